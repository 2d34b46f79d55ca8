using Engine;

namespace Veskaro;

/// <summary>
/// The bumper-car hall's door: a pin-tumbler timing lock. A tap on a pin (its trigger) sends the
/// pick to it, which pushes the pin to the top; the pin then sinks one step at a time at its own
/// pace (<see cref="PinSchedule"/>), pins side by side at once. The lock opens at the step at which
/// every pin stands on its red mark, so the pins must be pushed in the right order at the right
/// times. A pin is ignored while it is on its way. Heights are counted from
/// <see cref="m_movePoint"/>: x for the marks, y for the pins, one step = <see cref="lineHeight"/>.
/// </summary>
public class VkBumperCarDoorLock : LockBase
{
    /// <summary>The pick's index in <see cref="m_keyPoint"/> when it rests, and its resting turn.</summary>
    public const int RestPoint = 4;
    public const float PickRestAngle = 3f;

    /// <summary>How long the solve and the reset take to set the pins and the pick.</summary>
    public const float SetSeconds = 0.1f;

    /// <summary>The height of one step.</summary>
    public const float lineHeight = 10;

    /// <summary>The pins.</summary>
    public Transform?[] awlTransform = [];

    /// <summary>The red marks, one per pin.</summary>
    public Transform?[] redLineTransform = [];

    /// <summary>Each pin's target step.</summary>
    public int[] m_Key = [];

    /// <summary>Each pin's current step.</summary>
    public int[] m_MyKey = [];

    /// <summary>The step a pushed pin reaches.</summary>
    public int awlMaxCount;

    /// <summary>Per pin, the seconds of one step down.</summary>
    public float[] m_speed = [];

    /// <summary>x: the marks' base height; y: the pins' base height.</summary>
    public Vector2 m_movePoint;

    /// <summary>The pick's place at each pin ([i] for pin i) and, at <see cref="RestPoint"/>, its rest.</summary>
    public Vector2[] m_keyPoint = [];

    /// <summary>The pick.</summary>
    public Image? m_keyImage;

    /// <summary>Per pin: its push-and-fall is running.</summary>
    [NonSerialized] public bool[] m_isAction = [];

    /// <summary>Per pin: its running push-and-fall.</summary>
    [NonSerialized] public Sequence?[] m_seq = [];

    /// <summary>The pins at step 0, each mark on its target step, then the wiring.</summary>
    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        for (int i = 0; i < redLineTransform.Length && i < m_Key.Length; i++)
        {
            var mark = redLineTransform[i];
            if (mark != null) mark.AnchoredPosition = mark.AnchoredPosition with { y = MarkHeight(m_Key[i]) };
        }
        m_isAction = new bool[m_speed.Length];
        m_seq = new Sequence?[m_speed.Length];
        base.CloseInit();
    }

    /// <summary>A tap on a pin: its push-and-fall, unless it is on its way (no sound of its own).</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, PinCount, "pins (awlTransform, m_speed, m_Key)")) return;
        if (m_isAction[index]) return;
        var pin = awlTransform[index];
        if (pin == null) return;
        m_isAction[index] = true;
        m_seq[index] = PushAndFall(index, pin);
    }

    /// <summary>Every pin's push-and-fall stops and the pins go onto their marks; then the solve.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        for (int i = 0; i < awlTransform.Length && i < m_Key.Length; i++)
        {
            StopPin(i);
            var pin = awlTransform[i];
            if (pin != null) pin.AnchorMoveYTo(PinHeight(m_Key[i]), SetSeconds);
        }
        base.LockOpen();
    }

    /// <summary>The HUD's reset: every pin stopped and sunk to step 0, the pick back at its rest.</summary>
    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < awlTransform.Length; i++)
        {
            StopPin(i);
            var pin = awlTransform[i];
            if (pin != null) pin.AnchorMoveYTo(PinHeight(0), SetSeconds);
            if (i < m_MyKey.Length) m_MyKey[i] = 0;
            if (i < m_isAction.Length) m_isAction[i] = false;
        }
        if (m_keyImage == null) return;
        var pick = m_keyImage.Transform;
        pick.KillTweens(complete: false);
        pick.LocalRotateTo(new Vector3(0, 0, PickRestAngle), SetSeconds);
        if (RestPoint < m_keyPoint.Length) pick.AnchorMoveTo(m_keyPoint[RestPoint], SetSeconds);
    }

    /// <summary>The pins a tap may push: those with a pin, a speed and a target.</summary>
    private int PinCount => Math.Min(Math.Min(awlTransform.Length, m_speed.Length), Math.Min(m_Key.Length, m_isAction.Length));

    /// <summary>A pin's height at a step while it moves (and at rest, on the solve and after a reset: the same base, so a height always shows its step).</summary>
    private float PinHeight(int step) => m_movePoint.y + step * lineHeight;

    private float MarkHeight(int step) => m_movePoint.x + step * lineHeight;

    /// <summary>
    /// The push-and-fall of pin <paramref name="i"/>: the pick to the pin and turned to 0°, back to
    /// its resting turn while the pin rises to the top; then each step down at the pin's pace, the
    /// target test after each, a pause between; then the pin may be pushed again.
    /// </summary>
    private Sequence PushAndFall(int i, Transform pin)
    {
        int top = awlMaxCount;
        float speed = m_speed[i];
        var sequence = new Sequence();
        var pick = m_keyImage == null ? null : m_keyImage.Transform;
        const float turned = PinSchedule.PickMoveSeconds + PinSchedule.PickTurnSeconds;
        if (pick != null)
        {
            if (i < m_keyPoint.Length) sequence.At(0f, pick.AnchorMoveTo(m_keyPoint[i], PinSchedule.PickMoveSeconds));
            sequence.At(PinSchedule.PickMoveSeconds, pick.LocalRotateTo(Vector3.Zero, PinSchedule.PickTurnSeconds));
            sequence.At(turned, pick.LocalRotateTo(new Vector3(0, 0, PickRestAngle), PinSchedule.PickTurnSeconds));
        }
        sequence.At(turned, pin.AnchorMoveYTo(PinHeight(top), PinSchedule.RiseSeconds));
        sequence.CallAt(PinSchedule.Topped, () => m_MyKey[i] = top);
        if (pick != null) sequence.At(PinSchedule.Topped, pick.LocalRotateTo(new Vector3(0, 0, PickRestAngle), PinSchedule.PickTurnSeconds));
        for (int s = 1; s <= top; s++)
        {
            sequence.At(PinSchedule.SinkStart(PinSchedule.Topped, s, speed), pin.AnchorMoveYTo(PinHeight(top - s), speed));
            sequence.CallAt(PinSchedule.StepDown(PinSchedule.Topped, s, speed), () =>
            {
                m_MyKey[i]--;
                if (OnMarks()) LockOpen();
            });
        }
        sequence.CallAt(PinSchedule.Done(PinSchedule.Topped, top, speed), () => m_isAction[i] = false);
        return sequence;
    }

    /// <summary>Every pin stands on its mark.</summary>
    private bool OnMarks()
    {
        for (int i = 0; i < m_Key.Length; i++)
            if (i >= m_MyKey.Length || m_MyKey[i] != m_Key[i]) return false;
        return true;
    }

    private void StopPin(int i)
    {
        if (i < m_seq.Length && m_seq[i] is { IsAlive: true } running) running.Kill();
        if (i < m_seq.Length) m_seq[i] = null;
        var pin = awlTransform[i];
        if (pin != null) pin.KillTweens(complete: false);
    }
}
