using Engine;

namespace Scrpts.Game01;

/// <summary>A slot of the Quellin bag (see <see cref="BagSlot{TItem}"/>): a selected slot shows its click mark and enlarges its icon a little.</summary>
public class BagItem : BagSlot<ItemInfo>
{
    /// <summary>The selected slot's mark.</summary>
    public Image? BagClick;

    /// <summary>The owning window, set by <see cref="Init"/>.</summary>
    public Window_Bag? m_Bag { get; private set; }

    /// <summary>Once, by the window right after it made the slot.</summary>
    public void Init(Window_Bag bag)
    {
        m_Bag = bag;
        Attach(bag.Core);
    }

    private protected override SlotLook MakeLook() => new ClickMarkLook(BagClick, m_Icon);
}
