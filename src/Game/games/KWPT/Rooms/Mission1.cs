using Engine;

namespace KWPT;

/// <summary>Room 1, the entrance: its opening chat, the locked box and the door that its key unlocks.</summary>
public class Mission1 : MissionBase
{
    /// <summary>The door's close-up, which takes the door key.</summary>
    public PopBase? m_PopDoor;

    /// <summary>The open door, and the table's open drawer with its key, as the room shows them.</summary>
    public Image? m_DoorOpenImage;
    public Image? m_TableOpenImage;
    public Image? m_TableKeyImage;

    /// <summary>Set by the door's close-up once the key is in.</summary>
    [System.NonSerialized] public bool m_IsOpenDoor;

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1001");
    }

    [Bindable]
    public void Btn_OpenDoor()
    {
        if (m_IsOpenDoor) RoomSteps.GoNext();
        else RoomSteps.Open(m_PopDoor);
    }

    [Bindable]
    public void Btn_LockBox() => RoomSteps.Save("1_1001");
}
