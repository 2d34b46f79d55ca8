namespace Engine;

/// <summary>
/// The world's tweens: advances every tween of its own (not those inside sequences) once per
/// frame in <see cref="FramePhase.Tweens"/>, after routines and before late hooks, and answers the
/// operations by id or target. Tweens made during the pass wait for the next frame. A tween whose
/// update throws is logged and killed.
/// </summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _tweens = [];

    private TweenRunner(World world)
    {
        _world = world;
        world.AddPhaseHandler(FramePhase.Tweens, Update);
    }

    /// <summary>The runner of <paramref name="world"/>, made on first use.</summary>
    public static TweenRunner Of(World world) => world.GetService(w => new TweenRunner(w));

    public GameClock Clock => _world.Clock;

    /// <summary>The random source of shakes and scrambled texts; tests put a seeded one here.</summary>
    public RandomSource Random { get; set; } = new();

    /// <summary>Live tweens of their own (sequences count once, their contents not at all).</summary>
    public int Count => _tweens.Count(t => t.IsAlive && !t.IsNested);

    internal void Add(Tween tween) => _tweens.Add(tween);

    private void Update()
    {
        var clock = Clock;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            try { tween.Tick(clock); }
            catch (Exception ex)
            {
                EngineLog.Exception(ex, "Tween update");
                tween.KillCore(notify: false);
            }
        }
        _tweens.RemoveAll(t => !t.IsAlive || t.IsNested);
    }

    /// <summary>Live tweens of their own whose target is <paramref name="key"/> or whose id equals it.</summary>
    public Tween[] Find(object key) =>
        _tweens.Where(t => t.IsAlive && !t.IsNested && (ReferenceEquals(t.Target, key) || Equals(t.Id, key))).ToArray();

    /// <summary>Completes the playing tweens of <paramref name="key"/> (paused ones keep their place).</summary>
    public int Complete(object key, bool withCallbacks) => Each(key, t => t.IsPlaying, t => t.Complete(withCallbacks));

    public int Kill(object key, bool complete) => Each(key, _ => true, t => t.Kill(complete));
    public int Pause(object key) => Each(key, t => t.IsPlaying, t => t.Pause());
    public int Play(object key) => Each(key, t => !t.IsPlaying, t => t.Play());
    public int Restart(object key) => Each(key, _ => true, t => t.Restart());
    public int Rewind(object key) => Each(key, _ => true, t => t.Rewind());
    public int PlayingCount(object key) => Find(key).Count(t => t.IsPlaying);

    /// <summary>Kills every tween of the world.</summary>
    public void KillAll(bool complete)
    {
        foreach (var t in _tweens.ToArray()) if (t.IsAlive && !t.IsNested) t.Kill(complete);
    }

    private int Each(object key, Func<Tween, bool> which, Action<Tween> act)
    {
        int n = 0;
        foreach (var t in Find(key))
        {
            if (!t.IsAlive || !which(t)) continue;
            act(t);
            n++;
        }
        return n;
    }
}
