namespace Veskaro;

/// <summary>
/// The balloon stall's rules: where the key drops after each burst of its balloon, how the gun's
/// charges show, and the sweep of an aiming line. The wall has 18 balloons in staggered rows of
/// 5, 4, 5 and 4, so the two balloons under balloon i are i + 4 and i + 5.
/// </summary>
public static class BalloonChain
{
    /// <summary>The balloon the key hangs under at the start.</summary>
    public const int First = 2;

    /// <summary>Bursts of the chain before the last: the burst after them frees the key.</summary>
    public const int Links = 3;

    /// <summary>The charges of a full gun.</summary>
    public const int Charges = 5;

    /// <summary>At this many charges or fewer the first two indicators turn to the low picture.</summary>
    public const int LowCharges = 2;

    /// <summary>The balloons the key can hang under before its last drop.</summary>
    private static readonly int[] Holders = [2, 6, 7, 10, 11, 12];

    /// <summary>The draw that picks between the two balloons below: 0 or 1.</summary>
    public static int Draw(Engine.RandomSource random) => random.Range(0, 2);

    /// <summary>
    /// The balloon the key drops to from <paramref name="from"/>: the left one below for a draw of
    /// 0, the right one for 1. A balloon that never holds the key has none (an exception).
    /// </summary>
    public static int Next(int from, int draw)
    {
        if (Array.IndexOf(Holders, from) < 0) throw new ArgumentOutOfRangeException(nameof(from), from, "The key never hangs under this balloon.");
        if (draw is not (0 or 1)) throw new ArgumentOutOfRangeException(nameof(draw), draw, "A draw is 0 or 1.");
        return from + 4 + draw;
    }

    /// <summary>The indicator that goes out when <paramref name="charges"/> are left of <paramref name="indicators"/>; -1 for none.</summary>
    public static int SpentIndicator(int charges, int indicators) => charges >= 0 && charges < indicators ? charges : -1;

    /// <summary>Whether the first two indicators show the low picture.</summary>
    public static bool IsLow(int charges) => charges <= LowCharges;

    /// <summary>
    /// One step of an aiming line at <paramref name="at"/>: it moves <paramref name="step"/> toward
    /// negative while <paramref name="negative"/>, and turns (keeping where it reached) once below
    /// <paramref name="low"/> moving negative or above <paramref name="high"/> moving positive.
    /// </summary>
    public static (float At, bool Negative) Sweep(float at, bool negative, float low, float high, float step)
    {
        at += negative ? -step : step;
        if (negative && at < low) negative = false;
        else if (!negative && at > high) negative = true;
        return (at, negative);
    }
}
