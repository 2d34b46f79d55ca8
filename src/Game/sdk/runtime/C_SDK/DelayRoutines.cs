using System.Collections;
using Engine;

namespace C_SDK;

/// <summary>
/// The routines of a delayed-call runner: named routines (a new one replaces an older one of the
/// same name; entries stay after their routine ends until removed or replaced) and the one-shot
/// waits on scaled game time or one frame. Both runners keep one of these.
/// </summary>
internal sealed class DelayRoutines(Behaviour owner)
{
    private readonly Dictionary<string, Routine?> m_Coroutines = new(StringComparer.Ordinal);

    /// <summary>Stops the routine stored under the name, then starts this one and stores it there.</summary>
    public void Add(string name, IEnumerator action)
    {
        Remove(name);
        m_Coroutines[name] = owner.StartRoutine(action);
    }

    /// <summary>Stops and forgets the routine stored under the name; nothing when none is.</summary>
    public void Remove(string name)
    {
        if (m_Coroutines.Remove(name, out var routine) && routine != null) owner.StopRoutine(routine);
    }

    public void RemoveAll()
    {
        foreach (var routine in m_Coroutines.Values)
            if (routine != null) owner.StopRoutine(routine);
        m_Coroutines.Clear();
    }

    /// <summary>Calls the action after the given seconds of scaled game time (never in this frame).</summary>
    public void AfterSeconds(float seconds, Action action) => owner.StartRoutine(WaitThen(new WaitSeconds(seconds), action));

    /// <summary>Calls the action in the next frame.</summary>
    public void NextFrame(Action action) => owner.StartRoutine(WaitThen(null, action));

    private static IEnumerator WaitThen(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
