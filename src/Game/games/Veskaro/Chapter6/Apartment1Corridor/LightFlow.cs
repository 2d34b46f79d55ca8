namespace Veskaro;

/// <summary>
/// The gate's light: light travelling in a direction enters a tile through the side facing it
/// (open = 1) and leaves through its other open sides, in a fixed order per direction; it spreads
/// depth first from tile to tile, each tile spreading only the first time it is entered in a pass.
/// </summary>
public static class LightFlow
{
    /// <summary>The board's side.</summary>
    public const int Size = 5;

    /// <summary>The tile kind that counts, and how many lit tiles of it solve the gate.</summary>
    public const int TargetKind = 5, ToSolve = 8;

    /// <summary>A tile's open sides (1 = open).</summary>
    public readonly record struct Sides(int Top, int Bottom, int Left, int Right)
    {
        public bool Open(LaserType side) => side switch
        {
            LaserType.Top => Top == 1,
            LaserType.Bottom => Bottom == 1,
            LaserType.Left => Left == 1,
            _ => Right == 1,
        };
    }

    /// <summary>The side light travelling in <paramref name="travel"/> comes in through.</summary>
    public static LaserType Entry(LaserType travel) => travel switch
    {
        LaserType.Top => LaserType.Bottom,
        LaserType.Bottom => LaserType.Top,
        LaserType.Left => LaserType.Right,
        _ => LaserType.Left,
    };

    private static readonly LaserType[][] Order =
    [
        [LaserType.Top, LaserType.Left, LaserType.Right],
        [LaserType.Bottom, LaserType.Left, LaserType.Right],
        [LaserType.Top, LaserType.Bottom, LaserType.Left],
        [LaserType.Top, LaserType.Bottom, LaserType.Right],
    ];

    /// <summary>The sides light leaves through, in order, or null when it cannot enter.</summary>
    public static LaserType[]? Exits(LaserType travel, Sides sides) =>
        sides.Open(Entry(travel)) ? [.. Order[(int)travel].Where(sides.Open)] : null;

    /// <summary>The cell one step in <paramref name="d"/>.</summary>
    public static (int X, int Y) Step(LaserType d, int x, int y) => d switch
    {
        LaserType.Top => (x, y - 1),
        LaserType.Bottom => (x, y + 1),
        LaserType.Left => (x - 1, y),
        _ => (x + 1, y),
    };

    public static bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Size && y < Size;

    /// <summary>A tile of the board: entered by light travelling in a direction, it lights and names its exits, or refuses (null).</summary>
    public interface ITile
    {
        LaserType[]? Enter(LaserType travel);

        /// <summary>Lit and of the target kind.</summary>
        bool LitTarget { get; }
    }

    /// <summary>
    /// One light step from (<paramref name="x"/>, <paramref name="y"/>) in <paramref name="d"/>:
    /// off the board or onto no tile it stops; a tile it enters lights, and the first time in the
    /// pass (its visited mark) spreads through its exits in order. After the tile's own spreading,
    /// <paramref name="counted"/> runs (also when the tile refused the light).
    /// </summary>
    public static void Spread(ITile?[,] tiles, bool[,] visited, LaserType d, int x, int y, Action counted)
    {
        var (nx, ny) = Step(d, x, y);
        if (!Inside(nx, ny) || tiles[nx, ny] is not ITile tile) return;
        var exits = tile.Enter(d);
        if (exits != null && !visited[nx, ny])
        {
            visited[nx, ny] = true;
            foreach (var side in exits) Spread(tiles, visited, side, nx, ny, counted);
        }
        counted();
    }

    /// <summary>The lit tiles of the target kind.</summary>
    public static int LitTargets(ITile?[,] tiles) => tiles.Cast<ITile?>().Count(t => t is { LitTarget: true });
}
