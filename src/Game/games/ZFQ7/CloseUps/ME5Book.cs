using Engine;

namespace ZFQ7;

/// <summary>The study's book: the card with holes laid on it shows which words to read.</summary>
public class ME5Book : MissionExtendsBase
{
    public const string BookMask = "BookMask";

    public Image? m_MaskImage;

    [NonSerialized] public bool m_isSetMask;

    [NonSerialized] private Mission5? m_mission;

    public override void Init(object? o) => m_mission = o as Mission5;

    [Bindable]
    public void Btn_SetMask()
    {
        if (!ZfqItems.Use(m_mission, BookMask)) return;
        m_MaskImage.ShowImage(true);
        m_isSetMask = true;
        SetOperData("5_1007");
    }
}
