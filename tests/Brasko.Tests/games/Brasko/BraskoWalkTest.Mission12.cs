/*
 * Extends a walkthrough script with the taps, waits and checks of mission 12, from its entry
 * dialogue until mission 13's room appears. Items gate the route: the hammer opens the way to the
 * dagger, the dagger to the cable, and the cable to two barrier games that are tapped through in
 * one shared order. The lit painting, the mirror and the two window locks come after that, and
 * their saved flags are checked along the way. Opening and closing close-ups and taking gifts go
 * through helpers that other mission legs of this partial class also use.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 12: the hammer on the glass chest, the dagger on the wire, the cable in the
/// lighting box, the red and the green barrier lines in their solving order, the lamp switch, the
/// selfie stick's mirror on the board, the painting's lamps in order, the colour and number locks,
/// and the window's picture story to mission 13.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room12 = Region + "/MissionPanel/" + M12.Scene + "(Clone)";

    /// <summary>The barrier games' solving order: each gate opened, then the barrier at the line's head.</summary>
    public static readonly string[] BarrierOrder =
        ["Gate0", "StartBarrier", "Gate1", "Barrier0", "Gate2", "Barrier1", "Gate3", "Barrier2", "Gate4", "Barrier3"];

    protected StepScript PlayMission12(StepScript script)
    {
        // Each item is selected in the bag before its target is tapped, since the tap uses the
        // selected item. The waits of about a second let an item reach the bag before a later step
        // looks for it there.
        script = CloseDialogue(script, Mission12.EntryChat)
            .Step("the floor: take the hammer", () => Tap(Room12 + "/Room/Floor"))
            .Wait("the hammer flies to the bag", 1)
            .Step("the glass chest: select the hammer", () => SelectItem(M12.Hammer))
            .Step("the glass chest: break it", () => Tap(Room12 + "/Room/GlassChest"))
            .Wait("the glass shatters", 1.1)
            .Check("the chest is broken and the hammer used up", () => Flag(Mission12.ChestBroken) && !Shows(Bag + "/" + M12.Hammer))
            .Step("the chest: take the dagger", () => Tap(Room12 + "/Room/Dagger"))
            .Wait("the dagger flies to the bag", 1)
            .Step("the wire: select the dagger", () => SelectItem(M12.Dagger))
            .Step("the wire: cut it", () => Tap(Room12 + "/Room/Wire"))
            .Wait("the cable flies to the bag", 1.1)
            .Check("the cable is in the bag", () => Shows(Bag + "/" + M12.Cable));
        // The lighting box and the two barrier games are separate close-ups under Pops. Each
        // hand-over is therefore awaited by a part of the next close-up, which then gets
        // PopScalesIn before its first tap.
        script = OpenPop(script, Room12, "Lighting", "LightingPop", "Btn_Fix")
            .Step("the lighting box: select the cable", () => SelectItem(M12.Cable))
            .Step("the lighting box: repair", () => Tap(Pops + "/LightingPop/Btn_Fix"))
            .Step("the red line: wait for it", () => WaitUntil(Pops + "/RedMgr/Board/StartBarrier", 3))
            .Wait("it scales in", PopScalesIn);
        script = Barriers(script, "RedMgr")
            .Step("the green line: wait for it", () => WaitUntil(Pops + "/GreenMgr/Board/StartBarrier", 3))
            .Check("the red line is saved", () => Flag(RedMgr.Flag))
            .Wait("it scales in", PopScalesIn);
        // The dialogue that ends the green line has to be closed before the lighting box is
        // awaited again. Its lamp switch then sets SeePainting, which the painting's steps further
        // down rely on.
        script = CloseDialogue(Barriers(script, "GreenMgr"), GreenMgr.PassDialogue)
            .Step("the lighting box: wait for it", () => WaitUntil(Pops + "/LightingPop/LampSwitch", 3))
            .Check("the light is on", () => Flag(GreenMgr.Flag))
            .Wait("it scales in", PopScalesIn)
            .Step("the lighting box: the lamp switch", () => Tap(Pops + "/LightingPop/LampSwitch"))
            .Check("the painting can be looked at", () => Flag(M12.SeePainting));
        script = ClosePop(script, "LightingPop");
        // Nested calls add their steps from the inside out: open StarPop, take the selfie stick,
        // then close StarPop.
        script = ClosePop(TakeIn(OpenPop(script, Room12, "Star", "StarPop", "SelfieStick"), "StarPop", "SelfieStick", M12.Stick), "StarPop");
        script = OpenPop(script, Room12, "Board", "BoardBg", "Board")
            .Step("the board: select the selfie stick", () => SelectItem(M12.Stick))
            .Step("the board: hold the mirror to it", () => Tap(Pops + "/BoardBg/Board"));
        script = ClosePop(CloseDialogue(script, BoardBg.SeenChat).Check("the mirror shows the colours", () => Flag(BoardBg.UsedFlag)), "BoardBg");
        script = OpenPop(script.Wait("the painting's lamps are numbered", 0.5), Room12, "Painting", "PaintingPop", "Lamp1");
        for (int lamp = 1; lamp <= PaintingPop.Lamps; lamp++)
        {
            // A lambda captures the for variable itself, not its value, so a step run after the
            // loop would see Lamps + 1. The copy gives each step its own lamp number.
            int n = lamp;
            script = script.Step($"the painting: lamp {n}", () => Tap(Pops + "/PaintingPop/Lamp" + n));
        }
        // The flag is read and the close-up closed only after the slide has had its full time plus
        // 0.2 s.
        script = ClosePop(script.Wait("the painting slides aside", PaintingPop.SlideSeconds + 0.2).Check("the painting is open", () => Flag(M12.Painting)), "PaintingPop");
        script = OpenPop(script, Room12, "ColourLock", "ColorLockMgr", "Tile1");
        for (int tile = 0; tile < M12.ColourKey.Length; tile++)
        {
            // Taps needed to step a tile forward from its scrambled colour to the key's, wrapping
            // past the last colour. Adding the colour count keeps the difference from going
            // negative: with 4 colours, scramble 3 and key 1 give (1 - 3 + 4) % 4 = 2 taps, 3 to 0
            // to 1. A tile that already matches gets 0.
            int n = tile + 1, times = (M12.ColourKey[tile] - ColorLockMgr.Scramble[tile] + M12.Colours.Length) % M12.Colours.Length;
            script = TapTimes(script, Pops + "/ColorLockMgr/Tile" + n, times, $"the colour lock: tile {n}");
        }
        script = ClosePop(script.Check("the colour lock is open", () => Flag(WindowLocks.ColourFlag)), "ColorLockMgr");
        script = OpenPop(script, Room12, "NumberLock", "NumberLockMgr", "Digit1");
        // The key's digit is itself the number of taps, which holds for a lock whose digits start
        // at 0 and go up by one a tap. The loop counts from 0 while the parts are named from
        // Digit1.
        for (int digit = 0; digit < M12.NumberKey.Length; digit++)
            script = TapTimes(script, Pops + "/NumberLockMgr/Digit" + (digit + 1), M12.NumberKey[digit], $"the number lock: digit {digit + 1}");
        script = CloseDialogue(script, WindowLocks.OpenChat)
            .Check("the number lock is open", () => Flag(WindowLocks.NumberFlag))
            .Wait("the window opens", 1.1)
            .Step("the window: go out", () => Tap(Room12 + "/Room/WindowOpen"));
        script = PlayStory(CloseDialogue(script, Mission12.ExitChat), Room12 + "/Pictures", "the way out", M12.Pictures);
        return script.Step("wait for mission 13", () => WaitUntil(Region + "/MissionPanel/G2_Mission13(Clone)", 5)).Wait("its cover fades", SceneCover);
    }

    /// <summary>A barrier game played in its solving order; the hand-over follows 0.3 s after the last tap.</summary>
    private StepScript Barriers(StepScript script, string game)
    {
        // Both games name their parts alike, so only the manager's name changes the path: the
        // first tap for RedMgr goes to Gate0 under RedMgr's Board.
        foreach (var part in BarrierOrder)
            script = script.Step($"the {game} line: {part}", () => Tap(Pops + "/" + game + "/Board/" + part));
        // The extra 0.5 s lets the next close-up take over before the caller looks for it.
        return script.Wait("the hand-over", BarrierLineGame.HandOverAfter + 0.5);
    }
}
