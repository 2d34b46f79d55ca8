namespace Engine;

/// <summary>
/// The properties a clip can animate on an object, by name:
/// "position.x|y|z" (local position), "rotation.x|y|z" (local Euler angles), "scale.x|y|z"
/// (local scale), "active" (shown while the value is above 0.5), "alpha" and "color.r|g|b|a"
/// of the object's <see cref="Graphic"/>, and the object property "sprite" of its
/// <see cref="Image"/>. The table is fixed: names are checked when a
/// clip is built, not while it plays.
/// </summary>
public static class AnimatedProperties
{
    private static readonly Dictionary<string, Action<SceneObject, float>> Floats = new(StringComparer.Ordinal)
    {
        ["position.x"] = (o, v) => o.Transform.LocalPosition = With(o.Transform.LocalPosition, 0, v),
        ["position.y"] = (o, v) => o.Transform.LocalPosition = With(o.Transform.LocalPosition, 1, v),
        ["position.z"] = (o, v) => o.Transform.LocalPosition = With(o.Transform.LocalPosition, 2, v),
        ["rotation.x"] = (o, v) => o.Transform.LocalEulerAngles = With(o.Transform.LocalEulerAngles, 0, v),
        ["rotation.y"] = (o, v) => o.Transform.LocalEulerAngles = With(o.Transform.LocalEulerAngles, 1, v),
        ["rotation.z"] = (o, v) => o.Transform.LocalEulerAngles = With(o.Transform.LocalEulerAngles, 2, v),
        ["scale.x"] = (o, v) => o.Transform.LocalScale = With(o.Transform.LocalScale, 0, v),
        ["scale.y"] = (o, v) => o.Transform.LocalScale = With(o.Transform.LocalScale, 1, v),
        ["scale.z"] = (o, v) => o.Transform.LocalScale = With(o.Transform.LocalScale, 2, v),
        ["active"] = (o, v) => o.SetActive(v > 0.5f),
        ["alpha"] = (o, v) => SetColor(o, c => c.WithAlpha(v)),
        ["color.r"] = (o, v) => SetColor(o, c => new Color(v, c.g, c.b, c.a)),
        ["color.g"] = (o, v) => SetColor(o, c => new Color(c.r, v, c.b, c.a)),
        ["color.b"] = (o, v) => SetColor(o, c => new Color(c.r, c.g, v, c.a)),
        ["color.a"] = (o, v) => SetColor(o, c => c.WithAlpha(v)),
    };

    private static readonly Dictionary<string, Action<SceneObject, EngineObject?>> Objects = new(StringComparer.Ordinal)
    {
        ["sprite"] = (o, v) => { if (o.GetComponent<Image>() is { } image) image.Sprite = v as Sprite; },
    };

    public static IEnumerable<string> FloatNames => Floats.Keys;
    public static IEnumerable<string> ObjectNames => Objects.Keys;

    public static bool IsFloat(string name) => Floats.ContainsKey(name);
    public static bool IsObject(string name) => Objects.ContainsKey(name);

    internal static void Apply(SceneObject target, CurveBinding binding, float time)
    {
        if (binding.Curve is not null) Floats[binding.Property](target, binding.Curve.Evaluate(time));
        else Objects[binding.Property](target, binding.ObjectAt(time));
    }

    private static void SetColor(SceneObject o, Func<Color, Color> change)
    {
        if (o.GetComponent<Graphic>() is { } g) g.Color = change(g.Color);
    }

    private static Vector3 With(Vector3 v, int axis, float value) => axis switch
    {
        0 => new Vector3(value, v.y, v.z),
        1 => new Vector3(v.x, value, v.z),
        _ => new Vector3(v.x, v.y, value),
    };
}
