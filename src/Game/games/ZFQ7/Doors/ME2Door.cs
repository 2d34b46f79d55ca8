using Engine;

namespace ZFQ7;

/// <summary>The living room's door: the card, then the code of <see cref="ME2DoorLock"/>; the handle then shows the room's open door.</summary>
public class ME2Door : DoorBase
{
    public const string Card = "Card", Closed = "T1007", Swiped = "2_1010";

    [NonSerialized] private Mission2? m_misison;

    public override void Init(object? o) => m_misison = o as Mission2;

    [Bindable]
    public void Btn_FlashCard()
    {
        if (!Used(m_misison, Card))
        {
            ShowTop(Closed);
            return;
        }
        SuccessFlashCard();
        SetOperData(Swiped);
    }

    public override void Success()
    {
        if (m_misison == null) return;
        m_misison.m_isOpenDoor = true;
        m_misison.m_DoorImage.ShowImage();
    }

    public override void ShowDoorCloseTip() => ShowTop(Closed);
}
