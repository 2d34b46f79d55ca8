using Engine;

namespace Veskaro;

/// <summary>The rudder's close-up: opening plays the rocker's arrows.</summary>
public class VkA31Rudder : BagPopBase
{
    public Animator? m_anim;

    public override void Open()
    {
        base.Open();
        if (m_anim != null) m_anim.Play(VkKeys.Chapter7.RudderState, 0);
    }
}
