namespace Scrpts.Game01;

/// <summary>A gate of the second kind: its gear turns to 0 degrees when open at the contact and to 90 when shut.</summary>
public class GearCollision1 : GearCollision
{
    private protected override float OpenAngle => 0f;

    private protected override float ShutAngle => 90f;
}
