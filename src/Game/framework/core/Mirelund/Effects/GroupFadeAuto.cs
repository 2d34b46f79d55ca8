using Engine;

namespace Mirelund;

/// <summary>The <see cref="FadeAuto"/> of the canvas group on <see cref="FadeAuto.m_Image"/>'s object: the group pulses instead of the picture.</summary>
public sealed class GroupFadeAuto : FadeAuto
{
    private protected override Tween? FadeUp(Image image)
    {
        var group = Group;
        return group == null ? null : group.FadeTo(1f, m_times);
    }

    private protected override EngineObject? Faded => Group;

    private CanvasGroup? Group => m_Image == null ? null : m_Image.GetComponent<CanvasGroup>();
}
