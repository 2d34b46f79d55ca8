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

    public Keyframe(float time, float value, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        Time = time;
        Value = value;
        InTangent = 0f;
        OutTangent = 0f;
        Interpolation = interpolation;
    }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
        Interpolation = KeyInterpolation.Smooth;
    }
}
