using Engine;

/// <summary>
/// The pure rules of the grid, step and slot puzzles: the chess neighbour order and slot layout,
/// maze steps, notches, angles and picture cycles. Cell c of a grid of C columns is row c div C,
/// column c mod C, row 0 at the top; positions go right by x and down by y.
/// </summary>
public static class GridMath
{
    /// <summary>The cells a chess piece on cell <paramref name="cell"/> may slide to, in the order they are tried; none off the grid.</summary>
    public static IEnumerable<int> ChessNeighbours(int cell, int columns, int count)
    {
        if (columns < 2 || cell < 0 || cell >= count) yield break;
        int column = cell % columns, up = cell - columns, down = cell + columns;
        bool first = column == 0, last = column == columns - 1;
        var order = new List<int>(8);
        if (!last) order.Add(cell + 1);
        if (!first) order.Add(cell - 1);
        if (up >= 0)
        {
            order.Add(up);
            if (!first) order.Add(up - 1);
            if (!last) order.Add(up + 1);
        }
        if (down < count)
        {
            order.Add(down);
            if (!first) order.Add(down - 1);
            if (!last) order.Add(down + 1);
        }
        foreach (int next in order)
            if (next >= 0 && next < count) yield return next;
    }

    /// <summary>Where the piece on <paramref name="cell"/> slides: the first free neighbour (value 0); -1 when it holds no piece or nothing is free.</summary>
    public static int ChessDestination(int[] cells, int columns, int cell)
    {
        if (cell < 0 || cell >= cells.Length || cells[cell] < 1) return -1;
        foreach (int next in ChessNeighbours(cell, columns, cells.Length))
            if (cells[next] == 0) return next;
        return -1;
    }

    /// <summary>The (column, row) of slot <paramref name="rank"/> of the chess layout: column 0 stays free, the others fill in reading order.</summary>
    public static (int Column, int Row) ChessSlot(int rank, int columns) => columns < 2 ? (0, 0) : (rank % (columns - 1) + 1, rank / (columns - 1));

    /// <summary>The anchored position of (column, row) from cell 0's <paramref name="origin"/>.</summary>
    public static Vector2 At(Vector2 origin, Vector2 distance, int column, int row) => new(origin.x + distance.x * column, origin.y - distance.y * row);

    /// <summary>The anchored position of a cell.</summary>
    public static Vector2 Cell(Vector2 origin, Vector2 distance, int columns, int cell) =>
        columns < 1 ? origin : At(origin, distance, cell % columns, cell / columns);

    /// <summary>The placement by target number (Quellin's solved look): x by <paramref name="value"/> div C, y up by its remainder.</summary>
    public static Vector2 ByNumber(Vector2 origin, Vector2 distance, int columns, int value) =>
        columns < 1 ? origin : new(origin.x + distance.x * (value / columns), origin.y + distance.y * (value % columns));

    /// <summary>True when every entry of <paramref name="entry"/> equals that of <paramref name="key"/> (over the entry's length; a shorter key never matches).</summary>
    public static bool Matches(int[] entry, int[] key)
    {
        if (key.Length < entry.Length) return false;
        for (int i = 0; i < entry.Length; i++)
            if (entry[i] != key[i]) return false;
        return true;
    }

    /// <summary>The maze's directions: entry d of a cell's openings.</summary>
    public const int Up = 0, Down = 1, Left = 2, Right = 3;

    /// <summary>The cell one step in <paramref name="direction"/> from <paramref name="cell"/>; -1 off the grid.</summary>
    public static int MazeStep(int cell, int direction, int columns, int count)
    {
        if (columns < 1 || cell < 0 || cell >= count) return -1;
        int row = cell / columns, column = cell % columns;
        switch (direction)
        {
            case Up: row--; break;
            case Down: row++; break;
            case Left: column--; break;
            case Right: column++; break;
            default: return -1;
        }
        int next = row * columns + column;
        return row < 0 || column < 0 || column >= columns || next >= count ? -1 : next;
    }

    /// <summary>The next notch or position of <paramref name="count"/>, wrapping after the last; 0 when there are none.</summary>
    public static int Next(int value, int count) => count < 1 ? 0 : (value + 1) % count;

    /// <summary>The step angle of N positions: -360 / N with the remainder dropped; 0 for no positions.</summary>
    public static int Power(int positions) => positions < 1 ? 0 : -360 / positions;

    /// <summary>The anchored position of notch <paramref name="notch"/> from <paramref name="rest"/>.</summary>
    public static Vector2 Notch(Vector2 rest, Vector2 distance, int notch) => new(rest.x + distance.x * notch, rest.y + distance.y * notch);
}
