/*
 * Adds the slot machine's and the claw machine's steps to a script and returns it, so the calls
 * nest with the other legs of the chapter. PlaySlot runs in the master's first room, after the
 * switch to that role; PlayClaw expects the hostess in her second room and brings her back there.
 * Both first try the machine too early and check the refusal, then work it properly and check the
 * prize in the bag of the role that plays. The small helpers look up the lock and build the part
 * paths anew at each use.
 */
using Engine;
using C = GameContent.Chapter10Machines;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;
using R = GameContent.Chapter10Scenes.RoomParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The two machines of the second part: "Chapter10.Slot" (<see cref="PlaySlot"/>) in the master's first
/// room, and "Chapter10.Claw" (<see cref="PlayClaw"/>), the hostess going back to her first room for it.
/// </summary>
public abstract partial class Chapter10Leg
{
    private static Vsk.VkPSlotMachineLock SlotLock => LockOf9<Vsk.VkPSlotMachineLock>(K.SlotMachine);

    private static Vsk.VkPHR1PrizeClaw Claw => LockOf9<Vsk.VkPHR1PrizeClaw>(K.PrizeClaw);

    /// <summary>
    /// Reaches what lies directly in the close-up's box, such as the controls and the two view
    /// buttons; ClawPicture goes on into the machine behind the glass.
    /// </summary>
    private static string ClawPart(string part) => PopOf(K.PrizeClaw) + "/" + C.Box + "/" + part;

    private static string ClawPicture(string part) => ClawPart("Glass/" + C.Machine + "/" + part);

    /// <summary>
    /// Stops one reel and returns only once that has taken effect, so that the next call already
    /// watches the following reel.
    /// </summary>
    private void StopOn(int value)
    {
        Play.WaitUntil(() => SlotWatch.Nearing(SlotLock, value), "symbol " + value + " nearing the line", 20);
        // Read before the tap, as the wait below recognises the stop by this index changing.
        int before = SlotLock.m_moveIndex;
        Tap(PopOf(K.SlotMachine) + "/" + C.Stop);
        // The second condition ends the wait when the stop opens the lock, whether or not the
        // index moves on.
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
                // The stepped half seconds let each pick-up go through before the next tap and
                // before the bag is checked.
                Tap(In(M.VkPHostessRoom1, R.Coin));
                Host.StepSeconds(0.5);
                Tap(In(M.VkPHostessRoom1, R.Rocker));
                Host.StepSeconds(0.5);
            })
            .Check("Chapter10.Claw: both in the second role's bag", () => (BagHolds(1, K.Coin), BagHolds(1, K.Rocker)), (true, true));
        // The order matters: the stick brings up the controls, and a grab counts only with the
        // coin in. The half-second hold to the right and Gift(4) belong together, so another hold
        // time may call for another gift. Before the gift is taken, the claw must be idle and the
        // loading cover must have stopped catching taps.
        script = OpenLock(script, M.VkPHostessRoom1, R.ClawMachine, K.PrizeClaw)
            .Step("Chapter10.Claw: the stick in its socket", () => Use(K.Rocker, ClawPicture(C.RockerSocket)))
            .Until("Chapter10.Claw: the joystick", () => Shows(ClawPart(C.Controls)), 3 * 60)
            .Step("Chapter10.Claw: grab without a coin", () => Tap(ClawPart(C.Controls + "/" + C.Grab)))
            .Check("Chapter10.Claw: refused", () => (TopLine, Claw.m_isAction), ("It needs a coin first.", false))
            .Step("Chapter10.Claw: down to the coin slot, the coin, back up", () =>
            {
                // The coin slot is used from the outlet's view and the grab from the claw's, so
                // each change of view gets 1.2 s to finish before the next action.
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
        // Returns to the second room because the inner doors' steps start their walk there.
        return Walk(script, M.VkPHostessRoom1, M.VkPHostessRoom2);
    }
}
