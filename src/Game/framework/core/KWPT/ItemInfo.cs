using Engine;

namespace KWPT;

/// <summary>A bag item: its key, its kind and its pictures; the rooms make their items with their pictures.</summary>
public sealed class ItemInfo : RowItemInfo<ItemType>
{
    /// <summary>For a template that holds an item record (a pick-up spot's).</summary>
    private ItemInfo() : base("", ItemType.Normal) { }

    public ItemInfo(string name, ItemType type) : base(name, type) { }

    public ItemInfo(string name, Sprite? sprite, ItemType type, Sprite? bigSprite) : base(name, sprite, type, bigSprite) { }
}
