using Engine;

namespace C_SDK;

/// <summary>
/// The SDK's main-thread queue on its own kept-alive object "Loom". Any thread posts callbacks;
/// each frame runs, in post order, the ones posted for the next frame and then the delayed ones
/// whose due moment the scaled game clock has reached. It also runs background actions on the
/// thread pool, at most <see cref="maxThreads"/> at once.
/// </summary>
public sealed class Loom : Behaviour
{
    /// <summary>Most background actions running at once.</summary>
    public static int maxThreads = 8;

    /// <summary>Background actions running now; changed only with Interlocked. It counts live pool work, so no reset touches it.</summary>
    internal static int numThreads;

    private static Loom? _current;
    private static bool initialized;

    internal const int FullPoolWaitMs = 100;

    static Loom() => StaticState.OnReset(() =>
    {
        _current = null;
        initialized = false;
        maxThreads = 8;
    });

    private readonly List<NoDelayedQueueItem> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private readonly List<NoDelayedQueueItem> _currentActions = [];

    /// <summary>The queue, created on first use.</summary>
    public static Loom Current
    {
        get
        {
            Initialize();
            return _current!;
        }
    }

    /// <summary>Creates the kept-alive object "Loom" with the queue, once per run.</summary>
    public static void Initialize()
    {
        if (initialized || !Application.IsPlaying) return;
        initialized = true;
        var host = new SceneObject("Loom");
        _current = host.AddComponent<Loom>();
        EngineObject.KeepAcrossScenes(host);
    }

    public static void QueueOnMainThread(Action<object?> taction) => QueueOnMainThread(taction, null, 0f);

    public static void QueueOnMainThread(Action<object?> taction, object? tparam) => QueueOnMainThread(taction, tparam, 0f);

    /// <summary>
    /// Posts a callback: with time 0 for the next frame, otherwise due <paramref name="time"/>
    /// scaled seconds from now (delayed posts read the game clock, so they come from the main thread).
    /// A post after the queue is gone is dropped with a warning.
    /// </summary>
    public static void QueueOnMainThread(Action<object?> taction, object? tparam, float time)
    {
        var loom = Current;
        if (loom == null)
        {
            Log.w("Loom", "the queue is gone; a posted callback was dropped");
            return;
        }
        if (time == 0f)
        {
            lock (loom._actions) loom._actions.Add(new NoDelayedQueueItem(taction, tparam));
        }
        else
        {
            var item = new DelayedQueueItem(Time.Now + time, taction, tparam);
            lock (loom._delayed) loom._delayed.Add(item);
        }
    }

    /// <summary>
    /// Starts <paramref name="a"/> on the thread pool; while the pool is full the calling (main)
    /// thread waits in 100 ms steps. Answers no thread handle.
    /// </summary>
    public static Thread? RunAsync(Action a)
    {
        Initialize();
        var wait = World.Current?.FindService<PoolWait>()?.Sleep ?? Thread.Sleep;
        while (Volatile.Read(ref numThreads) >= maxThreads) wait(FullPoolWaitMs);
        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(RunAction, a);
        return null;
    }

    /// <summary>Runs a background action on a pool thread; its error stays on that thread (logged) and the slot is always freed.</summary>
    public static void RunAction(object? action)
    {
        try
        {
            ((Action)action!)();
        }
        catch (Exception ex)
        {
            Log.e("Loom", "background action failed: " + ex);
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }

    protected override void Awake()
    {
        _current = this;
        initialized = true;
    }

    protected override void OnDisable()
    {
        if (_current == this) _current = null;
    }

    protected override void Update()
    {
        RunImmediate();
        RunDue();
    }

    /// <summary>Step 1: what was posted for this frame; posts made meanwhile wait for the next frame.</summary>
    private void RunImmediate()
    {
        if (_actions.Count == 0) return;
        lock (_actions)
        {
            _currentActions.Clear();
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
        for (int i = 0; i < _currentActions.Count; i++) Run(_currentActions[i].action, _currentActions[i].param);
    }

    /// <summary>Step 2: the delayed callbacks that are due, in post order.</summary>
    private void RunDue()
    {
        if (_delayed.Count == 0) return;
        float now = Time.Now;
        lock (_delayed)
        {
            _currentDelayed.Clear();
            int kept = 0;
            for (int i = 0; i < _delayed.Count; i++)
            {
                var item = _delayed[i];
                if (item.time <= now) _currentDelayed.Add(item);
                else _delayed[kept++] = item;
            }
            _delayed.RemoveRange(kept, _delayed.Count - kept);
        }
        for (int i = 0; i < _currentDelayed.Count; i++) Run(_currentDelayed[i].action, _currentDelayed[i].param);
    }

    /// <summary>Runs one item; a missing or failing callback is logged and the frame's other items still run, each once.</summary>
    private static void Run(Action<object?>? action, object? param)
    {
        if (action == null)
        {
            Log.e("Loom", "a queued item has no callback; skipped");
            return;
        }
        try
        {
            action(param);
        }
        catch (Exception ex)
        {
            Log.e("Loom", ex);
        }
    }
}
