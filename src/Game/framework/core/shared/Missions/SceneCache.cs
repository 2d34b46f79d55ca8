using Engine;

/// <summary>
/// The scene-and-template core of every mission manager: scene templates by name in a cache that
/// every read and fill holds the lock of, the background preload into it, the scenes built from
/// them and kept by member, the current scene, building and opening a scene (the copy's set-up of
/// a new scene is a callback), and closing the current one at once. A copy's manager holds one and
/// adds its own layers (panels, pop-ups, covers, transitions) around it.
/// </summary>
public sealed class SceneCache<TName, TScene>(SceneTemplates source) where TName : struct, Enum where TScene : Behaviour, IShownScene
{
    /// <summary>Scene templates by name; every read and fill holds the lock on this dictionary.</summary>
    public Dictionary<string, SceneObject> Templates { get; } = new(StringComparer.Ordinal);

    /// <summary>Scenes built and not destroyed, by member.</summary>
    public Dictionary<TName, TScene> Built { get; } = [];

    /// <summary>The open scene, or null.</summary>
    public TScene? Current { get; set; }

    /// <summary>Starts a background load of each named template as a routine of <paramref name="host"/>; each joins the cache when it arrives.</summary>
    public void Preload(Behaviour host, IEnumerable<string> names)
    {
        var load = source.LoadAsync;
        if (load is null) return;
        var package = source.Package();
        foreach (var name in names)
        {
            var operation = load(package, name, asset => Keep(asset as SceneObject));
            if (operation is not null) host.StartRoutine(operation);
        }
    }

    /// <summary>A preloaded template joins the cache under its object name unless that name is already there.</summary>
    private void Keep(SceneObject? template)
    {
        if (template == null || !source.KeepsTemplates) return;
        lock (Templates) Templates.TryAdd(template.Name, template);
    }

    /// <summary>The cached template, else one loaded at once (and cached); null with the copy's error line when the package has none.</summary>
    public SceneObject? Template(string name)
    {
        var package = source.Package();
        SceneObject? template;
        lock (Templates)
        {
            if (!Templates.TryGetValue(name, out template) || template == null)
            {
                template = source.Load(package, name);
                if (template != null && source.KeepsTemplates) Templates[name] = template;
            }
        }
        if (template == null) EngineLog.Error(source.MissingLine(name, package));
        return template;
    }

    /// <summary>
    /// The built scene of the member, else one built now: the template instantiated under
    /// <paramref name="parent"/> (after <paramref name="beforeInstantiate"/>), set up by
    /// <paramref name="init"/> and kept. Null, with an error line, when there is no template or it
    /// carries no scene; nothing is kept then.
    /// </summary>
    public TScene? Obtain(TName member, Transform? parent, Action<TScene> init, Action? beforeInstantiate = null)
    {
        if (Built.TryGetValue(member, out var built) && built != null) return built;
        var name = member.ToString();
        var template = Template(name);
        if (template == null) return null;
        beforeInstantiate?.Invoke();
        var made = EngineObject.Instantiate(template, parent);
        var scene = made.GetComponent<TScene>();
        if (scene == null)
        {
            EngineLog.Error("The template \"" + name + "\" of the package \"" + source.Package() + "\" carries no scene.");
            EngineObject.DestroyImmediate(made);
            return null;
        }
        init(scene);
        if (source.KeepsScenes) Built[member] = scene;
        return scene;
    }

    /// <summary>
    /// Obtains the scene (see <see cref="Obtain"/>), makes it current and opens it. Without one no
    /// scene is current and <paramref name="missing"/> runs (the copy lifts its cover, so the player
    /// can leave); null then.
    /// </summary>
    public TScene? BuildAndOpen(TName member, Transform? parent, Action<TScene> init, Action missing, Action? beforeInstantiate = null)
    {
        var scene = Obtain(member, parent, init, beforeInstantiate);
        Current = scene;
        if (scene == null)
        {
            missing();
            return null;
        }
        scene.Open();
        return scene;
    }

    /// <summary>
    /// Closes the current scene at once; nothing without one. One that <paramref name="destroys"/>
    /// picks leaves the built scenes and is destroyed after <paramref name="beforeDestroy"/> (its
    /// template stays cached).
    /// </summary>
    public void CloseNow(Func<TScene, bool> destroys, Action<TScene>? beforeDestroy = null)
    {
        var scene = Current;
        Current = null;
        if (scene == null) return;
        scene.Close();
        if (!destroys(scene)) return;
        Forget(scene);
        beforeDestroy?.Invoke(scene);
        EngineObject.Destroy(scene.GameObject);
    }

    private void Forget(TScene scene)
    {
        foreach (var (member, built) in Built.ToArray())
            if (built == scene) Built.Remove(member);
    }

    /// <summary>Destroys every built scene and forgets them; the template cache and the current scene stay as they are.</summary>
    public void DestroyBuilt()
    {
        foreach (var scene in Built.Values)
            if (scene != null) EngineObject.Destroy(scene.GameObject);
        Built.Clear();
    }

    /// <summary>Drops one template from the cache, so it is loaded again next time.</summary>
    public void ForgetTemplate(string name)
    {
        lock (Templates) Templates.Remove(name);
    }

    /// <summary>Empties the template cache.</summary>
    public void ClearTemplates()
    {
        lock (Templates) Templates.Clear();
    }
}
