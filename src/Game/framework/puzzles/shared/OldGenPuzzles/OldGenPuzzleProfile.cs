using Engine;

/// <summary>
/// What a sub-game's copy of the joystick, roulette and code-box bases does its own way: the root
/// canvas whose camera the joystick keeps, how the code panel opens, whether a solved code box
/// marks itself over, the fades, and how the top close-up closes.
/// </summary>
public sealed record OldGenPuzzleProfile
{
    /// <summary>The sub-game's root canvas (none before it is made).</summary>
    public required Func<Canvas?> RootCanvas { get; init; }

    /// <summary>Opens the code box's panel.</summary>
    public required Action<SceneObject?> OpenPasswords { get; init; }

    /// <summary>A solved code box sets its <c>m_IsPasswordOver</c> before closing.</summary>
    public bool MarksPasswordOver { get; init; }

    public required Action<Image?> ShowImage { get; init; }

    public required Action<Image?> HideImage { get; init; }

    public required Action<Text?> HideText { get; init; }

    /// <summary>Closes the top close-up of the root canvas.</summary>
    public required Action ClosePop { get; init; }
}
