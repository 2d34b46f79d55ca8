namespace Engine;

/// <summary>
/// One animated property of a clip: the object at <see cref="Path"/> below the animated object
/// ("" for the object itself, "Arm/Hand" for a grandchild), the property name (see
/// <see cref="AnimatedProperties"/>) and either a float curve or an object curve.
/// </summary>
public sealed class CurveBinding
{
    internal CurveBinding(string path, string property, AnimationCurve? curve, ObjectKeyframe[]? objectKeys) =>
        (Path, Property, Curve, ObjectKeys) = (path, property, curve, objectKeys);

    public string Path { get; }
    public string Property { get; }
    public AnimationCurve? Curve { get; }
    public IReadOnlyList<ObjectKeyframe>? ObjectKeys { get; }

    public float EndTime => Curve?.EndTime ?? (ObjectKeys is { Count: > 0 } keys ? keys[^1].Time : 0f);

    /// <summary>The object key in force at <paramref name="time"/> (the first key before it starts).</summary>
    internal EngineObject? ObjectAt(float time)
    {
        var keys = ObjectKeys!;
        EngineObject? value = keys.Count > 0 ? keys[0].Value : null;
        foreach (var k in keys)
        {
            if (k.Time > time) break;
            value = k.Value;
        }
        return value;
    }
}
