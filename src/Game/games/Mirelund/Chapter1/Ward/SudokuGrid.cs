namespace Mirelund;

/// <summary>
/// The bedside table's 6 × 6 grid without a scene: cells 0 to 35 row by row (0 empty), six 2 × 3
/// blocks, 60 borders between neighbours (border b &lt; 30 joins cell b and b + 6, border 30 + 5r + c
/// joins 6r + c and 6r + c + 1), three solutions with the borders they mark, and the rules: each row,
/// column and block holds 1 to 6 once, and the cells across a marked border differ by one.
/// </summary>
public static class SudokuGrid
{
    public const int Row = 6, Cells = Row * Row, Digits = 6, Solutions = 3, UpDownBorders = Cells - Row;

    public static readonly int[][] Blocks =
    [
        [0, 1, 2, 6, 7, 8], [3, 4, 5, 9, 10, 11], [12, 13, 14, 18, 19, 20],
        [15, 16, 17, 21, 22, 23], [24, 25, 26, 30, 31, 32], [27, 28, 29, 33, 34, 35],
    ];

    /// <summary>The two cells of each border, in border order.</summary>
    public static readonly (int A, int B)[] Borders =
    [
        .. Enumerable.Range(0, UpDownBorders).Select(b => (b, b + Row)),
        .. Enumerable.Range(0, Row * (Row - 1)).Select(k => (Row * (k / (Row - 1)) + k % (Row - 1), Row * (k / (Row - 1)) + k % (Row - 1) + 1)),
    ];

    /// <summary>The three solutions, row by row.</summary>
    public static readonly int[][] AllKey =
    [
        [2, 4, 6, 1, 3, 5, 3, 1, 5, 2, 4, 6, 1, 5, 2, 4, 6, 3, 4, 6, 3, 5, 1, 2, 5, 3, 1, 6, 2, 4, 6, 2, 4, 3, 5, 1],
        [1, 3, 6, 4, 5, 2, 2, 5, 4, 3, 1, 6, 4, 1, 2, 6, 3, 5, 3, 6, 5, 2, 4, 1, 5, 2, 3, 1, 6, 4, 6, 4, 1, 5, 2, 3],
        [3, 6, 2, 4, 1, 5, 1, 4, 5, 3, 6, 2, 6, 2, 3, 1, 5, 4, 5, 1, 4, 2, 3, 6, 4, 3, 6, 5, 2, 1, 2, 5, 1, 6, 4, 3],
    ];

    /// <summary>Each solution's marked borders: exactly those between consecutive digits.</summary>
    public static readonly int[][] ShowLineIndexArray =
    [
        [0, 2, 3, 4, 5, 13, 14, 15, 17, 18, 21, 22, 24, 25, 49, 57],
        [0, 3, 33, 36, 37, 11, 12, 16, 41, 46, 21, 24, 29, 51, 59],
        [3, 10, 12, 13, 14, 15, 18, 22, 27, 36, 41, 44, 48, 50, 52, 54, 59],
    ];

    /// <summary>A cell tapped again: 1 … 6, then empty.</summary>
    public static int Next(int value) => (value + 1) % (Digits + 1);

    /// <summary>
    /// The cells in conflict, ascending and never a given cell: every cell whose digit stands twice in
    /// its row, column or block, and both cells of a marked border holding digits that do not differ by one.
    /// </summary>
    public static List<int> Conflicts(IReadOnlyList<int> grid, IReadOnlyList<int> marked, IReadOnlyCollection<int> given)
    {
        var found = new SortedSet<int>();
        foreach (var group in Groups())
            for (int digit = 1; digit <= Digits; digit++)
            {
                var holding = group.Where(cell => At(grid, cell) == digit).ToList();
                if (holding.Count > 1) found.UnionWith(holding);
            }
        foreach (int border in marked)
        {
            if (border < 0 || border >= Borders.Length) continue;
            var (a, b) = Borders[border];
            int x = At(grid, a), y = At(grid, b);
            if (x > 0 && y > 0 && Math.Abs(x - y) != 1) found.UnionWith([a, b]);
        }
        found.ExceptWith(given);
        return [.. found];
    }

    /// <summary>Every cell holds a digit.</summary>
    public static bool IsFull(IReadOnlyList<int> grid) => grid.Count >= Cells && Enumerable.Range(0, Cells).All(cell => grid[cell] is >= 1 and <= Digits);

    /// <summary>A full grid without conflicts: the puzzle is solved, whichever grid it is.</summary>
    public static bool Solves(IReadOnlyList<int> grid, IReadOnlyList<int> marked) => IsFull(grid) && Conflicts(grid, marked, []).Count == 0;

    /// <summary>The borders whose two cells hold consecutive digits in <paramref name="grid"/>.</summary>
    public static IEnumerable<int> Consecutive(IReadOnlyList<int> grid) =>
        Enumerable.Range(0, Borders.Length).Where(b => Math.Abs(At(grid, Borders[b].A) - At(grid, Borders[b].B)) == 1);

    // Rows, columns and blocks.
    private static IEnumerable<int[]> Groups() =>
        Enumerable.Range(0, Row).Select(r => LineTurn.Line(r * Row, Row, 1))
            .Concat(Enumerable.Range(0, Row).Select(c => LineTurn.Line(c, Row, Row)))
            .Concat(Blocks);

    private static int At(IReadOnlyList<int> grid, int cell) => cell >= 0 && cell < grid.Count ? grid[cell] : 0;
}
