using Engine;

namespace Game02;

/// <summary>The handle put in its hole: it turns to −30° in a second before the result.</summary>
public class PCM17HandleSetItem : AnimatedItemSpot
{
    public const float TurnAngle = -30f, TurnSeconds = 1f;

    public Image? m_holeImage;

    private protected override Sequence Animate(Sequence steps) =>
        m_holeImage == null ? steps : steps.Then(m_holeImage.Transform.LocalRotateTo(new Vector3(0f, 0f, TurnAngle), TurnSeconds));
}
