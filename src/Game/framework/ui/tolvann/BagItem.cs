using Engine;

namespace tolvann;

/// <summary>A slot of the Tolvann bag (see <see cref="BagSlot{TItem}"/>): a selected icon grows, an emptied slot hides, with the host and chosen-part marks.</summary>
public sealed class BagItem : BagSlot<ItemInfo, Window_Bag>
{
    /// <summary>Mark of a compound host item.</summary>
    public Image? m_compoundIcon;

    /// <summary>Mark of a part chosen into the compound panel.</summary>
    public Image? m_chooseCompoundItem;

    private protected override SlotLook MakeLook() => new ScaleLook(GameObject, m_Icon, m_compoundIcon, m_chooseCompoundItem);
}
