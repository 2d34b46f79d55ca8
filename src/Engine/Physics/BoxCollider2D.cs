namespace Engine;

/// <summary>A box collider: <see cref="Size"/> centred on <see cref="Collider2D.Offset"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size = new(100f, 100f);

    internal override Shape2D BuildShape() => Shape2D.Box(Transform.LocalToWorld, Offset, Size);
}
