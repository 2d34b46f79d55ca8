namespace Scrpts.Game01;

/// <summary>One hint (see <see cref="HintRow"/>): its picture, its price, whether it was bought and the comma list of flags that complete its step.</summary>
public sealed class TipsInfo : HintRow;
