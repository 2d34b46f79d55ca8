using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>
/// The end window with its scrolling credits (opened by nothing in this edition): the opening type
/// places the credits and shows the close button, or scrolls them first; close leaves for the hub
/// through black; the more-games picture shows on the TapTap, App Store and Google Play channels.
/// </summary>
public class Window_End : WindowBase
{
    public const float ScrollDelay = 3f, ScrollSeconds = 10f, ScrollTo = 640f, FullHeight = 1280f, FadeSeconds = 1f;

    public SceneObject? m_Obj1, m_Obj2;
    public Transform? m_Content;
    public SceneObject? m_CloseBtn;
    public SceneObject? m_moreGame;

    public static Window_End? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_End>(WindowName.Window_End);
    }

    private static bool StoreChannel => Tools.GetChannelID() is ChannelID.C_TapTap or ChannelID.C_IOS or ChannelID.C_GooglePlay;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_moreGame != null) m_moreGame.SetActive(StoreChannel);
    }

    /// <summary>1: the credits at 640 with the close button; any other non-zero type: at 1280 with it; 0: from 0, scrolled to 640 over 10 s after 3 s, then the close button.</summary>
    public void OpenTyep(int type)
    {
        if (m_Obj1 != null) m_Obj1.SetActive(true);
        if (m_Obj2 != null) m_Obj2.SetActive(true);
        if (type != 0)
        {
            Place(type == 1 ? ScrollTo : FullHeight);
            if (m_CloseBtn != null) m_CloseBtn.SetActive(true);
            return;
        }
        Place(0f);
        if (m_CloseBtn != null) m_CloseBtn.SetActive(false);
        DelayStart(ScrollDelay, () =>
        {
            if (m_Content != null)
                m_Content.AnchorMoveYTo(ScrollTo, ScrollSeconds).Eased(Ease.Linear).WhenDone(() =>
                {
                    if (m_CloseBtn != null) m_CloseBtn.SetActive(true);
                });
        });
    }

    private void Place(float y)
    {
        if (m_Content != null) m_Content.AnchoredPosition = new Vector2(0f, y);
    }

    /// <summary>Through black: the window closed, the sub-game left, the consciousness meter closed, the black gone at once.</summary>
    [Bindable]
    public void Btn_Close()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            Close();
            var controller = GameManager.Instance;
            if (controller != null) controller.BackToStart();
            var meter = Window_Consciousness.GetWindow();
            if (meter != null) meter.Close();
            var black = UIRoot.Instance;
            if (black != null) black.HideBlack(0f, null);
        });
    }

    [Bindable]
    public void Btn_Taptap() => APPLink.Tap(APPLink.OpenMoreGame);

    [Bindable]
    public void Btn_Weibo() => APPLink.Tap(APPLink.OpenWeiBo);

    /// <summary>The developer page of the channel's store.</summary>
    [Bindable]
    public void Btn_MoreGame() => APPLink.Tap(APPLink.OpenMoreGame);
}
