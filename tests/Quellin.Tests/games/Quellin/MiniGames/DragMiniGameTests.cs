/*
 * Plays the sliding blocks, the gears and the gear maze by simulated drags and taps, then reads
 * positions, board cells, gates and the saved result. A test boots one entry, chains steps, waits
 * and checks onto it, and ends the chain with Run. Values noted in an early step live in locals
 * that later lambdas capture, so the noting step has to come first. Board, Placement and Walk cast
 * the current Lock on each read, so booting an entry of another type makes the cast throw.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>The sliding blocks, the gears and the gear maze on their gallery entries, played by drags and taps.</summary>
public sealed class DragMiniGameTests : LockGalleryTest
{
    private const string Blocks = "Scrpts.Game01.LockKlotskiBase", Gears = "Scrpts.Game01.LockGearBase", Maze = "Scrpts.Game01.GearGame";

    private static Vector2 Anchored(Image image) => image.Transform.AnchoredPosition;

    private Image Piece(string name) => Component<Image>(Part(name));

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    // ---- sliding blocks ----

    private LockKlotskiBase Board => (LockKlotskiBase)Lock;

    /// <summary>Drags bar i by whole cells (+ right or down).</summary>
    private void Slide(int bar, int cells)
    {
        // Move 0 slides a bar along x, other values along y. The y axis points up, so three cells
        // down have to become a negative offset, which is why d is negated there and not on x.
        float d = cells * QuellinRoad.Blocks.Cell;
        Shove(Part("Bar" + bar), QuellinRoad.Blocks.Bars[bar].Move == 0 ? new Vector2(d, 0) : new Vector2(0, -d));
    }

    /// <summary>
    /// A copy is needed: keeping the array itself would make the noted start and the live board one
    /// object, and a later comparison would match whatever had moved.
    /// </summary>
    private int[,] Cells() => (int[,])Board.m_CheckBoard.Clone();

    private static bool Same(int[,] a, int[,] b) => a.Cast<int>().SequenceEqual(b.Cast<int>());

    [Fact]
    public void Blocks_go_back_under_10_units_move_one_cell_from_10_reset_exactly_and_solve_by_the_four_drags()
    {
        int[,] start = new int[0, 0];
        var places = new Vector2[6];
        BootEntry(Blocks)
            .Step("note the board", () =>
            {
                start = Cells();
                for (int i = 0; i < 6; i++) places[i] = Anchored(Piece("Bar" + i));
            })
            .Step("drag bar 1 down 9", () => Shove(Part("Bar1"), new Vector2(0, -9)))
            .Check("back in place, the board unchanged", () => Near(Anchored(Piece("Bar1")), places[1]) && Same(Cells(), start) && Board.m_AllItems[1]!.m_PosY == 1)
            .Step("drag bar 1 down 10", () => Shove(Part("Bar1"), new Vector2(0, -10)))
            .Check("one whole cell down", () => Near(Anchored(Piece("Bar1")), places[1] - new Vector2(0, 80)) && Board.m_AllItems[1]!.m_PosY == 2 && Board.m_CheckBoard[2, 3] == 1 && Board.m_CheckBoard[2, 1] == 0)
            .Step("bar 3 left 2, bar 2 down 3", () =>
            {
                Slide(3, -2);
                Slide(2, 3);
            })
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("every bar back on its place and cells", () => Enumerable.Range(0, 6).All(i => Near(Anchored(Piece("Bar" + i)), places[i])) && Same(Cells(), start))
            .Step("the four drags", () =>
            {
                // The solution counts from the start layout, so these drags also need the reset
                // before them to have restored the board's cells and not just the pictures.
                foreach (var (bar, cells) in QuellinRoad.Blocks.Solution) Slide(bar, cells);
            })
            .Check("solved, saved, the key bar at the marker", () => Contract.m_LockOpend && Saved("LockGame1") == "1"
                && (Board.m_TargetItem!.Transform.Position - Board.TrueTrans!.Position).Magnitude < 0.01f)
            .Run();
        RestartHost();
        BootEntry(Blocks)
            .Check("the solved look on a second host: the key bar at the marker, no bar takes touches", () =>
                (Board.m_TargetItem!.Transform.Position - Board.TrueTrans!.Position).Magnitude < 0.01f && Enumerable.Range(0, 6).All(i => !Piece("Bar" + i).RaycastTarget))
            .Run();
    }

    /// <summary>
    /// Bar 5 is dragged 40 units, well over the 10 that move a bar, and stays put, yet its release
    /// runs the solve test. Writing the exit column into the key bar's m_PosX while its picture
    /// stays shows that the test reads the cell and not the position.
    /// </summary>
    [Fact]
    public void Releasing_the_fixed_piece_moves_nothing_but_runs_the_test_which_reads_the_key_bar_alone()
    {
        Vector2 at = default;
        BootEntry(Blocks)
            .Step("drag the fixed piece 40 right", () =>
            {
                at = Anchored(Piece("Bar5"));
                Shove(Part("Bar5"), new Vector2(40, 0));
            })
            .Check("it did not move; unsolved", () => Near(Anchored(Piece("Bar5")), at) && !Contract.m_LockOpend)
            .Step("the key bar's cell set on the exit (its picture stays)", () => Board.m_TargetItem!.m_PosX = QuellinRoad.Blocks.Target.Column)
            .Step("drag the fixed piece again", () => Shove(Part("Bar5"), new Vector2(40, 0)))
            .Check("solved: the key bar put at the marker", () => Contract.m_LockOpend && Saved("LockGame1") == "1" && Near(Anchored(Piece("Bar0")), Board.TrueTrans!.AnchoredPosition))
            .Run();
    }

    // ---- gears ----

    private LockGearBase Placement => (LockGearBase)Lock;

    private LockGearItem Gear(string name) => Component<LockGearItem>(Part("Gear" + name));

    private void DropNear(string name, float dx, float dy)
    {
        var gear = Gear(name);
        // The drag is what lies between the gear's present place and the target plus the offset,
        // so it also works after an earlier drop. With a target of (100, 50), a gear at (-200, 0)
        // and dx 21, the drag is (321, 50) and the gear ends at (121, 50).
        Shove(Part("Gear" + name), gear.m_TargetPos + new Vector2(dx, dy) - gear.Transform.AnchoredPosition);
    }

    /// <summary>
    /// The tolerance is 20 units on each axis by itself, not a distance: 20 off on both axes is
    /// about 28.3 away and still snaps, while 21 off on one axis does not. The lock opens when the
    /// last glide ends, so it is still shut right after Yellow's release.
    /// </summary>
    [Fact]
    public void A_gear_snaps_exactly_at_the_tolerance_not_one_unit_more_and_the_puzzle_opens_at_the_last_glide_s_end()
    {
        BootEntry(Gears)
            .Step("Red 21 off on x, Blue 21 off on y", () =>
            {
                DropNear("Red", 21, 0);
                DropNear("Blue", 0, -21);
            })
            .Check("both stay where dropped and take touches", () => Piece("GearRed").RaycastTarget && Piece("GearBlue").RaycastTarget
                && Near(Anchored(Piece("GearRed")), Gear("Red").m_TargetPos + new Vector2(21, 0)))
            .Step("Red and Blue 20 off on both axes, Green home", () =>
            {
                DropNear("Red", 20, 20);
                DropNear("Blue", -20, -20);
                DropNear("Green", 0, 0);
            })
            .Wait("the glides", 0.3)
            .Check("three snapped home, untouchable", () => new[] { "Red", "Blue", "Green" }.All(n => !Piece("Gear" + n).RaycastTarget && Near(Anchored(Piece("Gear" + n)), Gear(n).m_TargetPos)))
            .Step("Yellow home", () => DropNear("Yellow", 0, 0))
            .Check("not open at the release", () => !Contract.m_LockOpend)
            .Wait("the last glide", 0.27)
            .Check("open: the gears vanish and the axles' gears turn", () => Contract.m_LockOpend && Saved("LockGame3") == "1"
                && Placement.RotateAnim.All(a => a!.Tween is { IsPlaying: true }) && new[] { "Red", "Blue", "Green", "Yellow" }.All(n => Piece("Gear" + n).Color.a == 0))
            .Run();
    }

    [Fact]
    public void Two_glides_ending_together_open_the_gears_once()
    {
        BootEntry(Gears)
            .Step("Red and Blue home", () =>
            {
                DropNear("Red", 0, 0);
                DropNear("Blue", 0, 0);
            })
            .Wait("their glides", 0.3)
            .Step("Green and Yellow a tenth of a second apart", () =>
            {
                // Red and Blue have settled by now, so these are the two glides left, and the
                // tenth of a second staggers their ends. If both report a solve, the second is
                // logged as ignored, so the check allows one such line or none.
                DropNear("Green", 0, 0);
                Host.StepSeconds(0.1);
                DropNear("Yellow", 0, 0);
            })
            .Wait("both glides", 0.3)
            .Check("open once: a later glide's solve is logged and ignored", () =>
                Contract.m_LockOpend && Host.Log.Texts.Count(t => t.Contains("ignored: it is solved", StringComparison.Ordinal)) <= 1)
            .Run();
    }

    /// <summary>
    /// A drag of 700 left is cut off at x = -265, compared exactly because the limit itself is the
    /// expected value. Blue is sent home before the reset because a snapped gear no longer takes
    /// touches, so the reset has to give back touches as well as places.
    /// </summary>
    [Fact]
    public void A_gear_is_held_at_265_and_the_reset_returns_snapped_gears_touchable()
    {
        var starts = new Dictionary<string, Vector2>();
        BootEntry(Gears)
            .Step("note the starts", () =>
            {
                foreach (var (name, _, _, _) in QuellinRoad.Gears.All) starts[name] = Anchored(Piece("Gear" + name));
            })
            .Step("push Red 700 left", () => Shove(Part("GearRed"), new Vector2(-700, 0)))
            .Check("held at -265", () => Anchored(Piece("GearRed")).x == -265)
            .Step("Blue home", () => DropNear("Blue", 0, 0))
            .Wait("its glide", 0.3)
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("every gear at its start, touchable", () => starts.All(s => Near(Anchored(Piece("Gear" + s.Key)), s.Value) && Piece("Gear" + s.Key).RaycastTarget))
            .Run();
    }

    // ---- gear maze ----

    private GearGame Walk => (GearGame)Lock;

    private void Press(GearGame.Way way)
    {
        Tap(Part("Btn_" + way));
        // The exit move solves after 0.3 s, so 0.35 s lets a move finish before the caller reads
        // the node or presses again.
        Host.StepSeconds(0.35);
    }

    /// <summary>
    /// Crossing a lever flips its gate, so going over lever B and back leaves gate B, read from
    /// gearIsRotate[1], as it began. The ignored down press leaves the token on node 1, and the
    /// walk to the lever goes on from there.
    /// </summary>
    [Fact]
    public void Two_contacts_leave_a_gate_as_it_was_and_a_shut_exit_ignores_down()
    {
        BootEntry(Maze)
            .Step("right to node 1, down", () =>
            {
                Press(GearGame.Way.Right);
                Press(GearGame.Way.Down);
            })
            .Check("the exit is shut: still on node 1", () => Walk.x == 1 && !Contract.m_LockOpend)
            .Step("right to 3, over lever B to 4", () =>
            {
                Press(GearGame.Way.Right);
                Press(GearGame.Way.Right);
                Press(GearGame.Way.Right);
            })
            .Check("gate B open", () => Walk.gearIsRotate[1]!.isColl && Walk.x == 4)
            .Step("back over lever B", () => Press(GearGame.Way.Left))
            .Check("gate B shut again", () => !Walk.gearIsRotate[1]!.isColl && Walk.x == 3)
            .Run();
    }

    [Fact]
    public void The_way_out_solves_0_3_s_after_the_exit_move_starts_keeps_node_1_and_shows_the_token_at_the_exit_on_a_second_host()
    {
        BootEntry(Maze)
            .Step("every press but the last", () =>
            {
                // The last press of the solution is the move down out of node 1, left off here so
                // that its timing can be watched by itself.
                foreach (var way in QuellinRoad.Maze.Solution[..^1]) Press(way);
            })
            .Check("on node 1 with gate D open", () => Walk.x == 1 && Walk.gear1IsRotate[1]!.isColl)
            .Step("press down", () =>
            {
                // Press is not used because its 0.35 s would run past the solve. After 0.25 s the
                // lock is still shut, and the next 0.1 s brings the total to 0.35 s, beyond the
                // 0.3 s mark.
                Tap(Part("Btn_Down"));
                Host.StepSeconds(0.25);
            })
            .Check("not yet open; the exit's negative index keeps node 1", () => !Contract.m_LockOpend && Walk.x == 1)
            .Wait("past 0.3 s", 0.1)
            .Check("open and saved once", () => Contract.m_LockOpend && Saved("GearGame") == "1")
            .Run();
        RestartHost();
        BootEntry(Maze)
            .Check("the token at the exit, no button takes taps", () =>
                Near(Walk.mGameobject!.AnchoredPosition, Walk.MoveCoordinate[1]!.DownRectTransform!.AnchoredPosition) && !Piece("Btn_Right").RaycastTarget)
            .Run();
    }
}
