using Engine;

namespace Game02;

/// <summary>The stick in the monitor: the stick, then the loading screen fade in, a second's wait, then the screen.</summary>
public class M17UButton : AnimatedItemSpot
{
    public const float FadeSeconds = 1f, LoadingSeconds = 1f;

    public Image? m_uImage, m_screenLoading, m_screenImage;

    private protected override Sequence Animate(Sequence steps) =>
        steps.Then(Fade(m_uImage, 1f, FadeSeconds)).Then(Fade(m_screenLoading, 1f, FadeSeconds)).Wait(LoadingSeconds).Then(Fade(m_screenImage, 1f, FadeSeconds));
}
