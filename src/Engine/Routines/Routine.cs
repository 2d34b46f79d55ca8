using System.Collections;

namespace Engine;

/// <summary>
/// A running iterator routine. Yield rules: null, a number or any plain value waits exactly one
/// frame; <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>, <see cref="WaitEndOfFrame"/>,
/// <see cref="WaitFixedStep"/>, any <see cref="IWait"/> (conditions, operations, other routines)
/// wait as named; a yielded <see cref="IEnumerator"/> runs nested at once, like a sub-routine.
/// </summary>
public sealed class Routine : IWait
{
    internal enum WaitKind { NextFrame, ScaledTime, RealTime, EndOfFrame, FixedStep, Condition }

    private readonly Stack<IEnumerator> _stack = new();
    internal WaitKind Kind;
    internal long ResumeTicks;
    internal int ResumeFrame;
    internal IWait? Condition;
    internal bool InEndOfFrameList;
    private readonly RoutineScheduler _scheduler;

    internal Routine(RoutineScheduler scheduler, IEnumerator body, Behaviour? owner)
    {
        _scheduler = scheduler;
        Owner = owner;
        _stack.Push(body);
    }

    /// <summary>The behaviour that owns the routine; null for routines of the global runner.</summary>
    public Behaviour? Owner { get; }

    public bool IsRunning { get; private set; } = true;
    public bool KeepWaiting => IsRunning;

    /// <summary>Raised once when the routine ends (finished, stopped or failed).</summary>
    public event Action<Routine>? Ended;

    public void Stop()
    {
        if (!IsRunning) return;
        End();
    }

    private void End()
    {
        IsRunning = false;
        _stack.Clear();
        Condition = null;
        if (Owner is not null) Owner.RoutineList?.Remove(this);
        _scheduler.Remove(this);
        var ended = Ended;
        Ended = null;
        if (ended is not null) Safe.Run(() => ended(this));
    }

    /// <summary>Runs the routine until its next wait (or its end).</summary>
    internal void Step()
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                EngineLog.Exception(ex, Owner is null ? "Routine" : $"Routine of {Owner.GetType().Name} on '{(Owner.IsAlive ? Owner.Name : "(destroyed)")}'");
                End();
                return;
            }
            if (!IsRunning) return;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            object? yielded = top.Current;
            if (yielded is IEnumerator nested && yielded is not IWait)
            {
                _stack.Push(nested);
                continue;
            }
            SetWait(yielded);
            return;
        }
        if (IsRunning) End();
    }

    private void SetWait(object? yielded)
    {
        var clock = _scheduler.Clock;
        Condition = null;
        switch (yielded)
        {
            case WaitSeconds w:
                Kind = WaitKind.ScaledTime;
                ResumeTicks = clock.Ticks + GameClock.ToTicks(w.Seconds);
                ResumeFrame = clock.FrameCount + 1;
                break;
            case WaitRealSeconds w:
                Kind = WaitKind.RealTime;
                ResumeTicks = clock.RealTicks + GameClock.ToTicks(w.Seconds);
                ResumeFrame = clock.FrameCount + 1;
                break;
            case WaitEndOfFrame:
                Kind = WaitKind.EndOfFrame;
                _scheduler.QueueEndOfFrame(this);
                break;
            case WaitFixedStep:
                Kind = WaitKind.FixedStep;
                break;
            case IWait wait:
                Kind = WaitKind.Condition;
                Condition = wait;
                ResumeFrame = clock.FrameCount + 1;
                break;
            default:
                Kind = WaitKind.NextFrame;
                ResumeFrame = clock.FrameCount + 1;
                break;
        }
    }

    /// <summary>True when the routine may resume in this frame's routine pass.</summary>
    internal bool ReadyInRoutinePass(GameClock clock) => Kind switch
    {
        WaitKind.NextFrame => clock.FrameCount >= ResumeFrame,
        WaitKind.ScaledTime => clock.FrameCount >= ResumeFrame && clock.Ticks >= ResumeTicks,
        WaitKind.RealTime => clock.FrameCount >= ResumeFrame && clock.RealTicks >= ResumeTicks,
        WaitKind.Condition => clock.FrameCount >= ResumeFrame && !ConditionHolds(),
        _ => false,
    };

    private bool ConditionHolds()
    {
        try { return Condition is not null && Condition.KeepWaiting; }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "Routine wait condition");
            End();
            return true;
        }
    }
}
