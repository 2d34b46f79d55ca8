using Engine;

namespace Veskaro;

/// <summary>One entry of the chapter list: its lock picture while the chapter is closed, its number once open, and a tint that marks the selection.</summary>
public class Window_ChooseChapterItem : Behaviour
{
    /// <summary>The selection tint, (89, 121, 212).</summary>
    public static readonly Color Chosen = new(0.34901962f, 0.4745098f, 0.83137256f, 1f);

    /// <summary>The entry's index, 0..9, set in the layout.</summary>
    public int m_id;

    public Image? m_chooseImage;
    public Image? m_unlockImage;
    public Image? m_bgImage;
    public Image? m_numberImage;

    /// <summary>The lock picture off and the number picture on.</summary>
    public void SetUnlock()
    {
        if (m_unlockImage != null) m_unlockImage.GameObject.SetActive(false);
        if (m_numberImage != null) m_numberImage.GameObject.SetActive(true);
    }

    /// <summary>The selection image tinted for the chosen entry, white otherwise.</summary>
    public void SetChoose(bool value)
    {
        if (m_chooseImage != null) m_chooseImage.Color = value ? Chosen : Color.White;
    }
}
