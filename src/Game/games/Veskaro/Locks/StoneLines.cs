namespace Veskaro;

/// <summary>
/// The lines of the 5 × 5 stone board (<see cref="LockClickChess"/>): horizontal line i joins cell
/// i and i + 1 (none at the row ends 4, 9, 14, 19), vertical line j joins cell j and j + 5. A line
/// shows where both stones have one colour (value mod h) and neither cell is a hole (4).
/// </summary>
public static class StoneLines
{
    public const int Side = 5, Cells = Side * Side, LineCount = Cells - Side, Hole = 4;

    /// <summary>One line: shown or not, and drawn black (colour 1) or white (colour 0).</summary>
    public readonly record struct Line(bool Visible, bool Black);

    /// <summary>The line between two cells of values <paramref name="a"/> and <paramref name="b"/>, with h free colours.</summary>
    public static Line Between(int a, int b, int h)
    {
        if (h < 1 || a == Hole || b == Hole || a % h != b % h) return default;
        return new Line(true, a % h == 1);
    }

    /// <summary>The 20 horizontal lines of the board (the row-end slots never show).</summary>
    public static Line[] Horizontal(IReadOnlyList<int> cells, int h)
    {
        var lines = new Line[LineCount];
        for (int r = 0; r < Side; r++)
            for (int c = 0; c < Side - 1; c++)
            {
                int i = Side * r + c;
                if (i + 1 < cells.Count && i < LineCount) lines[i] = Between(cells[i], cells[i + 1], h);
            }
        return lines;
    }

    /// <summary>The 20 vertical lines of the board.</summary>
    public static Line[] Vertical(IReadOnlyList<int> cells, int h)
    {
        var lines = new Line[LineCount];
        for (int j = 0; j < LineCount && j + Side < cells.Count; j++) lines[j] = Between(cells[j], cells[j + Side], h);
        return lines;
    }
}
