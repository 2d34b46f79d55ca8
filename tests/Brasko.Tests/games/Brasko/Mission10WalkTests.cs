/*
 * Plays mission 10 end to end on seeded saves, then reads the save files back to check the flags
 * it leaves for itself, for mission 11 and for the settings.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's mission 10 from the boot, on the saves mission 9's door leaves, to mission 11's entry.</summary>
public sealed class Mission10WalkTests : BraskoWalkTest
{
    [Fact]
    public void Mission_10_plays_from_a_seed_at_mission_9s_door_to_mission_11()
    {
        // The seed is written before OpenBrasko is called, so the saves are in the data folder
        // when the game opens. The checks are added after PlayMission10's own steps, so they see
        // the state at mission 11's entry.
        BraskoSeed.Mission10(DataFolder);
        PlayMission10(EnterFromPanel(OpenBrasko(), M10.Scene))
            .Check("mission 10's file holds the dish, the seed, the feather, the sewer, the door and the restore flags", () =>
                new[] { PanMgrPop.AllIn, PanMgrPop.SeedFound, Feather.Burnt, Knife.Opened, Mission10.CutDoor, M10.Fired, GetWater.DoneFlag, Mission10.OutAround }
                    .All(f => SavedIn(BraskoSeed.Mission10File, f) == "1"))
            .Check("mission 11 knows mission 10 is done; mission 10 is recorded as finished and mission 11 to continue", () =>
                SavedIn("Game2G2_Mission11", "PCM10Finish") == "1" && SavedIn(BraskoSeed.SettingFile, Mission10.FinishSetting) == "10"
                && SavedIn(BraskoSeed.SettingFile, "LastMission") == "10")
            .Check("nothing was paid", () => Game.DataManager.Gold == 2)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
