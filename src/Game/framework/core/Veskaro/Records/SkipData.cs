namespace Veskaro;

/// <summary>The skip-price table (see <see cref="SkipPriceTable{TRow}"/>); rows without a puzzle name are not indexed.</summary>
public sealed class SkipData : SkipPriceTable<SkipInfo>;
