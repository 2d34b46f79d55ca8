namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using static global::Mirelund.SheepGrid;

/// <summary>The sheep chase's rules on plain boards: swipes, fences, the herder's slide, flights and catches.</summary>
public sealed class SheepGridTests
{
    // The ten swipes that catch sheep 0 at the seventh and sheep 1 at the tenth on the played layout.
    public static readonly int[] Solution = [Down, Left, Up, Right, Down, Left, Up, Down, Right, Down];

    // An empty walled board with the herder on `herder`, one sheep in play and the other caught.
    private static SheepGrid Open(int herder, int sheepCell, int sheepDirection)
    {
        var grid = new SheepGrid { Board = new int[Cells], PlayerIndex = herder };
        grid.SheepList[1].Caught = true;
        (grid.SheepList[0].Index, grid.SheepList[0].Direction) = (sheepCell, sheepDirection);
        grid.Board[sheepCell] = (int)CubeType.CubeTypeSheep;
        return grid;
    }

    [Fact]
    public void The_ten_swipes_catch_sheep_0_at_the_seventh_and_sheep_1_at_the_tenth()
    {
        var grid = ForLayout(PlayedLayout);
        var caughtAt = new List<int>();
        for (var i = 0; i < Solution.Length; i++)
        {
            var before = grid.SheepCount;
            Assert.NotNull(grid.Swipe(Solution[i]));
            if (grid.SheepCount > before) caughtAt.Add(i + 1);
        }
        Assert.Equal([7, 10], caughtAt);
        Assert.True(grid.Solved);
        Assert.True(grid.SheepList.All(s => s.Caught));
        Assert.Equal(10, grid.StepNumber);
    }

    [Fact]
    public void Every_layout_is_solved_by_a_short_search()
    {
        foreach (var layout in new[] { 0, 1, 2 })
            Assert.True(Solvable(ForLayout(layout), 12), $"layout {layout}");
    }

    // Depth-first over the four swipes, copying the grid each time.
    private static bool Solvable(SheepGrid grid, int depth)
    {
        if (grid.Solved) return true;
        if (depth == 0) return false;
        for (var d = 0; d < 4; d++)
        {
            var copy = Copy(grid);
            if (copy.Swipe(d) is not null && Solvable(copy, depth - 1)) return true;
        }
        return false;
    }

    private static SheepGrid Copy(SheepGrid g) => new()
    {
        Board = [.. g.Board], ResetKey = g.ResetKey, RowShield = g.RowShield, ListShield = g.ListShield,
        InitPlayerPoint = g.InitPlayerPoint, PlayerIndex = g.PlayerIndex, SheepCount = g.SheepCount, StepNumber = g.StepNumber,
        SheepList = [.. g.SheepList.Select(s => new Sheep
        {
            Index = s.Index, Direction = s.Direction, InitIndex = s.InitIndex, InitDirection = s.InitDirection, Caught = s.Caught,
            ChangeStartMapIndex = s.ChangeStartMapIndex, ChangeStartMapDirection = s.ChangeStartMapDirection,
            ChangeEndMapIndex = s.ChangeEndMapIndex, ChangeEndMapDirection = s.ChangeEndMapDirection,
        })],
    };

    [Theory]
    [InlineData(11f, 11f, Right)]
    [InlineData(-10f, -30f, Left)]
    [InlineData(0f, 10f, Up)]
    [InlineData(3f, -12f, Down)]
    [InlineData(9.9f, -9.9f, -1)]
    public void A_drag_event_gives_a_direction_only_from_ten_units(float dx, float dy, int direction) =>
        Assert.Equal(direction, SwipeDirection(dx, dy));

    [Fact]
    public void A_swipe_into_an_edge_or_a_fence_at_the_first_step_is_not_counted()
    {
        var grid = ForLayout(PlayedLayout);
        grid.PlayerIndex = 41;
        Assert.Null(grid.Swipe(Left)); // the fence between 40 and 41
        Assert.Null(grid.Swipe(Down)); // the fence under 41
        grid.PlayerIndex = 4;
        Assert.Null(grid.Swipe(Up)); // the top edge
        Assert.Equal(0, grid.StepNumber);
        // A rock at the first step is looked at only by the slide: the swipe counts and the herder stays.
        grid.PlayerIndex = 52;
        Assert.NotNull(grid.Swipe(Right));
        Assert.Equal((1, 52), (grid.StepNumber, grid.PlayerIndex));
    }

    [Fact]
    public void A_herder_stopped_by_a_rock_scares_the_sheep_beside_him_even_across_a_fence()
    {
        var grid = Open(herder: 38, sheepCell: 39, sheepDirection: Up);
        grid.Board[29] = (int)CubeType.CubeTypeObstacle;
        grid.RowShield = [39, 38]; // a fence between 38 and 39
        var steps = grid.Swipe(Up)!;
        Assert.Equal(38, grid.PlayerIndex);
        // The sheep flees its own way, up, to the board's top row.
        Assert.Equal(3, grid.SheepList[0].Index);
        Assert.Contains(new SheepStep(0, SheepStepKind.Stand, 3, Up), steps);
        Assert.Equal((int)CubeType.CubeTypeNull, grid.Board[39]);
        Assert.Equal((int)CubeType.CubeTypeSheep, grid.Board[3]);
    }

    /// <summary>Herder, sheep cell and facing, a rock, the push; the sheep's cell and direction after, and whether caught.</summary>
    [Theory]
    // Facing the push: caught from behind, the board cell emptied.
    [InlineData(36, 40, Right, -1, Right, 40, Right, true)]
    // Facing elsewhere with its own way free: flees its own way.
    [InlineData(36, 40, Down, -1, Right, 67, Down, false)]
    // Own way blocked by a rock: the first free of up, down, left, right.
    [InlineData(36, 40, Down, 49, Right, 4, Up, false)]
    // In the corner, a rock on its right and the herder below it: no free direction, caught.
    [InlineData(18, 0, Down, 1, Up, 0, Down, true)]
    public void A_bumped_sheep_is_caught_from_behind_or_flees(int herder, int cell, int facing, int rock, int push,
        int endCell, int endDirection, bool caught)
    {
        var grid = Open(herder, cell, facing);
        if (rock >= 0) grid.Board[rock] = (int)CubeType.CubeTypeObstacle;
        grid.Swipe(push);
        var sheep = grid.SheepList[0];
        Assert.Equal((endCell, endDirection, caught), (sheep.Index, sheep.Direction, sheep.Caught));
        Assert.Equal(caught ? 1 : 0, grid.SheepCount);
        Assert.Equal(caught ? (int)CubeType.CubeTypeNull : (int)CubeType.CubeTypeSheep, grid.Board[endCell]);
    }

    [Fact]
    public void Sheep_1_turns_right_on_its_start_cell_and_faces_down_after_a_flight_ending_on_34()
    {
        var grid = ForLayout(PlayedLayout);
        foreach (var d in new[] { Down, Left, Up }) grid.Swipe(d);
        var sheep = grid.SheepList[1];
        Assert.Equal((34, Down), (sheep.Index, sheep.Direction));
    }

    [Fact]
    public void The_first_catch_leaves_the_puzzle_open_and_a_reset_brings_both_sheep_back()
    {
        var grid = ForLayout(PlayedLayout);
        foreach (var d in Solution[..7]) grid.Swipe(d);
        Assert.Equal(1, grid.SheepCount);
        Assert.False(grid.Solved);
        // A caught sheep no longer blocks the board.
        Assert.Equal((int)CubeType.CubeTypeNull, grid.Board[14]);
        grid.Reset();
        Assert.Equal((0, 0, 52), (grid.StepNumber, grid.SheepCount, grid.PlayerIndex));
        Assert.Equal(ForLayout(PlayedLayout).Board, grid.Board);
        Assert.Equal([(14, Left, false), (30, Up, false)], grid.SheepList.Select(s => (s.Index, s.Direction, s.Caught)));
    }

    [Fact]
    public void Two_sheep_fleeing_at_once_never_enter_one_cell()
    {
        // The herder swipes up into a rock where he stands; the sheep on his left and below both head for cell 48.
        var grid = new SheepGrid { Board = new int[Cells], PlayerIndex = 40 };
        grid.Board[31] = (int)CubeType.CubeTypeObstacle;
        (grid.SheepList[0].Index, grid.SheepList[0].Direction) = (39, Down);
        (grid.SheepList[1].Index, grid.SheepList[1].Direction) = (49, Left);
        grid.Board[39] = grid.Board[49] = (int)CubeType.CubeTypeSheep;
        Assert.NotNull(grid.Swipe(Up));
        // The sheep below is found first (up, down, left, right): it takes 48 and slides to the left edge; the sheep
        // on the left finds 48 taken and stays.
        Assert.Equal([(39, Down), (45, Left)], grid.SheepList.Select(s => (s.Index, s.Direction)));
        Assert.Equal([39, 45], Enumerable.Range(0, Cells).Where(c => grid.Board[c] == (int)CubeType.CubeTypeSheep));
    }
}
