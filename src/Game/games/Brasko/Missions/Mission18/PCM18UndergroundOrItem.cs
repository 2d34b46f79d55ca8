/*
 * Appends the hammer's fades and swings to the sequence passed to Animate, with Turn supplying
 * each rotation.
 */
using Engine;

namespace Game02;

/// <summary>The hollow floor: the hammer fades in, strikes twice (to -30° and back), then fades out.</summary>
public class PCM18UndergroundOrItem : AnimatedItemSpot
{
    public const float FadeSeconds = 1f, RaiseSeconds = 0.2f, StrikeSeconds = 0.3f, StrikeAngle = -30f;

    public Image? m_hammerImage;

    private protected override Sequence Animate(Sequence steps)
    {
        steps.Then(Fade(m_hammerImage, 1f, FadeSeconds));
        // Each pass lasts 0.2 + 0.3 = 0.5 s and ends at 0°, where the next begins.
        for (int strike = 0; strike < 2; strike++) steps.Then(Turn(StrikeAngle, RaiseSeconds)).Then(Turn(0f, StrikeSeconds));
        return steps.Then(Fade(m_hammerImage, 0f, FadeSeconds));
    }

    /// <summary>
    /// Without a picture, an empty call given the same seconds keeps the chain supplied with a
    /// tween.
    /// </summary>
    private Tween Turn(float degrees, float seconds) => m_hammerImage == null
        ? Tweens.Call(seconds, () => { })
        : m_hammerImage.Transform.LocalRotateTo(new Vector3(0, 0, degrees), seconds);
}
