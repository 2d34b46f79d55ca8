using Engine;

namespace Ostrevik;

/// <summary>A bag item: its key, its kind and its pictures (see <see cref="RowItemInfo{TType}"/>).</summary>
public sealed class ItemInfo : RowItemInfo<ItemType>
{
    public ItemInfo(string name, ItemType type) : base(name, type) { }

    public ItemInfo(string name, Sprite? sprite, ItemType type, Sprite? bigSprite) : base(name, sprite, type, bigSprite) { }
}
