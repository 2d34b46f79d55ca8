using Engine;

namespace Ostrevik;

/// <summary>A talking spot: a tap plays its paragraph (once, when recorded) and sounds the button.</summary>
public class ComponentChargeChat : Behaviour, IPointerClickHandler
{
    public string m_ParagraphId = "";
    public bool m_IsSave = true;

    public void OnPointerClick(PointerEventData eventData)
    {
        var s = SceneOperations.Services;
        s.StartChat(m_ParagraphId, static () => { }, m_IsSave);
        s.PlayButton();
    }
}
