/*
 * Hands FrameDelta frame lengths in seconds and compares ticks: game time is cut to 0.1 s at most
 * and becomes 1/60 s for zero or NaN, while real time keeps 2.5 s whole.
 */
using App.Hosting;
using Engine;

namespace Game.Tests.App.Hosting;

public class FrameDeltaTests
{
    [Theory]
    [InlineData(1.0 / 60, 1.0 / 60)]
    [InlineData(0.05, 0.05)]
    [InlineData(0.1, 0.1)]
    [InlineData(2.5, 0.1)]
    [InlineData(0.0, 1.0 / 60)]
    [InlineData(double.NaN, 1.0 / 60)]
    public void Game_time_is_the_measured_frame_clamped_to_a_tenth_of_a_second(double measured, double expected)
    {
        Assert.Equal(GameClock.ToTicks(expected), FrameDelta.GameTicks(measured));
    }

    [Fact]
    public void Real_time_is_not_clamped() => Assert.Equal(GameClock.ToTicks(2.5), FrameDelta.RealTicks(2.5));
}
