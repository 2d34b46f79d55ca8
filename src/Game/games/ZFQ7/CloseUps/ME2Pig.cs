/*
 * Swaps the piggy bank for a card when the hammer is used, then gives the card to the living room.
 * The owner passed to Init is the wardrobe, so the room is reached through it.
 */
using Engine;

namespace ZFQ7;

/// <summary>The piggy bank of the living room's wardrobe: the hammer breaks it on a card.</summary>
public class ME2Pig : MissionExtendsBase
{
    public const string Hammer = "Hammer";

    public Image? m_PigImage, m_CardImage;

    [NonSerialized] private ME2Wardrobe? m_wardrobe;

    private Mission2? Room => m_wardrobe != null ? m_wardrobe.m_mission : null;

    public override void Init(object? o) => m_wardrobe = o as ME2Wardrobe;

    [Bindable]
    public void Btn_BrokenPig()
    {
        // Without the hammer the tap ends silently, with no tip text.
        if (!ZfqItems.Use(Room, Hammer)) return;
        m_CardImage.ShowImage(true);
        m_PigImage.HideImage(false);
        // The wardrobe behind has its own pig picture, which must vanish too.
        if (m_wardrobe != null) m_wardrobe.m_PigImage.HideImage();
    }

    [Bindable]
    public void Btn_GetCard() => ZfqItems.Take(Room, m_CardImage, "Card", ItemType.Normal, "2_1009", 3);
}
