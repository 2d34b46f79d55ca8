namespace Engine;

/// <summary>
/// Runs a world without a window: frames of an exact delta (1/60 s unless told otherwise), input
/// injected by the caller, every log line captured. Tests and the headless program drive it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public static readonly long DefaultFrameTicks = GameClock.TicksPerSecond / 60;

    public HeadlessHost()
    {
        StaticState.ResetAll();
        EngineLog.Reset();
        Log = new CaptureSink();
        EngineLog.AddSink(Log);
        World = new World();
        World.MakeCurrent();
    }

    public World World { get; }

    /// <summary>Every log line written since the host was created.</summary>
    public CaptureSink Log { get; }

    public InputState Input => World.Input;

    /// <summary>Length of each frame in ticks; 1/60 s by default.</summary>
    public long FrameTicks { get; set; } = DefaultFrameTicks;

    public float FrameSeconds { get => GameClock.Seconds(FrameTicks); set => FrameTicks = GameClock.ToTicks(value); }

    public int FrameCount => World.Clock.FrameCount;

    /// <summary>Runs the program's start-up hooks and builds the first scene.</summary>
    public void Boot(string firstScene) => World.Boot(firstScene);

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !World.QuitRequested; i++) World.RunFrame(FrameTicks);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(double seconds)
    {
        long target = World.Clock.UnscaledTicks + GameClock.ToTicks(seconds);
        while (World.Clock.UnscaledTicks < target && !World.QuitRequested) World.RunFrame(FrameTicks);
    }

    /// <summary>Runs frames until the condition holds; false if it still fails after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (World.QuitRequested) return false;
            World.RunFrame(FrameTicks);
        }
        return condition();
    }

    /// <summary>
    /// Runs frames until the condition holds, pausing briefly between frames so that worker
    /// threads and sockets can make progress; false after <paramref name="realTimeout"/>.
    /// </summary>
    public bool RunUntil(Func<bool> condition, TimeSpan realTimeout)
    {
        var deadline = DateTime.UtcNow + realTimeout;
        while (DateTime.UtcNow < deadline)
        {
            if (condition()) return true;
            if (World.QuitRequested) return false;
            World.RunFrame(FrameTicks);
            Thread.Sleep(1);
        }
        return condition();
    }

    public void Dispose()
    {
        World.Dispose();
        EngineLog.RemoveSink(Log);
    }
}
