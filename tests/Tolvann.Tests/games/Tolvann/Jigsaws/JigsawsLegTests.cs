/*
 * Plays the set jigsaw and the drag jigsaw through the running game and checks what each leaves in
 * the mission file, the purchase file and the bag. A test first seeds a save through SeedJigsaws,
 * then enters the game, opens a close-up from its bag slot and lays the piece items on the board.
 * The drag jigsaw needs a second stage, in which each laid piece is also dragged onto its place.
 * Checks are lambdas, so they read the game's state when the script reaches them. One theory
 * stands apart and calls the piece-number parser directly, without a game.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>Both jigsaws: laid in any order, dragged within the tolerance, their completions kept for good, and the remark once the spells are drawn.</summary>
public sealed class JigsawsLegTests : TolvannRoute
{
    /// <summary>
    /// Five flags, for indexes 0 to 4, each paired with 1 so that they can be spread straight into
    /// the seeded mission values.
    /// </summary>
    private static readonly (string Key, int Value)[] AllSpellsDrawn = [.. Enumerable.Range(0, 5).Select(i => (Tv.M5SpellPaper.DrawnFlag(i), 1))];

    /// <summary>
    /// Starts in the map room at chapter 3 with both of its dialogues (24 and 46) already seen, so
    /// words that appear later come from the jigsaws and not from the room. A test's own flags go
    /// in through the last parameter.
    /// </summary>
    private void SeedJigsaws(IEnumerable<string> bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission11), ("ChapterIndex", 3), .. CourtyardSeen, ("WatchCh3", 1), ("WatchChat24", 1), ("WatchChat46", 1), .. more], bag: bag);

    [Fact]
    public void Fifteen_pieces_in_a_shuffled_order_complete_the_set_jigsaw_with_the_last_and_no_remark_before_the_spells()
    {
        // A permutation of 1 to 15 with each number once. The first fourteen entries are laid
        // first, and order[14], piece 8, is the one that has to complete the jigsaw.
        int[] order = [7, 3, 15, 1, 9, 12, 5, 14, 2, 10, 6, 13, 4, 11, 8];
        // The jigsaw's own item must be in the bag beside its pieces, because the close-up is
        // opened from its slot. No spell flag is seeded, which is what the final check for silence
        // depends on.
        SeedJigsaws([TolvannStory.Jigsaw2, .. TolvannStory.SpellsAndLocks.SetPieces]);
        var script = Enter(Download())
            .Step("open the set jigsaw", () => OpenJigsaw(TolvannStory.Jigsaw2, SetJigsawPop));
        // LayPieces appends one step per piece and returns the same script, so the chain can go on
        // from it. After fourteen pieces the mission file must hold no value at all (null), not
        // merely a zero.
        LayPieces(script, SetJigsawPop, TolvannSpellsAndLocks.SetBoard, order.Take(14).Select(k => Tv.Jigsaw2.PartPrefix + k))
            .Check("fourteen laid: not complete", () => (SavedValue(MissionFile, Tv.Jigsaw2.CompleteKey), Data.GetPurchaseInfo(Tv.Jigsaw2.CompleteKey)), (null, false));
        // Completion is stored in two forms, "1" in the mission file and "true" in the purchase
        // file. The wait lets the last piece's fade finish before the pictures are inspected.
        // Pictures are numbered from 1 to 15, while the saved set keys used in the candle test run
        // from 0 to 14.
        LayPieces(script, SetJigsawPop, TolvannSpellsAndLocks.SetBoard, [Tv.Jigsaw2.PartPrefix + order[14]])
            .Wait("the last fade", 1.1)
            .Check("complete in both files, every picture shown, the board untouchable, the pieces used up, the close-up's item kept", () =>
                (SavedValue(MissionFile, Tv.Jigsaw2.CompleteKey), SavedValue(PurchaseFile, Tv.Jigsaw2.CompleteKey), Enumerable.Range(1, 15).All(k => Visible(SetJigsawPop + "/" + TolvannSpellsAndLocks.SetBoard + "/Piece" + k)),
                Touchable(SetJigsawPop + "/" + TolvannSpellsAndLocks.SetBoard), TolvannStory.SpellsAndLocks.SetPieces.Any(Data.m_BagData.Contains), Data.m_BagData.Contains(TolvannStory.Jigsaw2)),
                ("1", "true", true, false, false, true))
            .Check("no remark before the spells", () => Shows(Chat), false)
            .Run();
    }

    /// <summary>
    /// Zero means "not a piece", so valid numbers run from 1 to count: 15 passes and 16 gives 0.
    /// The sign in "+3" must be refused although ordinary integer parsing accepts it, and
    /// 99999999999 exceeds an int yet must give 0 without throwing. The pieces of Jigsaw2 carry the
    /// prefix "Jigsaw1Part", which is why "Jigsaw2Part3" counts as foreign.
    /// </summary>
    [Theory]
    [InlineData("Jigsaw1Part7", 15, 7)]
    [InlineData("Jigsaw1Part15", 15, 15)]
    [InlineData("Jigsaw1Part0", 15, 0)]
    [InlineData("Jigsaw1Part16", 15, 0)]
    [InlineData("Jigsaw1Partx", 15, 0)]
    [InlineData("Jigsaw1Part", 15, 0)]
    [InlineData("Jigsaw1Part+3", 15, 0)]
    [InlineData("Jigsaw1Part99999999999", 15, 0)]
    [InlineData("Jigsaw2Part3", 15, 0)]
    [InlineData(null, 15, 0)]
    public void A_piece_number_is_read_only_from_a_whole_number_in_range(string? item, int count, int number) =>
        Assert.Equal(number, Tv.JigsawPieces.Number(item, Tv.Jigsaw2.PartPrefix, count));

    [Fact]
    public void A_foreign_item_on_the_board_does_nothing_and_stays_chosen()
    {
        // The candle is a real bag item that is no piece, so tapping the board with it chosen
        // reaches the refusal path. The board must neither use it up nor clear the choice.
        SeedJigsaws([TolvannStory.Jigsaw2, TolvannStory.Candle]);
        Enter(Download())
            .Step("open the set jigsaw", () => OpenJigsaw(TolvannStory.Jigsaw2, SetJigsawPop))
            .Step("the candle on the board", () => { ChooseInBag(TolvannStory.Candle); Tap(SetJigsawPop + "/" + TolvannSpellsAndLocks.SetBoard); })
            .Check("kept and still chosen, nothing laid, no error", () => (Data.m_BagData.Contains(TolvannStory.Candle), Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.IsSelect(TolvannStory.Candle),
                Enumerable.Range(0, 15).Any(i => Data.GetOpreationData(Tv.Jigsaw2.SetKey(i))), NoErrors()), (true, true, false, true))
            .Run();
    }

    [Fact]
    public void Four_drag_pieces_placed_within_10_units_on_both_axes_complete_the_drag_jigsaw_and_53_plays_after_the_spells_and_the_other_jigsaw()
    {
        // The spells and the other jigsaw are seeded as done, leaving the drag jigsaw as the last
        // condition for remark 53. The script then also proves that 52 was not played in its
        // place.
        SeedJigsaws([TolvannStory.Jigsaw, .. TolvannStory.SpellsAndLocks.DragPieces], [.. AllSpellsDrawn, (Tv.Jigsaw2.CompleteKey, 1)]);
        var script = Enter(Download())
            .Step("open the drag jigsaw", () => OpenJigsaw(TolvannStory.Jigsaw, DragJigsawPop));
        // The drops straddle the tolerance of 10 units: 10.5 off on both axes must leave piece 4
        // unplaced, while 9.5 and -9.5 must place it, so the sign of the offset may not matter.
        // Piece 4 goes first because it lies on top of the pile, and the rest follow as 3, 2, 1.
        // DragPlaces counts from zero, so piece 4 belongs at index 3.
        LayPieces(script, DragJigsawPop, TolvannSpellsAndLocks.DragBoard, TolvannStory.SpellsAndLocks.DragPieces)
            .Wait("the pieces fade in", 1.1)
            .Step("the top piece dropped 10.5 off", () => DragOnto(4, new Vector2(10.5f, 10.5f)))
            .Check("not placed", () => (Part(4).m_Finish, SavedValue(MissionFile, "Complete" + TolvannStory.DragPiecePrefix)), (false, null))
            .Step("dropped 9.5 off on both axes", () => DragOnto(4, new Vector2(9.5f, -9.5f)))
            .Check("placed, slid onto its place", () => (Part(4).m_Finish, SavedValue(MissionFile, "Correct" + TolvannSpellsAndLocks.DragPieceName(4)), Part(4).Transform.AnchoredPosition == TolvannSpellsAndLocks.DragPlaces[3]), (true, "1", true))
            .Step("the other three, each from the top of the pile", () => { for (int k = 3; k >= 1; k--) DragOnto(k, Vector2.Zero); })
            .Check("complete in both files", () => (SavedValue(MissionFile, "Complete" + TolvannStory.DragPiecePrefix), Data.GetPurchaseInfo("Complete" + TolvannStory.DragPiecePrefix)), ("1", true))
            .Step("53", () => TalkUntil(() => Data.GetOpreationData("WatchChat53")))
            .Check("not 52", () => SavedValue(MissionFile, "WatchChat52"), null)
            .Run();
    }

    /// <summary>
    /// Looks the piece up afresh on each call, with k from 1 to 4. A piece that has not been laid
    /// makes the lookup fail instead of returning null.
    /// </summary>
    private static Tv.JigsawPart Part(int k) => SceneObject.Find(DragPiece(k))!.GetComponent<Tv.JigsawPart>()!;
}
