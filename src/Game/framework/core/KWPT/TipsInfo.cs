namespace KWPT;

/// <summary>One hint of "TipConfig" (see <see cref="OldGenTipRow"/>).</summary>
public sealed class TipsInfo : OldGenTipRow;
