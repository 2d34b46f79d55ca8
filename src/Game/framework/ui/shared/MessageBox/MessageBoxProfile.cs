/// <summary>
/// What one copy's message box reaches in its own sub-game, through the copy's services (its
/// language table, the gold, the floating text, the rate page, the way back to the start, the
/// rated flag, the window the not-enough-gold box closes, the loading overlay and the box
/// itself); then the copy's differences in the presets.
/// </summary>
public sealed record MessageBoxProfile
{
    public required IMessageBoxServices Services { get; init; }

    /// <summary>After a spending confirmation is paid, the hint list's gold label is refreshed (Brasko's and Quellin's).</summary>
    public bool RefreshesGoldLabel { get; init; }

    /// <summary>The rating reward reports to analytics first.</summary>
    public bool ReportsRating { get; init; }

    /// <summary>Runs the rating reward's gold and floating text on the next frame (Veskaro's); otherwise at once.</summary>
    public bool RewardsLater { get; init; }

    /// <summary>The operation flag saved as the last step of the rating reward; null when there is none.</summary>
    public string? RatingRewardFlag { get; init; }

    /// <summary>The free-gold offer; null where the offer does nothing at all.</summary>
    public FreeGoldProfile? FreeGold { get; init; }

    /// <summary>False where the rating confirmation does nothing at all.</summary>
    public bool HasRating { get; init; } = true;

    /// <summary>False where Yes of the congratulation opens no page and so does what No does.</summary>
    public bool CongratulationRates { get; init; } = true;

    /// <summary>The text ids of the standard presets.</summary>
    public BoxTexts Texts { get; init; } = BoxTexts.Middle;

    /// <summary>False where the reward box only tells the gold the caller gave (the oldest copies).</summary>
    public bool RewardAddsGold { get; init; } = true;

    /// <summary>False where Yes of the rating question does nothing (ZFQ7's).</summary>
    public bool RatingPays { get; init; } = true;

    /// <summary>Where set, the rating reward pays at once and shows its floating text this many seconds later (KWPT's); null otherwise.</summary>
    public float? RatingTextDelay { get; init; }

    /// <summary>After the skip is paid, the gold label is refreshed too (KWPT's bag).</summary>
    public bool SkipRefreshesGoldLabel { get; init; }

    /// <summary>The mode calls write their names to the log (the oldest copies').</summary>
    public bool LogsModes { get; init; }

    /// <summary>Text ids of the standard labels the mode calls write.</summary>
    public int OkLabel { get; init; } = MessageBoxCore.BtnYes;
    public int YesLabel { get; init; } = MessageBoxCore.BtnYes;
    public int NoLabel { get; init; } = MessageBoxCore.BtnCancel;

    /// <summary>The mode calls leave the callbacks alone (Tolvann's, whose opening clears them instead).</summary>
    public bool ModesKeepCallbacks { get; init; }

    /// <summary>The language text of an id.</summary>
    public string GetText(string id) => Services.Text(id);

    /// <summary>Writes the language text of an id into a label (a missing label is skipped).</summary>
    public void SetText(Engine.Text? label, string id) => Services.SetText(label, id);

    public int GetGold() => Services.Gold;

    /// <summary>Writes the gold (the write saves it and tells the gold displays).</summary>
    public void SetGold(int gold) => Services.Gold = gold;

    /// <summary>The root canvas's floating message.</summary>
    public void ShowFloatingText(string text) => Services.ShowFloating(text);

    /// <summary>The store page of the sub-game, in the system browser.</summary>
    public void OpenRatePage() => AppLinks.Open(Services.LikeUrl);

    /// <summary><c>BackToStart</c> of the sub-game's controller.</summary>
    public void BackToStart() => Services.BackToStart();

    /// <summary>Sets <c>IsAppraise</c> of the save data.</summary>
    public void MarkAppraised() => Services.MarkAppraised();

    /// <summary>Closes the hint window the not-enough-gold box stands for, when it is open.</summary>
    public void CloseGoldWindow() => Services.CloseGoldWindow();

    /// <summary>Closes the root canvas's loading overlay at once.</summary>
    public void CloseLoading() => Services.CloseLoading();

    /// <summary>Opens the box through the window manager; null when it cannot be opened.</summary>
    public MessageBoxCore? OpenBox() => Services.OpenBox();

    /// <summary>After a spending confirmation is paid: the hint list's gold label, where the copy shows one.</summary>
    public void RefreshGoldLabel()
    {
        if (RefreshesGoldLabel) Services.ShowHintGold();
    }
}
