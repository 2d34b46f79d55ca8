using System.Collections;
using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The download window: fetches a sub-game's content zip through <see cref="DownFile"/> with a
/// progress bar and percentage, unpacks it into "DownRes" on a worker thread while dots animate,
/// then offers the go button, which hands the launch back to the launcher.
/// <para>
/// The version key is saved only once every entry is written, so a failed or abandoned unpacking
/// downloads again next time. A failure of the download or of the unpacking shows "错误!" with the
/// retry button. The worker never touches scene objects: it publishes its result through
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
        string url = ContentServer.BaseUrl() + RemoteFolder + fileName;
        EngineLog.Info(AddressLog + url);
        GameAnalysis.DownEvent(StartEvent + gameName);
        StopRoutine(_pending);
        _pending = null;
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
    /// Unpacks every entry in order into <paramref name="targetDirectory"/> (created when missing)
    /// and deletes the zip. No entry is skipped by name, except those that would land outside the
    /// folder (a ".." step, a rooted or drive path); a file named "Android" is written as
    /// "ZipAndroid"; with <paramref name="overWrite"/> existing files are replaced and a name
    /// listed twice is written twice. Archives with a password are not supported.
    /// </summary>
    public static bool UnZip(string zipFile, string targetDirectory, string? password, bool overWrite)
    {
        if (!string.IsNullOrEmpty(password))
        {
            EngineLog.Error("Window_Down: password-protected archives are not supported: " + zipFile);
            return false;
        }
        var result = ZipArchiveTools.Extract(zipFile, targetDirectory, null, overWrite, C_SDK.UnzipEntryRule.PlainName, skipRepeats: false);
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
