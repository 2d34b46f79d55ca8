/// <summary>
/// What one copy's cut scene does around the shared flow: whether taps advance it (Brasko) or it
/// advances itself with a 1 s gap between pictures, its texts and seen flags, the bag and HUD
/// switch, its music, and its own steps as it starts, once it is open, and as it ends.
/// </summary>
public sealed record CutSceneProfile
{
    /// <summary>The tap moves on to the next subtitle and picture, with no gap (Brasko); otherwise the flow advances itself.</summary>
    public bool TapAdvances { get; init; }

    public required Func<string, string> Text { get; init; }
    public required Func<string, bool> IsDone { get; init; }
    public required Action<string> SaveDone { get; init; }

    /// <summary>The bag and the HUD on or off together.</summary>
    public required Action<bool> BagAndHud { get; init; }

    /// <summary>Before the bag and HUD hide: the idle finger stops (Brasko: its bag and HUD windows close).</summary>
    public Action? Starting { get; init; }

    /// <summary>The last step of every opening: the banner advert and the idle finger as the copy has them.</summary>
    public Action? Opened { get; init; }

    /// <summary>Before the bag and HUD show again: the idle finger may show again.</summary>
    public Action? Ending { get; init; }

    /// <summary>After the bag and HUD show again (Brasko: the message box closes, its bag and HUD windows open).</summary>
    public Action? Shown { get; init; }
}
