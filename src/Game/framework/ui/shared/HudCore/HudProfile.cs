using Engine;

/// <summary>What one copy's HUD hands its buttons to, and how it pays for a skip and calls for attention.</summary>
public sealed record HudProfile(SkipRules Skip)
{
    /// <summary>The root canvas's raycaster, which the tap burst asks what a tap hit.</summary>
    public required Func<UiRaycaster?> Raycaster { get; init; }

    /// <summary>The mission manager closes the top panel, or the top pop-up.</summary>
    public required Action ClosePanel { get; init; }
    public required Action ClosePop { get; init; }

    /// <summary>Opens the hint viewer (Brasko: its hint routing).</summary>
    public required Action OpenHelp { get; init; }

    /// <summary>Opens the settings window and answers its in-game row; null when it did not open.</summary>
    public required Func<SceneObject?> OpenSettings { get; init; }

    /// <summary>The magnifier's scale at each round's top and the one it returns to; no call for attention without them.</summary>
    public (float Peak, float Back)? Attention { get; init; }
}
