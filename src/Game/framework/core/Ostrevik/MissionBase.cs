using Engine;

namespace Ostrevik;

/// <summary>
/// Base of every Ostrevik scene. The mission manager builds a scene from its template, calls
/// <see cref="Init"/> once, <see cref="Open"/> each time it is shown and <see cref="Close"/> when it
/// is left. The base wires the scene's listed pop-ups and panels, hides the banner and square
/// adverts, brings the scene to the front, lets the HUD refresh, lifts the loading cover, offers a
/// paced interstitial, and offers the buttons templates bind: back, open a scene, go to a scene
/// with saving, close the top panel, drop an item, show a hint line.
/// </summary>
public class MissionBase : Behaviour, IMissionScene<MissionName>
{
    /// <summary>The log line of every <see cref="Init"/>.</summary>
    public const string InitLog = "Init~~~~~~~~";

    /// <summary>Per-chapter scene operations (not applied by this copy).</summary>
    public ChapterOperationDatas[] m_OperationDatas = [];

    /// <summary>Per-chapter trigger switches (not applied by this copy).</summary>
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

    MissionName IMissionScene<MissionName>.MissionName => m_MissionName;
    bool IMissionScene<MissionName>.CloseDestroy => m_CloseDestroy;

    /// <summary>
    /// Once, after the scene was built: the name, the HUD and the bag, the listed pop-ups then the
    /// listed panels, the banner and square adverts hidden, the idle finger hint started.
    /// </summary>
    public virtual void Init(MissionName Name)
    {
        EngineLog.Info(InitLog);
        m_MissionName = Name;
        m_Common = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        m_Bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        MissionScenes.InitListed(m_Pops, m_Panels, popsFirst: true);
        var adverts = AdManager.Instance;
        if (adverts != null)
        {
            adverts.HideBannerAd();
            adverts.HideClueAd();
        }
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_fingerHint != null) canvas.m_fingerHint.setShowFinger();
    }

    /// <summary>Per-chapter set-up when the chapter moved since the scene was last shown; nothing in this copy.</summary>
    public virtual void InitOperation() { }

    /// <summary>Shows the scene in front, lets the HUD refresh, lifts the loading cover, then an interstitial if its waiting time allows.</summary>
    public virtual void Open()
    {
        if (m_ChapterIndex != GameDataManager.ChapterIndex) InitOperation();
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        if (m_Common != null) m_Common.RefreshName(this);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.CloseLoading(true);
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.ShowInterstitialAd_WaitTime();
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

    /// <summary>The controller moves to that scene, saving it as the last one and marking it reached.</summary>
    [Bindable]
    public void Btn_GoToMission(int Missionindex)
    {
        var game = GameManager.Instance;
        if (game != null) game.GoTo(Missionindex, true);
    }

    /// <summary>The text of that id on the root canvas's top bar.</summary>
    [Bindable]
    public void ShowTip(string tipId) => CopyServices.Shared.ShowTop(tipId);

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

    private static void OpenNamed(string missionName)
    {
        var missions = MissionManager.Instance;
        if (missions != null && MissionScenes.TryParseMember<MissionName>(missionName, out var member)) missions.OpenMission(member);
    }

    private static void PlayButton() => CopyServices.Shared.PlayEffect(SoundName.button);
}
