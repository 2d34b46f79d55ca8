namespace Engine;

/// <summary>
/// An event of a component (a click, a tween's end, a clip's end): calls bound by content run
/// first, then listeners added by code. Each call is isolated: one that throws is logged and the
/// others still run.
/// </summary>
public class EventHook
{
    [Serialized] private List<BoundCall> _bound = [];
    private readonly List<Action> _listeners = [];

    public List<BoundCall> BoundCalls => _bound;
    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes the listeners added by code; calls bound by content stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var b in _bound.ToArray()) b.Invoke();
        foreach (var l in _listeners.ToArray()) Safe.Run(l, null, "event listener");
    }
}

/// <summary>An event with one argument; a dynamic bound call receives it.</summary>
public class EventHook<T>
{
    [Serialized] private List<BoundCall> _bound = [];
    private readonly List<Action<T>> _listeners = [];

    public List<BoundCall> BoundCalls => _bound;
    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T arg)
    {
        foreach (var b in _bound.ToArray()) b.Invoke(arg);
        foreach (var l in _listeners.ToArray()) Safe.Run(() => l(arg), null, "event listener");
    }
}
