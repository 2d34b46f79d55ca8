/*
 * Plays the cabinet through scripts that do their work when Run is called, and calls SpringPushes
 * directly in two tests that boot no entry. HeadSteps turns the heads' positions into whole steps,
 * PushesToAllUp hands those to the search in DialReading, and Push plays a position it found. Zero
 * stands for up both in the heads and in the saved start, so the two can be compared as joined
 * strings. The first script has to finish before RestartHost, because the second boot is checked
 * against the start it captured.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Dial = GameContent.MirelundDialEntries;

/// <summary>
/// The duty room's spring cabinet in the lock gallery: the plungers read off their heads, the
/// pushes that bring them all up found and tapped; a push's timing, touch off during it, the same
/// push twice restoring, and the start kept across a restart.
/// </summary>
public sealed class CabinetGalleryTests : DialGalleryTest
{
    private M1DRCabinetLock Cabinet => Component<M1DRCabinetLock>(PopPath);

    /// <summary>
    /// One count serves as the number of push positions and of plungers, so HeadSteps and the
    /// search cover the same range.
    /// </summary>
    private int Links => DialLocks.CabinetLinks.Length;

    // Each plunger's step as its head shows it.
    private int[] HeadSteps() =>
        [.. Enumerable.Range(0, Links).Select(i => (int)MathF.Round(Host.World.Find(Part("Plunger" + N(i + 1) + "/Head"))!.Transform.AnchoredPosition.y / Cabinet.m_IntervalY))];

    private int[] PushesToAllUp() => DialReading.PushesToAllUp(HeadSteps());

    /// <summary>
    /// Position counts from 0 while the part names count from 1. The default wait outlasts the time
    /// touch is off, so a following push is not lost.
    /// </summary>
    private void Push(int position, double wait = 1.2)
    {
        Tap(Part("Push" + N(position + 1)));
        Host.StepSeconds(wait);
    }

    /// <summary>
    /// The rows fit a low of the smaller of 4 and n, and a high of n − 1 that never drops below the
    /// low: 9 gives 4 to 8, while 3 gives 3 and 3 rather than 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 5)]
    [InlineData(9, 4, 8)]
    [InlineData(5, 4, 4)]
    [InlineData(3, 3, 3)]
    [InlineData(1, 1, 1)]
    public void A_start_takes_four_to_n_minus_one_pushes_never_more_than_there_are(int positions, int low, int high) =>
        Assert.Equal((low, high), SpringPushes.PushCount(positions));

    [Fact]
    public void A_cabinet_whose_pushes_cancel_keeps_its_last_draw()
    {
        int[][] links = [[0, 0], [1, 1], [0, 0], [1, 1], [0, 0]];
        var start = SpringPushes.Start(links, 2, 2, [0, 0], new RandomSource(3), out bool gaveUp);
        Assert.Equal((true, "0,0"), (gaveUp, string.Join(",", start)));
    }

    [Fact]
    public void The_pushes_that_raise_every_plunger_solve_the_cabinet_from_a_start_kept_across_a_restart()
    {
        string flag = Dial.Flags[Dial.Cabinet];
        string? start = null;
        BootEntry(Dial.Cabinet)
            .Step("read the start", () => start = Saved(flag + LockBase.MyKeySuffix))
            .Check("stored, shown by the heads, not all up", () => (string.Join(",", HeadSteps()) == start, HeadSteps().Any(s => s != 0)), (true, true))
            .Step("push the positions that bring them up", () =>
            {
                // The heads are read once, before the first push, since each push changes them.
                // Steps add up modulo 2, so the order of the pushes does not matter.
                foreach (int p in PushesToAllUp()) Push(p);
            })
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("every head up", () => HeadSteps().All(s => s == 0), true)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(Dial.Cabinet)
            .Check("solved at once, the start kept", () => (Cabinet.m_LockOpend, Saved(flag + LockBase.MyKeySuffix)), (true, start))
            .Run();
    }

    [Fact]
    public void A_push_steps_its_plungers_at_its_swing_keeps_touch_off_for_its_length_and_twice_restores()
    {
        string before = "";
        int position = 0;
        BootEntry(Dial.Cabinet)
            .Step("read the heads", () => before = string.Join(",", HeadSteps()))
            .Step("push a position whose plunger is up, if any", () =>
            {
                // IndexOf gives −1 when no plunger is up, and Max turns that into position 0.
                position = Math.Max(0, Array.IndexOf(HeadSteps(), 0));
                Tap(Part("Push" + N(position + 1)));
                // The waits add up from the tap: 0.7 s is before the step, 0.85 s is after it, and
                // 1.25 s is after touch returns.
                Host.StepSeconds(0.7);
            })
            .Check("nothing stepped before 0.8 s", () => string.Join(",", Cabinet.m_MyKey), () => before)
            .Check("touch off", () => Cabinet.CanTouch, false)
            .Step("past 0.8 s", () => Host.StepSeconds(0.15))
            .Check("its plungers stepped", () => string.Join(",", Cabinet.m_MyKey) != before, true)
            .Step("the push ends", () => Host.StepSeconds(0.4))
            .Check("touch back on", () => Cabinet.CanTouch, true)
            .Step("the same position again: now its plunger is down", () =>
            {
                Tap(Part("Push" + N(position + 1)));
                Host.StepSeconds(0.6);
            })
            .Check("stepped back already at 0.55 s", () => string.Join(",", Cabinet.m_MyKey), () => before)
            .Step("settle", () => Host.StepSeconds(0.8))
            .Check("the heads as at the start", () => string.Join(",", HeadSteps()), () => before)
            .Run();
    }
}
