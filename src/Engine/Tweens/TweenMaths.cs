namespace Engine;

/// <summary>The arithmetic of every value type the library tweens.</summary>
public static class TweenMaths
{
    public static readonly TweenMath<float> Float = new(Maths.LerpUnclamped, (a, b) => a + b, (a, b) => a - b, (c, n) => c * n);

    /// <summary>Whole numbers: the blend is rounded to the nearest integer.</summary>
    public static readonly TweenMath<int> Int = new((a, b, t) => Maths.RoundToInt(a + (b - a) * t), (a, b) => a + b, (a, b) => a - b, (c, n) => c * n);

    public static readonly TweenMath<Vector2> Vector2 = new(Engine.Vector2.LerpUnclamped, (a, b) => a + b, (a, b) => a - b, (c, n) => c * n);

    public static readonly TweenMath<Vector3> Vector3 = new(Engine.Vector3.LerpUnclamped, (a, b) => a + b, (a, b) => a - b, (c, n) => c * n);

    public static readonly TweenMath<Color> Color = new(Engine.Color.LerpUnclamped, (a, b) => a + b, (a, b) => a - b, (c, n) => c * n);

    /// <summary>Texts do not blend: the end shows at the end (text tweens type instead).</summary>
    public static readonly TweenMath<string> Text = new((a, b, t) => t >= 1f ? b : a, (_, b) => b, (_, b) => b, (c, _) => c);
}
