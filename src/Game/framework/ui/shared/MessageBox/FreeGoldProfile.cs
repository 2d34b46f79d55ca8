/// <summary>A copy's free-gold offer: where it counts the rewarded videos watched, and whether a paid one is reported to analytics.</summary>
public sealed record FreeGoldProfile
{
    /// <summary>Rewarded videos counted in the current period.</summary>
    public required Func<int> GetAdCount { get; init; }

    /// <summary>Writes the count (the write saves it where the copy saves it).</summary>
    public required Action<int> SetAdCount { get; init; }

    /// <summary>A paid video is reported as a virtual-currency reward and a custom event.</summary>
    public bool ReportsReward { get; init; }
}
