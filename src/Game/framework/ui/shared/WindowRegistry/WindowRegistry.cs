using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Engine;

/// <summary>
/// The window manager of the middle generation: windows by name, each made once from the template
/// named after its name, placed on the root canvas's window layer of its depth, initialised once
/// and afterwards only opened again. <see cref="Init"/> preloads every template in the background;
/// a window opened before its template arrived loads it at once (a profile without a cache
/// preloads nothing and loads at each creation). Closed windows stay with their
/// state; only a destroying close (offered by the copies that have it) removes one.
/// </summary>
public abstract class WindowRegistry<TName, TWindow> : Behaviour where TName : struct, Enum where TWindow : Behaviour, IRegistryWindow<TName>
{
    /// <summary>The template names: the enumeration's member names in declaration order (never the numbers).</summary>
    private static readonly string[] TemplateNames = [.. typeof(TName).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name)];

    private readonly WindowProfile _profile;

    private protected WindowRegistry(WindowProfile profile) => _profile = profile;

    /// <summary>Every window created so far and not destroyed, open or closed.</summary>
    public readonly Dictionary<TName, TWindow> m_WindowDic = [];

    /// <summary>Loaded templates by name; the dictionary itself is the lock that guards it.</summary>
    public readonly Dictionary<string, SceneObject> m_WindowPrefabDic = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts a background load of every template but those the profile holds back
    /// (<see cref="WindowProfile.NotPreloaded"/>), each as a routine of this manager when the
    /// package manager hands one back; a name whose package has no template stays uncached.
    /// </summary>
    public void Init()
    {
        if (!_profile.CachesTemplates) return;
        foreach (var name in TemplateNames)
            if (!_profile.NotPreloaded.Contains(name, StringComparer.Ordinal)) Preload(name);
    }

    /// <summary>Starts the background load of one template; whatever arrived first for the name stays.</summary>
    private protected void Preload(string name)
    {
        var load = _profile.LoadTemplateAsync(name, asset => Cache(name, asset as SceneObject));
        if (load is not null) StartRoutine(load);
    }

    /// <summary>
    /// Opens the window, creating it first when it does not exist, and returns it as
    /// <typeparamref name="T"/> (a window of another class is the caller's cast error). Null, with
    /// an error line, when the window cannot be created: nothing is created or registered then.
    /// </summary>
    public T? OpenWindow<T>(TName name) where T : TWindow
    {
        if (!TryGetLive(name, out var window))
        {
            window = Create(name);
            if (window == null) return null;
        }
        window.Open();
        return (T)window;
    }

    /// <summary>The created window, open or closed, as <typeparamref name="T"/>; null with a warning when there is none.</summary>
    public T? GetWindow<T>(TName name) where T : TWindow
    {
        if (TryGetLive(name, out var window)) return (T)window;
        EngineLog.Warning("不存在已打开窗口：" + name);
        return null;
    }

    /// <summary>The created window, open or closed, as <typeparamref name="T"/>; null, without a word, when there is none or it is of another class.</summary>
    public T? Existing<T>(TName name) where T : TWindow => TryGetLive(name, out var window) ? window as T : null;

    /// <summary>Closes the window; a warning and nothing else when there is none.</summary>
    public void CloseWindow(TName name) => Close(name, false);

    /// <summary>Closes the window and, with <paramref name="isDestroy"/>, forgets and destroys it; its template stays cached.</summary>
    private protected void Close(TName name, bool isDestroy)
    {
        if (!TryGetLive(name, out var window))
        {
            string line = "不存在可关闭窗口：" + name;
            if (_profile.MissingCloseIsError) EngineLog.Error(line);
            else EngineLog.Warning(line);
            return;
        }
        window.Close();
        if (!isDestroy)
        {
            if (_profile.DeactivatesAfterClose && window.IsAlive) window.GameObject.SetActive(false);
            return;
        }
        m_WindowDic.Remove(name);
        Destroy(window.GameObject);
    }

    /// <summary>The registered window; a window whose object was destroyed elsewhere counts as never created.</summary>
    private bool TryGetLive(TName name, [NotNullWhen(true)] out TWindow? window)
    {
        if (m_WindowDic.TryGetValue(name, out window) && window != null) return true;
        m_WindowDic.Remove(name);
        window = null;
        return false;
    }

    /// <summary>Adds a loaded template unless one arrived first; nothing is cached for a load that found none.</summary>
    private void Cache(string name, SceneObject? template)
    {
        if (template == null) return;
        lock (m_WindowPrefabDic) m_WindowPrefabDic.TryAdd(name, template);
    }

    /// <summary>The cached template, else one loaded at once and cached; without a cache, one loaded at once.</summary>
    private SceneObject? Template(string name)
    {
        if (!_profile.CachesTemplates) return _profile.LoadTemplate(name);
        lock (m_WindowPrefabDic)
        {
            if (m_WindowPrefabDic.TryGetValue(name, out var cached) && cached != null) return cached;
            var loaded = _profile.LoadTemplate(name);
            if (loaded == null) return null;
            m_WindowPrefabDic[name] = loaded;
            return loaded;
        }
    }

    /// <summary>Instantiates the window under the layer of its depth (placed by the layer, not by its world position), registers it and initialises it.</summary>
    private TWindow? Create(TName name)
    {
        var template = Template(name.ToString());
        if (template == null)
        {
            EngineLog.Error(_profile.MissingLine is { } line ? line(name.ToString()) : $"No window template \"{name}\" in package {_profile.Package}");
            return null;
        }
        var prototype = template.GetComponent<TWindow>();
        if (prototype == null)
        {
            EngineLog.Error($"Window template \"{name}\" in package {_profile.Package} has no {typeof(TWindow).FullName}");
            return null;
        }
        var layer = Layer(prototype.Depth);
        if (layer == null)
        {
            EngineLog.Error($"No window layer {prototype.Depth} on the root canvas for \"{name}\"");
            return null;
        }
        var window = Instantiate(prototype, layer, keepWorld: false);
        m_WindowDic[name] = window;
        InitWindow(window, name);
        return window;
    }

    /// <summary>The window's one <c>Init</c>, right after it was registered; a copy whose windows also take their manager passes it here.</summary>
    private protected virtual void InitWindow(TWindow window, TName name) => window.Init(name);

    private Transform? Layer(int depth)
    {
        var layers = _profile.WindowPanels();
        return layers is not null && depth >= 0 && depth < layers.Length ? layers[depth] : null;
    }
}
