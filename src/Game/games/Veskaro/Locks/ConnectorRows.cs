namespace Veskaro;

/// <summary>
/// The distribution box's connectors (<see cref="VkDistributionBox"/>): 0 and 1 the top row, 2 and
/// 3 the bottom row. A pick and then a neighbour exchange the picked connector's row; the wires
/// show which crossing the two rows make.
/// </summary>
public static class ConnectorRows
{
    public const int None = -1;

    /// <summary>What a tap did.</summary>
    public enum Outcome { Picked, Cleared, Exchanged }

    /// <summary>A tap on connector <paramref name="index"/> with <paramref name="chosen"/> picked (<see cref="None"/>: none).</summary>
    public static Outcome Tap(int chosen, int index, int[] up, int[] down)
    {
        if (chosen == None) return Outcome.Picked;
        if (index == chosen || Math.Abs(index - chosen) > 1) return Outcome.Cleared;
        // The row is the picked connector's: 1 then 2 exchanges the top row, 2 then 1 the bottom.
        var row = chosen <= 1 ? up : down;
        if (row.Length >= 2) (row[0], row[1]) = (row[1], row[0]);
        return Outcome.Exchanged;
    }

    /// <summary>True when both rows stand (0, 1): the fixed solution.</summary>
    public static bool Solved(int[] up, int[] down) => InOrder(up) && InOrder(down);

    /// <summary>The pair of wire pictures lit by the rows (0: wires 0–1, 1: 2–3, 2: 4–5); null when none is.</summary>
    public static int? Wires(int[] up, int[] down) => (InOrder(up), InOrder(down)) switch
    {
        (true, false) => 0,
        (false, false) => 1,
        (false, true) => 2,
        _ => null,
    };

    private static bool InOrder(int[] row) => row.Length >= 2 && row[0] == 0 && row[1] == 1;
}
