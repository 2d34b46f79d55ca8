/*
 * Plays the jigsaw locks of three copies by dragging pieces to offsets from their targets, and
 * checks what locks, what is saved and what a second run restores. Pieces are reached through
 * their scene objects by number, 1 to 4, and their state through the shared jigsaw role. In the
 * Ostrevik tests a piece must first be brought from the bag, and time must pass before it is
 * dragged. Saved keys are built from the lock object's name and the piece number, except where
 * Veskaro keeps one flag for the whole puzzle. Restarting the host between two boots leaves the
 * saved values as the link between them.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The jigsaws of the middle copies on their gallery entries: four pieces, piece n's target the
/// outline n of a 2 x 2 board; Ostrevik's pieces come from the bag ("Gallery_Piece1".."4").
/// </summary>
public sealed class JigsawTests : LockGalleryTest
{
    private string Piece(int n) => Part("Piece" + n);

    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// Looks the component up by its base type because each copy has its own drag class. Single
    /// throws if a piece carries none or more than one, so a badly built piece fails here and not
    /// in a later check.
    /// </summary>
    private MiddleDragBase Drag(int n) => Host.World.Find(Piece(n))!.GetComponents<Component>().OfType<MiddleDragBase>().Single();

    private JigsawPiece Role(int n) => ((IJigsawPart)Drag(n)).Piece;

    private Vector2 At(int n) => Drag(n).Transform.AnchoredPosition;

    /// <summary>
    /// A hidden piece stays in the scene with its alpha at 0, so finding the object says nothing
    /// about visibility and the colour has to be read.
    /// </summary>
    private bool Visible(int n) => Host.World.Find(Piece(n))!.GetComponent<Image>()!.Color.a > 0.99f;

    /// <summary>Drags piece n so that it ends (dx, dy) from its target.</summary>
    private void DropNear(int n, float dx, float dy)
    {
        // Target plus offset minus present place gives the drag. For a target at x 100, a piece at
        // x 30 and dx 10 that is 80, so the piece ends at 110 wherever it started.
        var to = Role(n).m_RegionPos + new Vector2(dx, dy) - At(n);
        DragBy(Piece(n), to.x, to.y);
    }

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    /// <summary>
    /// Bringing a piece takes two taps: one selects its item in the bag, the other uses the
    /// selection on the board. The bag slot must still be there, so this works once per piece.
    /// </summary>
    private void BringFromBag(int n)
    {
        Tap(BagSlot("Gallery_Piece" + n));
        Tap(Part("Board"));
    }

    /// <summary>A bag with one selected item that counts its uses.</summary>
    private sealed class Selection(string? name) : IBagSelection
    {
        /// <summary>
        /// Using the item just counts up and leaves the name selected, so a test can tell whether
        /// the board used it without a real bag window.
        /// </summary>
        public int Uses;
        public string? SelectedItemName => name;
        public void UseItem(bool Destroy) => Uses++;
    }

    [Fact]
    public void Ostrevik_s_pieces_come_from_the_bag_lock_within_10_and_come_back_where_they_were_on_the_next_run()
    {
        string stem = "";
        BootEntry("Ostrevik.LockJigsawBase")
            .Step("the key stem", () => stem = Lock.GameObject.Name + "Piece")
            .Check("all four hidden, their items in the bag", () => Enumerable.Range(1, 4).All(n => !Visible(n)) && Shows(BagSlot("Gallery_Piece4")))
            .Step("bring piece 1 and drop it 10 off on both axes", () =>
            {
                BringFromBag(1);
                // Gives the brought piece time to appear before the drag takes hold of it.
                Host.StepSeconds(1.1);
                // Ten off on both axes is about 14.1 in a straight line and still locks, so the
                // limit of 10 holds for each axis by itself, edge included. The 11 of piece 2
                // below is just past it.
                DropNear(1, 10, -10);
            })
            .Check("it is saved as brought, its item used up", () => Saved("Set" + stem + "1") == "1" && !BagOnDisk().Contains("Gallery_Piece1"))
            .Check("locked, saved, untouchable", () => Role(1).m_Complete && Saved(stem + "1Complete") == "1" && Covered(Piece(1)))
            .Wait("the glide", 0.15)
            .Check("on its target, below the loose pieces", () => Near(At(1), Role(1).m_RegionPos) && Drag(1).Transform.GetSiblingIndex() == 0)
            .Step("bring piece 2 and drop it 11 off across", () =>
            {
                BringFromBag(2);
                Host.StepSeconds(1.1);
                DropNear(2, 11, 0);
            })
            .Check("loose where dropped, its place saved", () =>
                !Role(2).m_Complete && Saved(stem + "2PosX") is { } x && JigsawBoard<Ostrevik.JigsawPart>.ParsePosition(x, 0) == At(2).x)
            .Run();
        Vector2 dropped = default;
        RestartHost();
        BootEntry("Ostrevik.LockJigsawBase")
            .Step("read where piece 2 is", () => dropped = At(2))
            .Check("piece 1 on target, piece 2 where it was dropped, 3 and 4 still in the bag", () =>
                Visible(1) && Near(At(1), Role(1).m_RegionPos) && Visible(2) && Near(dropped, Role(2).m_RegionPos + new Vector2(11, 0))
                && !Visible(3) && Shows(BagSlot("Gallery_Piece3")))
            .Step("bring 3 and 4 and put every loose piece home", () =>
            {
                BringFromBag(3);
                BringFromBag(4);
                Host.StepSeconds(1.1);
                // Piece 2 was left loose by the first run and needs no bag step; 3 and 4 were
                // brought together and share one wait. Piece 4 is held back so that the next check
                // sees three locked pieces and a closed lock.
                DropNear(2, 0, 0);
                DropNear(3, -5, 5);
            })
            .Check("not open before the last piece", () => !Contract.m_LockOpend)
            .Step("the last piece", () => DropNear(4, 0, 0))
            .Check("open and saved", () => Contract.m_LockOpend && Saved("Gallery_LockJigsawBase") == "1")
            .Run();
    }

    [Theory]
    [InlineData("Gallery_Coin")]
    [InlineData("Gallery_Piece")]
    [InlineData("Gallery_Piece0")]
    [InlineData("Gallery_Piece5")]
    [InlineData("Gallery_Piecex")]
    [InlineData(null)]
    public void An_item_without_the_prefix_or_a_piece_number_changes_nothing_and_stays_selected(string? item)
    {
        var bag = new Selection(item);
        BootEntry("Ostrevik.LockJigsawBase")
            .Step("use it on the board", () => ((Ostrevik.LockJigsawBase)Lock).m_Puzzle.SetPart(bag))
            .Check("not used, no piece shows, nothing saved", () => bag.Uses == 0 && Enumerable.Range(1, 4).All(n => !Visible(n)) && !SavedKeys().Any(k => k.StartsWith("Set", StringComparison.Ordinal)))
            .Run();
    }

    [Fact]
    public void Opening_by_a_skip_locks_every_piece_and_a_hidden_one_shows_on_its_target_next_time()
    {
        var pieces = new List<MiddleDragBase>();
        BootEntry("Ostrevik.LockJigsawBase")
            .Step("tap Skip", () =>
            {
                // The pieces are kept as objects before the skip, so the check after it need not
                // find them by path again.
                pieces.AddRange(Enumerable.Range(1, 4).Select(Drag));
                TapBar("Btn_Skip");
            })
            .Check("every piece locked, still hidden", () => pieces.All(p => ((IJigsawPart)p).Piece.m_Complete && p.GetComponent<Image>()!.Color.a == 0))
            .Run();
        // No piece was brought in the first run, so the four now showing on their targets come
        // from the solved flag alone.
        RestartHost();
        BootEntry("Ostrevik.LockJigsawBase")
            .Check("all four on their targets", () => Enumerable.Range(1, 4).All(n => Visible(n) && Near(At(n), Role(n).m_RegionPos)))
            .Run();
    }

    [Fact]
    public void Veskaro_s_state_is_the_puzzle_s_one_piece_brought_shows_all_and_the_reset_sends_them_to_their_starts()
    {
        // Five places let the piece number be the index; place 0 stays unused.
        var starts = new Vector2[5];
        BootEntry("Veskaro.LockJigsawBase")
            .Step("note the starts", () =>
            {
                for (int n = 1; n <= 4; n++) starts[n] = At(n);
            })
            .Step("lock pieces 1 and 2", () =>
            {
                DropNear(1, 0, 0);
                DropNear(2, 3, 3);
            })
            .Wait("the glides", 0.15)
            .Check("nothing of the pieces is saved", () => !SavedKeys().Any(k => k.Contains("Piece", StringComparison.Ordinal)))
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Wait("the glides", 0.15)
            .Check("every piece back at its start, loose and touchable", () =>
                Enumerable.Range(1, 4).All(n => Near(At(n), starts[n]) && !Role(n).m_Complete) && !Covered(Piece(1)))
            .Step("pieces from the bag, piece 2 brought", () =>
            {
                var board = ((Veskaro.LockJigsawBase)Lock).m_Puzzle;
                // Switches this copy to pieces from the bag while it runs. Bringing piece 2 then
                // saves a flag under the puzzle's own name, with no piece number in it, and the
                // later Init shows all four because of it.
                board.m_NeedSetAll = true;
                board.SetPart(new Selection("Gallery_Piece2"));
            })
            .Check("the puzzle's one flag is saved", () => Saved("Set" + Contract.m_OpreationName) == "1")
            .Step("set up again, piece 3 hidden first", () =>
            {
                // Hides piece 3 by hand, so that its showing afterwards must be the work of Init.
                UiFade.Set(Host.World.Find(Piece(3))!.GetComponent<Image>(), 0f, raycastTarget: false);
                ((Veskaro.LockJigsawBase)Lock).Init([]);
            })
            .Check("every piece shows", () => Enumerable.Range(1, 4).All(Visible))
            .Run();
    }

    [Fact]
    public void Brasko_s_locked_piece_comes_back_at_its_drop_spot_and_the_last_lock_saves_the_flag_itself()
    {
        // The piece locks and glides to its target, but what is saved is where the finger let go.
        // The next run therefore puts it 4 and -4 off the target, locked all the same.
        BootEntry("Game02.LockJigsawBase")
            .Step("lock piece 1 four off", () => DropNear(1, 4, -4))
            .Wait("the glide", 0.15)
            .Check("on target, the drop spot saved", () => Near(At(1), Role(1).m_RegionPos) && Saved(Lock.GameObject.Name + "Piece1Complete") == "1")
            .Run();
        RestartHost();
        BootEntry("Game02.LockJigsawBase")
            .Check("back at the drop spot, locked", () => Near(At(1), Role(1).m_RegionPos + new Vector2(4, -4)) && Role(1).m_Complete && Covered(Piece(1)))
            .Step("the success path refuses (as if solved), then lock the rest", () =>
            {
                // With the lock already marked open, the success path refuses to run. The flag
                // found afterwards must then have been saved by the locking of the last piece.
                Contract.m_LockOpend = true;
                DropNear(2, 0, 0);
                DropNear(3, 0, 0);
                DropNear(4, 0, 0);
            })
            .Check("the flag is saved by the last lock", () => Saved("Gallery_LockJigsawBase") == "1")
            .Run();
    }

    [Fact]
    public void Positions_are_written_invariant_under_a_comma_culture_and_read_back_equal()
    {
        var culture = CultureInfo.CurrentCulture;
        Vector2 dropped = default;
        try
        {
            // German writes a decimal comma, so a position formatted by the current culture would
            // come out as "40,25". The culture stays set across the restart, which puts the
            // reading under the same strain as the writing.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            BootEntry("Game02.LockJigsawBase")
                .Step("drop piece 1 at a fraction", () =>
                {
                    // The fraction matters: a whole number would be written alike in both cultures
                    // and prove nothing.
                    DropNear(1, 40.25f, 0);
                    dropped = At(1);
                })
                .Check("written with a point", () => Saved(Lock.GameObject.Name + "Piece1PosX") is { } x && x.Contains('.') && !x.Contains(','))
                .Run();
            RestartHost();
            BootEntry("Game02.LockJigsawBase")
                .Check("read back equal", () => At(1) == dropped)
                .Check("an old comma text reads too", () => JigsawBoard<Game02.JigsawPart>.ParsePosition("12,5", 0) == 12.5f)
                .Run();
        }
        finally
        {
            // Puts the culture back even when a check throws; otherwise later code in the same
            // context would go on formatting with commas.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
