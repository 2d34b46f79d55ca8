using System.Collections;
using C_SDK;
using Engine;

namespace Veskaro;

/// <summary>
/// The credits: a content panel that, opened from the top, waits 3 s, scrolls up for 10 s and then
/// shows the gold counter and the close button; opened further down it shows everything at once.
/// The wait and the scroll belong to the window, so they stop when it closes or goes. Its links
/// lead to the maker's store and social pages.
/// </summary>
public class Window_End : WindowBase
{
    /// <summary>The content's anchored Y at the top, after the scroll, and further down.</summary>
    public const float TopY = 0f, ScrolledY = 640f, BottomY = 1280f;

    /// <summary>The wait before the scroll and the scroll's length, seconds.</summary>
    public const float WaitSeconds = 3f, ScrollSeconds = 10f;

    /// <summary>The channels on which the more-games button shows.</summary>
    private static readonly ChannelID[] MoreGameChannels = [ChannelID.C_TapTap, ChannelID.C_IOS, ChannelID.C_GooglePlay];

    public SceneObject? m_Obj1, m_Obj2;

    /// <summary>The scrolling content, placed by its anchored Y.</summary>
    public Transform? m_Content;

    public SceneObject? m_CloseBtn;

    public Image? m_moreGame;

    private Routine? _scroll;
    private Tween? _move;

    /// <summary>Opens the credits through the window manager; null without one.</summary>
    public static Window_End? OpenWindow() => CopyServices.Shared.OpenWindow<Window_End>(WindowName.Window_End);

    /// <summary>
    /// 0: from the top, the 3 s wait and the 10 s scroll (a new call starts them again), then the
    /// gold counter and the close button; 1: scrolled, everything shown; any other value: further
    /// down, everything shown.
    /// </summary>
    public void OpenTyep(int type)
    {
        StopScroll();
        SetShown(m_Obj1, true);
        SetShown(m_Obj2, true);
        if (type == 0)
        {
            MoveTo(TopY);
            _scroll = StartRoutine(Scroll());
            return;
        }
        MoveTo(type == 1 ? ScrolledY : BottomY);
        SetShown(m_CloseBtn, true);
    }

    private IEnumerator Scroll()
    {
        yield return new WaitSeconds(WaitSeconds);
        _scroll = null;
        if (m_Content == null) yield break;
        _move = m_Content.AnchorMoveYTo(ScrolledY, ScrollSeconds).Eased(Ease.Linear).WhenDone(Scrolled);
    }

    private void Scrolled()
    {
        _move = null;
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowGold();
        SetShown(m_CloseBtn, true);
    }

    /// <summary>On the channels with a store of the maker's games the more-games button shows; elsewhere it stays as laid out.</summary>
    protected override void OnEnable()
    {
        if (m_moreGame != null && Array.IndexOf(MoreGameChannels, C_SDK.Tools.GetChannelID()) >= 0) m_moreGame.GameObject.SetActive(true);
    }

    protected override void OnDisable() => StopScroll();

    protected override void OnDestroy() => StopScroll();

    /// <summary>Closes through the window manager; the window stays made.</summary>
    [Bindable]
    public void Btn_Close()
    {
        var windows = CopyServices.Shared.Registry;
        if (windows != null && windows.Existing<Window_End>(WindowName.Window_End) == this) windows.CloseWindow(WindowName.Window_End);
        else Close();
    }

    [Bindable]
    public void Btn_Taptap() => OpenLink(EndLinks.TapTap);

    [Bindable]
    public void Btn_Weibo() => OpenLink(EndLinks.Weibo);

    /// <summary>The maker's page on the App Store (iOS), on Google Play, or on TapTap (any other channel).</summary>
    [Bindable]
    public void Btn_MoreGame()
    {
        var channel = C_SDK.Tools.GetChannelID();
        OpenLink(channel == ChannelID.C_IOS ? EndLinks.AppStore : channel == ChannelID.C_GooglePlay ? EndLinks.GooglePlay : EndLinks.TapTap);
    }

    private void OpenLink(string url)
    {
        PlayButtonSound();
        AppLinks.Open(url);
    }

    private void MoveTo(float y)
    {
        if (m_Content != null) m_Content.AnchoredPosition = new Vector2(m_Content.AnchoredPosition.x, y);
    }

    private void StopScroll()
    {
        if (_scroll is not null) StopRoutine(_scroll);
        _scroll = null;
        _move?.Kill();
        _move = null;
    }

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }
}
