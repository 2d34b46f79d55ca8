using Engine;

namespace KWPT;

/// <summary>A KWPT message spot: a tap shows the text of <see cref="m_TipID"/> as the root canvas's top message.</summary>
public class ShowTopTip : Behaviour, IPointerClickHandler
{
    public string m_TipID = "";

    public virtual void OnPointerClick(PointerEventData eventData) => KwptWidgets.ShowTop(m_TipID);
}
