using Engine;

namespace ZFQ7;

/// <summary>
/// The second bedroom's bed lamp: the wet paper laid on it dries in 2 s (chat "23"), after which
/// a tap gives its right half; a card lies by the lamp.
/// </summary>
public class ME9BedLamp : MissionExtendsBase
{
    public const string WetPaper = "WetPaper", NotDry = "T1021";

    public Image? m_PaperImage, m_PaperTrigger, m_CardImage;

    /// <summary>The dried paper as it lies on the lamp, and as the bag shows it.</summary>
    public Sprite? m_PaperSprite, m_PaperBagSprite;

    [NonSerialized] private bool m_IsSetPaper;
    [NonSerialized] private Mission9? m_mission;

    public override void Init(object? o) => m_mission = o as Mission9;

    [Bindable]
    public void Btn_SetPaper()
    {
        if (m_IsSetPaper)
        {
            var bag = m_mission != null ? m_mission.m_Bag : null;
            if (bag != null) bag.GetItem(new ItemInfo("PaperR", m_PaperBagSprite, ItemType.Combi, null));
            m_PaperImage.HideImage();
            if (m_PaperTrigger != null) m_PaperTrigger.RaycastTarget = false;
            SetOperData("9_1004");
            ZfqItems.MarkStep(1);
            return;
        }
        if (!ZfqItems.Use(m_mission, WetPaper))
        {
            CopyServices.Shared.ShowTop(NotDry);
            return;
        }
        var paper = m_PaperImage;
        if (paper == null) return;
        var drying = Tweens.Sequence()
            .Then(UiFade.To(paper, 1f)!)
            .Then(UiFade.To(paper, 0.5f, 0.5f)!)
            .ThenCall(() => paper.Sprite = m_PaperSprite)
            .Then(UiFade.To(paper, 1f, 0.5f)!);
        drying.WhenDone(() =>
        {
            m_IsSetPaper = true;
            if (m_mission != null) ZfqItems.Chat(m_mission, "23");
        });
    }

    [Bindable] public void Btn_GetCard() => ZfqItems.Take(m_mission, m_CardImage, "Card", ItemType.Normal, "9_1003", 3);
}
