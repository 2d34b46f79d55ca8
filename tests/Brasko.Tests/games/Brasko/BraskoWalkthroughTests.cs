using Engine;
using GameContent;

namespace Game.Tests.Brasko;

/// <summary>
/// Brasko played from the program's boot through every built mission, leg after leg, and what
/// each leg leaves in the save files. Each <c>PlayMissionN</c> starts where the one before ends
/// (its room just opened, its dialogue not yet closed) and ends on the next mission's room: the
/// longest run goes on to the end screen and back to the hub.
/// </summary>
public sealed class BraskoWalkthroughTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_from_startup_through_mission_9()
    {
        var script = PlayMission1(StartMission(OpenBrasko(), BraskoRoute.M1.Scene));
        script = PlayMission2(script)
            .Check("the pipes are saved in mission 2's file", () => SavedIn("Game2G2_Mission2", BraskoRoute.M2.PipesFlag) == "1")
            .Check("two missions are done", () => SavedIn("Game2Setting", "IsCompleteTwoMission") == "True");
        script = PlayMission3(script)
            .Check("the four pigment flags and the dish's are in mission 3's file", () =>
                Game02.Pigments.Beakers.All(b => SavedIn("Game2G2_Mission3", b.Flag) == "1") && SavedIn("Game2G2_Mission3", Game02.Pigments.AllOver) == "1");
        script = PlayMission4(script)
            .Check("the television's code is in mission 4's file", () => SavedIn("Game2G2_Mission4", BraskoRoute.M4.TvCode) == "1");
        script = PlayMission5(script)
            .Check("the grid is in mission 5's file", () => SavedIn("Game2G2_Mission5", BraskoRoute.M5.Grid) == "1")
            .Check("mission 5's finish is in mission 6's file", () => SavedIn("Game2G2_Mission6", Game02.Mission5.FinishFlag) == "1")
            .Check("the settings say five missions are finished", () => SavedIn("Game2Setting", "Mission1Finish") == "5");
        script = PlayMission7(PlayMission6(script))
            .Check("mission 6's car pictures are in its file", () => SavedIn("Game2G2_Mission6", BraskoRoute.M6.CarPictures) == "1")
            .Check("mission 7's climb and pictures are in its file; mission 8 knows mission 7 is done", () =>
                SavedIn("Game2" + BraskoRoute.M7.Scene, BraskoRoute.M7.GoRoom) == "1" && SavedIn("Game2" + BraskoRoute.M7.Scene, BraskoRoute.M7.Pictures) == "1"
                && SavedIn("Game2G2_Mission8", "PCM7Finish") == "1");
        PlayMission9(PlayMission8(script))
            .Check("\"M9Finish\" lands in mission 10's file and \"Mission1Finish\" is 9", () =>
                SavedIn("Game2G2_Mission10", Game02.Mission9.Finish) == "1" && SavedIn("Game2Setting", Game02.Mission9.FinishSetting) == "9")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>The later missions whose exit saves "PCM" + n + "Finish" in the next mission's file (mission 11's shooting game saves "M11Finish" there).</summary>
    private static readonly int[] LaterExits = [10, 12, 13, 14, 15, 16, 17];

    [Fact]
    public void Brasko_plays_from_startup_to_the_ending()
    {
        var script = PlayMission7(PlayMission6(PlayMission5(PlayMission4(PlayMission3(PlayMission2(PlayMission1(StartMission(OpenBrasko(), BraskoRoute.M1.Scene))))))));
        script = PlayMission10(PlayMission9(PlayMission8(script)))
            .Check("mission 10's file holds the dish, the seed, the feather, the sewer, the door and the restore flags", () =>
                new[] { Game02.PanMgrPop.AllIn, Game02.PanMgrPop.SeedFound, Game02.Feather.Burnt, Game02.Knife.Opened, Game02.Mission10.CutDoor,
                    BraskoRoute.M10.Fired, Game02.GetWater.DoneFlag }.All(f => SavedIn("Game2G2_Mission10", f) == "1"))
            .Check("\"M10OutAround\" is in mission 10's file and \"Mission1Finish\" is 10", () =>
                SavedIn("Game2G2_Mission10", Game02.Mission10.OutAround) == "1" && SavedIn("Game2Setting", Game02.Mission10.FinishSetting) == "10");
        script = PlayMission12(PlayMission11(script))
            .Check("\"IWin\" is in mission 11's file, \"M11Finish\" in mission 12's", () =>
                SavedIn("Game2G2_Mission11", Game02.KillGamePanel.WinFlag) == "1" && SavedIn("Game2G2_Mission12", Game02.KillGamePanel.FinishFlag) == "1")
            .Check("mission 12's file holds both lines, both locks and the way out", () =>
                new[] { Game02.RedMgr.Flag, Game02.GreenMgr.Flag, Game02.WindowLocks.ColourFlag, Game02.WindowLocks.NumberFlag, Game02.Mission12.ActionFinish }
                    .All(f => SavedIn("Game2G2_Mission12", f) == "1"));
        script = PlayMission15(PlayMission14(PlayMission13(script)))
            .Check("mission 13's file holds the story's step and its locks, mission 14's its locks", () =>
                new[] { Game02.Mission13.PicturesStep, BraskoRoute.M13.Computer, BraskoRoute.M13.Drawer, BraskoRoute.M13.DoorPad }.All(f => SavedIn("Game2G2_Mission13", f) == "1")
                && new[] { BraskoRoute.M14.Safe, BraskoRoute.M14.Machine, BraskoRoute.M14.Lift, BraskoRoute.M14.Dials }.All(f => SavedIn("Game2G2_Mission14", f) == "1"))
            .Check("mission 15's file holds the battle", () => SavedIn("Game2G2_Mission15", BraskoRoute.M15.Won) == "1")
            .Check("\"M13Finish\" to \"M15Finish\" are in their missions' files", () =>
                Enumerable.Range(13, 3).All(n => SavedIn("Game2G2_Mission" + n, "M" + n + "Finish") == "1"));
        script = PlayMission18(PlayMission17(PlayMission16(script)))
            .Check("every later mission's exit is in the next mission's file", () =>
                LaterExits.FirstOrDefault(n => SavedIn("Game2G2_Mission" + (n + 1), "PCM" + n + "Finish") != "1") is var missing && missing == 0
                    ? null : "PCM" + missing + "Finish")
            .Check("\"WD_Over\" = \"1\" in the hub's settings as the end screen opens, \"LastMission\" 17", () =>
                SavedIn(BraskoSeed.HubFile, Game02.Mission18.OverKey) == "1" && SavedIn(BraskoSeed.SettingFile, "LastMission") == "17")
            .Wait("almost 2 s", 1.9)
            .Check("the end screen's buttons are still off", () => !Shows(End18 + "/Buttons/Btn_BackGame"));
        BackToHub(script)
            .Check("the hub's title and list show and the sub-game's root is gone", () =>
                Shows(QuellinTitle) && Shows(Select + "/View/Content/Brasko") && SceneObject.Find("GameRoot/WD_GameManager") == null)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
