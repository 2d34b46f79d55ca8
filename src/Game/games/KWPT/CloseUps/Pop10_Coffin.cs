/*
 * Gives the coffin's nail and crown to the room's bag and hides each picture once taken. Taking
 * the nail also hides it in the room, lets the coffin's lock take taps and records progress, while
 * taking the crown saves no flag.
 */
using Engine;

namespace KWPT;

/// <summary>Room 10's coffin: the nail, then behind its lock the crown.</summary>
public class Pop10_Coffin : PopBase
{
    public const string Nail = "Nail", Crown = "Crown", NailTaken = "GetNail", PaintTaken = "GetPaint", Both = "10001_1";

    public Image? m_NailImage;
    public Image? m_CoffinLockTrigger;
    public Image?[] m_CoffinLockItems = [];
    public Image? m_BookTrigger;
    public Image? m_CrownImage;
    public Sprite? m_CrownSprite;
    public Sprite? m_NailSprite;
    public Transform? m_CoverTrans;
    public Mission10? m_Mission;

    [Bindable]
    public void Btn_GetNail()
    {
        CloseUpSteps.Give(m_Mission, Nail, m_NailSprite, ItemType.Combi);
        m_NailImage.HideImage(false);
        if (m_Mission != null) m_Mission.m_NailImage.InVisiable();
        m_CoffinLockTrigger.Clickable(true);
        GameDataManager.SaveOperationData(NailTaken);
        // The joint flag needs both items: with GetPaint already saved, taking the nail adds
        // 10001_1; otherwise only GetNail is saved.
        if (GameDataManager.GetOpreationData(PaintTaken)) GameDataManager.SaveOperationData(Both);
    }

    [Bindable]
    public void Btn_GetCrown()
    {
        CloseUpSteps.Give(m_Mission, Crown, m_CrownSprite);
        m_CrownImage.HideImage(false);
    }
}
