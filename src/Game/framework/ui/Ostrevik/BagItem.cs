using Engine;

namespace Ostrevik;

/// <summary>A slot of the Ostrevik bag (see <see cref="BagSlot{TItem}"/>): a selected slot swaps its background and enlarges its icon.</summary>
public class BagItem : BagSlot<ItemInfo>
{
    /// <summary>The background sprites: unselected, selected.</summary>
    public Sprite?[] m_bgSprite = [];

    /// <summary>The owning window, set by <see cref="Init"/>.</summary>
    public Window_Bag? m_Bag { get; private set; }

    /// <summary>Once, by the window right after it made the slot.</summary>
    public void Init(Window_Bag bag)
    {
        m_Bag = bag;
        Attach(bag.Core);
    }

    private protected override SlotLook MakeLook() => new SpriteSwapLook(m_Trigger, m_Icon, m_bgSprite);
}
