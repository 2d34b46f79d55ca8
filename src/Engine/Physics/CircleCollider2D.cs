namespace Engine;

/// <summary>A circle collider of <see cref="Radius"/> around <see cref="Collider2D.Offset"/>; scaled by the larger axis of its object's scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units.</summary>
    public float Radius = 50f;

    internal override Shape2D BuildShape()
    {
        var m = Transform.LocalToWorld;
        float sx = MathF.Sqrt(m.a * m.a + m.b * m.b), sy = MathF.Sqrt(m.c * m.c + m.d * m.d);
        return Shape2D.Circle(m.Apply(Offset), MathF.Abs(Radius) * MathF.Max(sx, sy));
    }
}
