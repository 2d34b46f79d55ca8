using Engine;

namespace ZFQ7;

/// <summary>The dining room's bottle picture: a tap cross-fades it to its tip picture, after which it takes no taps.</summary>
public class Anim4Bottle : Behaviour
{
    public Image? m_IconImage;

    public Sprite? m_TipSprite;

    [Bindable]
    public void Btn_Click()
    {
        m_IconImage.ExchangeSprite(m_TipSprite);
        if (m_IconImage != null) m_IconImage.RaycastTarget = false;
    }
}
