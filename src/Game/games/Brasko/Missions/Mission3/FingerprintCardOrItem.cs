using Engine;

namespace Game02;

/// <summary>
/// The reader's fingerprint pad: the tape with the print is pressed on (its picture fades in,
/// stays and fades out), the reader beeps, the flag is saved; then the card slot takes taps, or,
/// with the card already swiped, the door opens and the close-up closes.
/// </summary>
public class FingerprintCardOrItem : AnimatedItemSpot
{
    public const string PrintFlag = "PCM3SetM3FingerprintImage";
    public const float FadeSeconds = 0.5f, HoldSeconds = 0.5f;

    public Image? m_fingerprintPackagingImage;
    public Image? m_doorImage;
    public Image? m_cardButton;

    public override void Init()
    {
        base.Init();
        if (m_Value == 1) DoorCards.After(SwipingCardGetOrSetItem.DoorFlag, m_cardButton, m_doorImage, fade: false, close: false);
    }

    private protected override Sequence Animate(Sequence steps) =>
        steps.Then(Fade(m_fingerprintPackagingImage, 1f, FadeSeconds)).Wait(HoldSeconds).Then(Fade(m_fingerprintPackagingImage, 0f, FadeSeconds));

    private protected override void Finish()
    {
        if (!IsAlive) return;
        CopyServices.Shared.PlayEffect(SoundName.entranceGuard);
        base.Finish();
        DoorCards.After(SwipingCardGetOrSetItem.DoorFlag, m_cardButton, m_doorImage, fade: true, close: true);
    }
}
