namespace Veskaro;

/// <summary>
/// The timing of one pin of the bumper-car door (<see cref="VkBumperCarDoorLock"/>), in seconds
/// from the tap: the pick goes to the pin and turns, the pin rises to the top, then sinks one step
/// at a time at its own pace with a pause after each step. A pin topped at t reaches its k-th step
/// down at t + k × (speed + <see cref="StepPause"/>) − <see cref="StepPause"/>.
/// </summary>
public static class PinSchedule
{
    /// <summary>The pick's move to the pin, its turn to 0°, and the pin's rise to the top.</summary>
    public const float PickMoveSeconds = 0.4f, PickTurnSeconds = 0.3f, RiseSeconds = 0.1f;

    /// <summary>The pause after each step down.</summary>
    public const float StepPause = 0.4f;

    /// <summary>When the pin stands at the top: the pick's move and turn, then the rise.</summary>
    public const float Topped = PickMoveSeconds + PickTurnSeconds + RiseSeconds;

    /// <summary>When a pin topped at <paramref name="topped"/> reaches its <paramref name="k"/>-th step down (k from 1).</summary>
    public static float StepDown(float topped, int k, float speed) => topped + k * (speed + StepPause) - StepPause;

    /// <summary>When the sink to the <paramref name="k"/>-th step down begins.</summary>
    public static float SinkStart(float topped, int k, float speed) => StepDown(topped, k, speed) - speed;

    /// <summary>When a pin topped at <paramref name="topped"/> with <paramref name="steps"/> steps may be pushed again: after its last step's pause.</summary>
    public static float Done(float topped, int steps, float speed) => StepDown(topped, steps, speed) + StepPause;
}
