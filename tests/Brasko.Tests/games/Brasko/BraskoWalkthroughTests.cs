using Engine;
using GameContent;

namespace Game.Tests.Brasko;

/// <summary>Brasko played from the program's boot through every built mission, leg after leg, and what each leg leaves in the save files.</summary>
public sealed class BraskoWalkthroughTests : BraskoWalkTest
{
    private string Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _) ?? "";

    [Fact]
    public void Brasko_plays_from_startup_through_mission_4()
    {
        var script = PlayMission1(StartMission(OpenBrasko(), BraskoRoute.M1.Scene));
        script = PlayMission2(script)
            .Check("the pipes are saved in mission 2's file", () => Saved("Game2G2_Mission2", BraskoRoute.M2.PipesFlag) == "1")
            .Check("two missions are done", () => Saved("Game2Setting", "IsCompleteTwoMission") == "True");
        script = PlayMission3(script)
            .Check("the four pigment flags and the dish's are in mission 3's file", () =>
                Game02.Pigments.Beakers.All(b => Saved("Game2G2_Mission3", b.Flag) == "1") && Saved("Game2G2_Mission3", Game02.Pigments.AllOver) == "1");
        PlayMission4(script)
            .Check("the television's code is in mission 4's file", () => Saved("Game2G2_Mission4", BraskoRoute.M4.TvCode) == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
