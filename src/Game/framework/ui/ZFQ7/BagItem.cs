using Engine;

namespace ZFQ7;

/// <summary>A slot of the ZFQ7 bag (see <see cref="BagSlot{TItem}"/>): a selected slot's background swaps to the second of its two pictures.</summary>
public sealed class BagItem : BagSlot<ItemInfo>
{
    /// <summary>The slot's background.</summary>
    public Image? m_Bg;

    /// <summary>The background's pictures: unselected, selected.</summary>
    public Sprite?[] m_BgSprites = [];

    /// <summary>The owning window, set by <see cref="Init"/>.</summary>
    public Window_Bag? m_Bag { get; private set; }

    private protected override SlotLook MakeLook() => new SpriteSwapLook(m_Bg, null, m_BgSprites);

    /// <summary>Once, by the window right after it made the slot.</summary>
    public void Init(Window_Bag Bag)
    {
        m_Bag = Bag;
        Attach(Bag.Core);
    }
}
