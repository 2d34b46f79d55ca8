using Engine;

namespace Game02;

/// <summary>The locked tin or larder: the lock fades out as the open lock fades in, over a second.</summary>
public class OpenLarderGetOrSetItem : AnimatedItemSpot
{
    public const float FadeSeconds = 1f;

    public Image? m_lockImage, m_openLockImage;

    private protected override Sequence Animate(Sequence steps) =>
        steps.Then(Fade(m_lockImage, 0f, FadeSeconds)).With(Fade(m_openLockImage, 1f, FadeSeconds));
}
