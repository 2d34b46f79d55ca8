using System.Collections;
using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The download window: fetches a sub-game's content zip through <see cref="DownFile"/> with a
/// progress bar and percentage, unpacks it into "DownRes" on a worker thread while dots animate,
/// then offers the go button, which hands the launch back to the launcher.
/// <para>
/// The version key is saved only once the package is installed whole, every entry checked, so a
/// failed, refused or abandoned unpacking downloads again next time. A run without a content
/// server, a failure of the download or a refused package shows "错误!" with the retry button,
/// with one error line saying which. The worker never touches scene objects: it publishes its result through
/// <see cref="isZipOk"/>, which the window reads once per frame. A new download waits until an
/// earlier worker of this window has ended, so two never write the same files.
/// </para>
/// </summary>
public class Window_Down : WindowBase
{
    public const string ErrorText = "错误!";
    public const string AddressLog = "下载文件的地址:";
    public const string StartEvent = "开始下载_";
    public const string DoneEvent = "下载成功_";

    /// <summary>The error line when the run has no content server: the version key and the endpoint key.</summary>
    public const string NoServerLog = "Window_Down: no content server is set for this run (\"{1}\" is empty in endpoints.json and has no override), so {0} cannot be downloaded; Retry tries again.";

    /// <summary>The error line of a failed download (the downloader's warning before it says why): the version key and the address.</summary>
    public const string DownloadFailedLog = "Window_Down: the download of {0} from {1} failed; Retry tries again.";

    /// <summary>The error line of a refused package: the version key.</summary>
    public const string UnpackFailedLog = "Window_Down: the package of {0} is damaged and was not installed; Retry downloads it again.";

    /// <summary>Path of the zips on the content server.</summary>
    public const string RemoteFolder = "/corvane/";

    public const string Dots = "......";
    public const float DotsSeconds = 1.2f;

    public ProgressBar? m_ProgressBar;
    public Text? m_Text;
    public Text? m_UnpackText;
    public SceneObject? UnpackObj;
    public SceneObject? DownObj;
    public SceneObject? m_TryObj;
    public SceneObject? m_CloseObj;
    public SceneObject? m_GoGameObj;

    /// <summary>A download is running.</summary>
    [NonSerialized] public bool isStartDown;

    /// <summary>The version key being downloaded.</summary>
    [NonSerialized] public string m_GameName = "";

    [NonSerialized] public Action<bool>? OnCallBack;

    /// <summary>The unpacking worker of the last unpacking.</summary>
    [NonSerialized] public Thread? downloadThread;

    [NonSerialized] public string m_ZipFile = "";
    [NonSerialized] public string m_TargetDirectory = "";

    /// <summary>The worker's result, the only state it shares with the main thread.</summary>
    public readonly UnpackSignal isZipOk = new();

    private Tween? _dots;
    private Routine? _pending;

    /// <summary>Opens the window through the hub window manager; null without one.</summary>
    public static Window_Down? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Down>(WindowName.Window_Down);
    }

    /// <summary>The zip's name for a version key: the key in lower case plus ".zip".</summary>
    public static string ZipName(string gameName) => (gameName + ".zip").ToLowerInvariant();

    /// <summary>Downloads the content of the version key <paramref name="gameName"/>; <paramref name="callBack"/> hears false on a failure and true from the go button.</summary>
    public void StartDownRes(string gameName, Action<bool>? callBack)
    {
        isStartDown = true;
        SetProgress(0f);
        m_GameName = gameName;
        OnCallBack = callBack;
        isZipOk.Begin();
        StopDots();
        if (m_Text != null) m_Text.Content = "";
        Show(UnpackObj, false);
        Show(DownObj, true);
        Show(m_GoGameObj, false);
        Show(m_TryObj, false);
        Show(m_CloseObj, true);

        string fileName = ZipName(gameName);
        string server = ContentServer.BaseUrl();
        string url = server + RemoteFolder + fileName;
        EngineLog.Info(AddressLog + url);
        StopRoutine(_pending);
        _pending = null;
        if (server.Length == 0)
        {
            isStartDown = false;
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, NoServerLog, gameName, ContentServer.BaseKey));
            ShowFailure();
            return;
        }
        GameAnalysis.DownEvent(StartEvent + gameName);
        if (downloadThread is { IsAlive: true })
        {
            _pending = StartRoutine(DownloadAfterWorker(url, fileName));
            return;
        }
        DownFile.Instance.DownloadFile(url, fileName, OnDownloaded);
    }

    private IEnumerator DownloadAfterWorker(string url, string fileName)
    {
        yield return new WaitWhile(() => downloadThread is { IsAlive: true });
        _pending = null;
        DownFile.Instance.DownloadFile(url, fileName, OnDownloaded);
    }

    private void OnDownloaded(bool ok)
    {
        isStartDown = false;
        DownFile.Instance.Close();
        if (!ok)
        {
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, DownloadFailedLog, m_GameName, ContentServer.BaseUrl() + RemoteFolder + ZipName(m_GameName)));
            ShowFailure();
            return;
        }
        SetProgress(1f);
        GameAnalysis.DownEvent(DoneEvent + m_GameName);
        string folder = Application.PersistentDataPath;
        StartRoutine(UnZipFile(folder + "/" + ZipName(m_GameName), folder + "/" + DataFolders.DownloadFolderName, null, true));
    }

    /// <summary>Switches to the unpacking panel, starts the dots and the worker.</summary>
    public IEnumerator UnZipFile(string zipFile, string targetDirectory, string? password, bool overWrite)
    {
        Show(UnpackObj, true);
        Show(DownObj, false);
        StopDots();
        if (m_UnpackText != null)
        {
            m_UnpackText.Content = "";
            _dots = m_UnpackText.TextTo(Dots, DotsSeconds).Looped(-1, LoopKind.Restart);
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

    /// <summary>The worker's body: unpack, then publish ok or failed. Nothing escapes it.</summary>
    private void unzipfile(int attempt, string zipFile, string targetDirectory)
    {
        bool ok;
        try { ok = UnZip(zipFile, targetDirectory, null, true); }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "Window_Down: unpacking failed");
            ok = false;
        }
        isZipOk.Publish(attempt, ok ? UnpackState.Ok : UnpackState.Failed);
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
    public static bool UnZip(string zipFile, string targetDirectory, string? password, bool overWrite)
    {
        if (!string.IsNullOrEmpty(password))
        {
            EngineLog.Error("Window_Down: password-protected archives are not supported: " + zipFile);
            return false;
        }
        var result = ZipArchiveTools.ExtractWhole(zipFile, targetDirectory, null, C_SDK.UnzipEntryRule.RenameAndroid);
        try { File.Delete(zipFile); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Window_Down: cannot delete '{zipFile}': {ex.Message}");
        }
        return result.Success;
    }

    /// <summary>Closing drops the result of a running unpacking: its key is not saved, so the next launch downloads again.</summary>
    public override void Close()
    {
        base.Close();
        isZipOk.Begin();
    }

    protected override void Update()
    {
        if (isStartDown)
        {
            SetProgress(DownFile.Instance.GetProcess());
            if (m_Text != null && m_ProgressBar != null)
                m_Text.Content = (m_ProgressBar.Value * 100f).ToString("f1", CultureInfo.InvariantCulture) + "% ";
            return;
        }
        switch (isZipOk.Take())
        {
            case UnpackState.Ok:
                _dots?.Complete(true);
                StopDots();
                Show(UnpackObj, false);
                DataManager.SaveSetting(m_GameName, m_GameName);
                Show(m_GoGameObj, true);
                break;
            case UnpackState.Failed:
                EngineLog.Error(string.Format(CultureInfo.InvariantCulture, UnpackFailedLog, m_GameName));
                StopDots();
                Show(UnpackObj, false);
                Show(DownObj, true);
                ShowFailure();
                break;
        }
    }

    /// <summary>The error text, the launcher told, and the retry button.</summary>
    private void ShowFailure()
    {
        if (m_Text != null) m_Text.Content = ErrorText;
        OnCallBack?.Invoke(false);
        Show(m_TryObj, true);
    }

    /// <summary>The go button: the launcher continues, then the window closes with the button sound.</summary>
    [Bindable]
    public void Btn_GoGame()
    {
        OnCallBack?.Invoke(true);
        CloseByButton();
    }

    /// <summary>The retry button: the same download again; it resumes from the temporary file.</summary>
    [Bindable]
    public void Btn_OnTry()
    {
        Show(m_TryObj, false);
        StartDownRes(m_GameName, OnCallBack);
    }

    /// <summary>The close button: the download stops (its temporary file stays) and the window closes without a sound; an unpacking goes on.</summary>
    [Bindable]
    public void Btn_Close()
    {
        isStartDown = false;
        StopRoutine(_pending);
        _pending = null;
        DownFile.Instance.Close();
        Close();
    }

    private void SetProgress(float value)
    {
        if (m_ProgressBar != null) m_ProgressBar.Value = value;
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
