namespace Engine;

/// <summary>
/// A box collider: <see cref="Size"/> centred on <see cref="Collider2D.Offset"/>, turned and scaled
/// with its object. With <see cref="UseRectSize"/> it takes the size and centre of its object's
/// UI rectangle instead (read at every pass, so a resized rectangle is followed).
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size = new(100f, 100f);

    /// <summary>Fits the box to the object's rectangle (its offset still applies).</summary>
    public bool UseRectSize;

    internal override Shape2D BuildShape()
    {
        if (!UseRectSize) return Shape2D.Box(Transform.LocalToWorld, Offset, Size);
        var rect = Transform.Rect;
        return Shape2D.Box(Transform.LocalToWorld, rect.Center + Offset, rect.Size);
    }
}
