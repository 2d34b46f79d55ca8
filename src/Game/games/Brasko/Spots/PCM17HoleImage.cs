using Engine;

namespace Game02;

/// <summary>The string let down the hole: it fades in, sinks to local y −10, a second's wait; after the result the dagger it hooked is given.</summary>
public class PCM17HoleImage : AnimatedItemSpot
{
    public const string Dagger = "PC_M17Dagger";
    public const float FadeSeconds = 1f, SinkY = -10f, SinkSeconds = 1f, HoldSeconds = 1f;

    public Image? m_holeImage;

    private protected override Sequence Animate(Sequence steps)
    {
        steps.Then(Fade(m_holeImage, 1f, FadeSeconds));
        if (m_holeImage != null) steps.Then(m_holeImage.Transform.LocalMoveYTo(SinkY, SinkSeconds));
        return steps.Wait(HoldSeconds);
    }

    /// <summary>The base result (which may close the pop-up), then the dagger, whatever the result closed.</summary>
    private protected override void Finish()
    {
        base.Finish();
        if (IsAlive) SpotServices.Services.GiveAll([Dagger]);
    }
}
