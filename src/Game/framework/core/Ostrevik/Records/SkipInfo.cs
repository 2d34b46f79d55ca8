namespace Ostrevik;

/// <summary>The gold price of skipping one puzzle (see <see cref="SkipPriceRow"/>).</summary>
public sealed class SkipInfo : SkipPriceRow;
