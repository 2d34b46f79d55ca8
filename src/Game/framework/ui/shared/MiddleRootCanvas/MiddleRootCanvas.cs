using System.Collections;
using Engine;

/// <summary>
/// The root canvas of the middle framework generation (Ostrevik, Veskaro, Brasko, Quellin): the
/// component on the root of a sub-game's "UIRoot" template. <see cref="Init"/> fits the 1136 x 640
/// design to the screen and builds the canvas's tweens; afterwards the canvas holds the scene,
/// window and pop-up layers and runs the screen-wide services: the black screen, which is also the
/// global touch blocker, the loading sign, the floating message, the top tip and the pop-up
/// background. <see cref="InitInstance{T}.Instance"/> is null until <see cref="Init"/>.
/// <para>
/// The copies derive from <see cref="PuzzleRootCanvas{TSelf, TGuide, TFinger}"/> or
/// <see cref="HubReturnRootCanvas{TSelf}"/> and give a <see cref="MiddleCanvasProfile"/>. The
/// tweens built here are paused at once and never killed, so they are replayed for the whole life
/// of the canvas. <see cref="Init"/> skips what a template lacks; the operations expect a whole one.
/// </para>
/// </summary>
public abstract class MiddleRootCanvas<TSelf> : InitInstance<TSelf> where TSelf : MiddleRootCanvas<TSelf>
{
    /// <summary>Name of the job that hides the top tip; the floating message has nothing to do with it.</summary>
    public const string TopTipJob = "FloatingText";

    /// <summary>How long a top tip stays after the last one shown.</summary>
    public const float TopTipSeconds = 3f;

    /// <summary>Length of the pop-up layer's scale-in.</summary>
    public const float PopScaleSeconds = CanvasTweens.PopScaleSeconds;

    /// <summary>One turn of the loading sign.</summary>
    public const float SignTurnSeconds = CanvasTweens.SignTurnSeconds;

    /// <summary>Alpha of the cover of <see cref="ShowTransLoading"/>.</summary>
    public const float TransLoadingAlpha = 0.4f;

    /// <summary>The canvas of the root object; set by <see cref="Init"/>.</summary>
    public Canvas? m_Canvas { get; private set; }

    /// <summary>Full-screen black background of fades and loading; its touch-catching flag is the global touch blocker.</summary>
    public Image? m_LoadingBg;

    public Image? m_LoadingSign;
    public Image? m_FloatingBg;
    public Image? m_TopMaskBg;
    public Text? m_FloatingText;
    public Text? m_TopText;

    /// <summary>Parent of scene objects.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Window layers by depth: a window goes under the layer whose index is its <c>m_Depth</c>.</summary>
    public Transform[] m_WindowPanels = [];

    /// <summary>The raycaster the HUD asks what a tap hit.</summary>
    public UiRaycaster? m_GraphicRaycast;

    /// <summary>Dimming mask of the pop-up layer; enabled while the layer shows.</summary>
    public Image? m_PopCloseMask;

    /// <summary>Frame of the pop-up layer.</summary>
    public Image? m_PopFg;

    /// <summary>Parent of pop-ups; carries the cut-out clipping mask.</summary>
    public Transform? m_PopPanel;

    /// <summary>The node that scales in when the pop-up layer first shows; scaled to nothing while it is hidden.</summary>
    public Transform? m_PopScaleTrans;

    /// <summary>Rectangle of <see cref="m_PopFg"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_PopFgTrans;

    /// <summary>The clipping mask on <see cref="m_PopPanel"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public RectMask? m_PopCutOutMask;

    /// <summary>Rectangle of <see cref="m_FloatingBg"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_FloatingTrans;

    /// <summary>One turn of the loading sign, which shows while it plays.</summary>
    [NonSerialized] public Tween? m_LoadingSignTweener;

    /// <summary>The fade of the background that ends a loading.</summary>
    [NonSerialized] public Tween? m_CloseLoadingTweener;

    /// <summary>The black screen's fade from black to clear; where it stands says which the screen is.</summary>
    [NonSerialized] public Tween? m_CloseBlackTweener;

    /// <summary>Scale-in of <see cref="m_PopScaleTrans"/>.</summary>
    [NonSerialized] public Tween? m_PopScaleTweener;

    /// <summary>Rise and fade of the floating message.</summary>
    [NonSerialized] public Sequence? m_FloatingTweener;

    /// <summary>Uniform scale that makes the design rectangle cover the screen.</summary>
    public Vector3 m_FullScreenScale = Vector3.One;

    /// <summary>Size in canvas units of a rectangle that covers the screen.</summary>
    public Vector2 m_FullScreenSize = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    private BlackFade? _black;
    private bool _topTipPending;

    /// <summary>The copy's settings.</summary>
    private protected abstract MiddleCanvasProfile Profile { get; }

    /// <summary>The black screen; null before <see cref="Init"/>.</summary>
    private protected BlackFade? Black => _black;

    /// <summary>Once, by the sub-game controller right after it made the canvas from its template.</summary>
    public void Init()
    {
        BecomeInstance();
        m_Canvas = GetComponent<Canvas>();
        m_FloatingTrans = m_FloatingBg != null ? m_FloatingBg.Transform : null;
        m_PopFgTrans = m_PopFg != null ? m_PopFg.Transform : null;
        m_PopCutOutMask = m_PopPanel != null ? m_PopPanel.GetComponent<RectMask>() : null;

        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null)
        {
            var fit = ScreenFit.Apply(scaler);
            m_FullScreenScale = fit.FullScreenScale;
            m_FullScreenSize = fit.FullScreenSize;
            Fitted(fit);
        }

        BuildTweens();
        if (m_LoadingBg != null)
        {
            m_LoadingBg.Enabled = true;
            m_LoadingBg.Transform.SizeDelta = m_FullScreenSize;
        }
        if (m_PopCloseMask != null) m_PopCloseMask.Transform.SizeDelta = m_FullScreenSize;
        InitServices();
    }

    /// <summary>The layout step's numbers, for the copies that keep more of them.</summary>
    private protected virtual void Fitted(ScreenFit fit) { }

    /// <summary>The last step of <see cref="Init"/>: the guide and the copy's own services.</summary>
    private protected abstract void InitServices();

    private void BuildTweens()
    {
        if (m_FloatingTrans != null && m_FloatingText != null)
            m_FloatingTweener = FloatingMessage.Build(m_FloatingTrans, m_FloatingBg!, m_FloatingText);
        if (m_LoadingSign != null) m_LoadingSignTweener = CanvasTweens.SignTurn(m_LoadingSign);
        if (m_LoadingBg != null)
        {
            m_CloseLoadingTweener = m_LoadingBg.FadeTo(0f, Profile.LoadingEndSeconds).KeepAfterEnd().Paused();
            _black = new BlackFade(m_LoadingBg);
            m_CloseBlackTweener = _black.Tween;
        }
        if (m_PopScaleTrans != null) m_PopScaleTweener = CanvasTweens.PopScale(m_PopScaleTrans);
    }

    // ---- black screen and loading ----

    /// <summary>
    /// The screen turns black and blocks every tap: at once with <paramref name="RightNow"/>, the
    /// callback before this returns; otherwise in 0.5 s from clear, then the callback.
    /// </summary>
    public void ShowBlack(bool RightNow, Action? callback)
    {
        m_LoadingBg!.Color = Color.Clear;
        EndLoadingFade();
        m_LoadingBg.RaycastTarget = true;
        _black!.Show(RightNow, callback);
    }

    /// <summary>Taps are free at once; the screen clears at once with <paramref name="RightNow"/>, otherwise in 0.5 s; then the callback.</summary>
    public void HideBlack(bool RightNow, Action? callback)
    {
        EndLoadingFade();
        m_LoadingBg!.RaycastTarget = false;
        _black!.Hide(RightNow, callback);
    }

    /// <summary>A running loading-end fade jumps to its end.</summary>
    private void EndLoadingFade()
    {
        if (m_CloseLoadingTweener is { IsPlaying: true }) m_CloseLoadingTweener.Complete(withCallbacks: false);
    }

    /// <summary>A dimmed cover that blocks taps, and one turn of the loading sign.</summary>
    public void ShowTransLoading() => ShowLoadingCover(TransLoadingAlpha);

    /// <summary>A black cover that blocks taps, and one turn of the loading sign; the flag changes nothing.</summary>
    public void ShowLoading(bool ShowLoadIcon) => ShowLoadingCover(1f);

    /// <summary>The sign stops and hides, taps are free; the cover fades out with <paramref name="Fade"/>, else clears at once.</summary>
    public void CloseLoading(bool Fade)
    {
        m_LoadingSignTweener?.Pause();
        m_LoadingBg!.RaycastTarget = false;
        if (Fade) m_CloseLoadingTweener!.Restart();
        else m_LoadingBg.Color = Color.Clear;
    }

    private void ShowLoadingCover(float alpha)
    {
        m_LoadingBg!.Color = new Color(0f, 0f, 0f, alpha);
        m_LoadingBg.RaycastTarget = true;
        m_LoadingSignTweener?.Restart();
    }

    // ---- floating message and top tip ----

    /// <summary>The floating message; with <paramref name="restart"/> it rises and fades from the bottom again, without only the text changes.</summary>
    private protected void ShowFloating(string text, bool restart) => FloatingMessage.Show(m_FloatingText!, m_FloatingTrans!, m_FloatingTweener, text, restart);

    /// <summary>Shows the top tip (a null text keeps the one it has); it hides 3 s after the last one shown.</summary>
    private protected void ShowTopBar(string? text)
    {
        if (text is not null) m_TopText!.Content = text;
        m_TopText!.Enabled = true;
        m_TopMaskBg!.Enabled = true;
        _topTipPending = true;
        RunTopTipJob(HideTopBarLater());
    }

    /// <summary>Starts the hide of the top tip under <see cref="TopTipJob"/> on the copy's runner, replacing a pending one.</summary>
    private protected abstract void RunTopTipJob(IEnumerator hide);

    /// <summary>Stops the pending hide of the top tip on the copy's runner.</summary>
    private protected abstract void CancelTopTipJob();

    private IEnumerator HideTopBarLater()
    {
        yield return new WaitSeconds(TopTipSeconds);
        _topTipPending = false;
        m_TopText!.Enabled = false;
        m_TopMaskBg!.Enabled = false;
    }

    // ---- pop-up background ----

    /// <summary>
    /// The pop-up background: the layer scales in when it was hidden; the frame and the cut-out
    /// mask show exactly when <paramref name="MaskEnable"/>; the frame and panel are fitted by the
    /// copy's rule.
    /// </summary>
    private protected void ShowPopLayer(bool MaskEnable, Vector2 Size)
    {
        var mask = m_PopCloseMask!;
        if (!mask.Enabled) m_PopScaleTweener?.Restart();
        mask.Enabled = true;
        if (m_PopCutOutMask != null) m_PopCutOutMask.Enabled = MaskEnable;
        m_PopFg!.Enabled = MaskEnable;
        PopLayerShown(MaskEnable);

        var rule = Profile;
        if (rule.PanelSize is Vector2 panelSize)
        {
            m_PopPanel!.SizeDelta = panelSize;
            if (rule.PanelPosition is Vector2 panelAt) m_PopPanel.AnchoredPosition = panelAt;
        }
        else if (MaskEnable) m_PopPanel!.SizeDelta = Size;
        m_PopFgTrans!.SizeDelta = rule.FrameSize;
        if (rule.FramePosition is Vector2 frameAt) m_PopFgTrans.AnchoredPosition = frameAt;
    }

    /// <summary>The copy's own part of showing the pop-up background.</summary>
    private protected virtual void PopLayerShown(bool MaskEnable) { }

    /// <summary>Hides the pop-up background: the mask goes off and the layer is scaled back to nothing.</summary>
    public void HidePops()
    {
        m_PopCloseMask!.Enabled = false;
        m_PopScaleTweener?.Rewind();
    }

    [KeptForTemplates("Other code calls it; it does nothing in this generation.")]
    public void CloseBanner() { }

    /// <summary>A top tip whose hide is still pending does not outlive the canvas.</summary>
    protected override void OnDestroy()
    {
        if (!_topTipPending) return;
        _topTipPending = false;
        CancelTopTipJob();
    }
}
