namespace Game02;

/// <summary>The hint table with its bought marks, stored as {"tipConsume":[…]}.</summary>
public sealed class TipData
{
    public TipsInfo[] tipConsume = [];
}
