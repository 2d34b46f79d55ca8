using Engine;

namespace Game02;

/// <summary>The chicken fed with the corn: the maize picture fades in, stays a second and fades out.</summary>
public class Use_PC_M15Corn : AnimatedItemSpot
{
    public const float FadeSeconds = 1f, HoldSeconds = 1f;

    public Image? m_maizeImage;

    private protected override Sequence Animate(Sequence steps) =>
        steps.Then(Fade(m_maizeImage, 1f, FadeSeconds)).Wait(HoldSeconds).Then(Fade(m_maizeImage, 0f, FadeSeconds));
}
