using Engine;

namespace Veskaro;

/// <summary>
/// Base of every Veskaro scene. The mission manager builds a scene from its template, calls
/// <see cref="Init"/> once, <see cref="Open"/> each time it is shown and <see cref="Close"/> when it
/// is left. The base wires the scene's pop-ups, panels and operations, brings the scene to the
/// front, records the visit, and offers the buttons templates bind: back, open a scene, close the
/// top panel, drop an item.
/// </summary>
public class MissionBase : GameBase, IMissionScene<MissionName>
{
    /// <summary>The visit flag of a scene is this + its member name.</summary>
    public const string VisitFlag = "VkOpen";

    /// <summary>Panels whose object name contains this are the scene's main panel.</summary>
    public const string MainPanelName = "MainPanel";

    /// <summary>Per-story-step scene operations (not applied by this copy).</summary>
    public ChapterOperationDatas[] m_OperationDatas = [];

    /// <summary>Per-story-step trigger switches (not applied by this copy).</summary>
    public ChapterLocks[] m_ChapterLocks = [];

    /// <summary>The scene is destroyed when it is closed instead of being kept.</summary>
    public bool m_CloseDestroy;

    public PopBase[] m_Pops = [];

    public PanelBase[] m_Panels = [];

    /// <summary>The scene's own member, set by <see cref="Init"/>.</summary>
    public MissionName m_MissionName { get; private set; }

    /// <summary>The HUD, as the window manager held it at <see cref="Init"/>.</summary>
    public Window_Common? m_Common { get; private set; }

    /// <summary>The chapter the scene was last set up for.</summary>
    [NonSerialized] public int m_ChapterIndex;

    /// <summary>The bag window, as the window manager held it at <see cref="Init"/>.</summary>
    public Window_Bag? m_Bag { get; private set; }

    /// <summary>Every descendant, inactive ones included, in hierarchy order.</summary>
    [NonSerialized] public Transform[] m_AllChildren = [];

    /// <summary>The last panel found by <see cref="Init"/> whose name contains <see cref="MainPanelName"/>.</summary>
    [NonSerialized] public PanelBase? m_MainPanel;

    /// <summary>True until the main panel has opened once.</summary>
    [NonSerialized] public bool IsMainPanelFirstOpen = true;

    MissionName IMissionScene<MissionName>.MissionName => m_MissionName;
    bool IMissionScene<MissionName>.CloseDestroy => m_CloseDestroy;

    /// <summary>A window the window manager has made, open or closed; null, with no log line, when it has not made it.</summary>
    public static T? WindowOf<T>(WindowName name) where T : WindowBase
    {
        var windows = WindowManager.Instance;
        if (windows == null || !windows.m_WindowDic.TryGetValue(name, out var window) || window == null) return null;
        return window as T;
    }

    /// <summary>
    /// Once, after the scene was built: the listed panels and pop-ups, then every part found among
    /// the descendants that is not initialised yet (panels registered, the last "MainPanel" kept),
    /// then the idle finger hint.
    /// </summary>
    public virtual void Init(MissionName Name)
    {
        IsMainPanelFirstOpen = true;
        m_MissionName = Name;
        m_Common = WindowOf<Window_Common>(WindowName.Window_Common);
        m_Bag = WindowOf<Window_Bag>(WindowName.Window_Bag);
        MissionScenes.InitListed(m_Pops, m_Panels, popsFirst: false);

        m_AllChildren = [.. MissionScenes.Descendants(Transform)];
        foreach (var child in m_AllChildren) InitParts(child.GameObject);

        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_fingerHint != null) canvas.m_fingerHint.setShowFinger();
    }

    private void InitParts(SceneObject part)
    {
        foreach (var component in part.GetComponents<Component>())
        {
            if (component == null) continue;
            switch (component)
            {
                case PopBase pop:
                    if (!pop.isinit) pop.Init([]);
                    break;
                case PanelBase panel:
                    if (panel.isInit) break;
                    panel.Init();
                    MissionManagerEx.Instance.AddPanelDic(panel);
                    if (part.Name.Contains(MainPanelName, StringComparison.Ordinal)) m_MainPanel = panel;
                    break;
                case OperationBase operation:
                    if (!operation.isInit) operation.Init();
                    break;
                case L2OperationBase kit:
                    kit.Init();
                    break;
                case OperationMultipleItems multi:
                    multi.Init();
                    break;
            }
        }
    }

    /// <summary>Per-chapter set-up when the chapter moved since the scene was last shown; nothing in this copy.</summary>
    public virtual void InitOperation() { }

    /// <summary>
    /// Shows the scene in front, lets the HUD refresh, lifts the loading cover, reports the level,
    /// opens the main panel on the first showing and saves the visit flag.
    /// </summary>
    public virtual void Open()
    {
        if (m_ChapterIndex != GameDataManager.ChapterIndex) InitOperation();
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        if (m_Common != null) m_Common.RefreshName(this);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.CloseLoading(true);
        if (m_Common != null)
        {
            m_Common.PlayTipsAnimation();
            if (m_MissionName == MissionName.VkPolice) m_Common.HideGlodGif();
            else m_Common.ShowGlodGif();
        }
        SDK_Init.SetLevel("Enter" + m_MissionName);
        if (m_MainPanel != null && IsMainPanelFirstOpen)
        {
            m_MainPanel.Open();
            IsMainPanelFirstOpen = false;
        }
        GameDataManager.SaveOperationData(VisitFlag + m_MissionName);
    }

    /// <summary>Hides the scene and closes every open panel and pop-up.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        var missions = MissionManager.Instance;
        if (missions == null) return;
        missions.CloseAllPanel();
        missions.CloseAllPop();
    }

    /// <summary>The button sound, then the scene whose member has that name; any other text opens nothing.</summary>
    [Bindable]
    public virtual void Btn_OnClickBack(string missionName)
    {
        PlayButton();
        OpenNamed(missionName);
    }

    /// <summary>The scene whose member has that name, without a sound; any other text opens nothing.</summary>
    [Bindable]
    public virtual void Btn_OnClickOpenMission(string missionName) => OpenNamed(missionName);

    /// <summary>The stored last mission.</summary>
    [Bindable]
    public virtual void Btn_OnClickOpenLasetMission()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMission((MissionName)GameDataManager.LastMission);
    }

    /// <summary>Scenes react to an item combined in the bag; nothing here.</summary>
    public virtual void BagItemCompound(string itemName) { }

    /// <summary>The text of that id on the root canvas's top bar.</summary>
    public void ShowTip(string tipId)
    {
        if (UIRoot.Instance != null) UIRoot.Instance.ShowTop(tipId);
    }

    /// <summary>Whether the loading cover catches touches.</summary>
    public void SetLoadingBgRaycastTarget(bool raycastTarget)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_LoadingBg != null) canvas.m_LoadingBg.RaycastTarget = raycastTarget;
    }

    /// <summary>Starts the dialogue paragraph, recorded as seen.</summary>
    [Bindable]
    public void ShowChatId(string chatId) => Window_Chat.ChargeStartChat(chatId, null, true);

    /// <summary>The button sound, then the top panel closes.</summary>
    [Bindable]
    public void Btn_ClosePanel()
    {
        PlayButton();
        CopyServices.Shared.Missions?.ClosePanel();
    }

    /// <summary>Drops the item from the bag window.</summary>
    [Bindable]
    public void Btn_DeleteItemName(string itemName)
    {
        if (m_Bag != null) m_Bag.DeleteItem(itemName);
    }

    /// <summary>With both halves of the pliers found, their dialogue.</summary>
    [Bindable]
    public void GetPliers()
    {
        if (GameDataManager.GetOpreationData("VkGetTicketHalfPliers") && GameDataManager.GetOpreationData("VkGetInletForceps"))
            Window_Chat.ChargeStartChat("S10166", null, true);
    }

    private static void OpenNamed(string missionName)
    {
        var missions = MissionManager.Instance;
        if (missions != null && MissionScenes.TryParseMember<MissionName>(missionName, out var member)) missions.OpenMission(member);
    }

    private static void PlayButton() => CopyServices.Shared.PlayEffect(SoundName.button);
}
