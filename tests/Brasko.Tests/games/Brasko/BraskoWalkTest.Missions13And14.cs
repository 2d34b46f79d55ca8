/*
 * Builds the steps for two consecutive rooms, each leg ending when the next room's panel exists.
 * Most puzzles follow one pattern: OpenPop opens a close-up, TapParts plays a list of part names
 * made from the route's code, a check reads the saved flag, and TakeIn or ClosePop finishes. The
 * codes differ only in how they become part names, as keypad keys, dial taps or repeated knobs.
 * Two puzzles in the second room are also started wrongly on purpose, to show that they still open
 * afterwards.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The legs of missions 13 and 14. Mission 13: the picture story, its interstitial, the desk's
/// sticky note, the computer's password, the drawer's dial code, the hairdryer on the frosted
/// window and the door pad. Mission 14: the poster's safe, the fuse, the tap machine's runs, the
/// lift's floors, the workbench's card and the picture dials, whose shutter opens the exit.
/// </summary>
public abstract partial class BraskoWalkTest
{
    /// <summary>
    /// Both paths follow the route's scene names; the suffix belongs to the name of the
    /// instantiated panel.
    /// </summary>
    public const string Room13 = Region + "/MissionPanel/" + M13.Scene + "(Clone)", Room14 = Region + "/MissionPanel/" + M14.Scene + "(Clone)";

    /// <summary>Taps the pop-up's parts in order, a little apart.</summary>
    protected StepScript TapParts(StepScript script, string pop, string what, IEnumerable<string> parts)
    {
        // The counter keeps step names apart when a part repeats, as in "tap Btn_Up (1)" and "tap
        // Btn_Up (2)". An empty list returns the script unchanged.
        int n = 0;
        foreach (var part in parts)
        {
            n++;
            script = script.Step($"{what}: tap {part} ({n})", () => Tap(Pops + "/" + pop + "/" + part)).Wait($"{what}: a moment", 0.05);
        }
        return script;
    }

    /// <summary>The keys of a keypad pop-up for a code.</summary>
    protected static IEnumerable<string> Keys(string code) => code.Select(d => "Key" + d);

    /// <summary>The dial's taps for a code: Up to each digit, then Next.</summary>
    protected static IEnumerable<string> DialTaps(int[] code) => code.SelectMany(d => Enumerable.Repeat("Btn_Up", d).Append("Btn_Next"));

    /// <summary>Mission 13 from its room's opening to mission 14's room.</summary>
    protected StepScript PlayMission13(StepScript script)
    {
        // The lambdas share this variable: it is filled when its step runs, not while the script
        // is being built, and the interstitial step compares against it. With 4 adverts closed
        // before the story, that step waits for exactly 5.
        int adverts = 0;
        script = PlayStory(script.Step("note the adverts closed", () => adverts = Adverts.Closed), Room13 + "/Story", "the office story", M13.Story)
            .Step("the story's end: an interstitial, closed", () => Play.WaitUntil(() => Adverts.Closed == adverts + 1, "the interstitial was closed", 8))
            .Check("the story's step is saved", () => GameDataManager.GetQuidData(Mission13.PicturesStep))
            .Wait("the story fades", 1.2)
            .Step("the desk: open its close-up", () => Tap(Room13 + "/Room/Desk"))
            .Step("the desk: wait for the note", () => WaitUntil(Room13 + "/DeskPanel/StickyNote", 3))
            .Wait("it fades in", 1)
            .Step("the note: read it", () => Tap(Room13 + "/DeskPanel/StickyNote"))
            .Check("it says the password", () => TopSays(M13.NoteText))
            .Step("the desk: close it", () => Tap(Room13 + "/DeskPanel/Btn_ClosePanel"))
            .Wait("it closes", 1.2);
        script = OpenPop(script, Room13, "Computer", "OfficeComputer", "Key0");
        // A password "42" would become Key4, Key2, Btn_Enter. The check asks for the text and for
        // visibility, because the right text on a hidden screen proves nothing to the player.
        script = TapParts(script, "OfficeComputer", "the computer", [.. Keys(M13.Password), "Btn_Enter"])
            .Check("the screen names the drawer's code", () => TextAt(Pops + "/OfficeComputer/Screen") == M13.ScreenReads && Shows(Pops + "/OfficeComputer/Screen") && Flag(M13.Computer));
        script = ClosePop(script, "OfficeComputer");
        script = OpenPop(script, Room13, "Drawer", "OfficeDrawer", "Btn_Next");
        // Next follows every digit, the last one too, and a zero adds no Up. A code of 2, 0 gives
        // Btn_Up, Btn_Up, Btn_Next, Btn_Next.
        script = TapParts(script, "OfficeDrawer", "the drawer", DialTaps(M13.DrawerCode))
            .Check("the drawer is open", () => Flag(M13.Drawer))
            .Wait("the hairdryer shows", 1.1);
        script = TakeIn(script, "OfficeDrawer", "Hairdryer", M13.Hairdryer);
        // The drawer's pop-up is closed first because the window is tapped in the room itself. The
        // code must show right after that tap, as no wait stands between.
        script = ClosePop(script, "OfficeDrawer")
            .Step("the window: select the hairdryer", () => SelectItem(M13.Hairdryer))
            .Step("the window: blow it clear", () => Tap(Room13 + "/Room/Window"))
            .Check("it shows the door code and the hairdryer is used", () => TextAt(Room13 + "/Room/Window/Code") == M13.WindowReads && Shows(Room13 + "/Room/Window/Code")
                && !Shows(Bag + "/" + M13.Hairdryer));
        script = OpenPop(script, Room13, "Door", "OfficeDoorPad", "Key0");
        // Unlike the computer, this pad takes no Enter: the flag must be set by the last digit.
        // The pad also closes by itself, so a wait stands where other pop-ups have ClosePop.
        script = TapParts(script, "OfficeDoorPad", "the door pad", Keys(M13.DoorCode))
            .Check("the pad is open", () => Flag(M13.DoorPad))
            .Wait("the pad closes and the door fades open", 1.6)
            .Step("the door: go through", () => Tap(Room13 + "/Room/Door/DoorOpen"));
        return script.Step("wait for mission 14", () => WaitUntil(Room14, 5));
    }

    /// <summary>Mission 14 from its room to mission 15's room.</summary>
    protected StepScript PlayMission14(StepScript script)
    {
        script = script.Wait("the scene's cover", SceneCover)
            .Step("the poster: read it", () => Tap(Room14 + "/Room/Poster"))
            .Check("it gives the safe's key", () => TopSays(M14.PosterText));
        script = OpenPop(script, Room14, "Safe", "WorkshopSafe", "Knob1");
        // Position chooses the knob and value the number of taps: a key of 2, 0, 1 gives Knob1,
        // Knob1, Knob3.
        script = TapParts(script, "WorkshopSafe", "the safe", M14.SafeKey.SelectMany((times, i) => Enumerable.Repeat("Knob" + (i + 1), times)))
            .Wait("the knobs turn and the fuse shows", 1.1)
            .Check("the safe is open", () => Flag(M14.Safe));
        script = TakeIn(script, "WorkshopSafe", "Fuse", M14.Fuse);
        // The fuse goes in before the machine is tried, and both the saved flag and the message
        // must confirm the power.
        script = ClosePop(script, "WorkshopSafe")
            .Step("the fuse box: select the fuse", () => SelectItem(M14.Fuse))
            .Step("the fuse box: put it in", () => Tap(Room14 + "/Room/FuseBox"))
            .Check("the machine has power", () => Flag(M14.UseFuse) && TopSays(M14.FuseFits));
        script = OpenPop(script, Room14, "Machine", "WorkshopMachine", "Red");
        // A deliberately wrong run comes first, while the machine's flag is still unset, so the
        // check that follows can show that it did not count.
        script = TapParts(script, "WorkshopMachine", "the machine (a broken run)", ["Red", "Green"]);
        // The failure dialogue and the flash must be over before the right run starts, or its
        // first taps could be lost.
        script = CloseDialogue(script.Check("a broken run fails", () => !Flag(M14.Machine)), M14.MachineFailChat).Wait("the flash ends", 0.5);
        // Each count is paired with the button at the same index, so MachineKey may not be longer
        // than MachineButtons. Counts of 1, 2 tap the first button once and the second twice.
        script = TapParts(script, "WorkshopMachine", "the machine", M14.MachineKey.SelectMany((times, i) => Enumerable.Repeat(M14.MachineButtons[i], times)))
            .Check("the machine is done", () => Flag(M14.Machine))
            .Wait("it closes", 1.4);
        script = OpenPop(script, Room14, "Lift", "WorkshopLift", "Floor0");
        // Floor2 is a stray tap ahead of the real key: a key of 1, 3 is played as Floor2, Floor1,
        // Floor3. The lift must still open, without any reset in between.
        script = TapParts(script, "WorkshopLift", "the lift", ["Floor2", .. M14.LiftKey.Select(f => "Floor" + f)])
            .Check("the lift opens on its floors after a wrong start", () => Flag(M14.Lift))
            .Wait("it closes", 1.4)
            .Step("the workbench: open its close-up", () => Tap(Room14 + "/Room/Bench"))
            .Step("the workbench: wait for the card", () => WaitUntil(Room14 + "/BenchPanel/Card", 3))
            .Wait("it fades in", 1)
            .Step("the card: read it", () => Tap(Room14 + "/BenchPanel/Card"))
            .Check("it names the pictures", () => TopSays(M14.CardText))
            .Step("the workbench: close it", () => Tap(Room14 + "/BenchPanel/Btn_ClosePanel"))
            .Wait("it closes", 1.2);
        script = OpenPop(script, Room14, "Dials", "WorkshopDials", "Dial1");
        // Each dial gets as many taps as its picture number, so the dials must start at picture 0.
        // The flag is checked twice, unset straight after the last tap and set 1.2 s later, which
        // fails a lock that saves before its shutter has risen.
        script = TapParts(script, "WorkshopDials", "the dials", M14.DialKey.SelectMany((picture, i) => Enumerable.Repeat("Dial" + (i + 1), picture)))
            .Check("the shutter is rising, the lock not yet open", () => !Flag(M14.Dials))
            .Wait("the shutter's second", 1.2)
            .Check("the dials are open", () => Flag(M14.Dials))
            .Wait("the pop-up closes and the way out fades in", 1.8)
            .Step("the exit: go through", () => Tap(Room14 + "/Room/Exit/ExitOpen"));
        return script.Step("wait for mission 15", () => WaitUntil(Region + "/MissionPanel/G2_Mission15(Clone)", 5));
    }
}
