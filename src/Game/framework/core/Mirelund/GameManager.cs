namespace Mirelund;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance and interim entries).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>Runs once, when the launcher first adds the controller (minimal: nothing to set up).</summary>
    public void Init() { }

    /// <summary>The title (minimal: the interim screen; its start asks <paramref name="startDelegate"/>).</summary>
    public void ShowStartWindow(StartDelegate startDelegate) => SubGameStandIn.Show(this, "Mirelund", SubGameStandIn.TitleEntry, () => startDelegate());

    /// <summary>Continue (minimal: the interim screen).</summary>
    public void StartGame() => SubGameStandIn.Show(this, "Mirelund", SubGameStandIn.ContinueEntry);
}
