using Engine;

namespace Veskaro;

/// <summary>The far light's close-up: the light swings as the promenade's does, from the component's start.</summary>
public class VkPromenadeLight : BagPopBase
{
    public Image? m_farLightImage;

    [NonSerialized] private Sequence? _seq;

    protected override void Start() => FarLightAction();

    public void FarLightAction() => _seq = FarLightSwing.Restart(_seq, m_farLightImage);
}
