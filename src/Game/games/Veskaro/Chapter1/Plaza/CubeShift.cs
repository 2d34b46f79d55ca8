using System.Globalization;

namespace Veskaro;

/// <summary>
/// The rule of the plaza door's 3 x 3 magic cube (cells row by row): each of twelve triggers moves
/// the three values of one line one place round. Triggers 0-2 move column t up, 3-5 move row t-3
/// right; 6-8 move column 8-t down and 9-11 row 11-t left, in reverse line order to the first six.
/// </summary>
public static class CubeShift
{
    public const int Triggers = 12;

    /// <summary>The three cells of the line trigger <paramref name="trigger"/> moves, in the order a forward shift reads them (top to bottom, left to right).</summary>
    private static (int A, int B, int C)? Line(int trigger) => trigger switch
    {
        >= 0 and <= 2 => (trigger, trigger + 3, trigger + 6),
        >= 3 and <= 5 => Row(trigger - 3),
        >= 6 and <= 8 => (8 - trigger, 8 - trigger + 3, 8 - trigger + 6),
        >= 9 and <= 11 => Row(11 - trigger),
        _ => null,
    };

    private static (int, int, int) Row(int r) => (3 * r, 3 * r + 1, 3 * r + 2);

    /// <summary>Shifts <paramref name="cells"/> (nine values) by the trigger and answers the three cells changed; an unknown trigger changes none.</summary>
    public static int[] Shift(int[] cells, int trigger)
    {
        if (cells.Length < 9 || Line(trigger) is not var (a, b, c)) return [];
        var (va, vb, vc) = (cells[a], cells[b], cells[c]);
        switch (trigger)
        {
            // the column moves up: top <- middle, middle <- bottom, bottom <- old top
            case <= 2: (cells[a], cells[b], cells[c]) = (vb, vc, va); break;
            // the row moves right: left <- old right, middle <- old left, right <- old middle
            case <= 5: (cells[a], cells[b], cells[c]) = (vc, va, vb); break;
            // the column moves down: top <- old bottom, middle <- old top, bottom <- old middle
            case <= 8: (cells[a], cells[b], cells[c]) = (vc, va, vb); break;
            // the row moves left: left <- middle, middle <- right, right <- old left
            default: (cells[a], cells[b], cells[c]) = (vb, vc, va); break;
        }
        return [a, b, c];
    }

    /// <summary>The values joined as decimal digits in cell order, as the target is written.</summary>
    public static string Join(int[] cells) => string.Concat(cells.Select(v => v.ToString(CultureInfo.InvariantCulture)));
}
