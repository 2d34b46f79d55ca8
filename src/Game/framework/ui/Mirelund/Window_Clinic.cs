using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund start window (minimal: no title screen yet; its start goes straight on into the
/// mission the player left).
/// </summary>
public class Window_Clinic : WindowBase
{
    /// <summary>Asked by the hub's title entry before the game starts.</summary>
    [NonSerialized] public StartDelegate? onStartCall;

    /// <summary>The start: <see cref="GoStartGame"/> unless the hub's question says no.</summary>
    [Bindable]
    public void Btn_Start()
    {
        if (onStartCall is null || onStartCall()) GoStartGame();
    }

    /// <summary>Starts the mission of <see cref="GameDataManager.LastMission"/> at once.</summary>
    public void GoStartGame()
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.StartMission((MissionName)GameDataManager.LastMission);
    }
}
