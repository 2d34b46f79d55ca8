namespace Engine;

/// <summary>One touching pair found by a pass; <see cref="Normal"/> points from A to B.</summary>
internal sealed class Contact(Collider2D a, Collider2D b, bool trigger, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
{
    public Collider2D A { get; } = a;
    public Collider2D B { get; } = b;
    public bool Trigger { get; } = trigger;
    public Vector2 Point { get; } = point;
    public Vector2 Normal { get; } = normal;
    /// <summary>Velocity of B's body minus A's when the pair was found.</summary>
    public Vector2 RelativeVelocity { get; } = relativeVelocity;
    public PairKey Key { get; } = new(a, b, trigger);
}
