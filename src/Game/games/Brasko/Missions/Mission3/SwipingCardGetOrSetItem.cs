using Engine;

namespace Game02;

/// <summary>
/// The reader's card slot: the card fades in and slides down, the reader beeps and lights as the
/// card fades, a second later the flag is saved; then (on the door's own slot) the fingerprint pad
/// takes taps, or, with the print already on, the door opens and the close-up closes.
/// </summary>
public class SwipingCardGetOrSetItem : AnimatedItemSpot
{
    public const string DoorFlag = "PCM3OpenM3Door";
    public const float CardFade = 1f, SlideSeconds = 0.5f, LightSeconds = 1f, AfterLight = 1f;

    public Image? m_cardImage;
    public Image? m_entranceGuardOnImage;

    /// <summary>The local y the card slides to.</summary>
    public float m_cardMoveY = -175f;

    public Image? m_doorImage;
    public Image? m_fingerprintButton;

    private bool IsDoorSlot => m_doorImage != null && m_OperationName == DoorFlag;

    public override void Init()
    {
        base.Init();
        if (m_Value == 1 && IsDoorSlot) DoorCards.After(FingerprintCardOrItem.PrintFlag, m_fingerprintButton, m_doorImage, fade: false, close: false);
    }

    private protected override Sequence Animate(Sequence steps)
    {
        steps = steps.Then(Fade(m_cardImage, 1f, CardFade));
        if (m_cardImage != null) steps = steps.With(m_cardImage.Transform.LocalMoveYTo(m_cardMoveY, SlideSeconds));
        return steps.ThenCall(() =>
            {
                CopyServices.Shared.PlayEffect(SoundName.entranceGuard);
            })
            .Then(Fade(m_cardImage, 0f, LightSeconds)).With(Fade(m_entranceGuardOnImage, 1f, LightSeconds))
            .Wait(AfterLight);
    }

    private protected override void Finish()
    {
        if (!IsAlive) return;
        base.Finish();
        if (IsDoorSlot) DoorCards.After(FingerprintCardOrItem.PrintFlag, m_fingerprintButton, m_doorImage, fade: true, close: true);
    }
}
