/// <summary>How a copy's free-gold video offer differs: whether a paid view is reported. The views count in the copy's settings.</summary>
public sealed record FreeGoldProfile
{
    /// <summary>A paid view reports the reward to analytics.</summary>
    public bool ReportsReward { get; init; }
}
