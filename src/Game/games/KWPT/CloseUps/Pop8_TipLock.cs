using Engine;

namespace KWPT;

/// <summary>Room 8's symbol dial: its code slides the lid off the clue, which is taken; the close-up stays open.</summary>
public class Pop8_TipLock : SPMBase
{
    public const string Tip = "Tip", TipTaken = "8001";

    public Image? m_TipImage;
    public Sprite? m_TipSprite;
    public Sprite? m_TipBigSprite;
    public Transform? m_CloseTrans;
    public Mission8? m_Mission;

    public override void Success()
    {
        if (m_CloseTrans != null) m_CloseTrans.AnchorMoveTo(new Vector2(m_CloseTrans.AnchoredPosition.x, 110f), 0.5f);
        m_TipImage.Clickable(true);
        if (m_Mission != null) m_Mission.m_TipLockOpenImage.Visiable();
    }

    [Bindable]
    public void Btn_GetTip()
    {
        CloseUpSteps.Give(m_Mission, Tip, m_TipSprite, ItemType.Tip, m_TipBigSprite);
        m_TipImage.HideImage(false);
        GameDataManager.SaveOperationData(TipTaken);
    }
}
