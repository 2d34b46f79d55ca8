using Engine;

namespace ZFQ7;

/// <summary>
/// The second bedroom: the bed lamp and television close-ups, two tables sharing one close-up,
/// the toilet (its lid lifts at the first tap, then its panel opens) and the door with its card
/// reader and keypad.
/// </summary>
public class Mission9 : MissionBase
{
    public SceneObject? m_BedStandGo, m_TVGo, m_TableGo, m_DoorGo;

    /// <summary>The toilet's closed lid.</summary>
    public Image? m_ToiletLidImage;

    public PanelBase? m_PanelToilet;

    public Image? m_DoorOpenImage;

    /// <summary>The television's picture, shown once switched on.</summary>
    public Image? m_TVImage;

    [NonSerialized] private bool m_isOpenToilet;
    [NonSerialized] public bool m_isOpenDoor;

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "9");
    }

    [Bindable] public void Btn_OpenBedStand() => ZfqItems.Open(m_BedStandGo, this);

    [Bindable] public void Btn_OpenTV() => ZfqItems.Open(m_TVGo, this);

    /// <summary>The tables' close-up, told which table it shows.</summary>
    [Bindable]
    public void Btn_OpenTable(bool IsNormal)
    {
        var table = ZfqItems.Open<ME9Table>(m_TableGo, this);
        if (table != null) table.m_IsNormal = IsNormal;
    }

    [Bindable]
    public void Btn_OpenToilet()
    {
        if (m_isOpenToilet)
        {
            if (m_PanelToilet != null) m_PanelToilet.Open();
            return;
        }
        m_ToiletLidImage.HideImage();
        m_isOpenToilet = true;
    }

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_isOpenDoor, m_DoorGo, this, "9_1008");
}
