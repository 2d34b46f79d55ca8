using Engine;

namespace KWPT;

/// <summary>
/// The KWPT title (minimal: its start asks the hub and shows the mission panel, whose control
/// starts the page's room; the title issue brings the ten pages, their pictures and sequences and
/// the sound switch). The page is the highest room reached, and a door moves it to the new room.
/// </summary>
public sealed class Window_Start : WindowBase, IOldGenTitle
{
    /// <summary>The mission panel the start control shows.</summary>
    public SceneObject? m_MissionPanelObj;

    /// <summary>The hub's callback: asked before the mission panel shows; none counts as yes.</summary>
    public StartDelegate? onStartCall { get; set; }

    /// <summary>The page shown, 0 to 9.</summary>
    [NonSerialized] public int m_index;

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        m_index = GameManager.Profile.Unlocks.StartPage<MissionName>();
    }

    /// <summary>A door reached the room <paramref name="MissionIndex"/>: its page shows.</summary>
    public void UnLockMission(int MissionIndex) => m_index = MissionIndex;

    void IOldGenTitle.Unlocked(int next) => UnLockMission(next);

    /// <summary>The start control: the mission panel, when the hub's callback agrees or there is none; the hub's own callback opens its game list instead.</summary>
    [Bindable]
    public void Btn_OpenMssionSelect()
    {
        if ((onStartCall is null || onStartCall()) && m_MissionPanelObj != null) m_MissionPanelObj.SetActive(true);
    }

    /// <summary>The button effect; the page's room starts when it has been reached.</summary>
    [Bindable]
    public void Btn_MissionClick()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        var room = (MissionName)m_index;
        if (GameManager.Profile.Unlocks.IsOpen(room)) services.StartMission(m_index);
    }
}
