namespace Game02;

/// <summary>The hints of one mission as the hint list reads them (see <see cref="HintPrices"/>).</summary>
public sealed class TipConsume : HintPrices;
