using Engine;

namespace KWPT;

/// <summary>Room 10, the last: its door lock, then the ending.</summary>
public class Mission10 : MissionBase
{
    public PanelBase? m_PanelEnd;
    public PopBase? m_PopDoorLock;

    /// <summary>The coffin's nail and the hung painting, as the close-ups change them.</summary>
    public Image? m_NailImage;
    public Image? m_PaintMask;

    /// <summary>The door's two parts, raised by the organ and the door lock; the door takes taps once the first is up.</summary>
    public Transform?[] m_DoorTrans = [];
    public Image? m_DoorTrigger;

    /// <summary>Where a raised door part goes.</summary>
    public const float DoorUp = 180f;

    /// <summary>Set by the door lock once solved.</summary>
    [System.NonSerialized] public bool m_OpenDoor;

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1013");
        RoomSteps.Interstitial(this);
    }

    /// <summary>Door part <paramref name="part"/> rises in 0.5 s.</summary>
    public void RaiseDoor(int part)
    {
        var rect = m_DoorTrans.ElementAtOrDefault(part);
        if (rect != null) rect.AnchorMoveYTo(DoorUp, 0.5f);
    }

    [Bindable]
    public void Btn_OpenDoor()
    {
        if (m_OpenDoor) RoomSteps.Open(m_PanelEnd);
        else RoomSteps.Open(m_PopDoorLock);
    }
}
