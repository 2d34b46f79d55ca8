using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The merry-go-round (scene 10): its visit saved (which breaks the plaza's bridge on the next
/// entry there); once the wing is in place, its remark, its light on, and the pliers showing until taken.
/// </summary>
public class VkWhirligig : MissionBase
{
    public Image? m_pliersImage;
    public Image? m_lightImage;

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(K.WhirligigOpened);
        bool wing = GameDataManager.GetOperationData(K.WingUsed);
        if (wing && !GameDataManager.GetOperationData(K.ForcepsTaken)) UiFade.Set(m_pliersImage, 1f);
        if (!wing) return;
        Window_Chat.ChargeStartChat(K.WhirligigWingChat);
        if (m_lightImage != null) m_lightImage.GameObject.SetActive(true);
    }
}
