using Engine;

namespace Scrpts.Game01;

/// <summary>A talking spot: every tap plays its paragraph, whether watched or not.</summary>
public class ComponentChargeChat : Behaviour, IPointerClickHandler
{
    public string m_ParagraphId = "";
    public bool m_IsSave = true;

    public void OnPointerClick(PointerEventData eventData)
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(m_ParagraphId, null, m_IsSave);
    }
}
