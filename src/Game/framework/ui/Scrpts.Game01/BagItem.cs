using Engine;

namespace Scrpts.Game01;

/// <summary>A slot of the Quellin bag (see <see cref="BagSlot{TItem}"/>): a selected slot shows its click mark and enlarges its icon a little.</summary>
public class BagItem : BagSlot<ItemInfo, Window_Bag>
{
    /// <summary>The selected slot's mark.</summary>
    public Image? BagClick;

    private protected override SlotLook MakeLook() => new ClickMarkLook(BagClick, m_Icon);
}
