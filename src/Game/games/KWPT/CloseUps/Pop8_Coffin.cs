using Engine;

namespace KWPT;

/// <summary>Room 8's coffin: it opens once both its locks are solved, on the statue.</summary>
public class Pop8_Coffin : PopBase
{
    public const string Statue = "Statue", StatueTaken = "GetStatue", StatueAndWand = "8006", WandTaken = "GetWand";

    /// <summary>The locks' triggers: the coffin opens once none takes taps.</summary>
    public Image?[] m_Triggers = [];
    public Image? m_CloseImage;
    public Image? m_OpenImage;
    public Image? m_StatueImage;
    public Sprite? m_StatueSprite;
    public Mission8? m_Mission;

    /// <summary>Called by each of the coffin's locks as it is solved.</summary>
    public void ChargeFinished()
    {
        if (m_Triggers.Any(t => t != null && t.RaycastTarget)) return;
        m_CloseImage.HideImage();
        m_OpenImage.ShowImage(true);
        if (m_Mission != null) m_Mission.m_CoffinOpenImage.Visiable();
    }

    [Bindable]
    public void Btn_GetStatue()
    {
        CloseUpSteps.Give(m_Mission, Statue, m_StatueSprite);
        m_StatueImage.HideImage(false);
        GameDataManager.SaveOperationData(StatueTaken);
        if (GameDataManager.GetOpreationData(WandTaken)) GameDataManager.SaveOperationData(StatueAndWand);
    }
}
