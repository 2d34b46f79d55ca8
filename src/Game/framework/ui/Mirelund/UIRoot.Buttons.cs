using Engine;

namespace Mirelund;

/// <summary>The root canvas's skip, reset and break buttons, the screen shake and vibration, and the drunk filter.</summary>
public sealed partial class UIRoot
{
    /// <summary>Length of a shake when none is given.</summary>
    public const float ShakeSeconds = 0.5f;

    /// <summary>The shake: 8 units side to side only, 50 shakes a second, any direction, no fade-out.</summary>
    private static readonly Vector3 ShakeStrength = new(8f, 0f, 0f);
    private const int ShakeVibrato = 50;
    private const float ShakeRandomness = 180f;

    /// <summary>The break button's captions: skip the tutorial step, skip the dialogue.</summary>
    public const string GuideBreakText = "129", ChatBreakText = "130";

    // ---- skip and reset ----

    /// <summary>Shows the skip button with its price; a paid tap runs <paramref name="SkipCallBack"/>.</summary>
    public void ShowSkipBtn(int SkipNum, Action? SkipCallBack)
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
    /// price opens the not-enough-gold box and nothing is paid; otherwise the price is taken from
    /// the gold first and then the callback runs (a price of 0 skips for free).
    /// </summary>
    [Bindable]
    public void Btn_Skip()
    {
        PlayButtonSound();
        RootCanvasButtons.Pay(m_SkipCallBack, m_SkipNum, priceFirst: true, () => GameDataManager.Gold, gold => GameDataManager.Gold = gold, OpenGoldNotEnough);
    }

    private static void OpenGoldNotEnough()
    {
        var windows = WindowManager.Instance;
        var box = windows == null ? null : windows.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowGoldNotEnough(null);
    }

    /// <summary>Shows the reset button; a tap runs <paramref name="resetCallBack"/>.</summary>
    public void ShowResetBtn(Action? resetCallBack)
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

    // ---- break button ----

    /// <summary>The break button of a tutorial step ("129").</summary>
    public void ShowGuidBreak(Action? breakAction) => ShowBreak(GuideBreakText, breakAction);

    /// <summary>The break button of a dialogue ("130").</summary>
    public void ShowChatBreak(Action? breakAction) => ShowBreak(ChatBreakText, breakAction);

    private void ShowBreak(string caption, Action? breakAction)
    {
        m_breakText.SetText(caption);
        m_breakButton!.SetActive(true);
        m_breakAction = breakAction;
    }

    /// <summary>Bound to the break button: with an action stored, the button sound and the action, which stays stored; otherwise nothing.</summary>
    [Bindable]
    public void OnClickBreakButton()
    {
        var action = m_breakAction;
        if (action is null) return;
        PlayButtonSound();
        action();
    }

    /// <summary>Forgets the action and hides the button.</summary>
    public void CloseBreakButton()
    {
        m_breakAction = null;
        m_breakButton!.SetActive(false);
    }

    // ---- shake and vibration ----

    /// <summary>The device vibrates when the vibration setting ("OpenShake") is on.</summary>
    public void Vibrate()
    {
        if (GameDataManager.IsOpenShake) GameDataManager.Services.Vibrate();
    }

    /// <summary>Vibrates (when on) and shakes the region side to side for <paramref name="times"/> seconds; it ends back at (0, 0).</summary>
    public void DoShake(float times)
    {
        Vibrate();
        var region = m_RegionResolutionTran!;
        Shake(region, times).WhenDone(() => region.AnchoredPosition = Vector2.Zero);
    }

    /// <summary>The same shake, 0.5 s a pass, without end and without vibration, until <see cref="StopShake"/>.</summary>
    public void DoShakeLoop() => shakeTweener = Shake(m_RegionResolutionTran!, ShakeSeconds).Looped(Tween.Endless);

    /// <summary>Ends the looping shake and puts the region back at (0, 0).</summary>
    public void StopShake()
    {
        var shake = shakeTweener;
        shakeTweener = null;
        if (shake != null)
        {
            shake.Pause();
            shake.Complete(withCallbacks: true);
        }
        m_RegionResolutionTran!.AnchoredPosition = Vector2.Zero;
    }

    private static ShakeTween Shake(Transform region, float seconds) =>
        new ShakeTween(() => region.AnchoredPosition, v => region.AnchoredPosition = v, seconds, ShakeStrength, ShakeVibrato, ShakeRandomness, false, false, null)
            .WithTarget(region).Eased(Ease.Linear);

    // ---- drunk filter ----

    /// <summary>The drunk view switches on and moves toward full strength.</summary>
    public void ShowDrunk()
    {
        fade = 1f;
        fadeSpeed = 1f;
        FeedDrunk();
        m_Drunk!.Enabled = true;
    }

    /// <summary>The drunk view fades out and switches itself off once weak (the filter stays on until then).</summary>
    public void HideDrunk()
    {
        fade = 0f;
        FeedDrunk();
    }

    /// <summary>While on, the filter steps its strength each frame toward <see cref="fade"/> at <see cref="fadeSpeed"/> and switches off once both are at most 0.1.</summary>
    protected override void Update() => FeedDrunk();

    private void FeedDrunk()
    {
        var drunk = m_Drunk;
        if (drunk == null) return;
        drunk.Fade = fade;
        drunk.FadeSpeed = fadeSpeed;
    }
}
