using System.Collections;
using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund root canvas, the component on the root of the "UIRoot" template in "dv_prefabs":
/// <see cref="Instance"/> from the moment it is made, <see cref="Init"/> once by the controller. It
/// fits the 1136 x 640 design to the screen and publishes the numbers windows, pop-up layers, the
/// guide and drag code size themselves by; it holds the scene, panel, window and four pop-up
/// layers; and it runs the screen-wide services: the black screen (also the global touch blocker)
/// and its caption, the second black mask, the cinema bars, the loading sign, the floating message,
/// the top tip, the HUD and bag switches, the camera projection and the language refresh. Its
/// buttons, banners and effects are in the other parts of the class.
/// <para>
/// The tweens <see cref="Init"/> builds are paused at once and never killed, so they are replayed
/// for the whole life of the canvas. The operations expect a whole template.
/// </para>
/// </summary>
public sealed partial class UIRoot : LiveInstance<UIRoot>
{
    /// <summary>Name of the delayed-call job that hides the top tip.</summary>
    public const string TopTipJob = "HideTopText";

    /// <summary>How long a top tip stays after the last one shown.</summary>
    public const float TopTipSeconds = 3f;

    /// <summary>Alpha of the cover of <see cref="ShowLoading"/>.</summary>
    public const float LoadingAlpha = 0.4f;

    /// <summary>The loading end: a flash to opaque, then out.</summary>
    public const float LoadingFlashSeconds = 0.5f, LoadingOutSeconds = 0.3f;

    /// <summary>Alpha and length of the pop-up mask's fade of <see cref="ShowPops"/>.</summary>
    public const float PopMaskAlpha = 200f / 255f, PopMaskSeconds = 0.3f;

    /// <summary>The UI camera's depth: a perspective camera at this distance with the default 60° field of view sees exactly the 640 design units of height, so a 2D drawing is its picture.</summary>
    public const float PerspectiveZ = -554.3f;

    /// <summary>The UI camera's depth while it is orthographic.</summary>
    public const float OrthographicZ = -5000f;

    // ---- fields, in the sub-game's order ----

    /// <summary>The canvas of the root object; set by <see cref="Init"/>.</summary>
    public Canvas? m_Canvas { get; private set; }

    /// <summary>The UI camera, switched by <see cref="IsOrthographic"/>.</summary>
    public Camera? m_Camera;

    /// <summary>The region that holds all content; the shake moves it and the language refresh walks it.</summary>
    public Transform? m_RegionResolutionTran;

    /// <summary>Full-screen black background of fades and loading; its touch-catching flag is the global touch blocker.</summary>
    public Image? m_LoadingBg;

    public Image? m_FloatingBg;
    public Image? m_TopMaskBg;
    public Text? m_FloatingText;
    public Text? m_TopText;

    /// <summary>The blinking hint line.</summary>
    public Text? m_RightBottomText;

    /// <summary>Parent of scene objects.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Window layers by depth: a window goes under the layer whose index is its <c>m_Depth</c>.</summary>
    public Transform[] m_WindowPanels = [];

    /// <summary>The raycaster the HUD asks what a tap hit.</summary>
    public UiRaycaster? m_GraphicRaycast;

    /// <summary>The step-by-step guide overlay.</summary>
    public Guide? m_Guide;

    /// <summary>The caption on the black screen.</summary>
    public Text? m_LoadText;

    /// <summary>The normal pop-up layer: dimming mask, pop-up parent, the node that scales in, frame, close button.</summary>
    public Image? m_PopCloseMask;
    public Transform? m_PopPanel;
    public Transform? m_PopScaleTrans;
    public Image? m_PopFg;
    public Image? m_PopCloseButton;

    /// <summary>The top pop-up layer's five parts.</summary>
    public Image? m_TopPopCloseMask;
    public Transform? m_TopPopPanel;
    public Transform? m_TopPopScaleTrans;
    public Image? m_TopPopFg;
    public Image? m_TopPopCloseButton;

    /// <summary>The item close-up layer's five parts.</summary>
    public Image? m_ItemPopCloseMask;
    public Transform? m_ItemPopPanel;
    public Transform? m_ItemPopScaleTrans;
    public Image? m_ItemPopFg;
    public Image? m_ItemPopCloseButton;

    /// <summary>The node that scales in on the full-screen pop-up layer.</summary>
    public Transform? m_BagPopScaleTrans;

    /// <summary>Parent of the scene panels.</summary>
    public Transform? m_PanelParent;

    /// <summary>Clips the region to the design rectangle.</summary>
    public RectMask? m_UIRectMask2D;

    /// <summary>The game-text panel and its text.</summary>
    public SceneObject? m_GameTextObj;
    public Text? m_GameText;

    /// <summary>Rectangle of <see cref="m_FloatingBg"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_FloatingTrans;

    /// <summary>One turn of the loading sign, which shows while it plays.</summary>
    [NonSerialized] public Tween? m_LoadingSignTweener;

    public Image? m_LoadingSign;

    /// <summary>The flash of the background that ends a loading.</summary>
    [NonSerialized] public Sequence? m_CloseLoadingTweener;

    /// <summary>Scale-in of <see cref="m_PopScaleTrans"/>.</summary>
    [NonSerialized] public Tween? m_PopScaleTweener;

    /// <summary>Rise and fade of the floating message.</summary>
    [NonSerialized] public Sequence? m_FloatingTweener;

    /// <summary>The blink of the hint line; none while it is hidden.</summary>
    [NonSerialized] public Tween? m_TextFadeTweener;

    /// <summary>Uniform scale that makes the design rectangle cover the screen.</summary>
    public Vector3 m_FullScreenScale = Vector3.One;

    /// <summary>Size in canvas units of a rectangle that covers the screen.</summary>
    public Vector2 m_FullScreenSize = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    /// <summary>A second black mask with fades of its own; it blocks nothing.</summary>
    public Image? BlackMask2;

    /// <summary>Screen width / height; 1 until <see cref="Init"/>.</summary>
    public float m_ScreenAspect = 1f;

    /// <summary>The screen is narrower than the design aspect.</summary>
    public bool IsPad;

    /// <summary>The skip button: its image, its price label, what a paid tap runs, the price (kept when it hides).</summary>
    public Image? m_SkipImage;
    public Text? m_SkipText;
    public Action? m_SkipCallBack;
    public int m_SkipNum;

    /// <summary>The reset button and what a tap runs.</summary>
    public Image? m_ResetImage;
    public Action? m_ResetCallBack;

    /// <summary>Blocker over the scene: active means scene taps are blocked (scene code reads inactive as allowed).</summary>
    public SceneObject? m_GameTouchGo;

    /// <summary>Blocker over the UI: active means UI taps are blocked.</summary>
    public SceneObject? m_UITouchGo;

    /// <summary>Screen pixels per canvas unit vertically (screen height / 640); drag code divides pointer deltas by it.</summary>
    public float m_screenMovescale;

    /// <summary>The zoom factor of the panel zoom of the normal pop-up layer.</summary>
    public float m_PainleAmplifyScale = 1.5f;

    /// <summary>The drunk view; on while enabled.</summary>
    public DrunkFilter? m_Drunk;

    /// <summary>The break button that skips a tutorial step or a dialogue, its caption and what it runs (kept until <see cref="CloseBreakButton"/>).</summary>
    public SceneObject? m_breakButton;
    public Text? m_breakText;
    public Action? m_breakAction;

    /// <summary>The achievement banner: its slide, picture, title and text, whether one shows, and the queue whose first element is on screen.</summary>
    [NonSerialized] public Sequence? m_AchievementTweener;
    public Image? m_AchievementImage;
    public Text? m_AchievementTitleText;
    public Text? m_AchievementText;
    [NonSerialized] public bool isShowAchievement;
    [NonSerialized] public List<AchievementTitle> m_AchievementList = [];

    /// <summary>The scene-name banner's slide and picture (its child "Text" holds the name).</summary>
    [NonSerialized] public Sequence? m_SceneNameTweener;
    public Image? m_SceneName;

    /// <summary>The cinema bars: element 0 the top bar, element 1 the bottom bar.</summary>
    public Image[] m_MovieBg = [];

    /// <summary>A cut-scene is running (from <see cref="ShowMovieBlack"/> until <see cref="HideMovieBlack"/>); the dialogue window reads it.</summary>
    [NonSerialized] public bool m_IsMovieState;

    /// <summary>The looping shake of <see cref="DoShakeLoop"/>.</summary>
    [NonSerialized] public Tween? shakeTweener;

    /// <summary>The game-text panel may close.</summary>
    [NonSerialized] public bool canClose;

    /// <summary>The strength the drunk filter moves toward, and how fast.</summary>
    [NonSerialized] public float fade = 1f, fadeSpeed = 1f;

    private bool _topTipPending;

    // ---- start-up ----

    /// <summary>Once, by the sub-game controller right after it made the canvas from its template: the screen fit, then the tweens, the guide and the banners.</summary>
    public void Init()
    {
        m_Canvas = GetComponent<Canvas>();
        m_FloatingTrans = m_FloatingBg!.Transform;
        Fit(ScreenFit.Apply(GetComponent<CanvasScaler>()!));

        m_FloatingTweener = FloatingMessage.Build(m_FloatingTrans, m_FloatingBg, m_FloatingText!);
        m_LoadingSignTweener = CanvasTweens.SignTurn(m_LoadingSign!);
        var background = m_LoadingBg!;
        m_CloseLoadingTweener = Tweens.Sequence()
            .Then(background.FadeTo(1f, LoadingFlashSeconds))
            .Then(background.FadeTo(0f, LoadingOutSeconds))
            .KeepAfterEnd().Paused();
        background.Enabled = true;
        m_PopScaleTweener = CanvasTweens.PopScale(m_PopScaleTrans!);
        background.Transform.SizeDelta = m_FullScreenSize;

        m_Guide!.Init();
        BuildBanners();
    }

    /// <summary>The panel parent back at scale 1 and position (0, 0), as the pop-up zoom found it.</summary>
    public void ResetPanelParent()
    {
        if (m_PanelParent == null) return;
        m_PanelParent.LocalScale = Vector3.One;
        m_PanelParent.LocalPosition = Vector3.Zero;
    }

    /// <summary>The layout step: the numbers of the fit, the three log lines and the clipping mask (on up to an aspect of 1.8).</summary>
    private void Fit(ScreenFit fit)
    {
        var screen = World.Require().Screen;
        m_ScreenAspect = fit.Aspect;
        EngineLog.Info("屏幕宽度:" + screen.Width.ToString(CultureInfo.InvariantCulture));
        EngineLog.Info("屏幕高度:" + screen.Height.ToString(CultureInfo.InvariantCulture));
        EngineLog.Info("屏幕宽高比:" + fit.Aspect.ToString(CultureInfo.InvariantCulture));
        IsPad = fit.IsPad;
        m_FullScreenScale = fit.FullScreenScale;
        m_FullScreenSize = fit.FullScreenSize;
        m_UIRectMask2D!.Enabled = fit.ClipMask;
        m_screenMovescale = fit.PixelsPerUnit;
    }

    // ---- floating message and top tip ----

    /// <summary>The floating message: sized to the text and restarted from the bottom, so a new one replaces a rising one.</summary>
    public void ShowFloatingText(string Text) => FloatingMessage.Show(m_FloatingText!, m_FloatingTrans!, m_FloatingTweener, Text);

    /// <summary>The top tip of the language text of the key, or of the key itself when it has no text; a null or empty key shows nothing.</summary>
    public void ShowTop(string? Text)
    {
        if (string.IsNullOrEmpty(Text)) return;
        string shown = LanguageManager.Instance.GetLanguageText(Text);
        ShowTopText(string.IsNullOrEmpty(shown) ? Text : shown);
    }

    /// <summary>The top tip of a finished text; it hides 3 s after the last one shown.</summary>
    public void ShowTopText(string Text)
    {
        var jobs = DelayCallAction.Instance;
        jobs.RemoveCoroutine(TopTipJob);
        m_TopText!.Content = Text;
        SetTopTip(true);
        _topTipPending = true;
        jobs.AddCoroutine(TopTipJob, HideTopTipLater());
    }

    /// <summary>Hides the top tip at once.</summary>
    public void HideTopText()
    {
        DelayCallAction.Instance.RemoveCoroutine(TopTipJob);
        _topTipPending = false;
        SetTopTip(false);
    }

    private IEnumerator HideTopTipLater()
    {
        yield return new WaitSeconds(TopTipSeconds);
        _topTipPending = false;
        SetTopTip(false);
    }

    private void SetTopTip(bool shown)
    {
        m_TopText!.Enabled = shown;
        m_TopMaskBg!.Enabled = shown;
    }

    // ---- pop-up layers ----

    /// <summary>The normal pop-up layer's background: the layer scales in and the mask fades in. No code of the sub-game calls it; its layer managers run their own masks.</summary>
    public void ShowPops()
    {
        m_PopScaleTweener!.Restart();
        var mask = m_PopCloseMask!;
        mask.Enabled = true;
        mask.FadeTo(PopMaskAlpha, PopMaskSeconds);
    }

    /// <summary>The layer is scaled back to its start and the mask fades out and switches off.</summary>
    public void HidePops()
    {
        m_PopScaleTweener!.Rewind();
        var mask = m_PopCloseMask!;
        mask.FadeTo(0f, PopMaskSeconds).WhenDone(() => mask.Enabled = false);
    }

    /// <summary>Bound to the normal layer's mask and close button: closes its pop-up opened last.</summary>
    [Bindable]
    public void Btn_ClosePop()
    {
        PlayButtonSound();
        PopMgr.Instance.ClosePop();
    }

    /// <summary>Bound to the top layer's mask and close button.</summary>
    [Bindable]
    public void Btn_CloseTopPop()
    {
        PlayButtonSound();
        TopPopMgr.Instance.ClosePop();
    }

    /// <summary>Bound to the item layer's mask and close button: the bag's selection is cancelled first.</summary>
    [Bindable]
    public void Btn_CloseItemPop()
    {
        PlayButtonSound();
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.CancelUnSelect();
        ItemPopMgr.Instance.ClosePop();
    }

    // ---- HUD and bag ----

    /// <summary>The HUD and the bag on, each when it exists.</summary>
    public void ShowUI() => SetUI(true, withHud: true);

    /// <summary>The HUD and the bag off, each when it exists.</summary>
    public void HideUI() => SetUI(false, withHud: true);

    public void ShowBagUI() => SetUI(true, withHud: false);

    public void HideBagUI() => SetUI(false, withHud: false);

    private static void SetUI(bool shown, bool withHud)
    {
        var hud = withHud ? Window_Common.GetWindow() : null;
        if (hud != null) hud.GameObject.SetActive(shown);
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.GameObject.SetActive(shown);
    }

    // ---- camera, language, clipping ----

    /// <summary>The UI camera is orthographic unless <paramref name="is3d"/>; the 3D form stands nearer, where its view has the design's height.</summary>
    public void IsOrthographic(bool is3d)
    {
        var camera = Instance!.m_Camera!;
        camera.Orthographic = !is3d;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, is3d ? PerspectiveZ : OrthographicZ);
    }

    /// <summary>Every label under the region with a <see cref="SetTextId"/>, inactive ones too, looks its text up again.</summary>
    public void RefreshLanguage()
    {
        foreach (var label in m_RegionResolutionTran!.GetComponentsInChildren<SetTextId>(includeInactive: true)) label.RestText();
    }

    /// <summary>The clipping mask follows <paramref name="flag"/>, except on a pad-like screen, where it stays on.</summary>
    public void SetUIRectMask2DEnabled(bool flag) => m_UIRectMask2D!.Enabled = IsPad || flag;

    /// <summary>Does nothing in this copy.</summary>
    public void ShowTransLoading() { }

    /// <summary>Does nothing in this copy.</summary>
    public void ShowEffect() { }

    /// <summary>Does nothing in this copy.</summary>
    public void CloseEffect() { }

    // ---- shared steps ----

    private static void PlayButtonSound() => PlayEffect(nameof(SoundName.TouchButton));

    private static void PlayEffect(string name)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(name);
    }

    /// <summary>A top tip whose hide is still pending does not outlive the canvas.</summary>
    protected override void OnDestroy()
    {
        if (!_topTipPending) return;
        _topTipPending = false;
        DelayCallAction.Instance.RemoveCoroutine(TopTipJob);
    }
}
