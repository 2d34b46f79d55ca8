namespace Ostrevik;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance, which hosts the sub-game's services, and interim entries).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>The title (minimal: the interim screen; its start asks <paramref name="startDelegate"/>).</summary>
    public void ShowStartWindow(StartDelegate startDelegate) => SubGameStandIn.Show(this, "Ostrevik", SubGameStandIn.TitleEntry, () => startDelegate());

    /// <summary>Continue (minimal: the interim screen).</summary>
    public void StartGame() => SubGameStandIn.Show(this, "Ostrevik", SubGameStandIn.ContinueEntry);

    /// <summary>The title's opening animation, then <paramref name="call"/> (minimal: no animation, the call at once).</summary>
    public void ShowStartAnim(Action? call) => call?.Invoke();

    /// <summary>Leaves the sub-game for the hub (minimal: the root goes, nothing else is closed or unloaded).</summary>
    public void BackToStart() => MiddleController.Teardown(GameObject, () => { });
}
