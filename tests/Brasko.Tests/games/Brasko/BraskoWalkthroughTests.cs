/*
 * Plays the game in one continuous run per test and compares what the save files hold with what
 * the missions should have left there. A single StepScript is handed from leg to leg: each
 * PlayMissionN appends its steps and returns the script, and checks are appended between the legs.
 * The steps are lambdas that play in the order they were added once Run is called, so the legs
 * must be chained in mission order. The first test checks along the way; the second goes one
 * mission further and checks only at its end.
 */
using Engine;
using GameContent;

namespace Game.Tests.Brasko;

/// <summary>
/// Brasko played from the program's boot through every built mission, leg after leg, and what
/// each leg leaves in the save files. Each <c>PlayMissionN</c> starts where the one before ends
/// (its room just opened, its dialogue not yet closed) and ends on the next mission's room: the
/// last leg here ends as mission 10's room opens.
/// </summary>
public sealed class BraskoWalkthroughTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_from_startup_through_mission_9()
    {
        var script = PlayMission1(StartMission(OpenBrasko(), BraskoRoute.M1.Scene));
        // Saved values are compared as text: a mission flag reads "1", but this setting reads
        // "True", so the exact string matters.
        script = PlayMission2(script)
            .Check("the pipes are saved in mission 2's file", () => SavedIn("Game2G2_Mission2", BraskoRoute.M2.PipesFlag) == "1")
            .Check("two missions are done", () => SavedIn("Game2Setting", "IsCompleteTwoMission") == "True");
        script = PlayMission3(script)
            .Check("the four pigment flags and the dish's are in mission 3's file", () =>
                Game02.Pigments.Beakers.All(b => SavedIn("Game2G2_Mission3", b.Flag) == "1") && SavedIn("Game2G2_Mission3", Game02.Pigments.AllOver) == "1");
        script = PlayMission4(script)
            .Check("the television's code is in mission 4's file", () => SavedIn("Game2G2_Mission4", BraskoRoute.M4.TvCode) == "1");
        // Mission 5 leaves values in three files: its own, mission 6's and the settings.
        // "Mission1Finish" holds the number of the mission finished last: "5" here, "9" and "10"
        // after the later legs.
        script = PlayMission5(script)
            .Check("the grid is in mission 5's file", () => SavedIn("Game2G2_Mission5", BraskoRoute.M5.Grid) == "1")
            .Check("mission 5's finish is in mission 6's file", () => SavedIn("Game2G2_Mission6", Game02.Mission5.FinishFlag) == "1")
            .Check("the settings say five missions are finished", () => SavedIn("Game2Setting", "Mission1Finish") == "5");
        // Mission 6's flag is read only after mission 7 has been played, so it must also survive
        // that leg.
        script = PlayMission7(PlayMission6(script))
            .Check("mission 6's car pictures are in its file", () => SavedIn("Game2G2_Mission6", BraskoRoute.M6.CarPictures) == "1")
            .Check("mission 7's climb and pictures are in its file; mission 8 knows mission 7 is done", () =>
                SavedIn("Game2" + BraskoRoute.M7.Scene, BraskoRoute.M7.GoRoom) == "1" && SavedIn("Game2" + BraskoRoute.M7.Scene, BraskoRoute.M7.Pictures) == "1"
                && SavedIn("Game2G2_Mission8", "PCM7Finish") == "1");
        // The log is checked after the last leg, so an error logged during any earlier mission
        // still fails the test.
        PlayMission9(PlayMission8(script))
            .Check("\"M9Finish\" lands in mission 10's file and \"Mission1Finish\" is 9", () =>
                SavedIn("Game2G2_Mission10", Game02.Mission9.Finish) == "1" && SavedIn("Game2Setting", Game02.Mission9.FinishSetting) == "9")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void Brasko_plays_from_startup_through_mission_10()
    {
        // Nested calls build from the inside out: OpenBrasko's steps come first, mission 7's last.
        var script = PlayMission7(PlayMission6(PlayMission5(PlayMission4(PlayMission3(PlayMission2(PlayMission1(StartMission(OpenBrasko(), BraskoRoute.M1.Scene))))))));
        PlayMission10(PlayMission9(PlayMission8(script)))
            .Check("mission 10's file holds the dish, the seed, the feather, the sewer, the door and the restore flags", () =>
                new[] { Game02.PanMgrPop.AllIn, Game02.PanMgrPop.SeedFound, Game02.Feather.Burnt, Game02.Knife.Opened, Game02.Mission10.CutDoor,
                    BraskoRoute.M10.Fired, Game02.GetWater.DoneFlag }.All(f => SavedIn("Game2G2_Mission10", f) == "1"))
            .Check("\"M10OutAround\" is in mission 10's file and \"PCM10Finish\" in mission 11's", () =>
                SavedIn("Game2G2_Mission10", Game02.Mission10.OutAround) == "1" && SavedIn("Game2G2_Mission11", "PCM10Finish") == "1")
            .Check("\"Mission1Finish\" is 10", () => SavedIn("Game2Setting", Game02.Mission10.FinishSetting) == "10")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
