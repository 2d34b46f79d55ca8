/*
 * Plays the shrine box puzzle through the running game with step scripts built from the helpers of
 * the base route. Each test seeds a save, enters the game, queues steps and checks, and nothing is
 * played until Run. The order in play is strings, then right half, then board, and the tests
 * differ in which of these the save already holds. One test plays the whole box, one covers a
 * refused right half and the reset button, and one covers reopening from saved flags.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The shrine box: strings, the right half's order, the board solved by drags, what is saved, and when the box is used up.</summary>
public sealed class BoxLegTests : TolvannRoute
{
    /// <summary>
    /// Finds the piece anew at each call, so a check reads the cell it stands in at that moment; a
    /// missing piece fails the test with a null reference.
    /// </summary>
    private static Tv.HeroChess Piece(string name) => SceneObject.Find(BoxPiece(name))!.GetComponent<Tv.HeroChess>()!;

    /// <summary>
    /// The box leaves the bag only on a close with both pieces taken. That is why it is closed once
    /// with the left piece still inside, where it must stay, and once more after that piece is
    /// taken.
    /// </summary>
    [Fact]
    public void Strings_right_half_and_board_open_the_box_and_it_is_used_up_once_both_pieces_are_taken()
    {
        // The box found in the shrine earlier; the sword taken now from the solved chess table.
        SeedRainyCourtyard([TolvannStory.ShrineBox], (Tv.M4Box.Painted, 1), (TolvannStory.ChessOpen, 1));
        // With ChessOpen saved the sword already lies on the table, so no swaps are played. The
        // first string is tapped before any item is chosen from the bag and must stay whole,
        // although the sword is already carried.
        var script = OpenChess(Enter(Download()))
            .Step("take the sword", () => { Tap(ChessPop + "/SwordPlace/" + TolvannStory.TakeSword); Play.Wait(1.2); Tap(LayerClose); Play.WaitUntil(() => !Shows(ChessPop), "the table closed", 3); })
            .Check("the sword in the bag", () => Data.m_BagData.Contains(TolvannStory.Sword), true)
            .Step("open the box", () => OpenItem(TolvannStory.ShrineBox))
            .Check("the board's buttons wait for the strings", () => (Shows(BoxPart(TolvannBoard.SkipButton)), Shows(BoxPart(TolvannBoard.ResetButton))), (false, false))
            .Step("a string tapped without the sword", () => Tap(BoxPart(TolvannBoard.StringPrefix + "0Cut")))
            .Check("still whole", () => ShrineBox.IsCut(0), false);
        script = CutStrings(script)
            .Check("cut: saved, step 34, skip and reset shown, the sword kept", () => (SavedValue(MissionFile, TolvannStory.Box.StringsCut), StepReached(Tv.M4Box.CutStep), Shows(BoxPart(TolvannBoard.SkipButton)), Shows(BoxPart(TolvannBoard.ResetButton)), Data.m_BagData.Contains(TolvannStory.Sword)),
                ("1", true, true, true, true));
        // Each character names one point, so "012345" taps points 0 to 5 in turn. It opens the
        // half here because Painted was seeded; the next test taps the same order without that
        // flag.
        script = TapRightBox(script, "012345")
            .Check("the right half open: step 39, saved, its piece takes taps", () => (StepReached(Tv.M4Box.RightStep), SavedValue(MissionFile, Tv.M4Box.RightOpen), Touchable(BoxPart(TolvannStory.TakeRightBoxPiece))), (true, "1", true))
            .Step("take the right piece", () => { Tap(BoxPart(TolvannStory.TakeRightBoxPiece)); Play.Wait(1.2); });
        // BoxPiece is handed over as the function that turns a piece's name into its path on this
        // board.
        SolveBoard(script, BoxPiece, BoardSolution)
            .Wait("the pieces fade", 1.2)
            .Check("the left half open: a flag and a lasting flag, skip and reset gone", () => (SavedValue(MissionFile, Tv.M4Box.LeftOpen), Data.GetPurchaseInfo(Tv.M4Box.LeftOpen), Shows(BoxPart(TolvannBoard.SkipButton))), ("1", true, false))
            .Step("close with a piece still inside", () => CloseItem(TolvannStory.ShrineBox))
            .Check("the box stays in the bag", () => Data.m_BagData.Contains(TolvannStory.ShrineBox), true)
            .Step("open it again and take the left piece", () => { OpenItem(TolvannStory.ShrineBox); Tap(BoxPart(TolvannStory.TakeLeftBoxPiece)); Play.Wait(1.2); })
            .Step("close", () => CloseItem(TolvannStory.ShrineBox))
            .Check("used up, both pieces in the bag", () => (Data.m_BagData.Contains(TolvannStory.ShrineBox), Data.m_BagData.Contains(TolvannStory.RightBoxPiece), Data.m_BagData.Contains(TolvannStory.LeftBoxPiece)), (false, true, true))
            .Run();
    }

    /// <summary>
    /// A right order alone is not enough: without the Painted flag nothing is saved and all points
    /// become tappable again, so the player can retry.
    /// </summary>
    [Fact]
    public void The_right_order_before_the_window_is_painted_resets_and_reset_restores_the_board()
    {
        SeedShrine();
        // Declared outside the steps because one step fills it just before the first drag and a
        // later check compares against it after the reset.
        Vector2 start = default;
        var script = TakeShrineBox(Enter(Download())).Step("open the box", () => OpenItem(TolvannStory.ShrineBox));
        script = CutStrings(script);
        // A drag of (0, 1) raises a piece's row by one, so both stones go from 3 to 4. In
        // m_Checkerboard true means a free cell: after the reset [1, 4] and [2, 4] are free again
        // and [1, 3] is taken. The repeated drag then proves that cells and pieces agree, since a
        // stale board would block it.
        TapRightBox(script, "012345")
            .Check("not open: every point takes taps again", () => (SavedValue(MissionFile, Tv.M4Box.RightOpen), ShrineBox.m_RightBoxTriggers.All(t => t!.GameObject.GetComponent<Button>()!.Interactable)), (null, true))
            .Step("two moves", () => { start = SceneObject.Find(BoxPiece("Small0"))!.Transform.AnchoredPosition; DragPiece(BoxPiece("Small0"), 0, 1); DragPiece(BoxPiece("Small1"), 0, 1); })
            .Check("moved", () => (Piece("Small0").m_NowPosY, Piece("Small1").m_NowPosY), (4, 4))
            .Step("reset", () => Tap(BoxPart(TolvannBoard.ResetButton)))
            .Check("every piece on its start cell and place, the board new", () => (Piece("Small0").m_NowPosY, Piece("Small1").m_NowPosY, SceneObject.Find(BoxPiece("Small0"))!.Transform.AnchoredPosition == start, ShrineBox.m_Checkerboard[1, 4] && ShrineBox.m_Checkerboard[2, 4] && !ShrineBox.m_Checkerboard[1, 3]), (3, 3, true, true))
            .Step("the start's moves again: the stone down", () => DragPiece(BoxPiece("Small0"), 0, 1))
            .Check("moved once more", () => Piece("Small0").m_NowPosY, 4)
            .Run();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reopened_after_the_strings_the_board_shows_with_its_buttons_and_after_solving_neither(bool solved)
    {
        // Saves one cut flag per string, as cutting them all would, and adds LeftOpen only for the
        // solved case.
        SeedShrine([.. Enumerable.Range(0, Tv.M4Box.Strings).Select(i => (Tv.M4Box.CutPrefix + i, 1)), .. solved ? [(Tv.M4Box.LeftOpen, 1)] : Array.Empty<(string, int)>()]);
        TakeShrineBox(Enter(Download()))
            .Step("open the box", () => OpenItem(TolvannStory.ShrineBox))
            .Check("no strings; the board and its buttons unless solved", () => (Visible(BoxPart(TolvannBoard.StringPrefix + "0")), Visible(BoxPiece(TolvannBoard.BlockName)), Shows(BoxPart(TolvannBoard.SkipButton)), Shows(BoxPart(TolvannBoard.ResetButton))),
                (false, !solved, !solved, !solved))
            .Run();
    }
}
