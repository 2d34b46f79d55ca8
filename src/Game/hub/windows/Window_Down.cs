using Engine;

namespace Game;

/// <summary>
/// The hub's download window (see <see cref="DownloadWindowCore"/>): fetches a sub-game's content
/// zip from the content server's "/corvane/" through <see cref="DownFile"/>, unpacks it into
/// "DownRes" and saves the version key (value = key) once the package is installed whole; a failure
/// shows "错误!" with Retry. The go button hands the launch back to the launcher.
/// </summary>
public class Window_Down : WindowBase
{
    public const string ErrorText = "错误!";

    /// <summary>Path of the zips on the content server.</summary>
    public const string RemoteFolder = "/corvane/";

    public ProgressBar? m_ProgressBar;
    public Text? m_Text;
    public Text? m_UnpackText;
    public SceneObject? UnpackObj;
    public SceneObject? DownObj;
    public SceneObject? m_TryObj;
    public SceneObject? m_CloseObj;
    public SceneObject? m_GoGameObj;

    private static readonly DownloadWindowProfile Profile = new()
    {
        Server = () => new DownloadServer(ContentServer.BaseKey, RemoteFolder),
        FailureText = () => ErrorText,
        Installed = key => DataManager.SaveSetting(key, key),
        Services = CopyServices.Shared,
        DownEvent = GameAnalysis.DownEvent,
    };

    private DownloadWindowCore? _core;

    /// <summary>The window's steps and state.</summary>
    public DownloadWindowCore Core => _core ??= new(this, Profile, new(m_ProgressBar, m_Text, m_UnpackText, UnpackObj, DownObj, m_TryObj, m_CloseObj, m_GoGameObj));

    /// <summary>Opens the window through the hub window manager; null without one.</summary>
    public static Window_Down? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Down>(WindowName.Window_Down);
    }

    /// <summary>Downloads the content of the version key <paramref name="gameName"/>; <paramref name="callBack"/> hears false on a failure and true from the go button.</summary>
    public void StartDownRes(string gameName, Action<bool>? callBack) => Core.StartDownRes(gameName, callBack);

    /// <summary>Closing drops the result of a running unpacking: its key is not saved, so the next launch downloads again.</summary>
    public override void Close()
    {
        base.Close();
        Core.DropUnpacking();
    }

    protected override void Update() => Core.Update();

    /// <summary>The go button: the launcher continues, then the window closes with the button sound.</summary>
    [Bindable]
    public void Btn_GoGame()
    {
        Core.GoGame();
        CloseByButton();
    }

    /// <summary>The retry button: the same download again; it resumes from the temporary file.</summary>
    [Bindable]
    public void Btn_OnTry() => Core.Retry();

    /// <summary>
    /// The close button: the download stops (its temporary file stays) and the window closes
    /// without a sound; an unpacking goes on. The launch is given up, so the game list shows.
    /// </summary>
    [Bindable]
    public void Btn_Close()
    {
        Core.Stop();
        Close();
        Window_Select.ShowAfterAbandonedLaunch();
    }
}
