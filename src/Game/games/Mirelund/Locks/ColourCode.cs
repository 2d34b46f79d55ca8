namespace Mirelund;

/// <summary>
/// Colour codes of the mixing puzzles: the primaries 1, 10 and 100, a mix the sum of its
/// primaries (11, 101, 110, 111). The painting and the wall list the seven in different orders.
/// </summary>
public static class ColourCode
{
    public static readonly int[] Painting = [1, 10, 100, 101, 11, 110, 111];
    public static readonly int[] Wall = [1, 10, 100, 11, 110, 101, 111];

    /// <summary>The code of each wall filter value.</summary>
    public static readonly int[] Filters = [1, 10, 100];

    public const int White = 111;

    /// <summary>The code's position in <paramref name="codes"/>; 0 when it is not there.</summary>
    public static int IndexOf(int[] codes, int code) => LockBase.GetArrayIndex(codes, code);

    /// <summary>The code a beam starts as: 100 for beam 0, 1 for beam 1, 10 for every later one.</summary>
    public static int BeamStart(int beam) => beam switch { 0 => 100, 1 => 1, _ => 10 };

    /// <summary>
    /// One filter of code <paramref name="filter"/> crossed: white becomes the filter's colour; a
    /// two-primary mix becomes white when the filter completes it, else the filter's colour; a
    /// primary stays when it is the filter's, else mixes with it.
    /// </summary>
    public static int Cross(int beam, int filter)
    {
        if (beam == White) return filter;
        if (beam is 11 or 110 or 101) return beam + filter == White ? White : filter;
        return beam == filter ? beam : beam + filter;
    }

    /// <summary>Beam <paramref name="beam"/>'s code after the filters it crosses, in order.</summary>
    public static int Beam(int beam, IEnumerable<int> filters) => filters.Aggregate(BeamStart(beam), Cross);
}
