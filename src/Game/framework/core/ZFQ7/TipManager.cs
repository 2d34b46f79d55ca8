namespace ZFQ7;

/// <summary>The ZFQ7 hint manager (see <see cref="OldGenTipManager{TSelf}"/>).</summary>
public sealed class TipManager : OldGenTipManager<TipManager>;
