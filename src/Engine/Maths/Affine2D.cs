namespace Engine;

/// <summary>A 2D affine matrix [a c tx; b d ty]: the placement maths of the 2D world.</summary>
public readonly struct Affine2D
{
    public readonly float a, b, c, d, tx, ty;

    public Affine2D(float a, float b, float c, float d, float tx, float ty) { this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty; }

    public static Affine2D Identity => new(1, 0, 0, 1, 0, 0);

    /// <summary>Translate, then rotate by <paramref name="degrees"/> about z, then scale.</summary>
    public static Affine2D Trs(Vector2 t, float degrees, Vector2 s)
    {
        // Most objects are not turned: no sine and cosine for them (world matrices are rebuilt on every read).
        if (degrees == 0f) return new(s.x, 0f, 0f, s.y, t.x, t.y);
        float rad = degrees * Maths.Deg2Rad;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        return new(cos * s.x, sin * s.x, -sin * s.y, cos * s.y, t.x, t.y);
    }

    public static Affine2D operator *(Affine2D m, Affine2D n) => new(
        m.a * n.a + m.c * n.b, m.b * n.a + m.d * n.b,
        m.a * n.c + m.c * n.d, m.b * n.c + m.d * n.d,
        m.a * n.tx + m.c * n.ty + m.tx, m.b * n.tx + m.d * n.ty + m.ty);

    public Vector2 Apply(Vector2 p) => new(a * p.x + c * p.y + tx, b * p.x + d * p.y + ty);
    public Vector2 ApplyVector(Vector2 v) => new(a * v.x + c * v.y, b * v.x + d * v.y);

    public float Determinant => a * d - b * c;

    public Affine2D Inverse()
    {
        float det = Determinant;
        if (MathF.Abs(det) < 1e-12f) return Identity;
        float ia = d / det, ib = -b / det, ic = -c / det, id = a / det;
        return new(ia, ib, ic, id, -(ia * tx + ic * ty), -(ib * tx + id * ty));
    }

    /// <summary>Rotation in degrees of the x axis.</summary>
    public float RotationDegrees => MathF.Atan2(b, a) * Maths.Rad2Deg;
}
