/*
 * Tints and labels one typewriter key through the two child components that InitBg looks up by
 * name; VkPHR3TyperLock calls InitBg in its Init, before it first writes the labels.
 */
using Engine;

namespace Veskaro;

/// <summary>A typewriter key: its background ("bgImage", grey while selected) and its label ("bgImage/Text").</summary>
public class VkPHR3TyperLetter : Behaviour
{
    public static readonly Color SelectedColor = new(0.6f, 0.6f, 0.6f);

    public Image? m_bgImage;
    public Text? m_text;

    /// <summary>
    /// Overwrites both fields, with null where a child is missing; the other methods then skip that
    /// part.
    /// </summary>
    public void InitBg()
    {
        var bg = Transform.Find("bgImage");
        m_bgImage = bg == null ? null : bg.GetComponent<Image>();
        var text = Transform.Find("bgImage/Text");
        m_text = text == null ? null : text.GetComponent<Text>();
    }

    public void Selected()
    {
        if (m_bgImage != null) m_bgImage.Color = SelectedColor;
    }

    public void CancelSelected()
    {
        if (m_bgImage != null) m_bgImage.Color = Color.White;
    }

    public void SetText(string text)
    {
        if (m_text != null) m_text.Content = text;
    }
}
