namespace Engine;

/// <summary>
/// A collider's shape in world (canvas) units for one physics pass: a convex quadrilateral
/// (a box under any placement, counter-clockwise) or a circle.
/// </summary>
internal struct Shape2D
{
    public bool IsCircle;
    public Vector2 Center;
    public float Radius;
    public Vector2 P0, P1, P2, P3;
    public Rect Bounds;
    /// <summary>False for a shape without area (zero size or radius); it touches nothing.</summary>
    public bool HasArea;

    public readonly Vector2 this[int i] => i switch { 0 => P0, 1 => P1, 2 => P2, _ => P3 };

    public static Shape2D Circle(Vector2 center, float radius) => new()
    {
        IsCircle = true,
        Center = center,
        Radius = radius,
        Bounds = new Rect(center.x - radius, center.y - radius, radius * 2, radius * 2),
        HasArea = radius > 0f && float.IsFinite(radius) && float.IsFinite(center.x) && float.IsFinite(center.y),
    };

    /// <summary>The box <paramref name="offset"/> ± <paramref name="size"/>/2 placed by <paramref name="m"/>.</summary>
    public static Shape2D Box(in Affine2D m, Vector2 offset, Vector2 size)
    {
        float hx = MathF.Abs(size.x) * 0.5f, hy = MathF.Abs(size.y) * 0.5f;
        var s = new Shape2D
        {
            P0 = m.Apply(new Vector2(offset.x - hx, offset.y - hy)),
            P1 = m.Apply(new Vector2(offset.x + hx, offset.y - hy)),
            P2 = m.Apply(new Vector2(offset.x + hx, offset.y + hy)),
            P3 = m.Apply(new Vector2(offset.x - hx, offset.y + hy)),
        };
        // A mirrored placement turns the winding round; keep it counter-clockwise.
        if (m.Determinant < 0f) (s.P1, s.P3) = (s.P3, s.P1);
        s.Center = (s.P0 + s.P2) * 0.5f;
        float minX = MathF.Min(MathF.Min(s.P0.x, s.P1.x), MathF.Min(s.P2.x, s.P3.x));
        float maxX = MathF.Max(MathF.Max(s.P0.x, s.P1.x), MathF.Max(s.P2.x, s.P3.x));
        float minY = MathF.Min(MathF.Min(s.P0.y, s.P1.y), MathF.Min(s.P2.y, s.P3.y));
        float maxY = MathF.Max(MathF.Max(s.P0.y, s.P1.y), MathF.Max(s.P2.y, s.P3.y));
        s.Bounds = Rect.MinMax(minX, minY, maxX, maxY);
        s.HasArea = MathF.Abs(m.Determinant * size.x * size.y) > 1e-9f && float.IsFinite(minX + maxX + minY + maxY);
        return s;
    }

    /// <summary>True when the point lies inside or on the edge.</summary>
    public readonly bool Contains(Vector2 p)
    {
        if (!HasArea) return false;
        if (IsCircle) return (p - Center).SqrMagnitude <= Radius * Radius;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = this[i], b = this[(i + 1) & 3];
            if (Cross(b - a, p - a) < 0f) return false;
        }
        return true;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;
}
