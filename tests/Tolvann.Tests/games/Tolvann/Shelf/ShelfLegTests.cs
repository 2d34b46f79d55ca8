/*
 * Plays the bookshelf puzzle through taps on a seeded save and compares the live shelf component,
 * the bag and the mission save with what should follow. Each test seeds first, then enters the
 * game and queues steps and checks on a script that runs in order at Run. Slots and books share
 * one numbering, so the shelf is solved when slot n shows sprite n. The swaps, the seeding and the
 * close-up paths come from the shared route class.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The map room's bookshelf as a player meets it.</summary>
public sealed class ShelfLegTests : TolvannRoute
{
    [Fact]
    public void Fourteen_swaps_put_the_books_in_order_and_the_score_taken_ends_the_paintings_use()
    {
        // The painting is seeded so that the later check can see it leave the bag when the score
        // is taken.
        SeedShelf([TolvannStory.ShelfPainting]);
        // The first pair is tapped as 6 then 0, the reverse of the route's (0, 6), so the tapping
        // order within a pair must not matter. The order of the pairs does: slots 18, 20, 26 and
        // 27 are each swapped twice. The last pair is held back to show that thirteen swaps leave
        // the shelf shut.
        var shelf = Enter(Download())
            .Step("open the shelf", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.ShelfButton, ShelfPop))
            .Step("swap slots 6 and 0", () => SwapBooks([(6, 0)]))
            .Check("book 0 stands in slot 0, nothing greyed", () => (Shelf.m_MyKey[0], Shelf.m_BookImages[0]!.Sprite == Shelf.m_BookSprites[0], Shelf.m_BookImages[6]!.Color == Color.White), (0, true, true))
            .Step("the other swaps but the last", () => SwapBooks(ShelfSwaps[1..^1]))
            .Check("not yet open", () => (SavedValue(MissionFile, TolvannStory.ShelfOpen), Touchable(ShelfBook(26))), (null as string, true))
            .Step("the last swap", () => SwapBooks([ShelfSwaps[^1]]))
            .Check("open: the books untouchable, the skip gone", () => (SavedValue(MissionFile, TolvannStory.ShelfOpen), Touchable(ShelfBook(26)), Shows(ShelfPop + "/" + TolvannPlaceCloseUps.Skip)), ("1", false, false))
            .Step("take the score", () => { Play.WaitUntil(() => Touchable(ShelfPop + "/" + TolvannPuzzleCloseUps.MusicSpot), "the score", 3); Tap(ShelfPop + "/" + TolvannPuzzleCloseUps.MusicSpot); });
        shelf.Check("the score in, the painting gone, saved with its step", () => (Data.m_BagData.Contains(TolvannStory.Music), Data.m_BagData.Contains(TolvannStory.ShelfPainting),
                SavedValue(MissionFile, Tv.Pop11_BookShelf.TakeMusic), SavedValue(MissionFile, "Step" + Tv.Pop11_BookShelf.MusicStep)), (true, false, "1", "1"))
            .Run();
        RestartHost();
        // The shelf is rebuilt from the save alone. The string gains an "x" for each book out of
        // place, so an empty one means all are in order.
        Restart()
            .Step("open the shelf again", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.ShelfButton, ShelfPop))
            .Check("in order and open, the score gone", () => (string.Concat(Shelf.m_BookImages.Select((b, i) => b!.Sprite == Shelf.m_BookSprites[i] ? "" : "x")), Visible(ShelfPop + "/ShelfCompartment"),
                Touchable(ShelfPop + "/" + TolvannPuzzleCloseUps.MusicSpot)), ("", true, false))
            .Run();
    }

    [Fact]
    public void The_selected_book_greys_and_a_second_tap_on_it_puts_it_back()
    {
        SeedShelf([]);
        // No second slot is involved, so the key order must still equal StartOrder; -1 is the
        // value for no selection.
        Enter(Download())
            .Step("open the shelf", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.ShelfButton, ShelfPop))
            .Step("tap slot 3", () => Tap(ShelfBook(3)))
            .Check("grey and selected", () => (Shelf.m_BookImages[3]!.Color == Color.Grey, Shelf.m_NowSelect), (true, 3))
            .Step("tap it again", () => Tap(ShelfBook(3)))
            .Check("white, nothing selected, nothing moved", () => (Shelf.m_BookImages[3]!.Color == Color.White, Shelf.m_NowSelect, string.Join(",", Shelf.m_MyKey)), (true, -1, string.Join(",", Tv.Pop11_BookShelf.StartOrder)))
            .Run();
    }
}
