using Engine;
using GameContent;
using C = GameContent.Chapter10Machines;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;
using R = GameContent.Chapter10Scenes.RoomParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The two roles' rooms and the ending: "Chapter10.Rooms" (<see cref="PlayRoleRooms"/>) from the
/// hostess's first room through the role switch, the ferris wheel's cabins by the wheel's angle,
/// the cellar button into hostess room 2, to both rooms 3 showing their inner doors once both keys
/// are used (seeded until the final doors' puzzles are built) and the master's leading to the chase,
/// with the slot machine in the master's first room and the claw machine in the hostess's; "Chapter10.Ending" (<see cref="PlayFinalEnding"/>)
/// from an inner door with the chase won through the ending close-up to the credits.
/// </summary>
public abstract partial class Chapter10Leg
{
    protected static string RoleSwitchButton => Hud + "/Btn_RoleSwitching";

    protected static string Cabin(int n) => In(M.VkPMasterRoom2, R.Wheel + "/" + R.Cabin(n));

    /// <summary>The wheel's angle as the room reads it, in [0, 360).</summary>
    protected static float WheelAngle => Vsk.CabinReach.Normalized(((Vsk.VkPMasterRoom2)Vsk.MissionManager.Instance!.m_MissionNow!).m_ferrisWheelImage!.Transform.LocalRotationZ);

    protected static Image ImageOf(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    protected bool BagHolds(int role, string item) => Saved(BagFile(role)).Contains("\"" + item + "\"", StringComparison.Ordinal);

    /// <summary>Step 6: the hostess's remark; her way on is shut; the role switch to the master.</summary>
    protected StepScript PlayRoleSwitch(StepScript script) => SwitchRole(script
        .Step("6: the hostess's remark", () => Hear(K.HostessRoomChat))
        .Check("6: the dressing room's door shut, the role switch shown", () => (ImageOf(In(M.VkPHostessRoom1, VeskaroScenes.DoorPrefix + M.VkPHostessRoom2)).RaycastTarget,
            Shows(RoleSwitchButton)), (false, true)), M.VkPMasterRoom1)
        .Check("6: the first role", () => Setting("RoleSwitching"), "0");

    /// <summary>Step 7: cabin 0 out of reach at rest, the lever, then each cabin's item as the wheel brings it within reach; a taken cabin and cabin 2 do nothing.</summary>
    protected StepScript PlayCabins(StepScript script) => Walk(script, M.VkPMasterRoom1, M.VkPMasterRoom2)
        .Step("7: wait for the covers", WaitForCovers)
        .Step("7: cabin 0 at the top", () => Tap(Cabin(0)))
        .Check("7: out of reach, nothing taken", () => (TopLine, Done(K.GunTaken)), ("That cabin is out of reach from here.", false))
        .Step("7: the lever", () => Tap(In(M.VkPMasterRoom2, R.Lever)))
        .Until("7: the wheel brings cabin 0 down", () => WheelAngle is > 150 and < 210, 8 * 60)
        .Step("7: cabin 0", () => Tap(Cabin(0)))
        .Until("7: the gun", () => Done(K.GunTaken), 3 * 60)
        .Until("7: the wheel brings cabin 1 down", () => WheelAngle is > 330 or < 30, 8 * 60)
        .Step("7: cabin 1, then cabin 0 again and cabin 2", () =>
        {
            Tap(Cabin(1));
            Host.StepSeconds(1);
            Tap(Cabin(0));
            Tap(Cabin(2));
        })
        .Until("7: the tweezers", () => Done(K.TweezersTaken), 3 * 60)
        .Check("7: both in the first role's bag file, once each", () => (BagHolds(0, K.Gun), BagHolds(0, K.Tweezers),
            Vsk.GameDataManager.m_BagData.Count(i => i == K.Gun)), (true, true, 1));

    /// <summary>Step 8: the cellar button puts the second role into hostess room 2, whose door fades in before "S10810".</summary>
    protected StepScript PlayCellar(StepScript script) => Walk(script, M.VkPMasterRoom2, M.VkPMasterRoom3)
        .Step("8: wait for the covers", WaitForCovers)
        .Step("8: the cellar button", () => Tap(In(M.VkPMasterRoom3, R.CellarButton)))
        .Until("8: the hostess's dressing room", () => ShowsScene(M.VkPHostessRoom2), 10 * 60)
        .Check("8: its door fading in, not yet tappable", () => (ImageOf(In(M.VkPHostessRoom2, VeskaroScenes.DoorPrefix + M.VkPHostessRoom3)).Color.a < 1f,
            ImageOf(In(M.VkPHostessRoom2, VeskaroScenes.DoorPrefix + M.VkPHostessRoom3)).RaycastTarget), (true, false))
        .Step("8: its remark", () => Hear(K.HostessDoorChat))
        .Check("8: the door open, the second role there, the button saved", () => (ImageOf(In(M.VkPHostessRoom2, VeskaroScenes.DoorPrefix + M.VkPHostessRoom3)).RaycastTarget,
            Setting("RoleSwitching"), Hub("VSKRDXNowMission"), Done(K.HostessDoorOpen), Done(K.CellarButton)), (true, "1", "86", true, true));

    /// <summary>Step 9: with both keys used (seeded: the final doors' close-ups), both rooms 3 show their inner doors; the cellar button does nothing a second time.</summary>
    protected StepScript PlayInnerDoors(StepScript script) => SwitchRole(Walk(script
        .Step("9: both keys used at the doors", () =>
        {
            Vsk.GameDataManager.SaveOperationData(K.MasterKeyUsed);
            Vsk.GameDataManager.SaveOperationData(K.HostessKeyUsed);
        }), M.VkPHostessRoom2, M.VkPHostessRoom3)
        .Check("9: the hostess's inner door and both locks open", () => (Shows(In(M.VkPHostessRoom3, R.HostessInnerDoor)), Shows(In(M.VkPHostessRoom3, R.HostessDoor)),
            Shows(In(M.VkPHostessRoom3, R.LockOpened + 0)), Shows(In(M.VkPHostessRoom3, R.LockOpened + 1))), (true, false, true, true)), M.VkPMasterRoom3)
        .Check("9: the master's inner door", () => (Shows(In(M.VkPMasterRoom3, R.MasterInnerDoor)), Shows(In(M.VkPMasterRoom3, R.MasterDoor))), (true, false))
        .Step("9: the cellar button again", () => Tap(In(M.VkPMasterRoom3, R.CellarButton)))
        .Wait("9: a moment", 1)
        .Check("9: it does nothing", () => (ShowsScene(M.VkPMasterRoom3), Setting("RoleSwitching")), (true, "0"))
        .Step("9: the inner door before the chase is won", () => Tap(In(M.VkPMasterRoom3, R.MasterInnerDoor)))
        .Until("9: the chase, not the ending", () => PopShown(K.Chase) && !PopShown(K.GameOverCg), 5 * 60);

    /// <summary>"Chapter10.Rooms": from the hostess's first room, through the slot machine and the claw machine, to both inner doors.</summary>
    protected StepScript PlayRoleRooms(StepScript script) => PlayInnerDoors(PlayClaw(PlayCellar(PlayCabins(PlaySlot(PlayRoleSwitch(script))))));

    /// <summary>"Chapter10.Ending", the chase won: the inner door, the boss, "S10803", the closing animation, black, and the end scene with its credits.</summary>
    protected StepScript PlayFinalEnding(StepScript script) => PlayEndingCloseUp(script
        .Step("10: wait for the covers", WaitForCovers)
        .Step("10: the inner door", () => Tap(In(M.VkPMasterRoom3, R.MasterInnerDoor))));

    /// <summary>The ending close-up as it opens: the boss, "S10803", the closing animation, black, and the end scene with its credits.</summary>
    protected StepScript PlayEndingCloseUp(StepScript script) => WaitForCredits(script
        .Until("10: the ending", () => PopShown(K.GameOverCg), 5 * 60)
        .Check("10: the HUD hidden", () => Vsk.UIRoot.Instance!.m_isShowUi, false)
        .Step("10: its dialogue", () => Hear(K.EndingChat))
        .Until("10: the closing animation", () => Shows(PopOf(K.GameOverCg) + "/" + R.Closing), 3 * 60)
        .Until("10: black", () => Vsk.UIRoot.Instance!.m_LoadingBg!.Color.a > 0.99f, 5 * 60)
        .Until("10: the end scene", () => ShowsScene(M.VkAdvance), 5 * 60))
        .Check("10: the chapter over, the first role, both bags empty", () => (Done(K.Part2Over), Setting(K.Part2Over), Hub("VSKNowMission"), Setting("RoleSwitching"),
            Saved(BagFile(0)).Contains("Vk_", StringComparison.Ordinal), Saved(BagFile(1)).Contains("Vk_", StringComparison.Ordinal)), (true, "1", "15", "0", false, false));

    private static Vsk.VkPSlotMachineLock SlotLock => LockOf9<Vsk.VkPSlotMachineLock>(K.SlotMachine);

    private static Vsk.VkPHR1PrizeClaw Claw => LockOf9<Vsk.VkPHR1PrizeClaw>(K.PrizeClaw);

    private static string ClawPart(string part) => PopOf(K.PrizeClaw) + "/" + C.Box + "/" + part;

    private static string ClawPicture(string part) => ClawPart("Glass/" + C.Machine + "/" + part);

    private void StopOn(int value)
    {
        Play.WaitUntil(() => SlotWatch.Nearing(SlotLock, value), "symbol " + value + " nearing the line", 20);
        int before = SlotLock.m_moveIndex;
        Tap(PopOf(K.SlotMachine) + "/" + C.Stop);
        Play.WaitUntil(() => SlotLock.m_moveIndex != before || Done(K.SlotMachine), "the reel stopped", 10);
    }

    /// <summary>The slot machine: a stop before the lever refused, then the lever and reels stopped on 1 and 5: open after two, the glasses.</summary>
    protected StepScript PlaySlot(StepScript script) => OpenLock(script, M.VkPMasterRoom1, R.SlotMachine, K.SlotMachine)
        .Step("Chapter10.Slot: stop before the lever", () => Tap(PopOf(K.SlotMachine) + "/" + C.Stop))
        .Check("Chapter10.Slot: refused", () => (TopLine, SlotLock.m_isRocker), ("Pull the lever first.", false))
        .Step("Chapter10.Slot: the lever", () => Tap(PopOf(K.SlotMachine) + "/" + C.Lever))
        .Until("Chapter10.Slot: the reels run", () => SlotLock.m_isRocker, 3 * 60)
        .Step("Chapter10.Slot: reels 1 and 2 on 1 and 5", () =>
        {
            StopOn(1);
            StopOn(5);
        })
        .Until("Chapter10.Slot: open, closed", () => Done(K.SlotMachine) && !PopShown(K.SlotMachine), 5 * 60)
        .Check("Chapter10.Slot: the glasses in the first role's bag", () => BagHolds(0, K.Glasses), true);

    /// <summary>The claw machine: back to the hostess's first room, the coin and the stick, the gift carried to the outlet, the box.</summary>
    protected StepScript PlayClaw(StepScript script)
    {
        script = Walk(script, M.VkPHostessRoom2, M.VkPHostessRoom1)
            .Step("Chapter10.Claw: wait for the covers", WaitForCovers)
            .Step("Chapter10.Claw: the coin and the stick", () =>
            {
                Tap(In(M.VkPHostessRoom1, R.Coin));
                Host.StepSeconds(0.5);
                Tap(In(M.VkPHostessRoom1, R.Rocker));
                Host.StepSeconds(0.5);
            })
            .Check("Chapter10.Claw: both in the second role's bag", () => (BagHolds(1, K.Coin), BagHolds(1, K.Rocker)), (true, true));
        script = OpenLock(script, M.VkPHostessRoom1, R.ClawMachine, K.PrizeClaw)
            .Step("Chapter10.Claw: the stick in its socket", () => Use(K.Rocker, ClawPicture(C.RockerSocket)))
            .Until("Chapter10.Claw: the joystick", () => Shows(ClawPart(C.Controls)), 3 * 60)
            .Step("Chapter10.Claw: grab without a coin", () => Tap(ClawPart(C.Controls + "/" + C.Grab)))
            .Check("Chapter10.Claw: refused", () => (TopLine, Claw.m_isAction), ("It needs a coin first.", false))
            .Step("Chapter10.Claw: down to the coin slot, the coin, back up", () =>
            {
                Tap(ClawPart(C.ToOutlet));
                Host.StepSeconds(1.2);
                Use(K.Coin, ClawPicture(C.CoinSlot));
                Host.StepSeconds(1);
                Tap(ClawPart(C.ToClaw));
                Host.StepSeconds(1.2);
            })
            .Check("Chapter10.Claw: the coin in", () => Done(Vsk.VkPHR1PrizeClaw.CoinUsed), true)
            .Step("Chapter10.Claw: right until the claw is over a gift of the front row", () => Hold(ClawPart(C.Controls + "/" + C.Right), 0.5))
            .Step("Chapter10.Claw: grab", () => Tap(ClawPart(C.Controls + "/" + C.Grab)))
            .Until("Chapter10.Claw: a gift in the outlet", () => Shows(ClawPicture(C.Outlet + "/" + C.Gift(4))) && !Claw.m_isAction
                && !Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, 12 * 60)
            .Step("Chapter10.Claw: take it", () => Tap(ClawPicture(C.Outlet + "/" + C.Gift(4))))
            .Until("Chapter10.Claw: the box in the bag", () => BagHolds(1, K.Safe), 3 * 60)
            .Step("Chapter10.Claw: close", () => Tap(PopOf(K.PrizeClaw) + "/Btn_Close"))
            .Until("Chapter10.Claw: closed", () => !PopShown(K.PrizeClaw), 3 * 60);
        return Walk(script, M.VkPHostessRoom1, M.VkPHostessRoom2);
    }
}
