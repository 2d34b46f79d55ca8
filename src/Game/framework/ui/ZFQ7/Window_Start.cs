using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 title (minimal: its start control starts the page's room; the title issue brings the
/// ten pages, their pictures and the hub's callback). The page is the highest room reached, and a
/// door moves it one on.
/// </summary>
public sealed class Window_Start : WindowBase, IOldGenTitle
{
    /// <summary>The hub's callback, kept.</summary>
    public StartDelegate? onStartCall { get; set; }

    /// <summary>The page shown, 0 to 9.</summary>
    [NonSerialized] public int m_index;

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        m_index = GameManager.Profile.Unlocks.StartPage<MissionName>();
    }

    /// <summary>A door reached the next room: the page moves one on, at most to the last.</summary>
    public void UnLockMission(int MissionIndex) => m_index = Math.Min(m_index + 1, (int)MissionName.Mission10);

    void IOldGenTitle.Unlocked(int next) => UnLockMission(next);

    /// <summary>The button effect, then the page's room.</summary>
    [Bindable]
    public void Btn_Start()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        services.StartMission(m_index);
    }
}
