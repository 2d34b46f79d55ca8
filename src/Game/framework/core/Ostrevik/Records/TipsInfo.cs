namespace Ostrevik;

/// <summary>One hint (see <see cref="HintRow"/>): its picture (also its caption's text id), price, bought state and the flags that complete its step.</summary>
public sealed class TipsInfo : HintRow;
