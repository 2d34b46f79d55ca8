/*
 * Plays the living room from the title's panel and then tests its television and its larder cups
 * apart. Enter seeds the settings and opens the scene; Tv and Larder give the checks access to the
 * components' own state, next to what the screen shows. The full walk is followed by a second
 * boot, which tests that a found code is still shown after a restart.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's living room, entered from the title's mission panel on a seeded settings file.</summary>
public sealed class Mission4WalkTests : BraskoWalkTest
{
    /// <summary>
    /// The seed is written at the moment of the call and not as a step, while before and downloaded
    /// are handed on to OpenBrasko.
    /// </summary>
    private StepScript Enter(StepScript? before = null, bool downloaded = false)
    {
        BraskoSeed.AtMission(DataFolder, 3);
        return EnterFromPanel(OpenBrasko(before, downloaded), M4.Scene);
    }

    /// <summary>
    /// Read afresh by each check, so it follows the scene into a restarted host.
    /// </summary>
    private M4WatchTv Tv => SceneObject.Find(Room4 + "/TvPanel")!.GetComponent<M4WatchTv>()!;

    [Fact]
    public void Mission_4_plays_from_the_panel_to_mission_5_and_a_restart_shows_the_code_at_once()
    {
        PlayMission4(Enter())
            .Check("the code is in mission 4's file", () => SavedIn("Game2G2_Mission4", M4.TvCode) == "1")
            .Check("mission 5 is open on the title", () => SavedIn("Game2Setting", "Mission4") == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
        RestartHost();
        // Puts the settings back at mission 4 after the walk has opened mission 5. The code's flag
        // lies in mission 4's own file and must outlast this.
        BraskoSeed.AtMission(DataFolder, 3);
        EnterFromPanel(OpenBrasko(downloaded: true), M4.Scene)
            .Step("open the television", () => Tap(Room4 + "/Room/Television"))
            .Step("wait for it", () => WaitUntil(Room4 + "/TvPanel/Switch", 3))
            .Check("it shows the code's frames at once", () => Tv.m_state == M4WatchTv.CodeShown && ShowsCodeFrame(Room4))
            .Step("press a channel", () => Tap(Room4 + "/TvPanel/Channel1"))
            .Check("the channel does nothing", () => Tv.m_state == M4WatchTv.CodeShown && Tv.m_lastIndex == -1)
            .Run();
    }

    /// <summary>
    /// The code is 3, 5, 2, 1, 4. A first 3 leads to state 6, and a second 3 leaves it there, where
    /// a wrong channel would fall back to snow. In the last row 3, 5, 1 falls back, and the five
    /// right channels after it still bring up the code.
    /// </summary>
    [Theory]
    // off: the channels only say so
    [InlineData(false, new[] { 3 }, M4WatchTv.Off, "2402")]
    // the same channel twice is ignored, right or wrong
    [InlineData(true, new[] { 3, 3 }, 6, "")]
    [InlineData(true, new[] { 1, 1 }, M4WatchTv.Snow, "")]
    // a wrong channel returns to snow; the code starts again from there
    [InlineData(true, new[] { 3, 5, 1 }, M4WatchTv.Snow, "")]
    [InlineData(true, new[] { 3, 5, 1, 3, 5, 2, 1, 4 }, M4WatchTv.CodeShown, "")]
    public void The_television_steps_through_its_code_only_in_the_guides_order(bool on, int[] channels, int state, string text)
    {
        var script = CloseDialogue(Enter(), "5")
            .Step("open the television", () => Tap(Room4 + "/Room/Television"))
            .Step("wait for it", () => WaitUntil(Room4 + "/TvPanel/Switch", 3));
        // The wait lets the screens fade in before the first channel. With the set off there is no
        // wait, as the channels answer with 2402 alone.
        if (on) script = script.Step("switch it on", () => Tap(Room4 + "/TvPanel/Switch")).Wait("the screens fade in", 1.1);
        foreach (var channel in channels) script = script.Step($"press channel {channel}", () => Tap(Room4 + "/TvPanel/Channel" + channel));
        // Rows without a text pass the text check unread; the state and the saved flag decide
        // them.
        script
            .Check($"the state is {state}", () => Tv.m_state == state)
            .Check(text.Length == 0 ? "no text" : "the top bar says " + text, () => text.Length == 0 || TopSays(text))
            .Check("the code is saved only when shown", () => GameDataManager.GetOpreationData(M4.TvCode) == (state == M4WatchTv.CodeShown))
            .Run();
    }

    private LarderPlanel Larder => SceneObject.Find(Pops + "/LarderPop")!.GetComponent<LarderPlanel>()!;

    /// <summary>
    /// A cup holds 0 for empty, 1 for vodka and 2 for rum. The same drink again empties it, another
    /// replaces it: 0, 1, 0, 1, 2. In the last step, selecting the rum that is already selected
    /// clears the selection, so the cup empties; the text 2404 tells this from pouring rum twice.
    /// </summary>
    [Fact]
    public void A_cup_fills_with_a_drink_empties_with_the_same_one_again_and_without_one_says_2404()
    {
        var script = CloseDialogue(Enter(), "5")
            .Step("give the vodka and the rum", () => SpotServices.Services.GiveAll([LarderPlanel.Vodka, LarderPlanel.Rum]))
            .Wait("they float in", 1)
            .Step("open the larder", () => Tap(Room4 + "/Room/Larder"))
            .Step("wait for it", () => WaitUntil(Pops + "/LarderPop/Cup1", 3))
            .Wait("it grows to its size", PopScalesIn)
            .Step("pour vodka into cup 1", () => { SelectItem(LarderPlanel.Vodka); Tap(Pops + "/LarderPop/Cup1"); })
            .Check("cup 1 holds vodka, in the room too", () => Larder.m_MyKey[0] == 1 && SceneObject.Find(Room4 + "/Room/Larder/Cup1")!.GetComponent<Image>()!.Sprite!.Name == "WdM4_Cup1_vodka")
            .Step("vodka again", () => Tap(Pops + "/LarderPop/Cup1"))
            .Check("cup 1 is empty", () => Larder.m_MyKey[0] == 0)
            .Step("vodka, then rum", () =>
            {
                // The vodka is still selected from the first pour, so this tap fills the empty cup
                // again.
                Tap(Pops + "/LarderPop/Cup1");
                SelectItem(LarderPlanel.Rum);
                Tap(Pops + "/LarderPop/Cup1");
            })
            .Check("cup 1 holds rum", () => Larder.m_MyKey[0] == 2)
            .Step("nothing selected", () => { SelectItem(LarderPlanel.Rum); Tap(Pops + "/LarderPop/Cup1"); })
            .Check("cup 1 is empty and the top bar says 2404", () => Larder.m_MyKey[0] == 0 && TopSays("2404"));
        script.Run();
    }
}
