namespace Scrpts.Game01;

/// <summary>What a mission does on its first visit: its entry dialogue under the entry flag (empty: none), then one interstitial under the advert flag.</summary>
public sealed record EntryRule(string EntryFlag, string Dialogue, string AdvertFlag);
