namespace Engine;

/// <summary>
/// Advances every enabled clip player, animator and skeletal animation of a world once per frame,
/// after Update and the routines and before the tweens and LateUpdate, in the order they were
/// enabled. Event keys run their handlers during this pass. Frame times are passed exactly as the
/// clock counts them (ticks in double precision), so frame n of a clip samples it at n/60 s.
/// </summary>
internal sealed class AnimationDriver
{
    private readonly List<IAnimationPlayer> _players = [];

    private AnimationDriver(World world) => world.AddPhaseHandler(FramePhase.Tweens, () => Run(world.Clock), -100);

    public static AnimationDriver Of(World world) => world.GetService(w => new AnimationDriver(w));

    public void Add(IAnimationPlayer player) { if (!_players.Contains(player)) _players.Add(player); }
    public void Remove(IAnimationPlayer player) => _players.Remove(player);

    private void Run(GameClock clock)
    {
        double dt = clock.DeltaTicks / (double)GameClock.TicksPerSecond, unscaled = clock.UnscaledDeltaTicks / (double)GameClock.TicksPerSecond;
        foreach (var p in _players.ToArray())
        {
            if (!_players.Contains(p)) continue;
            Safe.Run(() => p.Tick(dt, unscaled), p as EngineObject, "animation");
        }
    }
}
