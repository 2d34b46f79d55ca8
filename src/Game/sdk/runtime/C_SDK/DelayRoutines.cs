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

    /// <summary>The named routines' handles by name, those that ended by themselves included.</summary>
    public IReadOnlyDictionary<string, Routine?> Entries => m_Coroutines;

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

    /// <summary>The one-frame delay's body: the count is yielded as a plain value, which the engine waits one frame on whatever it is.</summary>
    public static IEnumerator AfterFrame(int frame, Action action)
    {
        yield return frame;
        action();
    }

    /// <summary>The timed delay's body, on scaled game time.</summary>
    public static IEnumerator AfterTime(float seconds, Action action)
    {
        yield return new WaitSeconds(seconds);
        action();
    }

    private static IEnumerator WaitThen(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
