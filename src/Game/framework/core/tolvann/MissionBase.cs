using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// Base of every Tolvann scene. The mission manager builds a scene from its template, calls
/// <see cref="Init"/> once, <see cref="Open"/> each time it is shown and <see cref="Close"/> when it
/// is left. The base brings the scene's chapter slots up to the story's chapter, shows the scene in
/// front, lets the HUD name the place and switch its lanterns, runs the scene's story check
/// (<see cref="ChargeChat"/>) each frame while <see cref="m_ChargeChat"/> is set, and offers the
/// buttons templates bind: close the top panel, go to a scene.
/// </summary>
public class MissionBase : Behaviour, IShownScene
{
    public const string InitOperationLog = "InitOperation ChapterIndex:";

    /// <summary>The scene operations of each story step (chapter slot), in step order.</summary>
    public List<ChapterOperationDatas> m_OperationDatas = [];

    /// <summary>The trigger switches of each story step, in the same order.</summary>
    public List<ChapterLocks> m_ChapterLocks = [];

    /// <summary>The scene is destroyed when it is closed instead of being kept.</summary>
    public bool m_CloseDestroy;

    public PopBase[] m_Pops = [];

    public PanelBase[] m_Panels = [];

    /// <summary>The scene's own member, set by <see cref="Init"/>.</summary>
    public MissionName m_MissionName { get; private set; }

    /// <summary>The dialogue window, as <see cref="Init"/> found or made it.</summary>
    public Window_Chat? m_Chat { get; private set; }

    /// <summary>The HUD, as the window manager held it at <see cref="Init"/>.</summary>
    public Window_Common? m_Common { get; private set; }

    /// <summary>The mission manager that built the scene.</summary>
    public MissionManager? m_manager { get; private set; }

    /// <summary>The chapter the scene's slots were last brought up to; 0 for a new scene.</summary>
    [NonSerialized] public int m_ChapterIndex;

    /// <summary>The story check runs each frame while set; a dialogue clears it while it plays.</summary>
    [NonSerialized] public bool m_ChargeChat;

    /// <summary>
    /// Once, after the scene was built: the manager and the member, the HUD and the dialogue
    /// window (made, hidden, when it does not exist yet), then the listed pop-ups and panels.
    /// </summary>
    public virtual void Init(MissionManager manager, MissionName name)
    {
        Bind(manager, name);
        var services = CopyServices.Shared;
        m_Common = services.Existing<Window_Common>(WindowName.Window_Common);
        m_Chat = services.Existing<Window_Chat>(WindowName.Window_Chat);
        if (m_Chat == null)
        {
            m_Chat = services.OpenWindow<Window_Chat>(WindowName.Window_Chat);
            if (m_Chat != null) m_Chat.Close();
        }
        foreach (var pop in m_Pops)
            if (pop != null) pop.Init([]);
        foreach (var panel in m_Panels)
            if (panel != null) panel.Init();
    }

    /// <summary>Keeps the manager and the member only: the set-up of a scene that takes no HUD or dialogue window.</summary>
    protected void Bind(MissionManager manager, MissionName name)
    {
        m_manager = manager;
        m_MissionName = name;
    }

    /// <summary>Brings the chapter slots from the scene's chapter up to the story's (logged first): per slot its trigger switches, then its operations.</summary>
    public virtual void InitOperation()
    {
        var data = CopyServices.Shared.SaveData;
        int current = data == null ? m_ChapterIndex : data.m_ChapterIndex;
        EngineLog.Info(InitOperationLog + current.ToString(CultureInfo.InvariantCulture));
        m_ChapterIndex = MissionScenes.ApplyStorySteps(m_ChapterIndex, current, m_ChapterLocks, m_OperationDatas);
    }

    /// <summary>Brings the slots up when the chapter moved, plays the scene's music, shows the scene in front, lets the HUD name the place, starts the story check and switches the lanterns.</summary>
    public virtual void Open()
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null && m_ChapterIndex != data.m_ChapterIndex) InitOperation();
        SceneMusic.Play(CopyServices.Shared.Sound, m_MissionName, m_ChapterIndex);
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        if (m_Common != null) m_Common.RefreshName();
        m_ChargeChat = true;
        Window_Common.ShowChangeLatern();
    }

    /// <summary>Hides the scene and closes every open panel and pop-up of the root canvas.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        var root = CopyServices.Shared.Root;
        if (root == null) return;
        root.CloseAllPanel();
        root.CloseAllPop();
    }

    /// <summary>The per-frame hook: the story check while it is on.</summary>
    protected override void Update()
    {
        if (m_ChargeChat) ChargeChat();
    }

    /// <summary>The scene's story check (its dialogues by the story's state); nothing in the base.</summary>
    public virtual void ChargeChat() { }

    /// <summary><c>effect_button</c>, then the root canvas's top panel closes.</summary>
    [Bindable]
    public virtual void Btn_ClosePanel()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePanel();
    }

    /// <summary><c>effect_foot</c>, then the controller moves to the scene of that value, saving it as the scene to continue in.</summary>
    [Bindable]
    public void Btn_GoToMission(int missionindex)
    {
        if (!Enum.IsDefined((MissionName)missionindex))
        {
            EngineLog.Error("No Tolvann scene has the value " + missionindex.ToString(CultureInfo.InvariantCulture) + "; the door leads nowhere.");
            return;
        }
        CopyServices.Shared.PlayEffect(SoundName.effect_foot);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo((MissionName)missionindex, true, null);
    }
}
