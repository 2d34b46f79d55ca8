using System.Collections;

namespace Engine;

/// <summary>Runs every routine of a world; also the global runner for routines without an owner.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _endOfFrame = [];
    private bool _dirty;

    internal RoutineScheduler(GameClock clock) { Clock = clock; }

    internal GameClock Clock { get; }

    /// <summary>Routines currently running.</summary>
    public int Count => _routines.Count;

    /// <summary>Starts a routine on the global runner: it outlives objects and is stopped only by its handle.</summary>
    public Routine Start(IEnumerator body) => Start(body, null);

    internal Routine Start(IEnumerator body, Behaviour? owner)
    {
        var routine = new Routine(this, body, owner);
        if (owner is not null) (owner.RoutineList ??= []).Add(routine);
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal void Remove(Routine r) { _dirty = true; }

    internal void QueueEndOfFrame(Routine r) => _endOfFrame.Add(r);

    /// <summary>The routine pass: resumes every routine whose wait is over, in start order.</summary>
    internal void RunPass()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && r.ReadyInRoutinePass(Clock)) r.Step();
        }
        Compact();
    }

    internal void RunFixedPass()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && r.Kind == Routine.WaitKind.FixedStep) r.Step();
        }
    }

    internal void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        var batch = _endOfFrame.ToArray();
        _endOfFrame.Clear();
        foreach (var r in batch)
            if (r.IsRunning && r.Kind == Routine.WaitKind.EndOfFrame) r.Step();
        Compact();
    }

    /// <summary>Stops every routine (world shutdown).</summary>
    internal void StopAll()
    {
        foreach (var r in _routines.ToArray()) r.Stop();
        _routines.Clear();
        _endOfFrame.Clear();
    }

    private void Compact()
    {
        if (!_dirty) return;
        _dirty = false;
        _routines.RemoveAll(r => !r.IsRunning);
    }
}
