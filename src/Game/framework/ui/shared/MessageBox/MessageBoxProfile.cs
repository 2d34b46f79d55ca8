using Engine;

/// <summary>
/// What one copy's message box reaches in its own sub-game: the language table, the gold, the floating text, the rate page, the way back to the start, the rated flag, the
/// window the not-enough-gold box closes, the loading overlay and the box itself through the
/// window manager; then the copy's differences in the presets.
/// </summary>
public sealed record MessageBoxProfile
{
    /// <summary>The language text of an id.</summary>
    public required Func<string, string> GetText { get; init; }

    /// <summary>Writes the language text of an id into a label (a missing label is skipped).</summary>
    public required Action<Text?, string> SetText { get; init; }

    public required Func<int> GetGold { get; init; }

    /// <summary>Writes the gold (the write saves it and tells the gold displays).</summary>
    public required Action<int> SetGold { get; init; }

    /// <summary>The root canvas's floating message.</summary>
    public required Action<string> ShowFloatingText { get; init; }

    /// <summary>The store page of the sub-game, in the system browser.</summary>
    public required Action OpenRatePage { get; init; }

    /// <summary><c>BackToStart</c> of the sub-game's controller.</summary>
    public required Action BackToStart { get; init; }

    /// <summary>Sets <c>IsAppraise</c> of the save data.</summary>
    public required Action MarkAppraised { get; init; }

    /// <summary>Closes the hint window the not-enough-gold box stands for, when it is open.</summary>
    public required Action CloseGoldWindow { get; init; }

    /// <summary>Closes the root canvas's loading overlay at once.</summary>
    public required Action CloseLoading { get; init; }

    /// <summary>Opens the box through the window manager; null when it cannot be opened.</summary>
    public required Func<MessageBoxCore?> OpenBox { get; init; }

    /// <summary>After a spending confirmation is paid: the hint list's gold label, when the copy shows one.</summary>
    public Action? RefreshGoldLabel { get; init; }

    /// <summary>The rating reward reports to analytics first.</summary>
    public bool ReportsRating { get; init; }

    /// <summary>Runs the rating reward's gold and floating text later (on the next frame); null runs them at once.</summary>
    public Action<Action>? RewardLater { get; init; }

    /// <summary>The last step of the rating reward, after the floating text; null when there is none.</summary>
    public Action? AfterRatingReward { get; init; }

    /// <summary>The free-gold offer; null where the offer does nothing at all.</summary>
    public FreeGoldProfile? FreeGold { get; init; }

    /// <summary>False where the rating confirmation does nothing at all.</summary>
    public bool HasRating { get; init; } = true;

    /// <summary>False where Yes of the congratulation opens no page and so does what No does.</summary>
    public bool CongratulationRates { get; init; } = true;
}
