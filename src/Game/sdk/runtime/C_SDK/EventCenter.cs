namespace C_SDK;

/// <summary>
/// The SDK's event bus: listeners by text key (normally an <see cref="EventCenterName"/> member's
/// name), called at once, in registration order, on the sender's thread. Main thread only; no lock.
/// </summary>
public static class EventCenter
{
    private static readonly Dictionary<string, List<EventStruct>> notifyDic = new(StringComparer.Ordinal);

    static EventCenter() => Engine.StaticState.OnReset(notifyDic.Clear);

    /// <summary>Appends a registration; the same pair added twice is called twice.</summary>
    public static void AddEvent(object? regTaget, string Name, Action<object?>? action) => ListOf(Name).Add(new EventStruct(regTaget, action));

    public static void AddEvent(object? regTaget, EventCenterName Name, Action<object?>? action) => AddEvent(regTaget, Name.ToString(), action);

    /// <summary>Replaces every registration of the key (all owners) with this one.</summary>
    public static void SetEvent(object? regTaget, string Name, Action<object?>? action)
    {
        var list = ListOf(Name);
        list.Clear();
        list.Add(new EventStruct(regTaget, action));
    }

    public static void SetEvent(object? regTaget, EventCenterName Name, Action<object?>? action) => SetEvent(regTaget, Name.ToString(), action);

    /// <summary>Removes every registration of the owner (the same object) under every key.</summary>
    public static void RemoveEvent(object? regTaget)
    {
        foreach (var list in notifyDic.Values)
            for (int i = list.Count - 1; i >= 0; i--)
                if (ReferenceEquals(list[i].regTaget, regTaget)) list.RemoveAt(i);
    }

    /// <summary>
    /// Calls every registration of the key with <paramref name="args"/>. Registrations appended by a
    /// listener during the send are reached in the same send; one without owner or listener is
    /// never called and is dropped after the walk. A listener's error reaches the sender.
    /// </summary>
    public static void SendEvent(string Name, object? args = null)
    {
        if (!notifyDic.TryGetValue(Name, out var list)) return;
        List<EventStruct>? ownerless = null;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry.regTaget != null && entry.action != null) entry.action(args);
            else (ownerless ??= []).Add(entry);
        }
        if (ownerless == null) return;
        foreach (var entry in ownerless) list.Remove(entry);
    }

    public static void SendEvent(EventCenterName Name, object? args = null) => SendEvent(Name.ToString(), args);

    /// <summary>The registrations of a key, in order (a copy; empty when the key has none).</summary>
    internal static EventStruct[] Registrations(string name) => notifyDic.TryGetValue(name, out var list) ? [.. list] : [];

    private static List<EventStruct> ListOf(string name)
    {
        if (!notifyDic.TryGetValue(name, out var list)) notifyDic[name] = list = [];
        return list;
    }
}
