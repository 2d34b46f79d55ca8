using Engine;

/// <summary>
/// The mission manager of the middle generation: it builds a scene ("mission") from the template
/// named after its member, keeps built scenes and their templates for reuse, makes one scene the
/// current one, and runs the three layers a scene uses: the panel stack, the list of open pop-ups
/// (the last one on top) shown through the root canvas's pop layer, and bag close-ups built by
/// name on first use. Everything a copy does differently is its <see cref="Rules"/>.
/// </summary>
public abstract class MiddleMissionManager<TName, TScene, TPop, TPanel, TBagPop, TCanvas> : Behaviour, IMiddleMissions
    where TName : struct, Enum
    where TScene : Behaviour, IMissionScene<TName>
    where TPop : Behaviour, IMissionPop
    where TPanel : Behaviour, IMissionPanel
    where TBagPop : TPop, IMissionBagPop
    where TCanvas : MiddleRootCanvas<TCanvas>
{
    private static readonly TName[] Members = Enum.GetValues<TName>();

    /// <summary>Parent of every scene object: the root canvas's mission panel.</summary>
    public Transform? m_MissionPanel { get; set; }

    /// <summary>Parent of every pop-up object: the root canvas's pop-up panel.</summary>
    public Transform? m_PopPanel { get; set; }

    /// <summary>The open scene, or null.</summary>
    public TScene? m_MissionNow { get => Scenes.Current; set => Scenes.Current = value; }

    /// <summary>Bag close-ups built so far, by template name.</summary>
    public readonly Dictionary<string, TBagPop> m_BagPopDic = new(StringComparer.Ordinal);

    /// <summary>Scene pop-ups registered so far, by object name.</summary>
    public readonly Dictionary<string, TPop> m_PopDic = new(StringComparer.Ordinal);

    /// <summary>Scenes built and not destroyed.</summary>
    public Dictionary<TName, TScene> m_MissionDic => Scenes.Built;

    /// <summary>Scene templates by member name; every read and fill holds the lock on this dictionary.</summary>
    public Dictionary<string, SceneObject> m_MissionPrefabDic => Scenes.Templates;

    /// <summary>Panels opened through the manager, the last on top.</summary>
    public readonly Stack<TPanel> m_PanelCloseStacks = new();

    /// <summary>Open pop-ups in opening order; the last is the top pop-up.</summary>
    public readonly List<TPop> m_OpenedPops = [];

    /// <summary>The scene each registered pop-up came from, so a scene destroyed on close takes its pop-ups along.</summary>
    private readonly Dictionary<string, TScene?> _popScenes = new(StringComparer.Ordinal);

    /// <summary>The copy's rules.</summary>
    private protected abstract MissionManagerRules Rules { get; }

    private SceneCache<TName, TScene>? _scenes;

    /// <summary>The scenes and their templates, from the rules' package.</summary>
    private SceneCache<TName, TScene> Scenes => _scenes ??= new(new SceneTemplates
    {
        Package = () => Rules.TemplatePackage(),
        Load = (package, name) => Rules.LoadTemplate(package, name),
        LoadAsync = Rules.LoadTemplateAsync is null ? null : (package, name, done) => Rules.LoadTemplateAsync!(package, name, done),
    });

    /// <summary>The root canvas; null before it exists.</summary>
    private protected static TCanvas? RootCanvas => InitInstance<TCanvas>.Instance;

    /// <summary>
    /// Takes the scene and pop-up parents from the root canvas, then starts the rules' preload:
    /// each load is a routine of this manager whose template joins the cache when it arrives.
    /// </summary>
    public void Init()
    {
        var canvas = RootCanvas;
        if (canvas != null)
        {
            m_MissionPanel = canvas.m_MissionPanel;
            m_PopPanel = canvas.m_PopPanel;
        }
        Scenes.Preload(this, PreloadNames());
    }

    // ---- scenes ----

    /// <summary>The template names the rules preload: none, every member, or the last mission's (raised to the first, lowered to the last member).</summary>
    public IEnumerable<string> PreloadNames()
    {
        var rules = Rules;
        switch (rules.Preload)
        {
            case MissionPreload.All:
                return Members.Select(m => m.ToString());
            case MissionPreload.LastMission:
                var index = Math.Clamp(rules.LastMission is null ? 0 : rules.LastMission(), 0, Members.Length - 1);
                return [Members[index].ToString()];
            default:
                return [];
        }
    }

    int? IMiddleMissions.CurrentMission => m_MissionNow != null ? Convert.ToInt32(m_MissionNow.MissionName, System.Globalization.CultureInfo.InvariantCulture) : null;

    void IBagMissions.OpenMission(string name)
    {
        if (Enum.TryParse<TName>(name, out var mission) && Enum.IsDefined(mission)) OpenMission(mission);
    }

    /// <summary>The generic opening: record, cover, close the current scene, the rules' report, build and open.</summary>
    public virtual void OpenMission(TName Name)
    {
        int index = Convert.ToInt32(Name, System.Globalization.CultureInfo.InvariantCulture);
        Rules.RecordOpening?.Invoke(index);
        ShowLoadingCover();
        if (m_MissionNow != null) CloseMissionNow();
        Rules.AfterCurrentClosed?.Invoke(index);
        BuildAndOpen(Name);
    }

    /// <summary>The loading cover that blocks taps while a scene is being made.</summary>
    private protected static void ShowLoadingCover()
    {
        var canvas = RootCanvas;
        if (canvas != null) canvas.ShowLoading(true);
    }

    /// <summary>
    /// Builds the scene when it is not built yet (template from the cache or the rules' package),
    /// makes it current and opens it. A missing template is an error naming it and its package:
    /// the cover lifts at once, nothing is built and no scene is current, so the player can leave.
    /// </summary>
    private protected TScene? BuildAndOpen(TName Name)
    {
        var scene = Scenes.BuildAndOpen(Name, m_MissionPanel, built => built.Init(Name), () =>
        {
            var canvas = RootCanvas;
            if (canvas != null) canvas.CloseLoading(false);
        }, Rules.BeforeInstantiate);
        if (scene != null) Rules.AfterOpen?.Invoke();
        return scene;
    }

    /// <summary>Closes the current scene; one destroyed on close leaves the built scenes (and, by the rules, its template goes too). Nothing without one.</summary>
    public void CloseMissionNow() => Scenes.CloseNow(scene => scene.CloseDestroy, scene =>
    {
        if (Rules.DropTemplateOnCloseDestroy) Scenes.ForgetTemplate(scene.MissionName.ToString());
        DestroyPopsOf(scene);
    });

    /// <summary>
    /// The pop-ups a scene moved to the pop layer go with it: otherwise they would stay under
    /// their names and the rebuilt scene's own pop-ups would never register.
    /// </summary>
    private void DestroyPopsOf(TScene scene)
    {
        foreach (var (name, _) in _popScenes.Where(p => p.Value == scene).ToArray())
        {
            _popScenes.Remove(name);
            if (!m_PopDic.Remove(name, out var pop)) continue;
            m_OpenedPops.Remove(pop);
            DestroyObjectOf(pop);
        }
    }

    /// <summary>
    /// Destroys every bag close-up, built scene and registered pop-up and forgets them; the template
    /// cache, the open pop-up list, the panel stack and the current scene stay as they are.
    /// </summary>
    public void ClearAll()
    {
        foreach (var pop in m_BagPopDic.Values) DestroyObjectOf(pop);
        Scenes.DestroyBuilt();
        foreach (var pop in m_PopDic.Values) DestroyObjectOf(pop);
        m_BagPopDic.Clear();
        m_PopDic.Clear();
        _popScenes.Clear();
    }

    /// <summary>Empties the template cache.</summary>
    private protected void ClearTemplates() => Scenes.ClearTemplates();

    private static void DestroyObjectOf(Component? part)
    {
        if (part != null) Destroy(part.GameObject);
    }

    // ---- panels ----

    /// <summary>Pushes the panel and opens it, behind a fade to black when it asks for one.</summary>
    public void OpenPanel(TPanel PanelBase)
    {
        m_PanelCloseStacks.Push(PanelBase);
        Fade(PanelBase, PanelBase.Open);
    }

    /// <summary>Pops the top panel and closes it by the same rule; nothing without one.</summary>
    public void ClosePanel()
    {
        if (!m_PanelCloseStacks.TryPop(out var panel)) return;
        Fade(panel, panel.Close);
    }

    /// <summary>Pops and closes every panel at once, without fades.</summary>
    public void CloseAllPanel()
    {
        while (m_PanelCloseStacks.TryPop(out var panel))
            if (panel != null) panel.Close();
    }

    private static void Fade(TPanel panel, Action change)
    {
        var canvas = RootCanvas;
        if (panel == null) return;
        if (!panel.DarkOpenClose || canvas == null)
        {
            change();
            return;
        }
        canvas.ShowBlack(false, () =>
        {
            if (panel != null) change();
            canvas.HideBlack(false, null);
        });
    }

    // ---- pop-ups ----

    /// <summary>
    /// Opens a pop-up: registered and parented to the pop layer the first time, moved to the top of
    /// the list (and drawn on top, where the rules parent it on every opening), the layer shown for
    /// it, then opened.
    /// </summary>
    public void OpenPop(TPop PopBase)
    {
        if (PopBase == null) return;
        var name = PopBase.GameObject.Name;
        bool first = !m_PopDic.TryGetValue(name, out var known) || known == null;
        if (first)
        {
            m_PopDic[name] = PopBase;
            _popScenes[name] = PopBase.GetComponentInParent<TScene>(includeInactive: true);
            PopBase.Transform.SetParent(m_PopPanel, false);
        }
        ShowOnTop(PopBase, reparent: Rules.ReparentPopOnEveryOpen && !first);
    }

    /// <summary>
    /// Opens the bag close-up of that name: the cached one, or one built from the rules' package
    /// (initialised with its name and parented to the pop layer); then as <see cref="OpenPop"/>.
    /// A missing template opens and caches nothing.
    /// </summary>
    public void OpenBagPop(string BagPopName)
    {
        var rules = Rules;
        if (!m_BagPopDic.TryGetValue(BagPopName, out var pop) || pop == null)
        {
            pop = BuildBagPop(BagPopName);
            if (pop == null) return;
        }
        if (rules.BagPopClosesTopFirst) ClosePop();
        ShowOnTop(pop, reparent: true);
        rules.SaveOpenBagPopFlag?.Invoke(MissionManagerRules.OpenBagPopFlag + BagPopName);
    }

    private TBagPop? BuildBagPop(string name)
    {
        var package = Rules.BagPopPackage();
        var template = Rules.LoadTemplate(package, name);
        var built = template == null ? null : Instantiate(template);
        var pop = built == null ? null : built.GetComponent<TBagPop>();
        if (pop == null)
        {
            EngineLog.Error("The close-up template \"" + name + "\" is missing from the package \"" + package + "\".");
            if (built != null) DestroyImmediate(built);
            return null;
        }
        m_BagPopDic[name] = pop;
        pop.Init([name]);
        pop.Transform.SetParent(m_PopPanel, false);
        return pop;
    }

    private void ShowOnTop(TPop pop, bool reparent)
    {
        m_OpenedPops.Remove(pop);
        m_OpenedPops.Add(pop);
        if (reparent)
        {
            pop.Transform.SetParent(m_PopPanel, false);
            pop.Transform.SetAsLastSibling();
        }
        ShowLayerFor(pop);
        pop.Open();
    }

    private void ShowLayerFor(TPop top) =>
        Rules.ShowPopLayer(m_OpenedPops.Any(p => p != null && p.ShowFg), top.Transform.SizeDelta, top.Transform.AnchoredPosition);

    /// <summary>
    /// Closes the top pop-up, unless it is the toothbrush lock whose flag is not done (it shakes and
    /// stays); the layer hides with none left, else fits the new top.
    /// </summary>
    public void ClosePop()
    {
        var rules = Rules;
        DropDestroyedPops();
        if (m_OpenedPops.Count == 0)
        {
            if (rules.ClosePopHidesLayerWhenEmpty) HideLayer();
            return;
        }
        var top = m_OpenedPops[^1];
        if (rules.ToothbrushLockDone is not null && top.OpenPopName == MissionManagerRules.ToothbrushPopName
            && !rules.ToothbrushLockDone(MissionManagerRules.ToothbrushLockFlag))
        {
            top.PopBaseShake();
            return;
        }
        top.Close();
        m_OpenedPops.RemoveAt(m_OpenedPops.Count - 1);
        if (m_OpenedPops.Count == 0) HideLayer();
        else ShowLayerFor(m_OpenedPops[^1]);
    }

    /// <summary>With two or more open, closes the second from the top; the layer is not refitted.</summary>
    public void Close2Pop()
    {
        DropDestroyedPops();
        if (m_OpenedPops.Count < 2) return;
        var second = m_OpenedPops[^2];
        second.Close();
        m_OpenedPops.Remove(second);
    }

    /// <summary>With a pop-up open, closes the top one unless it is the bag close-up of <paramref name="selfName"/>.</summary>
    public void CloseOtherPop(string selfName)
    {
        DropDestroyedPops();
        if (m_OpenedPops.Count == 0) return;
        if (m_OpenedPops[^1] is TBagPop bag && bag.BagItemName == selfName) return;
        ClosePop();
    }

    /// <summary>The first open bag close-up, in opening order, whose item is that name; other pop-ups are passed over.</summary>
    public TBagPop? GetBagPopForName(string BagPopName) =>
        m_OpenedPops.OfType<TBagPop>().FirstOrDefault(p => p != null && !string.IsNullOrEmpty(p.BagItemName) && p.BagItemName == BagPopName);

    /// <summary>Closes every open pop-up in opening order, empties the list and hides the layer.</summary>
    public void CloseAllPop()
    {
        foreach (var pop in m_OpenedPops.ToArray())
            if (pop != null) pop.Close();
        m_OpenedPops.Clear();
        HideLayer();
    }

    /// <summary>True when <paramref name="pop"/> is the top open pop-up.</summary>
    public bool IsTopPop(Component pop)
    {
        DropDestroyedPops();
        return m_OpenedPops.Count > 0 && m_OpenedPops[^1] == pop;
    }

    /// <summary>True when a pop-up is open.</summary>
    public bool isHavePop()
    {
        DropDestroyedPops();
        return m_OpenedPops.Count > 0;
    }

    /// <summary>Destroys the cached bag close-up of that name and forgets it; a name not cached is ignored.</summary>
    public void DestroyBagPop(string Name)
    {
        if (!m_BagPopDic.Remove(Name, out var pop)) return;
        DestroyObjectOf(pop);
    }

    private void DropDestroyedPops() => m_OpenedPops.RemoveAll(p => p == null);

    private static void HideLayer()
    {
        var canvas = RootCanvas;
        if (canvas != null) canvas.HidePops();
    }
}
