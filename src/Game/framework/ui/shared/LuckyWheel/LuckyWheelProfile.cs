/// <summary>
/// What one copy's lucky wheel reaches in its own game, its services (the spin counter and
/// "LuckyTime" of its settings, the gold, its floating text and button sound), and the copy's
/// differences.
/// </summary>
public sealed record LuckyWheelProfile
{
    /// <summary>The settings of the spins left and of the time they come back, in Unix seconds.</summary>
    public const string SpinsKey = "LuckyCount", TimeKey = "LuckyTime";

    public required ICopyServices Services { get; init; }

    /// <summary>The band 15 ≤ r &lt; 25 pays 1 gold instead of nothing.</summary>
    public bool SecondBandPays { get; init; }

    /// <summary>Opening with no spin left keeps checking every second, so the wheel comes back with the daily refill.</summary>
    public bool KeepsChecking { get; init; }

    /// <summary>The label opening writes into the video button's child "Text"; null leaves the template's.</summary>
    public string? VideoLabel { get; init; }

    /// <summary>Run when a result leaves no spin; null for none.</summary>
    public Action? OutOfSpins { get; init; }

    /// <summary>Run last after every result, whatever the prize; null for none.</summary>
    public Action? AfterResult { get; init; }
}
