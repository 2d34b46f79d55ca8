/*
 * Heals the fox in its den and checks that the den's bag and the normal bag stay apart. The candle
 * is seeded only in the normal bag, and the medicine and pestle only in the den's, so a mix-up
 * would show in the names on screen or in the saved list.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The fox's den and its own bag: what is shown inside, the fox healed, the normal bag unchanged afterwards.</summary>
public sealed class FoxLegTests : TolvannRoute
{
    /// <summary>
    /// Joins the names of the active slots in list order, so the checks compare the order of the
    /// items as well as which ones show.
    /// </summary>
    private static string Shown => string.Join(",", Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.m_ItemList
        .Where(s => s.GameObject.ActiveInHierarchy).Select(s => s.GameObject.Name));

    [Fact]
    public void The_fox_is_healed_with_the_dens_own_bag_and_the_normal_bag_comes_back_unchanged()
    {
        SeedFox([TolvannStory.Candle]);
        // The first check is part of the script handed to Fox, so it runs on entering the den
        // while the chapter card still blacks the screen; the others run back in the courtyard.
        Fox(Enter(Download())
            .Check("the den's bag shows, not the normal one; chapter 5's card", () => (Shown, HudNow.IsBlack), (TolvannStory.Medicine + "," + TolvannStory.DenPestle, true)))
            .Check("the card saved 6 as the chapter's script", () => SavedValue(MissionFile, Tv.TolvannScene.ScriptChapter), "6")
            .Check("the fox healed, the courtyard to continue in", () => (SavedValue(MissionFile, Tv.Mission13.Cured), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)), ("1", "3"))
            .Check("the normal bag as it was, shown and saved; the den's items not in it", () => (Shown, string.Join(",", Data.m_BagData), Data.m_BagFileName), (TolvannStory.Candle, TolvannStory.Candle, Tv.AppConst.BagFile))
            .Check("no error lines", NoErrors)
            .Run();
    }
}
