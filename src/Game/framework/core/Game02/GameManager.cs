namespace Game02;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance, which hosts the sub-game's services, and an interim entry).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>Opens the title (minimal: the interim screen).</summary>
    public void StartGame() => SubGameStandIn.Show(this, "Brasko", SubGameStandIn.TitleEntry);
}
