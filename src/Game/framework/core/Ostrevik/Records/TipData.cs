namespace Ostrevik;

/// <summary>The hint table and the saved copy "OV_TipConsume" (see <see cref="IndexedTipTable{TRow}"/>).</summary>
public sealed class TipData : IndexedTipTable<TipsInfo>;
