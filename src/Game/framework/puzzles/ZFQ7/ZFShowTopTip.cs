using Engine;

namespace ZFQ7;

/// <summary>A picture that reads its text out on the top line when tapped.</summary>
public class ZFShowTopTip : Behaviour, IPointerClickHandler
{
    /// <summary>The id of the text read out.</summary>
    public string m_TipID = "";

    public void OnPointerClick(PointerEventData eventData) => CopyServices.Shared.ShowTop(m_TipID);
}
