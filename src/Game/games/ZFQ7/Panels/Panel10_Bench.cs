using Engine;

namespace ZFQ7;

/// <summary>The bank hall's bench: a bank card lies on it.</summary>
public class Panel10_Bench : PanelBase
{
    public Image? m_CardImage;

    [Bindable] public void Btn_GetCard() => ZfqItems.Take(m_Mission, m_CardImage, "Card", ItemType.Normal, "10_1001", 0);
}
