using Engine;

namespace Veskaro;

/// <summary>
/// The stuck car of the bumper-car hall: every tap on it (its trigger) rocks it and counts; a
/// pause longer than <see cref="m_intervalTime"/> plays "S10165" and the count starts again once
/// the dialogue ends. The tap that reaches <see cref="m_touchMaxCount"/> sends the car rolling off
/// into the distance (touches blocked while it goes) and solves the lock. A finger swings beside
/// the car, nearer the bottom while unsolved. There is no reset: only the dialogue clears the count.
/// </summary>
public class VkMoveCar : LockBase
{
    /// <summary>The rock of a tap: to +1°, to -1°, back to 0°.</summary>
    public const float RockAngle = 1f, RockOutSeconds = 0.15f, RockAcrossSeconds = 0.3f;

    /// <summary>How long the car takes to roll off, where it ends and how small.</summary>
    public const float RollSeconds = 3f, RollScale = 0.2f;
    public static readonly Vector3 RollTo = new(-12, 12, 0);

    /// <summary>The finger's swing: its first place and the other end, unsolved and solved, and each leg's time.</summary>
    public static readonly Vector2 FingerNear = new(40, -40), FingerFar = new(50, -50), SolvedFingerNear = new(40, 10), SolvedFingerFar = new(50, 0);
    public const float FingerLegSeconds = 0.5f;

    public Image? m_carImage;

    /// <summary>The finger pointing at the car.</summary>
    public Transform? m_FingerTrans;

    /// <summary>The longest pause between two taps.</summary>
    public float m_intervalTime = 1f;

    /// <summary>Taps that send the car off.</summary>
    public int m_touchMaxCount = 10;

    /// <summary>Taps counted so far.</summary>
    public int m_touchCar;

    /// <summary>The last tap's rock and pause check.</summary>
    [NonSerialized] public Sequence? seq;

    public override void CloseInit()
    {
        base.CloseInit();
        Swing(FingerNear, FingerFar);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Swing(SolvedFingerNear, SolvedFingerFar);
    }

    /// <summary>A tap on the car: the last tap's check is dropped, the tap counted; the car rocks and the pause is checked, or the last tap sends it off at once.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (seq != null && seq.IsAlive) seq.Kill();
        seq = null;
        m_touchCar++;
        if (m_touchCar >= m_touchMaxCount)
        {
            TouchCar();
            return;
        }
        var car = m_carImage == null ? null : m_carImage.Transform;
        var rock = new Sequence();
        if (car != null)
            rock.Then(car.LocalRotateTo(new Vector3(0, 0, RockAngle), RockOutSeconds))
                .Then(car.LocalRotateTo(new Vector3(0, 0, -RockAngle), RockAcrossSeconds))
                .Then(car.LocalRotateTo(Vector3.Zero, RockOutSeconds));
        // The pause counts from the tap itself, the rock running meanwhile: a gap of more than m_intervalTime between two taps is too long.
        seq = rock.CallAt(m_intervalTime, TouchCar);
    }

    /// <summary>The pause check: short of the taps, the dialogue, whose end clears the count; with enough, the car rolls off and the lock opens.</summary>
    public void TouchCar()
    {
        if (m_touchCar < m_touchMaxCount)
        {
            StartChat(VkKeys.Chapter1.CarPauseChat, () => m_touchCar = 0, false);
            return;
        }
        if (m_FingerTrans != null) m_FingerTrans.GameObject.SetActive(false);
        HoldsTouches = true;
        var roll = new Sequence();
        if (m_carImage != null)
        {
            var car = m_carImage.Transform;
            roll.Then(car.LocalMoveTo(RollTo, RollSeconds)).With(car.ScaleTo(RollScale, RollSeconds));
        }
        roll.CallAt(RollSeconds, () =>
        {
            HoldsTouches = false;
            LockOpen();
        });
    }

    /// <summary>The finger goes to <paramref name="near"/>, then swings to <paramref name="far"/> and back for good.</summary>
    private void Swing(Vector2 near, Vector2 far)
    {
        var finger = m_FingerTrans;
        if (finger == null) return;
        finger.KillTweens(complete: false);
        finger.AnchorMoveTo(near, FingerLegSeconds)
            .WhenDone(() => finger.AnchorMoveTo(far, FingerLegSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
    }
}
