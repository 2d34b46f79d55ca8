using Engine;

namespace Scrpts.Game01;

/// <summary>A hint spot: a tap shows its text as the top message.</summary>
public class ComponentFloatingText : Behaviour, IPointerClickHandler
{
    public string m_TextId = "";

    public void OnPointerClick(PointerEventData eventData) => FloatingTextTap.Tap(SceneOperations.Services, m_TextId);
}
