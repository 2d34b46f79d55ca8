namespace Ostrevik;

/// <summary>The bag-item table ("BagItem").</summary>
public sealed class BagData
{
    public List<BagInfo> bagItem = [];
}
