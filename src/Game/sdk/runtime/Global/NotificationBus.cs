/// <summary>
/// The core of the game's notification buses: registrations under a name's text, each an owner and
/// a listener, kept in registration order. Main thread only; no lock.
/// </summary>
public sealed class NotificationBus
{
    /// <summary>The registrations by name, in registration order.</summary>
    public Dictionary<string, List<NotCenterStruct>> notifyDic { get; } = new(StringComparer.Ordinal);

    /// <summary>Appends a registration under the name, creating its list on first use; duplicates are allowed.</summary>
    public void Add(string name, Action<object?>? action, object? owner)
    {
        if (!notifyDic.TryGetValue(name, out var list)) notifyDic[name] = list = [];
        list.Add(new NotCenterStruct(owner, action));
    }

    /// <summary>Removes every registration of the owner (the same object) under every name, last to first.</summary>
    public void Remove(object? owner)
    {
        foreach (var list in notifyDic.Values)
            for (int i = list.Count - 1; i >= 0; i--)
                if (ReferenceEquals(list[i].regTaget, owner)) list.RemoveAt(i);
    }

    /// <summary>
    /// Calls the listeners registered under the name when the post starts, in order, with
    /// <paramref name="args"/>; one added meanwhile waits for the next post. A listener removed
    /// meanwhile is passed over when <paramref name="skipRemoved"/>, else still called.
    /// </summary>
    public void Post(string name, object? args, bool skipRemoved)
    {
        if (!notifyDic.TryGetValue(name, out var list) || list.Count == 0) return;
        foreach (var entry in list.ToArray())
        {
            if (entry.action == null || (skipRemoved && !list.Contains(entry))) continue;
            entry.action(args);
        }
    }
}
