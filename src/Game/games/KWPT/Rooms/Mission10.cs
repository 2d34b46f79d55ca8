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

    /// <summary>Set by the door lock once solved.</summary>
    [System.NonSerialized] public bool m_OpenDoor;

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1013");
        RoomSteps.Interstitial(this);
    }

    [Bindable]
    public void Btn_OpenDoor()
    {
        if (m_OpenDoor) RoomSteps.Open(m_PanelEnd);
        else RoomSteps.Open(m_PopDoorLock);
    }
}
