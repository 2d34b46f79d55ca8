using Engine;

namespace Mirelund;

/// <summary>One leg of a <see cref="MoveAuto"/> route: its length, end point, the scale held during it, its two events, ease and the pause after it.</summary>
[Serializable]
public sealed class MoveInfo
{
    /// <summary>Seconds of the leg.</summary>
    public float m_Times;

    /// <summary>x and y: the anchored position the leg ends at.</summary>
    public Vector3 m_MovePoint;

    /// <summary>The object's local scale during the leg.</summary>
    public Vector3 m_ScaleVect = new(1f, 1f, 1f);

    public EventHook m_BeginCallEvent = new();
    public EventHook m_EndCallEvent = new();

    public Ease ease = Ease.Linear;

    /// <summary>Seconds of the pause after the leg.</summary>
    public float m_WaiteTimes;
}
