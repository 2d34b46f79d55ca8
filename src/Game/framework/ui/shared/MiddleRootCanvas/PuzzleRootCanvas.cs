using System.Collections;
using System.Globalization;
using Engine;

/// <summary>
/// The middle root canvas of the sub-games with their own content packages (Ostrevik, Veskaro):
/// besides the shared services it carries the gold-priced skip button and the reset button of a
/// puzzle shown in a pop-up, the screen shake, the idle finger hint and the guide. Texts come
/// from the copy's language manager and the top tip hides on the copy's named routines.
/// </summary>
public abstract class PuzzleRootCanvas<TSelf, TGuide, TFinger> : MiddleRootCanvas<TSelf>, IMiddleCanvas
    where TSelf : PuzzleRootCanvas<TSelf, TGuide, TFinger> where TGuide : Behaviour, ICanvasGuide where TFinger : FingerHintCore
{
    /// <summary>Length of <see cref="SetScreenShake(Action)"/>.</summary>
    public const float ShortShakeSeconds = 0.3f;

    /// <summary>Screen width / height; 1 until <see cref="MiddleRootCanvas{TSelf}.Init"/>.</summary>
    public float m_ScreenAspect = 1f;

    /// <summary>The step-by-step guide overlay.</summary>
    public TGuide? m_Guide;

    /// <summary>The skip button's image and its price label.</summary>
    public Image? m_SkipImage;
    public Text? m_SkipText;

    /// <summary>What the skip button runs once paid for; none while it is hidden.</summary>
    public Action? m_SkipCallBack;

    /// <summary>The skip price in gold; kept when the button hides.</summary>
    public int m_SkipNum;

    public Image? m_ResetImage;
    public Action? m_ResetCallBack;

    /// <summary>The idle finger hint that windows and puzzles stop and restart.</summary>
    public TFinger? m_fingerHint;

    /// <summary>Vertical offset some windows add to their start height; always 0 on this platform.</summary>
    public int iphoneXMoveY;

    /// <summary>The shake of the region.</summary>
    public CameraShake? m_cameraShake;

    // ---- the copy's services ----

    private protected abstract CoroutineManagerBase? Routines { get; }

    private protected abstract string GetText(string id);

    private protected abstract void PlayButtonSound();

    /// <summary>The player's gold.</summary>
    private protected abstract int Gold { get; set; }

    /// <summary>Opens the message box as the not-enough-gold notice.</summary>
    private protected abstract void OpenGoldNotEnough();

    /// <summary>Asks the mission manager to close the top pop-up.</summary>
    private protected abstract void CloseTopPop();

    /// <summary>Switches the bag and HUD windows on or off together.</summary>
    private protected abstract void SetBagAndHud(bool shown);

    /// <summary>The analytics hook's start, given the canvas.</summary>
    private protected abstract void InitSdk();

    /// <summary>Before the shake time is set.</summary>
    private protected virtual void ShakeStarting() { }

    /// <summary>After the short shake was asked for.</summary>
    private protected virtual void ShortShakeAsked() { }

    private protected override void Fitted(ScreenFit fit) => m_ScreenAspect = fit.Aspect;

    private protected override void InitServices()
    {
        if (m_Guide != null) m_Guide.Init();
        iphoneXMoveY = 0;
        InitSdk();
    }

    // ---- floating message, top tip, pop-ups, windows ----

    /// <summary>The floating message of the text of that id.</summary>
    public void ShowFloatingText(string text, bool restart) => ShowFloating(text, restart);

    public void ShowFloatingText(int textId, bool restart) => ShowFloating(GetText(textId.ToString(CultureInfo.InvariantCulture)), restart);

    /// <summary>The top tip of the language text of <paramref name="ID"/>.</summary>
    public void ShowTop(string ID) => ShowTopBar(GetText(ID));

    /// <summary>The top tip of a finished text.</summary>
    public void ShowTopStr(string ID) => ShowTopBar(ID);

    private protected override void RunTopTipJob(IEnumerator hide)
    {
        var routines = Routines;
        if (routines != null) routines.AddCoroutine(TopTipJob, hide);
    }

    private protected override void CancelTopTipJob()
    {
        var routines = Routines;
        if (routines != null) routines.RemoveCoroutine(TopTipJob);
    }

    /// <summary>The pop-up background for the topmost pop-up; <paramref name="point"/> changes nothing.</summary>
    public void ShowPops(bool MaskEnable, Vector2 Size, Vector2 point) => ShowPopLayer(MaskEnable, Size);

    Transform[] IMiddleCanvas.WindowPanels => m_WindowPanels;

    /// <summary>Bound to the pop-up layer's close button and mask: the button sound, then the mission manager closes the top pop-up.</summary>
    [Bindable]
    public void Btn_ClosePop()
    {
        PlayButtonSound();
        CloseTopPop();
    }

    /// <summary>The bag and HUD windows on or off together; called while both exist.</summary>
    public void ShowHideBagForCommon(bool isShow) => SetBagAndHud(isShow);

    // ---- skip and reset ----

    /// <summary>Shows the skip button with its price; a tap pays the price and runs <paramref name="SkipCallBack"/>.</summary>
    public void ShowSkipBtn(int SkipNum, Action SkipCallBack)
    {
        RootCanvasButtons.SetSkipShown(m_SkipImage, m_SkipText, true, SkipNum);
        m_SkipCallBack = SkipCallBack;
        m_SkipNum = SkipNum;
    }

    /// <summary>Hides the skip button and forgets its callback; the price stays.</summary>
    public void HideSkipBtn()
    {
        RootCanvasButtons.SetSkipShown(m_SkipImage, m_SkipText, false);
        m_SkipCallBack = null;
    }

    /// <summary>
    /// Bound to the skip button: the button sound; without a callback nothing more. Gold below the
    /// price opens the not-enough-gold box and nothing is paid; otherwise the callback runs and
    /// then the price it was shown with is taken from the gold.
    /// </summary>
    [Bindable]
    public void Btn_Skip()
    {
        PlayButtonSound();
        RootCanvasButtons.Pay(m_SkipCallBack, m_SkipNum, priceFirst: false, () => Gold, gold => Gold = gold, OpenGoldNotEnough);
    }

    UiRaycaster? IMiddleCanvas.Raycaster => m_GraphicRaycast;

    Vector2 IMiddleCanvas.FullScreenSize => m_FullScreenSize;

    void IMiddleCanvas.HideSkipAndReset()
    {
        HideSkipBtn();
        HideReset();
    }

    void IMiddleCanvas.RestartFingerHint()
    {
        if (m_fingerHint != null) m_fingerHint.BeginFingerTime();
    }

    void IMiddleCanvas.ShakeScreen() => SetScreenShake(null);

    void IMiddleCanvas.ShowFingerHint(bool shown)
    {
        if (m_fingerHint == null) return;
        if (shown) m_fingerHint.setShowFinger();
        else m_fingerHint.stopShowFinger();
    }

    /// <summary>Shows the reset button; a tap runs <paramref name="resetCallBack"/>.</summary>
    public void ShowResetBtn(Action resetCallBack)
    {
        RootCanvasButtons.SetShown(m_ResetImage, true);
        m_ResetCallBack = resetCallBack;
    }

    /// <summary>Hides the reset button and forgets its callback.</summary>
    public void HideReset()
    {
        RootCanvasButtons.SetShown(m_ResetImage, false);
        m_ResetCallBack = null;
    }

    /// <summary>Bound to the reset button: the button sound, then the callback when there is one.</summary>
    [Bindable]
    public void Btn_Reset()
    {
        PlayButtonSound();
        m_ResetCallBack?.Invoke();
    }

    // ---- screen shake ----

    /// <summary>A 0.3 s shake of the region; <paramref name="action"/>, when given, runs as it ends.</summary>
    public void SetScreenShake(Action? action)
    {
        SetScreenShake(ShortShakeSeconds, action);
        ShortShakeAsked();
    }

    /// <summary>Shakes the region for <paramref name="shake"/> seconds; <paramref name="action"/>, when given, runs that much later.</summary>
    public void SetScreenShake(float shake, Action? action)
    {
        ShakeStarting();
        if (m_cameraShake != null) m_cameraShake.shake = shake;
        var routines = Routines;
        if (action is not null && routines != null) routines.DelayStart(shake, action);
    }
}
