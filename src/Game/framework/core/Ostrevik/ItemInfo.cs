namespace Ostrevik;

/// <summary>A bag item as the framework passes it around (minimal: its name, until the bag is built).</summary>
public sealed class ItemInfo(string name)
{
    public string m_ItemName = name;
}
