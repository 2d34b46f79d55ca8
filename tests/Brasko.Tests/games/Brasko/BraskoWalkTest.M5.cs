using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

public abstract partial class BraskoWalkTest
{
    /// <summary>The dirty panel's rows, rubbed left to right and back (design pixels: the panel is 200 x 90 around (588, 170)).</summary>
    protected static Vector2[] RubPath()
    {
        var points = new List<Vector2>();
        for (int row = 0; row < 7; row++)
        {
            float y = 128 + row * 14;
            points.Add(new Vector2(row % 2 == 0 ? 492 : 684, y));
            points.Add(new Vector2(row % 2 == 0 ? 684 : 492, y));
        }
        return [.. points];
    }

    /// <summary>
    /// Mission 5: the poster's shapes on the case (the tongs), the red and blue wires cut (the
    /// rocker), the note, lemon, juicer and cleaner, the cleaner sprayed and the panel rubbed clean,
    /// its digits on the grid, the gears turned as the rocker says, the levers in the plate's
    /// order, the key the beam drops, and the door to mission 6, where mission 6's leg begins.
    /// </summary>
    protected StepScript PlayMission5(StepScript script)
    {
        script = UseSpot(script, Room5, M5.SpotOf("Poster"));
        script = OpenPop(script, Room5 + "/Room/Case", "CasePop/Dial1");
        for (int i = 0; i < M5.CaseKey.Length; i++) script = TapTimes(script, Pops + "/CasePop/Dial" + (i + 1), M5.CaseKey[i], "dial " + (i + 1));
        script = script
            .Wait("the case opens and closes", 1.5)
            .Check("the case is open and the tongs show", () => GameDataManager.GetOpreationData(M5.Case) && Seen(Room5 + "/Room/Tongs"));
        script = OpenPop(UseSpot(script, Room5, M5.SpotOf("Tongs")), Room5 + "/Room/WireBox", "WiresPop/WireRed")
            .Step("select the tongs", () => SelectItem(M5.Tongs))
            .Step("cut the red wire", () => Tap(Pops + "/WiresPop/WireRed"))
            .Step("cut the blue wire", () => Tap(Pops + "/WiresPop/WireBlue"))
            .Wait("the box opens and closes", 1.5)
            .Check("the wires are cut, the tongs used up and the rocker shows", () => GameDataManager.GetOpreationData(M5.Wires) && !Shows(Bag + "/" + M5.Tongs)
                && Seen(Room5 + "/Room/Rocker"));
        foreach (var name in new[] { "Rocker", "Lemon", "Juicer", "Cleaner" }) script = UseSpot(script, Room5, M5.SpotOf(name));
        script = script
            .Step("read the note", () => Tap(Room5 + "/Room/Note"))
            .Check("the top bar says 2506", () => TopSays("2506"));
        script = UseSpot(script, Room5, M5.SpotOf("Spray"))
            .Step("rub the panel clean", () => DragAt(1.2, RubPath()))
            .Wait("the dirt fades", 1.2)
            .Check("the panel is clean", () => GameDataManager.GetOpreationData(M5.Clean));
        script = OpenPop(script, Room5 + "/Room/Grid", "GridPop/Cell1");
        for (int i = 0; i < M5.GridKey.Length; i++) script = TapTimes(script, Pops + "/GridPop/Cell" + (i + 1), M5.GridKey[i], "cell " + (i + 1));
        script = script
            .Wait("the grid opens and closes", 1.5)
            .Check("the grid is solved", () => GameDataManager.GetOpreationData(M5.Grid));
        script = OpenPop(script, Room5 + "/Room/Gears", "GearPop/LeftA");
        script = TapTimes(TapTimes(TapTimes(script, Pops + "/GearPop/LeftA", 2, "gear A left"), Pops + "/GearPop/RightA", 3, "gear A right"), Pops + "/GearPop/RightB", 1, "gear B right");
        script = script
            .Wait("the gears' lock closes", 0.5)
            .Check("the gears are solved", () => GameDataManager.GetOpreationData(M5.Gears));
        script = OpenPop(script, Room5 + "/Room/Levers", "LeverPop/Lever0");
        foreach (var lever in M5.LeverKey) script = script.Step($"pull lever {lever}", () => Tap(Pops + "/LeverPop/Lever" + lever));
        return script
            .Step("tap Start", () => Tap(Pops + "/LeverPop/Btn_Start"))
            .Wait("the beam slides and the key drops", 2)
            .Check("the levers are solved", () => GameDataManager.GetOpreationData(M5.Levers))
            .Step("take the key", () => Tap(Room5 + "/Room/Beam/ExitKey"))
            .Wait("it goes into the bag", 0.5)
            .Step("select the key", () => SelectItem(M5.ExitKey))
            .Step("open the door", () => Tap(Room5 + "/Room/Door"))
            .Step("wait for the open door", () => WaitUntil(Room5 + "/Room/Door/" + M5.DoorOpen, 3))
            .Step("tap the open door", () => Tap(Room5 + "/Room/Door/" + M5.DoorOpen))
            .Step("wait for mission 6", () => WaitUntil(Room6, 5))
            .Wait("its cover fades", SceneCover);
    }

    /// <summary>Taps a spot that opens a close-up and waits until the close-up has grown in.</summary>
    protected StepScript OpenPop(StepScript script, string spot, string part) => script
        .Step($"open {spot[(spot.LastIndexOf('/') + 1)..]}", () => Tap(spot))
        .Step("wait for it", () => WaitUntil(Pops + "/" + part, 3))
        .Wait("it grows to its size", PopScalesIn);
}
