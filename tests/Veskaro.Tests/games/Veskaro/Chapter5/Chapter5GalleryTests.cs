/*
 * Plays four puzzles of the office tower through their gallery entries, each as a script of named
 * steps and checks that ends in Run. The steps tap and drag as a player would, and the checks
 * compare the puzzle component, the shown parts, the messages and the saved values with exact
 * tuples. The helpers build the save keys, bag paths and component lookups from the entry and the
 * open close-up. The resistor test runs a second script after a host restart, so its later checks
 * depend on what the first one saved.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter5Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The office tower's puzzles on their gallery entries, by taps and drags: what a wrong move leaves, what a restart shows.</summary>
public sealed class Chapter5GalleryTests : LockGalleryTest
{
    /// <summary>
    /// Cuts the leading "Veskaro." off the entry: "Veskaro.VkP5ElevatorSwitch" gives
    /// "Gallery_VkP5ElevatorSwitch", to which a test adds a suffix such as "Slot0".
    /// </summary>
    private string Flag => "Gallery_" + Entry["Veskaro.".Length..];

    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    private T The<T>() where T : Component => Component<T>(PopPath);

    [Fact]
    public void Resistor_slots_take_only_a_selected_resistor_refuse_an_extra_slot_and_come_back_filled_after_a_restart()
    {
        // Slot parts count from 1 but their saves from 0, so the part Slot(1) is saved under
        // "Slot0". A save of null means the slot was never written, while "0" means it was filled
        // and emptied again.
        BootEntry("Veskaro.VkP5ElevatorSwitch")
            .Step("tap the first slot with nothing selected", () => Tap(Part(L.Slot(1))))
            .Check("the slot stays empty, nothing saved", () => (The<Vsk.VkP5ElevatorSwitch>().m_myKey[0], Saved(Flag + "Slot0")), (0, null))
            .Step("resistor 1 into slot 1, resistor 2 into slot 2", () =>
            {
                // The bag item has to be tapped before its slot, because a slot takes only what is
                // selected.
                Tap(BagSlot(Vsk.VkKeys.Chapter5.Resistor1));
                Tap(Part(L.Slot(1)));
                Tap(BagSlot(Vsk.VkKeys.Chapter5.Resistor2));
                Tap(Part(L.Slot(2)));
            })
            .Check("slots 1 and 2 hold resistors 1 and 2", () => (Saved(Flag + "Slot0"), Saved(Flag + "Slot1"), Saved(Flag + "Slot2")), ("1", "2", null))
            .Step("the switch with an extra slot filled", () => Tap(Part(L.LiftSwitch)))
            .Check("the lift refuses", () => (TopMessage(), Contract.m_LockOpend), ("The lift does not move. The resistors are in the wrong slots.", false))
            .Step("the second resistor taken back", () => Tap(Part(L.Slot(2))))
            .Check("it is back in the bag and its slot saved empty", () => (BagOnDisk().Contains(Vsk.VkKeys.Chapter5.Resistor2), Saved(Flag + "Slot1")), (true, "0"))
            .Run();

        // The new host has only the save to go by: slot 1 was left holding resistor 1 and slot 2
        // was emptied, hence the alphas 1 and 0.
        RestartHost();
        BootEntry("Veskaro.VkP5ElevatorSwitch")
            .Check("the first slot shows its resistor, the second none", () =>
                (Component<Image>(Part(L.Slot(1) + "/Resistor")).Color.a, Component<Image>(Part(L.Slot(2) + "/Resistor")).Color.a, The<Vsk.VkP5ElevatorSwitch>().m_myKey[0]), (1f, 0f, 1))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_number_box_refuses_moves_off_the_grid_and_a_wrong_sum_resets_after_its_remark()
    {
        // Cells count 0 to 8 row by row from the top left, and entering one adds its index plus 1.
        // Up, down, left from the centre, cell 4, enters 1, 4 and 3 for 2 + 5 + 4 = 11.
        // Chapter5Leg solves the box with up, left, down: 2 + 1 + 4 = 7.
        BootEntry("Veskaro.Vk9PBoxLock")
            .Step("up, then up again from the top row", () => TapAll(L.Arrows[0] + " " + L.Arrows[0]))
            .Check("the second up changed nothing: one move used, the sum 2", () => (The<Vsk.Vk9PBoxLock>().chooseIndex, The<Vsk.Vk9PBoxLock>().keyCount), (1, 2))
            .Step("down to the centre, left to cell 3", () => TapAll(L.Arrows[1] + " " + L.Arrows[2]))
            .Check("all moves used on a wrong sum: the remark", () => (ChatShown(), The<Vsk.Vk9PBoxLock>().keyCount, Contract.m_LockOpend), ("S10354", 2 + 5 + 4, false))
            .Step("tap the remark through", EndChat)
            .Check("the box is back in the centre with its moves", () => (The<Vsk.Vk9PBoxLock>().chooseIndex, string.Join(" ", The<Vsk.Vk9PBoxLock>().m_useCount), The<Vsk.Vk9PBoxLock>().keyCount), (4, "1 1 1 0", 0))
            .Run();
    }

    [Fact]
    public void A_lamp_cycle_ends_in_a_new_sequence_after_12_seconds_and_stop_when_the_close_up_closes()
    {
        // Kept from an early step so that the last check can still look at this component once its
        // close-up is closed.
        Vsk.VkP5DrawLock? lights = null;
        // The digit is entered so that the cleared entry proves something; 12.2 seconds runs just
        // past the 12 second cycle.
        BootEntry("Veskaro.VkP5DrawLock")
            .Step("find the lamps", () => lights = The<Vsk.VkP5DrawLock>())
            .Step("enter a digit", () => Tap(Part(L.LampButton(1))))
            .Wait("a whole cycle", 12.2)
            .Check("a new cycle: the entry and its slots cleared, a lamp sequence running", () =>
                (The<Vsk.VkP5DrawLock>().m_MyKey, Shows(Part("Entry1")), The<Vsk.VkP5DrawLock>().lightSeq != null), ("", false, true))
            .Step("close the close-up", () => Tap(Part("Btn_Close")))
            .Check("the lamps stop, all dark", () => (lights!.lightSeq == null, lights.m_nearLightImage.All(l => l!.Color.a == 0f)), (true, true))
            .Run();
    }

    [Fact]
    public void The_laser_cubes_beams_stay_dark_until_the_switch_and_its_reset_restores_the_start()
    {
        // The crossing flags count from 0, so the string in the last check marks beams 5, 7, 8 and
        // 10. The drag of 900 is far beyond the bound of 240, which shows the clamp, and it also
        // moves point 0 away from the start that the reset must restore.
        BootEntry("Veskaro.VkClinicLockLaserIntersect")
            .Check("no beams before the switch", () => Shows(Part("Cube/Beams")), false)
            .Step("switch the laser on and open again", () =>
            {
                TapBar("Btn_LaserSwitch");
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.5);
                TapBar("Btn_Open");
            })
            .Until("the beams show", () => Shows(Part("Cube/Beams")), 120)
            .Step("drag point 0 far off to the right", () => DragBy(Part("Cube/Node0"), 900, 0))
            .Check("it stops at its bound", () => Component<Transform>(Part("Cube/Node0")).AnchoredPosition.x, 240f)
            .Check("the release left the cube unsolved", () => Contract.m_LockOpend, false)
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("the start is back with its crossings", () =>
                (Component<Transform>(Part("Cube/Node0")).AnchoredPosition, string.Join(" ", The<Vsk.VkClinicLockLaserIntersect>().Type1Key)), (L.TangledCube[0], "0 0 0 0 0 1 0 1 1 0 1 0"))
            .Run();
    }
}
