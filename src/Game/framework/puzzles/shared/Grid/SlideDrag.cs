using Engine;

/// <summary>
/// One drag of a sliding bar: the UI position at its begin, the limits from the free cells of the
/// board then, the clamped follow of the raw pointer delta and the whole-cell release. Up raises UI
/// y and lowers the row. Shared by the sliding blocks and the laser grid's sliding mirrors.
/// </summary>
public struct SlideDrag
{
    public Vector2 Start;
    public float MinX, MaxX, MinY, MaxY;

    /// <summary>The free cells at drag begin, as whole steps: up or right is positive.</summary>
    public int MinSteps, MaxSteps;

    /// <summary>Limits for a vertical bar at <paramref name="at"/>, from the free rows above and below it.</summary>
    public static SlideDrag Vertical(Vector2 at, SlideBoard board, int x, int y, int sizeY, float cell)
    {
        var (up, down) = board.VerticalRoom(x, y, sizeY);
        return new SlideDrag { Start = at, MinX = at.x, MaxX = at.x, MinY = at.y - cell * down, MaxY = at.y + cell * up, MinSteps = -down, MaxSteps = up };
    }

    /// <summary>Limits for a horizontal bar at <paramref name="at"/>, from the free columns beside it.</summary>
    public static SlideDrag Horizontal(Vector2 at, SlideBoard board, int x, int y, int sizeX, float cell)
    {
        var (left, right) = board.HorizontalRoom(x, y, sizeX);
        return new SlideDrag { Start = at, MinX = at.x - cell * left, MaxX = at.x + cell * right, MinY = at.y, MaxY = at.y, MinSteps = -left, MaxSteps = right };
    }

    /// <summary>Limits for a bar of <paramref name="moveType"/> (<see cref="Across"/>, <see cref="UpDown"/>; any other never moves) at <paramref name="at"/>.</summary>
    public static SlideDrag For(int moveType, Vector2 at, SlideBoard board, int x, int y, int sizeX, int sizeY, float cell) => moveType switch
    {
        UpDown => Vertical(at, board, x, y, sizeY, cell),
        Across => Horizontal(at, board, x, y, sizeX, cell),
        _ => new SlideDrag { Start = at, MinX = at.x, MaxX = at.x, MinY = at.y, MaxY = at.y },
    };

    /// <summary>The move types of a sliding bar.</summary>
    public const int Across = 0, UpDown = 1;

    /// <summary>A vertical bar's next UI position: y follows the delta unscaled, clamped; x stays.</summary>
    public readonly Vector2 FollowY(Vector2 at, float dy) => new(at.x, Math.Clamp(at.y + dy, MinY, Math.Max(MinY, MaxY)));

    public readonly Vector2 FollowX(Vector2 at, float dx) => new(Math.Clamp(at.x + dx, MinX, Math.Max(MinX, MaxX)), at.y);

    /// <summary>A bar of <paramref name="moveType"/> follows the delta along its own line; a fixed bar stays.</summary>
    public readonly Vector2 Follow(int moveType, Vector2 at, float dx, float dy) => moveType switch
    {
        UpDown => FollowY(at, dy),
        Across => FollowX(at, dx),
        _ => at,
    };

    /// <summary>
    /// Whole cells a release <paramref name="d"/> units along the bar's line moves, or null when the bar
    /// goes back. Rounding away from the start turns a hair past the last free cell into one more
    /// cell, so the result is held to the free cells measured at drag begin.
    /// </summary>
    public readonly int? Release(float d, float cell) => SlideBoard.Steps(d, cell) is int n ? Math.Clamp(n, MinSteps, MaxSteps) : null;

    /// <summary>
    /// The drop of <paramref name="bar"/>: back to the start under <see cref="SlideBoard.BackWithin"/>
    /// units (null), else on whole cells (the steps) with its cells (<paramref name="x"/>,
    /// <paramref name="y"/>) moved on the board.
    /// </summary>
    public readonly int? Drop(Transform bar, bool vertical, SlideBoard board, ref int x, ref int y, int sizeX, int sizeY, float cell)
    {
        float d = vertical ? bar.AnchoredPosition.y - Start.y : bar.AnchoredPosition.x - Start.x;
        if (Release(d, cell) is not int n)
        {
            bar.AnchoredPosition = Start;
            return null;
        }
        bar.AnchoredPosition = vertical ? Start + new Vector2(0, cell * n) : Start + new Vector2(cell * n, 0);
        board.Mark(x, y, sizeX, sizeY, 0);
        // Up raises UI y and lowers the row.
        if (vertical) y -= n;
        else x += n;
        board.Mark(x, y, sizeX, sizeY, 1);
        return n;
    }
}
