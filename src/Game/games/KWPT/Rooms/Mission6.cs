using Engine;

namespace KWPT;

/// <summary>Room 6, the mermaid's room: the door opens once both keys are in.</summary>
public class Mission6 : MissionBase
{
    /// <summary>The door's close-up, which takes the two keys.</summary>
    public PopBase? m_PopDoor;

    /// <summary>The mermaid's open box and the open door, as the close-ups change them.</summary>
    public Image? m_MermainOpenImage;
    public Image? m_DoorOpenImage;

    /// <summary>Where the sacrificial table rises to once the discs are upright.</summary>
    public const float TableUp = 40f;

    /// <summary>The sacrificial table the discs raise, the discs' spot, and the stone set on the magma table, as the close-ups change them.</summary>
    public Transform? m_SacrificeTableTrans;
    public Image? m_DiscTrigger;
    public Image? m_StoneImage;

    [System.NonSerialized] public bool m_OpenDoor;

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1008");
        RoomSteps.Interstitial(this);
    }

    [Bindable]
    public void Btn_DoorClick()
    {
        if (!m_OpenDoor)
        {
            RoomSteps.Open(m_PopDoor);
            return;
        }
        RoomSteps.GoNext();
        // The mission dictionary outlives the room: the flag is saved after the switch.
        RoomSteps.Save("6007");
    }
}
