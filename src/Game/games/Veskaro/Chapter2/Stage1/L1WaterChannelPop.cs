namespace Veskaro;

/// <summary>Stage 1's water channel close-up: the drip sounds half a second after it opens.</summary>
public class L1WaterChannelPop : PopBase
{
    public const float DripDelay = 0.5f;

    public override void Open()
    {
        base.Open();
        DelayStart(DripDelay, () => CopyServices.Shared.PlayEffect(SoundName.drip_water));
    }
}
