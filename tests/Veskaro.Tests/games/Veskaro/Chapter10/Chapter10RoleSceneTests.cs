/*
 * Drives the hostess's two rooms by taps and drags and checks what the game answers: the light
 * beam, the line's close-up and the door's lock. Each test seeds its save first, chains its steps
 * onto Dark() and ends in Run(). Paths into a close-up are looked up inside the steps, because
 * they come from the running game's table of pop-ups. Flags are set in two ways: SetSaved writes
 * them before the game continues from the save, SaveOperationData while it is being played.
 */
using Engine;
using C = GameContent.Chapter10RoleCloseUps;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;
using R = GameContent.Chapter10Scenes.RoomParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The hostess's side of the line, her door and the beam off the main road, from the window script's seed (her, in the dark dressing room).</summary>
public sealed class Chapter10RoleSceneTests : Chapter10Leg
{
    /// <summary>
    /// Returns the texts rather than a count, so a failed comparison with the empty list shows
    /// which errors were logged.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>
    /// A property and not a stored string: PopOf reads the close-up's present path, which depends
    /// on where it is parented.
    /// </summary>
    private static string LineBox => PopOf(K.HostessBox) + "/" + C.Box;

    /// <summary>
    /// Needs Seed, and any SetSaved, to have run before it, since it continues from the save. The
    /// wait for the covers keeps the first tap from landing on them.
    /// </summary>
    private StepScript Dark() => Continue(TitleReady(), M.VkPHostessRoom2).Step("wait for the covers", WaitForCovers);

    /// <summary>
    /// Reads the beam's position from the live component, so it is only usable while the dressing
    /// room's dark exists; without it the lookup throws.
    /// </summary>
    private static Vector2 BeamAt => ((Vsk.Vk10HR2FlashlightExposure)SceneObject.Find(In(M.VkPHostessRoom2, C.Dark))!.GetComponent<Vsk.Vk10HR2FlashlightExposure>()!).m_NowPos;

    /// <summary>
    /// Both taps hit the same spot in the dark and only the beam's place differs, so silence first
    /// and the remark second show that the light decides.
    /// </summary>
    [Fact]
    public void The_beam_stops_at_its_bounds_and_a_tap_in_the_dark_says_1174_only_while_the_light_is_off_the_box()
    {
        Seed("veskaro-chapter10-dark");
        // The drag of (2000, -2000) must end at the largest x and the smallest y, each axis held
        // by itself. DragBeam takes a distance, so the way to the box is BoxAt minus the position
        // the beam has when that step runs.
        Dark()
            .Step("drag far past the lower right", () => DragBeam(new Vector2(2000, -2000)))
            .Check("held at the bounds", () => BeamAt, new Vector2(C.BeamMax.x, C.BeamMin.y))
            .Step("onto the box", () => DragBeam(C.BoxAt - BeamAt))
            .Step("a tap in the dark away from the box", () => Tap(In(M.VkPHostessRoom2, C.Dark)))
            .Check("nothing said", () => TopLine, "")
            .Step("off the box again, a tap", () =>
            {
                // Moves the beam 400 to the left of the box, where the previous drag left it.
                DragBeam(new Vector2(-400, 0));
                Tap(In(M.VkPHostessRoom2, C.Dark));
            })
            .Check("too dark", () => TopLine, "It's too dark to see the box.")
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// Walks the close-up through its states in order: line not shot, line shot, pulley fixed with
    /// the box away, box here. Each later state builds on the flags saved before it.
    /// </summary>
    [Fact]
    public void The_line_window_and_the_box_answer_by_the_flags_and_what_is_selected()
    {
        Seed("veskaro-chapter10-dark");
        // Must come before Dark(): with the distribution box already solved in the save, the room
        // opens without its dark and the conveyor can be tapped.
        SetSaved(Vsk.GameDataManager.MissionFilePolice, K.DistributionBox, "1");
        OpenLock(Dark()
            .Check("the gate solved: no dark", () => Shows(In(M.VkPHostessRoom2, C.Dark)), false), M.VkPHostessRoom2, R.HostessConveyor, K.HostessBox)
            .Step("the window before the line", () => Tap(PopOf(K.HostessBox) + "/" + C.Window))
            .Check("its remark", () => Talking, K.WindowChat)
            .Step("hear it", () => Hear(K.WindowChat))
            .Check("no box, no switch before the pulley", () => (ImageOf(LineBox).RaycastTarget, ImageOf(PopOf(K.HostessBox) + "/" + C.Switch).RaycastTarget), (false, false))
            .Step("the line shot, the pulley fixed; the window with nothing selected", () =>
            {
                // Only the GunShot flag is saved here; PulleyFixed follows in the next step. The
                // close-up stays open, so the window's answer changes from its chat to the remark
                // without a reopening.
                Vsk.GameDataManager.SaveOperationData(K.GunShot);
                Tap(PopOf(K.HostessBox) + "/" + C.Window);
            })
            .Check("it needs something to run on", () => TopLine, "The line needs something to run on.")
            .Step("the pulley fixed; closed", () =>
            {
                // Saved directly and not through play, so the close-up is closed and reopened to
                // meet the new flag before the box is tried.
                Vsk.GameDataManager.SaveOperationData(K.PulleyFixed);
                Tap(PopOf(K.HostessBox) + "/Btn_Close");
            })
            .Until("closed", () => !PopShown(K.HostessBox), 60)
            .Step("reopen", () => Tap(In(M.VkPHostessRoom2, R.HostessConveyor)))
            .Until("open", () => PopShown(K.HostessBox), 60)
            .Wait("it opens", 1)
            .Step("the box, on the master's side, with an item selected", () =>
            {
                // ConveyorMove is not saved yet, so the box counts as being on the other side: the
                // glasses are refused, stay in the bag and leave no flag.
                SeedItem(K.Glasses);
                Use(K.Glasses, LineBox);
            })
            .Check("away: \"1178\", the glasses kept", () => (TopLine, BagHolds(1, K.Glasses), Done(Vsk.Vk10ConveyorPop.Have(K.HostessBox, K.Glasses))),
                ("The box is on the other side.", true, false))
            .Step("the box here, empty; nothing selected, a tap", () =>
            {
                // Brings the box to this side, again with a close and reopen. From here on the
                // same tap with the glasses can succeed.
                Vsk.GameDataManager.SaveOperationData(K.ConveyorMove);
                Tap(PopOf(K.HostessBox) + "/Btn_Close");
            })
            .Until("closed", () => !PopShown(K.HostessBox), 60)
            .Step("reopen", () => Tap(In(M.VkPHostessRoom2, R.HostessConveyor)))
            .Until("open", () => PopShown(K.HostessBox), 60)
            .Wait("it opens", 1)
            .Step("tap the box with nothing selected", () =>
            {
                // Tapping the selected item's own slot clears the selection. The glasses may still
                // be in hand from the refused try, and would otherwise go into the box.
                if (Vsk.NightBag.Selected is { } selected) Tap(Slot(selected));
                Tap(LineBox);
            })
            .Check("nothing changes", () => (BagHolds(1, K.Glasses), SceneObject.Find(LineBox + "/" + C.Items)!.Transform.ChildCount), (true, 0))
            .Step("a key cap that does not fit", () =>
            {
                // A refused item must leave the bag as it was. Only the presence of a remark is
                // checked here, not its wording.
                SeedItem(K.KeyCap1);
                Use(K.KeyCap1, LineBox);
            })
            .Check("\"838\", the cap kept", () => (TopLine.Length > 0, BagHolds(1, K.KeyCap1)), (true, true))
            .Step("the glasses in", () => Use(K.Glasses, LineBox))
            .Check("in the box and its flag, out of the bag", () => (SceneObject.Find(LineBox + "/" + C.Items)!.Transform.ChildCount, Done(Vsk.Vk10ConveyorPop.Have(K.HostessBox, K.Glasses)),
                BagHolds(1, K.Glasses)), (1, true, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The lock's remark with nothing selected is read twice, before the glasses and after them, to
    /// show that it follows the progress made.
    /// </summary>
    [Fact]
    public void The_hostess_door_lets_the_clamp_slip_every_time_before_the_glasses_and_says_which_step_is_missing()
    {
        Seed("veskaro-chapter10-dark");
        OpenLock(Walk(Dark(), M.VkPHostessRoom2, M.VkPHostessRoom3), M.VkPHostessRoom3, R.HostessDoor, K.HostessDoor)
            .Step("nothing selected", () =>
            {
                if (Vsk.NightBag.Selected is { } selected) Tap(Slot(selected));
                Tap(PopOf(K.HostessDoor) + "/" + C.DoorLock);
            })
            .Check("\"1189\"", () => TopLine, "The door is locked, and the lock looks odd up close.")
            .Step("the tweezers twice", () =>
            {
                SeedItem(K.Tweezers);
                // The second pass shows that a failed try neither uses up the tweezers nor counts
                // towards success: ClampTried is still "1" and ClampSucceed stays unset.
                for (int i = 0; i < 2; i++)
                {
                    Use(K.Tweezers, PopOf(K.HostessDoor) + "/" + C.DoorLock);
                    // Lets the game run for a second, so that the try has played before its flag
                    // is read and the next one starts.
                    Host.StepSeconds(1);
                    Check("the clamp slips at every try", Mission(K.ClampTried) == "1");
                }
            })
            .Check("the clamp still not holding, the tweezers kept", () => (Done(K.ClampSucceed), BagHolds(1, K.Tweezers)), (false, true))
            .Step("the glasses", () =>
            {
                SeedItem(K.Glasses);
                Use(K.Glasses, PopOf(K.HostessDoor) + "/" + C.DoorLock);
            })
            .Until("used", () => Done(K.GlassesUsed), 3 * 60)
            .Step("nothing selected", () =>
            {
                // Clears the selection again, so that the tap asks the lock for its remark instead
                // of using an item on it.
                if (Vsk.NightBag.Selected is { } selected) Tap(Slot(selected));
                Tap(PopOf(K.HostessDoor) + "/" + C.DoorLock);
            })
            .Check("\"1164\"", () => TopLine, "Something small is stuck in the lock. It needs a steady grip.")
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// Judges a value at once, inside a running step, where the script's own Check cannot be
    /// chained. Throwing makes the step fail with the given text.
    /// </summary>
    private static void Check(string what, bool value)
    {
        if (!value) throw new InvalidOperationException(what);
    }
}
