/// <summary>What one oldest copy's step-by-step hint viewer differs in; what it reaches is the copy's services.</summary>
public sealed record OldGenHintProfile
{
    public required IOldestCopyServices Services { get; init; }

    /// <summary>The first-buy button asks for gold above 0 first (KWPT's); otherwise it buys at once (ZFQ7's).</summary>
    public bool FirstBuyNeedsGold { get; init; }
}
