using Engine;

namespace Veskaro;

/// <summary>
/// The bed's board: each piece and fixed block marks only its anchor cell (its lowest column and
/// row) with its key, 0 for none. A drag's limits run over the empty cells from the anchor; a cell
/// step moves the dragged piece's grid point by whole cells once it is 10 units or more off it,
/// and is undone onto a taken cell or a fixed block. Rows grow downwards, anchored y upwards.
/// </summary>
public sealed class AnchorBoard
{
    /// <summary>A drag shorter than this (canvas units) leaves the piece on its cell point.</summary>
    public const float StepThreshold = 10f;

    /// <summary>A piece or fixed block.</summary>
    public interface IPiece
    {
        int X { get; set; }
        int Y { get; set; }
        int W { get; }
        int H { get; }
        int Key { get; }

        /// <summary>The anchored position of its current cell.</summary>
        Vector2 Point { get; set; }
    }

    private readonly HashSet<(int, int)> _barriers = [];

    public AnchorBoard(int sizeX, int sizeY, float grid) => (SizeX, SizeY, Grid, Cells) = (sizeX, sizeY, grid, new int[sizeX, sizeY]);

    public int SizeX { get; }
    public int SizeY { get; }
    public float Grid { get; }
    public int[,] Cells { get; }

    /// <summary>The dragged piece's grid point and limits.</summary>
    public Vector2 Region;
    public float MinX, MaxX, MinY, MaxY;

    private bool Inside(int x, int y) => x >= 0 && y >= 0 && x < SizeX && y < SizeY;

    private int At(int x, int y) => Inside(x, y) ? Cells[x, y] : 1;

    /// <summary>Marks the anchor of a piece.</summary>
    public void Mark(IPiece piece)
    {
        if (Inside(piece.X, piece.Y)) Cells[piece.X, piece.Y] = piece.Key;
    }

    /// <summary>Marks the anchor of a fixed block.</summary>
    public void MarkBarrier(IPiece block)
    {
        Mark(block);
        _barriers.Add((block.X, block.Y));
    }

    public bool IsBarrier(int x, int y) => _barriers.Contains((x, y));

    public void SetMinMaxX(IPiece p)
    {
        int a = p.X;
        while (a > 0 && At(a - 1, p.Y) < 1) a--;
        int r = p.X;
        while (r + p.W < SizeX && At(r + p.W, p.Y) <= 0) r++;
        MinX = p.Point.x - Grid * (p.X - a);
        MaxX = p.Point.x + Grid * (r - p.X);
    }

    public void SetMinMaxY(IPiece p)
    {
        int a = p.Y;
        while (a > 0 && At(p.X, a - 1) < 1) a--;
        int r = p.Y;
        while (r + p.H < SizeY && At(p.X, r + p.H) <= 0) r++;
        MinY = p.Point.y - Grid * (r - p.Y);
        MaxY = p.Point.y + Grid * (p.Y - a);
    }

    /// <summary>The cell step across for a piece dragged to anchored x <paramref name="draggedX"/>.</summary>
    public void SetPoxX(IPiece p, float draggedX)
    {
        float d = draggedX - Region.x;
        int n = Cells_(d);
        if (n == 0)
        {
            p.Point = Region;
            return;
        }
        var (oldX, oldRegion) = (p.X, Region.x);
        Region.x = Math.Clamp(Region.x + Grid * n, MinX, MaxX);
        int x = Math.Clamp(p.X + n, 0, SizeX - p.W);
        if (x != oldX && !IsBarrier(x, p.Y) && At(x, p.Y) == 0) Move(p, oldX, p.Y, x, p.Y);
        else Region.x = Math.Clamp(oldRegion, MinX, MaxX);
        p.Point = Region;
    }

    /// <summary>The cell step up or down for a piece dragged to anchored y <paramref name="draggedY"/>: upwards is a lower row.</summary>
    public void SetPoxY(IPiece p, float draggedY)
    {
        float d = draggedY - Region.y;
        int n = Cells_(d);
        if (n == 0)
        {
            p.Point = Region;
            return;
        }
        var (oldY, oldRegion) = (p.Y, Region.y);
        Region.y = Math.Clamp(Region.y + Grid * n, MinY, MaxY);
        int y = Math.Clamp(p.Y - n, 0, SizeY - p.H);
        if (y != oldY && !IsBarrier(p.X, y) && At(p.X, y) == 0) Move(p, p.X, oldY, p.X, y);
        else Region.y = Math.Clamp(oldRegion, MinY, MaxY);
        p.Point = Region;
    }

    /// <summary>Whole cells for an offset of <paramref name="d"/>: none under the threshold, else at least one, rounded away from the point.</summary>
    private int Cells_(float d) => MathF.Abs(d) < StepThreshold ? 0 : d > 0 ? (int)MathF.Ceiling(d / Grid) : (int)MathF.Floor(d / Grid);

    private void Move(IPiece p, int fromX, int fromY, int toX, int toY)
    {
        Cells[fromX, fromY] = 0;
        Cells[toX, toY] = p.Key;
        (p.X, p.Y) = (toX, toY);
    }

    /// <summary>The keys of a row, left to right.</summary>
    public int[] Row(int y) => [.. Enumerable.Range(0, SizeX).Select(x => At(x, y))];
}
