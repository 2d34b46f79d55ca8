namespace Scrpts.Game01;

/// <summary>One step of an animation operation (see <see cref="AnimationStepInfo"/>): no picture or callback; a fade step takes the image on its transform's object to <see cref="m_Alpha"/>.</summary>
[Serializable]
public class AnimationInfo : AnimationStepInfo
{
    public AnimType m_AnimType;

    /// <summary>Target alpha of the fade step.</summary>
    public float m_Alpha = 1f;

    public override StepTimeline.Step ToStep() => new((int)m_AnimType, null, m_Trans, m_Value, m_Delay, m_Time, m_Vibrato, m_Alpha, null);
}
