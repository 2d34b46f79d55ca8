using Engine;

namespace Veskaro;

/// <summary>
/// The title screen (stand-in): its start control asks the hub's callback, and starting play
/// continues at the last scene; its chapter list is a child the layout binds.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>The hub's callback; null when the title was opened otherwise.</summary>
    public StartDelegate? onStartCall;

    /// <summary>The base, then normal play: making the title ends any chapter replay (minimal: the title's other start-up steps come with the title itself).</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        GameDataManager.ReviewChapterIndex = 0;
    }

    /// <summary>The start control: <see cref="GoStartGame"/> only when the callback is set and answers true.</summary>
    [Bindable]
    public void Btn_OpenMissionPanel()
    {
        if (onStartCall is not null && onStartCall()) GoStartGame();
    }

    /// <summary>Closes the title and continues at the last scene.</summary>
    public void GoStartGame()
    {
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_Start);
        var game = GameManager.Instance;
        if (game != null) game.StartMission(GameDataManager.LastMission);
    }

    /// <summary>Stand-in: no opening animation, the action runs at once.</summary>
    public void ShowStartAnim(Action? call) => call?.Invoke();

    public void RefreshMission(int MissionIndex) { }

    /// <summary>The title's pictures for a new language (minimal: the stand-in title has none).</summary>
    public void RefreshLanguage() { }

    /// <summary>The whole save starts over (the sound switch kept), and scene 0's files go.</summary>
    public void DeleteSave() => ChapterSaveOperations.DeleteSave();
}
