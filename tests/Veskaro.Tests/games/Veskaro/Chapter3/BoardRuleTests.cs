/*
 * Checks the board puzzles' rules by calling them directly, with no host or scene started. The
 * figure and stone tests pass a board or a stone number to static rules; the snake tests build a
 * SnakeBoard over a grid, call Start, then Step, and read head, body and verdict. The solver tests
 * pin exact plans, so a changed search order can fail them even where the puzzle stays solvable.
 */
using Veskaro;

namespace Game.Tests.Games.VeskaroBoards;

/// <summary>The board puzzles' pure rules as tables: the figures' tracks, the snake's moves and meals, and the stone wall's path.</summary>
public sealed class BoardRuleTests
{
    private const int E = FigureTrack.Empty;

    [Theory]
    [InlineData(5, 6, true)]
    [InlineData(6, 7, true)]
    [InlineData(12, 8, true)]
    [InlineData(8, 12, true)]
    [InlineData(6, 0, false)]
    [InlineData(6, 2, false)]
    [InlineData(0, 2, false)]
    [InlineData(4, 5, false)]
    public void Figures_move_only_along_a_track_to_an_empty_neighbour(int from, int to, bool allowed)
    {
        var board = new int[13];
        Array.Fill(board, 1);
        board[from] = 0;
        board[to] = E;
        Assert.Equal(allowed, FigureTrack.IsCheckUp(board, from, to));
        board[to] = 2;
        Assert.False(FigureTrack.IsCheckUp(board, from, to), "a taken place");
        Assert.False(FigureTrack.IsCheckUp(board, E, to), "nothing selected");
    }

    [Fact]
    public void The_tracks_are_two_rings_of_six_joined_through_the_middle()
    {
        var tracks = FigureTrack.Tracks();
        for (int a = 0; a < 13; a++)
            foreach (int b in tracks[a].Where(b => b >= 0))
                Assert.True(FigureTrack.IsNeighbour(b, a), $"track {a}-{b} is one way");
        // Two rings of six have 12 tracks and the middle adds 2, from 6 to 5 and to 7; each of
        // these 14 is listed from both ends, which makes 28.
        Assert.Equal(13 * 2 + 2, tracks.Sum(t => t.Count(b => b >= 0)));
    }

    [Fact]
    public void The_gallery_figures_solve_in_five_slides()
    {
        // Figure 3 slides from 5 into the middle and waits on 6 until the slide from 7 to 2 frees
        // its place on 7. That slide could come earlier in an equally short plan, so the test also
        // fixes the order Solve picks.
        int[] start = [0, 2, E, 1, 0, 3, E, 1, 1, 0, 2, 3, 2], key = [E, 0, 1, 1, 0, 2, E, 3, 1, 0, 2, 3, 2];
        var plan = FigureTrack.Solve(start, key);
        Assert.Equal([(5, 6), (1, 5), (0, 1), (7, 2), (6, 7)], plan);
    }

    /// <summary>An open grid of <paramref name="columns"/> × <paramref name="rows"/>: every neighbour inside it.</summary>
    private static MazePointInfo[] Open(int columns, int rows)
    {
        var cells = new MazePointInfo[columns * rows];
        for (int c = 0; c < cells.Length; c++)
        {
            cells[c] = new MazePointInfo();
            for (int d = 0; d < 4; d++) cells[c].m_CanMove[d] = GridMath.MazeStep(c, d, columns, cells.Length) >= 0;
        }
        return cells;
    }

    [Fact]
    public void Eating_reverses_the_snake_grows_it_on_the_food_and_the_tail_end_still_blocks()
    {
        // The step right from 0 eats at 1: the cells 1, 0, 3, 6 are all kept and turned about, so
        // 6 becomes the head and 1 the tail end. Two plain steps, to 7 and to 4, then draw the
        // tail end along to 3.
        var snake = new SnakeBoard(Open(3, 4), 3, [1]);
        snake.Start(0);
        Assert.Equal([3, 6], snake.Body);
        Assert.Equal(SnakeBoard.Verdict.Playing, snake.Step(GridMath.Right, 11));
        Assert.Equal(6, snake.Head);
        Assert.Equal([3, 0, 1], snake.Body);
        Assert.Equal([true], snake.Eaten);
        snake.Step(GridMath.Right, 11);
        snake.Step(GridMath.Up, 11);
        // Head 4 beside the tail end on 3, which would leave it with the move: refused all the same.
        Assert.Equal((4, 3), (snake.Head, snake.Body[^1]));
        Assert.Equal(-1, snake.Target(GridMath.Left));
        Assert.Null(snake.Step(GridMath.Left, 11));
    }

    [Theory]
    // a 2 x 3 grid: eating at 1 turns the snake about onto 4; with 4's right walled it is boxed in
    [InlineData(2, 1, 3, 4, "Restart")]
    [InlineData(2, 1, 3, -1, "Playing")]
    // the finish holds the food: eaten first, the head jumps off the finish
    [InlineData(3, 1, 1, -1, "Playing")]
    public void After_eating_the_check_runs_from_the_new_head(int columns, int food, int finish, int walledRight, string verdict)
    {
        // In the 2-column rows the head comes out on 4 with the body on 2 above it, so 5 on the
        // right is the one way left and the wall there decides the verdict.
        var cells = Open(columns, 3);
        if (walledRight >= 0) cells[walledRight].m_CanMove[GridMath.Right] = false;
        var snake = new SnakeBoard(cells, columns, [food]);
        snake.Start(0);
        Assert.Equal(verdict, snake.Step(GridMath.Right, finish).ToString());
    }

    [Fact]
    public void The_finish_with_food_left_restarts_and_with_all_eaten_solves()
    {
        var snake = new SnakeBoard(Open(3, 4), 3, [2]);
        snake.Start(3);
        Assert.Equal(SnakeBoard.Verdict.Restart, snake.Step(GridMath.Up, 0));
        var fed = new SnakeBoard(Open(3, 4), 3, []);
        fed.Start(3);
        Assert.Equal(SnakeBoard.Verdict.Solved, fed.Step(GridMath.Up, 0));
    }

    [Fact]
    public void The_gallery_maze_is_solved_by_eating_both_lemons()
    {
        // With 0 as up, 1 as down and 3 as right, the head goes from 10 by 11, 12, 13 and 18 to
        // 19, eats at 14 and comes out on 13, eats at 8 and comes out on 14, then goes up by 9 to
        // 4.
        var plan = SnakeBoard.Solve(GameContent.BoardPuzzles.SnakeCells(), 5, [8, 14], 10, 4);
        Assert.Equal([3, 3, 3, 1, 3, 0, 0, 0, 0], plan);
    }

    [Theory]
    [InlineData(21, 14, 28, -1, 22)]
    [InlineData(22, 15, -1, 21, 23)]
    [InlineData(27, 20, -1, 26, -1)]
    [InlineData(0, -1, 7, -1, 1)]
    [InlineData(6, -1, 13, 5, -1)]
    public void Stones_have_their_neighbours_up_down_left_and_right(int stone, int up, int down, int left, int right) =>
        Assert.Equal([up, down, left, right], StoneWall.GetNextIndex(stone));

    /// <summary>
    /// The last letter of keys belongs to the tapped stone. NN fails although 9 is beside 8,
    /// because S follows N; NSN fails because 14 is not beside 8. XM opens the wall with two
    /// letters, so the path before them is not checked here.
    /// </summary>
    [Theory]
    [InlineData("N", 7, 0, "Accepted")]
    [InlineData("S", 3, 0, "Refused")]
    [InlineData("NS", 8, 7, "Accepted")]
    [InlineData("NN", 9, 8, "Refused")]
    [InlineData("NSN", 14, 8, "Refused")]
    [InlineData("XM", 6, 5, "Opened")]
    [InlineData("NM", 6, 13, "Refused")]
    public void A_tap_is_accepted_when_its_animal_is_eaten_by_the_last_and_it_stands_beside_it(string keys, int stone, int last, string verdict) =>
        Assert.Equal(verdict, StoneWall.CheckUpLetters(keys, stone, last).ToString());

    [Fact]
    public void The_wall_has_its_one_path_and_the_food_cycle_wraps()
    {
        Assert.Equal([7, 8, 15, 22, 23, 16, 17, 10, 11, 18, 25, 26, 27, 20, 19, 12, 5, 6], StoneWall.Solve());
        Assert.Equal("S", StoneWall.GetNextAnimal("N"));
        Assert.Equal("", StoneWall.GetNextAnimal("Q"));
        Assert.Equal(29, StoneWall.Letters().Length);
    }
}
