/*
 * Brings jigsaw pieces from the bag to the board, drags them towards their places and compares
 * what is shown with what is saved. A piece counts as home when it sits on its place, is saved
 * complete and no longer takes touches. The tests cover the snapping distance, a restart with a
 * half-done board under a comma-decimal culture, and a skip. Key, Piece and Item give the save
 * key, board path and bag path of a piece by its number.
 */
using System.Globalization;
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Veskaro;

/// <summary>The clown jigsaw on its gallery entry: pieces brought from the bag onto the board and dragged home.</summary>
public sealed class ClownJigsawTests : LockGalleryTest
{
    private const string Jigsaw = "Veskaro.VkClownJigsawLock";

    /// <summary>The save-key stem of piece n: the lock object's name and the piece object's name.</summary>
    private static string Key(int n) => "Veskaro.VkClownJigsawLock_PopPiece" + n;

    private string Piece(int n) => VeskaroRoute.JigsawPiece(PopPath, n);

    private string Item(int n) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/Vk_Clown_Piece" + n;

    private Vector2 At(string path) => Host.World.Find(path)!.Transform.AnchoredPosition;

    /// <summary>
    /// A piece that has not been brought is already on the board at alpha 0, so this tells brought
    /// from unbrought.
    /// </summary>
    private float Alpha(int n) => Component<Image>(Piece(n)).Color.a;

    private void Bring(int n)
    {
        // The item is picked in the bag first and then used on the board; the wait lets the piece
        // fade in before its alpha is read or it is dragged.
        Tap(Item(n) + "/Trigger");
        Tap(Part(ParkGames.Board));
        Host.StepSeconds(1.1);
    }

    /// <summary>
    /// The limit of 10 is inclusive and applies to each axis alone: (10, 10) is about 14.1 away in
    /// a straight line and still snaps, while 10.5 on one axis fails with the other at 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, true)]
    [InlineData(-10f, -10f, true)]
    [InlineData(10.5f, 0f, false)]
    [InlineData(0f, -10.5f, false)]
    public void A_piece_snaps_in_when_dropped_within_10_of_its_place_on_both_axes(float dx, float dy, bool snaps)
    {
        // The saved position is the spot of the drop even when the piece snaps, so it differs from
        // the place by (dx, dy) in all rows. The last check compares position, completion and
        // touch with the expected outcome separately, so none of them may disagree.
        BootEntry(Jigsaw)
            .Step("bring piece 2", () => Bring(2))
            .Check("it fades in, touchable, and leaves the bag", () => Alpha(2) == 1f && !Covered(Piece(2)) && !Shows(Item(2)) && Saved("Set" + Key(2)) == "1")
            .Step("drop it beside its place", () => VeskaroRoute.DropOnPlace(Play, PopPath, 2, new Vector2(dx, dy)))
            .Check("its drop is saved", () => JigsawBoardPosition(2) - At(Part("Place2")) - new Vector2(dx, dy) is var off && MathF.Abs(off.x) + MathF.Abs(off.y) < 0.01f ? null : "off by " + off)
            .Check(snaps ? "in place, complete, untouchable" : "loose where it fell", () => (At(Piece(2)) == At(Part("Place2"))) == snaps
                && (Saved(Key(2) + "Complete") == "1") == snaps && Covered(Piece(2)) == snaps ? null : At(Piece(2)).ToString())
            .Run();
    }

    /// <summary>
    /// Usable only after the piece has been dropped: with nothing saved there is no text to parse
    /// and the call throws.
    /// </summary>
    private Vector2 JigsawBoardPosition(int n) => new(float.Parse(Saved(Key(n) + "PosX")!, CultureInfo.InvariantCulture), float.Parse(Saved(Key(n) + "PosY")!, CultureInfo.InvariantCulture));

    [Fact]
    public void A_half_done_jigsaw_looks_the_same_after_a_restart_its_positions_written_invariant()
    {
        // Remembered for the finally block, which puts it back even when a check fails, so later
        // tests on this thread do not run in German.
        var culture = CultureInfo.CurrentCulture;
        Vector2 loose = default;
        try
        {
            // German writes a decimal comma, so saving with the current culture would give
            // "-170,5" where the check wants "-170.5".
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            BootEntry(Jigsaw)
                .Step("bring piece 3 and drop it home", () =>
                {
                    Bring(3);
                    VeskaroRoute.DropOnPlace(Play, PopPath, 3);
                })
                .Step("bring piece 1 and drop it loose, between pixels", () =>
                {
                    Bring(1);
                    // The fractions matter: a whole-number position would be written alike in both
                    // cultures and prove nothing.
                    Play.Ui.DragBy(Piece(1), new Vector2(-40.5f, 60.25f));
                    Host.StepSeconds(0.2);
                    loose = At(Piece(1));
                })
                .Check("the loose spot is saved with a decimal point", () => (Saved(Key(1) + "PosX"), Saved(Key(1) + "PosY")), ("-170.5", "45.25"))
                .Run();

            // The culture is still German, so reading the positions back is tested under it as
            // well as writing them.
            RestartHost();
            BootEntry(Jigsaw)
                .Check("piece 3 in place and untouchable", () => At(Piece(3)) == At(Part("Place3")) && Alpha(3) == 1f && Covered(Piece(3)) ? null : At(Piece(3)).ToString())
                .Check("piece 1 where it was dropped, still touchable", () => At(Piece(1)) == loose && Alpha(1) == 1f && !Covered(Piece(1)) ? null : At(Piece(1)).ToString())
                .Check("pieces 2 and 4 still in the bag, not on the board", () => Shows(Item(2)) && Shows(Item(4)) && !Shows(Item(1)) && Alpha(2) == 0f && Alpha(4) == 0f)
                .Step("drop piece 1 home", () => VeskaroRoute.DropOnPlace(Play, PopPath, 1))
                .Step("bring pieces 2 and 4, dropping 2 home", () =>
                {
                    Bring(2);
                    VeskaroRoute.DropOnPlace(Play, PopPath, 2);
                    // Left loose on purpose: with 1, 2 and 3 home, the lock must wait for this
                    // one. Its final drag is made directly and checked without a wait, which shows
                    // that the solving needs no further time.
                    Bring(4);
                })
                .Check("not solved with one piece loose", () => !Contract.m_LockOpend)
                .Step("drop the last piece home", () => Play.Ui.DragBy(Piece(4), Play.Ui.CenterOf(Part("Place4")) - Play.Ui.CenterOf(Piece(4))))
                .Check("solved at once", () => Contract.m_LockOpend && Saved("Gallery_VkClownJigsawLock") == "1")
                .Run();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_skip_completes_every_piece_brought_or_not()
    {
        // Piece 4 is loose and 1 to 3 are still in the bag, so both kinds are skipped. Completion
        // is checked before the glide, as it is saved at once, and positions after it. The checks
        // list the numbers of failing pieces, so an empty list is a pass.
        BootEntry(Jigsaw)
            .Step("bring piece 4 and leave it loose", () => Bring(4))
            .Step("skip", () => TapBar("Btn_Skip"))
            .Check("every piece saved complete", () => Enumerable.Range(1, 4).Where(n => Saved(Key(n) + "Complete") != "1"), Enumerable.Empty<int>())
            .Wait("the pieces glide home", 0.2)
            .Check("every piece on its place, untouchable and shown, the ones never brought too", () => Enumerable.Range(1, 4).Where(n => At(Piece(n)) != At(Part("Place" + n)) || !Covered(Piece(n)) || Alpha(n) != 1f), Enumerable.Empty<int>())
            .Run();
    }
}
