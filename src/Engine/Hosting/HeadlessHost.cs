namespace Engine;

/// <summary>
/// Runs a world without a window: frames of an exact delta (1/60 s unless told otherwise), input
/// injected by the caller, every log line captured. Tests and the headless program drive it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public static readonly long DefaultFrameTicks = GameClock.TicksPerSecond / 60;

    /// <summary>The moment the headless wall clock starts at unless told otherwise.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private readonly string? _tempDataDir;

    /// <summary>
    /// Creates a fresh world: static state reset, culture invariant, every log line captured, a
    /// wall clock that advances with the frames, the shared random source seeded with 1 and, unless
    /// <paramref name="options"/> names one, a new empty data folder that is deleted on Dispose.
    /// </summary>
    public HeadlessHost(WorldOptions? options = null)
    {
        StaticState.ResetAll();
        CultureSetup.UseInvariant();
        EngineLog.Reset();
        Log = new CaptureSink();
        EngineLog.AddSink(Log);
        options ??= new WorldOptions();
        if (options.DataDirectory is null)
        {
            _tempDataDir = Path.Combine(Path.GetTempPath(), "engine-host-" + Guid.NewGuid().ToString("N"));
            options = new WorldOptions { DataDirectory = _tempDataDir, BaseDirectory = options.BaseDirectory, WallClock = options.WallClock, RandomSeed = options.RandomSeed };
        }
        Clock = options.WallClock as FakeWallClock ?? new FakeWallClock(DefaultStart);
        World = new World(new WorldOptions
        {
            DataDirectory = options.DataDirectory,
            BaseDirectory = options.BaseDirectory,
            WallClock = options.WallClock ?? Clock,
            RandomSeed = options.RandomSeed ?? 1,
        });
        World.MakeCurrent();
        World.AddPhaseHandler(FramePhase.Begin, () => Clock.Advance(TimeSpan.FromTicks(World.Clock.UnscaledDeltaTicks * TimeSpan.TicksPerSecond / GameClock.TicksPerSecond)), int.MinValue);
    }

    /// <summary>The wall clock of the world (a fake that moves with frame time unless the options gave another).</summary>
    public FakeWallClock Clock { get; }

    /// <summary>The data folder of this world.</summary>
    public string DataDirectory => World.Folders.PersistentData;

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
        if (_tempDataDir is not null)
        {
            try { Directory.Delete(_tempDataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
