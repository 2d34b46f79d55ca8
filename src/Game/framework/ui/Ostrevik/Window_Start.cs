using Engine;

namespace Ostrevik;

/// <summary>
/// The title window (minimal, until the Ostrevik title is built): the start control asks the hub's
/// callback first, the start enters play at the last scene and destroys the title, the delete
/// question's answer restarts the save; mission pictures, language pictures and the opening
/// animations are not there yet.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>The hub's start callback; null when the title was opened otherwise.</summary>
    public StartDelegate? onStartCall;

    /// <summary>The start control: when <see cref="onStartCall"/> is set and answers true, <see cref="GoStartGame"/>.</summary>
    [Bindable]
    public void Btn_OpenMissionPanel()
    {
        if (onStartCall is not null && onStartCall()) GoStartGame();
    }

    /// <summary>The start (minimal: no shade or opening): play at the last scene, then the title closes and is destroyed.</summary>
    public void GoStartGame()
    {
        var game = GameManager.Instance;
        if (game != null) game.StartMission(GameDataManager.LastMission);
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_Start, true);
    }

    /// <summary>The title's opening animation, then <paramref name="call"/> (minimal: no animation, the call at once).</summary>
    public void ShowStartAnim(Action? call) => call?.Invoke();

    /// <summary>Shows the scene of that index in the mission panel (minimal: there is no mission panel yet).</summary>
    public void RefreshMission(int index) { }

    /// <summary>The delete question's answer: the game restarts from an empty save.</summary>
    public void DeleteSave()
    {
        EngineLog.Info("IsPassMission" + (GameDataManager.IsPassMission() ? "True" : "False"));
        GameDataManager.DeleteSave();
    }

    /// <summary>The title's texts for a new language (minimal: the title has no texts of its own yet).</summary>
    public void RefreshLanguage() { }
}
