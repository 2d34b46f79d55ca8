using Engine;

namespace KWPT;

/// <summary>Room 1's door lock: the table's door key unlocks the door, and the next tap on it leads on.</summary>
public class Pop1_Door : PopBase
{
    public const string DoorKey = "DoorKey", WrongKey = "T1001", Unlocked = "1_1005";

    public Image? m_InsertKeyImage;
    public Image? m_WardrobeDoorOpenImage;
    public Mission1? m_Mission;

    [Bindable]
    public void Btn_InsertKey()
    {
        if (!CloseUpSteps.Requires(m_Mission, DoorKey, WrongKey)) return;
        CloseUpSteps.Use(m_Mission);
        m_InsertKeyImage.ShowImage(false);
        if (m_Mission != null)
        {
            m_Mission.m_DoorOpenImage.ShowImage();
            m_Mission.m_IsOpenDoor = true;
        }
        m_WardrobeDoorOpenImage.Visiable();
        m_IsOver = true;
        GameDataManager.SaveOperationData(Unlocked);
    }
}
