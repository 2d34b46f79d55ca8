using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund start window (minimal: a plain title whose start goes straight on into the
/// mission the player left, without the title's animations and menus).
/// </summary>
public class Window_Clinic : WindowBase
{
    /// <summary>Asked by the hub's title entry before the game starts.</summary>
    [NonSerialized] public StartDelegate? onStartCall;

    /// <summary>Bound to the start button: <see cref="GoStartGame"/> unless the hub's question says no.</summary>
    [Bindable]
    public void Btn_Start()
    {
        if (onStartCall is null || onStartCall()) GoStartGame();
    }

    /// <summary>Starts the mission of <see cref="GameDataManager.LastMission"/> at once (−1, never played, counts as chapter 0).</summary>
    public void GoStartGame()
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.StartMission((MissionName)MissionManager.GetNowChapter());
    }
}
