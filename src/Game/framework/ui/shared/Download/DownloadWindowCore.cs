using System.Collections;
using System.Globalization;
using Engine;

/// <summary>
/// The steps of a download window, held by the hub's <c>Window_Down</c> and Veskaro's: fetches a
/// zip through the copy's downloader with a progress bar and percentage, unpacks it into
/// "DownRes" on a worker thread while dots animate, then offers the go button.
/// <para>
/// The copy's success mark (<see cref="DownloadWindowProfile.Installed"/>) is stored only once the
/// package is installed whole, every entry checked, so a failed, refused or abandoned unpacking
/// downloads again next time. A run without the server, a failure of the download or a refused
/// package shows the copy's failure text with the retry button, with one error line saying which.
/// The worker never touches scene objects: it publishes its result through <see cref="isZipOk"/>,
/// which the window reads once per frame. A new download waits until an earlier worker of this
/// window has ended, so two never write the same files.
/// </para>
/// </summary>
public sealed class DownloadWindowCore
{
    public const string AddressLog = "下载文件的地址:";
    public const string StartEvent = "开始下载_";
    public const string DoneEvent = "下载成功_";

    /// <summary>The error line when the run has no server for the download: the name and the endpoint key.</summary>
    public const string NoServerLog = "Window_Down: no content server is set for this run (\"{1}\" is empty in endpoints.json and has no override), so {0} cannot be downloaded; Retry tries again.";

    /// <summary>The error line when a setting of the player emptied the server: the name, the endpoint key and the setting.</summary>
    public const string ClearedServerLog = "Window_Down: no content server is set for this run (the setting \"{2}\" is empty and clears \"{1}\" of endpoints.json), so {0} cannot be downloaded; Retry tries again.";

    /// <summary>The error line of a failed download (the downloader's warning before it says why): the name and the address.</summary>
    public const string DownloadFailedLog = "Window_Down: the download of {0} from {1} failed; Retry tries again.";

    /// <summary>The error line of a refused package: the name.</summary>
    public const string UnpackFailedLog = "Window_Down: the package of {0} is damaged and was not installed; Retry downloads it again.";

    /// <summary>The error line of an unpacking stopped by a full disk: the name.</summary>
    public const string DiskFullLog = "Window_Down: the disk is full, so the package of {0} could not be unpacked; what was unpacked is removed. Free some space, then Retry downloads it again.";

    public const string Dots = "......";
    public const float DotsSeconds = 1.2f;

    private readonly Behaviour _window;
    private readonly DownloadWindowProfile _profile;
    private readonly DownloadWindowParts _parts;
    private IDownFile? _downloader;
    private string _url = "";
    private Tween? _dots;
    private Routine? _pending;

    /// <summary>A core over the window (which runs its routines), the copy's profile and the window's progress panel.</summary>
    public DownloadWindowCore(Behaviour window, DownloadWindowProfile profile, DownloadWindowParts parts)
    {
        _window = window;
        _profile = profile;
        _parts = parts;
    }

    public DownloadWindowParts Parts => _parts;

    /// <summary>A download is running.</summary>
    public bool isStartDown;

    /// <summary>The name being downloaded; the zip is this name plus ".zip", in lower case.</summary>
    public string m_GameName = "";

    /// <summary>The caller's result: false on each failure, true from the go button.</summary>
    public Action<bool>? OnCallBack;

    /// <summary>The unpacking worker of the last unpacking.</summary>
    public Thread? downloadThread;

    public string m_ZipFile = "";
    public string m_TargetDirectory = "";

    /// <summary>The worker's result, the only state it shares with the main thread.</summary>
    public readonly UnpackSignal isZipOk = new();

    /// <summary>The zip's name for a name: the name in lower case plus ".zip".</summary>
    public static string ZipName(string gameName) => (gameName + ".zip").ToLowerInvariant();

    /// <summary>Downloads the zip of <paramref name="gameName"/>; <paramref name="callBack"/> hears false on a failure and true from the go button.</summary>
    public void StartDownRes(string gameName, Action<bool>? callBack)
    {
        isStartDown = true;
        SetProgress(0f);
        m_GameName = gameName;
        OnCallBack = callBack;
        isZipOk.Begin();
        StopDots();
        if (_parts.Percent != null) _parts.Percent.Content = "";
        Show(_parts.UnpackObj, false);
        Show(_parts.DownObj, true);
        Show(_parts.GoObj, false);
        Show(_parts.TryObj, false);
        Show(_parts.CloseObj, true);

        string fileName = ZipName(gameName);
        var server = _profile.Server();
        string address = ContentServer.Address(server.EndpointKey);
        _url = address + server.Folder + fileName;
        StopPending();
        if (address.Length == 0)
        {
            isStartDown = false;
            EngineLog.Error(ServiceEndpoints.ClearedBy(server.EndpointKey) is { } setting
                ? string.Format(CultureInfo.InvariantCulture, ClearedServerLog, gameName, server.EndpointKey, setting)
                : string.Format(CultureInfo.InvariantCulture, NoServerLog, gameName, server.EndpointKey));
            ShowFailure();
            return;
        }
        EngineLog.Info(AddressLog + _url);
        _profile.DownEvent(StartEvent + gameName);
        if (downloadThread is { IsAlive: true })
        {
            _pending = _window.StartRoutine(DownloadAfterWorker(fileName));
            return;
        }
        Download(fileName);
    }

    private IEnumerator DownloadAfterWorker(string fileName)
    {
        yield return new WaitWhile(() => downloadThread is { IsAlive: true });
        _pending = null;
        Download(fileName);
    }

    private void Download(string fileName)
    {
        _downloader = _profile.Services.Downloader;
        if (_downloader is null)
        {
            isStartDown = false;
            ShowFailure();
            return;
        }
        _downloader.DownloadFile(_url, fileName, OnDownloaded);
    }

    private void OnDownloaded(bool ok)
    {
        isStartDown = false;
        _downloader?.Close();
        if (!ok)
        {
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, DownloadFailedLog, m_GameName, _url));
            ShowFailure();
            return;
        }
        SetProgress(1f);
        _profile.DownEvent(DoneEvent + m_GameName);
        string folder = Application.PersistentDataPath;
        _window.StartRoutine(UnZipFile(folder + "/" + ZipName(m_GameName), folder + "/" + DataFolders.DownloadFolderName, null, true));
    }

    /// <summary>Switches to the unpacking panel, starts the dots and the worker.</summary>
    public IEnumerator UnZipFile(string zipFile, string targetDirectory, string? password, bool overWrite)
    {
        Show(_parts.UnpackObj, true);
        Show(_parts.DownObj, false);
        StopDots();
        if (_parts.UnpackText != null)
        {
            _parts.UnpackText.Content = "";
            _dots = _parts.UnpackText.TextTo(Dots, DotsSeconds).Looped(-1, LoopKind.Restart);
        }
        m_ZipFile = zipFile;
        m_TargetDirectory = targetDirectory;
        threadUnZip();
        yield return WaitEndOfFrame.Instance;
    }

    /// <summary>Starts the worker over the stored paths.</summary>
    public void threadUnZip()
    {
        int attempt = isZipOk.Attempt;
        string zip = m_ZipFile, target = m_TargetDirectory;
        downloadThread = new Thread(() => unzipfile(attempt, zip, target)) { IsBackground = true, Name = "Window_Down unzip" };
        downloadThread.Start();
    }

    /// <summary>The worker's body: unpack, then publish the outcome. Nothing escapes it.</summary>
    private void unzipfile(int attempt, string zipFile, string targetDirectory)
    {
        UnpackState state;
        try { state = Unpack(zipFile, targetDirectory, null); }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "Window_Down: unpacking failed");
            state = DiskSpace.IsFull(ex) ? UnpackState.DiskFull : UnpackState.Failed;
        }
        isZipOk.Publish(attempt, state);
    }

    /// <summary>
    /// Unpacks the zip into <paramref name="targetDirectory"/> (created when missing) all or nothing,
    /// then deletes the zip: every entry is written in order to a staging folder and checked (its
    /// declared size and CRC-32), and only a whole package is moved in, replacing existing files
    /// (with <paramref name="overWrite"/> off, too: a package is installed whole or not at all); a
    /// name listed twice is written twice and a file named "Android" is written as "ZipAndroid". A
    /// damaged entry, or one that would land outside the folder (".." steps that climb out, a
    /// rooted or drive path), refuses the whole package. Archives with a password are not supported.
    /// </summary>
    public static bool UnZip(string zipFile, string targetDirectory, string? password, bool overWrite) =>
        Unpack(zipFile, targetDirectory, password) == UnpackState.Ok;

    /// <summary><see cref="UnZip"/> with its outcome: installed, refused, or stopped by a full disk.</summary>
    public static UnpackState Unpack(string zipFile, string targetDirectory, string? password, Func<string, Stream>? createFile = null)
    {
        if (!string.IsNullOrEmpty(password))
        {
            EngineLog.Error("Window_Down: password-protected archives are not supported: " + zipFile);
            return UnpackState.Failed;
        }
        var result = ZipArchiveTools.ExtractWhole(zipFile, targetDirectory, null, C_SDK.UnzipEntryRule.RenameAndroid, createFile);
        try { File.Delete(zipFile); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Window_Down: cannot delete '{zipFile}': {ex.Message}");
        }
        return result.Success ? UnpackState.Ok : result.DiskFull ? UnpackState.DiskFull : UnpackState.Failed;
    }

    /// <summary>The window's frame: the bar and percentage while downloading, then the unpacking's result once.</summary>
    public void Update()
    {
        if (isStartDown)
        {
            if (_downloader is not null) SetProgress(_downloader.GetProcess());
            if (_parts.Percent != null && _parts.Bar != null)
                _parts.Percent.Content = string.Format(CultureInfo.InvariantCulture, "{0:f1}", _parts.Bar.Value * 100f) + "% ";
            return;
        }
        var state = isZipOk.Take();
        switch (state)
        {
            case UnpackState.Ok:
                _dots?.Complete(true);
                StopDots();
                Show(_parts.UnpackObj, false);
                _profile.Installed(m_GameName);
                Show(_parts.GoObj, true);
                if (_profile.HideCloseWhenDone) Show(_parts.CloseObj, false);
                break;
            case UnpackState.Failed or UnpackState.DiskFull:
                EngineLog.Error(string.Format(CultureInfo.InvariantCulture, state == UnpackState.DiskFull ? DiskFullLog : UnpackFailedLog, m_GameName));
                StopDots();
                Show(_parts.UnpackObj, false);
                Show(_parts.DownObj, true);
                ShowFailure();
                break;
        }
    }

    /// <summary>The go button's step: the caller hears true (the window then closes).</summary>
    public void GoGame() => OnCallBack?.Invoke(true);

    /// <summary>The retry button's step: the same download again; it resumes from the temporary file.</summary>
    public void Retry()
    {
        Show(_parts.TryObj, false);
        StartDownRes(m_GameName, OnCallBack);
    }

    /// <summary>The download stops without a result (its temporary file stays); an unpacking goes on.</summary>
    public void Stop()
    {
        isStartDown = false;
        StopPending();
        _profile.Services.Downloader?.Close();
    }

    /// <summary>Drops the result of a running unpacking: nothing is marked installed, so the next time downloads again.</summary>
    public void DropUnpacking() => isZipOk.Begin();

    /// <summary>The failure text, the caller told, and the retry button.</summary>
    private void ShowFailure()
    {
        if (_parts.Percent != null) _parts.Percent.Content = _profile.FailureText();
        OnCallBack?.Invoke(false);
        Show(_parts.TryObj, true);
    }

    private void StopPending()
    {
        _window.StopRoutine(_pending);
        _pending = null;
    }

    private void SetProgress(float value)
    {
        if (_parts.Bar != null) _parts.Bar.Value = value;
    }

    private void StopDots()
    {
        _dots?.Kill();
        _dots = null;
    }

    private static void Show(SceneObject? obj, bool active)
    {
        if (obj != null) obj.SetActive(active);
    }
}
