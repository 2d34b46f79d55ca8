using Engine;

namespace Mirelund;

/// <summary>A hint spot: a tap shows its text as the top message.</summary>
public class ComponentFloatingText : Behaviour, IPointerClickHandler
{
    public string m_TextId = "";

    public void OnPointerClick(PointerEventData eventData)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTop(m_TextId);
    }
}
