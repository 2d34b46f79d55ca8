using Engine;

namespace ZFQ7;

/// <summary>The napkin's spot on the kitchen's stove.</summary>
public partial class Mission3
{
    public const string WetNapkin = "WetNapkin", Napkin = "Napkin";

    /// <summary>The napkin on the stove and the spot that takes it.</summary>
    public Image? m_NapkinImage, m_NapkinTrigger;

    /// <summary>The dried napkin in the bag, in the bag's big view and on the stove.</summary>
    public Sprite? m_NapkinSprite, m_NapkinBigSprite, m_NapkinSpritem;

    /// <summary>The stove's flame, the bloody hand shown once the napkin is taken, and the blackboard's spot.</summary>
    public Image? m_BurningImage, m_BloodHandImage, m_EaserTrigger;

    /// <summary>The wet napkin lies on the stove.</summary>
    [NonSerialized] public bool m_IsSetNapkin;

    /// <summary>The napkin has dried.</summary>
    [NonSerialized] public bool m_IsGetNewNapkin;

    [Bindable]
    public void Btn_SetNapkin()
    {
        if (m_IsGetNewNapkin)
        {
            if (m_NapkinTrigger != null) m_NapkinTrigger.RaycastTarget = false;
            m_NapkinImage.HideImage(false);
            if (m_Bag != null) m_Bag.GetItem(new ItemInfo(Napkin, m_NapkinSprite, ItemType.Tip, m_NapkinBigSprite));
            m_BloodHandImage.ShowImage();
            if (m_EaserTrigger != null) m_EaserTrigger.RaycastTarget = false;
            ZfqItems.MarkStep(2);
            SetOperData("3_1006");
            return;
        }
        if (!ZfqItems.Use(this, WetNapkin)) return;
        m_NapkinImage.ShowImage();
        if (m_NapkinTrigger != null) m_NapkinTrigger.RaycastTarget = false;
        m_IsSetNapkin = true;
        var root = CopyServices.Shared.Root;
        if (root != null && root.GetMissionExtends(nameof(ME3Gas), out ME3Gas? gas)) gas!.ChargeCorrect();
        ZfqItems.MarkStep(0);
        SetOperData("3_1002");
    }

    /// <summary>The stove dried the napkin: the spot takes taps again and shows it dry.</summary>
    public void CompleteNapkin()
    {
        m_IsGetNewNapkin = true;
        if (m_NapkinTrigger != null) m_NapkinTrigger.RaycastTarget = true;
        if (m_NapkinImage != null && m_NapkinSpritem != null) m_NapkinImage.Sprite = m_NapkinSpritem;
    }
}
