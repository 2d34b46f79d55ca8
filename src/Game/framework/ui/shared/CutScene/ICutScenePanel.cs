/// <summary>A copy's cut-scene panel as its flow calls it: its data and its own (virtual) steps, which the ending screens replace.</summary>
public interface ICutScenePanel
{
    /// <summary>The operation flag that records the cut scene as seen.</summary>
    string SeenFlag { get; }

    /// <summary>The shade fades in before the panel closes.</summary>
    bool Shade { get; set; }

    /// <summary>Runs once the cut scene has closed.</summary>
    Action? CompleteAction { get; }

    /// <summary>The cut scene's music, when it has one.</summary>
    void PlayMusic();

    /// <summary>Shows the current picture and types a subtitle.</summary>
    void SetContentText();

    /// <summary>The subtitle id at the current picture and subtitle index; null past either end.</summary>
    string? getSubtitleText();

    /// <summary>Saves the seen flag and closes.</summary>
    void Close();
}
