using Engine;

namespace KWPT;

/// <summary>Room 5's pointer lock on the second door (minimal: what the room's light shows on it, and its way on; the pointer puzzle comes with the sequence locks).</summary>
public class Pop5_Door : PopBase
{
    public const string Left = "5005";

    public Image? m_Door2Image;
    public Image? m_PointerImage;
    public Image?[] m_Door2Triggers = [];

    [Bindable]
    public void Btn_OpenDoorClick()
    {
        GameDataManager.SaveOperationData(Left);
        RoomSteps.GoNext();
    }
}
