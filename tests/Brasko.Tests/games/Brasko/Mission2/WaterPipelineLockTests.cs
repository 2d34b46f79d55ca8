/*
 * Checks the pipe puzzle, first its rule for one pipe as a table, then the whole lock as a gallery
 * entry driven by taps. The entry tests boot with BootEntry, set the gold themselves, turn pipes
 * through TapPipe and read the result from the lock's positions, the gold and the skip button. The
 * lock opens after the water has flowed in, so checks of the solved state first wait 0.6 seconds.
 */
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 2's pipes on their gallery entry, by taps: the straight-pipe rule, the solve by play and the paid skip.</summary>
public sealed class WaterPipelineLockTests : LockGalleryTest
{
    /// <summary>
    /// Path of the not-enough-gold window, below CanvasPath.
    /// </summary>
    private const string Box = "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// A straight pipe is right at its key or two steps past it: with key 0, position 2 is right
    /// and 1 is not; with key 2, position 4 is right but 0 is not, so the half turn counts forward.
    /// A bent pipe at 2 with key 0 is wrong.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(2, 0, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(2, 0, false, false)]
    [InlineData(2, 2, true, true)]
    [InlineData(0, 2, true, false)]
    [InlineData(4, 2, true, true)]
    public void A_straight_pipe_is_also_right_half_a_turn_from_its_key(int position, int key, bool straight, bool right) =>
        Assert.Equal(right, WaterPipelineLock.IsRight(position, key, straight));

    private WaterPipelineLock Pipes => (WaterPipelineLock)Lock;

    /// <summary>Taps pipe n (from 1) that many times.</summary>
    private void TapPipe(int n, int times)
    {
        // Time moves on after each tap, so the turns follow one another instead of landing in one
        // moment.
        for (int i = 0; i < times; i++)
        {
            Tap(Part("Pipe" + n));
            Host.StepSeconds(0.15);
        }
    }

    private bool SkipShows => Shows(Part("Btn_Break"));

    [Fact]
    public void Solving_by_play_switches_the_skip_off_and_a_later_skip_takes_no_gold()
    {
        // 4 gold would pay for the skip, so an unchanged 4 shows that the solved lock refused it
        // and not that the money was short.
        BootEntry(BraskoMissionEntries.Pipes)
            .Step("give 4 gold", () => GameDataManager.Gold = 4)
            .Step("turn the pipes to 1, 2 (the straight one half a turn), 2 and 3", () =>
            {
                // From 0, 0, 0, 0 this ends at 1, 2, 2, 3. Pipe 2's key is 0, so its two taps test
                // the half turn, and the solve comes with pipe 4's third tap.
                TapPipe(1, 1);
                TapPipe(2, 2);
                TapPipe(3, 2);
                TapPipe(4, 3);
            })
            .Check("the skip is off at once", () => !SkipShows)
            .Wait("the water flows in", 0.6)
            .Check("solved and saved", () => Contract.m_LockOpend && Saved("Gallery_WaterPipelineLock") == "1")
            .Check("the flow pictures are in", () => Pipes.m_flowImage.All(i => i!.Color.a > 0.99f))
            .Step("the skip called anyway", () => Pipes.SwitchBreak())
            .Check("no gold was taken", () => GameDataManager.Gold == 4)
            .Run();
    }

    [Fact]
    public void Pipe_taps_during_the_flow_and_after_the_solve_do_not_turn_them()
    {
        // Pipe 2 is left alone, as 0 is already its key. Btn_TriggerClick counts from 0 and is
        // called directly, past the tap; had it turned pipe 1, the first position would read 2 and
        // not 1.
        BootEntry(BraskoMissionEntries.Pipes)
            .Step("solve", () => { TapPipe(1, 1); TapPipe(3, 2); TapPipe(4, 3); })
            .Step("call a pipe's tap while the water flows", () => Pipes.Btn_TriggerClick(0))
            .Check("the positions stay", () => Pipes.m_Puzzle.m_MyKey.SequenceEqual([1, 0, 2, 3]))
            .Run();
    }

    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(1, false, 1)]
    public void The_skip_costs_2_gold_and_below_that_opens_the_not_enough_box(int gold, bool solves, int left)
    {
        // With 2 gold the skip is paid, leaves 0 and solves; with 1 the gold stays, the skip
        // button remains and the box opens. The last check has something to test in the paid row
        // alone.
        BootEntry(BraskoMissionEntries.Pipes)
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the skip", () => Tap(Part("Btn_Break")))
            .Wait("the water flows in", 0.6)
            .Check("the gold left", () => GameDataManager.Gold == left)
            .Check("solved only when paid", () => Contract.m_LockOpend == solves && SkipShows == !solves)
            .Check("the box only when short", () => Shows(CanvasPath + Box) == !solves)
            .Check("a paid skip stands every pipe at its key", () => !solves || Pipes.m_Puzzle.m_MyKey.SequenceEqual(BraskoRoute.M2.PipeKey))
            .Run();
    }
}
