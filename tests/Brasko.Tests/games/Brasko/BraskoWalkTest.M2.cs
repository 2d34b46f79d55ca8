/*
 * Adds mission 2 to the walkthrough. PlayMission2 appends steps, waits and checks to the script it
 * is given and returns it, so missions can be chained. The lambdas act on the game when the script
 * plays, and each step relies on the state left by those before it. It starts at the room's
 * opening dialogue and ends with mission 3's room uncovered.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

public abstract partial class BraskoWalkTest
{
    public const string Room2 = Region + "/MissionPanel/" + M2.Scene + "(Clone)";
    /// <summary>
    /// This leg waits for this object at its end, and mission 3's leg builds its paths on it.
    /// </summary>
    public const string Room3 = Region + "/MissionPanel/G2_Mission3(Clone)";

    /// <summary>
    /// Mission 2 from its first entry: dialogue "2", the kettle and the cord, the diagram, the
    /// pipes turned to it in their close-up, the valve, the kettle filled and boiled, the word on
    /// the mirror typed on the door's keypad, and the open door to mission 3.
    /// </summary>
    protected StepScript PlayMission2(StepScript script)
    {
        script = CloseDialogue(script, "2");
        foreach (var name in new[] { "Shelf", "Drawer", "Diagram" }) script = UseSpot(script, Room2, M2.SpotOf(name));
        script = script
            .Step("the sink before the pipes: tap it", () => Tap(Room2 + "/Room/Sink"))
            .Wait("the handle turns and springs back", 1.2)
            .Check("the top bar says 2200", () => TopSays("2200"))
            .Step("open the pipes' close-up", () => Tap(Room2 + "/Room/Pipes"))
            .Step("wait for it", () => WaitUntil(Pops + "/PipesPop/Pipe1", 3))
            .Wait("it grows to its size", PopScalesIn);
        // PipeKey holds the number of taps for each pipe. The array counts from 0 and the objects
        // from 1, so PipeKey[0] belongs to Pipe1.
        for (int i = 0; i < M2.PipeKey.Length; i++) script = TapTimes(script, Pops + "/PipesPop/Pipe" + (i + 1), M2.PipeKey[i], "pipe " + (i + 1));
        script = script
            .Wait("the water flows and the close-up closes", 1.8)
            .Check("the pipes are mended", () => GameDataManager.GetOpreationData(M2.PipesFlag))
            .Check("their close-up is closed", () => !Shows(Pops + "/PipesPop"));
        // The valve comes before the sink is used again, because the kettle is filled there.
        script = UseSpot(script, Room2, M2.SpotOf("Valve"));
        script = UseSpot(script, Room2, M2.SpotOf("Sink"), 3.5)
            .Check("the kettle left the bag", () => !Shows(Bag + "/" + M2.Kettle));
        // The check follows at once, so the 5.5 passed here has to cover the boiling and the word
        // appearing on the mirror.
        script = UseSpot(script, Room2, M2.SpotOf("KettleBase"), 5.5)
            .Check("the cord and the water left the bag", () => !Shows(Bag + "/" + M2.PowerLine) && !Shows(Bag + "/" + M2.KettleWater))
            .Check("the mirror reads " + M2.MirrorWord, () => TextAt(Room2 + "/Room/Mirror/MirrorWord/Word") == M2.MirrorWord && Shows(Room2 + "/Room/Mirror/MirrorWord/Word"))
            .Step("open the door's keypad", () => Tap(Room2 + "/Room/Door"))
            .Step("wait for it", () => WaitUntil(Pops + "/" + M2.Keypad + "/Wheel1", 3))
            .Wait("it grows to its size", PopScalesIn);
        // No confirming tap follows: the keypad closes by itself once the last wheel is right.
        for (int i = 0; i < M2.DoorKey.Length; i++) script = TapTimes(script, Pops + "/" + M2.Keypad + "/Wheel" + (i + 1), M2.DoorKey[i], "wheel " + (i + 1));
        // The final wait lets the cover fade, so the next leg does not start tapping beneath it.
        return script
            .Wait("the door opens and the keypad closes", 1.8)
            .Check("the door's flag is saved and the keypad closed", () => GameDataManager.GetOpreationData(M2.DoorFlag) && !Shows(Pops + "/" + M2.Keypad))
            .Step("tap the open door", () => Tap(Room2 + "/Room/Door/" + M2.DoorOpen))
            .Step("wait for mission 3", () => WaitUntil(Room3, 5))
            .Wait("its cover fades", SceneCover);
    }
}
