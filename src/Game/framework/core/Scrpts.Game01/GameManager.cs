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

    /// <summary>The title (minimal: the interim screen, whose start opens the hub's game select window).</summary>
    public void ShowStartWindow() => SubGameStandIn.Show(this, "Quellin", SubGameStandIn.TitleEntry, () => Game.Window_Select.OpenWindow());

    /// <summary>Continue (minimal: the interim screen).</summary>
    public void StartGame() => SubGameStandIn.Show(this, "Quellin", SubGameStandIn.ContinueEntry);
}
