/*
 * Plays whole stretches of the upper floor in a test host, from a seeded save to what ends up on
 * disk. Each test seeds the save, enters the game and lets inherited helpers such as Walk,
 * Superintendent and Escape append steps to one script, which plays them in order when Run is
 * called. A check given as a string passes on null and otherwise reports the text it returns.
 * Played gathers the dialogues over a whole test, so counts span several visits unless a test
 * clears it.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using S = global::Ostrevik.OsKeys.Superintendent;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The legs "Superintendent" and "Playground" from the upper floor's seed (day 3 in the second
/// passage), played by taps, holds and the bag, and the escape replayed on a second entry ("Escape" and "Ending" from the escape script's seed
/// are played in <see cref="OstrevikTitleTests"/>).
/// </summary>
public sealed class SuperintendentLegTests : OstrevikRoute
{
    private const string UpperSeed = "ostrevik-upper";

    /// <summary>
    /// Enters the room twice within one script. Since Played is not cleared in between, a count of
    /// exactly one for the entry dialogue proves both that the first visit played it and that the
    /// second did not.
    /// </summary>
    [Fact]
    public void Leg_Superintendent_then_a_second_visit_plays_no_10175()
    {
        SeedFrom(UpperSeed, [], [Ov.OsKeys.FingerprintPaperRed, Ov.OsKeys.Brig.PasswordNote]);
        var script = Enter(Download()).Step("Superintendent: play out what plays on entry", PlayWhilePlaying);
        Superintendent(script);
        Walk(script, Ov.MissionName.SecondFloorPassage2, Ov.MissionName.MissionSuperintendentRoom)
            .Check("a second visit: no dialogue, the puzzles' flags on disk", () =>
                Played.Count(p => p == S.EnterChat) == 1 && Chat is null ? null : string.Join(",", Played))
            .Check("\"MissionInlet\" holds the five puzzles", () => Missing(MissionFile, S.Bookrack, S.Radio, S.Secretaire, S.SafeBox, S.Computer, Ov.OsKeys.Upstairs.Fingerprint))
            .Check("the radio wrote no dial settings", () => Saved(Ov.GameDataManager.settingStr).Contains("MyKey") ? Saved(Ov.GameDataManager.settingStr) : null)
            .Run();
        // A logged error does not stop the script, so the log is looked at separately once all
        // steps have passed.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Needs two scripts, because the host is restarted halfway: the first moves a dial and leaves,
    /// the second finds it again from the save alone.
    /// </summary>
    [Fact]
    public void Leg_Playground_with_its_dials_kept_over_a_restart()
    {
        SeedFrom(UpperSeed, [], [Ov.OsKeys.Keystrings]);
        var script = Enter(Download()).Step("Playground: play out what plays on entry", PlayWhilePlaying);
        Walk(script, Ov.MissionName.SecondFloorPassage2, Ov.MissionName.SecondFloorPassage1, Ov.MissionName.MissionPlayground)
            .Step("open the radio", () => OpenCloseUpAt(Scene(Ov.MissionName.MissionPlayground) + "/" + PlaygroundScene.Radio, S.PlaygroundRadio))
            .Step("dial 3 two steps on", () =>
            {
                // Each tap moves the dial one position on. It starts at 2, so two taps give 2, 3,
                // 4, and 4 is the value the save must hold.
                Tap(OnBoard(S.PlaygroundRadio, SuperintendentLocks.KnobName(3)));
                Tap(OnBoard(S.PlaygroundRadio, SuperintendentLocks.KnobName(3)));
            })
            .Check("kept: 4", () => SavedDial(3) == "4" ? null : SavedDial(3))
            .Step("close the radio", () => CloseCloseUp(S.PlaygroundRadio));
        // Leaving from the first passage: a launch into the playground (10 and on) offers the hub's restart.
        Walk(script, Ov.MissionName.MissionPlayground, Ov.MissionName.SecondFloorPassage1).Run();
        // The first script has to be run to its end before this, since the restarted host knows
        // only what those steps left on disk.
        RestartHost();
        // Emptied so that the check for the playground's entry dialogue below sees only what plays
        // after the restart; the first visit has already put it in the list.
        Played.Clear();
        var again = Relaunch().Step("play out what plays on entry", PlayWhilePlaying)
            .Check("back in the first passage", () => Current == Ov.MissionName.SecondFloorPassage1 ? null : Current?.ToString());
        // Dial 3 is checked twice, as a stored position and as a drawn angle: 4 steps of -45
        // degrees make -180. The other three still stand where the puzzle starts them.
        Walk(again, Ov.MissionName.SecondFloorPassage1, Ov.MissionName.MissionPlayground)
            .Check("no \"10171\" again", () => !Played.Contains(S.PlaygroundChat) ? null : string.Join(",", Played))
            .Step("open the radio", () => OpenCloseUpAt(Scene(Ov.MissionName.MissionPlayground) + "/" + PlaygroundScene.Radio, S.PlaygroundRadio))
            .Check("the dials at 3, 1, 6, 4 after the restart, dial 3 drawn at 4 steps", () =>
                YardRadio.m_MyKey.SequenceEqual([3, 1, 6, 4]) && YardRadio.m_Trans[3]!.LocalRotationZ == 4 * -45f ? null : string.Join(",", YardRadio.m_MyKey))
            .Step("put dial 3 back to 2 and close", () =>
            {
                // Two steps back take the dial from 4 over 3 to 2, undoing the first script's
                // change, so the playground leg that follows meets the dials in their starting
                // positions.
                Tap(OnBoard(S.PlaygroundRadio, SuperintendentLocks.BackName(3)));
                Tap(OnBoard(S.PlaygroundRadio, SuperintendentLocks.BackName(3)));
                CloseCloseUp(S.PlaygroundRadio);
            });
        Walk(again, Ov.MissionName.MissionPlayground, Ov.MissionName.SecondFloorPassage1, Ov.MissionName.SecondFloorPassage2);
        // The leg sets out from the second passage, where the walk above ends. The room was
        // already visited before the restart, so its entry dialogue must not be expected again.
        Playground(again, firstVisit: false).Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Leaves the ending halfway through and enters again. The save must still name the
    /// superintendent's room as the last scene, "4", or the second entry would not start there and
    /// replay the escape.
    /// </summary>
    [Fact]
    public void With_the_escape_set_in_motion_every_entry_into_the_room_plays_10196_into_the_ending()
    {
        SeedFrom(EscapeSeed, []);
        var script = Escape(Enter(Download()))
            .Step("Ending: play its first dialogue out", () =>
            {
                // The ending's first dialogue comes up only some time after the escape, so the
                // step waits for it before playing it out. Home is then tapped 0.3 seconds after
                // its end, before the next dialogue has begun.
                WaitForDialogue(Ov.MissionSucceed.Paragraphs[0], 12);
                PlayOut(Ov.MissionSucceed.Paragraphs[0]);
            })
            .Wait("Ending: into the cut to the stand-off", 0.3)
            .Step("Ending: tap Home between the dialogues", () => Tap(Scene(Ov.MissionName.MissionSucceed) + "/Btn_Home"))
            .Step("wait for the list", () => WaitUntil(Cell, 10))
            .Check("the room is still the last scene", () => SavedValue("OVNowMission", "Setting") == "4" ? null : Saved("Setting"));
        // Runs the same escape steps a second time on the same script. Played still holds the
        // first entry, hence the expected count of two.
        Escape(EnterAgain(script))
            .Check("\"10196\" played on both entries", () => Played.Count(p => p == S.EscapeChat) == 2 ? null : string.Join(",", Played))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
