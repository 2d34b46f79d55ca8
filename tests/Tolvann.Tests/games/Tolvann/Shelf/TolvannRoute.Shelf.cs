using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Shelf": in the map room the bookshelf is opened, its 28 books put in order by fourteen
/// swaps of two, and the music score taken from the compartment that opens.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string ShelfPop => ClosedUp + "/" + TolvannPuzzleCloseUps.ShelfPop;

    public static string ShelfBook(int slot) => ShelfPop + "/" + TolvannPuzzleCloseUps.Book + slot;

    protected static Tv.Pop11_BookShelf Shelf => SceneObject.Find(ShelfPop)!.GetComponent<Tv.Pop11_BookShelf>()!;

    /// <summary>The fourteen swaps that put the shelf's books in order.</summary>
    public static readonly (int, int)[] ShelfSwaps = [(0, 6), (1, 24), (2, 10), (3, 14), (4, 27), (5, 17), (7, 19), (9, 26), (12, 25), (13, 20), (15, 18), (16, 22), (18, 20), (26, 27)];

    /// <summary>The map room at chapter 3 with <paramref name="bag"/>.</summary>
    protected void SeedShelf(string[] bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission11), ("ChapterIndex", 3), .. CourtyardSeen, ("WatchCh3", 1), ("WatchChat11", 1), .. more], bag: bag);

    protected void SwapBooks(IEnumerable<(int A, int B)> swaps)
    {
        foreach (var (a, b) in swaps)
        {
            Tap(ShelfBook(a));
            Tap(ShelfBook(b));
        }
    }

    /// <summary>The shelf opened, its books swapped into order, the score taken.</summary>
    protected StepScript ShelfLeg(StepScript script) => script
        .Step("Shelf: open the shelf", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.ShelfButton, ShelfPop))
        .Step("Shelf: swap the books into order", () => SwapBooks(ShelfSwaps))
        .Step("Shelf: take the score", () => { Play.WaitUntil(() => Touchable(ShelfPop + "/" + TolvannPuzzleCloseUps.MusicSpot), "the score", 3); Tap(ShelfPop + "/" + TolvannPuzzleCloseUps.MusicSpot); })
        .Step("Shelf: the score in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.Music), "the score in the bag", 3));
}
