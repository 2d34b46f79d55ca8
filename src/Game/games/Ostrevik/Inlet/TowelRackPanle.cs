using Engine;

namespace Ostrevik;

/// <summary>The towel rack's close-up, whose tag carries the soap case's code.</summary>
public class TowelRackPanle : BagPopBase
{
    public Text? m_text;

    [Bindable]
    public void SetRackText(string text)
    {
        if (m_text != null) m_text.Content = text;
    }
}
