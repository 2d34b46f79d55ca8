/// <summary>How a copy's free-gold video offer differs: its texts, when and what it tells after a paid view, and whether it reports or refreshes a gold label. The views count in the copy's settings.</summary>
public sealed record FreeGoldProfile
{
    /// <summary>A paid view reports the reward to analytics.</summary>
    public bool ReportsReward { get; init; }

    /// <summary>The offer's title text; null for none.</summary>
    public int? Title { get; init; } = VideoOffers.OfferTitle;

    /// <summary>The offer's content text, whose "[num]" is the amount.</summary>
    public int Content { get; init; } = VideoOffers.OfferContent;

    /// <summary>The label of Yes; null keeps the Yes/No mode's own.</summary>
    public int? YesLabel { get; init; }

    /// <summary>Seconds from a paid view to its floating text; null: at once.</summary>
    public float? TextDelay { get; init; }

    /// <summary>The floating text itself, whose "[num]" is the amount; null: the box's reward text.</summary>
    public string? RewardText { get; init; }

    /// <summary>A paid view refreshes the copy's gold label (KWPT's bag).</summary>
    public bool RefreshesGold { get; init; }
}
