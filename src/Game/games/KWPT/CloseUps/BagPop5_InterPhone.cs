using Engine;

namespace KWPT;

/// <summary>Room 5's interphone, opened from the bag: its screen, once the compass woke it, lights with its text.</summary>
public class BagPop5_InterPhone : BagPopBase
{
    public Image? m_ScreenImage;
    public Text? m_Text;

    [Bindable]
    public void Btn_OpenInterPhone()
    {
        m_ScreenImage.ShowImage(false);
        m_Text.ShowText();
    }
}
