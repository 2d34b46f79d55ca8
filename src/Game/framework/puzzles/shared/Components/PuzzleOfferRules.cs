/// <summary>How one copy's skip and reset components differ, and the services they reach.</summary>
public sealed record PuzzleOfferRules
{
    /// <summary>The copy's flags, buttons, skip prices and reports.</summary>
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    /// <summary>The skip's check reads the puzzle's saved flag as solved (Ostrevik's and Veskaro's); otherwise the lock's solved state.</summary>
    public bool SkipSolvedBySave { get; init; }

    /// <summary>The reset's check reads the puzzle's saved flag as solved (Veskaro's).</summary>
    public bool ResetSolvedBySave { get; init; }

    /// <summary>A skip offered at once hides its button after solving (Ostrevik's and Veskaro's); otherwise the solve hides it.</summary>
    public bool SkipHidesAfterDirect { get; init; }

    /// <summary>A skip offered at once reports the purchase ("谜题跳过" and the puzzle's flag) before solving (Veskaro's).</summary>
    public bool ReportsDirectSkip { get; init; }

    /// <summary>A reset offered at once logs a line (Brasko's).</summary>
    public bool LogsDirectReset { get; init; }

    /// <summary>The purchase report's item before the puzzle's flag.</summary>
    public const string SkipReport = "谜题跳过";

    /// <summary>Brasko's log line of a reset offered at once.</summary>
    public const string DirectResetLog = "emmmmmmmmmmmmmmm";
}
