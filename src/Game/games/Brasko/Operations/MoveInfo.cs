using Engine;

namespace Game02;

/// <summary>One move of a <see cref="MoveItem"/>: the element, its target anchored position, its start from the move's start and its length.</summary>
[Serializable]
public sealed class MoveInfo
{
    public Transform? m_Trans;
    public Vector2 m_TargetPos;
    public float m_Delay;
    public float m_Time = 1f;
}
