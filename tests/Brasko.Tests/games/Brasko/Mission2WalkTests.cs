/*
 * Enters the bathroom from the title's mission panel and plays it by taps, once straight through
 * to the next mission and once trying things too early. Enter seeds the settings so that the panel
 * offers mission 2, then PlayMission2 or single UseSpot calls add the steps. The refusal test ends
 * with a restart on the same files, to show which progress lasts.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's second mission, entered from the title's mission panel on a seeded settings file: the bathroom played by taps to the door, and its refusals.</summary>
public sealed class Mission2WalkTests : BraskoWalkTest
{
    private StepScript Enter()
    {
        // AtMission takes the mission's number less one, and has to write before the game opens
        // and reads the settings.
        BraskoSeed.AtMission(DataFolder, 1);
        return EnterFromPanel(OpenBrasko(), M2.Scene);
    }

    [Fact]
    public void Mission_2_plays_from_the_panel_to_mission_3()
    {
        PlayMission2(Enter())
            .Check("the pipes are saved in mission 2's file and two missions are done", () =>
                SavedIn("Game2G2_Mission2", M2.PipesFlag) == "1" && SavedIn("Game2Setting", "IsCompleteTwoMission") == "True")
            .Check("mission 3 is open on the title", () => SavedIn("Game2Setting", "Mission2") == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void The_room_refuses_out_of_order_and_plays_dialogue_2_only_on_the_first_entry()
    {
        // The flag is saved directly in place of solving the pipes, which moves the room from
        // refusal 2201 to 2205 without the puzzle.
        var script = CloseDialogue(Enter(), "2")
            .Step("tap the valve before the pipes", () => Tap(Room2 + "/Room/Valve"))
            .Check("the top bar says 2201", () => TopSays("2201") && !GameDataManager.GetOpreationData(M2.Valve))
            .Step("mend the pipes", () => GameDataManager.SaveOperationData(M2.PipesFlag))
            .Step("tap the sink before the valve", () => Tap(Room2 + "/Room/Sink"))
            .Check("the top bar says 2205", () => TopSays("2205"));
        // The inner call runs first: the shelf, then the valve that was refused before the pipes
        // were mended.
        script = UseSpot(UseSpot(script, Room2, M2.SpotOf("Shelf")), Room2, M2.SpotOf("Valve"));
        // The sink gets a longer wait, 3.5 seconds, before the full kettle is selected from the
        // bag.
        script = UseSpot(script, Room2, M2.SpotOf("Sink"), 3.5)
            .Step("select the full kettle and tap the base without the cord", () =>
            {
                SelectItem(M2.KettleWater);
                Tap(Room2 + "/Room/KettleBase");
            })
            .Check("the top bar says 2206 and the kettle stays in the bag", () => TopSays("2206") && Shows(Bag + "/" + M2.KettleWater));
        script.Run();
        RestartHost();
        // Goes in without Enter, so nothing is seeded again and the first run's files decide. The
        // one-second wait gives a dialogue time to appear; without it the check could pass too
        // early.
        EnterFromPanel(OpenBrasko(downloaded: true), M2.Scene)
            .Wait("a dialogue would have started", 1)
            .Check("no dialogue plays again", () => !Shows(Chat))
            .Check("the pipes stay mended and the kettle full", () => GameDataManager.GetOpreationData(M2.PipesFlag) && Shows(Bag + "/" + M2.KettleWater))
            .Run();
    }
}
