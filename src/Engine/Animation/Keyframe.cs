namespace Engine;

/// <summary>One key of a float curve: a time in seconds, a value, and how the curve leaves it.</summary>
public struct Keyframe
{
    public float Time;
    public float Value;
    /// <summary>Slope arriving at the key, for a <see cref="KeyInterpolation.Smooth"/> segment that ends here.</summary>
    public float InTangent;
    /// <summary>Slope leaving the key, for a <see cref="KeyInterpolation.Smooth"/> segment that starts here.</summary>
    public float OutTangent;
    public KeyInterpolation Interpolation;
    /// <summary>The curve of an <see cref="KeyInterpolation.Eased"/> segment that starts here (Unset: out-quad, as for tweens).</summary>
    public Ease Ease;

    public Keyframe(float time, float value, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        Time = time;
        Value = value;
        InTangent = 0f;
        OutTangent = 0f;
        Interpolation = interpolation;
        Ease = Ease.Unset;
    }

    /// <summary>A key whose segment to the next key follows <paramref name="ease"/>.</summary>
    public Keyframe(float time, float value, Ease ease) : this(time, value, KeyInterpolation.Eased) => Ease = ease;

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
        Interpolation = KeyInterpolation.Smooth;
        Ease = Ease.Unset;
    }
}
