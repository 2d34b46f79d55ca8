using Engine;

namespace Veskaro;

/// <summary>A bag item as the framework passes it around, built fresh from its bag-item row and the current sprites.</summary>
public sealed class ItemInfo : RowItemInfo<ItemType>, ICompoundItem
{
    /// <summary>True for a host of a multi-part combination (type 3).</summary>
    public bool m_HostCompound;

    public string[] m_SecondaryCompound = [];

    /// <summary>The combination's name: the first item it yields.</summary>
    public string m_compoundName = "";

    /// <summary>Every item the combination yields, in order.</summary>
    public string[] m_GetItemName = [];

    public string[] m_GetRetainName = [];

    public ItemInfo(string name, ItemType type) : base(name, type) { }

    public ItemInfo(string name, Sprite? sprite, ItemType type, Sprite? bigSprite) : base(name, sprite, type, bigSprite) { }

    bool ICompoundItem.HostCompound => m_HostCompound;
    IReadOnlyList<string> ICompoundItem.SecondaryCompound => m_SecondaryCompound;
    string ICompoundItem.CompoundName => m_compoundName;
    IReadOnlyList<string> ICompoundItem.GetItemName => m_GetItemName;
    IReadOnlyList<string> ICompoundItem.GetRetainName => m_GetRetainName;
}
