namespace Game02;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance, which hosts the sub-game's services, and the title's calls).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>Enters a mission (minimal: stores it and hides the title).</summary>
    public void StartMission(int MissionIndex)
    {
        GameDataManager.LastMission = MissionIndex;
        WindowManager.Instance.CloseWindow(WindowName.Window_Start);
    }

    /// <summary>Back to the hub (minimal: the root goes and the hub takes over).</summary>
    public void BackToFirst()
    {
        Destroy(GameObject);
        Game.GameManager.Instance.BackToStart();
    }

    /// <summary>Opens the title (minimal: the interim screen).</summary>
    public void StartGame() => SubGameStandIn.Show(this, "Brasko", SubGameStandIn.TitleEntry);
}
