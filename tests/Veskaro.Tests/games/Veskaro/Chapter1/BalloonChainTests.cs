/*
 * Checks BalloonChain's static rules directly, with no host or scene: each table row goes through
 * one call, or a pair of them, and the result is compared as a tuple.
 */
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The balloon stall's rules as tables: the key's drops, the charge indicators and an aiming line's sweep.</summary>
public sealed class BalloonChainTests
{
    /// <summary>
    /// Each left target is the start plus 4 and each right one the start plus 5: from 6, a draw of
    /// 0 gives 10 and a draw of 1 gives 11.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 7)]
    [InlineData(6, 10, 11)]
    [InlineData(7, 11, 12)]
    [InlineData(10, 14, 15)]
    [InlineData(11, 15, 16)]
    [InlineData(12, 16, 17)]
    public void The_key_drops_to_the_left_balloon_below_on_a_draw_of_0_and_the_right_one_on_1(int from, int left, int right) =>
        Assert.Equal((left, right), (Vsk.BalloonChain.Next(from, 0), Vsk.BalloonChain.Next(from, 1)));

    /// <summary>
    /// 14 and 17 can be reached from the row above but lead nowhere; the last row has a valid
    /// balloon, 2, and fails on its draw alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 1)]
    [InlineData(17, 0)]
    [InlineData(2, 2)]
    public void A_balloon_that_never_holds_the_key_or_a_draw_other_than_0_or_1_has_no_next(int from, int draw) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Vsk.BalloonChain.Next(from, draw));

    /// <summary>
    /// With five indicators, 4 charges put out index 4, while a full 5 or a count below zero puts
    /// out none, given as -1.
    /// </summary>
    [Theory]
    [InlineData(5, -1, false)]
    [InlineData(4, 4, false)]
    [InlineData(3, 3, false)]
    [InlineData(2, 2, true)]
    [InlineData(0, 0, true)]
    [InlineData(-1, -1, true)]
    public void A_spent_charge_puts_out_its_indicator_and_two_or_fewer_show_low(int charges, int goesOut, bool low) =>
        Assert.Equal((goesOut, low), (Vsk.BalloonChain.SpentIndicator(charges, 5), Vsk.BalloonChain.IsLow(charges)));

    /// <summary>
    /// The step is added before the limit is compared, and the result is not clamped: 396 + 6 = 402
    /// is past 400, so the line stays at 402 and only its direction flips.
    /// </summary>
    [Theory]
    // the sideways line, half-width 400
    [InlineData(0f, false, -400f, 400f, 6f, false)]
    [InlineData(396f, false, -400f, 400f, 402f, true)]
    [InlineData(400f, false, -400f, 400f, 406f, true)]
    [InlineData(-396f, true, -400f, 400f, -402f, false)]
    [InlineData(10f, true, -400f, 400f, 4f, true)]
    // the vertical line turns at the fixed top 286, whatever its lower limit
    [InlineData(282f, false, -200f, 286f, 288f, true)]
    [InlineData(282f, false, -50f, 286f, 288f, true)]
    [InlineData(-196f, true, -200f, 286f, -202f, false)]
    public void A_line_moves_six_and_turns_past_its_limit_keeping_where_it_reached(float at, bool negative, float low, float high, float reached, bool turnsNegative) =>
        Assert.Equal((reached, turnsNegative), Vsk.BalloonChain.Sweep(at, negative, low, high, 6f));
}
