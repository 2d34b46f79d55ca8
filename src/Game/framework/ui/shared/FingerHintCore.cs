using System.Collections;
using Engine;

/// <summary>
/// <c>FingerHint</c>, the idle finger of a root canvas (Ostrevik, Veskaro). While switched on
/// (<see cref="setShowFinger"/>) it counts <see cref="fingerMaxTime"/> seconds down; when the count
/// runs out and the guide step <see cref="GateStep"/> is done, the finger fades in, moves to
/// <see cref="targetPos"/> + (15, −15), swings back and forth for 8 s, then fades and the count
/// starts again. Without the step the count simply restarts. Only the framework's calls restart
/// it (a mission's start, the windows, a solved puzzle); taps in the scene do not.
/// </summary>
public abstract class FingerHintCore : Behaviour
{
    /// <summary>The guide step that opens the hint.</summary>
    public const string GateStep = "guid06";

    /// <summary>The countdown's length at start, in seconds.</summary>
    public const float DefaultMaxTime = 30f;

    /// <summary>How long the finger shows before it fades again.</summary>
    public const float ShowSeconds = 8f;

    /// <summary>Where the finger rests, set at the first start.</summary>
    public static readonly Vector2 RestPosition = new(-161f, 230f);

    /// <summary>The swing's far end, from the rest position.</summary>
    public static readonly Vector2 SwingOffset = new(15f, -15f);

    /// <summary>Length of each fade and of each half of the swing.</summary>
    private const float FadeSeconds = 1f, SwingSeconds = 0.5f;

    /// <summary>The finger.</summary>
    public Image? fingerImage;

    /// <summary>Seconds left until the finger may show.</summary>
    public float m_fingerTimer;

    /// <summary>The countdown has run out; the finger may show.</summary>
    public bool interstitialOK;

    /// <summary>The hint is switched on: the countdown runs only then.</summary>
    public bool isShowFinger;

    /// <summary>The finger's anchored position at rest.</summary>
    public Vector2 targetPos;

    /// <summary>The first start has happened.</summary>
    public bool isFist;

    /// <summary>The countdown's length, for every hint of the run.</summary>
    public static float fingerMaxTime = DefaultMaxTime;

    /// <summary>The running <see cref="DelayFingerTime"/>, if any.</summary>
    private Routine? _delay;

    static FingerHintCore() => StaticState.OnReset(() => fingerMaxTime = DefaultMaxTime);

    /// <summary>True when the copy's settings mark the guide step done.</summary>
    private protected abstract bool StepDone(string step);

    protected override void Start()
    {
        if (isFist) return;
        isFist = true;
        targetPos = RestPosition;
    }

    protected override void Update()
    {
        if (!isShowFinger || m_fingerTimer <= 0f) return;
        m_fingerTimer -= Time.DeltaTime;
        if (m_fingerTimer >= 0f) return;
        m_fingerTimer = 0f;
        interstitialOK = true;
        ShowFinger();
    }

    /// <summary>Switches the hint on and restarts the count.</summary>
    public void setShowFinger()
    {
        isShowFinger = true;
        BeginFingerTime();
    }

    /// <summary>Switches the hint off; the finger fades and the count waits, full, until switched on.</summary>
    public void stopShowFinger()
    {
        isShowFinger = false;
        BeginFingerTime();
    }

    /// <summary>
    /// Restarts the count: the hint is no longer due, the finger goes back to rest and fades out. A
    /// showing's pending end is dropped, so it cannot restart the new count again.
    /// </summary>
    public void BeginFingerTime()
    {
        if (_delay != null) StopRoutine(_delay);
        _delay = null;
        interstitialOK = false;
        m_fingerTimer = fingerMaxTime;
        if (fingerImage == null) return;
        fingerImage.Transform.AnchoredPosition = targetPos;
        UiFade.To(fingerImage, 0f, FadeSeconds);
    }

    /// <summary>The finger fades out; nothing else changes.</summary>
    public void StopFingerTime() => UiFade.To(fingerImage, 0f, FadeSeconds);

    /// <summary>Shows the finger when it is due and the guide step is done; otherwise the count restarts.</summary>
    public void ShowFinger()
    {
        if (!interstitialOK || !StepDone(GateStep))
        {
            BeginFingerTime();
            return;
        }
        if (fingerImage == null) return;
        UiFade.To(fingerImage, 1f, FadeSeconds);
        var finger = fingerImage.Transform;
        finger.KillTweens(complete: false);
        finger.AnchorMoveTo(targetPos + SwingOffset, SwingSeconds).WhenDone(() =>
            finger.AnchorMoveTo(targetPos, SwingSeconds).Eased(Ease.Linear).Looped(-1, LoopKind.Yoyo));
        _delay = StartRoutine(DelayFingerTime());
    }

    /// <summary>Waits while the finger shows, then restarts the count.</summary>
    public IEnumerator DelayFingerTime()
    {
        yield return new WaitSeconds(ShowSeconds);
        _delay = null;
        BeginFingerTime();
    }
}
