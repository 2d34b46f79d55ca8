using Engine;

namespace Scrpts.Game01;

/// <summary>The yin and yang slots take taps only where their pictures are drawn (alpha 0.1 and over).</summary>
public class SetColor : Behaviour
{
    public const float Threshold = 0.1f;

    public Image? yin;
    public Image? yang;

    protected override void Start()
    {
        if (yin != null) yin.AlphaHitTestMinimumThreshold = Threshold;
        if (yang != null) yang.AlphaHitTestMinimumThreshold = Threshold;
    }
}
