using Engine;

namespace Veskaro;

/// <summary>A talking spot: a tap plays its paragraph (once, when recorded), then its tip; the button sounds.</summary>
public class ComponentChargeChat : Behaviour, IPointerClickHandler
{
    public string m_ParagraphId = "";
    public bool m_IsSave = true;

    /// <summary>The top message of a tap that starts no dialogue.</summary>
    public string m_tipsId = "";

    public void OnPointerClick(PointerEventData eventData) => ChargeChatTap.ParagraphOrTip(SceneOperations.Services, m_ParagraphId, m_IsSave, m_tipsId);
}
