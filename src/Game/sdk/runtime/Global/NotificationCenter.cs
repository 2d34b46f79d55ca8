/// <summary>
/// The game's notification bus: observers by <see cref="NotificationName"/>, called at once, in
/// registration order, also those without owner. Main thread only; no lock.
/// </summary>
public sealed class NotificationCenter
{
    private static NotificationCenter? m_Instance;

    static NotificationCenter() => Engine.StaticState.OnReset(() => m_Instance = null);

    private readonly Dictionary<string, List<NotCenterStruct>> notifyDic = new(StringComparer.Ordinal);

    private NotificationCenter() { }

    public static NotificationCenter Instance => m_Instance ??= new NotificationCenter();

    /// <summary>Appends an observer; duplicates are allowed and called once per registration.</summary>
    public void addObserver(Action<object?>? action, object? regTaget, NotificationName enumName)
    {
        string key = enumName.ToString();
        if (!notifyDic.TryGetValue(key, out var list)) notifyDic[key] = list = [];
        list.Add(new NotCenterStruct(regTaget, action));
    }

    /// <summary>Removes every registration of the owner (the same object) under every name.</summary>
    public void RemoveObserver(object? regTaget)
    {
        foreach (var list in notifyDic.Values)
            for (int i = list.Count - 1; i >= 0; i--)
                if (ReferenceEquals(list[i].regTaget, regTaget)) list.RemoveAt(i);
    }

    /// <summary>
    /// Calls the observers registered when the post starts, in order, with <paramref name="args"/>.
    /// An observer removed by another during the post is skipped; one added during it waits for
    /// the next post. An observer's error reaches the poster.
    /// </summary>
    public void DoNotificationCenter(NotificationName enumName, object? args = null)
    {
        if (!notifyDic.TryGetValue(enumName.ToString(), out var list) || list.Count == 0) return;
        var snapshot = list.ToArray();
        foreach (var entry in snapshot)
        {
            if (entry.action == null || !list.Contains(entry)) continue;
            entry.action(args);
        }
    }
}
