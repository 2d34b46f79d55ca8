/*
 * Opens the rainy bedroom's chest with a wrong order, then with the right one, and checks the
 * drawer images, the typed key, the bag and the mission file. Both orders run in one script, so
 * the second also proves that the first left nothing behind. A restart then shows that the solved
 * state comes from the save.
 */
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The drawer chest: a wrong order flashes and starts again, the clue's order opens it for good.</summary>
public sealed class DrawersLegTests : TolvannRoute
{
    [Fact]
    public void A_wrong_fifth_drawer_starts_again_and_5_0_1_2_7_opens_the_chest_for_good()
    {
        SeedRainyBedroom([TolvannStory.DrawerClue]);
        // The first four drawers match the clue's order and only the fifth differs, 6 instead of
        // 7, so the answer comes after the fifth tap. All images then stand at alpha 1 for the
        // flash and return to 0 within the 0.3 s wait, with the key empty again.
        var script = TapDrawers(OpenChest(Enter(Download())), 5, 0, 1, 2, 6)
            .Check("every drawer flashes open, 2066", () => (Chest.m_TableImages.All(i => i!.Color.a == 1f), HudNow.m_FloatingText!.Content), (true, TolvannSpellsAndLocks.Texts[Tv.Pop6_Table.Wrong]))
            .Wait("the flash", 0.3)
            .Check("all shut again, nothing kept", () => (Chest.m_TableImages.Any(i => i!.Color.a > 0f), Chest.m_MyKey, SavedValue(MissionFile, Tv.Pop6_Table.Opened)), (false, "", null));
        // The full order is tapped again from 5, since the wrong try emptied the key. The piece
        // can be taken only once its spot is touchable, and the 1.2 s after the tap let it reach
        // the bag before the check.
        TapDrawers(script, 5, 0, 1, 2, 7)
            .Step("the piece", () => { Play.WaitUntil(() => Touchable(ChestPop + "/" + TolvannStory.TakeDrawerPiece), "the piece", 2); Tap(ChestPop + "/" + TolvannStory.TakeDrawerPiece); Play.Wait(1.2); })
            .Check("open: step 107, the clue gone, drawers 3 and 4 open, the piece taken", () =>
                (SavedValue(MissionFile, Tv.Pop6_Table.Opened), StepReached(Tv.Pop6_Table.SolvedStep), Data.m_BagData.Contains(TolvannStory.DrawerClue), Chest.m_TableImages[3]!.Color.a, Chest.m_TableImages[4]!.Color.a, Data.m_BagData.Contains("Jigsaw1Part6")),
                ("1", true, false, 1f, 1f, true))
            .Run();
        RestartHost();
        // Drawer 0 refusing touch shows that the order cannot be entered a second time.
        OpenChest(Restart())
            .Check("after a restart the chest shows open and takes no drawer taps", () => (Chest.m_TableImages[3]!.Color.a, Touchable(ChestPop + "/Drawer0")), (1f, false))
            .Run();
    }
}
