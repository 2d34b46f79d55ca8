using Engine;

namespace Mirelund;

/// <summary>A slot of the Mirelund bag (see <see cref="BagSlot{TItem}"/>): the sliding, blinking cursor, the fading background, the host and chosen-part marks.</summary>
public sealed class BagItem : BagSlot<ItemInfo, Window_Bag>
{
    /// <summary>Mark of a compound host item.</summary>
    public Image? m_compoundIcon;

    /// <summary>Mark of a part chosen into the compound panel.</summary>
    public Image? m_chooseCompoundItem;

    /// <summary>Kept from the template; the look does not use it.</summary>
    public Sprite[] m_bgSprite = [];

    /// <summary>The cursor that slides in beside a selected item.</summary>
    public Image? m_ChooseCursorImage;

    /// <summary>The background that fades in behind a selected item.</summary>
    public Image? m_ChooseBg;

    private protected override SlotLook MakeLook() => new CursorLook(m_compoundIcon, m_chooseCompoundItem, m_ChooseCursorImage, m_ChooseBg);
}
