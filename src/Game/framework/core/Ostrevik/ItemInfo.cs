namespace Ostrevik;

/// <summary>A bag item as the sub-game knows it (minimal: its key, until the bag-item table is built).</summary>
public sealed class ItemInfo(string name)
{
    public string m_ItemName = name;
}
