using System.Collections;
using Engine;

/// <summary>
/// Runs routines on this long-lived component instead of the caller's object: named routines (at
/// most one per name, a new one replacing the older) and delayed actions after one frame or after
/// seconds of scaled game time. Everything stops with the component's object, delays included.
/// </summary>
public abstract class CoroutineManagerBase : Behaviour
{
    private C_SDK.DelayRoutines? _named;

    private C_SDK.DelayRoutines Named => _named ??= new C_SDK.DelayRoutines(this);

    /// <summary>Stops the routine of that name, then starts <paramref name="action"/> under it (its first step runs inside this call).</summary>
    public void AddCoroutine(string name, IEnumerator action) => Named.Add(name, action);

    /// <summary>Stops and forgets the routine of that name; nothing when there is none.</summary>
    public void RemoveCoroutine(string name) => Named.Remove(name);

    /// <summary>Runs the action one frame later, whatever the count.</summary>
    public void DelayStart(int Frame, Action Action) => StartRoutine(Delay(Frame, Action));

    /// <summary>Runs the action after <paramref name="Time"/> seconds of scaled game time.</summary>
    public void DelayStart(float Time, Action Action) => StartRoutine(Delay(Time, Action));

    /// <summary>The body of the one-frame delay: the count is yielded as a plain value, which waits one frame.</summary>
    public IEnumerator Delay(int Frame, Action Action) => C_SDK.DelayRoutines.AfterFrame(Frame, Action);

    /// <summary>The body of the timed delay.</summary>
    public IEnumerator Delay(float Time, Action Action) => C_SDK.DelayRoutines.AfterTime(Time, Action);
}
