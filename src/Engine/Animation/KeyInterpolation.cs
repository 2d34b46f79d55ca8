namespace Engine;

/// <summary>How a curve runs from a key to the next one.</summary>
public enum KeyInterpolation
{
    /// <summary>A straight line to the next key.</summary>
    Linear,
    /// <summary>Holds the key's value until the next key (steps, flags, frames).</summary>
    Constant,
    /// <summary>A cubic through both keys with the keys' tangents (value per second).</summary>
    Smooth,
    /// <summary>Follows the key's <see cref="Keyframe.Ease"/> curve to the next key.</summary>
    Eased,
}
