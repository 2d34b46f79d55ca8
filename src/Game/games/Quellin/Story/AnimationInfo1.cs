namespace Scrpts.Game01;

/// <summary>One step of an <see cref="OperationAnim"/>: a move, punch, turn or fade of <c>m_Trans</c>.</summary>
[Serializable]
public class AnimationInfo1 : AnimationStepInfo
{
    public AnimType1 m_AnimType1;

    /// <summary>Target alpha of the fade step.</summary>
    public float m_Alpha = 1f;

    public override StepTimeline.Step ToStep() => new((int)m_AnimType1, null, m_Trans, m_Value, m_Delay, m_Time, m_Vibrato, m_Alpha, null);
}
