/*
 * Adds mission 4 to the walkthrough, from its opening dialogue to mission 5's room. PlayMission4
 * reads the computer page, tunes the television until it shows its code, collects three drinks for
 * the larder's cups and then enters the door's key. The computer and television are panels inside
 * the room, while the larder and keypad open under Pops, so their paths start differently. The
 * keys and channels come from M4 and are not read off the screen.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

public abstract partial class BraskoWalkTest
{
    /// <summary>
    /// This leg ends by waiting for this object, on which mission 5's leg builds its paths.
    /// </summary>
    public const string Room5 = Region + "/MissionPanel/G2_Mission5(Clone)";

    /// <summary>The television's close-up screen.</summary>
    public const string TvScreen = "/TvPanel/Body/Screen";

    /// <summary>Whether the close-up screen shows one of the code's frames.</summary>
    protected static bool ShowsCodeFrame(string room) => SceneObject.Find(room + TvScreen)?.GetComponent<Image>()?.Sprite?.Name is { } name
        && M4WatchTv.CodeFrames.Any(f => name == "WdM4_Tv" + f);

    /// <summary>
    /// Mission 4 from its first entry: dialogue "5", the computer's page read to its end, the
    /// guide, the television switched on and tuned to its code, the drinks and the coffee, the
    /// larder's cups filled, the code on the keypad and the open door to mission 5.
    /// </summary>
    protected StepScript PlayMission4(StepScript script)
    {
        // Dialogue numbers do not follow mission numbers: mission 4 opens with "5".
        script = CloseDialogue(script, "5")
            .Step("open the computer", () => Tap(Room4 + "/Room/Computer"))
            .Step("wait for its page", () => WaitUntil(Room4 + "/ComputerPanel/View", 3));
        // Each drag covers 320 units in 0.4 s. Two are needed to reach the end of the page, which
        // is what sets the flag checked next.
        for (int drag = 1; drag <= 2; drag++)
            script = script.Step($"drag the page up ({drag} of 2)", () => DragAt(0.4, new Vector2(568, 450), new Vector2(568, 130))).Wait("it settles", 0.5);
        script = script
            .Check("the page is read", () => GameDataManager.GetOpreationData(M4.Computer))
            .Step("close the computer", () => Tap(Room4 + "/ComputerPanel/Btn_ClosePanel"));
        script = UseSpot(script, Room4, M4.SpotOf("Guide"))
            .Step("open the television", () => Tap(Room4 + "/Room/Television"))
            .Step("wait for it", () => WaitUntil(Room4 + "/TvPanel/Switch", 3))
            .Step("switch it on", () => Tap(Room4 + "/TvPanel/Switch"))
            .Wait("the screens fade in on snow", 1.1);
        // The channels are pressed in the listed order, and the last one must leave the code on
        // the screen.
        foreach (var channel in M4.Channels)
            script = script.Step($"press channel {channel}", () => Tap(Room4 + "/TvPanel/Channel" + channel)).Wait("the picture changes", 0.3);
        // Both halves matter: the flag shows the code was saved, and ShowsCodeFrame compares the
        // sprite's name on the close-up with the code's frames. It returns false if the screen or
        // its sprite is missing.
        script = script
            .Check("the code is shown and saved", () => GameDataManager.GetOpreationData(M4.TvCode) && ShowsCodeFrame(Room4))
            .Step("close the television", () => Tap(Room4 + "/TvPanel/Btn_ClosePanel"));
        // The empty cup has to be in the bag before the coffee machine, which fills it.
        foreach (var name in new[] { "Vodka", "Rum", "EmptyCup" }) script = UseSpot(script, Room4, M4.SpotOf(name));
        script = UseSpot(script, Room4, M4.SpotOf("CoffeeMachine"), 3)
            .Step("open the larder", () => Tap(Room4 + "/Room/Larder"))
            .Step("wait for it", () => WaitUntil(Pops + "/LarderPop/Cup1", 3))
            .Wait("it grows to its size", PopScalesIn);
        // The position in the array picks the cup: vodka goes into Cup1, rum into Cup2 and coffee
        // into Cup3.
        string[] drinks = [LarderPlanel.Vodka, LarderPlanel.Rum, LarderPlanel.Coffee];
        for (int i = 0; i < drinks.Length; i++)
        {
            // These copies are made on each pass because the pouring lambda runs later, when the
            // shared i is already 3.
            string drink = drinks[i], cup = Pops + "/LarderPop/Cup" + (i + 1);
            script = script.Step($"cup {i + 1}: pour {drink}", () =>
            {
                SelectItem(drink);
                Tap(cup);
            });
        }
        // The larder closes by itself after the third cup; the keypad is opened only after that.
        script = script
            .Wait("the larder closes", 1.5)
            .Check("the cups are full, the drinks used up and the larder closed", () => GameDataManager.GetOpreationData(M4.Larder)
                && !Shows(Bag + "/" + LarderPlanel.Vodka) && !Shows(Pops + "/LarderPop"))
            .Step("open the door's keypad", () => Tap(Room4 + "/Room/Door"))
            .Step("wait for it", () => WaitUntil(Pops + "/" + M4.Keypad + "/Wheel1", 3))
            .Wait("it grows to its size", PopScalesIn);
        // DoorKey[i] is the number of taps for Wheel(i + 1), and the keypad closes by itself when
        // the wheels are right.
        for (int i = 0; i < M4.DoorKey.Length; i++) script = TapTimes(script, Pops + "/" + M4.Keypad + "/Wheel" + (i + 1), M4.DoorKey[i], "wheel " + (i + 1));
        return script
            .Wait("the door opens and the keypad closes", 1.8)
            .Check("the door's flag is saved", () => GameDataManager.GetOpreationData(M4.DoorFlag))
            .Step("tap the open door", () => Tap(Room4 + "/Room/Door/" + M4.DoorOpen))
            .Step("wait for mission 5", () => WaitUntil(Room5, 5))
            .Wait("its cover fades", SceneCover);
    }
}
