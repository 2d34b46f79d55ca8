/*
 * Plays missions 13 and 14 in one session on seeded saves, up to mission 15's entry. Mission 14 is
 * added to the script that mission 13 ended, so a wrong hand-over between the two shows up here.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's missions 13 and 14 from the boot, on the saves mission 12's window exit leaves, to mission 15's entry.</summary>
public sealed class Missions13And14WalkTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_missions_13_and_14_from_mission_12s_window_to_mission_15()
    {
        BraskoSeed.Mission13(DataFolder);
        // A finish leaves two marks: "M13Finish" in the mission's own file and "PCM13Finish" in
        // the next one's. "LastMission" holds the last mission done, so 13 means that 14 is next.
        var script = PlayMission13(EnterFromPanel(OpenBrasko(), M13.Scene))
            .Check("mission 13's file holds the story's step and its locks", () =>
                new[] { Mission13.PicturesStep, M13.Computer, M13.Drawer, M13.DoorPad }.All(f => SavedIn(BraskoSeed.Mission13File, f) == "1"))
            .Check("\"M13Finish\" lands in mission 13's file, \"PCM13Finish\" in mission 14's, and mission 14 is the one to continue", () =>
                SavedIn(BraskoSeed.Mission13File, "M13Finish") == "1" && SavedIn(BraskoSeed.Mission14File, "PCM13Finish") == "1"
                && SavedIn(BraskoSeed.SettingFile, "LastMission") == "13");
        // Gold still at 2 shows that the locks were solved by playing, not by a paid skip.
        PlayMission14(script)
            .Check("mission 14's file holds its locks and \"M14Finish\", mission 15's \"PCM14Finish\"", () =>
                new[] { M14.Safe, M14.Machine, M14.Lift, M14.Dials, "M14Finish" }.All(f => SavedIn(BraskoSeed.Mission14File, f) == "1")
                && SavedIn(BraskoSeed.Mission15File, "PCM14Finish") == "1")
            .Check("nothing was paid", () => Game.DataManager.Gold == 2)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
