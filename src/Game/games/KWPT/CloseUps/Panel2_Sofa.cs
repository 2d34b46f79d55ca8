/*
 * Handles the sofa in two taps, cutting the cushion and then taking the key, and repeats each
 * change on the room's own pictures so that both views agree. Only taking the key saves a flag.
 */
using Engine;

namespace KWPT;

/// <summary>Room 2's sofa: the knife cuts its cushion open, and the key inside is taken.</summary>
public class Panel2_Sofa : PanelBase
{
    public const string Knife = "Knife", SofaKey = "SofaKey", NeedsKnife = "T1004", KeyTaken = "2_1001";

    public Image? m_SofaBreakImage;
    public Image? m_SofaKeyImage;
    public Sprite? m_KeySprite;
    public Mission2? m_Mission;

    [Bindable]
    public void Btn_BreakSofa()
    {
        if (!CloseUpSteps.Requires(m_Mission, Knife, NeedsKnife)) return;
        CloseUpSteps.Use(m_Mission);
        m_SofaBreakImage.ShowImage(false);
        m_SofaKeyImage.ShowImage(true);
        // The cut and the key also appear in the room; Btn_GetKey later hides only the key there,
        // so the cut stays.
        if (m_Mission != null)
        {
            m_Mission.m_SofaBreakImage.Visiable();
            m_Mission.m_SofaKeyImage.Visiable();
        }
    }

    [Bindable]
    public void Btn_GetKey()
    {
        m_SofaKeyImage.HideImage(false);
        CloseUpSteps.Give(m_Mission, SofaKey, m_KeySprite);
        if (m_Mission != null) m_Mission.m_SofaKeyImage.InVisiable();
        GameDataManager.SaveOperationData(KeyTaken);
    }
}
