using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann root canvas: the component on the root of "UIRoot" in "tv_prefabs", which the
/// controller makes and initialises once; <see cref="InitInstance{T}.Instance"/> is set by
/// <see cref="Init"/>. It fits the design by the whole-number aspect, holds the scene, pop-up and
/// window layers, and keeps the open pop-up (one at a time, over a frame that scales in) and the
/// stack of open panels itself; every panel change runs inside a black blink of the cover, at
/// its full black. The cover (<see cref="m_LoadImage"/>) is also the loading screen and the black
/// screen, and blocks every touch while it catches them. It shows the rising floating message.
/// </summary>
public sealed class UIRoot : InitInstance<UIRoot>, IMiddleCanvas
{
    /// <summary>Tolvann's fit, and the 0.5 s legs of the blink around every panel change.</summary>
    public static readonly StackCanvasProfile Profile = new(StackFitRule.WholeAspect, BlinkSeconds: 0.5f);

    /// <summary>Seconds of the cover's fade from opaque to clear after a loading.</summary>
    public const float LoadFadeSeconds = 2f;

    /// <summary>Seconds of the black screen's fade in, and of its fade out.</summary>
    public const float ShowBlackSeconds = 1f, HideBlackSeconds = 0.5f;

    /// <summary>Alpha of the cover of <see cref="ShowTransLoading"/>.</summary>
    public const float TransLoadingAlpha = 0.4f;

    /// <summary>Length of the pop-up's scale-in.</summary>
    public const float PopScaleSeconds = 0.15f;

    /// <summary>The full-screen black cover of fades and loading; while it catches touches nothing else takes them.</summary>
    public Image? m_LoadImage;

    public Text? m_FloatingText;

    /// <summary>Parent of the scenes.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Window layers by depth.</summary>
    public Transform[] m_WindowPanels = [];

    /// <summary>The clip of the game area.</summary>
    public RectMask? m_GameMask;

    /// <summary>The frame behind an open pop-up that asks for it.</summary>
    public Image? m_PopFgImage;

    /// <summary>Parent of the pop-ups.</summary>
    public Transform? m_PopPanel;

    /// <summary>The node that scales in when a pop-up opens, from its template scale.</summary>
    public Transform? m_PopScaleTrans;

    /// <summary>The pop-up layer; active while a pop-up is open.</summary>
    public SceneObject? m_PopsGo;

    /// <summary>The clip of the pop-up layer, on together with the frame.</summary>
    public RectMask? m_PopMask;

    /// <summary>Set by <see cref="Init"/> when the canvas matches height; the guide reads it.</summary>
    public bool m_MatchHeight;

    /// <summary>The uniform scale that makes 1136 x 640 cover the screen (set only when matching height).</summary>
    public Vector3 m_FullScreenScale = Vector3.One;

    /// <summary>The canvas size of a rectangle that covers the screen (set only when matching height).</summary>
    public Vector2 m_FullScreenSize = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    /// <summary>Screen width / 1136 (set only when matching height); drag code reads it.</summary>
    public float m_MatchWidthSclae = 1f;

    /// <summary>Screen height / 640 (set only when matching height).</summary>
    public float m_MatchHeightScale = 1f;

    /// <summary>The floating message's background; carries an image.</summary>
    public Transform? m_FloatingTrans;

    /// <summary>The loading sign.</summary>
    public SceneObject? m_LoadIconGo;

    /// <summary>The canvas's raycaster; scene code asks it what a tap hit.</summary>
    public UiRaycaster? m_GraphicRaycast;

    /// <summary>The canvas component; set by <see cref="Init"/>.</summary>
    public Canvas? m_Canvas { get; private set; }

    /// <summary>The black blink: the cover to opaque in 0.5 s and back.</summary>
    [NonSerialized] public Tween? m_LoadFadeYoYoTweener;

    /// <summary>The cover from opaque to clear in 2 s.</summary>
    [NonSerialized] public Tween? m_LoadFadeTweener;

    /// <summary>The rise and fade of the floating message.</summary>
    [NonSerialized] public Sequence? m_FloatingTweener;

    /// <summary>Open panels; the top was opened last.</summary>
    public readonly Stack<PanelBase> m_PanelCloseStacks = new();

    /// <summary>Open pop-ups in opening order (one at a time).</summary>
    public readonly List<PopBase> m_OpenedPops = [];

    public Guide? m_Guide;

    private CoverBlink? _blink;
    private Tween? _popScale;
    private PanelStack<PanelBase>? _panels;
    private OnePopList<PopBase>? _pops;

    private PanelStack<PanelBase> Panels => _panels ??= new(m_PanelCloseStacks, _blink);

    private OnePopList<PopBase> Pops => _pops ??= new(m_OpenedPops, new PopLayer(m_PopsGo, m_PopFgImage, m_PopMask, _popScale));

    /// <summary>Once, by the controller: the instance, the fit to the screen, the guide, then the tweens (built once, paused, never killed).</summary>
    public void Init()
    {
        BecomeInstance();
        m_Canvas = GetComponent<Canvas>();
        Fit();
        if (m_Guide != null) m_Guide.Init();
        BuildTweens();
        _panels = new(m_PanelCloseStacks, _blink);
        _pops = new(m_OpenedPops, new PopLayer(m_PopsGo, m_PopFgImage, m_PopMask, _popScale));
    }

    /// <summary>Matches width on a screen narrower than 2:1; otherwise height, with the full-screen scale and size, which the cover takes.</summary>
    private void Fit()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler == null) return;
        var screen = World.Require().Screen;
        var fit = StackFit.For(Profile.Fit, scaler.ReferenceResolution, screen.Width, screen.Height);
        scaler.MatchWidthOrHeight = fit.Match;
        if (!fit.MatchHeight) return;
        m_MatchHeight = true;
        (m_MatchWidthSclae, m_MatchHeightScale) = (fit.MatchWidthScale, fit.MatchHeightScale);
        (m_FullScreenScale, m_FullScreenSize) = (fit.FullScreenScale, fit.FullScreenSize);
        if (m_LoadImage != null) m_LoadImage.Transform.SizeDelta = m_FullScreenSize;
    }

    private void BuildTweens()
    {
        var floatingBackground = m_FloatingTrans == null ? null : m_FloatingTrans.GetComponent<Image>();
        if (m_FloatingTrans != null && floatingBackground != null && m_FloatingText != null)
            m_FloatingTweener = FloatingMessage.Build(m_FloatingTrans, floatingBackground, m_FloatingText);
        if (m_LoadImage != null)
        {
            m_LoadImage.Color = Color.Black;
            // Completed at once: the cover starts clear, and each restart fades it from opaque.
            m_LoadFadeTweener = m_LoadImage.FadeTo(0f, LoadFadeSeconds).KeepAfterEnd();
            m_LoadFadeTweener.Complete(withCallbacks: false);
            _blink = Profile.BlinkSeconds is float leg ? new CoverBlink(m_LoadImage, leg) : null;
            m_LoadFadeYoYoTweener = _blink?.Tween;
        }
        if (m_PopScaleTrans != null)
            _popScale = m_PopScaleTrans.ScaleTo(Vector3.One, PopScaleSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
    }

    // ---- floating message ----

    /// <summary>The floating message of the language text of <paramref name="textId"/>.</summary>
    public void ShowFloatingText(int textId, bool restart) =>
        ShowFloatingText(CopyServices.Shared.Text(textId.ToString(CultureInfo.InvariantCulture)), restart);

    /// <summary>The floating message of a finished text, its box sized to it; it rises and fades from the start again only with <paramref name="restart"/>.</summary>
    public void ShowFloatingText(string text, bool restart)
    {
        if (m_FloatingText == null || m_FloatingTrans == null) return;
        FloatingMessage.Show(m_FloatingText, m_FloatingTrans, m_FloatingTweener, text, restart);
    }

    // ---- loading and black screen ----

    /// <summary>A dimmed cover that catches every touch, with the loading sign.</summary>
    public void ShowTransLoading() => ShowLoadingCover(TransLoadingAlpha);

    /// <summary>An opaque black cover that catches every touch, with the loading sign.</summary>
    public void ShowBlackLoading() => ShowLoadingCover(1f);

    private void ShowLoadingCover(float alpha)
    {
        var cover = SettledCover();
        if (cover != null)
        {
            cover.Color = Color.Black.WithAlpha(alpha);
            cover.RaycastTarget = true;
        }
        ShowSign(true);
    }

    /// <summary>The cover stops catching touches and the sign hides; it clears over 2 s with <paramref name="Fade"/>, else at once.</summary>
    public void CloseLoading(bool Fade)
    {
        ShowSign(false);
        var cover = SettledCover();
        if (cover == null) return;
        cover.RaycastTarget = false;
        if (Fade && m_LoadFadeTweener != null) m_LoadFadeTweener.Restart();
        else cover.Color = Color.Black.WithAlpha(0f);
    }

    /// <summary>
    /// The screen turns black and catches every touch: at once with <paramref name="RightNow"/>
    /// (the callback before this returns), else from clear over 1 s; then <paramref name="FinishCallBack"/>.
    /// </summary>
    public void ShowBlack(bool RightNow, Action? FinishCallBack)
    {
        var cover = SettledCover();
        if (cover == null) return;
        cover.Color = Color.Black.WithAlpha(0f);
        cover.RaycastTarget = true;
        if (RightNow)
        {
            cover.Color = Color.Black;
            FinishCallBack?.Invoke();
            return;
        }
        cover.FadeTo(1f, ShowBlackSeconds).WhenDone(() =>
        {
            cover.Color = Color.Black;
            cover.RaycastTarget = true;
            FinishCallBack?.Invoke();
        });
    }

    /// <summary>The black screen clears, at once with <paramref name="RightNow"/>, else over 0.5 s; then touches are free and <paramref name="FinishCallBack"/> runs.</summary>
    public void HideBlack(bool RightNow, Action? FinishCallBack)
    {
        var cover = SettledCover();
        if (cover == null) return;
        cover.Color = Color.Black;
        if (RightNow)
        {
            Cleared(cover, FinishCallBack);
            return;
        }
        cover.FadeTo(0f, HideBlackSeconds).WhenDone(() => Cleared(cover, FinishCallBack));
    }

    private static void Cleared(Image cover, Action? callback)
    {
        cover.Color = Color.Black.WithAlpha(0f);
        cover.RaycastTarget = false;
        callback?.Invoke();
    }

    /// <summary>Bound in the template: the black screen fades in.</summary>
    [Bindable]
    public void Btn_showBack() => ShowBlack(false, null);

    /// <summary>Bound in the template: the black screen fades out.</summary>
    [Bindable]
    public void Btn_CloseBack() => HideBlack(false, null);

    /// <summary>The cover, its running fades at their ends (with their callbacks, so a change waiting in a blink is made), or null without one.</summary>
    private Image? SettledCover()
    {
        if (m_LoadImage == null) return null;
        m_LoadImage.CompleteTweens(withCallbacks: true);
        return m_LoadImage;
    }

    private void ShowSign(bool shown)
    {
        if (m_LoadIconGo != null) m_LoadIconGo.SetActive(shown);
    }

    // ---- panels ----

    /// <summary>Pushes the panel, which opens at the full black of a blink; touches are blocked until then. A panel already open stays open under it.</summary>
    public void OpenPanel(PanelBase PanelBase)
    {
        ShowSign(false);
        Panels.Open(PanelBase);
    }

    /// <summary>Pops the top panel, which closes at the full black of a blink; nothing when none is open.</summary>
    public void ClosePanel()
    {
        if (Panels.Count == 0) return;
        ShowSign(false);
        Panels.Close();
    }

    /// <summary>Closes every open panel at once, without a blink (a scene's own close).</summary>
    public void CloseAllPanel() => Panels.CloseAll();

    /// <summary>The button sound, then the top panel closes.</summary>
    [Bindable]
    public void Btn_PanelClose()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        ClosePanel();
    }

    // ---- pop-ups ----

    /// <summary>Closes every other open pop-up, lists <paramref name="PopBase"/> as the open one, frames and masks the layer as it asks, shows the layer and scales it in; the caller opens the pop-up.</summary>
    public void OpenPop(PopBase PopBase) => Pops.Open(PopBase);

    /// <summary>Closes the last open pop-up; the layer hides with none left. Nothing without one.</summary>
    public void ClosePop() => Pops.CloseLast();

    /// <summary>Closes every open pop-up and hides the layer.</summary>
    public void CloseAllPop() => Pops.CloseAll();

    /// <summary>The pop-up opened last; null with none open.</summary>
    public PopBase? GetLastPop() => Pops.Last;

    /// <summary>The button sound, then the last pop-up closes.</summary>
    [Bindable]
    public void Btn_PopClose()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        ClosePop();
    }

    // ---- the middle services (this canvas has no skip, reset, finger hint, shake or top line) ----

    UiRaycaster? IMiddleCanvas.Raycaster => m_GraphicRaycast;

    Vector2 IMiddleCanvas.FullScreenSize => m_FullScreenSize;

    Transform[] IMiddleCanvas.WindowPanels => m_WindowPanels;

    /// <summary>Tolvann's pop-ups open through <see cref="OpenPop"/>, which shows the pop layer itself.</summary>
    void IMiddleCanvas.ShowPops(bool foreground, Vector2 size, Vector2 at) { }

    /// <summary>A top line asked of this canvas shows as the floating message of the text.</summary>
    void ITopMessage.ShowTop(string ID) => ShowFloatingText(CopyServices.Shared.Text(ID), true);

    void IMiddleCanvas.ShowSkipBtn(int SkipNum, Action SkipCallBack) { }

    void IMiddleCanvas.HideSkipBtn() { }

    void IMiddleCanvas.ShowResetBtn(Action resetCallBack) { }

    void IMiddleCanvas.HideReset() { }

    void IMiddleCanvas.HideSkipAndReset() { }

    void IMiddleCanvas.RestartFingerHint() { }

    void IMiddleCanvas.ShowFingerHint(bool shown) { }

    void IMiddleCanvas.ShakeScreen() { }

    /// <summary>The bag and the HUD, where they are made, shown or hidden together.</summary>
    void IMiddleCanvas.ShowHideBagForCommon(bool isShow)
    {
        foreach (var name in new[] { WindowName.Window_Bag, WindowName.Window_Common })
        {
            var window = CopyServices.Shared.Existing<WindowBase>(name);
            if (window != null) window.GameObject.SetActive(isShow);
        }
    }
}
