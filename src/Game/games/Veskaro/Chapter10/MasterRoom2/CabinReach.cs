using Engine;

namespace Veskaro;

/// <summary>Whether a ferris-wheel cabin can be reached at the wheel's angle: each cabin has a window of angles, in degrees, where it is out of reach.</summary>
public static class CabinReach
{
    /// <summary>The angle in [0, 360).</summary>
    public static float Normalized(float degrees) => (degrees % 360f + 360f) % 360f;

    /// <summary>
    /// Cabin 0's window wraps through 0° (out of reach at <paramref name="window"/>.x or more, or below .y);
    /// every other cabin's is x ≤ angle &lt; y.
    /// </summary>
    public static bool OutOfReach(int cabin, float wheelDegrees, Vector2 window)
    {
        float z = Normalized(wheelDegrees);
        return cabin == 0 ? z >= window.x || z < window.y : z >= window.x && z < window.y;
    }
}
