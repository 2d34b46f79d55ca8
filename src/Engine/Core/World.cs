namespace Engine;

/// <summary>
/// One running game: its scenes, clock, input, routines and the frame loop. A host creates it,
/// makes it current and runs frames; see <see cref="FramePhase"/> for the order inside a frame.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly List<(FramePhase Phase, int Order, Action Handler)> _phaseHandlers = [];
    private readonly List<(EngineObject Target, long DueTicks)> _destroyQueue = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<Action> _beforeFirstScene = [];
    private readonly List<Action> _afterFirstScene = [];
    private bool _disposed;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Folders = DataFolders.Resolve(options.DataDirectory, options.BaseDirectory);
        StaleTemps.Sweep(Folders.PersistentData);
        Settings = new SettingsStore(Folders.SettingsFile);
        WallClock = options.WallClock ?? new SystemWallClock();
        App = new AppInfo(this);
        if (options.RandomSeed is int seed) RandomSource.ResetShared(seed);
        Clock = new GameClock();
        Input = new InputState();
        Routines = new RoutineScheduler(Clock);
        TimedCalls = new TimedCalls(Clock);
        Survivors = new Scene(this, "DontDestroyOnLoad") { IsLoaded = true };
        ActiveScene = new Scene(this, "Untitled") { IsLoaded = true };
        Scenes = new SceneDirectory(this);
    }

    /// <summary>The world game code talks to through the static facades.</summary>
    public static World? Current => _current;

    /// <summary>The current world, or an error that says none is running.</summary>
    public static World Require() => _current ?? throw new InvalidOperationException("No world is running: create a host first.");

    public void MakeCurrent() => _current = this;

    internal static World Of(Component c) => c.GameObject.WorldRef ?? Require();

    public GameClock Clock { get; }
    public InputState Input { get; }
    public RoutineScheduler Routines { get; }
    internal TimedCalls TimedCalls { get; }
    internal FrameLists FrameLists { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public SceneDirectory Scenes { get; }
    public ScreenInfo Screen { get; } = new();
    public DataFolders Folders { get; }
    /// <summary>Engine-stored settings, persisted in the data folder.</summary>
    public SettingsStore Settings { get; }
    /// <summary>The run's outside service addresses, in memory only (the program fills them at start-up).</summary>
    public EndpointSet Endpoints { get; } = new();
    public IWallClock WallClock { get; }
    public AppInfo App { get; }

    /// <summary>The scene new objects join.</summary>
    public Scene ActiveScene { get; internal set; }

    /// <summary>Objects that survive scene changes.</summary>
    public Scene Survivors { get; }

    /// <summary>Set once quitting starts, before the quit destroys run.</summary>
    public bool IsQuitting { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>At most this many fixed steps run in one frame; the rest of a stall is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    /// <summary>The phase running now (Begin between frames).</summary>
    public FramePhase Phase { get; private set; }

    /// <summary>
    /// Bumped whenever a placement, the hierarchy, an object's activity, a component or a
    /// behaviour's enabled state changes in this world: the UI compares it to know when what it
    /// found last (the object under a still pointer) may no longer hold.
    /// </summary>
    internal int SceneRevision { get; private set; }

    internal void NoteSceneChange() => SceneRevision++;

    /// <summary>The world's UI, kept at hand: it is asked for on every label and frame.</summary>
    internal UiSystem? Ui;

    // ---- services of other engine parts (UI events, tweens, physics, audio ...) ----

    /// <summary>Gets the world's service of type T, creating it with <paramref name="create"/> on first use.</summary>
    public T GetService<T>(Func<World, T> create) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create(this);
        _services[typeof(T)] = made;
        return made;
    }

    public T? FindService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>Adds a handler to a phase; lower orders run first, equal orders in registration order.</summary>
    public void AddPhaseHandler(FramePhase phase, Action handler, int order = 0)
    {
        int i = _phaseHandlers.FindLastIndex(h => h.Phase < phase || (h.Phase == phase && h.Order <= order));
        _phaseHandlers.Insert(i + 1, (phase, order, handler));
    }

    public void RemovePhaseHandler(Action handler) => _phaseHandlers.RemoveAll(h => h.Handler == handler);

    private void RunHandlers(FramePhase phase)
    {
        Phase = phase;
        foreach (var h in _phaseHandlers.ToArray())
            if (h.Phase == phase) Safe.Run(h.Handler, null, $"{phase} handler");
    }

    // ---- start-up hooks ----

    /// <summary>Runs before the first scene is built (registered by the program, never by scanning).</summary>
    public void BeforeFirstScene(Action hook) => _beforeFirstScene.Add(hook);

    /// <summary>Runs right after the first scene is built.</summary>
    public void AfterFirstScene(Action hook) => _afterFirstScene.Add(hook);

    /// <summary>Runs the before-hooks, builds <paramref name="firstScene"/>, then the after-hooks.</summary>
    public void Boot(string firstScene)
    {
        MakeCurrent();
        foreach (var h in _beforeFirstScene) Safe.Run(h, null, "before-first-scene hook");
        Scenes.LoadNow(firstScene);
        foreach (var h in _afterFirstScene) Safe.Run(h, null, "after-first-scene hook");
    }

    // ---- the frame ----

    /// <summary>Runs one frame of <paramref name="deltaTicks"/> game time (and the given real time).</summary>
    public void RunFrame(long deltaTicks, long? realDeltaTicks = null)
    {
        if (_disposed) return;
        MakeCurrent();
        Phase = FramePhase.Begin;
        Clock.Advance(deltaTicks, realDeltaTicks ?? deltaTicks);
        Input.Latch();
        Scenes.ActivatePending();
        RunHandlers(FramePhase.Begin);

        Phase = FramePhase.Completions;
        MainThread.Drain();
        RunHandlers(FramePhase.Completions);

        RunHandlers(FramePhase.Input);

        RunFixedSteps();

        Phase = FramePhase.Update;
        FrameLists.RunStarts();
        FrameLists.Run(FrameLists.Update, b => b.RunUpdate());
        RunHandlers(FramePhase.Update);

        Phase = FramePhase.Routines;
        TimedCalls.RunPass();
        Routines.RunPass();
        RunHandlers(FramePhase.Routines);

        RunHandlers(FramePhase.Tweens);

        Phase = FramePhase.Late;
        FrameLists.Run(FrameLists.LateUpdate, b => b.RunLateUpdate());
        RunHandlers(FramePhase.Late);

        RunHandlers(FramePhase.Layout);

        RunHandlers(FramePhase.Draw);
        FrameLists.Run(FrameLists.OnGUI, b => b.RunOnGUI());

        Phase = FramePhase.EndOfFrame;
        Routines.RunEndOfFrame();
        RunHandlers(FramePhase.EndOfFrame);

        Phase = FramePhase.Destroy;
        RunDestroyQueue();
        RunHandlers(FramePhase.Destroy);
        Phase = FramePhase.Begin;
    }

    private void RunFixedSteps()
    {
        Phase = FramePhase.Fixed;
        long step = Clock.FixedDeltaTicks;
        int steps = 0;
        while (Clock.FixedAccumulator >= step)
        {
            if (steps == MaxFixedStepsPerFrame) { Clock.FixedAccumulator %= step; break; }
            steps++;
            Clock.FixedAccumulator -= step;
            Clock.FixedTicks += step;
            Clock.InFixedStep = true;
            FrameLists.RunStarts();
            FrameLists.Run(FrameLists.FixedUpdate, b => b.RunFixedUpdate());
            RunHandlers(FramePhase.Fixed);
            Routines.RunFixedPass();
            Clock.InFixedStep = false;
        }
    }

    // ---- destroying ----

    internal void QueueDestroy(EngineObject target, float delay)
    {
        _destroyQueue.Add((target, Clock.Ticks + GameClock.ToTicks(Math.Max(0f, delay))));
    }

    private void RunDestroyQueue()
    {
        if (_destroyQueue.Count == 0) return;
        long now = Clock.Ticks;
        var due = new List<EngineObject>();
        _destroyQueue.RemoveAll(e =>
        {
            if (e.DueTicks > now) return false;
            due.Add(e.Target);
            return true;
        });
        foreach (var t in due) DestroyNow(t);
    }

    internal static void DestroyNow(EngineObject target)
    {
        if (!target.IsAlive) return;
        switch (target)
        {
            case SceneObject obj: DestroyObject(obj); break;
            case Transform t: EngineLog.Error($"Destroying the transform of '{t.Name}' is not allowed; destroy the object instead."); break;
            case Component c:
                c.DestroyInternal(false);
                if (c.IsAttached) c.GameObject.RemoveComponentInternal(c);
                break;
            default: target.MarkDestroyed(); break;
        }
    }

    private static void DestroyObject(SceneObject obj)
    {
        // Disable first (parent before children), then destroy children before their parent.
        if (obj.ActiveInHierarchy) DeactivateForDestroy(obj);
        DestroySubtree(obj);
        var parent = obj.Transform.Parent;
        if (parent is not null) { parent.RemoveChildInternal(obj.Transform); obj.Transform.ClearParentInternal(); }
        else obj.LeaveScene();
    }

    private static void DeactivateForDestroy(SceneObject obj)
    {
        obj.ForceActiveInHierarchy(false);
        foreach (var c in obj.Components.ToArray())
            if (c is Behaviour b && b.LiveEnabled) Lifecycle.Disable(b);
        foreach (var child in obj.Transform.Children)
            if (child.GameObject.ActiveInHierarchy) DeactivateForDestroy(child.GameObject);
    }

    private static void DestroySubtree(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children) DestroySubtree(child.GameObject);
        // A component that a destroy hook adds to the dying object goes with it, so nothing
        // outlives its object; a few rounds cover hooks that add while others are destroyed.
        for (int round = 0; round < 8; round++)
        {
            var alive = obj.Components.Where(c => c.IsAlive).ToArray();
            if (alive.Length == 0) break;
            foreach (var c in alive) if (c.IsAlive) c.DestroyInternal(true);
        }
        obj.MarkDestroyed();
    }

    // ---- scene changes ----

    /// <summary>Moves a root object (and its subtree) to the survivors, so scene changes keep it.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        if (!obj.CheckAlive()) return;
        var root = obj.Transform.Root.GameObject;
        if (!ReferenceEquals(root, obj)) { EngineLog.Warning("Only root objects can survive scene changes; keeping its root."); }
        root.JoinScene(Survivors);
    }

    // ---- lookups ----

    /// <summary>Loaded scenes, survivors last.</summary>
    public IEnumerable<Scene> LoadedScenes { get { yield return ActiveScene; yield return Survivors; } }

    public SceneObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            string trimmed = nameOrPath.TrimStart('/');
            int slash = trimmed.IndexOf('/');
            string rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (var scene in LoadedScenes)
                foreach (var root in scene.RootList)
                {
                    if (root.Name != rootName) continue;
                    var t = slash < 0 ? root.Transform : root.Transform.Find(trimmed[(slash + 1)..]);
                    if (t is not null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                }
            return null;
        }
        foreach (var o in AllObjects(false)) if (o.Name == nameOrPath) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects(false)) if (o.Tag == tag) return o;
        return null;
    }

    /// <summary>Every object of the loaded scenes, depth first in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive)
    {
        foreach (var scene in LoadedScenes)
            foreach (var root in scene.GetRootObjects())
                foreach (var o in Walk(root, includeInactive)) yield return o;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject o, bool includeInactive)
    {
        if (!o.IsAlive || (!includeInactive && !o.ActiveInHierarchy)) yield break;
        yield return o;
        foreach (var c in o.Transform.Children)
            foreach (var d in Walk(c.GameObject, includeInactive)) yield return d;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in AllObjects(includeInactive))
        {
            var c = o.GetComponent<T>();
            if (c is not null && (includeInactive || c is not Behaviour b || b.Enabled)) return c;
        }
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects(includeInactive))
            foreach (var c in o.GetComponents<T>())
                if (includeInactive || c is not Behaviour b || b.Enabled) list.Add(c);
        return [.. list];
    }

    // ---- application events ----

    private IEnumerable<Behaviour> LiveBehaviours() =>
        AllObjects(false).SelectMany(o => o.Components.OfType<Behaviour>()).Where(b => b.LiveEnabled).ToArray();

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (var b in LiveBehaviours()) b.RunOnApplicationPause(paused);
    }

    public void SetFocused(bool focused)
    {
        foreach (var b in LiveBehaviours()) b.RunOnApplicationFocus(focused);
    }

    /// <summary>Asks the host to stop after this frame (the device's quit).</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits: sets the quitting flag, tells every behaviour, destroys every object, then disposes the services that are disposable.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        IsQuitting = true;
        foreach (var b in LiveBehaviours()) b.RunOnApplicationQuit();
        foreach (var scene in new[] { ActiveScene, Survivors })
        {
            foreach (var root in scene.GetRootObjects()) DestroyNow(root);
            scene.IsLoaded = false;
        }
        Routines.StopAll();
        foreach (var service in _services.Values.ToArray())
            if (service is IDisposable d) Safe.Run(d.Dispose, null, $"disposing {service.GetType().Name}");
        _disposed = true;
        if (ReferenceEquals(_current, this)) _current = null;
    }
}
