using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>
/// The boards of the joined tiles and the shifted grid searched breadth-first from their start
/// layouts by their own move rules: the route's solutions are shortest, and the grid's shifts undo.
/// </summary>
public sealed class TapBoardSearchTests
{
    /// <summary>The joined tiles as the tile on each place (-1: the gap).</summary>
    private static int[] TileStart() => [-1, 0, 1, 2, 3, 4, 5, 6];

    private static int[] TileTarget()
    {
        var board = new int[M8Game2Move.PlaceCount];
        Array.Fill(board, -1);
        for (int tile = 0; tile < M8Game2Move.TileCount; tile++) board[M8Game2Move.TargetPlaces[tile]] = tile;
        return board;
    }

    /// <summary>A tap on <paramref name="tile"/>: it moves into the gap when the two places are joined.</summary>
    private static int[]? TapTile(int[] board, int tile)
    {
        int gap = Array.IndexOf(board, -1), from = Array.IndexOf(board, tile);
        if (!M8Game2Move.Joined(gap, from)) return null;
        var next = (int[])board.Clone();
        (next[gap], next[from]) = (tile, -1);
        return next;
    }

    private static int Shortest<T>(T[] start, T[] target, int moves, Func<T[], int, T[]?> move)
    {
        var seen = new HashSet<string> { string.Join(",", start) };
        var frontier = new List<T[]> { start };
        for (int depth = 0; frontier.Count > 0; depth++)
        {
            if (frontier.Any(b => b.SequenceEqual(target))) return depth;
            var next = new List<T[]>();
            foreach (var board in frontier)
                for (int m = 0; m < moves; m++)
                    if (move(board, m) is { } moved && seen.Add(string.Join(",", moved))) next.Add(moved);
            frontier = next;
        }
        return -1;
    }

    [Fact]
    public void The_route_s_twelve_taps_reach_the_tiles_target_and_nothing_shorter_does()
    {
        var board = TileStart();
        foreach (var tile in QuellinRoad.JoinedTiles.Solution) board = TapTile(board, tile) ?? throw new InvalidOperationException("tile " + tile + " cannot move");
        Assert.Equal(TileTarget(), board);
        Assert.Equal(QuellinRoad.JoinedTiles.Solution.Length, Shortest(TileStart(), TileTarget(), M8Game2Move.TileCount, TapTile));
    }

    [Fact]
    public void Places_6_and_0_never_exchange_a_tile()
    {
        Assert.False(M8Game2Move.Joined(0, 6));
        Assert.False(M8Game2Move.Joined(6, 0));
        // The table is symmetric everywhere else: a tile that moved can move back.
        for (int gap = 0; gap < M8Game2Move.PlaceCount; gap++)
            foreach (var from in M8Game2Move.Joins[gap]) Assert.True(M8Game2Move.Joined(from, gap), $"{from} -> {gap} but not back");
    }

    private static int[] GridStart() => [.. M8Game5.StartCells];

    private static int[] GridTarget() => [.. QuellinRoad.ShiftGrid.Target.Select(c => c switch { 'A' => 0, 'B' => 2, _ => 5 })];

    private static int[]? Press(int[] cells, int button)
    {
        var next = (int[])cells.Clone();
        return M8Game5.Shift(next, 4, 4, button, out _) ? next : null;
    }

    [Fact]
    public void The_route_s_six_presses_solve_the_grid_and_nothing_shorter_does()
    {
        var cells = GridStart();
        foreach (var button in QuellinRoad.ShiftGrid.Solution) cells = Press(cells, button)!;
        Assert.Equal(GridTarget(), cells);
        Assert.Equal(QuellinRoad.ShiftGrid.Solution.Length, Shortest(GridStart(), GridTarget(), 16, Press));
    }

    [Fact]
    public void Four_presses_of_one_button_and_a_press_then_its_opposite_restore_the_grid()
    {
        // Numbered cells show any cell that ends in the wrong place.
        int[] numbered = [.. Enumerable.Range(0, 16)];
        for (int button = 0; button < 16; button++)
        {
            var cells = numbered;
            for (int k = 0; k < 4; k++) cells = Press(cells, button)!;
            Assert.Equal(numbered, cells);
            int opposite = button < 4 ? button + 12 : button < 8 ? button + 4 : button < 12 ? button - 4 : button - 12;
            Assert.Equal(numbered, Press(Press(numbered, button)!, opposite));
        }
        Assert.Null(Press(numbered, 16));
    }

    [Fact]
    public void Button_groups_follow_the_grid_s_size()
    {
        // A 3 x 2 grid: 0-2 columns up, 3-4 rows left, 5-6 rows right, 7-9 columns down.
        int[] cells = [0, 1, 2, 3, 4, 5];
        M8Game5.Shift(cells, 3, 2, 2, out var wrapped);
        Assert.Equal([0, 1, 5, 3, 4, 2], cells);
        Assert.Equal(2, wrapped);
        M8Game5.Shift(cells, 3, 2, 4, out _);
        Assert.Equal([0, 1, 5, 4, 2, 3], cells);
        M8Game5.Shift(cells, 3, 2, 5, out _);
        Assert.Equal([5, 0, 1, 4, 2, 3], cells);
        M8Game5.Shift(cells, 3, 2, 7, out _);
        Assert.Equal([4, 0, 1, 5, 2, 3], cells);
        Assert.False(M8Game5.Shift(cells, 3, 2, 10, out _));
    }
}
