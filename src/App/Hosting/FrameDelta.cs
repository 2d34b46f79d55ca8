using Engine;

namespace App.Hosting;

/// <summary>Game time of a window frame: the measured frame time, at most 0.1 s (a stall never jumps the game further).</summary>
public static class FrameDelta
{
    public const double MaxSeconds = 0.1;

    /// <summary>The frame's game ticks; a frame with no measured time (the first) counts as 1/60 s.</summary>
    public static long GameTicks(double measuredSeconds)
    {
        if (!(measuredSeconds > 0) || !double.IsFinite(measuredSeconds)) return HeadlessHost.DefaultFrameTicks;
        return GameClock.ToTicks(Math.Min(measuredSeconds, MaxSeconds));
    }

    /// <summary>The frame's real ticks, unclamped.</summary>
    public static long RealTicks(double measuredSeconds) =>
        measuredSeconds > 0 && double.IsFinite(measuredSeconds) ? GameClock.ToTicks(measuredSeconds) : HeadlessHost.DefaultFrameTicks;
}
