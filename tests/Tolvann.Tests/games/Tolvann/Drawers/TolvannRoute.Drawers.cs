using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Drawers": the rainy bedroom's drawer chest opened, its drawers tapped in an order, and the jigsaw piece taken from it.</summary>
public abstract partial class TolvannRoute
{
    public const string ChestPop = ClosedUp + "/" + TolvannStory.OpenDrawers;

    /// <summary>The story step is marked reached.</summary>
    protected static bool StepReached(int step) => Data.GetMissionData("Step" + step.ToString(System.Globalization.CultureInfo.InvariantCulture), 0) == 1;

    protected static Tv.Pop6_Table Chest => SceneObject.Find(ChestPop)!.GetComponent<Tv.Pop6_Table>()!;

    /// <summary>Chapter 2 in the rainy bedroom, its first words seen, with <paramref name="bag"/>.</summary>
    protected void SeedRainyBedroom(IEnumerable<string> bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission6), ("ChapterIndex", 2), .. CourtyardSeen, ("WatchChat11", 1), .. more], bag: bag);

    protected StepScript OpenChest(StepScript script) => script
        .Step("Drawers: open the chest", () => { Tap(InScene(Tv.MissionName.Mission6, TolvannSpellsAndLocks.ChestButton)); Play.WaitUntil(() => Shows(ChestPop), "the chest", 3); });

    /// <summary>The drawers tapped in turn, each after the last one's 0.1 s flash.</summary>
    protected StepScript TapDrawers(StepScript script, params int[] drawers) => script
        .Step("Drawers: tap " + string.Join(" ", drawers), () =>
        {
            foreach (var drawer in drawers)
            {
                Play.WaitUntil(() => Touchable(ChestPop + "/Drawer" + drawer), "the drawer takes taps", 2);
                Tap(ChestPop + "/Drawer" + drawer);
            }
        });

    /// <summary>The chest opened with the clue's order and the piece taken.</summary>
    protected StepScript Drawers(StepScript script) => TapDrawers(OpenChest(script), 5, 0, 1, 2, 7)
        .Step("Drawers: the piece", () => { Play.WaitUntil(() => Touchable(ChestPop + "/" + TolvannStory.TakeDrawerPiece), "the piece", 2); Tap(ChestPop + "/" + TolvannStory.TakeDrawerPiece); Play.Wait(1.2); });
}
