using Engine;

/// <summary>
/// Put on a lock's object by <see cref="MiddleLock.Init"/>: each time the pop-up shows counts as a
/// new opening (a close asked for in an earlier one is dropped), and when it hides or goes away
/// the lock's feedback tweens finish at once.
/// </summary>
public sealed class LockWatch : Behaviour
{
    [NonSerialized] private MiddleLock? _lock;

    /// <summary>Watches the object for <paramref name="puzzle"/>, once per object.</summary>
    public static void Watch(SceneObject pop, MiddleLock puzzle)
    {
        var watch = pop.GetComponent<LockWatch>();
        if (watch == null) watch = pop.AddComponent<LockWatch>();
        bool shown = watch._lock is null && pop.ActiveInHierarchy;
        watch._lock = puzzle;
        if (shown) puzzle.Opened();
    }

    protected override void OnEnable() => _lock?.Opened();

    protected override void OnDisable() => _lock?.CutShort();

    protected override void OnDestroy() => _lock?.CutShort();
}
