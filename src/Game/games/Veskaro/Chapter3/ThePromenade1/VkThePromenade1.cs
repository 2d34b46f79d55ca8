using Engine;

namespace Veskaro;

/// <summary>The promenade (scene 26), the second role's first scene: its far light swings from every set-up on.</summary>
public class VkThePromenade1 : MissionBase
{
    public Image? m_farLightImage;

    /// <summary>The running swing.</summary>
    [NonSerialized] public Sequence? seq;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        FarLightAction();
    }

    /// <summary>The far light's swing, restarted: never two at once.</summary>
    public void FarLightAction() => seq = FarLightSwing.Restart(seq, m_farLightImage);
}
