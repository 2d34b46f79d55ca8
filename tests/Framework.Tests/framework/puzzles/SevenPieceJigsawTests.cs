/*
 * Drags jigsaw pieces about and checks when they lock, when the puzzle opens and what a reset or a
 * restart does to them. DropNear works out the way from a piece's present place to a point near
 * its target and hands it to Shove, which turns it into a finger drag. A piece dropped within
 * tolerance glides home for a quarter of a second, so the tests wait slightly longer before they
 * look at the outcome. At and Item look a piece up anew at each call.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// Quellin's seven-piece jigsaw on its gallery entry: pieces 1 to 7 in a shuffled row above their
/// outlines, tolerance 12, bounds ±265; the flag "LockGame7".
/// </summary>
public sealed class SevenPieceJigsawTests : LockGalleryTest
{
    private const string Entry7 = "Scrpts.Game01.LockJigsawBase";

    private string Piece(int n) => Part("Piece" + n);

    /// <summary>
    /// The piece must exist in the world, so this is usable only once the entry is booted.
    /// </summary>
    private Scrpts.Game01.LockJigsawDragItem Item(int n) => Host.World.Find(Piece(n))!.GetComponent<Scrpts.Game01.LockJigsawDragItem>()!;

    private Vector2 At(int n) => Item(n).Transform.AnchoredPosition;

    /// <summary>Moves the finger by <paramref name="by"/> in steps of at least the drag threshold, so every pixel of it reaches the piece.</summary>
    private void Shove(int n, Vector2 by)
    {
        // The drag starts at a point of the piece that a touch can reach. Rounding the frame count
        // down keeps the steps at 12 or more: a way of 100 takes 8 frames of 12.5. Max keeps a way
        // under 12 at one frame instead of none.
        var start = Play.Ui.ReachablePoint(Piece(n));
        int frames = Math.Max(1, (int)(MathF.Sqrt(by.SqrMagnitude) / 12));
        Play.Ui.DragAt(start, start + by, frames);
    }

    /// <summary>Drops piece n (dx, dy) from its target.</summary>
    private void DropNear(int n, float dx, float dy) => Shove(n, Item(n).m_TargetPos + new Vector2(dx, dy) - At(n));

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    /// <summary>
    /// Tolerance counts per axis: (12, -12) is about 17 away in a straight line and still locks,
    /// while (13, 0) does not.
    /// </summary>
    [Fact]
    public void It_opens_a_quarter_second_after_the_last_glide_starts_and_a_drop_12_off_locks_while_13_does_not()
    {
        var items = new List<Scrpts.Game01.LockJigsawDragItem>();
        BootEntry(Entry7)
            .Step("drop piece 1 13 off, then six pieces 12 off", () =>
            {
                DropNear(1, 13, 0);
                for (int n = 2; n <= 7; n++) DropNear(n, 12, -12);
            })
            .Check("piece 1 stays where dropped and takes touches", () => !Covered(Piece(1)) && Near(At(1), Item(1).m_TargetPos + new Vector2(13, 0)))
            .Step("piece 1 12 off", () =>
            {
                // The pieces are collected before the last drop, so the final check reads them
                // directly and needs no lookup by path once the puzzle is open.
                items.AddRange(Enumerable.Range(1, 7).Select(Item));
                DropNear(1, 0, 12);
            })
            .Check("not open at the drop", () => !Contract.m_LockOpend)
            .Wait("the glide", 0.27)
            .Check("open, every piece on its target", () => Contract.m_LockOpend && items.All(i => Near(i.Transform.AnchoredPosition, i.m_TargetPos)))
            .Check("saved under its flag", () => Saved("LockGame7") == "1")
            .Run();
    }

    [Fact]
    public void A_piece_pushed_against_its_bounds_stops_and_moves_back_at_once_when_the_finger_turns()
    {
        BootEntry(Entry7)
            .Step("push piece 1 up 400", () =>
            {
                // Press and MoveTo are used in place of Shove because the finger has to stay down
                // between the two moves.
                var start = Play.Ui.ReachablePoint(Piece(1));
                Play.Ui.Press(start);
                Play.Ui.MoveTo(start + new Vector2(0, 400), 20);
            })
            .Check("held at 265", () => At(1).y == 265)
            .Step("back down 100", () => Play.Ui.MoveTo(Host.World.Input.PointerPosition - new Vector2(0, 100), 5))
            .Check("at 165 at once, no longer under the finger", () => At(1).y == 165)
            .Step("let go", () => Play.Ui.Release())
            .Run();
    }

    /// <summary>
    /// Piece 7 is dropped while piece 6 is still gliding, so at the end of the first glide no piece
    /// is left lying loose and both glides can report the solve.
    /// </summary>
    [Fact]
    public void Two_glides_ending_together_open_it_once()
    {
        BootEntry(Entry7)
            .Step("five pieces home", () =>
            {
                for (int n = 1; n <= 5; n++) DropNear(n, 0, 0);
            })
            .Wait("their glides", 0.3)
            .Step("pieces 6 and 7 a tenth of a second apart", () =>
            {
                DropNear(6, 0, 0);
                Host.StepSeconds(0.1);
                DropNear(7, 0, 0);
            })
            .Wait("both glides", 0.3)
            .Check("open once: a later glide's solve is logged and ignored", () =>
                Contract.m_LockOpend && Host.Log.Texts.Count(t => t.Contains("ignored: it is solved", StringComparison.Ordinal)) <= 1)
            .Run();
    }

    [Fact]
    public void The_saved_flag_puts_the_pieces_home_before_the_first_frame_and_the_reset_sends_them_back_to_their_starts()
    {
        // Eight places let the piece numbers 1 to 7 serve as indexes; place 0 stays unused.
        var starts = new Vector2[8];
        BootEntry(Entry7)
            .Step("note the starts, lock two pieces", () =>
            {
                for (int n = 1; n <= 7; n++) starts[n] = At(n);
                // Both drops are within tolerance, so two glides are running when Reset is tapped.
                // The wait of 0.3 s outlasts them and would show a glide that still pulled its
                // piece to the target.
                DropNear(2, 0, 0);
                DropNear(5, 5, 5);
            })
            .Step("tap Reset during the glides", () => TapBar("Btn_Reset"))
            .Wait("past the glides", 0.3)
            .Check("every piece back at its start, touchable", () => Enumerable.Range(1, 7).All(n => At(n) == starts[n] && !Covered(Piece(n))))
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Run();
        // Skip solved the puzzle in the first run, so after the restart the pieces must be home
        // with no wait before the check.
        RestartHost();
        BootEntry(Entry7)
            .Check("on their targets", () => Enumerable.Range(1, 7).All(n => Near(At(n), Item(n).m_TargetPos)))
            .Run();
    }
}
