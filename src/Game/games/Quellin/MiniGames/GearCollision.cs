using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A gate of the gear maze turned by its lever: at the start of every contact with the lever's
/// collider the gate's gear picture turns over 0.5 s (to 90 degrees when open, to 0 when shut)
/// and the gate flips. <see cref="GearCollision1"/> turns the other way round.
/// </summary>
public class GearCollision : Behaviour, ITriggerEnter2D
{
    public const float TurnSeconds = 0.5f;

    /// <summary>The gate's gear picture.</summary>
    public Image? Axis;

    /// <summary>The gate: set is open.</summary>
    public bool isColl;

    /// <summary>The angle the gear turns to when the gate is open at the contact.</summary>
    private protected virtual float OpenAngle => 90f;

    private protected virtual float ShutAngle => 0f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Axis != null) Axis.Transform.LocalRotateTo(new Vector3(0, 0, isColl ? OpenAngle : ShutAngle), TurnSeconds);
        isColl = !isColl;
    }
}
