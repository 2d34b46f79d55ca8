using Engine;

namespace Veskaro;

/// <summary>A hint spot: a tap shows its text as the top message, or with its item selected its dialogue.</summary>
public class ComponentFloatingText : Behaviour, IPointerClickHandler
{
    public string m_TextId = "";

    /// <summary>While this item is selected a tap starts <see cref="m_needItemChat"/> instead (not recorded, so every time).</summary>
    public string m_needItem = "";
    public string m_needItemChat = "";

    public void OnPointerClick(PointerEventData eventData) => FloatingTextTap.Tap(SceneOperations.Services, m_TextId, m_needItem, m_needItemChat);
}
