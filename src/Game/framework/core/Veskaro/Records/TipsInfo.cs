namespace Veskaro;

/// <summary>One hint (see <see cref="HintRow"/>): block base plus step as its ID, its picture (also its caption's text id), price, bought state and the flags that make it stale.</summary>
public sealed class TipsInfo : HintRow;
