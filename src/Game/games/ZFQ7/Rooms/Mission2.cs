using Engine;

namespace ZFQ7;

/// <summary>
/// The living room: the bedside, plate, wardrobe and television close-ups, a battery on the floor
/// (the plate holds the other; whichever comes second marks step 0) and the door with its card
/// reader and keypad.
/// </summary>
public class Mission2 : MissionBase
{
    public SceneObject? m_BedStandGo, m_PlateGo, m_WardrobeGo, m_TVGo, m_DoorGo;

    public Image? m_BatteryImage;

    public Image? m_DoorImage;

    /// <summary>The open wardrobe and its piggy bank, shown once the colour lock is solved; the lock, hidden then.</summary>
    public Image? m_WardrobeOpenImage, m_PigImage, m_WardrobeLockImage;

    [NonSerialized] public bool m_isOpenTV, m_isOpenDoor;

    /// <summary>One battery was taken.</summary>
    [NonSerialized] public bool m_HasGet;

    public const string Battery = "Battery";

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "2");
    }

    [Bindable] public void Btn_OpenBedStand() => ZfqItems.Open(m_BedStandGo, this);

    [Bindable] public void Btn_OpenPlateGo() => ZfqItems.Open(m_PlateGo, this);

    [Bindable] public void Btn_OpenWardrobe() => ZfqItems.Open(m_WardrobeGo, this);

    [Bindable] public void Btn_OpenTV() => ZfqItems.Open(m_TVGo, this);

    [Bindable] public void Btn_GetBattery() => TakeBattery(m_BatteryImage, "2_1001");

    /// <summary>A battery into the bag with its flag; the second of the two marks step 0.</summary>
    public void TakeBattery(Image? image, string flag)
    {
        ZfqItems.Take(this, image, Battery, ItemType.Normal, flag);
        if (m_HasGet) m_StepNow = 0;
        m_HasGet = true;
    }

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_isOpenDoor, m_DoorGo, this, "2_1011");
}
