using Engine;

namespace Ostrevik;

/// <summary>A slot of the Ostrevik bag (see <see cref="BagSlot{TItem}"/>): a selected slot swaps its background and enlarges its icon.</summary>
public class BagItem : BagSlot<ItemInfo, Window_Bag>
{
    /// <summary>The background sprites: unselected, selected.</summary>
    public Sprite?[] m_bgSprite = [];

    private protected override SlotLook MakeLook() => new SpriteSwapLook(m_Trigger, m_Icon, m_bgSprite);
}
