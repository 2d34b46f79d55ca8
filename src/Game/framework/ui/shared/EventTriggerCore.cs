using Engine;

/// <summary>
/// A bindable callback slot that puzzles, scene operations and animations keep in a field and
/// fire at their moment: its one event's listeners are bound in the template, in order. A new
/// trigger holds an empty event, and firing one that is not set, or has no listeners, does nothing.
/// </summary>
[Serializable]
public class EventTriggerCore
{
    /// <summary>The event without arguments whose listeners the template binds.</summary>
    [Serializable]
    public class CallBackEvent : EventHook;

    public CallBackEvent? m_CallBackEvent = new();
}

/// <summary>Firing of an <see cref="EventTriggerCore"/> field that may be unset.</summary>
public static class EventTriggers
{
    /// <summary>Invokes the trigger's event when the trigger and its event are set.</summary>
    public static void Fire(this EventTriggerCore? trigger) => trigger?.m_CallBackEvent?.Invoke();
}
