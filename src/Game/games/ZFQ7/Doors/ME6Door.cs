using Engine;

namespace ZFQ7;

/// <summary>The bathroom's door: a key hole instead of a reader; the door key opens it and wakes the handle.</summary>
public class ME6Door : RoomDoor<Mission6>
{
    public const string DoorKey = "DoorKey";

    /// <summary>The key in its hole.</summary>
    public Image? m_InsertKeyImage;

    protected override string ClosedText => "T1015";

    [Bindable]
    public void Btn_InsertKey()
    {
        if (!ZfqItems.IsSelected(m_mission, DoorKey)) return;
        m_InsertKeyImage.ShowImage();
        Used(m_mission, DoorKey);
        if (m_HandleImage != null) m_HandleImage.RaycastTarget = true;
        isOpen = true;
    }

    public override void Success()
    {
        if (m_mission == null) return;
        m_mission.m_DoorImage.ShowImage();
        m_mission.m_IsOpenDoor = true;
    }
}
