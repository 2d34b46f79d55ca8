namespace Engine;

/// <summary>The UI driver of a headless host.</summary>
public static class HeadlessHostUi
{
    /// <summary>A driver that plays the host's UI like a player (<see cref="UiDriver"/>).</summary>
    public static UiDriver Ui(this HeadlessHost host) => new(host);
}
