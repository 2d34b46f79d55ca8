namespace Engine;

/// <summary>
/// The scenes a world can load, by name, and the loading itself. A scene is built by its
/// registered builder; loading one destroys every object of the previous scene except survivors.
/// </summary>
public sealed class SceneDirectory
{
    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? _pending;

    internal SceneDirectory(World world) { _world = world; }

    public void Register(string name, Action<Scene> build) => _builders[name] = build;
    public bool Has(string name) => _builders.ContainsKey(name);

    public string ActiveSceneName => _world.ActiveScene.Name;

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public SceneLoadOperation Load(string name)
    {
        var op = LoadAsync(name);
        op.SkipProgress = true;
        return op;
    }

    /// <summary>
    /// Loads a scene over a few frames. Progress stops at 0.9 while AllowSceneActivation is false;
    /// once allowed, the scene activates at the start of the next frame.
    /// </summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!_builders.ContainsKey(name))
        {
            EngineLog.Error($"Scene '{name}' couldn't be loaded because it has not been registered.");
            op.Fail();
            return op;
        }
        _pending = op;
        return op;
    }

    /// <summary>Switches to the scene at once (start-up, tests).</summary>
    public void LoadNow(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
        {
            EngineLog.Error($"Scene '{name}' couldn't be loaded because it has not been registered.");
            return;
        }
        Switch(name, build);
    }

    internal void ActivatePending()
    {
        var op = _pending;
        if (op is null) return;
        if (op.SkipProgress || (op.Progress >= 0.9f && op.AllowSceneActivation))
        {
            _pending = null;
            Switch(op.SceneName, _builders[op.SceneName]);
            op.Finish();
            return;
        }
        if (op.Progress < 0.9f) op.SetProgress(Math.Min(0.9f, op.Progress + 0.45f));
    }

    private void Switch(string name, Action<Scene> build)
    {
        var old = _world.ActiveScene;
        foreach (var root in old.GetRootObjects()) World.DestroyNow(root);
        old.IsLoaded = false;
        var scene = new Scene(_world, name) { IsLoaded = true };
        _world.ActiveScene = scene;
        _world.MakeCurrent();
        Safe.Run(() => build(scene), null, $"building scene '{name}'");
    }
}

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    internal SceneLoadOperation(string sceneName) { SceneName = sceneName; }

    public string SceneName { get; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool Failed { get; private set; }
    internal bool SkipProgress;

    internal void Fail() { Failed = true; Complete(); }
    internal void Finish() => Complete();
}
