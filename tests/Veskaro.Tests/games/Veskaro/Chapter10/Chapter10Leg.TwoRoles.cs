using Engine;
using GameContent;
using C = GameContent.Chapter10RoleCloseUps;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;
using R = GameContent.Chapter10Scenes.RoomParts;
using RL = GameContent.Chapter10RoleLocks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// "Chapter10.Part2" (<see cref="PlayChapter10Part2"/>): from the cellar button's way into hostess
/// room 2, the flashlight onto the distribution box and its hex gate, the bolt and the first key cap,
/// the gun's line, the pulley, the glasses and the tweezers sent across in the box, the typewriter,
/// the hostess's door, the crocodile, the master's door, and the chase into the ending, by taps,
/// drags and the HUD's role switch, with the claw's pulley and the slot machine's glasses in their
/// role's bag (<see cref="PlayClaw"/>, <see cref="PlaySlot"/>).
/// </summary>
public abstract partial class Chapter10Leg
{
    /// <summary>The key as the conveyor writes it for an item under a side's prefix.</summary>
    protected static string BoxKey(string prefix, string word, string item) => prefix + word + item;

    /// <summary>The item into the playing role's bag, saved, as the machine not built yet would give it.</summary>
    protected static void SeedItem(string item) => Vsk.Window_Bag.GetWindow()!.GetItemId(item, false, true);

    /// <summary>Drags hostess room 2's beam by <paramref name="by"/> canvas units from where it stands.</summary>
    protected void DragBeam(Vector2 by)
    {
        float scale = Vsk.UIRoot.Instance!.m_screenMovescale;
        Play.Ui.DragBy(In(M.VkPHostessRoom2, C.Dark), by * scale);
        Host.StepSeconds(0.3);
    }

    protected static string Tile(int n) => PopOf(K.DistributionBox) + "/" + RL.Tile(n);

    /// <summary>Step 2: a tap in the dark says "1174"; the beam dragged onto the box; the box's gate, tiles 3-8 and 12-17: the lights.</summary>
    protected StepScript PlayGate(StepScript script) => script
        .Step("2: wait for the covers", WaitForCovers)
        .Step("2: the box in the dark", () => Tap(In(M.VkPHostessRoom2, C.BoxZone)))
        .Check("2: too dark", () => (TopLine, PopShown(K.DistributionBox)), ("It's too dark to see the box.", false))
        .Step("2: the beam onto the box", () => DragBeam(C.BoxAt - Vsk.MoveAperture.StartPosition))
        .Check("2: the light on it", () => ((Vsk.VkPHostessRoom2)Vsk.MissionManager.Instance!.m_MissionNow!).m_light!.m_isEnter, true)
        .Step("2: the box", () => Tap(In(M.VkPHostessRoom2, C.BoxZone)))
        .Until("2: the gate opens", () => PopShown(K.DistributionBox), 60)
        .Wait("2: the close-up opens", 1)
        .Step("2: tiles 3-8 and 12-17", () =>
        {
            foreach (var (a, b) in RL.GateSwaps)
            {
                Tap(Tile(a));
                Tap(Tile(b));
            }
        })
        .Until("2: the gate closes solved", () => !PopShown(K.DistributionBox), 10 * 60)
        .Check("2: lit: the dark gone, the bolt and the key cap show", () => (Done(K.DistributionBox), Shows(In(M.VkPHostessRoom2, C.Dark)),
            Shows(In(M.VkPHostessRoom2, R.WindowBolt)), Shows(In(M.VkPHostessRoom2, R.KeyCap1))), (true, false, true, true));

    /// <summary>Step 3: the window's bolt, the first key cap.</summary>
    protected StepScript PlayBolt(StepScript script) => script
        .Step("3: the bolt and the key cap", () =>
        {
            Tap(In(M.VkPHostessRoom2, R.WindowBolt));
            Tap(In(M.VkPHostessRoom2, R.KeyCap1));
        })
        .Until("3: both saved", () => Done(K.WindowBolt) && Done(K.KeyCap1Taken), 3 * 60)
        .Check("3: the cap in the hostess's bag file", () => BagHolds(1, K.KeyCap1), true);

    /// <summary>Step 4, the master in 83: the gun shoots the line across.</summary>
    protected StepScript PlayGun(StepScript script) => CloseUp(OpenLock(Walk(SwitchRole(script, M.VkPMasterRoom3), M.VkPMasterRoom3, M.VkPMasterRoom2),
            M.VkPMasterRoom2, R.MasterConveyor, K.MasterBox)
        .Step("4: the gun at its rest", () => Use(K.Gun, PopOf(K.MasterBox) + "/" + C.GunSpot))
        .Until("4: the line across", () => Done(K.GunShot), 3 * 60)
        .Check("4: the rope shows, the gun used up", () => (Shows(PopOf(K.MasterBox) + "/" + C.Rope), BagHolds(0, K.Gun)), (true, false)), K.MasterBox);

    /// <summary>Step 5, the hostess in 86: the pulley (the claw's prize, seeded) on the window; the box and its switch show.</summary>
    protected StepScript PlayPulley(StepScript script) => CloseUp(OpenLock(SwitchRole(script, M.VkPHostessRoom2)
            .Check("5: the claw's pulley in the bag", () => Vsk.GameDataManager.m_BagData.Contains(K.Pulley), true), M.VkPHostessRoom2, R.HostessConveyor, K.HostessBox)
        .Step("5: the pulley on the window", () => Use(K.Pulley, PopOf(K.HostessBox) + "/" + C.Window))
        .Until("5: fixed", () => Done(K.PulleyFixed), 3 * 60)
        .Check("5: the pulley, the box and the switch show", () => (Shows(PopOf(K.HostessBox) + "/" + C.Pulley), ImageOf(PopOf(K.HostessBox) + "/" + C.Box).RaycastTarget,
            ImageOf(PopOf(K.HostessBox) + "/" + C.Switch).RaycastTarget), (true, true, true)), K.HostessBox);

    /// <summary>Step 6, the master in 83: the glasses (the slot machine's prize, seeded) and the tweezers into the box; the switch sends it.</summary>
    protected StepScript PlaySend(StepScript script) => CloseUp(OpenLock(SwitchRole(script, M.VkPMasterRoom2)
            .Check("6: the slot machine's glasses in the bag", () => Vsk.GameDataManager.m_BagData.Contains(K.Glasses), true), M.VkPMasterRoom2, R.MasterConveyor, K.MasterBox)
        .Step("6: both into the box, then the switch", () =>
        {
            Use(K.Glasses, PopOf(K.MasterBox) + "/" + C.Box);
            Use(K.Tweezers, PopOf(K.MasterBox) + "/" + C.Box);
            Tap(PopOf(K.MasterBox) + "/" + C.Switch);
        })
        .Wait("6: the ride", 2.3)
        .Check("6: sent: the box over there, both pushed and waiting on the hostess's side, none left here", () => (Mission(K.ConveyorMove),
            Mission(BoxKey(K.MasterBox, "Push", K.Glasses)), Mission(BoxKey(K.HostessBox, "Have", K.Glasses)), Mission(BoxKey(K.HostessBox, "Have", K.Tweezers)),
            Mission(BoxKey(K.MasterBox, "Have", K.Glasses)), BagHolds(0, K.Glasses), BagHolds(0, K.Tweezers)), ("1", "1", "1", "1", "0", false, false))
        .Check("6: the sender still sees both in the far box", () => SceneObject.Find(PopOf(K.MasterBox) + "/" + C.Box + "/" + C.Items)!.Transform.ChildCount, 2), K.MasterBox);

    /// <summary>Step 7, the hostess in 86: the box tapped with nothing selected: both into her bag.</summary>
    protected StepScript PlayReceive(StepScript script) => CloseUp(OpenLock(SwitchRole(script, M.VkPHostessRoom2), M.VkPHostessRoom2, R.HostessConveyor, K.HostessBox)
        .Step("7: the box, nothing selected", () =>
        {
            if (Vsk.NightBag.Selected is { } selected) Tap(Slot(selected));
            Tap(PopOf(K.HostessBox) + "/" + C.Box);
        })
        .Until("7: taken", () => Done(BoxKey(K.HostessBox, "Get", K.Glasses)) && Done(BoxKey(K.HostessBox, "Get", K.Tweezers)), 3 * 60)
        .Check("7: both in the hostess's bag file, none in the master's, the box empty", () => (BagHolds(1, K.Glasses), BagHolds(1, K.Tweezers), BagHolds(0, K.Glasses),
            Mission(BoxKey(K.HostessBox, "Have", K.Glasses))), (true, true, false, "0")), K.HostessBox);

    /// <summary>Step 8, the hostess in 87: the second key cap, both caps fitted, number keys 0 and 1 swapped, Enter: her key.</summary>
    protected StepScript PlayTypewriter(StepScript script) => TapSolve(OpenLock(Walk(script, M.VkPHostessRoom2, M.VkPHostessRoom3)
            .Step("8: wait for the covers", WaitForCovers)
            .Step("8: the second key cap", () => Tap(In(M.VkPHostessRoom3, R.KeyCap2)))
            .Until("8: taken", () => Done(K.KeyCap2Taken), 3 * 60), M.VkPHostessRoom3, R.Typewriter, K.Typewriter)
        .Step("8: both caps fitted", () =>
        {
            Use(K.KeyCap1, PopOf(K.Typewriter) + "/" + RL.KeyCover);
            Host.StepSeconds(1);
            Use(K.KeyCap2, PopOf(K.Typewriter) + "/" + RL.KeyCover);
            Host.StepSeconds(1);
        })
        .Check("8: every cap fitted, the cover gone", () => (Done(K.TyperAllCaps), Shows(PopOf(K.Typewriter) + "/" + RL.KeyCover)), (true, false)),
        K.Typewriter, 0.2, "Columns/" + RL.NumberKey(RL.TyperSwap.A), "Columns/" + RL.NumberKey(RL.TyperSwap.B), RL.Enter)
        .Check("8: her key in the bag file", () => BagHolds(1, K.Key2), true);

    /// <summary>Step 9: the hostess's door: the glasses, the tweezers, her key.</summary>
    protected StepScript PlayHostessDoor(StepScript script) => CloseUp(OpenLock(script, M.VkPHostessRoom3, R.HostessDoor, K.HostessDoor)
        .Step("9: the key first", () => Use(K.Key2, PopOf(K.HostessDoor) + "/" + C.DoorLock))
        .Check("9: still blocked", () => (TopLine, Done(K.HostessKeyUsed)), ("The keyhole is still blocked.", false))
        .Step("9: the glasses", () => Use(K.Glasses, PopOf(K.HostessDoor) + "/" + C.DoorLock))
        .Until("9: used", () => Done(K.GlassesUsed), 3 * 60)
        .Step("9: the tweezers", () => Use(K.Tweezers, PopOf(K.HostessDoor) + "/" + C.DoorLock))
        .Until("9: the clamp holds", () => Done(K.ClampSucceed), 3 * 60)
        .Step("9: her key", () => Use(K.Key2, PopOf(K.HostessDoor) + "/" + C.DoorLock))
        .Until("9: used", () => Done(K.HostessKeyUsed), 3 * 60)
        .Check("9: her door flags; the glasses, the tweezers and the key used up", () => (Done(K.GlassesUsed), Done(K.ClampSucceed), Done(K.HostessKeyUsed),
            BagHolds(1, K.Glasses), BagHolds(1, K.Tweezers), BagHolds(1, K.Key2)), (true, true, true, false, false, false))
        .Step("9: the handle before the master's key", () => Tap(PopOf(K.HostessDoor) + "/" + C.Handle))
        .Wait("9: a moment", 0.5)
        .Check("9: it stays shut", () => (PopShown(K.HostessDoor), Done(K.HostessDoorOpened)), (true, false)), K.HostessDoor);

    /// <summary>Step 10, the master in 84: the crocodile's teeth 3, 1, 5, 0: his key.</summary>
    protected StepScript PlayCrocodile(StepScript script) => OpenLock(Walk(SwitchRole(script, M.VkPMasterRoom2), M.VkPMasterRoom2, M.VkPMasterRoom3),
            M.VkPMasterRoom3, R.Crocodile, K.Crocodile)
        .Step("10: teeth 3, 1, 5, 0", () =>
        {
            foreach (char tooth in RL.ToothKey)
            {
                Tap(PopOf(K.Crocodile) + "/" + RL.Tooth(tooth - '0'));
                Host.StepSeconds(0.6);
            }
        })
        .Until("10: it closes solved", () => !PopShown(K.Crocodile), 10 * 60)
        .Check("10: his key in the bag file", () => (Done(K.Crocodile), BagHolds(0, K.MasterKey)), (true, true));

    /// <summary>Step 11: the master's door: his key, the handle; the inner door shows in both rooms 3.</summary>
    protected StepScript PlayMasterDoor(StepScript script) => OpenLock(script, M.VkPMasterRoom3, R.MasterDoor, K.MasterDoor)
        .Step("11: his key", () => Use(K.MasterKey, PopOf(K.MasterDoor) + "/" + C.KeyHole))
        .Until("11: used", () => Done(K.MasterKeyUsed), 3 * 60)
        .Step("11: the handle", () => Tap(PopOf(K.MasterDoor) + "/" + C.Handle))
        .Until("11: open, the close-up gone", () => !PopShown(K.MasterDoor), 3 * 60)
        .Check("11: the inner door shows", () => (Shows(In(M.VkPMasterRoom3, R.MasterInnerDoor)), Shows(In(M.VkPMasterRoom3, R.MasterDoor))), (true, false));

    protected static string ChaseNode(int n) => PopOf(K.Chase) + "/" + RL.ChaseNode(n);

    /// <summary>Step 12: the inner door, the chase's remark, nodes 4, 3, 2, 1: caught, into the ending.</summary>
    protected StepScript PlayChase(StepScript script) => PlayEndingCloseUp(script
        .Step("12: wait for the covers", WaitForCovers)
        .Step("12: the inner door", () => Tap(In(M.VkPMasterRoom3, R.MasterInnerDoor)))
        .Until("12: the chase", () => PopShown(K.Chase), 5 * 60)
        .Step("12: the black lifts", WaitForCovers)
        .Step("12: its remark", () => Hear(K.ChaseChat))
        .Check("12: the timer runs from 1:00, its first tick at once", () => TextOf(PopOf(K.Chase) + "/" + RL.ChaseTime), "0:59")
        .Step("12: nodes 4, 3, 2, 1", () =>
        {
            foreach (int node in RL.ChaseSolution)
            {
                Tap(ChaseNode(node));
                Host.StepSeconds(0.6);
            }
        })
        .Until("12: caught", () => Done(K.Chase), 3 * 60));

    /// <summary>"Chapter10.Part2": from the cellar button's way into hostess room 2 to the ending.</summary>
    protected StepScript PlayChapter10Part2(StepScript script) => PlayChase(PlayToInnerDoors(script));

    /// <summary>"Chapter10.Part2" up to the master's door open, both inner doors shown.</summary>
    protected StepScript PlayToInnerDoors(StepScript script) =>
        PlayMasterDoor(PlayCrocodile(PlayHostessDoor(PlayTypewriter(PlayReceive(PlaySend(PlayPulley(PlayGun(PlayBolt(PlayGate(script))))))))));
}
