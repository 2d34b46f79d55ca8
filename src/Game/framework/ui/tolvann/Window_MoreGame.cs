using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// Tolvann's more-games window: one icon per promoted game; an icon shows that game's large
/// picture, and the large picture opens the selected game's store page (the first before any icon
/// is tapped). The nine store links are the endpoints links "tolvann.moregame.1" to
/// "tolvann.moregame.9", read when the window is made; an empty link opens nothing.
/// </summary>
public sealed class Window_MoreGame : WindowBase
{
    /// <summary>The number of promoted games.</summary>
    public const int GameCount = 9;

    /// <summary>The endpoints link of game n (from 1) is this + n.</summary>
    public const string LinkPrefix = "tolvann.moregame.";

    /// <summary>The large picture of the selected game.</summary>
    public Image? m_Bg;

    /// <summary>One large picture per promoted game, in icon order.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The rectangle stretched to the full screen.</summary>
    public Transform? m_FullScreenSize;
    public Transform? m_RightBg;

    /// <summary>The selected game; 0 at start.</summary>
    [NonSerialized] public int m_NowIndex;

    /// <summary>The store links, one per icon; filled when the window is made.</summary>
    [NonSerialized] public string[] m_ADURL = [];

    protected override void Awake() =>
        m_ADURL = [.. Enumerable.Range(1, GameCount).Select(n => AppLinks.Get(LinkPrefix + n.ToString(CultureInfo.InvariantCulture)))];

    /// <summary>The base; when the root canvas matches height the full-screen rectangle takes its size and the two backgrounds its scale.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        var root = CopyServices.Shared.Root;
        if (root == null || !root.m_MatchHeight) return;
        if (m_FullScreenSize != null) m_FullScreenSize.SizeDelta = root.m_FullScreenSize;
        if (m_Bg != null) m_Bg.Transform.LocalScale = root.m_FullScreenScale;
        if (m_RightBg != null) m_RightBg.LocalScale = root.m_FullScreenScale;
    }

    /// <summary>The button sound; the large picture of game <paramref name="index"/> (from 0), which becomes the selected one.</summary>
    [Bindable]
    public void Btn_IconClick(int index)
    {
        PlayButtonSound();
        if (index < 0 || index >= m_Sprites.Length || index >= m_ADURL.Length)
        {
            EngineLog.Error("Window_MoreGame: no promoted game " + index.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (m_Bg != null) m_Bg.Sprite = m_Sprites[index];
        m_NowIndex = index;
    }

    /// <summary>The button sound, then the selected game's store page.</summary>
    [Bindable]
    public void Btn_BgClick() => SettingsButtons.Link(PlayButtonSound, m_NowIndex < m_ADURL.Length ? m_ADURL[m_NowIndex] : "");

    /// <summary>Opens the window.</summary>
    public static Window_MoreGame? OpenWindow() => CopyServices.Shared.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);
}
