using Engine;

namespace ZFQ7;

/// <summary>The billboard room's door: the door card (step 2), then the code of <see cref="ME7DoorLock"/>.</summary>
public class ME7Door : RoomDoor<Mission7>
{
    public const string Card = "DoorCard", Swiped = "7_1004";

    protected override string ClosedText => "T1007";

    [Bindable]
    public void Btn_FlashCard() => Swipe(Card, Swiped, 2, null);

    public override void Success()
    {
        if (m_mission == null) return;
        m_mission.m_DoorOpenImage.ShowImage();
        m_mission.m_IsOpenDoor = true;
    }
}
