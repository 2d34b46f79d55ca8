using Engine;

namespace tolvann;

/// <summary>A pointer that bobs from where it stands to <see cref="m_MovePos"/> and back, 0.5 s a leg, from its creation; paused while disabled.</summary>
public class CursorMove : Behaviour
{
    /// <summary>The far point of the bob, in anchored coordinates.</summary>
    public Vector2 m_MovePos;

    [NonSerialized] public Transform? m_Trans;

    protected override void Awake()
    {
        m_Trans = Transform;
        CursorBob.Start(m_Trans, new CursorBob.Pose(m_MovePos - m_Trans.AnchoredPosition));
    }

    protected override void OnEnable()
    {
        if (m_Trans != null) m_Trans.PlayTweens();
    }

    protected override void OnDisable()
    {
        if (m_Trans != null) m_Trans.PauseTweens();
    }
}
