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

    /// <summary>A vertical bar's next UI position: y follows the delta unscaled, clamped; x stays.</summary>
    public readonly Vector2 FollowY(Vector2 at, float dy) => new(at.x, Math.Clamp(at.y + dy, MinY, Math.Max(MinY, MaxY)));

    public readonly Vector2 FollowX(Vector2 at, float dx) => new(Math.Clamp(at.x + dx, MinX, Math.Max(MinX, MaxX)), at.y);

    /// <summary>
    /// Whole cells a release <paramref name="d"/> units along the bar's line moves, or null when the bar
    /// goes back. Rounding away from the start turns a hair past the last free cell into one more
    /// cell, so the result is held to the free cells measured at drag begin.
    /// </summary>
    public readonly int? Release(float d, float cell) => SlideBoard.Steps(d, cell) is int n ? Math.Clamp(n, MinSteps, MaxSteps) : null;
}
