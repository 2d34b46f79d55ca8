/*
 * Taps lettered buttons on a machine that counts an unbroken run for each one and opens when every
 * run matches its key. TapAll takes the taps as letters separated by spaces. A broken run fails at
 * once: the buttons stop taking taps while they blink, and the counts return to 0 only when the
 * blink ends.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The tap machine on its gallery entry, key (2, 3): A twice, then B three times.</summary>
public sealed class LockClickFixedOrderTests : LockGalleryTest
{
    private LockClickFixedOrder Machine => (LockClickFixedOrder)Lock;

    /// <summary>
    /// Either button may go first, but each run must be whole before the other starts. "A A B B" is
    /// merely one tap short, "A B" leaves A's run at 1, and "A A A" and "B B B B" overshoot 2 and
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("A A B B B", true)]
    [InlineData("B B B A A", true)]
    [InlineData("A A B B", false)]
    [InlineData("A A A", false)]
    [InlineData("A B", false)]
    [InlineData("B B B B", false)]
    public void The_machine_opens_on_exact_uninterrupted_runs(string taps, bool opens)
    {
        BootEntry(BraskoLockBaseEntries.FixedOrder)
            .Step("tap " + taps, () => TapAll(taps))
            .Check(opens ? "open" : "shut", () => Contract.m_LockOpend == opens)
            .Run();
    }

    [Fact]
    public void A_broken_run_blinks_every_button_untappable_for_0_4_s_then_zeroes_the_counts_and_plays_the_fail_dialogue_each_time()
    {
        // The two waits straddle the 0.4 s blink: 0.3 s falls inside it, 0.45 s in total past it.
        // A's count of 1 must outlast the first.
        var script = BootEntry(BraskoLockBaseEntries.FixedOrder)
            .Step("tap A, then B", () => TapAll("A B"))
            .Check("no run in progress, every button untappable, the fail dialogue up", () =>
                Machine.isClick.All(r => !r) && Contract.m_Triggers.All(t => !t!.RaycastTarget) && ChatShown() == BraskoRoute.M14.MachineFailChat)
            .Wait("most of the blink", 0.3)
            .Check("still untappable, A's count not yet back", () => Contract.m_Triggers.All(t => !t!.RaycastTarget) && Machine.clickNumber[0] == 1)
            .Wait("past its end", 0.15)
            .Check("tappable again, the counts 0, the buttons their own colour", () =>
                Contract.m_Triggers.All(t => t!.RaycastTarget && t.Color == Color.White) && Machine.clickNumber.All(c => c == 0))
            .Step("end the dialogue", EndChat)
            .Step("tap A three times", () => TapAll("A A A"))
            .Check("the dialogue plays again", () => ChatShown() == BraskoRoute.M14.MachineFailChat)
            .Step("end it and wait out the blink", () =>
            {
                EndChat();
                // Longer than the blink, so the buttons take taps again before the winning runs
                // are sent.
                Host.StepSeconds(0.5);
            });
        script.Step("tap the runs", () => TapAll("A A B B B")).Check("open", () => Contract.m_LockOpend).Run();
    }
}
