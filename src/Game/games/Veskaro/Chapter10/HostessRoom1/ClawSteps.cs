using Engine;

namespace Veskaro;

/// <summary>The zoom views of the claw machine.</summary>
public enum PrizeClawType
{
    PrizeClawTypeFull = 0,
    PrizeClawTypeUp = 1,
    PrizeClawTypeDown = 2,
}

/// <summary>The claw's current motion.</summary>
public enum RockerDirection
{
    RockerDirectionNone = 0,
    RockerDirectionUp = 1,
    RockerDirectionDown = 2,
    RockerDirectionLeft = 3,
    RockerDirectionRight = 4,
    RockerDirectionDecline = 5,
    RockerDirectionGoUp = 6,
    RockerDirectionLeftUp = 7,
}

/// <summary>The claw machine's rules that need no scene: the per-frame step, the way home, which gift a contact names.</summary>
public static class ClawSteps
{
    /// <summary>Horizontal units the claw covers going home per second of 1.5.</summary>
    public const float HomeUnitsPer1_5Seconds = 400f, HomeSeconds = 1.5f;

    /// <summary>The first gift of the front row: gifts below it lie in the back row.</summary>
    public const int FrontRowFirst = 3;

    /// <summary>The claw's horizontal position after one frame of <paramref name="motion"/>, kept within [min, max].</summary>
    public static float Step(float x, RockerDirection motion, float speed, float min, float max) => motion switch
    {
        RockerDirection.RockerDirectionLeft => Math.Clamp(x - speed, min, max),
        RockerDirection.RockerDirectionRight => Math.Clamp(x + speed, min, max),
        _ => x,
    };

    /// <summary>Seconds to return home horizontally; the distance is taken whole, so a claw left of its home never gets a negative time.</summary>
    public static float ReturnSeconds(float x, float homeX) => MathF.Abs(x - homeX) / HomeUnitsPer1_5Seconds * HomeSeconds;

    /// <summary>Whether gift <paramref name="index"/> can be caught from the claw's row.</summary>
    public static bool Counts(int index, bool isFront) => index >= 0 && (isFront ? index >= FrontRowFirst : index < FrontRowFirst);

    /// <summary>
    /// What a contact with the zone <paramref name="name"/> means: the side gift (-1 for none or a gift the row cannot reach),
    /// whether it is a counting centre zone, and whether the name is a left zone.
    /// </summary>
    public static (int Side, bool Centre, bool Left) Contact(string name, string[] left, string[] right, string[] centre, bool isFront)
    {
        int l = Array.IndexOf(left, name);
        int side = l >= 0 ? l : Array.IndexOf(right, name);
        int c = Array.IndexOf(centre, name);
        return (Counts(side, isFront) ? side : -1, Counts(c, isFront), l >= 0);
    }
}
