using static Engine.Desktop.ShaderUniform;

namespace Engine.Desktop;

/// <summary>
/// A picture's quad on the screen as effect shaders see it: its lower-left corner, its edge vectors
/// and their inverse, which takes a screen point to the picture's own coordinates ((0, 0) at the
/// lower-left corner, (1, 1) at the upper-right), however the picture is turned or mirrored.
/// </summary>
public readonly record struct PictureQuad(Vector2 Origin, Vector2 AxisX, Vector2 AxisY, Vector4 ToLocal)
{
    /// <summary>The quad of corners lower-left, upper-left, upper-right, lower-right; null when it has no area.</summary>
    public static PictureQuad? From(IReadOnlyList<Vector2> corners)
    {
        var origin = corners[0];
        var ax = corners[3] - origin;
        var ay = corners[1] - origin;
        float det = ax.x * ay.y - ax.y * ay.x;
        if (MathF.Abs(det) < 1e-6f) return null;
        return new PictureQuad(origin, ax, ay, new Vector4(ay.y / det, -ay.x / det, -ax.y / det, ax.x / det));
    }

    /// <summary>Width and height in screen pixels.</summary>
    public Vector2 Size => new(AxisX.Magnitude, AxisY.Magnitude);

    /// <summary>The picture's own coordinates of a screen point, as the shaders work them out.</summary>
    public Vector2 ToPicture(Vector2 screen)
    {
        var d = screen - Origin;
        return new Vector2(ToLocal.x * d.x + ToLocal.y * d.y, ToLocal.z * d.x + ToLocal.w * d.y);
    }

    public ShaderUniform[] Uniforms() => [Vec2("origin", Origin), Vec4("toLocal", ToLocal.x, ToLocal.y, ToLocal.z, ToLocal.w)];
}
