using Engine;

namespace ZFQ7;

/// <summary>The second bedroom's door: the card, then the code of <see cref="ME9DoorLock"/>.</summary>
public class ME9Door : RoomDoor<Mission9>
{
    public const string Card = "Card", Swiped = "9_1007";

    protected override string ClosedText => "T1007";

    [Bindable]
    public void Btn_FlashCard() => Swipe(Card, Swiped, -1, null);

    public override void Success()
    {
        if (m_mission == null) return;
        m_mission.m_isOpenDoor = true;
        m_mission.m_DoorOpenImage.ShowImage();
    }
}
