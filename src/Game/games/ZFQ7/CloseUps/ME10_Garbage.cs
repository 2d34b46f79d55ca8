using Engine;

namespace ZFQ7;

/// <summary>The bank counter's bin: a crumpled paper with the safe's code.</summary>
public class ME10_Garbage : MissionExtendsBase
{
    public Image? m_PaperImage;

    /// <summary>The paper's picture in the bag's big view.</summary>
    public Sprite? m_PaperSpriteBig;

    [NonSerialized] private Panel10_Counter? m_counter;

    public override void Init(object? o) => m_counter = o as Panel10_Counter;

    [Bindable]
    public void Btn_GetPaper() => ZfqItems.Take(m_counter != null ? m_counter.m_Mission : null, m_PaperImage, "Paper", ItemType.Tip, "10_1003", 2, m_PaperSpriteBig);
}
