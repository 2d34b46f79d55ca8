namespace Game02;

/// <summary>One step of an animation operation (see <see cref="PictureStepInfo"/>).</summary>
[Serializable]
public class AnimationInfo : PictureStepInfo
{
    public AnimType m_AnimType;

    private protected override int StepType => (int)m_AnimType;
}
