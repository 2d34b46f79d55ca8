/*
 * Checks the arithmetic of PinSchedule by itself, with no host or scene: from the time a pin tops
 * out and its sink time come the moments of its steps, sinks and release.
 */
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bumper-car pins' timing: when a topped pin reaches each step down, and when it may be pushed again.</summary>
public sealed class PinScheduleTests
{
    /// <summary>
    /// The rows fit topped + k sinks + (k - 1) pauses of 0.4 s: topped at 0.8 with sinks of 0.5,
    /// step 2 falls at 0.8 + 1.0 + 0.4 = 2.2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, "0.5 1.4 2.3 3.2")]
    [InlineData(0.8f, 0.5f, "1.3 2.2 3.1 4")]
    [InlineData(0f, 0.3f, "0.3 1 1.7 2.4")]
    [InlineData(0.8f, 0.7f, "1.5 2.6 3.7 4.8")]
    public void A_pin_topped_at_t_reaches_step_k_down_after_k_sinks_and_the_pauses_between(float topped, float speed, string steps)
    {
        // Rounding removes float noise, and the invariant culture keeps the decimal point on any
        // machine.
        var found = Enumerable.Range(1, 4).Select(k => MathF.Round(Vsk.PinSchedule.StepDown(topped, k, speed), 3).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(steps, string.Join(' ', found));
    }

    [Fact]
    public void The_pin_tops_0_8_s_after_the_tap_the_first_sink_starts_at_the_top_each_next_after_a_pause_and_the_pin_is_free_after_the_last_pause()
    {
        Assert.Equal(0.8f, Vsk.PinSchedule.Topped, 4);
        Assert.Equal(0.8f, Vsk.PinSchedule.SinkStart(0.8f, 1, 0.5f), 4);
        Assert.Equal(1.7f, Vsk.PinSchedule.SinkStart(0.8f, 2, 0.5f), 4);
        // Four sinks and four pauses, 2.0 + 1.6: the last pause counts too, unlike in StepDown.
        Assert.Equal(3.6f, Vsk.PinSchedule.Done(0f, 4, 0.5f), 4);
    }
}
