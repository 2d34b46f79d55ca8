using Engine;

namespace Mirelund;

/// <summary>A bag item as the Mirelund framework passes it around, built fresh from its bag-item row and the chapter's pictures.</summary>
public sealed class ItemInfo : RowItemInfo<ItemType>, ICompoundItem
{
    /// <summary>The parts a combination on this item consumes.</summary>
    public string[] m_SecondaryCompound = [];

    /// <summary>The combination's result.</summary>
    public string m_compoundName = "";

    /// <summary>The dialogue paragraph that starts once a combination on this item completes.</summary>
    public string m_ChatId = "";

    /// <summary>The item's category, which scene operations compare to show a near-miss hint.</summary>
    public int m_TipType;

    public ItemInfo(string name, ItemType type) : base(name, type) { }

    // Every combinable item is a host of the compound panel; its one result is its combination's name.
    bool ICompoundItem.HostCompound => m_ItemType == ItemType.Combi;
    IReadOnlyList<string> ICompoundItem.SecondaryCompound => m_SecondaryCompound;
    string ICompoundItem.CompoundName => m_compoundName;
    IReadOnlyList<string> ICompoundItem.GetItemName => m_compoundName.Length > 0 ? [m_compoundName] : [];
    IReadOnlyList<string> ICompoundItem.GetRetainName => [];

    public ItemInfo(string name, Sprite? sprite, ItemType type, Sprite? bigSprite) : base(name, sprite, type, bigSprite) { }
}
