namespace tolvann;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance and the hub's entries as interim screens).</summary>
public class GameManager : LiveInstance<GameManager>, QLGame.ICollection
{
    public void OnEnterGame() => SubGameStandIn.Show(this, "Tolvann", SubGameStandIn.ContinueEntry);

    public void OnShowStartView(Action startAction) => SubGameStandIn.Show(this, "Tolvann", SubGameStandIn.TitleEntry, startAction);
}
