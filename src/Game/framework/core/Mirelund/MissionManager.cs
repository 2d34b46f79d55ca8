using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund mission manager on the controller's object: a mission is a whole chapter, built
/// from the chapter's two packages ("dv_textureschapter" + n, "dv_prefabchapter" + n) each time it
/// opens; inside it the player moves between sub-scenes, with or without a black fade. Panels and
/// pop-ups are kept by their layer managers; this only empties them when a mission closes.
/// Main thread only.
/// </summary>
public class MissionManager : Behaviour
{
    public const string PrefabPackage = "dv_prefabchapter";
    public const string TexturesPackage = "dv_textureschapter";
    public const string NoSceneLog = "============当前关卡中没有对应的场景================:";

    /// <summary>The share of <see cref="delayTime"/> after the fade back starts at which a sub-scene opens.</summary>
    private const float OpenShare = 0.8f;

    /// <summary>The single instance, on the controller's object; none without a controller.</summary>
    public static MissionManager? m_Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    public static MissionManager? Instance => m_Instance;

    /// <summary>Parent of mission objects: the root canvas's mission panel.</summary>
    public Transform? m_MissionParent { get; private set; }

    /// <summary>The open mission, or none.</summary>
    public MissionBase? m_MissionNow { get; private set; }

    public readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];

    /// <summary>Templates by member name; read and filled under its lock.</summary>
    public readonly Dictionary<string, SceneObject> m_MissionPrefabDic = new(StringComparer.Ordinal);

    /// <summary>The sub-scene shown inside the mission; not cleared when the mission closes.</summary>
    public MissionSceneBase? NowOpenScene { get; private set; }

    /// <summary>Seconds of each half of the black fade between sub-scenes.</summary>
    public float delayTime = 0.7f;

    public bool isInitBag;

    public void Init()
    {
        var canvas = UIRoot.Instance;
        m_MissionParent = canvas == null ? null : canvas.m_MissionPanel;
    }

    // ---- chapters and their packages ----

    /// <summary>The chapter of the stored last mission; −1 counts as 0.</summary>
    public static int GetNowChapter()
    {
        int last = GameDataManager.LastMission;
        return last == -1 ? 0 : last;
    }

    public MissionName GetNowMissionName() => m_MissionNow == null ? 0 : m_MissionNow.m_MissionName;

    public static string LoadNowChapterAsset() => LoadNowChapterAsset(GetNowChapter());

    public static string LoadNowChapterAsset(int chapter) => PrefabPackage + StoredText.Of(chapter);

    public static string LoadNowTexturesAsset() => LoadNowTexturesAsset(GetNowChapter());

    public static string LoadNowTexturesAsset(int chapter) => TexturesPackage + StoredText.Of(chapter);

    // ---- missions ----

    /// <summary>
    /// Opens the chapter's mission: past the last member the notice of chapters to come instead;
    /// otherwise the open mission closes, the chapter's packages load, the chapter's stores reopen
    /// and the mission is built anew and opened.
    /// </summary>
    public void OpenMission(MissionName Name)
    {
        if ((int)Name >= Enum.GetValues<MissionName>().Length)
        {
            var windows = WindowManager.Instance;
            if (windows != null) windows.OpenWindow<WindowAdvance>(WindowName.WindowAdvance);
            return;
        }
        if (m_MissionNow != null) CloseMissionNow();
        int chapter = GetNowChapter();
        EngineLog.Info("GetNowChapter()" + StoredText.Of(chapter) + "GameDataManager.NowChapter" + StoredText.Of(GameDataManager.NowChapter));
        GameDataManager.NowChapter = chapter;
        List<string> packages = [LoadNowTexturesAsset(chapter), LoadNowChapterAsset(chapter)];
        AssetBundleManager.Instance.LoadAssetBundleAsync(packages, () =>
        {
            // The load ends in a later frame: the sub-game may have been left meanwhile.
            if (this != null) Build(Name, chapter);
        }, () => EngineLog.Error("MissionManager: the chapter packages " + string.Join(", ", packages) + " did not load; " + Name + " does not open."));
    }

    private void Build(MissionName Name, int chapter)
    {
        ClearAll();
        GameDataManager.GetMissionDatas();
        GameDataManager.ClearNegotiateData();
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.InitBag();
        isInitBag = false;
        if (!m_MissionDic.TryGetValue(Name, out var mission))
        {
            SceneObject? template;
            lock (m_MissionPrefabDic)
            {
                if (!m_MissionPrefabDic.TryGetValue(Name.ToString(), out template) || template == null)
                {
                    template = AssetBundleManager.Instance.LoadAsset<SceneObject>(LoadNowChapterAsset(chapter), Name.ToString());
                    if (template != null) m_MissionPrefabDic[Name.ToString()] = template;
                }
            }
            if (template == null)
            {
                EngineLog.Error("MissionManager: no template " + Name + " in " + LoadNowChapterAsset(chapter));
                return;
            }
            MissionManagerEx.Instance.ClearAll();
            var made = EngineObject.Instantiate(template);
            made.Transform.SetParent(m_MissionParent, false);
            var built = made.GetComponent<MissionBase>();
            if (built == null)
            {
                EngineLog.Error("MissionManager: the template " + Name + " has no " + typeof(MissionBase).FullName);
                Destroy(made);
                return;
            }
            mission = built;
            mission.Init(Name);
            m_MissionDic[Name] = mission;
        }
        m_MissionNow = mission;
        mission.Open();
    }

    /// <summary>The open mission closed, forgotten and destroyed; the three pop-up layers emptied.</summary>
    public void CloseMissionNow()
    {
        if (m_MissionNow != null)
        {
            m_MissionNow.Close();
            m_MissionDic.Remove(m_MissionNow.m_MissionName);
            Destroy(m_MissionNow.GameObject);
        }
        PopMgr.Instance.ClearAll();
        TopPopMgr.Instance.ClearAll();
        BagPopMgr.Instance.ClearAll();
        m_MissionNow = null;
    }

    /// <summary>Every built mission destroyed, the normal and top pop-up layers emptied, the template cache emptied.</summary>
    public void ClearAll()
    {
        foreach (var mission in m_MissionDic.Values)
            if (mission != null) Destroy(mission.GameObject);
        m_MissionDic.Clear();
        PopMgr.Instance.ClearAll();
        TopPopMgr.Instance.ClearAll();
        lock (m_MissionPrefabDic) m_MissionPrefabDic.Clear();
    }

    /// <summary>A chapter's end: nothing in this copy.</summary>
    public virtual void CompleteChapter() { }

    // ---- sub-scenes ----

    /// <summary>The shown sub-scene and every panel close; the new one is activated, opened and shown; then <paramref name="action"/>.</summary>
    public void OpenMissionSceneNoAnim(MissionSceneBase scene, Action? action)
    {
        LeaveScene();
        scene.SetActiveTrue();
        scene.Open();
        NowOpenScene = scene;
        action?.Invoke();
    }

    /// <summary>
    /// Behind a black fade of <see cref="delayTime"/> each way when the sub-scene asks for it: at the
    /// darkest point the switch, then the fade back, and the sub-scene opens (and <paramref name="action"/>
    /// runs) 0.8 of the way into it.
    /// </summary>
    public void OpenMissionScene(MissionSceneBase scene, Action? action)
    {
        var canvas = UIRoot.Instance;
        if (!scene.m_IsDrakOpen || canvas == null)
        {
            OpenMissionSceneNoAnim(scene, action);
            return;
        }
        canvas.ShowBlack(delayTime, () =>
        {
            LeaveScene();
            scene.SetActiveTrue();
            NowOpenScene = scene;
            canvas.HideBlack(delayTime, null);
            DelayCallAction.Instance.DelayStart(delayTime * OpenShare, () =>
            {
                if (scene == null) return;
                scene.Open();
                action?.Invoke();
            });
        });
    }

    /// <summary>The registered sub-scene of that name opened (with the fade or at once); none, with a log line, for an unknown name.</summary>
    public MissionSceneBase? OpenMissionSceneByName(string strName, bool isAnim)
    {
        var scene = MissionManagerEx.Instance.GetMissionSceneBase(strName);
        if (scene == null)
        {
            EngineLog.Error(NoSceneLog + strName);
            return null;
        }
        if (isAnim) OpenMissionScene(scene, null);
        else OpenMissionSceneNoAnim(scene, null);
        return scene;
    }

    public void CloseMissionScene(MissionSceneBase scene, Action? action)
    {
        scene.Close();
        action?.Invoke();
    }

    private void LeaveScene()
    {
        if (NowOpenScene == null) return;
        NowOpenScene.Close();
        PanelMgr.Instance.CloseAllPanel();
    }
}
