using Engine;

/// <summary>
/// The one component of type T that lives on another object (a sub-game root, the hub
/// controller): added on first use, and answered as null while that host does not exist; a
/// missing host is never created.
/// </summary>
public static class HostedInstance<T> where T : Behaviour, new()
{
    private static T? _instance;

    static HostedInstance() => StaticState.OnReset(() => _instance = null);

    /// <summary>The live component; otherwise the host's own or a new one on it; null without a host.</summary>
    public static T? On(SceneObject? host)
    {
        if (_instance != null) return _instance;
        if (host == null) return null;
        var existing = host.GetComponent<T>();
        _instance = existing != null ? existing : host.AddComponent<T>();
        return _instance;
    }

    /// <summary>As <see cref="On"/>, hosted on the object of <paramref name="owner"/>.</summary>
    public static T? OnObjectOf(Component? owner) => On(owner == null ? null : owner.GameObject);

    /// <summary>
    /// As <see cref="On"/> for code that runs only while <paramref name="host"/> lives (the methods
    /// of its components and what they call), where there always is one; a destroyed host is a fault.
    /// </summary>
    public static T OnLive(SceneObject host)
    {
        var found = On(host);
        return found != null ? found : throw new InvalidOperationException(typeof(T).FullName + " was asked of a destroyed object.");
    }

    /// <summary>As <see cref="OnLive(SceneObject)"/>, hosted on the object of <paramref name="owner"/>.</summary>
    public static T OnLive(Component owner) => OnLive(owner.GameObject);
}
