using System.Reflection;
using Engine;

namespace C_SDK;

/// <summary>
/// Builds component singletons: adopts a live component of the type from the loaded scenes, or
/// places a new one at the path its <see cref="MonoSingletonAttribute"/> names, or else under
/// "[MonoSingelton]/" + its class name.
/// </summary>
public static class MonoSingletonCreator
{
    /// <summary>Root of singletons without a placement marker (the spelling is the game's).</summary>
    internal const string DefaultRoot = "[MonoSingelton]";

    static MonoSingletonCreator() => StaticState.OnReset(() => IsUnitTestMode = false);

    /// <summary>Test mode: creation works outside play, nothing is kept alive and Dispose destroys at once.</summary>
    public static bool IsUnitTestMode { get; set; }

    public static T? CreateMonoSingleton<T>() where T : Behaviour, ISingleton
    {
        if (!IsUnitTestMode && !Application.IsPlaying) return null;
        var existing = World.Require().FindObjectOfType<T>();
        if (existing != null)
        {
            existing.OnSingletonInit();
            return existing;
        }
        T? made = null;
        var marker = typeof(T).GetCustomAttributes<MonoSingletonAttribute>(inherit: true).FirstOrDefault();
        if (marker != null) made = CreateComponentOnGameObject<T>(marker.PathInHierarchy, marker.DontDestroy);
        if (made == null) made = CreateComponentOnGameObject<T>(DefaultRoot + "/" + typeof(T).Name, true);
        made.OnSingletonInit();
        return made;
    }

    /// <summary>Adds a T to the object at <paramref name="path"/>, or to a new root "Singleton of " + class name.</summary>
    internal static T CreateComponentOnGameObject<T>(string path, bool dontDestroy) where T : Behaviour
    {
        var host = FindGameObject(path, true, dontDestroy);
        if (host == null)
        {
            host = new SceneObject("Singleton of " + typeof(T).Name);
            if (dontDestroy && !IsUnitTestMode) EngineObject.KeepAcrossScenes(host);
        }
        return (T)host.AddComponent(typeof(T));
    }

    /// <summary>
    /// Walks a slash path from a root object through direct children, building missing ones when
    /// <paramref name="build"/> is set; a built root survives scene changes when
    /// <paramref name="dontDestroy"/> is set (and test mode is off). Null for an empty path or a missing part.
    /// </summary>
    internal static SceneObject? FindGameObject(string path, bool build, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(path)) return null;
        SceneObject? current = null;
        foreach (var part in path.Split('/'))
        {
            var next = current == null ? FindRoot(part) : FindChild(current, part);
            if (next == null && build)
            {
                next = new SceneObject(part);
                if (current != null) next.Transform.SetParent(current.Transform, false);
                else if (dontDestroy && !IsUnitTestMode) EngineObject.KeepAcrossScenes(next);
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    private static SceneObject? FindRoot(string name)
    {
        var world = World.Require();
        foreach (var scene in world.LoadedScenes)
            foreach (var root in scene.Roots)
                if (root.IsAlive && root.Name == name) return root;
        return null;
    }

    private static SceneObject? FindChild(SceneObject parent, string name)
    {
        var child = parent.Transform.Find(name);
        return child == null ? null : child.GameObject;
    }

    /// <summary>Destroys the object at once, then each of its ancestors up to the root.</summary>
    internal static void DestroyWithAncestors(SceneObject obj)
    {
        var chain = new List<SceneObject>();
        for (var t = obj.Transform; t != null; t = t.Parent) chain.Add(t.GameObject);
        foreach (var o in chain) EngineObject.DestroyImmediate(o);
    }
}
