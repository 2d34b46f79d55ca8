using Engine;

/// <summary>
/// One step of an animation operation as a template sets it: its target transform, its value,
/// its start time on the timeline and its length (the copies' <c>AnimationInfo</c> add the type,
/// and the picture and callback where they have them).
/// </summary>
[Serializable]
public abstract class AnimationStepInfo
{
    /// <summary>Target of the move, rotation, jump, scale and size steps.</summary>
    public Transform? m_Trans;

    /// <summary>The step's target value.</summary>
    public Vector3 m_Value;

    /// <summary>Start time of the step on the timeline, in seconds.</summary>
    public float m_Delay;

    /// <summary>Duration of the step, in seconds.</summary>
    public float m_Time = 1f;

    /// <summary>Vibrato of the punch rotation.</summary>
    public int m_Vibrato = 10;

    /// <summary>Carried by the record; no step reads it.</summary>
    public int m_Randomness = 90;

    /// <summary>The step as the timeline takes it.</summary>
    public abstract StepTimeline.Step ToStep();
}

/// <summary>A step of the copies whose steps also fade, tint or fill a picture and raise a callback when they end.</summary>
[Serializable]
public abstract class PictureStepInfo : AnimationStepInfo
{
    /// <summary>Target of the fade, colour and fill steps.</summary>
    public Image? m_Image;

    /// <summary>Raised when the step ends.</summary>
    public EventTriggerCore? m_CallBack;

    private protected abstract int StepType { get; }

    public override StepTimeline.Step ToStep() => new(StepType, m_Image, m_Trans, m_Value, m_Delay, m_Time, m_Vibrato, 1f, m_CallBack);
}
