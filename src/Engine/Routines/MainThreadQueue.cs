namespace Engine;

/// <summary>
/// Actions posted from any thread, run on the main thread in the Completions phase in post order.
/// Each action runs exactly once; one that throws is logged and the others still run.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly object _gate = new();
    private List<Action> _pending = [];
    private List<Action> _running = [];

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate) _pending.Add(action);
    }

    public int PendingCount { get { lock (_gate) return _pending.Count; } }

    /// <summary>Runs what was posted before this call; actions posted meanwhile wait for the next drain.</summary>
    internal void Drain()
    {
        lock (_gate) (_pending, _running) = (_running, _pending);
        foreach (var a in _running) Safe.Run(a, null, "main-thread action");
        _running.Clear();
    }
}
