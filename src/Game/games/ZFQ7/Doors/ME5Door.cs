using Engine;

namespace ZFQ7;

/// <summary>The study's door, a keypad itself: the code closes it and shows the room's open door.</summary>
public class ME5Door : PMBase
{
    [NonSerialized] private Mission5? m_mission;

    public override void Init(object? o) => m_mission = o as Mission5;

    public override void Success()
    {
        var root = CopyServices.Shared.Root;
        if (GameObject.ActiveInHierarchy && root != null) root.CloseME();
        if (m_mission == null) return;
        m_mission.m_IsOpenDoor = true;
        m_mission.m_DoorOpenImage.ShowImage();
    }
}
