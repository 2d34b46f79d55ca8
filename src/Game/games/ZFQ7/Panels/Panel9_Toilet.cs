/*
 * Counts down in Update to mirror the water picture, while two separate taps lift the cover
 * picture in and then take the paper.
 */
using Engine;

namespace ZFQ7;

/// <summary>The second bedroom's toilet: its water flickers while the panel shows; opened, the wet paper floats in it.</summary>
public class Panel9_Toilet : PanelBase
{
    public const float FlipSeconds = 0.01f;

    public Image? m_WaterImage, m_CoverImage, m_WetPaperImage;

    [NonSerialized] private float m_flipWait;

    protected override void OnEnable() => m_flipWait = FlipSeconds;

    protected override void Update()
    {
        if (m_WaterImage == null) return;
        m_flipWait -= Time.DeltaTime;
        if (m_flipWait > 0) return;
        // Adding the interval rather than resetting it carries the overshoot on: a 0.016 s frame
        // takes the wait from 0.01 to -0.006, then to 0.004. One frame flips at most once.
        m_flipWait += FlipSeconds;
        var scale = m_WaterImage.Transform.LocalScale;
        m_WaterImage.Transform.LocalScale = new Vector3(-scale.x, scale.y, scale.z);
    }

    [Bindable]
    public void Btn_OpenToilet()
    {
        m_CoverImage.ShowImage(false);
        m_WetPaperImage.ShowImage(true);
    }

    [Bindable]
    public void Btn_GetWetPaper()
    {
        ZfqItems.Take(m_Mission, m_WetPaperImage, "WetPaper", ItemType.Normal, "9_1001", 0);
        if (m_Mission != null) ZfqItems.Chat(m_Mission, "22");
    }
}
