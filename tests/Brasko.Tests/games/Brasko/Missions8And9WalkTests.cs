/*
 * Plays missions 8 and 9 in one session on seeded saves to mission 10's entry, and mission 9 once
 * more from a seed of its own. The long run proves the hand-over, including that mission 8's
 * countdown does not follow the player into mission 9; the short one shows whether mission 9 works
 * without mission 8 before it.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's missions 8 and 9 from the boot, on the saves mission 7's door leaves, to mission 10's entry.</summary>
public sealed class Missions8And9WalkTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_missions_8_and_9_from_mission_7s_door_to_mission_10()
    {
        BraskoSeed.Mission8(DataFolder);
        // Filled by a step at the end of mission 8 and read by the check after it. It starts at 0,
        // so the check fails if no time was noted.
        int left = 0;
        var script = PlayMission8(EnterFromPanel(OpenBrasko(), M8.Scene))
            .Step("note the seconds left at the stairs", () => left = SceneObject.Find(Hud)!.GetComponent<Window_Common>()!.m_Timer)
            .Check("mission 8 was done within its countdown", () => left > 0)
            .Check("mission 8's file holds the painting, the camera, its restore flag and the finish", () =>
                new[] { Draw.Done, ShowRedLine.Used, Mission8.UsedCamera, Mission8.Finish }.All(f => SavedIn(BraskoSeed.Mission8File, f) == "1"))
            .Check("the countdown is gone in mission 9", () => TimerSeconds() == -1);
        // Mission 9 writes its finish to mission 10's file, not to its own, so the two checks read
        // different files.
        PlayMission9(script)
            .Check("mission 9's file holds the repair, the magnet and the key's way out", () =>
                new[] { M9.Lighting, M9.GetMagnet, M9.KeyOut }.All(f => SavedIn(BraskoSeed.Mission9File, f) == "1"))
            .Check("\"M9Finish\" lands in mission 10's file and \"Mission1Finish\" is 9", () =>
                SavedIn("Game2G2_Mission10", Mission9.Finish) == "1" && SavedIn(BraskoSeed.SettingFile, Mission9.FinishSetting) == "9")
            .Check("nothing was paid", () => Game.DataManager.Gold == 2)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void Mission_9_plays_from_a_seed_at_mission_8s_stairs()
    {
        BraskoSeed.Mission9(DataFolder);
        PlayMission9(EnterFromPanel(OpenBrasko(), M9.Scene))
            .Check("mission 10's file knows mission 9 is done", () => SavedIn("Game2G2_Mission10", Mission9.Finish) == "1")
            .Run();
    }
}
