/*
 * Checks the opening of chapter 4 in the rainy study, where a chapter card is followed by the
 * map's notice and two guided taps. The card's flag lives in the mission file and the two guide
 * flags in the purchase file, so each test seeds a different mix of them. MapGuide performs the
 * taps and ends in the calm study; RainyBook then returns through the map and takes the book.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The rainy study as chapter 4 opens in it: its card once, the map's notice and its two guided
/// taps, which only the second's lasting flag ends (a quit between them shows both again), the
/// exchange into the study and back, and "59" once the rainy book is taken.
/// </summary>
public sealed class MapGuideLegTests : TolvannRoute
{
    [Fact]
    public void Chapter_4_opens_with_its_card_and_the_map_guide_then_the_rainy_book_speaks()
    {
        SeedMapGuide();
        // The card is checked before any waiting, while the cover is still black and the notice
        // absent. The next step only waits for the notice's OK button, allowing 5 s for a 3 s
        // card; the tap on it is left to MapGuide.
        var script = Enter(Download())
            .Check("the card on the black cover, no notice yet", () => (HudNow.IsBlack, HudNow.m_TitleImage!.Sprite!.Name.Contains(nameof(Tv.SpriteTextId.Ch4)), Shows(Box)), (true, true, false))
            .Step("the card's 3 s", () => WaitUntil(BoxOk, 5))
            .Check("the card remembered, the chapter's script", () => (SavedValue(MissionFile, "WatchCh4"), SavedValue(MissionFile, Tv.TolvannScene.ScriptChapter)), ("1", "4"))
            .Check("the map's notice", () => SceneObject.Find(Box)!.GetComponentsInChildren<Text>().Any(t => t.Content == Tv.CopyServices.Shared.Text(Tv.Window_CW.UseMapText)), true);
        // MapGuide is an argument here, so its steps and the two checks chained to it are queued
        // before those of RainyBook. That order matters, because the saved scene must be read
        // while the player is still in the study.
        RainyBook(MapGuide(script)
            .Check("both taps remembered for good, the study is the scene to continue in", () => (SavedValue(PurchaseFile, Tv.Mission10.MapGuide1), SavedValue(PurchaseFile, Tv.Mission10.MapGuide2),
                SavedValue(MissionFile, Tv.AppConst.LastSceneTag)), ("true", "true", ((int)Tv.MissionName.Mission5).ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Check("the map closed behind the exchange", () => Shows(Map), false))
            .Check("the book and its words", () => (Data.m_BagData.Contains(TolvannStory.RainyBook), SavedValue(MissionFile, "WatchChat59")), (true, "1"))
            .Check("no notice again", () => Shows(Box), false)
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_quit_after_the_first_guided_tap_shows_the_notice_and_both_taps_again_and_a_seen_card_is_not_written_again()
    {
        // Stands for a quit between the taps: the card has been seen and only the first guide flag
        // is stored.
        SeedMapGuide(more: [("WatchCh4", 1)], purchases: [Tv.Mission10.MapGuide1]);
        // MapGuide waits for the first guide as well, so the script would fail if the stored flag
        // made the game skip to the second. The script chapter stays null because a card already
        // seen must not write it again.
        MapGuide(Enter(Download())
            .Check("no card, the chapter's script left alone", () => (HudNow.IsBlack, SavedValue(MissionFile, Tv.TolvannScene.ScriptChapter)), (false, null)))
            .Check("both remembered now", () => SavedValue(PurchaseFile, Tv.Mission10.MapGuide2), "true")
            .Run();
    }

    [Fact]
    public void Before_chapter_4_the_rainy_study_shows_no_card_and_teaches_no_map()
    {
        SeedMapGuide(chapter: 2);
        // The 4 s wait outlasts the card's 3 s, so a notice that follows a card would have had
        // time to show.
        Enter(Download())
            .Wait("a while", 4)
            .Check("no card, no notice, nothing written", () => (HudNow.IsBlack, Shows(Box), SavedValue(MissionFile, "WatchCh4"), SavedValue(MissionFile, Tv.TolvannScene.ScriptChapter)), (false, false, null, null))
            .Run();
    }
}
