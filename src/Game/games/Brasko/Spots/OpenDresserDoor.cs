using Engine;

namespace Game02;

/// <summary>The dresser: its sliding sound at once while the door slides to local x −88 in 1.5 s.</summary>
public class OpenDresserDoor : AnimatedItemSpot
{
    public const float SlideSeconds = 1.5f, OpenX = -88f;

    public Image? m_doorImage;

    private protected override Sequence Animate(Sequence steps)
    {
        SpotServices.Services.PlaySound((int)SoundName.openCabinetSlide);
        return m_doorImage == null ? steps : steps.Then(m_doorImage.Transform.LocalMoveXTo(OpenX, SlideSeconds));
    }
}
