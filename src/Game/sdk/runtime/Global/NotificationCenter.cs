/// <summary>
/// The game's notification bus: observers by <see cref="NotificationName"/>, called at once, in
/// registration order, also those without owner. Main thread only; no lock.
/// </summary>
public sealed class NotificationCenter
{
    private static NotificationCenter? m_Instance;

    static NotificationCenter() => Engine.StaticState.OnReset(() => m_Instance = null);

    private readonly NotificationBus _bus = new();

    private NotificationCenter() { }

    public static NotificationCenter Instance => m_Instance ??= new NotificationCenter();

    /// <summary>Appends an observer; duplicates are allowed and called once per registration.</summary>
    public void addObserver(Action<object?>? action, object? regTaget, NotificationName enumName)
        => _bus.Add(enumName.ToString(), action, regTaget);

    /// <summary>Removes every registration of the owner (the same object) under every name.</summary>
    public void RemoveObserver(object? regTaget) => _bus.Remove(regTaget);

    /// <summary>
    /// Calls the observers registered when the post starts, in order, with <paramref name="args"/>.
    /// An observer removed by another during the post is skipped; one added during it waits for
    /// the next post. An observer's error reaches the poster.
    /// </summary>
    public void DoNotificationCenter(NotificationName enumName, object? args = null) => _bus.Post(enumName.ToString(), args, skipRemoved: true);
}
