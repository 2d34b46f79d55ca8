using Engine;

namespace Vantor.Lumbra;

/// <summary>Keeps global objects and scene objects alive until <see cref="Release"/> lets them all go.</summary>
public static class GlobalObjectManager
{
    private static List<IGlobalObject>? _globalObjects;
    private static List<SceneObject>? _gameObjects;

    static GlobalObjectManager() => StaticState.OnReset(() => { _globalObjects = null; _gameObjects = null; });

    private static List<IGlobalObject> GlobalObjects => _globalObjects ??= [];
    private static List<SceneObject> GameObjects => _gameObjects ??= [];

    public static void Retain(IGlobalObject globalObject) => GlobalObjects.Add(globalObject);

    /// <summary>Keeps the object across scene changes until <see cref="Release"/>.</summary>
    public static void Retain(SceneObject gameObject)
    {
        EngineObject.KeepAcrossScenes(gameObject);
        GameObjects.Add(gameObject);
    }

    /// <summary>Releases every retained global object, destroys every retained scene object, in order.</summary>
    public static void Release()
    {
        foreach (var g in GlobalObjects.ToArray()) g.Release();
        foreach (var o in GameObjects.ToArray()) EngineObject.Destroy(o);
        GlobalObjects.Clear();
        GameObjects.Clear();
        ResourcesCleanUp();
    }

    /// <summary>
    /// Lets the engine unload assets nothing uses. The engine holds no such cache yet; the content
    /// packages' release of unused assets belongs here once the engine offers it.
    /// </summary>
    public static void ResourcesCleanUp() { }
}
