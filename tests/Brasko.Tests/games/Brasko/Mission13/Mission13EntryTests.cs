/*
 * Seeds a save in which mission 13 has been entered and its pictures step is done, then walks into
 * the room twice in one script. The first entry must play the dialogue and save it as watched, and
 * that saved flag must keep the second entry silent. The advert count read before the first entry
 * is the baseline for both advert checks.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 13's set-ups after its story: dialogue "PCM13_1" once, and an interstitial at every set-up.</summary>
public sealed class Mission13EntryTests : BraskoWalkTest
{
    [Fact]
    public void After_the_story_the_next_set_up_plays_PCM13_1_once_and_every_set_up_asks_for_one_interstitial()
    {
        BraskoSeed.Mission13(DataFolder);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission13File, [.. BraskoSeed.Mission13Entered.Select(f => (f, "1")), (Mission13.PicturesStep, "1")]);
        // Set when the script runs, not while it is built; the later lambdas share this captured
        // variable and so read the baseline.
        int adverts = 0;
        var script = OpenBrasko().Step("note the adverts closed", () => adverts = Adverts.Closed);
        script = CloseDialogue(EnterFromPanel(script, M13.Scene).Check("no story", () => !Shows(Room13 + "/Story")), Mission13.SecondEntryChat)
            .Check("one interstitial, and the dialogue saved as watched", () => Adverts.Closed == adverts + 1 && SavedIn(BraskoSeed.Mission13File, "WatchChat" + Mission13.SecondEntryChat) == "1")
            .Step("tap Home", () => Tap(Hud + "/Btn_Home"))
            .Step("wait for the title", () => WaitUntil(Title + "/Btn_Start", 5))
            // Interstitials come at least 6 s apart: a player who lingers on the title sees the next one.
            .Wait("on the title, past the adverts' spacing", C_SDK.AdInterstitial.MinSpacingSeconds + 1);
        // The total is baseline plus two because the title screen does not reset the count.
        EnterFromPanel(script, M13.Scene)
            .Wait("a moment for a dialogue", 1)
            .Check("built again: no dialogue this time", () => !Shows(Chat) && Shows(Room13 + "/Room/Desk"))
            .Step("close the advert on screen", Adverts.CloseShown)
            .Check("one more interstitial", () => Adverts.Closed == adverts + 2)
            .Run();
    }
}
