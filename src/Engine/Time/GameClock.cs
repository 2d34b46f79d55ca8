namespace Engine;

/// <summary>
/// The world's clock. Counts integer ticks (6,000,000 per second, so 1/60 s, 0.02 s and 0.01 s are
/// exact and a 0.5 s wait at 60 fps resumes after exactly 30 frames) and exposes float seconds.
/// </summary>
public sealed class GameClock
{
    public const long TicksPerSecond = 6_000_000;

    private double _timeScale = 1.0;
    private double _scaledRemainder;

    /// <summary>Scaled time since start, in ticks.</summary>
    public long Ticks { get; private set; }
    /// <summary>Unscaled game time since start, in ticks.</summary>
    public long UnscaledTicks { get; private set; }
    /// <summary>Real time since start as the host measured it (not clamped), in ticks.</summary>
    public long RealTicks { get; private set; }
    public long DeltaTicks { get; private set; }
    public long UnscaledDeltaTicks { get; private set; }
    /// <summary>Frames begun so far; the first frame is frame 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Length of one fixed step (0.02 s by default).</summary>
    public long FixedDeltaTicks { get; set; } = TicksPerSecond / 50;
    /// <summary>Scaled time of the fixed step being run or last run.</summary>
    public long FixedTicks { get; internal set; }
    internal long FixedAccumulator;
    /// <summary>True while fixed steps run: DeltaTime then answers the fixed step.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Frame rate the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public double TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    public float DeltaTime => Seconds(InFixedStep ? FixedDeltaTicks : DeltaTicks);
    public float UnscaledDeltaTime => Seconds(InFixedStep ? FixedDeltaTicks : UnscaledDeltaTicks);
    public float FixedDeltaTime => Seconds(FixedDeltaTicks);
    public float Time => Seconds(InFixedStep ? FixedTicks : Ticks);
    public float UnscaledTime => Seconds(UnscaledTicks);
    public float RealtimeSinceStartup => Seconds(RealTicks);
    public double TimeAsDouble => Ticks / (double)TicksPerSecond;

    public static float Seconds(long ticks) => (float)(ticks / (double)TicksPerSecond);

    /// <summary>Seconds to ticks, rounded to the nearest tick (so 0.3f is exactly 0.3 s).</summary>
    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);

    /// <summary>Begins a frame that lasts <paramref name="unscaledDelta"/> ticks of game time.</summary>
    internal void Advance(long unscaledDelta, long realDelta)
    {
        FrameCount++;
        UnscaledDeltaTicks = unscaledDelta;
        UnscaledTicks += unscaledDelta;
        RealTicks += realDelta;
        long scaled;
        if (_timeScale == 1.0) scaled = unscaledDelta;
        else
        {
            _scaledRemainder += unscaledDelta * _timeScale;
            scaled = (long)Math.Floor(_scaledRemainder);
            _scaledRemainder -= scaled;
        }
        DeltaTicks = scaled;
        Ticks += scaled;
        FixedAccumulator += scaled;
    }
}
