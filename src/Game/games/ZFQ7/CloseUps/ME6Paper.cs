/*
 * A tap on the roll passes the taps from paper to key, whose own tap hands it to ZfqItems.Take.
 */
using Engine;

namespace ZFQ7;

/// <summary>The bathroom's paper roll: pulled down, it shows the key hidden behind it.</summary>
public class ME6Paper : MissionExtendsBase
{
    public const float PulledY = -88;

    public Image? m_PaperImage, m_KeyImage;

    [NonSerialized] private Mission6? m_mission;

    public override void Init(object? o) => m_mission = o as Mission6;

    [Bindable]
    public void Btn_PaperClick()
    {
        if (m_PaperImage != null)
        {
            m_PaperImage.RaycastTarget = false;
            m_PaperImage.Transform.AnchorMoveYTo(PulledY, 1f);
        }
        // Set as the 1 s slide starts, so the key takes taps while the paper still moves.
        if (m_KeyImage != null) m_KeyImage.RaycastTarget = true;
    }

    [Bindable] public void Btn_GetKey() => ZfqItems.Take(m_mission, m_KeyImage, "Key", ItemType.Normal, "6_1002", 0);
}
