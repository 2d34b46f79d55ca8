namespace Mirelund;

/// <summary>
/// The Mirelund notification bus, on the game's bus core: registrations by <see cref="NotificationName"/>,
/// each an owner (<see cref="NotCenterStruct.regTaget"/>) and a listener taking one argument. A
/// <see cref="Do"/> calls the registrations it found when it started, so listeners added or removed
/// meanwhile count from the next one. The bag raises <see cref="NotificationName.Combi"/>; nothing
/// listens in this edition. Main thread only.
/// </summary>
public sealed class NotificationCenter
{
    private static NotificationCenter? m_Instance;

    static NotificationCenter() => Engine.StaticState.OnReset(() => m_Instance = null);

    private readonly NotificationBus _bus = new();

    public static NotificationCenter Instance => m_Instance ??= new NotificationCenter();

    private NotificationCenter() { }

    /// <summary>The registrations by the name's text, in registration order.</summary>
    public Dictionary<string, List<NotCenterStruct>> notifyDic => _bus.notifyDic;

    /// <summary>Appends a registration of <paramref name="action"/> for <paramref name="owner"/> under the name.</summary>
    public void add(Action<object?> action, object owner, NotificationName name) => _bus.Add(name.ToString(), action, owner);

    /// <summary>Removes every registration of the owner under every name.</summary>
    public void Remove(object owner) => _bus.Remove(owner);

    /// <summary>Calls every listener registered under the name, in registration order, with the argument; nothing when there are none.</summary>
    public void Do(NotificationName name, object? argument) => _bus.Post(name.ToString(), argument, skipRemoved: false);
}
