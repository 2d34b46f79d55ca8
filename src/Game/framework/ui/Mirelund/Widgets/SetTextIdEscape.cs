namespace Mirelund;

/// <summary>A label filled by its text id in which each written "\u3000" becomes the ideographic space.</summary>
public class SetTextIdEscape : SetTextId
{
    public override void RestText()
    {
        if (m_text == null) m_text = GetComponent<Engine.Text>();
        if (m_text != null && textId.Length > 0) m_text.Content = LanguageManager.Instance.GetLanguageTextEscape(textId);
    }
}
