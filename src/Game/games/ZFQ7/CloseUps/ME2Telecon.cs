using Engine;

namespace ZFQ7;

/// <summary>
/// The remote control's close-up, from the bag: its back slides open, takes two batteries (left
/// place first) and at the second closes by itself; then the face shows and the remote becomes a
/// plain item to use on the television. A tap on the face blinks its red lamp.
/// </summary>
public class ME2Telecon : MissionExtendsBase
{
    public const string Battery = "Battery", TVName = "ME2TV";

    public const float CoverOpenY = -283, CoverClosedY = -110, CoverSeconds = 0.5f;

    public static readonly Color LampRed = new(1f, 0.1f, 0.1f);

    public Transform? m_CoverTrans;

    public Image? m_CoverImage, m_BackImage, m_LeftBatteryImage, m_RightBatteryImage, m_FaceImage, m_TipImage;

    /// <summary>The battery cover is closed.</summary>
    [NonSerialized] public bool m_IsCover = true;

    [NonSerialized] public bool m_IsSetLeftBattery, m_IsSetRightBattery;

    [NonSerialized] private Mission2? m_mission;

    public override void Init(object? o) => m_mission = o as Mission2;

    [Bindable]
    public void Btn_BackClick()
    {
        if (m_IsCover)
        {
            m_IsCover = false;
            if (m_CoverTrans != null) m_CoverTrans.AnchorMoveYTo(CoverOpenY, CoverSeconds);
            return;
        }
        if (m_IsSetLeftBattery && m_IsSetRightBattery)
        {
            CloseCover();
            return;
        }
        if (!ZfqItems.Use(m_mission, Battery)) return;
        if (!m_IsSetLeftBattery)
        {
            m_IsSetLeftBattery = true;
            m_LeftBatteryImage.ShowImage();
            return;
        }
        m_IsSetRightBattery = true;
        m_RightBatteryImage.ShowImage();
        ZfqItems.MarkStep(1);
        SetOperData("2_1004");
        CloseCover();
    }

    /// <summary>The cover shuts, the back fades for the face, and the remote is a plain item from now on.</summary>
    private void CloseCover()
    {
        m_IsCover = true;
        if (m_BackImage != null) m_BackImage.RaycastTarget = false;
        if (m_CoverTrans != null)
        {
            m_CoverTrans.KillTweens(complete: false);
            m_CoverTrans.AnchorMoveYTo(CoverClosedY, CoverSeconds).WhenDone(ShowFace);
        }
        else ShowFace();
        var bag = m_mission != null ? m_mission.m_Bag : null;
        var slot = bag != null ? bag.GetBagItem(ME2BedStand.Telecon) : null;
        if (slot != null && slot.m_Info != null)
        {
            slot.m_Info.m_BigSprite = null;
            slot.m_Info.m_ItemType = ItemType.Normal;
        }
    }

    private void ShowFace()
    {
        m_CoverImage.HideImage();
        m_BackImage.HideImage();
        m_LeftBatteryImage.HideImage();
        m_RightBatteryImage.HideImage();
        m_FaceImage.ShowImage();
        var lamp = m_TipImage.ShowImage();
        if (lamp is null) FaceReady();
        else lamp.WhenDone(FaceReady);
    }

    private void FaceReady()
    {
        if (m_FaceImage != null) m_FaceImage.RaycastTarget = true;
    }

    /// <summary>The red lamp blinks; with the television on, the face waits while the television's close-up is not open.</summary>
    [Bindable]
    public void Btn_TeleconClick()
    {
        if (m_TipImage != null)
        {
            m_TipImage.Color = m_TipImage.Color.WithAlpha(0f);
            m_TipImage.ColorTo(LampRed, 0.1f).Delayed(0.2f);
        }
        if (m_mission == null || !m_mission.m_isOpenTV || m_FaceImage == null) return;
        m_FaceImage.RaycastTarget = false;
        var root = CopyServices.Shared.Root;
        if (root == null || !root.GetMissionExtends<MissionExtendsBase>(TVName, out _)) m_FaceImage.RaycastTarget = true;
    }
}
