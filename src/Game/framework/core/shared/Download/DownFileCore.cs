using System.Collections;
using System.Globalization;
using Engine;

/// <summary>
/// Downloads one file into the persistent data folder and resumes an interrupted download: the
/// bytes go to "NAME.temp", which survives between attempts, and each attempt asks for the total
/// size (HEAD) and then only for the missing tail (a ranged GET), appending what arrived once per
/// frame. A watch every 2 s restarts the transfer 0.3 s after the network type changes and
/// reports false when the network is lost. The hub's <c>DownFile</c> and Veskaro's are leaves of
/// this core, each on an object of its own that lives for the whole run.
/// <para>
/// Result: true once the whole file lies at its final path; false when an attempt cannot finish
/// (no network, a HEAD that is not 2xx or has no length, an error status, a short body, no new
/// byte for <see cref="StallSeconds"/>, a file that cannot be written); the temporary file keeps
/// what arrived. A 206 is appended; a 200 to a ranged request starts the file over. Only the
/// callback of the latest <see cref="DownloadFile"/> hears a result, and a restart by the watch
/// reports nothing for the attempt it replaced.
/// </para>
/// </summary>
public abstract partial class DownFileCore<TSelf> : C_SDK.MonoSingleton<TSelf>, IDownFile where TSelf : DownFileCore<TSelf>
{
    public const string WiFi = "WiFi";
    public const string Mobile = "Mobile";
    public const string None = "None";

    /// <summary>Seconds between two looks at the network type.</summary>
    public const float WatchSeconds = 2f;

    /// <summary>Seconds from a network type change to the restart.</summary>
    public const float RestartSeconds = 0.3f;

    /// <summary>Real seconds without an answer or a new byte after which an attempt fails (a stalled server would otherwise hold the bar for ever).</summary>
    public const float StallSeconds = 20f;

    /// <summary>The downloader, created on first use on its object; null, with a warning, when the engine refuses to create it.</summary>
    public static new TSelf? Instance
    {
        get
        {
            var made = C_SDK.MonoSingleton<TSelf>.Instance;
            if (made != null) return made;
            EngineLog.Warning("DownFile: the engine refused to create the downloader; the DownFile component must not be placed in a scene.");
            return null;
        }
    }

    public string m_tempFileExt = ".temp";

    /// <summary>The temporary file: data folder + "/" + name without extension + ".temp".</summary>
    public string m_tempSaveFilePath = "";

    /// <summary>The final file: data folder + "/" + name.</summary>
    public string saveFilePath = "";

    /// <summary>The total size the server announced; 0 before the first HEAD answer of a download.</summary>
    public long m_fileLength;

    /// <summary>Bytes in the temporary file.</summary>
    public long m_currentLength;

    /// <summary>The network type when the current attempt started.</summary>
    public string m_NowNetWork = None;

    public Action<bool>? OnActionResult;
    public string? m_Url;
    public string? m_FileName;

    /// <summary>Set when the temporary file has reached the total size.</summary>
    public bool isStop;

    /// <summary>The last attempt's result; true only after a completed file.</summary>
    public bool downOk;

    /// <summary>Set while an attempt runs; a network change or a result clears it.</summary>
    public bool isDowning;

    private FileStream? fileStream;
    private WebRequest? _request;
    private Routine? _transfer;
    private Routine? _watch;
    private Routine? _restart;

    /// <summary>Starts (or restarts) the download of <paramref name="url"/> into the data folder as <paramref name="downloadFileName"/>.</summary>
    public void DownloadFile(string url, string downloadFileName, Action<bool> actionResult)
    {
        m_fileLength = 0;
        Begin(url, downloadFileName, actionResult);
    }

    /// <summary>Fraction done: 0 while the size is unknown, else the bytes on disk over the size, in 0..1.</summary>
    public float GetProcess() => m_fileLength < 1 ? 0f : Math.Clamp((float)((double)m_currentLength / m_fileLength), 0f, 1f);

    public long GetCurrentLength() => m_currentLength;

    public long GetLength() => m_fileLength;

    /// <summary>Ends the download without a result: the watch, the transfer and a pending restart stop; the temporary file stays.</summary>
    public void Close()
    {
        m_Url = null;
        m_FileName = null;
        OnActionResult = null;
        isDowning = false;
        StopRoutine(_watch);
        StopRoutine(_restart);
        _watch = _restart = null;
        StopTransfer();
        AbortBackground();
    }

    /// <summary>The device's network: "WiFi" on a local-area network, "Mobile" on the carrier's, else "None".</summary>
    public string GetNowNetWork() => Application.InternetReachability switch
    {
        NetworkReachability.ViaLocalAreaNetwork => WiFi,
        NetworkReachability.ViaCarrierDataNetwork => Mobile,
        _ => None,
    };

    private void Begin(string url, string fileName, Action<bool>? result)
    {
        StopTransfer();
        m_Url = url;
        m_FileName = fileName;
        OnActionResult = result;
        StopRoutine(_watch);
        _watch = StartRoutine(CheckNetWork());
        EngineLog.Info("threadDownload");
        isStop = false;
        downOk = false;
        if (!SetPaths(fileName))
        {
            _transfer = StartRoutine(FailNextFrame($"DownFile: '{fileName}' is not a plain file name; nothing downloaded."));
            return;
        }
        m_NowNetWork = GetNowNetWork();
        if (m_NowNetWork == None)
        {
            _transfer = StartRoutine(FailNextFrame("DownFile: no network; the download of " + url + " did not start."));
            return;
        }
        EngineLog.Info("threadDownload2");
        _transfer = StartRoutine(Transfer());
    }

    /// <summary>The final and temporary paths; false for a name that would leave the data folder or whose temporary file would be the file itself.</summary>
    private bool SetPaths(string fileName)
    {
        if (!SafeFileName.IsValid(fileName)) return false;
        string folder = Application.PersistentDataPath;
        saveFilePath = folder + "/" + fileName;
        m_tempSaveFilePath = string.Format(CultureInfo.InvariantCulture, "{0}/{1}{2}", folder, Path.GetFileNameWithoutExtension(fileName), m_tempFileExt);
        return m_tempSaveFilePath != saveFilePath;
    }

    private IEnumerator Transfer()
    {
        downState = 1;
        isDowning = true;
        EngineLog.Info("StartDown");
        m_currentLength = 0;
        if (!OpenTemp(out string problem))
        {
            yield return null;
            Fail(problem);
            yield break;
        }

        var head = WebRequest.Head(m_Url!);
        head.Timeout = StallSeconds;
        _request = head;
        yield return head.Send();
        _request = null;
        if (!head.IsSuccess || head.Status is < 200 or >= 300)
        {
            Fail($"DownFile: HEAD {head.Url} failed: {Describe(head)}");
            yield break;
        }
        if (!TryLength(head, out long total))
        {
            Fail($"DownFile: HEAD {head.Url} gave no readable Content-Length.");
            yield break;
        }
        m_fileLength = total;
        if (m_currentLength > total && !StartOver("the temporary file is longer than the file", out problem))
        {
            Fail(problem);
            yield break;
        }
        if (m_currentLength >= total)
        {
            isStop = true;
            CloseTemp();
            Complete();
            yield break;
        }

        var get = WebRequest.Get(m_Url!);
        // A fresh download asks for the whole file, a resume for everything from the first missing byte.
        if (m_currentLength > 0) get.SetRequestHeader("Range", "bytes=" + m_currentLength.ToString(CultureInfo.InvariantCulture) + "-");
        get.ReleaseTakenBytes = true;
        _request = get;
        get.Send();
        bool accepted = false;
        float lastNews = Time.RealtimeSinceStartup;
        while (true)
        {
            if (!accepted && get.Status != 0)
            {
                if (!Accept(get, out problem))
                {
                    Fail(problem);
                    yield break;
                }
                accepted = true;
                lastNews = Time.RealtimeSinceStartup;
            }
            if (accepted)
            {
                long before = m_currentLength;
                if (!Append(get.TakeNewBytes(), total, out problem))
                {
                    Fail(problem);
                    yield break;
                }
                if (m_currentLength != before) lastNews = Time.RealtimeSinceStartup;
            }
            if (get.IsDone || isStop) break;
            if (Time.RealtimeSinceStartup - lastNews >= StallSeconds)
            {
                Fail($"DownFile: no new byte of {get.Url} for {StallSeconds.ToString(CultureInfo.InvariantCulture)} s at {m_currentLength.ToString(CultureInfo.InvariantCulture)} of {total.ToString(CultureInfo.InvariantCulture)} bytes; the next attempt resumes.");
                yield break;
            }
            yield return null;
        }
        _request = null;
        if (!get.IsDone) get.Abort();
        CloseTemp();
        if (m_currentLength < total)
        {
            string why = get.IsSuccess ? "the answer ended early" : Describe(get);
            Fail($"DownFile: {m_currentLength.ToString(CultureInfo.InvariantCulture)} of {total.ToString(CultureInfo.InvariantCulture)} bytes of {get.Url}: {why}; the next attempt resumes.");
            yield break;
        }
        Complete();
    }

    /// <summary>Opens the temporary file at its end (or creates it empty) and counts what it holds.</summary>
    private bool OpenTemp(out string problem)
    {
        problem = "";
        try
        {
            fileStream = new FileStream(m_tempSaveFilePath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            m_currentLength = fileStream.Length;
            fileStream.Seek(0, SeekOrigin.End);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"DownFile: cannot open '{m_tempSaveFilePath}': {ex.Message}";
            return false;
        }
    }

    /// <summary>206 (from the byte asked for) appends; 200 fills an empty file or starts a resumed one over; anything else fails before a byte is written.</summary>
    private bool Accept(WebRequest get, out string problem)
    {
        problem = "";
        if (get.Status == 206)
        {
            if (!RangeStartsAt(get.GetResponseHeader("Content-Range"), m_currentLength, out long first))
            {
                problem = $"DownFile: {get.Url} sent bytes from {first.ToString(CultureInfo.InvariantCulture)}, not from {m_currentLength.ToString(CultureInfo.InvariantCulture)}.";
                return false;
            }
            return true;
        }
        if (get.Status == 200) return m_currentLength == 0 || StartOver("the server ignored the range", out problem);
        problem = $"DownFile: GET {get.Url} failed: {Describe(get)}";
        return false;
    }

    /// <summary>True when the "Content-Range" is absent or starts at <paramref name="expected"/>.</summary>
    private static bool RangeStartsAt(string? contentRange, long expected, out long first)
    {
        first = expected;
        if (contentRange is null) return true;
        string text = contentRange.Trim();
        if (!text.StartsWith("bytes ", StringComparison.OrdinalIgnoreCase)) return false;
        int dash = text.IndexOf('-');
        return dash > 6 && long.TryParse(text.AsSpan(6, dash - 6), NumberStyles.None, CultureInfo.InvariantCulture, out first) && first == expected;
    }

    private bool StartOver(string why, out string problem)
    {
        problem = "";
        EngineLog.Warning($"DownFile: {why}; '{m_tempSaveFilePath}' starts over.");
        try
        {
            fileStream!.SetLength(0);
            m_currentLength = 0;
            return true;
        }
        catch (IOException ex)
        {
            problem = $"DownFile: cannot empty '{m_tempSaveFilePath}': {ex.Message}";
            return false;
        }
    }

    /// <summary>Writes the new bytes, never past the total size.</summary>
    private bool Append(byte[] bytes, long total, out string problem)
    {
        problem = "";
        int count = (int)Math.Min(bytes.Length, Math.Max(0, total - m_currentLength));
        if (count == 0) return true;
        try
        {
            fileStream!.Write(bytes, 0, count);
            fileStream.Flush();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"DownFile: cannot write '{m_tempSaveFilePath}': {ex.Message}";
            return false;
        }
        m_currentLength += count;
        if (m_currentLength >= total) isStop = true;
        return true;
    }

    private static bool TryLength(WebRequest head, out long total)
    {
        total = 0;
        string? text = head.GetResponseHeader("Content-Length");
        return text is not null && long.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out total);
    }

    private static string Describe(WebRequest request) => request.Status != 0 ? "status " + request.Status.ToString(CultureInfo.InvariantCulture) : request.Error;

    /// <summary>Moves the temporary file over the final one and reports true.</summary>
    private void Complete()
    {
        EngineLog.Info(m_tempSaveFilePath);
        EngineLog.Info(saveFilePath);
        try
        {
            File.Move(m_tempSaveFilePath, saveFilePath, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Fail($"DownFile: cannot move '{m_tempSaveFilePath}' to '{saveFilePath}': {ex.Message}");
            return;
        }
        Report(true);
    }

    private IEnumerator FailNextFrame(string problem)
    {
        yield return null;
        Fail(problem);
    }

    private void Fail(string problem)
    {
        EngineLog.Warning(problem);
        StopRequest();
        CloseTemp();
        Report(false);
    }

    /// <summary>The result to the latest callback; the caller may start or close a download from it.</summary>
    private void Report(bool ok)
    {
        isDowning = false;
        downOk = ok;
        var callback = OnActionResult;
        if (callback is not null) Safe.Run(() => callback(ok), this, nameof(OnActionResult));
    }

    /// <summary>Every 2 s, starting at once: a changed network restarts the attempt 0.3 s later, or reports false when it is gone.</summary>
    private IEnumerator CheckNetWork()
    {
        while (true)
        {
            EngineLog.Info("IEnumerator  CheckNetWork");
            string now = GetNowNetWork();
            if (now != m_NowNetWork && isDowning)
            {
                isDowning = false;
                if (now != None)
                {
                    EngineLog.Info("CheckNetWork DownloadFile");
                    StopRoutine(_restart);
                    _restart = StartRoutine(RestartLater());
                }
                else
                {
                    StopTransfer();
                    Report(false);
                }
            }
            yield return new WaitRealSeconds(WatchSeconds);
        }
    }

    private IEnumerator RestartLater()
    {
        yield return new WaitRealSeconds(RestartSeconds);
        _restart = null;
        if (m_Url is not null && m_FileName is not null) Begin(m_Url, m_FileName, OnActionResult);
    }

    /// <summary>Stops the transfer routine and its request and closes the temporary file.</summary>
    private void StopTransfer()
    {
        StopRoutine(_transfer);
        _transfer = null;
        StopRequest();
        CloseTemp();
    }

    private void StopRequest()
    {
        var request = _request;
        _request = null;
        if (request is not null && !request.IsDone) request.Abort();
    }

    private void CloseTemp()
    {
        fileStream?.Dispose();
        fileStream = null;
    }

    protected override void OnDestroy()
    {
        StopRequest();
        CloseTemp();
        DisposeBackground();
        base.OnDestroy();
    }
}
