namespace Game02;

/// <summary>A combination rule of the bag window's template (see <see cref="CombinationRule"/>).</summary>
public sealed class CSInfo : CombinationRule;
