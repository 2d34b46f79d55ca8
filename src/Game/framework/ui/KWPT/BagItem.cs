using Engine;

namespace KWPT;

/// <summary>A slot of the KWPT bag (see <see cref="BagSlot{TItem}"/>): its own background, grey while selected and white otherwise.</summary>
public sealed class BagItem : BagSlot<ItemInfo>
{
    /// <summary>The slot's background.</summary>
    public Image? m_Bg;

    /// <summary>The owning window, set by <see cref="Init"/>.</summary>
    public Window_Bag? m_Bag { get; private set; }

    private protected override SlotLook MakeLook() => new TintLook(m_Bg);

    /// <summary>Once, by the window right after it made the slot: the window and the background's picture.</summary>
    public void Init(Window_Bag Bag, Sprite? BgSprite)
    {
        m_Bag = Bag;
        if (m_Bg != null) m_Bg.Sprite = BgSprite;
        Attach(Bag.Core);
    }
}
