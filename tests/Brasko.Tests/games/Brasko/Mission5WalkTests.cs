using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's workshop, entered from the title's mission panel on a seeded settings file.</summary>
public sealed class Mission5WalkTests : BraskoWalkTest
{
    private string Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _) ?? "";

    private StepScript Enter()
    {
        BraskoSeed.AtMission(DataFolder, 4);
        return PlayFromPanel(OpenBrasko(), M5.Scene);
    }

    [Fact]
    public void Mission_5_plays_from_the_panel_to_mission_6()
    {
        PlayMission5(Enter())
            .Check("the grid is in mission 5's file", () => Saved("Game2G2_Mission5", M5.Grid) == "1")
            .Check("mission 5's finish is in mission 6's file and the settings", () => Saved("Game2G2_Mission6", Mission5.FinishFlag) == "1"
                && Saved("Game2Setting", "Mission1Finish") == "5")
            .Check("mission 6 is open on the title", () => Saved("Game2Setting", "Mission5") == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
