using Engine;

namespace ZFQ7;

/// <summary>
/// The bedroom: the bed lamp, wardrobe and bedside close-ups, the suitcase (its dial lock until
/// solved), the bed that takes the quilt and then shows the quilt's clue, and the door whose card
/// opens it.
/// </summary>
public class Mission1 : MissionBase
{
    public SceneObject? m_BedLampGo, m_WardrobeGo, m_BedStandGo, m_SuitCasePWGo, m_SuitCaseGo, m_DoorGo;

    /// <summary>The quilt on the bed, shown once laid.</summary>
    public Image? m_QuiltImage;

    /// <summary>The clue the laid quilt shows in the tip close-up.</summary>
    public Sprite? m_QuiltSprite;

    /// <summary>The lit bed lamp and the open wardrobe, shown by their close-ups.</summary>
    public Image? m_BedLampImage, m_WardrobeImage;

    /// <summary>The open door, shown by the door's handle.</summary>
    public Image? m_DoorImage;

    [NonSerialized] private bool m_IsSetQuilty;
    [NonSerialized] public bool m_IsOpenDoor;

    /// <summary>The suitcase's dials are solved.</summary>
    [NonSerialized] public bool m_IsPassowrd;

    public const string Quilt = "Quilt";

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "1");
    }

    [Bindable] public void Btn_OpenBedLamp() => ZfqItems.Open(m_BedLampGo, this);

    [Bindable] public void Btn_OpenWardrobe() => ZfqItems.Open(m_WardrobeGo, this);

    [Bindable] public void Btn_OpenBedStand() => ZfqItems.Open(m_BedStandGo, this);

    [Bindable] public void Btn_OpenSuitCase() => ZfqItems.Open(m_IsPassowrd ? m_SuitCaseGo : m_SuitCasePWGo, this);

    /// <summary>Once the quilt lies on the bed its clue shows; before, the selected quilt is laid.</summary>
    [Bindable]
    public void Btn_SetQuilt()
    {
        if (m_IsSetQuilty)
        {
            ZfqItems.Tip(m_QuiltSprite, "1_1004");
            return;
        }
        if (!ZfqItems.Use(this, Quilt)) return;
        m_QuiltImage.ShowImage();
        m_IsSetQuilty = true;
        SetOperData("1_1003");
    }

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_IsOpenDoor, m_DoorGo, this, "1_1008");
}
