/*
 * Plays the lock gallery's drag and swipe boards with simulated fingers and checks their state,
 * saved values, sounds and pictures. The played tests are chains that BootEntry opens and Run
 * closes; the lambdas in them read the puzzle when their step comes, so it has to be booted first.
 * The tests over Entries go through Solve or the HUD's skip, and Solve picks the moves for the
 * board at hand. Those moves rest on Swipe60 and TurnRing, which leave time for one move to end
 * before the next begins. Other tests boot nothing: they build a component on a bare SceneObject
 * or call a board's static rules with made-up input.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter3;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;
using Swipe = GameContent.MirelundSwipeEntries;

/// <summary>
/// The Mirelund drag and swipe boards of the lock gallery booted as "--gallery" boots them and
/// played by drags, swipes and taps of named parts: each solved with its flags, coin and saved
/// values and shown solved on the next boot, then each board's rules as the player meets them.
/// </summary>
public sealed class SwipeBoardGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// One cell of the bar board in drag units, so the drags below can be written as whole cells.
    /// </summary>
    private const float Bar = Swipe.BarCell;

    /// <summary>
    /// Looked up at every use, so it follows the entry that is current at that moment.
    /// </summary>
    private string Flag => Swipe.Flags[Entry];

    /// <summary>
    /// The blocks are clones, and their part names carry the suffix: "Large" is found as
    /// "Blocks/Large(Clone)".
    /// </summary>
    private static string Block(string name) => "Blocks/" + name + "(Clone)";

    private M3KlotskiItem EscapeBlock(string name) => Component<M3KlotskiItem>(Part(Block(name)));

    /// <summary>
    /// The global:: prefix is needed because, inside this namespace, plain "Mirelund" means
    /// Game.Tests.Games.Mirelund and not the game's own namespace.
    /// </summary>
    private global::Mirelund.LockKlotskiDragItem BarItem(string name) => Component<global::Mirelund.LockKlotskiDragItem>(Part(name));

    /// <summary>A swipe of 60 pixels over ten frames (6 a frame), ended before a move of 0.3 s or more ends, then time for the move.</summary>
    private void Swipe60(string part, float dx, float dy, double settle)
    {
        // The settle time has to outlast the move this drag starts, since a swipe made during a
        // move is ignored. The escape's callers pass 0.6 s and the piece swap's 0.35 s.
        DragBy(Part(part), dx, dy);
        Host.StepSeconds(settle);
    }

    // ---- the moves that solve each entry ----

    private void SolveBars()
    {
        // The order matters. The target bar starts on column 0, row 2, boxed in by BarA, and BarB
        // covers rows 2 and 3 of column 4. Rows count downwards, so two cells up puts BarB on rows
        // 0 and 1; with BarA moved down as well, row 2 is clear and the target can slide four
        // cells to column 4.
        DragBy(Part("BarA"), 0, -2 * Bar);
        DragBy(Part("BarB"), 0, 2 * Bar);
        DragBy(Part("Target"), 4 * Bar, 0);
    }

    private void SolveEscape()
    {
        // The large block starts on column 1, row 0 with the two bars below it, so both bars step
        // outwards first. A swipe moves a block one cell however long it is, hence three separate
        // swipes down.
        Swipe60(Block("BarLeft"), -60, 0, 0.6);
        Swipe60(Block("BarRight"), 60, 0, 0.6);
        for (int i = 0; i < 3; i++) Swipe60(Block("Large"), 0, -60, 0.6);
    }

    /// <summary>
    /// A 0 in the start grid marks a free cell; the given cells take no tap and are skipped. The
    /// colour number is also the number of taps from empty: 1 for white, 2 for black.
    /// </summary>
    private void SolveBalanced()
    {
        // Black cells first: a cell passes white on its way to black, and the last white tap fills the grid.
        foreach (int colour in new[] { 2, 1 })
            for (int i = 0; i < M3OthelloLock.StartGrid.Length; i++)
                if (M3OthelloLock.StartGrid[i] == 0 && M3OthelloLock.Answer[i] == colour)
                    for (int t = 0; t < colour; t++) Tap(Part(Swipe.Cell(i)));
    }

    /// <summary>Plays the shortest road: each swipe is ten frames, shorter than the 0.3 s move, which is let end before the next.</summary>
    private void SolvePieceSwap()
    {
        // The road is a list of (from, to) cell pairs, while the parts to swipe are named by
        // piece, so the loop below has to track where each piece stands.
        var road = PieceSwapRoad.Shortest();
        // Which piece stands on each cell: pieces are dealt in cell order.
        var pieceAt = new Dictionary<int, int>();
        // Counts occupied cells and passes over empty ones. On the start board cells 11 to 13 are
        // empty, so cell 10 gets piece 4 and cell 14 gets piece 5.
        int next = 0;
        for (int i = 0; i < M3OthelloCommutantLock.StartBoard.Length; i++)
            if (M3OthelloCommutantLock.StartBoard[i] > 0) pieceAt[i] = next++;
        foreach (var (from, to) in road)
        {
            // The map is updated with every step; without that, a piece's second move would be
            // looked up on the cell it has already left.
            int piece = pieceAt[from];
            pieceAt.Remove(from);
            pieceAt[to] = piece;
            // Cells are numbered row by row, five to a row, so cell 12 to cell 7 is -5 and becomes
            // a swipe up. The last arm takes whatever remains as one step right, which holds as
            // long as the road moves between neighbouring cells.
            var (dx, dy) = (to - from) switch
            {
                -M3OthelloCommutantLock.Width => (0f, 60f),
                M3OthelloCommutantLock.Width => (0f, -60f),
                -1 => (-60f, 0f),
                _ => (60f, 0f),
            };
            Swipe60(Swipe.Piece(piece), dx, dy, 0.35);
        }
    }

    /// <summary>
    /// Reads the comma-separated angles saved for the ring board, so that board must have been
    /// booted before; with nothing saved this throws.
    /// </summary>
    private int[] StartAngles() => [.. Saved(Swipe.Flags[Swipe.Rings] + "m_MyKey")!.Split(',').Select(int.Parse)];

    /// <summary>
    /// Turns ring i by <paramref name="degrees"/> (positive: anticlockwise) with a slow leftward drag
    /// above the centre on its own band: over the threshold first, then on in steps of at most 20
    /// pixels, each held until its 0.1 s turn has run (a turn started while another runs cuts it
    /// short), then released.
    /// </summary>
    private void TurnRing(int ring, float degrees)
    {
        // A ring's band runs from the radius of the ring inside it to its own; ring 0 has none
        // inside and starts at the centre.
        int outer = Swipe.RingRadii[ring], inner = ring == 0 ? 0 : Swipe.RingRadii[ring - 1];
        var centre = Host.World.Find(Part("Centre"))!.Transform.Position;
        // The middle of the band, straight above the centre. There a leftward step turns the ring
        // by as many degrees as it has pixels, and as the finger keeps its height there is no
        // vertical part to add to the turn.
        var start = new Vector2(centre.x, centre.y + (outer + inner) / 2f);
        Play.Ui.Press(start);
        // The offsets count from the press point: 50 degrees goes to 11, 31 and then 50. The end
        // is tested after the move, so the last step lands on the exact angle. Below 11 the drag
        // would not cross the threshold, which is why SolveRings does not ask for less.
        for (float moved = MathF.Min(11, degrees); ; moved = MathF.Min(degrees, moved + 20))
        {
            Play.Ui.MoveTo(start + new Vector2(-moved, 0));
            Host.StepSeconds(0.12);
            if (moved >= degrees) break;
        }
        Play.Ui.Release();
    }

    private void SolveRings()
    {
        // Ring 0 stays where it is and serves as the mark; the other rings are turned to its
        // angle.
        var angles = StartAngles();
        for (int i = 1; i < angles.Length; i++)
        {
            // The remainder of a negative number is negative in C#, so 360 is added and the
            // remainder taken again. With ring 0 at 30 and this ring at 150, -120 becomes 240, and
            // 150 + 240 is 390, the same place as 30.
            float turn = ((angles[0] - angles[i]) % 360 + 360) % 360;
            // The first 11 pixels cross the threshold: a smaller turn goes once more round.
            if (turn < 11) turn += 360;
            // A ring at 355 with ring 0 at 0 needs 5 degrees, too few to start a drag, so it is
            // sent 365 and ends in the same place.
            TurnRing(i, turn);
        }
    }

    private void Solve(string entry)
    {
        switch (entry)
        {
            case Swipe.Bars: SolveBars(); break;
            case Swipe.Escape: SolveEscape(); break;
            case Swipe.Balanced: SolveBalanced(); break;
            case Swipe.PieceSwap: SolvePieceSwap(); break;
            // Whatever has no case above is played as the ring board, so a new entry needs its own
            // case or it will be dragged like rings.
            default: SolveRings(); break;
        }
    }

    /// <summary>
    /// Taken from the keys of the flag table, so an entry added there runs through both theories
    /// below without further change.
    /// </summary>
    public static TheoryData<string> Entries => [.. Swipe.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_played_by_drags_swipes_and_taps_saves_its_flag_gives_the_coin_and_shows_solved_on_the_next_boot(string entry)
    {
        // Filled by a step of the first boot, because the angles do not exist until the board has
        // been set up, and compared after the restart. Checks written as "entry != X || ..." apply
        // to board X and pass at once for the others.
        int[] angles = [];
        BootEntry(entry)
            .Check("opened and marked so", () => Saved("Open" + Swipe.Flags[entry]), "1")
            .Step("the start angles as saved", () => angles = entry == Swipe.Rings ? StartAngles() : [])
            .Step("play it", () => Solve(entry))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("a ring turn sounds \"Move\"", () => entry != Swipe.Rings || Played.Contains(M3WindowCoffinRotateLock.MoveSound), true)
            .Check("the large block slid out of the box", () => entry != Swipe.Escape || At(Block("Large")).x == M3KlotskiLock.SlideOutX, true)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk", () => Saved(Flag), "1")
            .Check("the escape's drawn layout index saved", () => entry != Swipe.Escape || Saved(Flag + M3KlotskiLock.RandomIndexSuffix) is "0" or "1" or "2", true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        // The second boot has to find the solved state in what was saved, which shows that it does
        // not hang on objects left over from the first.
        RestartHost();
        BootEntry(entry)
            .Check("solved at once, nothing takes a touch", () => (Puzzle.m_LockOpend, Puzzle.m_Triggers.All(t => t == null || !t.RaycastTarget)), (true, true))
            .Check("the start angles kept", () => entry != Swipe.Rings || StartAngles().SequenceEqual(angles), true)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// The skip is marked as saved straight after the tap, but the entry's own flag follows once
    /// the dialogue has been read, so the two are checked at different points. The bar board and
    /// the escape have no answer layout to compare and pass that check as they are.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void The_hud_skip_solves_an_entry_with_the_answer_laid_out(string entry)
    {
        BootEntry(entry)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the skip saved", () => Saved(Swipe.Flags[entry] + "UseSkip"), "1")
            .Check("the answer shown where the board has one", () => entry switch
            {
                Swipe.Balanced or Swipe.PieceSwap => Puzzle.m_MyKey.SequenceEqual(Puzzle.m_Key),
                Swipe.Rings => ((M3WindowCoffinRotateLock)Puzzle).m_moveTrans.All(r => r!.LocalEulerAngles.z == 0),
                _ => true,
            }, true)
            .Check("the white pieces on the right (dealt again in cell order)", () => entry != Swipe.PieceSwap || Enumerable.Range(0, 5).All(row =>
                At(Swipe.Piece(2 * row + 1)) == At(Swipe.Cell(5 * row + 4))
                && Component<Image>(Part(Swipe.Piece(2 * row + 1))).Sprite == ((M3OthelloCommutantLock)Puzzle).m_PieceSprites[0]), true)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Swipe.Flags[entry]) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Pins the length of the road that SolvePieceSwap replays. A change to the start board, the
    /// goal or the move rules is likely to show here first.
    /// </summary>
    [Fact]
    public void The_piece_swap_road_found_by_search_is_146_moves()
    {
        Assert.Equal(146, PieceSwapRoad.Shortest().Count);
    }

    // ---- sliding bars ----

    [Theory]
    [InlineData(9f, 0)]
    [InlineData(11f, 1)]
    [InlineData(-9f, 0)]
    public void A_bar_released_under_ten_units_from_its_start_goes_back_else_moves_whole_cells(float travel, int cells)
    {
        // BarB (column 4, rows 2-3) has two free rows above it and two below.
        Vector2 start = default;
        // Up is positive for the drag but rows count downwards, hence the minus signs in the
        // expected rows. With a travel of 11 and one cell, BarB rises by one cell length to row 1
        // and the board has column 4 marked on rows 1 and 2; with 9 or -9 it stays on row 2.
        BootEntry(Swipe.Bars)
            .Step("BarB pressed, over the threshold, back to the travel", () =>
            {
                start = At("BarB");
                var from = Play.Ui.ReachablePoint(Part("BarB"));
                Play.Ui.Press(from);
                // Eleven pixels cross the drag threshold first. Going straight to 9 would not
                // start a drag, and the snap back would not be tested at all.
                Play.Ui.MoveTo(from + new Vector2(0, 11 * MathF.Sign(travel)));
                Play.Ui.MoveTo(from + new Vector2(0, travel));
                Play.Ui.Release();
            })
            .Check("its place and row", () => (At("BarB") == start + new Vector2(0, Bar * cells * MathF.Sign(travel)), BarItem("BarB").m_PosY), (true, 2 - cells * Math.Sign(travel)))
            .Check("the board matches", () => Puzzle is global::Mirelund.LockKlotskiBase bars && bars.m_CheckBoard[4, 2 - cells * Math.Sign(travel)] == 1 && bars.m_CheckBoard[4, 3 - cells * Math.Sign(travel)] == 1, true)
            .Run();
    }

    [Fact]
    public void A_boxed_in_bar_cannot_move_the_limits_follow_the_free_cells_and_a_reset_leaves_the_bars()
    {
        BootEntry(Swipe.Bars)
            .Step("the target bar (boxed by the wall and BarA) pushed both ways", () =>
            {
                var bars = (global::Mirelund.LockKlotskiBase)Puzzle;
                // Called directly, since the limits are worked out when a drag begins and can then
                // be read without moving the bar.
                bars.DragBegin(BarItem("Target"));
            })
            .Check("its limits are its place", () =>
            {
                var bars = (global::Mirelund.LockKlotskiBase)Puzzle;
                // Both limits equal to the bar's own place leave it no travel, which is what being
                // boxed in on both sides comes to.
                return (bars.minX, bars.maxX) == (At("Target").x, At("Target").x);
            }, true)
            .Step("dragged right anyway", () => DragBy(Part("Target"), 3 * Bar, 0))
            .Check("it stays on (0, 2)", () => (BarItem("Target").m_PosX, BarItem("Target").m_PosY), (0, 2))
            .Step("BarA down as far as it goes", () => DragBy(Part("BarA"), 0, -6 * Bar))
            .Check("it reaches the last row", () => BarItem("BarA").m_PosY, 3)
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the bars stay where they are", () => BarItem("BarA").m_PosY, 3)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Replaces the opening with a counter, so a test can tell how often the goal was reached
    /// without running what a real opening sets off.
    /// </summary>
    private sealed class CountedBars : global::Mirelund.LockKlotskiBase
    {
        public int Opened;

        public override void LockOpen() => Opened++;
    }

    /// <summary>
    /// Works on a bare 3 by 3 board with cells of 50 units. The sizes, the piece's cell and the
    /// trigger list are filled in before BuildBoard, which lays out the board from them.
    /// </summary>
    [Fact]
    public void A_two_way_piece_steps_across_only_on_a_mostly_horizontal_release_and_the_goal_test_runs_after_a_snap_of_none()
    {
        var bars = new SceneObject("Bars").AddComponent<CountedBars>();
        var piece = new SceneObject("Piece").AddComponent<global::Mirelund.LockKlotskiDragItem>();
        (piece.m_PosX, piece.m_PosY, piece.m_MoveType) = (1, 1, global::Mirelund.LockKlotskiDragItem.BothWays);
        (bars.m_SizeX, bars.m_SizeY, bars.m_GridSize, bars.m_TargetX, bars.m_TargetY) = (3, 3, 50, 1, 1);
        bars.m_Triggers = [piece.GameObject.AddComponent<Image>()];
        bars.BuildBoard();
        bars.m_TargetItem = piece;
        // Makes a whole drag in one movement. Every release starts from the cell the last one left
        // the piece on, so the order of the calls below is part of the test.
        void Release(float dx, float dy)
        {
            bars.DragBegin(piece);
            bars.DragMove(piece, dx, dy);
            bars.DragEnd(piece);
        }
        // The piece already stands on the goal cell (1, 1), so even a release without any travel
        // counts one opening.
        Release(0, 0);
        Assert.Equal((1, 1, 1), (piece.m_PosX, piece.m_PosY, bars.Opened));
        // 12 across outweighs 9 up, so the piece changes column and keeps its row.
        Release(12, 9);
        Assert.Equal((2, 1), (piece.m_PosX, piece.m_PosY));
        Release(0, 3);
        // Places are measured from the middle of the board: column 2 lies 50 to the right of it
        // and row 0 lies 50 above.
        Assert.Equal((2, 0, new Vector2(50, 50)), (piece.m_PosX, piece.m_PosY, piece.Transform.AnchoredPosition));
        Release(-40, -12);
        Assert.Equal((2, 1), (piece.m_PosX, piece.m_PosY));
        // Of the three cells the piece has stood on, the marks add up to 1, so the cells it left
        // were cleared behind it.
        Assert.Equal(1, bars.m_CheckBoard[2, 1] + bars.m_CheckBoard[1, 1] + bars.m_CheckBoard[2, 0]);
    }

    // ---- sliding-block escape ----

    [Fact]
    public void Escape_swipes_move_one_cell_only_into_free_cells_vertical_first_and_not_during_a_move_or_with_two_fingers()
    {
        // A delegate and not a value, because this line runs before the boot and the puzzle is not
        // there yet; the other played tests below do the same.
        var escape = () => (M3KlotskiLock)Puzzle;
        BootEntry(Swipe.Escape)
            .Step("the large block swiped up against the lid, right into the single, down into the bars", () =>
            {
                Swipe60(Block("Large"), 0, 60, 0.6);
                Swipe60(Block("Large"), 60, 0, 0.6);
                Swipe60(Block("Large"), 0, -60, 0.6);
            })
            .Check("it has not moved", () => (EscapeBlock("Large").m_PosX, EscapeBlock("Large").m_PosY), (1, 0))
            .Check("the board as it was", () => escape().m_CheckBoard[1, 2] + escape().m_CheckBoard[1, 0] + escape().m_CheckBoard[3, 1], 2)
            .Step("a diagonal swipe down and left on the left bar", () => Swipe60(Block("BarLeft"), -60, -60, 0.6))
            .Check("it moves down (vertical first), one cell only", () => (EscapeBlock("BarLeft").m_PosX, EscapeBlock("BarLeft").m_PosY), (1, 3))
            .Step("a second finger down, then a swipe up on the bar", () =>
            {
                // The extra touch stays down until it is set back to 0; left on, it would block
                // the swipes of the steps that follow.
                Host.Input.SetExtraTouches(1);
                Swipe60(Block("BarLeft"), 0, 60, 0.6);
                Host.Input.SetExtraTouches(0);
            })
            .Check("nothing moves", () => EscapeBlock("BarLeft").m_PosY, 3)
            .Step("a long slow swipe left held past the move (steps during the move are ignored)", () =>
            {
                // The finger is not released in this step. The first 11 pixels start the drag, and
                // the next 60 in ten frames ask for more than one cell while the block is still on
                // its way.
                var from = Play.Ui.ReachablePoint(Part(Block("BarLeft")));
                Play.Ui.Press(from);
                Play.Ui.MoveTo(from + new Vector2(-11, 0));
                Play.Ui.MoveTo(from + new Vector2(-71, 0), 10);
            })
            .Check("one cell left, moving", () => (EscapeBlock("BarLeft").m_PosX, escape().m_IsMove), (0, true))
            .Step("the move ends; the finger goes on left", () =>
            {
                // The finger from the step before is still down. Once the move has ended, it goes
                // on from the block's new place, where the wall stops it, and is released here.
                Host.StepSeconds(0.55);
                Play.Ui.MoveTo(Play.Ui.ReachablePoint(Part(Block("BarLeft"))) + new Vector2(-20, 0), 2);
                Play.Ui.Release();
                Host.StepSeconds(0.6);
            })
            .Check("against the wall it stays", () => EscapeBlock("BarLeft").m_PosX, 0)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Escape_blocks_cover_whole_cells_and_a_two_by_two_never_slides_under_another()
    {
        var escape = new SceneObject("Escape").AddComponent<M3KlotskiLock>();
        (escape.m_SizeX, escape.m_SizeY) = (4, 5);
        M3KlotskiItem Make(int x, int y, int w, int h)
        {
            var item = new SceneObject("Block").AddComponent<M3KlotskiItem>();
            (item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY) = (x, y, w, h);
            escape.m_AllItems.Add(item);
            return item;
        }
        var a = Make(0, 0, 2, 2);
        var b = Make(2, 1, 2, 2);
        // Marks the cells of the items in the list, so both blocks have to be added first. Two
        // blocks of 2 by 2 give eight marked cells.
        escape.SetCheckBoard();
        Assert.Equal(8, Enumerable.Range(0, 4).Sum(x => Enumerable.Range(0, 5).Sum(y => escape.m_CheckBoard[x, y])));
        Assert.False(escape.IsPutDown(a, 1, 0)); // its right column would lie on b's top-left cell
        Assert.False(escape.IsPutDown(a, 0, 1)); // its lower-right cell under b
        // The board has five rows, so rows 3 and 4 are the lowest place a block two cells high can
        // take.
        Assert.True(escape.IsPutDown(a, 0, 3));
        Assert.True(escape.IsPutDown(b, 2, 3));
    }

    // ---- balanced grid ----

    [Fact]
    public void Balanced_grid_taps_cycle_free_cells_given_cells_do_not_react_and_a_wrong_full_grid_flashes_its_mark()
    {
        var grid = () => (M3OthelloLock)Puzzle;
        // The answer with its last cell (black) tapped once: white fills the grid and row 7 holds five whites.
        const int last = 63;
        BootEntry(Swipe.Balanced)
            .Step("cell 1 tapped three times", () => TapAll("Cell1 Cell1 Cell1"))
            .Check("empty again", () => grid().m_MyKey[1], 0)
            .Check("a given cell takes no tap", () => Covered(Part("Cell0")), true)
            .Step("every free cell but the last as the answer, black ones first; the last once", () =>
            {
                // The same order as in SolveBalanced, but stopping short of the last cell, so the
                // grid is not yet full and nothing is judged.
                foreach (int colour in new[] { 2, 1 })
                    for (int i = 0; i < last; i++)
                        if (M3OthelloLock.StartGrid[i] == 0 && M3OthelloLock.Answer[i] == colour)
                            for (int t = 0; t < colour; t++) Tap(Part(Swipe.Cell(i)));
                // This tap leaves the last cell white, which fills the grid with a wrong colour
                // and sets off the check. Touch is blocked while the mark flashes, so the tap that
                // turns it black has to wait until the flash is over.
                Tap(Part(Swipe.Cell(last)));
            })
            .Check("row 7 marked, the light on, touch blocked", () => (Shows(Part(Swipe.Mark(7))), Shows(Part("ErrorLight")), Puzzle.CanTouch), (true, true, false))
            .Check("\"Error\" sounds", () => Played.Contains("Error"), true)
            .Wait("the flash and 0.3 s after it", 1.0)
            .Check("the marks gone, touch back", () => (Enumerable.Range(0, 16).Any(k => Shows(Part(Swipe.Mark(k)))), Puzzle.CanTouch), (false, true))
            .Step("the last cell tapped on to black", () => Tap(Part(Swipe.Cell(last))))
            .Until("solved", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Run();
    }

    /// <summary>
    /// The text is also the key by which the test picks its board, so both places must use the same
    /// words; an unknown text falls through to the alternating grid. An empty list means that no
    /// line is named. For a repeat of row 0, both rows of the pair are expected.
    /// </summary>
    public static TheoryData<string, int[]> Grids => new()
    {
        { "the answer", [] },
        { "rows 3 and 5 equal, every other rule met", [] },
        { "a run of three in row 0", [0] },
        { "row 4 equal to row 0", [0, 4] },
        { "two rows alternating, row 2 equal to row 0", [0, 2] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Balanced_grid_rules_name_the_first_broken_line(string grid, int[] marks)
    {
        int[] answer = [.. M3OthelloLock.Answer];
        int[] board = grid switch
        {
            "the answer" => answer,
            "rows 3 and 5 equal, every other rule met" => Rows("11212122", "11212212", "22121121", "12121122", "21212211", "12121122", "21212211", "22121211"),
            "a run of three in row 0" => Rows("11122212", "22211121", "12121212", "21212121", "12121212", "21212121", "12121212", "21212121"),
            "row 4 equal to row 0" => Rows("11221122", "22112211", "12211221", "21122112", "11221122", "22112211", "12211221", "21122112"),
            _ => Rows("12121212", "21212121", "12121212", "21212121", "12121212", "21212121", "12121212", "21212121"),
        };
        Assert.Equal(marks, M3OthelloLock.GetErrorIndex(board));
    }

    /// <summary>
    /// Joins the rows into one array, row by row, turning each digit into its number: "12" becomes
    /// 1, 2.
    /// </summary>
    private static int[] Rows(params string[] rows) => [.. rows.SelectMany(r => r.Select(c => c - '0'))];

    // ---- piece swap ----

    [Fact]
    public void Piece_swap_diagonal_swipes_go_vertical_when_they_can_and_a_held_finger_moves_again_after_the_move()
    {
        var swap = () => (M3OthelloCommutantLock)Puzzle;
        // Cell 11 to the right is free at the first swipe, yet the piece stays: a blocked upward
        // swipe is not tried sideways.
        BootEntry(Swipe.PieceSwap)
            .Step("white piece 4 (cell 10) swiped up and right: the cell above holds a piece", () => Swipe60(Swipe.Piece(4), 60, 60, 0.35))
            .Check("nothing moves", () => (swap().m_MyKey[10], swap().m_MyKey[11]), (1, 0))
            .Step("swiped right twice, then up and right: the cell above (7) is free", () =>
            {
                // Two swipes right take the piece from cell 10 to 11 and 12. The diagonal one then
                // finds cell 7 free above and goes there, although cell 13 on its right is free as
                // well.
                Swipe60(Swipe.Piece(4), 60, 0, 0.35);
                Swipe60(Swipe.Piece(4), 60, 0, 0.35);
                Swipe60(Swipe.Piece(4), 60, 60, 0.35);
            })
            .Check("up on cell 7, not right", () => (swap().m_MyKey[12], swap().m_MyKey[13], swap().m_MyKey[7]), (0, 0, 1))
            .Step("black piece 5 (cell 14) held on left for one and a half seconds", () =>
            {
                var from = Play.Ui.ReachablePoint(Part(Swipe.Piece(5)));
                Play.Ui.Press(from);
                // Ninety frames of 6 pixels last 1.5 s, time for five moves of 0.3 s where four
                // are needed from cell 14 to cell 10. Cell 10 is free because the white piece has
                // left it.
                for (int i = 1; i <= 90; i++) Play.Ui.MoveTo(from + new Vector2(-6 * i - 6, 0));
                Play.Ui.Release();
                Host.StepSeconds(0.35);
            })
            .Check("it went on moving left, to the end of the corridor", () => (swap().m_MyKey[14], swap().m_MyKey[13], swap().m_MyKey[11], swap().m_MyKey[10]), (0, 0, 0, 2))
            .Step("a swipe right in steps of 3 pixels", () =>
            {
                var from = Play.Ui.ReachablePoint(Part(Swipe.Piece(5)));
                Play.Ui.Press(from);
                // Thirty pixels over ten frames are 3 a frame, half the speed of Swipe60. Cell 11
                // is free, so it is the small step that keeps the piece in place.
                Play.Ui.MoveTo(from + new Vector2(30, 0), 10);
                Play.Ui.Release();
                Host.StepSeconds(0.35);
            })
            .Check("nothing moves", () => swap().m_MyKey[10], 2)
            .Check("no error line", Errors, "")
            .Run();
    }

    // ---- ring window ----

    [Fact]
    public void Ring_window_start_angles_lie_in_their_thirds_apart_and_an_endless_tolerance_is_bounded()
    {
        // The draw is random, so it is repeated. Angles in neighbouring thirds can still be close,
        // such as 115 and 122, and a pair like that must not come out.
        for (int draw = 0; draw < 200; draw++)
        {
            var key = M3WindowCoffinRotateLock.RandomKey(3, 10);
            for (int i = 0; i < 3; i++) Assert.InRange(key[i], 120 * i, 120 * i + 119);
            Assert.True(key[0] == 0 || Math.Abs(key[1] - key[0]) > 10);
            Assert.True(Math.Abs(key[2] - key[1]) > 10);
        }
        var log = Host.Log.Entries.Count;
        // Angles from 0 to 359 can't lie more than 400 apart, so no draw can meet this tolerance.
        // The search has to end anyway, hand back three angles and log a warning with the given
        // name.
        var endless = M3WindowCoffinRotateLock.RandomKey(3, 400, "Endless");
        Assert.Equal(3, endless.Length);
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("Endless", StringComparison.Ordinal));
    }

    /// <summary>
    /// Differences do not wrap at 360, so 359 and 1 are 358 apart. They are taken from one ring and
    /// not from neighbour to neighbour: 45 and 32 are 13 apart, but both lie within 10 of 40. A
    /// ring still at 0 does not count as turned, so 0, 200, 205 is measured from 200.
    /// </summary>
    public static TheoryData<float[], bool> Alignments => new()
    {
        { [359f, 1f, 5f], false },
        { [40f, 45f, 32f], true },
        { [0f, 200f, 205f], true },
        { [40f, 51f, 40f], false },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Ring_alignment_uses_plain_differences_from_the_first_turned_ring(float[] angles, bool aligned) =>
        Assert.Equal(aligned, M3WindowCoffinRotateLock.Aligned(angles, 10));

    /// <summary>
    /// A null means no turn from that direction. Above the centre, 5 to the right gives -5 while 2
    /// to the right gives nothing, yet 2 to the left gives 2; TurnRing drags leftwards and so gets
    /// its full count of degrees. The last two rows show the same for a diagonal step: 4 and 4 do
    /// nothing, -4 and -4 turn both ways.
    /// </summary>
    public static TheoryData<float, float, float, float, float?, float?> Steps => new()
    {
        // mx, my, p.x, p.y -> horizontal, vertical
        { 5, 0, 0, 50, -5, null },
        { 5, 0, 0, -50, 5, null },
        { 2, 0, 0, 50, null, null },
        { -2, 0, 0, 50, 2, null },
        { 0, 5, 50, 0, null, 5 },
        { 0, 5, -50, 0, null, -5 },
        { 4, 4, 50, 50, null, null },
        { -4, -4, 50, 50, 4, -4 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_drag_step_turns_a_ring_opposite_ways_either_side_of_the_centre_and_a_small_rightward_step_not_at_all(float mx, float my, float px, float py, float? horizontal, float? vertical) =>
        Assert.Equal((horizontal, vertical), RingTurn.Parts(mx, my, new Vector2(px, py)));
}
