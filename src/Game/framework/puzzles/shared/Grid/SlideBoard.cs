/// <summary>
/// The occupancy grid of a sliding-block board, indexed [column, row] (rows from the top), and the
/// rules of a slide: the free cells along a bar's own line at drag begin, and the release that goes
/// back under <see cref="BackWithin"/> units and otherwise moves whole cells away from the start.
/// A bar's cells are (x + k, y) for k below its width and (x, y + k) for k below its height: the
/// model is made for bars one cell thick.
/// </summary>
public sealed class SlideBoard
{
    /// <summary>A release nearer than this to the drag's start puts the bar back.</summary>
    public const float BackWithin = 10f;

    public SlideBoard(int columns, int rows)
    {
        Columns = Math.Max(0, columns);
        Rows = Math.Max(0, rows);
        Cells = new int[Columns, Rows];
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>1 occupied, 0 free.</summary>
    public int[,] Cells { get; }

    public void Clear() => Array.Clear(Cells);

    /// <summary>Marks (1) or clears (0) a bar's cells; cells off the board are skipped.</summary>
    public void Mark(int x, int y, int sizeX, int sizeY, int value)
    {
        for (int k = 0; k < sizeX; k++) Set(x + k, y, value);
        for (int k = 0; k < sizeY; k++) Set(x, y + k, value);
    }

    public bool IsFree(int x, int y) => x >= 0 && y >= 0 && x < Columns && y < Rows && Cells[x, y] == 0;

    /// <summary>Free rows above and below a vertical bar: how far it may slide up and down.</summary>
    public (int Up, int Down) VerticalRoom(int x, int y, int sizeY)
    {
        int up = 0;
        while (IsFree(x, y - up - 1)) up++;
        int down = 0;
        while (IsFree(x, y + sizeY + down)) down++;
        return (up, down);
    }

    /// <summary>Free columns left and right of a horizontal bar.</summary>
    public (int Left, int Right) HorizontalRoom(int x, int y, int sizeX)
    {
        int left = 0;
        while (IsFree(x - left - 1, y)) left++;
        int right = 0;
        while (IsFree(x + sizeX + right, y)) right++;
        return (left, right);
    }

    /// <summary>
    /// Whole cells a release <paramref name="d"/> units from its start moves (rounded away from the
    /// start), or null when it lies under <see cref="BackWithin"/> and the bar goes back.
    /// </summary>
    public static int? Steps(float d, float cell)
    {
        if (MathF.Abs(d) < BackWithin || cell <= 0) return null;
        return d > 0 ? (int)MathF.Ceiling(d / cell) : (int)MathF.Floor(d / cell);
    }

    private void Set(int x, int y, int value)
    {
        if (x >= 0 && y >= 0 && x < Columns && y < Rows) Cells[x, y] = value;
    }
}
