using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann mission manager, a component the controller adds to its object (<see cref="Instance"/>
/// is set by <see cref="Init"/>): every scene template of "tv_prefabs" is loaded in the background at
/// start; a scene opens behind the black loading cover, after the scene being left when one is given
/// (the cross-fade takes over then); close-ups are built by name on first use. The root canvas keeps
/// the open pop-up and the panels; this manager registers scene pop-ups and opens them through it.
/// </summary>
public sealed class MissionManager : Behaviour, IMiddleMissions
{
    public const string Package = nameof(AssetBundleNames.tv_prefabs);

    /// <summary>The error line of a missing scene template: this + the member's name.</summary>
    public const string MissingScene = "Prefabs/Missions/" + "下不存在关卡预制体";

    /// <summary>The error line of a missing close-up template: this + its name.</summary>
    public const string MissingBagPop = "Prefabs/BagPops/" + "下不存在关卡预制体";

    private static MissionManager? _instance;

    static MissionManager() => StaticState.OnReset(() => _instance = null);

    /// <summary>The live manager, set by <see cref="Init"/>.</summary>
    public static MissionManager? Instance => _instance;

    private readonly SceneCache<MissionName, MissionBase> _scenes = new(new SceneTemplates
    {
        Package = () => Package,
        Load = (package, name) => CopyServices.Shared.Template(name),
        LoadAsync = (package, name, done) => CopyServices.Shared.TemplateAsync(name, done),
        MissingLine = (name, _) => MissingScene + name,
    });

    /// <summary>Parent of every scene object: the root canvas's mission panel.</summary>
    public Transform? m_MissionPanel { get; set; }

    /// <summary>Parent of every pop-up object: the root canvas's pop-up panel.</summary>
    public Transform? m_PopPanel { get; set; }

    /// <summary>The open scene, or null.</summary>
    public MissionBase? m_MissionNow { get => _scenes.Current; set => _scenes.Current = value; }

    /// <summary>Close-ups built so far, by template name.</summary>
    public readonly Dictionary<string, BagPopBase> m_BagPopDic = new(StringComparer.Ordinal);

    /// <summary>Scenes built and not destroyed.</summary>
    public Dictionary<MissionName, MissionBase> m_MissionDic => _scenes.Built;

    /// <summary>Scene pop-ups registered so far, by object name.</summary>
    public readonly Dictionary<string, PopBase> m_PopDic = new(StringComparer.Ordinal);

    /// <summary>Scene templates by member name; every read and fill holds the lock on this dictionary.</summary>
    public Dictionary<string, SceneObject> m_MissionPrefabDic => _scenes.Templates;

    /// <summary>Becomes the instance, takes the scene and pop-up parents from the root canvas and starts loading every scene template in the background.</summary>
    public void Init()
    {
        _instance = this;
        var root = CopyServices.Shared.Root;
        if (root != null)
        {
            m_MissionPanel = root.m_MissionPanel;
            m_PopPanel = root.m_PopPanel;
        }
        _scenes.Preload(this, Enum.GetNames<MissionName>());
    }

    // ---- scenes ----

    /// <summary>Opens the scene (see <see cref="StartMission"/>); <paramref name="PreScene"/> is the view being left, for the cross-fade.</summary>
    public void OpenMission(MissionName Name, SceneObject? PreScene) => StartRoutine(StartMission(Name, PreScene));

    /// <summary>
    /// The opening: with a view being left, the cross-fade starts, the cover takes every touch and a
    /// frame later that view hides. Then the black cover with its sign, the current scene closed,
    /// the scene built when it is not (its <c>Init</c> with this manager and the member), made
    /// current and opened. With a view left the cover clears at once, keeps taking touches until
    /// the cross-fade ends and <c>effect_change</c> plays; without one it fades out. A missing
    /// template (its error line) clears the cover, ends a cross-fade at once (the view left shows
    /// again, touches pass) and leaves no scene current, so the HUD still works.
    /// </summary>
    public IEnumerator StartMission(MissionName Name, SceneObject? PreScene)
    {
        var services = CopyServices.Shared;
        bool crossFade = PreScene != null;
        if (PreScene != null)
        {
            var transition = services.Transition;
            if (transition != null) transition.Transation();
            services.CoverTakesTouches(true);
            yield return null;
            if (PreScene != null) PreScene.SetActive(false);
        }
        var root = services.Root;
        if (root != null) root.ShowBlackLoading();
        if (m_MissionNow != null) CloseMissionNow();
        var scene = _scenes.BuildAndOpen(Name, m_MissionPanel, built => built.Init(this, Name), () =>
        {
            if (root != null) root.CloseLoading(false);
            // No scene will come: the cross-fade ends at once and the view left shows again.
            var transition = services.Transition;
            if (transition != null && crossFade) transition.Abort();
            if (PreScene != null) PreScene.SetActive(true);
        });
        if (scene == null) yield break;
        if (root != null) root.CloseLoading(!crossFade);
        if (crossFade)
        {
            // The cross-fade lets touches through again when it ends; without one the cover stays clear.
            if (services.Transition != null) services.CoverTakesTouches(true);
            SceneReady(services);
            services.PlayEffect(SoundName.effect_change);
        }
        yield return null;
    }

    /// <summary>Lets a running cross-fade go on: the next scene is there (or none will come).</summary>
    private static void SceneReady(CopyServices services)
    {
        var transition = services.Transition;
        if (transition != null) transition.m_NextSceneReady = true;
    }

    /// <summary>Closes the current scene at once; one destroyed on close leaves the built scenes (its template stays cached). Nothing without one.</summary>
    public void CloseMissionNow() => _scenes.CloseNow(scene => scene.m_CloseDestroy);

    int? IMiddleMissions.CurrentMission => m_MissionNow != null ? (int)m_MissionNow.m_MissionName : null;

    void IBagMissions.OpenMission(string name)
    {
        if (MissionScenes.TryParseMember<MissionName>(name, out var member)) OpenMission(member, null);
    }

    // ---- pop-ups ----

    /// <summary>Registers the pop-up by its object name (parented to the pop-up panel when first registered), lets the root canvas make it the open one, then opens it.</summary>
    public void OpenPop(PopBase PopBase)
    {
        if (PopBase == null) return;
        var name = PopBase.GameObject.Name;
        if (!m_PopDic.TryGetValue(name, out var known) || known == null)
        {
            m_PopDic[name] = PopBase;
            PopBase.Transform.SetParent(m_PopPanel, false);
        }
        ShowPop(PopBase);
    }

    /// <summary>
    /// Opens the close-up of that name: the cached one, or one built from "tv_prefabs" (set up with
    /// its name and parented to the pop-up panel); a missing template logs its error line and opens nothing.
    /// </summary>
    public void OpenBagPop(string BagPopName)
    {
        if (!m_BagPopDic.TryGetValue(BagPopName, out var pop) || pop == null)
        {
            var template = CopyServices.Shared.Template(BagPopName);
            var built = template == null ? null : Instantiate(template);
            pop = built == null ? null : built.GetComponent<BagPopBase>();
            if (pop == null)
            {
                EngineLog.Error(MissingBagPop + BagPopName);
                if (built != null) DestroyImmediate(built);
                return;
            }
            m_BagPopDic[BagPopName] = pop;
            pop.Init([BagPopName]);
            pop.Transform.SetParent(m_PopPanel, false);
        }
        ShowPop(pop);
    }

    private static void ShowPop(PopBase pop)
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPop(pop);
        pop.Open();
    }

    /// <summary>Destroys the cached close-up of that name and forgets it; a name not cached is ignored.</summary>
    public void DestroyBagPop(string Name)
    {
        if (m_BagPopDic.Remove(Name, out var pop) && pop != null) Destroy(pop.GameObject);
    }

    /// <summary>Destroys every close-up, built scene and registered pop-up and forgets them; the template cache and the current scene stay as they are.</summary>
    public void Clear()
    {
        foreach (var pop in m_BagPopDic.Values)
            if (pop != null) Destroy(pop.GameObject);
        _scenes.DestroyBuilt();
        foreach (var pop in m_PopDic.Values)
            if (pop != null) Destroy(pop.GameObject);
        m_BagPopDic.Clear();
        m_PopDic.Clear();
    }

    // ---- the root canvas's pop-up and panel, for the shared cores ----

    void IPopStack.ClosePop()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePop();
    }

    bool IPopStack.IsTopPop(Component pop)
    {
        var root = CopyServices.Shared.Root;
        if (root == null) return false;
        var last = root.GetLastPop();
        return last != null && last == pop;
    }

    void IBagMissions.CloseOtherPop(string selfName)
    {
        var root = CopyServices.Shared.Root;
        if (root == null) return;
        var last = root.GetLastPop();
        if (last == null || (last is BagPopBase bag && bag.m_BagItemName == selfName)) return;
        root.ClosePop();
    }

    void IMiddleMissions.ClosePanel()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePanel();
    }
}
