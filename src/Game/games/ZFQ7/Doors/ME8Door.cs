namespace ZFQ7;

/// <summary>The gym's door: no card, only the code of <see cref="ME8DoorLock"/>.</summary>
public class ME8Door : RoomDoor<Mission8>
{
    protected override string ClosedText => "T1005";

    public override void Success()
    {
        if (m_mission == null) return;
        m_mission.m_DoorImage.ShowImage();
        m_mission.m_IsOpenDoor = true;
    }
}
