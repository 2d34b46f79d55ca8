using Engine;

namespace ZFQ7;

/// <summary>The box from the sandbag, from the bag: the dumbbell knocks its lid off; the card inside taken, the box leaves the bag.</summary>
public class ME8SandBagBox : MissionExtendsBase
{
    public const string Dumbbell = "Dumbbell";

    public Image? m_LidImage, m_CardImage;

    /// <summary>The card's picture in the bag's big view.</summary>
    public Sprite? m_CardSpriteBig;

    [NonSerialized] private Mission8? m_mission;

    public override void Init(object? o) => m_mission = o as Mission8;

    [Bindable]
    public void Btn_OpenBox()
    {
        if (!ZfqItems.Use(m_mission, Dumbbell)) return;
        m_LidImage.HideImage(false);
        if (m_CardImage != null) m_CardImage.RaycastTarget = true;
    }

    [Bindable]
    public void Btn_GetCard()
    {
        var fade = ZfqItems.Take(m_mission, m_CardImage, "Card", ItemType.Tip, "8_1008", 4, m_CardSpriteBig);
        void Emptied()
        {
            if (m_mission != null) RemoveFromBag(m_mission);
        }
        if (fade is null) Emptied();
        else fade.WhenDone(Emptied);
    }
}
