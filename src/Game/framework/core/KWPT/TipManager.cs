namespace KWPT;

/// <summary>The KWPT hint manager (see <see cref="OldGenTipManager{TSelf}"/>).</summary>
public sealed class TipManager : OldGenTipManager<TipManager>;
