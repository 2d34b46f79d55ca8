namespace Veskaro;

/// <summary>The hint table and the hint-use file (see <see cref="IndexedTipTable{TRow}"/>).</summary>
public sealed class TipData : IndexedTipTable<TipsInfo>;
