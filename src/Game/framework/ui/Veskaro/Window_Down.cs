using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The chapter download window (see <see cref="DownloadWindowCore"/>): a question panel with the
/// chapter's picture, title and size, then the progress panel, which fetches the chapter's zip
/// from the content server's "/update/veskaro/" through <see cref="DownFile"/>, unpacks it into
/// "DownRes" and saves the caller's marker setting as "1"; a failure shows text 1123 with Retry,
/// and the caller hears false. No code of the sub-game opens it (chapters are present at once).
/// </summary>
public class Window_Down : WindowBase
{
    /// <summary>Path of the zips on the content server, and on the second server.</summary>
    public const string RemoteFolder = "/update/veskaro/", IntranetFolder = "/ABAsset/veskaro/";

    /// <summary>Text ids: the question's title and size ("[num]" in each), and the failure.</summary>
    public const string TitleText = "1126", SizeText = "1125", FailedText = "1123";

    public const string NumberMark = "[num]";

    public ProgressBar? m_ProgressBar;
    public Text? m_Text;
    public Text? m_UnpackText;
    public SceneObject? UnpackObj;
    public SceneObject? DownObj;
    public SceneObject? m_TryObj;
    public SceneObject? m_CloseObj;
    public SceneObject? m_GoGameObj;

    /// <summary>The question panel.</summary>
    public SceneObject? m_WaitGo;

    /// <summary>The progress panel.</summary>
    public SceneObject? m_DownPanel;

    public Text? m_capacityText;
    public Text? m_titleText;

    /// <summary>The sub-game setting saved as "1" once the chapter is installed.</summary>
    [NonSerialized] public string m_saveName = "";

    /// <summary>The chapter pictures: chapter 9, the other chapters.</summary>
    public Sprite?[] m_chapterSprite = [];

    public Image? m_chapterImage;

    /// <summary>Downloads from the second server; nothing sets it.</summary>
    public static bool isIntranetDown;

    static Window_Down() => StaticState.OnReset(() => isIntranetDown = false);

    private DownloadWindowCore? _core;

    /// <summary>The progress panel's steps and state.</summary>
    public DownloadWindowCore Core => _core ??= new(this, new DownloadWindowProfile
    {
        Server = () => C_SDK.Platform.IsEditor || isIntranetDown
            ? new DownloadServer(ContentServer.IntranetKey, IntranetFolder)
            : new DownloadServer(ContentServer.BaseKey, RemoteFolder),
        FailureText = () => CopyServices.Shared.Text(FailedText),
        Installed = _ =>
        {
            if (m_saveName.Length > 0) CopyServices.Shared.SaveSetting(m_saveName, "1");
        },
        Services = CopyServices.Shared,
        DownEvent = GameAnalysis.DownEvent,
        HideCloseWhenDone = true,
    }, new(m_ProgressBar, m_Text, m_UnpackText, UnpackObj, DownObj, m_TryObj, m_CloseObj, m_GoGameObj));

    /// <summary>Opens the window through the sub-game's window manager; null without one.</summary>
    public static Window_Down? OpenWindow()
    {
        return CopyServices.Shared.OpenWindow<Window_Down>(WindowName.Window_Down);
    }

    /// <summary>
    /// The question for <paramref name="chapter"/>: its title, its size (15MB for chapter 9, 16MB
    /// otherwise) and picture; the package <paramref name="gameName"/>, the setting
    /// <paramref name="saveName"/> and the caller's <paramref name="callBack"/> are kept for the download.
    /// </summary>
    public void OpenWaitDown(int chapter, string gameName, string saveName, Action<bool>? callBack)
    {
        var texts = LanguageManager.Instance;
        if (m_titleText != null) m_titleText.Content = texts.GetText(TitleText).Replace(NumberMark, chapter.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (m_capacityText != null) m_capacityText.Content = texts.GetText(SizeText).Replace(NumberMark, Size(chapter), StringComparison.Ordinal);
        int picture = chapter == 9 ? 0 : 1;
        if (m_chapterImage != null && picture < m_chapterSprite.Length) m_chapterImage.Sprite = m_chapterSprite[picture];
        m_saveName = saveName;
        Core.m_GameName = gameName;
        Core.OnCallBack = callBack;
        Show(m_WaitGo, true);
        Show(m_DownPanel, false);
    }

    /// <summary>The size text of a chapter's package.</summary>
    public static string Size(int chapter) => chapter == 9 ? "15MB" : "16MB";

    /// <summary>Downloads the package <paramref name="gameName"/>; <paramref name="callBack"/> hears false on a failure and true from the go button.</summary>
    public void StartDownRes(string gameName, Action<bool>? callBack) => Core.StartDownRes(gameName, callBack);

    /// <summary>Closing drops the result of a running unpacking: the setting is not saved.</summary>
    public override void Close()
    {
        base.Close();
        Core.DropUnpacking();
    }

    protected override void Update() => Core.Update();

    /// <summary>The question's download button: the progress panel over it, and the download.</summary>
    [Bindable]
    public void Btn_Down()
    {
        Show(m_DownPanel, true);
        Core.StartDownRes(Core.m_GameName, Core.OnCallBack);
    }

    /// <summary>The retry button: the same download again; it resumes from the temporary file.</summary>
    [Bindable]
    public void Btn_OnTry() => Core.Retry();

    /// <summary>The go button: the caller hears true, then the window closes with the button sound.</summary>
    [Bindable]
    public void Btn_GoGame()
    {
        Core.GoGame();
        CloseByButton();
    }

    /// <summary>The window's close button: the download stops (its temporary file stays), the caller hears false, the window closes.</summary>
    [Bindable]
    public void Btn_Close()
    {
        Core.Stop();
        Core.OnCallBack?.Invoke(false);
        Close();
    }

    /// <summary>The progress panel's close button: the download stops and the question shows again.</summary>
    [Bindable]
    public void Btn_PanelClose()
    {
        Core.Stop();
        Core.DropUnpacking();
        Show(m_DownPanel, false);
    }

    private static void Show(SceneObject? obj, bool active)
    {
        if (obj != null) obj.SetActive(active);
    }
}
