/// <summary>
/// What one copy's lucky wheel reaches in its own game: the spin counter and "LuckyTime" of its
/// settings, its clock, the shared gold, its floating text and button sound; then the copy's
/// differences.
/// </summary>
public sealed record LuckyWheelProfile
{
    /// <summary>Spins left.</summary>
    public required Func<int> GetSpins { get; init; }

    /// <summary>Writes the spins left (the write saves at once).</summary>
    public required Action<int> SetSpins { get; init; }

    /// <summary>The stored "LuckyTime", in Unix seconds.</summary>
    public required Func<long> GetLuckyTime { get; init; }

    /// <summary>The copy's current time in whole Unix seconds.</summary>
    public required Func<long> Now { get; init; }

    public required Func<int> GetGold { get; init; }

    /// <summary>Writes the gold (the write saves it).</summary>
    public required Action<int> SetGold { get; init; }

    /// <summary>The root canvas's floating text, restarted.</summary>
    public required Action<string> ShowFloatingText { get; init; }

    public required Action PlayButtonSound { get; init; }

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
