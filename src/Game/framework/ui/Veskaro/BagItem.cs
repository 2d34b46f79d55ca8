using Engine;

namespace Veskaro;

/// <summary>A slot of the Veskaro bag (see <see cref="BagSlot{TItem}"/>): tilted, grey until selected, with the compound host and chosen-part marks.</summary>
public class BagItem : BagSlot<ItemInfo, Window_Bag>
{
    /// <summary>Mark of a compound host item.</summary>
    public Image? m_compoundIcon;

    /// <summary>Mark of a part chosen into the compound panel.</summary>
    public Image? m_chooseCompoundItem;

    [KeptForTemplates("The template sets it; this copy reads it nowhere.")]
    public Sprite?[] m_bgSprite = [];

    private protected override SlotLook MakeLook() => new TiltLook(m_Trigger, m_compoundIcon, m_chooseCompoundItem);
}
