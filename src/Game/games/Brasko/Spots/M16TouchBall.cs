using Engine;

namespace Game02;

/// <summary>The billiard spot: the cue arm shows at once and the table plays its clip "M16BallAnim"; three seconds on, the result shows while the arm fades out.</summary>
public class M16TouchBall : AnimatedItemSpot
{
    public const string Clip = "M16BallAnim";
    public const float ResultAfter = 3f, ArmFade = 1f;

    /// <summary>The player of the table's clip.</summary>
    public AnimationPlayer? m_ballAnim;

    public Image? m_ballArmImage;

    private protected override Sequence Animate(Sequence steps)
    {
        if (m_ballArmImage != null)
        {
            m_ballArmImage.GameObject.SetActive(true);
            UiFade.Set(m_ballArmImage, 1f);
        }
        if (m_ballAnim != null) m_ballAnim.Play(Clip);
        return steps.Wait(ResultAfter).ThenCall(() => UiFade.To(m_ballArmImage, 0f, ArmFade));
    }
}
