namespace Veskaro;

/// <summary>
/// The rules of the light columns: a column of six cells by position (0 is the spare slot above
/// the rows, rows 1 to 5 below it) and the row texts the key is written in.
/// </summary>
public static class LightColumn
{
    public const int Cells = 6;

    /// <summary>The spare slot above the rows.</summary>
    public const int Spare = 0;

    /// <summary>Anchored height of position 0; each next position sits one step lower.</summary>
    public const float TopY = 174f, Step = 58f;

    public static float Y(int position) => TopY - Step * position;

    /// <summary>
    /// One move: every cell goes one position down, the bottom one wraps to the spare slot and its
    /// state is copied to the cell entering row 1, so the rows turn by one over five moves.
    /// </summary>
    public static bool[] Move(IReadOnlyList<bool> lit)
    {
        var moved = new bool[Cells];
        for (int p = 1; p < Cells; p++) moved[p] = lit[p - 1];
        moved[Spare] = lit[Cells - 1];
        moved[1] = lit[Cells - 1];
        return moved;
    }

    /// <summary>A row's text: one "1" per lit cell, whichever columns they are in.</summary>
    public static string RowText(IEnumerable<bool> row) => new('1', row.Count(lit => lit));
}
