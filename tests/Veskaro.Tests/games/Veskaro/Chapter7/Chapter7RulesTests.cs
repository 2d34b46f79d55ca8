/*
 * Tests the rule classes of the chapter's puzzles without opening a scene: the ball chain, the
 * nesting maze and the drawn path, and finally that the dialogues they need exist in the story.
 * Small helpers build a fresh puzzle for each case, and the moves made on it are then compared
 * with the expected cells, carried balls or outcomes. Cells are numbered row by row from the top
 * left, so a step down adds the grid's width: 4 for the chain, 5 for the maze and the path.
 */
using Engine;
using GameContent;
using L = GameContent.Chapter7Locks;
using N = Veskaro.NestingMaze;
using O = Veskaro.PathDrawing.Outcome;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of chapter 7's puzzles on their own: the ball chain's steps, the nesting maze's entry, carry, drop and barrier rules, and the path's growth, cuts and checks.</summary>
public sealed class Chapter7RulesTests
{
    // ---- the ball chain ----

    private static Vsk.BallChain Chain(params int[] balls) => new(L.ChainColumns, L.ChainCells(), balls);

    /// <summary>
    /// The balls lie on 0, 1 and 2 with the head first, so the head moves from 0 and the tail from
    /// 2. A target counts only if it is one step away, so 5 and 8 are refused from 0. The chain's
    /// own cells are taken too, even the one the other end stands on.
    /// </summary>
    [Theory]
    [InlineData("right from 0 onto ball 1", true, 1, false)]
    [InlineData("down from 0 into a free cell", true, 4, true)]
    [InlineData("diagonal from 0", true, 5, false)]
    [InlineData("two cells down from 0", true, 8, false)]
    [InlineData("up from the top row: off the grid", true, -4, false)]
    [InlineData("the tail right from 2 into 3", false, 3, true)]
    [InlineData("the tail onto the head", false, 0, false)]
    [InlineData("the tail beyond the grid", false, 12, false)]
    public void A_step_needs_an_open_side_and_a_free_cell(string _, bool head, int target, bool allowed) =>
        Assert.Equal(allowed, Chain(0, 1, 2).CanStep(head, target));

    [Fact]
    public void An_outward_flag_on_an_edge_cell_still_cannot_leave_the_grid()
    {
        var cells = L.ChainCells();
        cells[11].m_CanMove[Vsk.BallChain.Down] = true;
        cells[8].m_CanMove[Vsk.BallChain.Left] = true;
        var chain = new Vsk.BallChain(L.ChainColumns, cells, [11, 10, 9]);
        // The step down from 11 would reach 15, beyond the 12 cells, and is refused in spite of
        // its flag. The step up to 7 stays on the grid and is allowed, so the refusal is not a
        // general one.
        Assert.Equal((false, false, true), (chain.IsCanMove(11, 15), chain.IsCanMove(0, -4), chain.IsCanMove(11, 7)));
    }

    [Fact]
    public void The_chain_board_opens_no_edge_cell_outward()
    {
        // The step rule has no row-wrap test: an outward flag on the right edge would step into the next row.
        var cells = L.ChainCells();
        // Lists the cells with an open side for which MazeStep returns a negative number, meaning
        // no cell lies that way. On the right edge, for example, cell 3 must not open to the
        // right, as index 4 is the start of the next row.
        var outward = Enumerable.Range(0, cells.Length).Where(c => Enumerable.Range(0, 4).Any(d => cells[c].m_CanMove[d] && GridMath.MazeStep(c, d, L.ChainColumns, cells.Length) < 0));
        Assert.Empty(outward);
    }

    /// <summary>
    /// The end that moves takes the target and the others follow it. With the head going to 4,
    /// balls 0,1,2 become 4,0,1; with the tail going to 3 they become 1,2,3. The list stays in
    /// order from head to tail either way.
    /// </summary>
    [Theory]
    [InlineData(true, 4, "4,0,1")]
    [InlineData(false, 3, "1,2,3")]
    public void A_move_takes_every_ball_into_its_predecessors_cell(bool head, int target, string after)
    {
        var chain = Chain(0, 1, 2);
        chain.Shift(head, target);
        Assert.Equal(after, string.Join(",", chain.Balls));
    }

    [Fact]
    public void The_solution_fills_the_key_and_the_occupancy_codes_the_head()
    {
        var chain = Chain(L.ChainStart);
        var seen = new List<string>();
        foreach (int cell in L.ChainSolution)
        {
            Assert.True(chain.CanStep(true, cell));
            chain.Shift(true, cell);
            seen.Add(string.Join("", chain.Occupancy(L.ChainKey.Length)));
        }
        // In these codes 1 is the head, 2 another ball and 0 a free cell. The head goes to 4, 8
        // and 9, and after the last step the other two balls are on 8 and 4.
        Assert.Equal(["220010000000", "200020001000", "000020002100"], seen);
        Assert.True(chain.Matches(L.ChainKey));
    }

    /// <summary>
    /// Measured from (-180, 50), 55 units right or down still give cell 0 and 56 give the next
    /// column or row. That fits cells 80 units apart, since 56 + 24 = 80. The limit itself belongs
    /// to the further cell.
    /// </summary>
    [Theory]
    [InlineData(-180, 50, 0)]
    [InlineData(-180, -5, 0)]
    [InlineData(-180, -6, 4)]
    [InlineData(-124, 50, 1)]
    [InlineData(-125, 50, 0)]
    public void The_cell_under_a_ball_is_picked_with_the_24_unit_offsets(float x, float y, int cell) =>
        Assert.Equal(cell, Chain(0, 1, 2).CellAt(new Vector2(x, y), L.ChainOrigin, new Vector2(L.ChainPitch, L.ChainPitch)));

    // ---- the nesting maze ----

    /// <summary>A 5 x 3 map with every inner side open (the gate closed) and the listed balls.</summary>
    private static N Maze(int start, params (int Type, bool Correct, int Exit, int Cell)[] balls)
    {
        // Lists each inner side once, from the cell on its left or above it. The two conditions
        // leave out the right edge and the bottom row.
        var passages = new List<(int, int)>();
        for (int c = 0; c < 15; c++)
        {
            if (c % 5 < 4) passages.Add((c, c + 1));
            if (c + 5 < 15) passages.Add((c, c + 5));
        }
        var cells = L.Cells(5, 15, passages);
        // Shuts the right side of cell 3, the gate cell passed to the maze below, so the way from
        // 3 to 4 is the barrier.
        cells[3].m_CanMove[N.Right] = false;
        return new N(5, cells, [.. balls.Select(b => new N.Ball(b.Type, b.Correct, b.Exit) { Cell = b.Cell })], start, 3);
    }

    /// <summary>
    /// Gives the cells in the order the balls were listed, which is also the numbering SmallIndex
    /// and BigIndex use. A carried ball has the marker's cell.
    /// </summary>
    private static string Cells(N maze) => string.Join(",", maze.Balls.Select(b => b.Cell));

    /// <summary>
    /// The marker starts on 7, in the middle of the map, and the ball is put on the neighbour it
    /// steps towards. It gets in only when the opening faces it: a step right needs an opening on
    /// the left.
    /// </summary>
    [Theory]
    [InlineData("into an opening on the left, stepping right", N.Left, N.Right, true)]
    [InlineData("into an opening on top, stepping down", N.Up, N.Down, true)]
    [InlineData("against its closed right side", N.Right, N.Right, false)]
    [InlineData("from below into an opening on top", N.Up, N.Up, false)]
    public void The_marker_enters_a_ball_only_through_its_opening(string _, int exit, int step, bool enters)
    {
        var maze = Maze(7, (N.Small, false, exit, step switch { N.Right => 8, N.Left => 6, N.Down => 12, _ => 2 }));
        var result = maze.Step(step);
        Assert.Equal((enters, enters ? 0 : -1, enters ? maze.Marker : 7), (result == N.StepResult.Moved, maze.SmallIndex, maze.Marker));
        // A refused step must not push the ball: it stays where it was, just as the marker stays
        // on 7.
        if (!enters) Assert.Equal(step switch { N.Right => "8", N.Left => "6", N.Down => "12", _ => "2" }, Cells(maze));
    }

    /// <summary>
    /// From 1 the marker steps down into the big ball on 6 through its top, then right to 7, taking
    /// the ball along because its right side is closed. From there a step down would take the big
    /// ball into the one on 12 and is refused. A step up leaves the big ball through its top, so
    /// the marker alone enters the one on 2.
    /// </summary>
    [Theory]
    [InlineData("carrying the big ball (opening on top), a step down into an opening on top is refused", N.Down, false)]
    [InlineData("carrying it, the step up that leaves it through its opening enters the ball above", N.Up, true)]
    public void With_a_big_ball_carried_only_its_opening_side_enters_another_ball(string _, int step, bool enters)
    {
        var maze = Maze(1, (N.Big, false, N.Up, 6), (N.Small, false, N.Down, 2), (N.Small, false, N.Up, 12));
        maze.Step(N.Down);
        maze.Step(N.Right);
        Assert.Equal((0, 7, "7,2,12"), (maze.BigIndex, maze.Marker, Cells(maze)));
        Assert.Equal((enters, enters ? 2 : 7), (maze.Step(step) == N.StepResult.Moved, maze.Marker));
    }

    /// <summary>
    /// In the first two cases the marker enters the small ball on 5 from above and takes it into
    /// the big one on 6. Going up meets the big ball's closed side, so both come along to 1. Going
    /// left passes the big ball's opening but not the small one's, so the small ball goes to 5 and
    /// the big one stays on 6. In the third case both openings are on the left, so the marker
    /// leaves 7 alone.
    /// </summary>
    [Theory]
    [InlineData("up, through the small ball's opening alone: both ride on", N.Up, 5, 6, 0, new[] { N.Down, N.Right }, N.Up, 0, 1, "1,1")]
    [InlineData("left, through the big ball's opening alone: the big ball stays behind", N.Up, 5, 6, 0, new[] { N.Down, N.Right }, N.Left, 0, -1, "5,6")]
    [InlineData("left, through both openings: both stay behind", N.Left, 6, 7, 5, new[] { N.Right, N.Right }, N.Left, -1, -1, "7,7")]
    public void A_small_ball_inside_a_big_one_leaves_only_with_both_openings_matched(string _, int smallExit, int smallAt, int bigAt, int start, int[] steps, int leave, int small, int big, string cells)
    {
        // The big ball opens on the left.
        var maze = Maze(start, (N.Small, false, smallExit, smallAt), (N.Big, false, N.Left, bigAt));
        // Each approach step must succeed, so that the case really starts with the marker inside
        // both balls.
        foreach (int d in steps) Assert.Equal(N.StepResult.Moved, maze.Step(d));
        Assert.Equal((0, 1), (maze.SmallIndex, maze.BigIndex));
        maze.Step(leave);
        Assert.Equal((small, big, cells), (maze.SmallIndex, maze.BigIndex, Cells(maze)));
    }

    /// <summary>
    /// The balls wait on 1 and 2 with their openings to the left, so three steps right pick them up
    /// and end on the gate cell 3. A correct small ball is not enough, whether it is alone or
    /// inside a wrong big one.
    /// </summary>
    [Theory]
    [InlineData("a correct small ball alone", true, false, false)]
    [InlineData("a correct small ball in a wrong big ball", true, false, true)]
    [InlineData("both correct", true, true, true)]
    public void The_barrier_opens_only_while_both_correct_balls_are_carried(string _, bool smallCorrect, bool bigCorrect, bool withBig)
    {
        var maze = withBig ? Maze(0, (N.Small, smallCorrect, N.Left, 1), (N.Big, bigCorrect, N.Left, 2)) : Maze(0, (N.Small, smallCorrect, N.Left, 1));
        maze.Step(N.Right);
        maze.Step(N.Right);
        maze.Step(N.Right);
        Assert.Equal((smallCorrect && bigCorrect && withBig, 3), (maze.BarrierOpen, maze.Marker));
        // The fourth step right crosses the barrier, so this ties the BarrierOpen flag to what a
        // move really does.
        Assert.Equal(maze.BarrierOpen, maze.Step(N.Right) == N.StepResult.Moved);
    }

    /// <summary>
    /// Plays the stored answer of each map, and no step of it may be refused. The barrier has to be
    /// shut at the start and the gate cell's right side open at the end, which is read from the
    /// same cells array the maze was given.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 6)]
    [InlineData(2, 10)]
    public void Each_map_solves_by_its_taps_and_its_barrier_is_the_right_side_of_its_gate(int level, int gate)
    {
        var map = L.Maps[level];
        var cells = L.MapCells(level);
        var maze = new N(L.MazeColumns, cells, [.. map.Balls.Select(b => new N.Ball(b.Type, b.Correct, b.Exit) { Cell = b.Cell })], map.Start, Vsk.VkA3C3BallGameLock.GateCells[level]);
        Assert.Equal((gate, false), (Vsk.VkA3C3BallGameLock.GateCells[level], maze.BarrierOpen));
        foreach (int d in L.MazeSolution[level]) Assert.Equal(N.StepResult.Moved, maze.Step(d));
        Assert.Equal((map.Finish, true), (maze.Marker, cells[gate].m_CanMove[N.Right]));
    }

    // ---- the path ----

    private static Vsk.PathDrawing Path() => Vsk.VkA2CLockDragNoCross.NewPath(L.PathDestination, [.. L.PathEdges.Select(e => new Vsk.VkA2C1BallGrid { origin = e.Origin, destination = e.Destination })], 25);

    /// <summary>
    /// Presses the first cell and enters the others in order, ignoring the outcomes, so it also
    /// serves for moves that add nothing.
    /// </summary>
    private static Vsk.PathDrawing Drawn(params int[] cells)
    {
        var path = Path();
        path.Press(cells[0]);
        foreach (int c in cells.Skip(1)) path.Enter(c);
        return path;
    }

    /// <summary>
    /// With no path drawn, a press counts only on 20, the bottom left cell of the 5 x 5 board.
    /// Anywhere else it leaves the path empty.
    /// </summary>
    [Theory]
    [InlineData("a press off the path", 12, O.Nothing, "")]
    [InlineData("a press on the start", 20, O.Started, "20")]
    public void Only_the_start_begins_a_path(string _, int cell, O outcome, string path)
    {
        var drawing = Path();
        Assert.Equal((outcome, path), (drawing.Press(cell), string.Join(",", drawing.Path)));
    }

    /// <summary>
    /// From 20, cell 21 is the neighbour on the right, 16 is diagonal and 22 is two away. Entering
    /// a cell already on the path keeps that cell and removes what came after it, so coming back to
    /// 22 drops 23, 18 and 17.
    /// </summary>
    [Theory]
    [InlineData("a neighbour grows it", new[] { 20, 21 }, "20,21")]
    [InlineData("a diagonal adds nothing", new[] { 20, 16 }, "20")]
    [InlineData("two cells on adds nothing", new[] { 20, 22 }, "20")]
    [InlineData("back onto the path cuts it there", new[] { 20, 21, 22, 23, 18, 17, 22 }, "20,21,22")]
    [InlineData("back onto the start leaves only the start", new[] { 20, 21, 16, 15, 20 }, "20")]
    public void The_finger_grows_and_cuts_the_path(string _, int[] cells, string path) =>
        Assert.Equal(path, string.Join(",", Drawn(cells).Path));

    [Fact]
    public void A_press_on_the_path_resumes_it_from_there_and_a_release_keeps_it()
    {
        var drawing = Drawn(20, 21, 22, 23);
        drawing.Release();
        // After a release, cell 24 adds nothing although it is next to 23, because the finger is
        // no longer down.
        Assert.Equal((O.Nothing, "20,21,22,23"), (drawing.Enter(24), string.Join(",", drawing.Path)));
        Assert.Equal(O.CutBack, drawing.Press(21));
        drawing.Enter(16);
        // The key follows the cut: 16, newly entered, is 1, and 22, cut off by the press on 21, is
        // back to 0.
        Assert.Equal(("20,21,16", 1, 0), (string.Join(",", drawing.Path), drawing.Key[16], drawing.Key[22]));
    }

    /// <summary>
    /// The lamp is cell 4. The first path reaches it after 9 of the 25 cells. The second goes
    /// through all 25, up and down the columns, but misses a special edge. Either fault alone is
    /// enough to wipe the path.
    /// </summary>
    [Theory]
    [InlineData("too short", new[] { 20, 21, 22, 23, 24, 19, 14, 9, 4 })]
    [InlineData("every cell but a special edge missed", new[] { 20, 15, 10, 5, 0, 1, 6, 11, 16, 21, 22, 17, 12, 7, 2, 3, 8, 13, 18, 23, 24, 19, 14, 9, 4 })]
    public void Reaching_the_lamp_any_other_way_wipes_the_path_and_keeps_the_drag(string _, int[] cells)
    {
        var drawing = Path();
        drawing.Press(cells[0]);
        var outcomes = cells.Skip(1).Select(drawing.Enter).ToList();
        Assert.Equal((O.Wiped, 0, true), (outcomes[^1], drawing.Path.Count, drawing.Dragging));
        // Cell 3 is next to the lamp and the drag is still on, yet nothing grows, because the
        // wiped path has no last cell to grow from.
        Assert.Equal(O.Nothing, drawing.Enter(3));
    }

    [Fact]
    public void The_snake_path_lights_both_edges_and_solves()
    {
        var drawing = Path();
        drawing.Press(L.PathSolution[0]);
        var outcomes = L.PathSolution.Skip(1).Select(drawing.Enter).ToList();
        // Both special edges must have been passed when the lamp is reached. The line below makes
        // sure that each earlier cell only grew the path, so nothing was cut or solved before the
        // end.
        Assert.Equal((O.Solved, 2), (outcomes[^1], drawing.TraversedCount));
        Assert.All(outcomes.SkipLast(1), o => Assert.Equal(O.Grown, o));
    }

    /// <summary>
    /// The neighbours of 12 are 13 on the right, 11 on the left, 17 below and 7 above. Right is 0
    /// degrees and up is a positive turn.
    /// </summary>
    [Theory]
    [InlineData(12, 13, 0f)]
    [InlineData(12, 11, -180f)]
    [InlineData(12, 17, -90f)]
    [InlineData(12, 7, 90f)]
    public void A_segment_turns_toward_its_next_cell(int from, int to, float angle) => Assert.Equal(angle, Path().Angle(from, to));

    // ---- the hand-over's dialogues ----

    [Fact]
    public void Both_hand_over_dialogues_have_their_rows()
    {
        var paragraphs = VeskaroStory.Chapters.SelectMany(c => c.Paragraphs).Select(p => p.Id).ToHashSet();
        string[] needed = [Vsk.VkKeys.Chapter7.BatteryChat, Vsk.VkKeys.Chapter7.HandOverChat, Vsk.VkKeys.Chapter7.PathWrongChat, Vsk.VkKeys.Chapter7.PathTooEarlyChat];
        // The filter keeps the order, so the two lists are equal only if each id has a paragraph
        // in the story, and a failure shows which one is missing.
        Assert.Equal(needed, needed.Where(paragraphs.Contains));
    }
}
