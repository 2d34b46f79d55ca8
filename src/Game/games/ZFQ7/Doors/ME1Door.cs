using Engine;

namespace ZFQ7;

/// <summary>The bedroom's door: the card alone opens it (the template has no code); the handle then shows the room's open door.</summary>
public class ME1Door : RoomDoor<Mission1>
{
    public const string Card = "Card", Closed = "T1001";

    protected override string ClosedText => Closed;

    [Bindable]
    public void Btn_FlashCard() => Swipe(Card, null, 4, Closed);

    public override void Success()
    {
        if (m_mission == null) return;
        m_mission.m_IsOpenDoor = true;
        m_mission.m_DoorImage.ShowImage();
    }
}
