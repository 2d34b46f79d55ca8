using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// The KWPT root canvas: the component on the root of "UIRoot" in "kwpt_prefabs", made and
/// initialised once by the controller; <see cref="InitInstance{T}.Instance"/> is set by
/// <see cref="Init"/>. It fits the design by the logged float aspect, holds the room, HUD, window
/// and top layers, shows the spark of a tap on empty scene, the top tip bar, the red floating
/// message and the loading sign, and keeps two stacks: the open panels, each opening or closing
/// inside a short dark blink when it asks, and one close action per open close-up, the newest
/// run by the one close button.
/// </summary>
public sealed class UIRoot : InitInstance<UIRoot>, IOldGenManager, IOldGenCanvas
{
    /// <summary>Seconds of a room change's fade from black.</summary>
    public const float MissionDarkSeconds = 2f;

    /// <summary>Seconds of each leg of the dark blink around a panel change.</summary>
    public const float PanelDarkSeconds = 0.1f;

    /// <summary>Seconds of the tap spark's shrink, turn and fade.</summary>
    public const float ClickEffectSeconds = 0.25f;

    /// <summary>The tap spark's size as it appears.</summary>
    public static readonly Vector2 ClickEffectSize = new(53f, 54f);

    public Image? m_ClickEffectImage;

    /// <summary>The full-screen black mask of room changes and dark panel changes; it catches touches only during a dark panel change.</summary>
    public Image? m_DarkMaskImage;

    /// <summary>The hint button's counter label; this canvas does not write it.</summary>
    public Text? m_HelpCountText;

    public Text? m_FloatingText;
    public Image? m_TopMaskBg;
    public Text? m_TopText;
    public Text? m_CWTitleText;
    public Text? m_CWContent;
    public Text? m_CWOKText;
    public Text? m_CWYesText;
    public Text? m_CWNoText;

    /// <summary>Parent of the rooms.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Parent of the HUD.</summary>
    public Transform? m_CommonPanel;

    /// <summary>Parent of the windows.</summary>
    public Transform? m_WindowPanel;

    /// <summary>The topmost layer; the tap spark is placed in its coordinates.</summary>
    public Transform? m_TopPanel;

    /// <summary>The loading sign, which turns while the loading layer shows.</summary>
    public Transform? m_LoadingTrans;

    /// <summary>Rectangle of <see cref="m_FloatingText"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_FloatingTextTrans;

    /// <summary>Rectangle of <see cref="m_ClickEffectImage"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_ClickEffectTrans;

    public SceneObject? m_LoadingGo;
    public SceneObject? m_CWGo;
    public SceneObject? m_CWYNGo;
    public SceneObject? m_CWOkGo;

    /// <summary>Close button of the open panel; shown while the panel stack is not empty.</summary>
    public SceneObject? m_PanelCloseGo;

    /// <summary>Close button of the close-ups; shown while the close-action stack is not empty.</summary>
    public SceneObject? m_OtherCloseGo;

    /// <summary>The hint button; shown inside a room.</summary>
    public SceneObject? m_HelpBtnGo;

    [KeptForTemplates("The canvas template carries it; no operation uses it.")]
    public SceneObject? m_AdMaskGo;

    /// <summary>Tells whether a tap hit UI.</summary>
    public UiRaycaster? m_GraphicRaycast;

    public Canvas? m_Canvas { get; private set; }

    /// <summary>The dark mask to opaque in 0.1 s and back; the mask stops catching touches at its end.</summary>
    [NonSerialized] public Tween? m_PanelDarkTweener;

    /// <summary>The dark mask from opaque to clear in 2 s.</summary>
    [NonSerialized] public Tween? m_MissionDarkTweener;

    /// <summary>Message box callbacks; null when none.</summary>
    [NonSerialized] public Action? m_YesCallback, m_CancelCallback;

    /// <summary>Open panels; the top was opened last.</summary>
    public readonly Stack<PanelBase> m_PanelCloseStacks = new();

    /// <summary>One close action per open close-up; the top was pushed last.</summary>
    public readonly Stack<Action?> m_PopCloseStacks = new();

    private ClosePopStack? _pops;

    private OldGenCanvasBox? _box;

    private OldGenCanvasBox Box => _box ??= new(new(m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText, m_CWYNGo, m_CWOkGo), m_CWGo,
        CopyServices.Shared.SetText, CopyServices.Shared.PlayButton);

    private ClosePopStack Pops => _pops ??= new(m_PopCloseStacks, m_OtherCloseGo);

    private Tween? _floatingRise, _floatingColour, _loadingTurn, _clickSize, _clickTurn, _clickFade;

    Transform? IOldGenCanvas.Rooms => m_MissionPanel;

    Transform? IOldGenCanvas.Windows => m_WindowPanel;

    /// <summary>Once, by the controller: the instance, the tweens (built once, never killed), then the fit.</summary>
    public void Init()
    {
        BecomeInstance();
        m_Canvas = GetComponent<Canvas>();
        if (m_FloatingText != null) m_FloatingTextTrans = m_FloatingText.Transform;
        if (m_ClickEffectImage != null) m_ClickEffectTrans = m_ClickEffectImage.Transform;
        BuildTweens();
        OldGenCanvasKit.Fit(this);
    }

    private void BuildTweens()
    {
        if (m_FloatingTextTrans != null && m_FloatingText != null)
            (_floatingRise, _floatingColour) = OldGenCanvasKit.Floating(m_FloatingTextTrans, m_FloatingText);
        if (m_LoadingTrans != null) _loadingTurn = OldGenCanvasKit.SignTurn(m_LoadingTrans);
        if (m_ClickEffectTrans != null && m_ClickEffectImage != null)
        {
            m_ClickEffectTrans.SizeDelta = ClickEffectSize;
            _clickSize = m_ClickEffectTrans.SizeTo(Vector2.Zero, ClickEffectSeconds).Eased(Ease.Linear).KeepAfterEnd().Paused();
            _clickTurn = m_ClickEffectTrans.RotateTo(new Vector3(0f, 0f, 360f), ClickEffectSeconds, RotateMode.Beyond360).Eased(Ease.Linear).KeepAfterEnd().Paused();
            m_ClickEffectImage.Color = Color.White;
            // Completed at once: the spark starts invisible.
            _clickFade = m_ClickEffectImage.FadeTo(0f, ClickEffectSeconds).Eased(Ease.Linear).KeepAfterEnd();
            _clickFade.Complete(withCallbacks: false);
        }
        if (m_DarkMaskImage != null)
        {
            var mask = m_DarkMaskImage;
            mask.Color = Color.Black;
            m_MissionDarkTweener = mask.FadeTo(0f, MissionDarkSeconds).Eased(Ease.Linear).KeepAfterEnd();
            m_MissionDarkTweener.Complete(withCallbacks: false);
            m_PanelDarkTweener = mask.FadeTo(1f, PanelDarkSeconds).Looped(2, LoopKind.Yoyo).KeepAfterEnd().Paused()
                .WhenDone(() => mask.RaycastTarget = false);
        }
    }

    // ---- tap effect ----

    /// <summary>The spark at the pointer when the tap hit no UI: opaque at 53 x 54, shrinking, turning and fading in 0.25 s.</summary>
    public void ShowClickEffect()
    {
        if (m_ClickEffectTrans == null || m_TopPanel == null) return;
        if (OldGenCanvasKit.HitsAtPointer(m_GraphicRaycast).Count > 0) return;
        OldGenCanvasKit.PlaceAtPointer(m_ClickEffectTrans, m_TopPanel, m_Canvas);
        m_ClickEffectTrans.SizeDelta = ClickEffectSize;
        _clickSize?.Restart();
        _clickTurn?.Restart();
        _clickFade?.Restart();
    }

    /// <summary>Whether the spark shows now (its fade has not ended).</summary>
    public bool ClickEffectShowing => m_ClickEffectImage != null && m_ClickEffectImage.Color.a > 0f;

    // ---- messages ----

    /// <summary>The top tip bar with the text of <paramref name="ID"/>, hidden 3 s after the newest call.</summary>
    public void ShowTop(string ID) => OldGenCanvasKit.ShowTop(m_TopText, m_TopMaskBg, LanguageManager.GetText(ID));

    /// <summary>The floating message of the text of <paramref name="TextId"/>.</summary>
    public void ShowFloatingText(int TextId, bool restart) =>
        ShowFloatingText(LanguageManager.GetText(TextId.ToString(CultureInfo.InvariantCulture)), restart);

    /// <summary>The floating message; with <paramref name="restart"/> it rises and turns red from the start again.</summary>
    public void ShowFloatingText(string str, bool restart) => OldGenCanvasKit.ShowFloating(m_FloatingText, str, restart, _floatingRise, _floatingColour);

    // ---- rooms and loading ----

    /// <summary>A room starts: the hint button shows, both close buttons hide, and both stacks empty without closing anything.</summary>
    public void MissionStart()
    {
        if (m_HelpBtnGo != null) m_HelpBtnGo.SetActive(true);
        if (m_PanelCloseGo != null) m_PanelCloseGo.SetActive(false);
        if (m_OtherCloseGo != null) m_OtherCloseGo.SetActive(false);
        m_PanelCloseStacks.Clear();
        Pops.Clear();
    }

    /// <summary>The reset, the current room closed at once, the next opened, and the screen fading in from black over 2 s.</summary>
    public void NewMission(MissionName mission)
    {
        MissionStart();
        var missions = CopyServices.Shared.Missions;
        if (missions != null)
        {
            missions.CloseMissionNow();
            missions.OpenMission<MissionBase>(mission);
        }
        if (m_DarkMaskImage == null) return;
        m_DarkMaskImage.CompleteTweens(withCallbacks: true);
        m_DarkMaskImage.Color = Color.Black;
        m_MissionDarkTweener?.Restart();
    }

    /// <summary>Back on the title: the hint button hides.</summary>
    public void BackToStart()
    {
        if (m_HelpBtnGo != null) m_HelpBtnGo.SetActive(false);
    }

    public void ShowLoading() => OldGenCanvasKit.ShowSign(_loadingTurn, m_LoadingGo, true);

    public void CloseLoading() => OldGenCanvasKit.ShowSign(_loadingTurn, m_LoadingGo, false);

    // ---- panels ----

    /// <summary>
    /// Called by the panel's own <c>Open</c>: the open close-ups close, the panel is stacked and
    /// shown with the close button, inside the dark blink (at its full black) when the panel's
    /// first entry asks; the mask catches touches until the blink ends.
    /// </summary>
    public void OpenPanel(PanelBase panel)
    {
        CloseAllPop();
        m_PanelCloseStacks.Push(panel);
        DarkOr(panel.m_IsDrakOpenClose[0], () =>
        {
            if (m_PanelCloseGo != null && !m_PanelCloseGo.ActiveSelf) m_PanelCloseGo.SetActive(true);
            if (panel.IsAlive) panel.GameObject.SetActive(true);
        });
    }

    /// <summary>Pops the top panel and closes it, inside the blink when its second entry asks; nothing when none is open.</summary>
    public void ClosePanel()
    {
        if (!m_PanelCloseStacks.TryPop(out var panel)) return;
        if (m_PanelCloseStacks.Count == 0 && m_PanelCloseGo != null) m_PanelCloseGo.SetActive(false);
        DarkOr(panel.m_IsDrakOpenClose[1], () =>
        {
            if (panel.IsAlive) panel.Close();
        });
    }

    [Bindable]
    public void Btn_PanelClose()
    {
        CopyServices.Shared.PlayButton();
        ClosePanel();
    }

    private void DarkOr(bool dark, Action change)
    {
        if (!dark || m_DarkMaskImage == null || m_PanelDarkTweener == null)
        {
            change();
            return;
        }
        var blink = m_PanelDarkTweener;
        m_DarkMaskImage.CompleteTweens(withCallbacks: false);
        m_DarkMaskImage.RaycastTarget = true;
        blink.WhenStepDone(() =>
        {
            blink.WhenStepDone(null);
            change();
        });
        blink.Restart();
    }

    // ---- close-ups ----

    /// <summary>Stacks a close-up's close action; the first one closes the bag's big view and shows the close button.</summary>
    public void OpenPop(Action Close)
    {
        if (!Pops.ButtonShown)
        {
            var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
            if (bag != null) bag.CloseBig();
        }
        Pops.Push(Close);
    }

    /// <summary>Pops and runs the newest close action, whatever it closes; nothing when the stack is empty.</summary>
    public void ClosePop() => Pops.Close();

    /// <summary>Pops and runs every close action, then hides the close button.</summary>
    public void CloseAllPop() => Pops.CloseAll();

    [Bindable]
    public void Btn_OtherClose()
    {
        CopyServices.Shared.PlayButton();
        ClosePop();
    }

    // ---- hint button ----

    /// <summary>The button sound; inside a room the hint viewer opens.</summary>
    [Bindable]
    public void Btn_ShowTip()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        var missions = services.Missions;
        if (missions != null && missions.m_MissionNow != null) Window_AlreadyBuyTip.OpenWindow();
    }

    // ---- the message box ----

    /// <summary>The connection-failed texts, written as they stand.</summary>
    public const string ConnectionFailedTitle = "Connection Failed", ConnectionFailedContent = "Connection Failed, Please try again or check your internet connection.";

    /// <summary>The OK form; the title and content are set before.</summary>
    public void OpenCWOk() => Box.OpenCWOk();

    /// <summary>The yes/no form; the title and content are set before.</summary>
    public void OpenCWYesNo() => Box.OpenCWYesNo();

    /// <summary>Bound to the yes and OK buttons.</summary>
    [Bindable]
    public void Btn_CWYes() => Box.Press(ref m_YesCallback);

    /// <summary>Bound to the no button.</summary>
    [Bindable]
    public void Btn_CWCancel() => Box.Press(ref m_CancelCallback);

    /// <summary>"Congratulations": either button returns to the game list.</summary>
    public void ShowCongratulation()
    {
        Box.Fill(Text(TextID.Congratulations), Text(TextID.OverMission));
        m_YesCallback = CongratulationYesCallback;
        m_CancelCallback = CongratulationNoCallback;
        OpenCWYesNo();
    }

    /// <summary>"Rate the game?": yes opens the rating page.</summary>
    public void ShowAppraiseConfirm()
    {
        Box.Fill("", Text(TextID.Appraise));
        m_YesCallback = AppraiseYesCallback;
        OpenCWYesNo();
    }

    /// <summary>"Stuck? Watch a video": yes marks the current room to watch one; the yes label reads "watch".</summary>
    public void ShowADConfirm()
    {
        Box.Fill(Text(TextID.TrappedTitle), Text(TextID.Trapped));
        m_YesCallback = ADConfirmYesCallback;
        OpenCWYesNo();
        Box.SetYesLabel((int)TextID.Watch);
    }

    /// <summary>"Show every hint?": yes opens them.</summary>
    public void ShowTipUseConfirm()
    {
        Box.Fill("", Text(TextID.ConfirmUseTip));
        m_YesCallback = TipUseConfirmYesCallback;
        OpenCWYesNo();
    }

    /// <summary>The loading sign stops first; then "connection failed" with OK, which runs nothing of its own.</summary>
    public void ShowConnectionFailed()
    {
        CloseLoading();
        Box.Fill(ConnectionFailedTitle, ConnectionFailedContent);
        OpenCWOk();
    }

    /// <summary>"Leave this room?": yes returns to the game list.</summary>
    [Bindable]
    public void Btn_ShowCloseConfirm() => ShowCloseConfirm(null);

    /// <summary>"Leave this room?" as <see cref="Btn_ShowCloseConfirm"/>; a Yes runs <paramref name="beforeLeave"/> first.</summary>
    public void ShowCloseConfirm(Action? beforeLeave)
    {
        CopyServices.Shared.PlayButton();
        Box.Fill("", Text(TextID.CloseMissionText));
        m_YesCallback = beforeLeave is null ? CloseConfirmYesCallback : () =>
        {
            beforeLeave();
            CloseConfirmYesCallback();
        };
        OpenCWYesNo();
    }

    /// <summary>The free hint: before the game was rated this run (with adverts on) it asks to rate; otherwise the room's first hint picture.</summary>
    public void SelectFreeTip()
    {
        if (!AppConst.IsApprise && AppConst.IsShowAd)
        {
            ShowAppraiseConfirm();
            return;
        }
        var tips = CopyServices.Shared.OpenWindow<Window_Tips>(WindowName.Window_Tips);
        if (tips != null) tips.OpenFreeTip(RoomNow());
    }

    public void CongratulationYesCallback() => BackToHub();

    public void CongratulationNoCallback() => BackToHub();

    /// <summary>The configured rating page, then rated for the rest of the run.</summary>
    public void AppraiseYesCallback()
    {
        AppLinks.Open(AppConst.LikeUrlAndroid);
        AppConst.IsApprise = true;
    }

    public void ADConfirmYesCallback()
    {
        var room = RoomNow();
        if (room != null) room.m_IsWatchAd = true;
    }

    /// <summary>Every hint picture of the current room.</summary>
    public void TipUseConfirmYesCallback()
    {
        var tips = CopyServices.Shared.OpenWindow<Window_Tips>(WindowName.Window_Tips);
        if (tips != null) tips.OpenFullTip(RoomNow());
    }

    public void CloseConfirmYesCallback() => BackToHub();

    private static void BackToHub()
    {
        var game = GameManager.Instance;
        if (game != null) game.BackToStart();
    }

    /// <summary>The room on screen; null outside the rooms.</summary>
    private static MissionBase? RoomNow()
    {
        var missions = CopyServices.Shared.Missions;
        return missions == null ? null : missions.m_MissionNow;
    }

    private static string Text(TextID id) => LanguageManager.GetText(((int)id).ToString(CultureInfo.InvariantCulture));
}
