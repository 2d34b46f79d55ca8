namespace KWPT;

/// <summary>One hint's words of "Tipsword" (see <see cref="OldGenTipWord"/>).</summary>
public sealed class Tipword : OldGenTipWord;
