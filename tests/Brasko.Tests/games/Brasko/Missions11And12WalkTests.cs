/*
 * Plays missions 11 and 12 in one game session on seeded saves and checks the files after each.
 * PlayMission11 and PlayMission12 add their steps to the same script, so mission 12 starts from
 * what mission 11 really left behind, not from a seed of its own.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's missions 11 and 12 from the boot, on the saves mission 10's exit leaves, to mission 13's entry.</summary>
public sealed class Missions11And12WalkTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_missions_11_and_12_from_mission_10s_exit_to_mission_13()
    {
        BraskoSeed.Mission11(DataFolder);
        // Mission 11's win stays in its own file, while its finish flag is written to the file of
        // mission 12, the one that follows.
        var script = PlayMission11(EnterFromPanel(OpenBrasko(), M11.Scene))
            .Check("\"IWin\" is in mission 11's file, \"M11Finish\" in mission 12's and \"Mission1Finish\" is 11", () =>
                SavedIn(BraskoSeed.Mission11File, KillGamePanel.WinFlag) == "1" && SavedIn(BraskoSeed.Mission12File, KillGamePanel.FinishFlag) == "1"
                && SavedIn(BraskoSeed.SettingFile, KillGamePanel.FinishSetting) == "11");
        // These checks come after both missions, so the gold and the error log cover the whole
        // run.
        PlayMission12(script)
            .Check("mission 12's file holds both lines, both locks and the way out", () =>
                new[] { RedMgr.Flag, GreenMgr.Flag, WindowLocks.ColourFlag, WindowLocks.NumberFlag, Mission12.ActionFinish }.All(f => SavedIn(BraskoSeed.Mission12File, f) == "1"))
            .Check("mission 13's file knows mission 12 is done", () => SavedIn(BraskoSeed.Mission13File, "PCM12Finish") == "1")
            .Check("nothing was paid", () => Game.DataManager.Gold == 2)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
