using Engine;

/// <summary>
/// The one component of type T on a kept-alive scene object of its own, made on first use and
/// made again only once the object has been destroyed.
/// </summary>
public static class KeptAliveInstance<T> where T : Behaviour, new()
{
    private static T? _instance;

    static KeptAliveInstance() => StaticState.OnReset(() => _instance = null);

    /// <summary>The live component, or a new one on a new kept-alive object named <paramref name="objectName"/>.</summary>
    public static T Get(string objectName) => Get(() => objectName);

    /// <summary>As <see cref="Get(string)"/>, the new object's name chosen only when one is made.</summary>
    public static T Get(Func<string> objectName)
    {
        if (_instance == null)
        {
            var host = new SceneObject(objectName());
            EngineObject.KeepAcrossScenes(host);
            _instance = host.AddComponent<T>();
        }
        return _instance;
    }

    /// <summary>Forgets the component and destroys its object; the next <see cref="Get(string)"/> makes a new one.</summary>
    public static void Dispose()
    {
        var instance = _instance;
        _instance = null;
        if (instance != null) EngineObject.Destroy(instance.GameObject);
    }
}
