/*
 * Forwards each read and write to the clock of the world that World.Require() answers at that
 * moment; no time is kept here.
 */
namespace Engine;

/// <summary>The current world's clock in float seconds, for game code.</summary>
public static class Time
{
    private static GameClock Clock => World.Require().Clock;

    /// <summary>
    /// While fixed steps run, this is the fixed step's length, not the frame's.
    /// </summary>
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime => Clock.FixedDeltaTime;
    /// <summary>Scaled seconds since start.</summary>
    public static float Now => Clock.Time;
    public static float UnscaledNow => Clock.UnscaledTime;
    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;
    public static int FrameCount => Clock.FrameCount;
    public static long Ticks => Clock.Ticks;
    public static long UnscaledTicks => Clock.UnscaledTicks;

    public static float TimeScale
    {
        get => (float)Clock.TimeScale;
        // The clock stores a negative scale as 0, which stops scaled time.
        set => Clock.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
