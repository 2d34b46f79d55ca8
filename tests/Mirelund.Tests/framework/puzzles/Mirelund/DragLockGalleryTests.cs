/*
 * Plays the gallery's drag puzzles by moving named parts and checks where they come to rest, what
 * is saved and what a second boot shows. The theories share Solve, which holds the moves of each
 * family, and AnswerShown, which tells whether the finished layout is on screen. DragTo, Push and
 * MoveDisc turn a wanted place into a drag offset and then let the clock run, so the puzzle
 * settles before the next move. Other tests cover the rules of one family, and two of them use a
 * plain room instead of a lock entry to try the drag base and the magnifier alone.
 */
using Engine;
using GameContent;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;
using Drags = GameContent.MirelundDragEntries;

/// <summary>
/// The Mirelund drag puzzles of the lock gallery booted as "--gallery" boots them and played by
/// drags of named parts on the 1/60 s clock: each solved with its flags, coin and saved values and
/// shown solved on the next boot, each skipped with its answer laid out, and each family's rules
/// (the jigsaw's tolerance, its saved pieces and the bag, the rocker's wrong route, the drag base
/// and the magnifier set up only by their owner).
/// </summary>
public sealed class DragLockGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// Follows the entry booted last, so it is meaningful only after BootEntry.
    /// </summary>
    private string Flag => Drags.Flags[Entry];

    /// <summary>
    /// Allows a hundredth of a unit on each axis, for positions that come out of moves and glides
    /// and need not match to the last bit.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Vector2 Target(int n) => JigsawEntries.Target(Drags.JigsawBoard, Drags.OutlineStep, n);

    /// <summary>
    /// Rows and columns run from 0 to 2 with the plate's centre at (1, 1). Rows count downwards
    /// while y grows upwards, hence the minus: Cell(0, 0) lies one cell left of and one above the
    /// centre.
    /// </summary>
    private static Vector2 Cell(int row, int col) => Drags.RockerPlate + new Vector2((col - 1) * Drags.RockerCell, -(row - 1) * Drags.RockerCell);

    /// <summary>Drags the part so that it ends at the anchored position <paramref name="to"/> (its parent unscaled, as headless).</summary>
    private void DragTo(string part, Vector2 to)
    {
        // The offset is measured from where the part is now, so a piece that was moved or restored
        // earlier still lands at the same place.
        var by = to - At(part);
        DragBy(Part(part), by.x, by.y);
        // Gives the clock time for what the release starts, such as a jigsaw piece gliding onto
        // its outline.
        Host.StepSeconds(0.2);
    }

    // ---- the moves that solve each entry ----

    private void Push(params (float Dx, float Dy)[] pushes)
    {
        // Each push is a drag of its own with half a second after it, because the rocker takes in
        // a cell once the knob has settled. Pushes sent without the pause would run together and
        // not give the route one cell at a time.
        foreach (var (dx, dy) in pushes)
        {
            DragBy(Part("Knob"), dx, dy);
            Host.StepSeconds(0.5);
        }
    }

    private const float C = Drags.RockerCell;

    /// <summary>
    /// Drags a disc by the distance between two world positions; the disc is a child of its column,
    /// so its anchored position cannot be compared with that of another column. The from argument
    /// must be the column the disc is on now, since it is part of the disc's path and changes with
    /// each move.
    /// </summary>
    private void MoveDisc(int from, int key, int to)
    {
        var disc = Part("Column" + from + "/Disc" + key);
        var at = Host.World.Find(disc)!.Transform.Position;
        var target = Host.World.Find(Part("Column" + to))!.Transform.Position;
        DragBy(disc, target.x - at.x, target.y - at.y);
        Host.StepSeconds(0.1);
    }

    /// <summary>
    /// The item must be selected before the board is tapped, as a tap with nothing selected brings
    /// no piece. The wait of just over a second lets the piece come up before anyone drags it.
    /// </summary>
    private void BringPiece(int n)
    {
        Tap(BagSlot(Drags.PieceItem + Number(n)));
        Tap(Part("Board"));
        Host.StepSeconds(1.05);
    }

    private void Solve(string entry)
    {
        switch (entry)
        {
            case Drags.Hanoi:
                // Takes the discs off from small to large and stacks them on column 2 from large
                // to small: column 1 receives 0 and then 1, column 2 receives 2, 1 and 0. Disc 1
                // rests on the smaller disc 0 for a while, so these moves rely on only the final
                // stack being compared, not the sizes on the way.
                MoveDisc(0, 0, 1);
                MoveDisc(0, 1, 1);
                MoveDisc(0, 2, 2);
                MoveDisc(1, 1, 2);
                MoveDisc(1, 0, 2);
                break;
            case Drags.Jigsaw:
                // The bag pieces start hidden and untouchable, so they are brought out before any
                // dragging.
                foreach (int n in Drags.BagPieces) BringPiece(n);
                // Drops each piece slightly off its outline but within the tolerance. The offset
                // also tells the saved drop spot from the outline when the next boot is checked.
                for (int n = 1; n <= 4; n++) DragTo("Piece" + n, Target(n) + new Vector2(12, -8));
                break;
            default:
                // Leads from the top left cell over cells 1, 4 and 5, counting row times 3 plus
                // column from 0; the start cell 0 is not part of the route.
                Push((C, 0), (0, -C), (C, 0));
                break;
        }
    }

    /// <summary>What each entry shows once its answer is laid out.</summary>
    private bool AnswerShown() => Entry switch
    {
        Drags.Hanoi => Host.World.Find(Part("Column2"))!.Transform.ChildCount == 3 && Enumerable.Range(0, 3).All(k => Covered(Part("Column2/Disc" + k))),
        Drags.Jigsaw => Enumerable.Range(1, 4).All(n => Near(At("Piece" + n), Target(n)) && Alpha("Piece" + n) == 1f && Covered(Part("Piece" + n))),
        _ => Near(At("Knob"), Cell(1, 2)) && Covered(Part("Knob")),
    };

    /// <summary>
    /// Takes its rows from the flags table, so an entry added there runs in both theories. Solve
    /// and AnswerShown treat a key they do not name as the rocker, so a new family needs its own
    /// case in both.
    /// </summary>
    public static TheoryData<string> Locks => [.. Drags.Flags.Keys];

    [Theory]
    [MemberData(nameof(Locks))]
    public void An_entry_solved_by_drags_saves_its_flag_gives_the_coin_closes_and_shows_solved_on_the_next_boot(string entry)
    {
        // The wait is for the coin in the bag file, and the flag is compared right after it.
        // Checks that belong to one family let the others through by testing the entry first, so a
        // single chain serves all rows.
        BootEntry(entry)
            .Check("opened and marked so", () => Saved("Open" + Drags.Flags[entry]), "1")
            .Step("play it by drags", () => Solve(entry))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk", () => Saved(Flag), "1")
            .Check("each piece's keys", () => entry != Drags.Jigsaw || Enumerable.Range(1, 4).All(n =>
                Saved(Drags.PieceKey(n) + "Complete") == "1" && Saved(Drags.PieceKey(n) + "PosX") is not null && Saved(Drags.PieceKey(n) + "PosY") is not null
                && Saved("Set" + Drags.PieceKey(n)) == "1"), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        // After a restart the jigsaw pieces lie where they were let go, 12 right of and 8 below
        // their outlines, because PosX and PosY hold the drop spot and not the glide's end. For
        // the discs the large one must be lower than the small one, which shows that the stack was
        // rebuilt in the answer's order.
        BootEntry(entry)
            .Check("solved at once", () => Puzzle.m_LockOpend)
            .Check("its parts untouchable", () => entry switch
            {
                Drags.Hanoi => Enumerable.Range(0, 3).All(k => Covered(Part("Column2/Disc" + k))),
                Drags.Jigsaw => Enumerable.Range(1, 4).All(n => Covered(Part("Piece" + n)) && Alpha("Piece" + n) == 1f),
                _ => Covered(Part("Knob")),
            })
            .Check("the discs stacked by the answer, large at the bottom", () => entry != Drags.Hanoi
                || Host.World.Find(Part("Column2/Disc2"))!.Transform.Position.y < Host.World.Find(Part("Column2/Disc0"))!.Transform.Position.y)
            .Check("the locked pieces at their saved drop spots", () => entry != Drags.Jigsaw || Enumerable.Range(1, 4).All(n => Near(At("Piece" + n), Target(n) + new Vector2(12, -8))))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Theory]
    [MemberData(nameof(Locks))]
    public void The_hud_skip_lays_the_answer_out_before_the_solve(string entry)
    {
        // The answer must already be laid out when the skip is saved, before the dialogue, and
        // must still be there after the solve. Skipped jigsaw pieces are expected exactly on their
        // outlines, unlike pieces dropped by hand.
        BootEntry(entry)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the answer is shown, the skip saved", () => (AnswerShown(), Saved(Drags.Flags[entry] + "UseSkip")), (true, "1"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Drags.Flags[entry]) == "1", 180)
            .Check("still the answer", AnswerShown, true)
            .Check("no error line", Errors, "")
            .Run();
    }

    private string Loose => Drags.PieceKey(3);

    [Fact]
    public void Jigsaw_pieces_snap_within_the_tolerance_come_from_the_bag_and_keep_their_states_in_invariant_text_across_a_restart()
    {
        // Kept so that finally can put it back; otherwise a failed check would leave later tests
        // on this thread with decimal commas.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // A comma-decimal culture must not change what is written or read.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        // A headless drag lands within a unit or two of where it aims.
        var inside = new Vector2(Drags.Tolerance - 4, 4 - Drags.Tolerance);
        // Together with the point above, this keeps 4 units inside the limit and 6 units outside
        // it, more than the unit or two by which a drag can miss.
        var outside = new Vector2(Drags.Tolerance + 6, 0);
        Vector2 dropped = default, loose = default;
        // Writes a float in its round-trip form, so the saved text can be compared character by
        // character with the part's position.
        string Text(float value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            // Piece 1 has glided home by the time it is checked, so its drop spot is read from the
            // save and accepted within 3 units of the aim, a squared distance of 9. Piece 2 did
            // not move after the drop, so its position on screen must match its saved text
            // exactly.
            BootEntry(Drags.Jigsaw)
                .Check("pieces 1 and 2 loose, 3 and 4 hidden and untouchable", () => (Alpha("Piece1"), Alpha("Piece2"), Alpha("Piece3"), Covered(Part("Piece3")), Covered(Part("Piece4"))), (1f, 1f, 0f, true, true))
                .Step("piece 1 just inside the tolerance, piece 2 just outside it", () =>
                {
                    DragTo("Piece1", Target(1) + inside);
                    DragTo("Piece2", Target(2) + outside);
                })
                .Check("piece 1 glided home, locked and untouchable", () => (Near(At("Piece1"), Target(1)), Saved(Drags.PieceKey(1) + "Complete"), Covered(Part("Piece1"))), (true, "1", true))
                .Check("piece 2 stays where it was dropped, loose", () => (At("Piece2").x > Target(2).x + Drags.Tolerance, Saved(Drags.PieceKey(2) + "Complete"), Covered(Part("Piece2"))), (true, null, false))
                .Check("its drop spot written as invariant text", () => (Saved(Drags.PieceKey(2) + "PosX"), Saved(Drags.PieceKey(2) + "PosY")) == (Text(At("Piece2").x), Text(At("Piece2").y)), true)
                .Step("where piece 1 was dropped", () => dropped = new Vector2(DataMgr.GetFloat(Drags.PieceKey(1) + "PosX", 0), DataMgr.GetFloat(Drags.PieceKey(1) + "PosY", 0)))
                .Check("near its aim", () => (dropped - (Target(1) + inside)).SqrMagnitude < 9, true)
                .Step("the board tapped with nothing selected", () => Tap(Part("Board")))
                .Check("nothing comes", () => (Alpha("Piece3"), Saved("Set" + Loose)), (0f, null))
                .Step("piece 2 home; piece 3 brought and dropped away from its outline", () =>
                {
                    DragTo("Piece2", Target(2));
                    // Bringing the piece uses up its item and saves its "Set" key even though it
                    // is not home yet, so after a restart it must come back on the board and not
                    // in the bag.
                    BringPiece(3);
                    DragTo("Piece3", new Vector2(-150, 75));
                    // Read after the drop instead of using the aimed point, because the restart
                    // must restore the actual landing place exactly.
                    loose = At("Piece3");
                })
                .Check("piece 3 shown, saved as brought, its item used up; piece 4 still in the bag", () => (Alpha("Piece3"), Saved("Set" + Loose), BagOnDisk().Contains(Drags.PieceItem + "3"), BagOnDisk().Contains(Drags.PieceItem + "4")), (1f, "1", false, true))
                .Check("not solved", () => (Puzzle.m_LockOpend, Saved(Drags.Flags[Drags.Jigsaw])), (false, null))
                .Run();
            RestartHost();
            BootEntry(Drags.Jigsaw)
                .Check("the locked pieces untouchable at their saved drop spots", () => (Near(At("Piece1"), dropped), Covered(Part("Piece1")), Near(At("Piece2"), Target(2)), Covered(Part("Piece2"))), (true, true, true, true))
                .Check("piece 3 loose where it was dropped, piece 4 hidden", () => (Near(At("Piece3"), loose), Covered(Part("Piece3")), Alpha("Piece4")), (true, false, 0f))
                .Step("the bag's piece 4 on a board of only three pieces", () =>
                {
                    // Cuts the list to the first three pieces, so the item for piece 4 points past
                    // its end. The tap must then log a warning and keep the item selected, not
                    // throw or use it up.
                    var jigsaw = (LockJigsawBase)Puzzle;
                    jigsaw.m_Puzzle.m_Parts = jigsaw.m_Puzzle.m_Parts[..3];
                    Tap(BagSlot(Drags.PieceItem + "4"));
                    Tap(Part("Board"));
                })
                .Check("logged and ignored, the item still selected", () => (Warnings().Contains("names no piece", StringComparison.Ordinal), Window_Bag.GetWindow()!.IsSelect(Drags.PieceItem + "4"), Alpha("Piece4")), (true, true, 0f))
                .Check("no error line", Errors, "")
                .Run();
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_rocker_push_too_short_or_off_the_plate_reports_nothing_and_a_wrong_route_sends_the_knob_back_once_settled()
    {
        // A lambda, because Puzzle can be found only after the boot below.
        var rocker = () => (LockRockerBase)Puzzle;
        // The route is kept as text: right and down from the start give "14", and nothing is
        // compared at two cells. A third push down makes it 1, 4, 7, which is wrong, so the knob
        // returns to its start and the text is emptied. The first two pushes leave the plate or
        // fall short of the next cell, so they must add nothing to it.
        BootEntry(Drags.Rocker)
            .Step("left off the plate, then a tenth of a cell right", () => Push((-C, 0), (C / 10, 0)))
            .Check("still on the start cell, nothing reported", () => (Near(At("Knob"), Cell(0, 0)), rocker().m_MyKey1, Covered(Part("Knob"))), (true, "", false))
            .Step("right, then down", () => Push((C, 0), (0, -C)))
            .Check("on cell 4, nothing compared yet", () => (Near(At("Knob"), Cell(1, 1)), rocker().m_MyKey1, Puzzle.IsSolving), (true, "14", false))
            .Step("down again: cells 1, 4, 7", () => Push((0, -C)))
            .Check("sent back to its start, the route empty, draggable", () => (Near(At("Knob"), Cell(0, 0)), rocker().m_MyKey1, Covered(Part("Knob"))), (true, "", false))
            .Check("not solved", () => (Puzzle.IsSolving, Saved(Drags.Flags[Drags.Rocker])), (false, null))
            .Step("the right route", () => Push((C, 0), (0, -C), (C, 0)))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("the knob stays on the last cell, undraggable", () => (Near(At("Knob"), Cell(1, 2)), Covered(Part("Knob"))), (true, true))
            .Run();
    }

    private string RoomPart(string name) => RoomPath + "/Panel/" + name;

    private Vector2 RoomAt(string name) => Host.World.Find(RoomPart(name))!.Transform.AnchoredPosition;

    [Fact]
    public void A_drag_base_moves_only_once_its_owner_has_set_it_up_keeps_its_grab_and_stops_at_its_limits()
    {
        Vector2 box = default, card = default;
        int lines = 0;
        // The card and the box differ in one point that matters: the room sets up the box, while
        // the card only has the component added. The bar is pushed 600 right and 90 up, yet it
        // must stop at BarLimit with y still -120. Dragging it back by 250 counts from that stop
        // and not from where the finger had gone.
        BootRoom(Drags.Drag)
            .Step("a card that nobody sets up, dragged", () =>
            {
                var made = new SceneObject("Card");
                made.Transform.SetParent(Host.World.Find(RoomPath + "/Panel")!.Transform, false);
                made.Transform.SizeDelta = new Vector2(80, 60);
                made.Transform.AnchoredPosition = new Vector2(200, 60);
                made.AddComponent<Image>();
                made.AddComponent<DragBase>();
                card = RoomAt("Card");
                // Marks the end of the log just before the drag, so only lines caused by the drag
                // are looked at.
                lines = Host.Log.Entries.Count;
                DragBy(RoomPart("Card"), 60, 40);
            })
            .Check("it stays, and nothing is logged", () => (RoomAt("Card") == card, string.Join(" | ", Host.Log.Entries.Skip(lines).Select(e => e.Kind + ":" + e.Text))), (true, ""))
            .Step("the box, set up by the room, grabbed off centre and dragged past the threshold, then on", () =>
            {
                box = RoomAt("Box");
                // Grabs the box 30 right of and 20 above its reachable point; a box that jumped to
                // centre itself under the finger would end up off by that much.
                var from = Play.Ui.ReachablePoint(RoomPart("Box")) + new Vector2(30, 20);
                Play.Ui.Press(from);
                // These 11 units only carry the finger past the drag threshold and do not move the
                // box. The finger ends 271 down, but the box is expected 271 - 11 = 260 down.
                Play.Ui.MoveTo(from + new Vector2(0, -11));
                Play.Ui.MoveTo(from + new Vector2(150, -271), 20);
                Play.Ui.Release();
            })
            .Check("it moved with the finger, keeping its grab, with limits that never bite", () => Near(RoomAt("Box"), box + new Vector2(150, -260)), true)
            .Step("the bar pushed far beyond its track", () => DragBy(RoomPart("Bar"), 600, 90))
            .Check("held at the track's end, on its line", () => RoomAt("Bar"), new Vector2(DragEntries.BarLimit, -120))
            .Step("and back", () => DragBy(RoomPart("Bar"), -250, 0))
            .Check("moves again at once", () => RoomAt("Bar"), new Vector2(DragEntries.BarLimit - 250, -120))
            .Run();
    }

    [Fact]
    public void The_magnifier_shows_the_enlarged_picture_under_the_lens_and_stops_where_it_fills_the_mask()
    {
        var rest = Vector2.Zero;
        // The enlarged picture can shift by half of what it exceeds the mask before its edge
        // shows, and the lens moves slower than the picture by the rate. A picture of 600 in a
        // mask of 200 at a rate of 2 would let the lens travel 200 / 2 = 100 each way.
        var travel = (DragEntries.BigSize - DragEntries.MaskSize) * 0.5f / DragEntries.Rate.x;
        // Hides the inherited Shows inside this test. The mask must sit exactly on the lens, while
        // the picture moves the opposite way by the lens's offset times the rate; that brings the
        // matching spot under the lens.
        bool Shows() => RoomAt("Mask") == RoomAt("Lens") && Near(RoomAt("Mask/BigPicture"), (rest - RoomAt("Lens")) * DragEntries.Rate);
        // The last drag asks for far more than the travel on both axes, so the lens must stop at
        // its upper left limit with the picture shifted right and down by the travel times the
        // rate.
        BootRoom(Drags.Magnifier)
            .Step("the lens at rest", () => rest = RoomAt("Lens"))
            .Check("set up by the room: its limits the travel the picture allows", () => (Component<MagnifierBase>(RoomPart("Lens")).m_Max, Component<MagnifierBase>(RoomPart("Lens")).m_Min), (rest + travel, rest - travel))
            .Step("over the code", () => DragBy(RoomPart("Lens"), DragEntries.CodeAt.x, DragEntries.CodeAt.y))
            .Check("the enlarged code under the lens", () => (Shows(), Near(RoomAt("Lens"), rest + DragEntries.CodeAt)), (true, true))
            .Step("up and left", () => DragBy(RoomPart("Lens"), -150, 80))
            .Check("the picture follows", Shows, true)
            .Step("far past the left and top edges", () => DragBy(RoomPart("Lens"), -400, 300))
            .Check("held where the enlarged picture's corner meets the mask's", () => (Shows(), Near(RoomAt("Lens"), rest + new Vector2(-travel.x, travel.y)), Near(RoomAt("Mask/BigPicture"), new Vector2(travel.x, -travel.y) * DragEntries.Rate)), (true, true, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_disc_dragged_before_the_puzzles_prerequisite_stays_and_the_refusal_plays_and_once_done_it_moves()
    {
        // A disc's path contains its column, so finding Disc0 under Column0 or Column1 is the
        // proof that it stayed or moved. The same drag is made twice, with only the prerequisite
        // changed in between.
        BootEntry(Drags.Hanoi)
            .Step("a prerequisite not yet done; drag the small disc over", () =>
            {
                (Puzzle.m_completeLastOpreationNameTouch, Puzzle.m_TouchFailChatId) = (MirelundLockEntries.Ready, MirelundLockEntries.LimitChat);
                MoveDisc(0, 0, 1);
            })
            .Check("it stays on its column, the refusal's dialogue shows", () => (Shows(Part("Column0/Disc0")), ChatShown()), (true, MirelundLockEntries.LimitChat))
            .Step("read it, do the prerequisite, drag again", () =>
            {
                // The refusal's dialogue is closed first; then the prerequisite is saved as done,
                // which the puzzle must notice at the next drag without being opened again.
                EndChat();
                DataMgr.SaveDo(MirelundLockEntries.Ready);
                MoveDisc(0, 0, 1);
            })
            .Check("it moved", () => (Shows(Part("Column1/Disc0")), ChatShown()), (true, (string?)null))
            .Check("no error line", Errors, "")
            .Run();
    }
}
