namespace ZFQ7;

/// <summary>The hint table "TipConfig" (see <see cref="OldGenTipTable{TRow}"/>).</summary>
public sealed class TipData : OldGenTipTable<TipsInfo>;
