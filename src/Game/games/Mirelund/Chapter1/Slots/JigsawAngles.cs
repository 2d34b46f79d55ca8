using Engine;

namespace Mirelund;

/// <summary>
/// The jigsaw's angles and its test: an angle takes the 357 whole degrees 0 … 356, wrapping both
/// ways; a target is met by any piece within the position tolerance on each axis and within the
/// angle tolerance of the target's accepted angle, compared as plain numbers.
/// </summary>
public static class JigsawAngles
{
    public const int Max = 356;

    /// <summary>One degree up or down, 356 + 1 going to 0 and 0 − 1 to 356.</summary>
    public static int Turn(int angle, bool up)
    {
        int next = angle + (up ? 1 : -1);
        return next > Max ? 0 : next < 0 ? Max : next;
    }

    /// <summary>The targets met by the pieces with accepted angle <paramref name="entry"/> of each target: 1 met, 0 not.</summary>
    public static int[] Pass(IReadOnlyList<(Vector2 Position, int Angle)> pieces, IReadOnlyList<(Vector2 Place, int[] Accepted)> targets, int entry, float moveValue, float angleValue)
    {
        var met = new int[targets.Count];
        for (int i = 0; i < targets.Count; i++)
        {
            var (place, accepted) = targets[i];
            if (entry >= accepted.Length) continue;
            foreach (var (position, angle) in pieces)
                if (MathF.Abs(position.x - place.x) <= moveValue && MathF.Abs(position.y - place.y) <= moveValue && MathF.Abs(angle - accepted[entry]) <= angleValue)
                {
                    met[i] = 1;
                    break;
                }
        }
        return met;
    }

    /// <summary>The first pass (entry 0, then entry 1) that meets every target, or −1 when neither does.</summary>
    public static int Passing(IReadOnlyList<(Vector2 Position, int Angle)> pieces, IReadOnlyList<(Vector2 Place, int[] Accepted)> targets, float moveValue, float angleValue)
    {
        for (int entry = 0; entry < 2; entry++)
            if (Pass(pieces, targets, entry, moveValue, angleValue).All(m => m == 1)) return entry;
        return -1;
    }
}
