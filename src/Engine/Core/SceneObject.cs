namespace Engine;

/// <summary>
/// A node of the scene tree: a name, a tag, a layer, its own active flag, a transform and
/// components. Created in the current world's active scene, or detached (templates) when no
/// scene takes it.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private string _name;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private readonly List<Component> _components = [];
    private Scene? _rootScene;
    internal World? WorldRef;

    /// <summary>Creates an object as a root of the current world's active scene.</summary>
    public SceneObject(string name = "New Object") : this(name, World.Current?.ActiveScene) { }

    /// <summary>Creates an object with components added in the given order.</summary>
    public SceneObject(string name, params Type[] components) : this(name)
    {
        foreach (var t in components) AddComponent(t);
    }

    private SceneObject(string name, Scene? scene)
    {
        _name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        if (scene is not null)
        {
            WorldRef = scene.World;
            _rootScene = scene;
            scene.RootList.Add(this);
            NoteSceneChange();
            RefreshActiveState();
        }
    }

    /// <summary>Creates an object outside every scene: it gets no hooks until it joins one.</summary>
    public static SceneObject CreateDetached(string name = "New Object") => new(name, (Scene?)null);

    public override string Name { get => _name; set { if (CheckAlive()) _name = value ?? ""; } }
    public string Tag { get; set; } = "Untagged";
    public string Layer { get; set; } = "Default";
    public bool CompareTag(string tag) => Tag == tag;

    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, all its parents active, and in a loaded scene.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public World? World => WorldRef;

    /// <summary>The scene the object's root belongs to; null for detached objects.</summary>
    public Scene? Scene { get { var r = Transform.Root.GameObject; return r._rootScene; } }

    internal bool IsDetached => Scene is null;

    public void SetActive(bool value)
    {
        if (!CheckAlive() || _activeSelf == value) return;
        _activeSelf = value;
        RefreshActiveState();
    }

    internal void SetActiveSelfRaw(bool value) => _activeSelf = value;

    // ---- components ----

    public IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
            throw new ArgumentException($"'{type.Name}' is not a component type that can be added.");
        return AddComponentInstance((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Attaches a component built elsewhere (templates construct them first).</summary>
    public Component AddComponentInstance(Component component)
    {
        if (!CheckAlive()) return component;
        component.Attach(this);
        _components.Add(component);
        Kinds |= ComponentKind.Of(component);
        NoteSceneChange();
        if (component is Behaviour b && _activeInHierarchy) Lifecycle.Activate(b);
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && c.IsAlive) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components) if (type.IsInstanceOfType(c) && c.IsAlive) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components) if (c is T t && c.IsAlive) list.Add(t);
        return [.. list];
    }

    /// <summary>First match on this object or its descendants, depth first in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>All matches on this object and its descendants, depth first in hierarchy order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return [.. list];
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (var c in _components) if (c is T t && c.IsAlive) list.Add(t);
        foreach (var child in Transform.ChildList) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>First match on this object or its ancestors; inactive ones skipped unless asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var o = t.GameObject;
            if (!includeInactive && !o._activeInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var o = t.GameObject;
            if (!includeInactive && !o._activeInHierarchy) continue;
            list.AddRange(o.GetComponents<T>());
        }
        return [.. list];
    }

    internal void RemoveComponentInternal(Component c)
    {
        NoteSceneChange();
        _components.Remove(c);
        Kinds = ComponentKinds.None;
        foreach (var left in _components) Kinds |= ComponentKind.Of(left);
    }

    /// <summary>The kinds of the components on the object (see <see cref="ComponentKinds"/>).</summary>
    internal ComponentKinds Kinds { get; private set; }

    /// <summary>Whether a component of any of <paramref name="kinds"/> may be on the object.</summary>
    internal bool MayHave(ComponentKinds kinds) => (Kinds & kinds) != 0;

    /// <summary>Tells the object's world that something the UI draws or hits may have changed (<see cref="World.SceneRevision"/>).</summary>
    internal void NoteSceneChange() => WorldRef?.NoteSceneChange();

    // ---- finding ----

    /// <summary>
    /// Finds an active object: a slash path ("UIRoot/EventSystem") from a root, or any object of
    /// that name in every loaded scene and the survivors.
    /// </summary>
    public static SceneObject? Find(string nameOrPath) => World.Current?.Find(nameOrPath);

    public static SceneObject? FindWithTag(string tag) => World.Current?.FindWithTag(tag);

    // ---- hierarchy plumbing (used by Transform) ----

    internal int SiblingIndexAmongRoots() => _rootScene is null ? 0 : _rootScene.RootList.IndexOf(this);

    internal void SetRootSiblingIndex(int index)
    {
        if (_rootScene is null) return;
        NoteSceneChange();
        var list = _rootScene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    private Scene? _pendingScene;

    internal void DetachForReparent()
    {
        _pendingScene = Scene;
        var parent = Transform.Parent;
        if (parent is null) { _rootScene?.RootList.Remove(this); _rootScene = null; }
        else parent.RemoveChildInternal(Transform);
    }

    internal void AttachAfterReparent()
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            var scene = _pendingScene;
            if (scene is not null && scene.IsLoaded) { _rootScene = scene; scene.RootList.Add(this); }
            else if (scene is not null) { _rootScene = scene; }
        }
        var world = parent is not null ? parent.GameObject.WorldRef : _rootScene?.World;
        if (world is not null) SetWorldRecursive(world);
        _pendingScene = null;
    }

    internal void JoinScene(Scene scene)
    {
        if (Transform.Parent is not null) Transform.SetParent(null, false);
        _rootScene?.RootList.Remove(this);
        _rootScene = scene;
        scene.RootList.Add(this);
        SetWorldRecursive(scene.World);
        NoteSceneChange();
        RefreshActiveState();
    }

    internal void LeaveScene()
    {
        NoteSceneChange();
        _rootScene?.RootList.Remove(this);
        _rootScene = null;
    }

    private void SetWorldRecursive(World world)
    {
        WorldRef = world;
        foreach (var c in Transform.ChildList) c.GameObject.SetWorldRecursive(world);
    }

    /// <summary>Recomputes active-in-hierarchy for this subtree and runs enable/disable hooks.</summary>
    internal void RefreshActiveState()
    {
        var parent = Transform.Parent;
        bool now = _activeSelf && IsAlive && (parent is not null ? parent.GameObject._activeInHierarchy : _rootScene is not null && _rootScene.IsLoaded);
        if (now == _activeInHierarchy)
        {
            return;
        }
        _activeInHierarchy = now;
        NoteSceneChange();
        if (now)
        {
            foreach (var c in _components.ToArray())
                if (c is Behaviour b && c.IsAlive && _activeInHierarchy) Lifecycle.Activate(b);
        }
        else
        {
            foreach (var c in _components.ToArray())
                if (c is Behaviour b && b.LiveEnabled) Lifecycle.Disable(b);
        }
        foreach (var child in Transform.Children)
            if (child.IsAlive) child.GameObject.RefreshActiveState();
    }

    internal void ForceActiveInHierarchy(bool value)
    {
        _activeInHierarchy = value;
        NoteSceneChange();
    }
}
