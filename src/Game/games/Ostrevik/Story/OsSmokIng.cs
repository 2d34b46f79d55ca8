using Engine;

namespace Ostrevik;

/// <summary>
/// A smouldering spot: an endless 9 s loop in which the spark fades in over 1 s, stays 1 s and fades
/// out over 1 s, the smoke fades in, plays 1 s later, and 5 s pass before the next spark. The loop
/// starts afresh whenever the spot is enabled and stops when it is disabled.
/// </summary>
public class OsSmokIng : Behaviour
{
    public const float SparkFade = 1f, SparkHold = 1f, SmokeDelay = 1f, Pause = 5f;

    /// <summary>One pass of the loop.</summary>
    public const float Period = SparkFade + SparkHold + SparkFade + SmokeDelay + Pause;

    public Image? m_sparkImage;

    /// <summary>The smoke's frame-by-frame player.</summary>
    public PlayFrameBySprites? m_smokingImage;

    /// <summary>The running loop; null while the spot is disabled.</summary>
    public Sequence? m_sequence { get; private set; }

    protected override void OnEnable()
    {
        m_sequence?.Kill();
        var sequence = Tweens.Sequence();
        const float sparkOut = SparkFade + SparkHold, smokeIn = sparkOut + SparkFade;
        sequence.CallAt(0f, () => UiFade.To(m_sparkImage, 1f, SparkFade))
            .CallAt(sparkOut, () => UiFade.To(m_sparkImage, 0f, SparkFade))
            .CallAt(smokeIn, () =>
            {
                if (m_smokingImage != null) m_smokingImage.Show();
            })
            .CallAt(smokeIn + SmokeDelay, () =>
            {
                if (m_smokingImage != null) m_smokingImage.Play();
            })
            .Wait(Pause)
            .Looped(Tween.Endless);
        m_sequence = sequence;
    }

    protected override void OnDisable()
    {
        m_sequence?.Kill();
        m_sequence = null;
    }
}
