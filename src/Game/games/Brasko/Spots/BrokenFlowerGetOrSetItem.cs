using Engine;

namespace Game02;

/// <summary>The flower pot: it rises to local y 0, falls to −140, breaks with its sound as the broken pot and the key fade in, then a second's wait.</summary>
public class BrokenFlowerGetOrSetItem : AnimatedItemSpot
{
    public const float LegSeconds = 0.4f, BreakSeconds = 0.5f, AfterSound = 1f, FallY = -140f;

    public Image? m_flowerImage, m_keyImage, m_brokenFlowerImage;

    private protected override Sequence Animate(Sequence steps)
    {
        if (m_flowerImage != null)
            steps.Then(m_flowerImage.Transform.LocalMoveYTo(0f, LegSeconds)).Then(m_flowerImage.Transform.LocalMoveYTo(FallY, LegSeconds));
        steps.ThenCall(() => SpotServices.Services.PlaySound((int)SoundName.flowerpotBroken));
        steps.Then(Fade(m_flowerImage, 0f, BreakSeconds)).With(Fade(m_brokenFlowerImage, 1f, BreakSeconds)).With(Fade(m_keyImage, 1f, BreakSeconds));
        // The wait counts from the sound, so it covers the break's fades.
        return steps.Wait(AfterSound - BreakSeconds);
    }
}
