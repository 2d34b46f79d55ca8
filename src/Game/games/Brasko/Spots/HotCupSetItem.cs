using Engine;

namespace Game02;

/// <summary>The hot cup: the pouring picture fades in, stays half a second and fades out.</summary>
public class HotCupSetItem : AnimatedItemSpot
{
    public const float FadeSeconds = 1f, HoldSeconds = 0.5f;

    public Image? m_pourImage;

    private protected override Sequence Animate(Sequence steps) =>
        steps.Then(Fade(m_pourImage, 1f, FadeSeconds)).Wait(HoldSeconds).Then(Fade(m_pourImage, 0f, FadeSeconds));
}
