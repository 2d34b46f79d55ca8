namespace Engine;

/// <summary>
/// A waitable operation (scene load, package open, asset load, web request). It completes on the
/// main thread; routines yield it, others subscribe to Completed.
/// </summary>
public class AsyncOperation : IWait
{
    private Action<AsyncOperation>? _completed;

    public bool IsDone { get; private set; }
    public float Progress { get; protected set; }
    public int Priority { get; set; }
    bool IWait.KeepWaiting => !IsDone;

    /// <summary>Called once when the operation completes; at once when it already has.</summary>
    public event Action<AsyncOperation> Completed
    {
        add { if (IsDone) Safe.Run(() => value(this)); else _completed += value; }
        remove => _completed -= value;
    }

    /// <summary>Marks the operation done and raises Completed; later calls do nothing.</summary>
    protected internal void Complete()
    {
        if (IsDone) return;
        IsDone = true;
        Progress = 1f;
        var c = _completed;
        _completed = null;
        if (c is not null)
            foreach (var handler in c.GetInvocationList().Cast<Action<AsyncOperation>>())
                Safe.Run(() => handler(this));
    }

    internal void SetProgress(float p) => Progress = p;
}
