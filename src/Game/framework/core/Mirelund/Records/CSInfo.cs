namespace Mirelund;

/// <summary>A combination or split rule of the bag window's template (see <see cref="CombinationRule"/>).</summary>
public sealed class CSInfo : CombinationRule { }
