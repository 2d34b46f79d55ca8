using Engine;

/// <summary>
/// The scene base of the Brasko and Quellin copies: the scene's listed pop-ups and panels are
/// initialised when it is built (pop-ups first), and each showing runs the copy's chapter test,
/// brings the scene to the front, refreshes the HUD and fades the loading cover out. Closing hides
/// it and closes every panel and pop-up. Scene buttons close the top panel or move to another
/// mission with saving. Neither copy has a back button.
/// </summary>
public abstract class HubCopyMissionBase<TName, TCanvas, THud, TPop, TPanel, TLocks, TOperations> : Behaviour, IMissionScene<TName>
    where TName : struct, Enum
    where TCanvas : HubReturnRootCanvas<TCanvas>
    where THud : Component
    where TPop : Behaviour, IMissionPop
    where TPanel : Behaviour, IMissionPanel
{
    /// <summary>Per story step, the scene operations to initialise.</summary>
    public TOperations[] m_OperationDatas = [];

    /// <summary>Per story step, the trigger switches to set.</summary>
    public TLocks[] m_ChapterLocks = [];

    /// <summary>The mission manager destroys the scene when it is closed instead of keeping it.</summary>
    public bool m_CloseDestroy;

    public TPop[] m_Pops = [];
    public TPanel[] m_Panels = [];

    /// <summary>The scene's own member, set by <see cref="Init"/>.</summary>
    public TName m_MissionName { get; private set; }

    /// <summary>The HUD as the window manager held it at <see cref="Init"/>.</summary>
    public THud? m_Common { get; private set; }

    /// <summary>The story step the scene was last set up for.</summary>
    public int m_ChapterIndex;

    TName IMissionScene<TName>.MissionName => m_MissionName;
    bool IMissionScene<TName>.CloseDestroy => m_CloseDestroy;

    private protected abstract HubSceneLinks<THud> Links { get; }

    private protected static TCanvas? Canvas => InitInstance<TCanvas>.Instance;

    /// <summary>Name, HUD, the copy's other windows, listed pop-ups then panels, then the copy's own last steps.</summary>
    public virtual void Init(TName Name)
    {
        m_MissionName = Name;
        m_Common = Links.Hud();
        FindWindows();
        MissionScenes.InitListed(m_Pops, m_Panels, popsFirst: true);
        Initialised();
    }

    private protected virtual void FindWindows() { }

    private protected virtual void Initialised() { }

    /// <summary>The copy's chapter test, front and shown, the copy's HUD refresh, then the loading cover fades out.</summary>
    public virtual void Open()
    {
        TestChapter();
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        Refresh();
        var canvas = Canvas;
        if (canvas != null) canvas.CloseLoading(true);
    }

    /// <summary>Runs the story set-up when the chapter moved since the scene was last shown.</summary>
    private protected abstract void TestChapter();

    /// <summary>Refreshes the HUD (and the copy's other windows) for this scene.</summary>
    private protected abstract void Refresh();

    /// <summary>Hides the scene and closes every panel and pop-up.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        var missions = Links.Missions();
        if (missions is null) return;
        missions.CloseAllPanel();
        missions.CloseAllPop();
    }

    /// <summary>The text of that id on the root canvas's top bar.</summary>
    public virtual void ShowTip(string tipId)
    {
        var canvas = Canvas;
        if (canvas != null) canvas.ShowTop(tipId);
    }

    /// <summary>The button sound, then the top panel closes.</summary>
    [Bindable]
    public void Btn_ClosePanel()
    {
        Links.PlayButton();
        var missions = Links.Missions();
        if (missions is not null) missions.ClosePanel();
    }

    /// <summary>The controller moves to that mission, saving it as the one to continue.</summary>
    [Bindable]
    public void Btn_GoToMission(int Missionindex)
    {
        var game = Links.Game();
        if (game is not null) game.GoTo(Missionindex, true);
    }
}
