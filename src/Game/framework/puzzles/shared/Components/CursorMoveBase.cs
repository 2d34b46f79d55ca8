using Engine;

/// <summary>
/// A copy's <c>ComponentCursorMove</c>, written once: a pointing arrow bobbing towards what the
/// player should tap (see <see cref="CursorBob"/>), started at creation and paused while its
/// object is off. A copy gives its direction names and its arrows' pose.
/// </summary>
public abstract class CursorMoveBase<TDirection> : Behaviour where TDirection : struct, Enum
{
    public TDirection m_Direction;

    /// <summary>The arrow's own rectangle, taken at creation.</summary>
    [NonSerialized] public Transform? m_Trans;

    private Tween? _bob;

    /// <summary>The copy's pose of the arrow for a direction.</summary>
    private protected abstract CursorBob.Pose Pose(int direction);

    protected override void Start()
    {
        m_Trans = Transform;
        _bob = CursorBob.Start(m_Trans, Pose(Convert.ToInt32(m_Direction, System.Globalization.CultureInfo.InvariantCulture)));
    }

    protected override void OnEnable()
    {
        if (_bob != null && m_Trans != null) m_Trans.PlayTweens();
    }

    protected override void OnDisable()
    {
        if (m_Trans != null) m_Trans.PauseTweens();
    }
}
