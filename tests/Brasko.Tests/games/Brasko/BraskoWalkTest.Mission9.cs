/*
 * Builds the steps that walk mission 9 from its opening dialogue to mission 10's panel. The method
 * threads one StepScript through helpers such as OpenPop, TakeIn and ClosePop, and each result
 * feeds the next call. The puzzles form a chain: the head and the handle make the driver, the
 * driver frees the magnet, the magnet brings out the key, and the key opens the door. Steps
 * therefore can't be reordered, and a failed check early on points to the link that broke.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 9: the dark room's dialogue, the lighting panel's sliders on 3, the chest,
/// the knob cabinet, the bolt driver combined in the bag, the loudspeaker, the magnet steered
/// through the maze by holding the direction buttons, the key and the door to mission 10.
/// </summary>
public abstract partial class BraskoWalkTest
{
    /// <summary>
    /// The maze sits under the room and not under Pops, so its steps use full paths and
    /// Btn_ClosePanel in place of OpenPop and ClosePop.
    /// </summary>
    public const string Maze9 = Room9 + "/MazeChest";

    /// <summary>A slider's tap image rests this long after each tap.</summary>
    public const double SliderRest = 0.55;

    protected StepScript PlayMission9(StepScript script)
    {
        script = CloseDialogue(script.Wait("the scene's cover", 2.5), FixLighting.DarkChat)
            .Step("the switch box: open the lighting panel", () => Tap(Room9 + "/DarkRoom/SwitchBox"))
            .Step("the lighting panel: wait for it", () => WaitUntil(Pops + "/LightingPanel/Btn_Left", 3))
            .Wait("it scales in", PopScalesIn);
        // Taps are counted and the slider's position is not read, so both sliders must start
        // SliderStep taps below their goal. With a step of 3 this makes six taps and 3.3 s of
        // rests.
        foreach (var side in new[] { "Left", "Right" })
            for (int n = 1; n <= M9.SliderStep; n++)
                script = script.Step($"the lighting panel: {side} up ({n})", () => Tap(Pops + "/LightingPanel/Btn_" + side)).Wait("the slider rests", SliderRest);
        script = script
            .Step("the lighting panel: press the switch", () => Tap(Pops + "/LightingPanel/Btn_Switch"))
            .Wait("the panel closes", 0.8)
            .Check("the light is repaired and the dark room gone", () => Flag(M9.Lighting) && !Shows(Room9 + "/DarkRoom"));
        script = TakeIn(OpenPop(script, Room9, "Chest", "BigChest", "ToolPart"), "BigChest", "ToolPart", M9.ScrewdriverHead);
        script = ClosePop(script, "BigChest")
            .Step("the knob cabinet: open it", () => Tap(Room9 + "/Room/Cabinet"));
        // Opening the cabinet brings up a dialogue, which has to be closed before the knobs can be
        // tapped.
        script = CloseDialogue(script, Locked.OpenChat).Wait("it scales in", PopScalesIn);
        // Knobs are counted from 0 in the route and from 1 in the scene, so the pair (0, 2) taps
        // Knob1 twice.
        foreach (var (knob, times) in M9.KnobTaps)
            script = script.Step($"the knob cabinet: knob {knob + 1} {times} times", () =>
            {
                for (int n = 0; n < times; n++) Tap(Pops + "/KnobCabinet/Knob" + (knob + 1));
            });
        script = TakeIn(script.Wait("the handle shows", 1.2), "KnobCabinet", "Handle", M9.Handle);
        script = ClosePop(script, "KnobCabinet")
            .Step("the bag: the screwdriver head's big view", () => SelectItem(M9.ScrewdriverHead))
            .Step("the bag: the handle", () => SelectItem(M9.Handle))
            .Step("the bag: combine them on the big picture", () => Tap(Region + "/WindowPanel0/Window_Bag(Clone)/BigPicture"))
            .Check("the bolt driver is made and selected", () => Window_Bag.GetWindow() is { } bag && bag.IsSelect(M9.Boltdriver));
        // No step selects the driver here: the tap on the back relies on the selection confirmed
        // by the check just before.
        script = OpenPop(script, Room9, "Speaker", "Speakers", "Back")
            .Step("the loudspeaker: open its back with the driver", () => Tap(Pops + "/Speakers/Back"))
            .Wait("the back fades", 0.6)
            .Check("the driver is used up", () => !Shows(Bag + "/" + M9.Boltdriver) && Flag(M9.SpeakerOpen));
        script = TakeIn(script, "Speakers", "BackOpen/Magnet", M9.Magnet);
        script = ClosePop(script, "Speakers")
            .Step("the maze chest: open it", () => Tap(Room9 + "/Room/MazeChest"))
            .Step("the maze chest: wait for it", () => WaitUntil(Maze9 + "/Maze", 3))
            .Wait("its fade", 1)
            .Step("the maze: put the magnet in", () =>
            {
                // The magnet must be selected before the maze is tapped, and it must be in place
                // before the holds below can steer it.
                SelectItem(M9.Magnet);
                Tap(Maze9 + "/Maze");
            })
            .Check("the skip and reset show", () => Shows(Maze9 + "/Btn_Skip") && Shows(Maze9 + "/Btn_Reset"));
        // The steering is blind: each button is held for a set time and the magnet's place is
        // never read. A change to its speed or to the maze shows up only in the KeyOut check after
        // the last hold.
        foreach (var (button, seconds) in M9.MazeRoad)
            script = script.Step($"the maze: hold {button}", () => Hold(Maze9 + "/Move/" + button, seconds));
        script = CloseDialogue(script.Check("the key is out", () => Flag(M9.KeyOut)), Magnet.KeyChat)
            .Step("the maze: take the key", () => Tap(Maze9 + "/Key"))
            .Wait("the key flies to the bag", 1)
            .Check("the key is in the bag", () => Shows(Bag + "/" + M9.DoorKey))
            .Step("the maze chest: close it", () => Tap(Maze9 + "/Btn_ClosePanel"))
            .Wait("it closes", 1.2)
            .Step("the door: select the key", () => SelectItem(M9.DoorKey))
            .Step("the door: tap it", () => Tap(Room9 + "/Room/Door"))
            .Step("the door: wait until it opens", () => WaitUntil(Room9 + "/Room/Door/DoorOpen", 3))
            .Wait("the door fades open", 1)
            .Step("the door: go through", () => Tap(Room9 + "/Room/Door/DoorOpen"));
        // Ends as soon as the panel exists, without waiting for a scene cover.
        return script.Step("wait for mission 10", () => WaitUntil(Region + "/MissionPanel/G2_Mission10(Clone)", 5));
    }
}
