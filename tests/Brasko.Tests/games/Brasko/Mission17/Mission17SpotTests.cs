/*
 * Exercises two animated spots of mission 17, each on a save seeded with the items it needs. The
 * waits are built from the spots' own timing constants, so they follow when an animation is
 * retimed. In the first test the hole's result must close a pop-up before the dagger arrives; in
 * the second the handle has to go in before the monitor accepts the stick.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 17's animated spots on a seed at its start: the hole's dagger after its result, and the monitor that waits for the handle.</summary>
public sealed class Mission17SpotTests : BraskoWalkTest
{
    [Fact]
    public void The_hole_gives_the_dagger_after_its_result_also_when_the_result_closes_a_pop_up()
    {
        BraskoSeed.Mission17(DataFolder, M17.FishhookString);
        EnterFromPanel(OpenBrasko(), M17.Scene)
            .Step("the string let down the hole", () =>
            {
                // The tap saves the flag at once, but the dagger comes only after the result, so
                // the check during the animation expects the flag set and the bag without it.
                SelectItem(M17.FishhookString);
                Tap(Room17 + "/Room/Hole");
            })
            .Step("the safe opened meanwhile, the hole's result set to close it", () =>
            {
                // The safe is opened while the hole's animation is running, then handed to the
                // hole as the pop-up to close, so the result finds it on screen.
                Tap(Room17 + "/Room/Safe");
                SceneObject.Find(Room17 + "/Room/Hole")!.GetComponent<PCM17HoleImage>()!.m_closePop = SceneObject.Find(Pops + "/Safe")!.GetComponent<SafeDepositBoxLock>();
            })
            .Wait("the safe scales in", PopScalesIn)
            .Check("no dagger during the animation", () => Shows(Pops + "/Safe") && !Shows(Bag + "/" + M17.Dagger) && Flag(M17.FishDagger))
            .Wait("the animation and the result", PCM17HoleImage.FadeSeconds + PCM17HoleImage.SinkSeconds + PCM17HoleImage.HoldSeconds)
            .Wait("the dagger flies in", 1.2)
            .Check("the result closed the safe, and the dagger came after it", () => !Shows(Pops + "/Safe") && Shows(Bag + "/" + M17.Dagger))
            .Run();
    }

    [Fact]
    public void The_monitor_takes_taps_only_once_the_handle_is_in_and_boots_from_the_stick()
    {
        BraskoSeed.Mission17(DataFolder, M17.Handle, M17.UDisk);
        var script = EnterFromPanel(OpenBrasko(), M17.Scene)
            .Check("the monitor takes no tap yet", () => !SceneObject.Find(Room17 + "/Room/Monitor")!.GetComponent<Image>()!.RaycastTarget);
        script = UseOn(script, Room17, "HandleHole", M17.Handle, PCM17HandleSetItem.TurnSeconds + 0.3, M17.SetHandle)
            .Check("the hole turned to −30° and the monitor takes taps", () =>
                MathF.Abs(SceneObject.Find(Room17 + "/Room/HandleHole")!.Transform.LocalRotationZ - PCM17HandleSetItem.TurnAngle) < 0.5f
                && SceneObject.Find(Room17 + "/Room/Monitor")!.GetComponent<Image>()!.RaycastTarget);
        // Three fades and the loading time have to pass before the stick, the loading screen and
        // the screen are all visible; the 0.3 s is a margin.
        UseOn(script, Room17, "Monitor", M17.UDisk, 3 * M17UButton.FadeSeconds + M17UButton.LoadingSeconds + 0.3, M17.BootScreen)
            .Check("the stick, the loading screen and the screen show", () => Seen(Room17 + "/Room/Monitor/Stick") && Seen(Room17 + "/Room/Monitor/Loading") && Seen(Room17 + "/Room/Monitor/Screen"))
            .Run();
    }
}
