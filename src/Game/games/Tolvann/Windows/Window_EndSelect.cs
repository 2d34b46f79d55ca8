using Engine;

namespace tolvann;

/// <summary>
/// The choice of the ending to play, or the boss fight again, for a player who has reached the
/// ending the fight would give: ending 1 always, ending 2 once one jigsaw is done, ending 3 once
/// both are (read at each opening).
/// </summary>
public sealed class Window_EndSelect : WindowBase
{
    public const string Jigsaw1 = "CompleteJigsaw1Part", Jigsaw2 = "CompleteJigsaw2Part";

    /// <summary>[0] the choice of ending 2, [1] of ending 3.</summary>
    public List<SceneObject?> m_EndGos = [];

    public override void Open()
    {
        base.Open();
        var data = CopyServices.Shared.SaveData;
        bool one = data != null && data.GetOpreationData(Jigsaw1), two = data != null && data.GetOpreationData(Jigsaw2);
        Show(0, one || two);
        Show(1, one && two);
    }

    private void Show(int index, bool shown)
    {
        var choice = index < m_EndGos.Count ? m_EndGos[index] : null;
        if (choice != null) choice.SetActive(shown);
    }

    /// <summary>The current scene's fight panel opens again (it restarts the fight) and the window closes.</summary>
    [Bindable]
    public void Btn_ReFight()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null && missions.m_MissionNow is IFightScene fight) fight.OpenFightPanel();
        else EngineLog.Warning("The fight again needs the fight door's scene; none is current.");
        Close();
    }

    /// <summary>The chosen ending's tour: the window closes, the ending is kept and its scene opens without being saved as the scene to continue in.</summary>
    [Bindable]
    public void Btn_EndSlect(int index)
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        Close();
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.m_EndIndex = index;
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(MissionName.Mission12, false, null);
    }
}

/// <summary>A scene with the boss fight's panel: the rainy courtyard.</summary>
public interface IFightScene
{
    void OpenFightPanel();
}
