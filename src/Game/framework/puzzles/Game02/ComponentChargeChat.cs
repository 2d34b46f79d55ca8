using Engine;

namespace Game02;

/// <summary>A talking spot: a tap plays its paragraph only with its item selected (when it names one) and every progress flag saved.</summary>
public class ComponentChargeChat : Behaviour, IPointerClickHandler
{
    public string m_ParagraphId = "";
    public bool m_IsSave = true;
    public string m_NeedItemName = "";
    public string[] m_completeOperationName = [];

    public void OnPointerClick(PointerEventData eventData)
    {
        var s = SceneOperations.Services;
        if (ItemTap.NeedMissing(m_NeedItemName, s) || m_completeOperationName.Any(flag => !GameDataManager.GetOpreationData(flag))) return;
        Window_Chat.ChargeStartChat(m_ParagraphId, m_IsSave);
    }
}
