/*
 * Checks the path board on two levels: the rules object alone, then the close-up at the pool drawn
 * by the finger. Board makes a fresh LimitedPaths from the chapter's data and Moves plays a short
 * text of moves on it, so a rule case needs no running game. The long test draws through the
 * screen and reads paths, line pieces, counters and sprites with small helpers. Its steps depend
 * on their order, since each starts from the paths the one before it left, and it ends by
 * restarting the host to see the solved board loaded again.
 */
using Engine;
using L = GameContent.Chapter8Locks;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The path board at the pool: the limited paths' rules on the chapter's board, and the board played by the finger.</summary>
public sealed class Chapter8PathsTests : Chapter8Leg
{
    private static Vsk.LimitedPaths Board() => new(L.PathColumns, L.PathStartBoard(), L.PathSolutionBoard(), L.PathLimits);

    /// <summary>Plays "p6" (press cell 6), "e7" (the finger enters cell 7) and "r" (release) in order.</summary>
    private static Vsk.LimitedPaths Moves(string moves)
    {
        var board = Board();
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The order of the tests matters: whatever is neither "r" nor a "p" move is played as
            // an entry, so a mistyped letter would pass as "e".
            if (move == "r") board.Release();
            else if (move[0] == 'p') board.Press(int.Parse(move[1..], System.Globalization.CultureInfo.InvariantCulture));
            else board.Enter(int.Parse(move[1..], System.Globalization.CultureInfo.InvariantCulture));
        }
        return board;
    }

    /// <summary>
    /// Cells count row by row, five to a row, so 7 touches 2, 6, 8 and 12, while 3 is only diagonal
    /// to it. Yellow starts at 6 with 3 cells to spend, and the start itself costs nothing: 7, 2
    /// and 3 bring the counter to 0, so 4 is refused.
    /// </summary>
    [Theory]
    [InlineData("three cells use the counter up, a fourth is refused", "p6 e7 e2 e3 e4", new[] { 6, 7, 2, 3 }, 0)]
    [InlineData("back onto the previous cell gives one back", "p6 e7 e2 e7", new[] { 6, 7 }, 2)]
    [InlineData("a press mid-path cuts there and draws on", "p6 e7 e2 e3 r p7 e12", new[] { 6, 7, 12 }, 1)]
    [InlineData("a press on the start cuts everything", "p6 e7 e2 r p6", new[] { 6 }, 3)]
    [InlineData("a jump over a cell adds nothing", "p6 e7 e3", new[] { 6, 7 }, 2)]
    [InlineData("a blocked cell refuses", "p6 e7 e8", new[] { 6, 7 }, 2)]
    [InlineData("another colour's start refuses", "p6 e11 e10", new[] { 6, 11 }, 2)]
    [InlineData("another colour's drawn cell refuses", "p10 e11 e12 r p6 e7 e12", new[] { 6, 7 }, 2)]
    [InlineData("after a release the finger draws nothing", "p6 e7 r e2", new[] { 6, 7 }, 2)]
    [InlineData("a press on an empty cell starts nothing", "p7 e2", new[] { 6 }, 3)]
    public void Yellows_path_and_counter(string _, string moves, int[] path, int left)
    {
        var board = Moves(moves);
        var yellow = board.Paths[0];
        Assert.Equal((Cells(path), left), (Cells(yellow.Path), yellow.Remaining));
        // The board must hold yellow in as many cells as the path has, so a cut that shortened the
        // path but left its colour on the board would fail here.
        Assert.Equal(path.Length, board.Board.Count(v => v == Vsk.LimitedPaths.FirstColour));
    }

    [Fact]
    public void The_solution_solves_only_with_its_last_cell_and_shows_the_colours_without_paths()
    {
        var board = Board();
        foreach (var path in L.PathSolution)
        {
            // This runs before each path is drawn, so a board with none, one, two or three
            // finished paths must count as unsolved.
            Assert.False(board.Solved);
            board.Press(path[0]);
            foreach (int cell in path.Skip(1)) board.Enter(cell);
            board.Release();
        }
        Assert.Equal((true, 0), (board.Solved, board.Paths.Sum(p => p.Remaining)));
        board.ShowSolution();
        // Showing the solution fills the board with its colours but leaves each of the four paths
        // with only its start, hence 4 path cells in all.
        Assert.Equal((Cells(L.PathSolutionBoard()), 4), (Cells(board.Board), board.Paths.Sum(p => p.Path.Count)));
        board.Reset();
        Assert.Equal(L.PathStartBoard(), board.Board);
    }

    /// <summary>
    /// Cells are joined to text because a tuple compares an array member by reference, not by its
    /// contents.
    /// </summary>
    private static string Cells(IEnumerable<int> cells) => string.Join(",", cells);

    /// <summary>
    /// Colours are indexed in the order of the model's paths: 0 is yellow, 1 is purple and 3 is
    /// red.
    /// </summary>
    private static string Counter(int colour) => PoolPaths.m_Text[colour]!.Content;

    private static string CellLook(int cell) => PoolPaths.m_LimitButton[cell]!.GetComponent<Image>()!.Sprite!.Name;

    /// <summary>
    /// A path of n cells has n - 1 pieces, so yellow on 6, 7, 2 adds 2 and a path cut back to its
    /// start adds none.
    /// </summary>
    private static int Lines => PoolPaths.m_Lines.Sum(l => l.Count);

    [Fact]
    public void The_finger_draws_within_the_limits_and_the_solution_gives_the_candle_and_stays_drawn()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "68"));
        SeedInside([(K.BadgeUsed, "1")]);
        OpenLock(Continue(TitleReady(), M.VkP8SwimmingPool), M.VkP8SwimmingPool, GameContent.Chapter8Scenes.Parts.Paths, K.LimitPaths)
            .Check("the first show is saved; the counters show what each colour may still take", () =>
                (Done(K.LimitDragLook), string.Join(",", Enumerable.Range(0, 4).Select(Counter))), (true, "3,7,3,5"))
            .Step("yellow through three cells and on into a fourth", () => DrawPool(6, 7, 2, 3, 4))
            .Check("three pieces, its counter 0, the fourth cell still empty", () =>
                (Cells(PoolPaths.m_YellowItem), PoolPaths.m_YellowItemLine.Count, Counter(0), CellLook(3), CellLook(4)), ("6,7,2,3", 3, "0", "Vk8_PathCell2", "Vk8_PathCell0"))
            .Step("from its end back onto the cell before", () => DrawPool(3, 2))
            .Check("one cell and its piece gone, one given back", () => (Cells(PoolPaths.m_YellowItem), Lines, Counter(0), CellLook(3)), ("6,7,2", 2, "1", "Vk8_PathCell0"))
            .Step("a press at 6, into 7, the finger lifted over the counters, then moved over 2", () =>
            {
                // The press on 6 cuts yellow's 6, 7, 2 back to its start, and the move adds 7.
                // Lifting the finger over a counter, away from the cells, must still end the
                // drawing, so passing over 2 afterwards adds nothing.
                Play.Ui.Press(PoolCell(6));
                Play.Ui.MoveTo(Play.Ui.CenterOf(PoolCell(7)), 3);
                Play.Ui.MoveTo(Play.Ui.CenterOf(PopOf(K.LimitPaths) + "/" + L.PathCounter(0)), 3);
                Play.Ui.Release();
                Host.Step(1);
                Play.Ui.MoveTo(Play.Ui.CenterOf(PoolCell(2)), 3);
            })
            .Check("cut after 7, drawing ended", () => (Cells(PoolPaths.m_YellowItem), PoolPaths.IsKeyDown, PoolPaths.m_ColorIndex), ("6,7", false, -1))
            .Step("purple into yellow's cell", () => DrawPool(10, 11, 12, 7))
            .Check("stopped before it", () => (Cells(PoolPaths.m_PurpleItem), Counter(1)), ("10,11,12", "5"))
            .Step("the reset", () => PoolPaths.LockReset())
            .Check("every path its start, no pieces", () => (Lines, string.Join(",", Enumerable.Range(0, 4).Select(Counter)), CellLook(7)), (0, "3,7,3,5", "Vk8_PathCell0"))
            .Step("three paths of the solution, and the red one up to its last cell", () =>
            {
                foreach (var path in L.PathSolution[..3]) DrawPool(path);
                var red = L.PathSolution[3];
                // Red is drawn by hand because DrawPool lifts the finger at its end, and the next
                // check needs the board to open while the finger is still down.
                Play.Ui.Press(PoolCell(red[0]));
                foreach (int cell in red.Skip(1)) Play.Ui.MoveTo(Play.Ui.CenterOf(PoolCell(cell)), 3);
            })
            .Check("open with the finger still down: the colours without lines, the counters 0", () =>
                (PoolPaths.m_LockOpend, Lines, CellLook(21), CellLook(1), Counter(3)), (true, 0, "Vk8_PathCell5", "Vk8_PathCell2", "0"))
            .Step("lift the finger", () => Play.Ui.Release())
            .Until("the board closes, the candle in the bag", () => !PopShown(K.LimitPaths) && InBag(K.Candle), 5 * 60)
            .Step("the program ends", RestartHost)
            .Run();
        // Nothing is seeded again: this second script continues from what the first one saved,
        // which is how it shows that the solved board survives a restart.
        OpenLock(Continue(TitleReady(), M.VkP8SwimmingPool), M.VkP8SwimmingPool, GameContent.Chapter8Scenes.Parts.Paths, K.LimitPaths)
            .Check("reopened, the board shows the solution without lines", () =>
                (PoolPaths.m_Key.SequenceEqual(L.PathSolutionBoard()), Lines, CellLook(9), Counter(1)), (true, 0, "Vk8_PathCell3", "0"))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
