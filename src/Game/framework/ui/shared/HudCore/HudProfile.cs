/// <summary>How one copy's HUD pays for a skip and calls for attention, and the services its buttons hand over to.</summary>
public sealed record HudProfile(SkipPayment Skip)
{
    /// <summary>The copy's root canvas, mission manager, hint, settings and message windows and gold.</summary>
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    /// <summary>The magnifier's scale at each round's top and the one it returns to; no call for attention without them.</summary>
    public (float Peak, float Back)? Attention { get; init; }
}
