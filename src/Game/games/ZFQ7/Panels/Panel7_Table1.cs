using Engine;

namespace ZFQ7;

/// <summary>The billboard room's first card table: the card that tells the box's code.</summary>
public class Panel7_Table1 : PanelBase
{
    public Image? m_CardImage;

    /// <summary>The card's picture in the bag's big view.</summary>
    public Sprite? m_CardSpriteBig;

    [Bindable]
    public void Btn_GetCard()
    {
        ZfqItems.Take(m_Mission, m_CardImage, "Card", ItemType.Tip, "7_1001", big: m_CardSpriteBig);
        if (m_Mission is Mission7 room) room.m_CardImage.InVisiable();
    }
}
