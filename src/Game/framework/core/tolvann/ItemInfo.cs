using Engine;

namespace tolvann;

/// <summary>A bag item: its key, its kind and its pictures (see <see cref="RowItemInfo{TType}"/>), and the combination parts the bag window fills in.</summary>
public sealed class ItemInfo : RowItemInfo<ItemType>, ICompoundItem
{
    /// <summary>The item is the host of a combination.</summary>
    public bool m_HostCompound;

    /// <summary>The other parts of the combination.</summary>
    public List<string> m_SecondaryCompound = [];

    /// <summary>The combination's result.</summary>
    public string m_compoundName = "";

    public ItemInfo(string name, ItemType type) : base(name, type) { }

    public ItemInfo(string name, Sprite? sprite, ItemType type, Sprite? bigSprite) : base(name, sprite, type, bigSprite) { }

    bool ICompoundItem.HostCompound => m_HostCompound;
    IReadOnlyList<string> ICompoundItem.SecondaryCompound => m_SecondaryCompound;
    string ICompoundItem.CompoundName => m_compoundName;
    IReadOnlyList<string> ICompoundItem.GetItemName => m_compoundName.Length > 0 ? [m_compoundName] : [];
    IReadOnlyList<string> ICompoundItem.GetRetainName => [];
}
