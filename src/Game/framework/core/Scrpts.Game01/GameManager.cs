namespace Scrpts.Game01;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance, which hosts the sub-game's services, and the title's call).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>Enters a mission (minimal: stores it and hides the title).</summary>
    public void StartMission(int MissionIndex)
    {
        GameDataManager.LastMission = MissionIndex;
        WindowManager.Instance.CloseWindow(WindowName.Window_Start);
    }
}
