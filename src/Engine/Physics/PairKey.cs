namespace Engine;

/// <summary>Identity of a contact: the two colliders (lower serial first) and whether it is a trigger overlap.</summary>
internal readonly record struct PairKey(int First, int Second, bool Trigger)
{
    public PairKey(Collider2D a, Collider2D b, bool trigger)
        : this(Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial), trigger) { }

    public bool Involves(Collider2D c) => First == c.Serial || Second == c.Serial;
}
