namespace ZFQ7;

/// <summary>The kitchen's door: no card, only the code of <see cref="ME3DoorLock"/> (its lock takes taps from the start).</summary>
public class ME3Door : RoomDoor<Mission3>
{
    protected override string ClosedText => "T1005";

    public override void Success()
    {
        if (m_mission == null) return;
        m_mission.m_IsOpenDoor = true;
        m_mission.m_DoorImage.ShowImage();
    }
}
