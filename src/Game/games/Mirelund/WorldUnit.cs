namespace Mirelund;

/// <summary>Speeds and steps given in world units: one world unit is this many units of the 1136 × 640 canvas.</summary>
public static class WorldUnit
{
    public const float Canvas = 100f;
}
