using Engine;

namespace Scrpts.Game01;

/// <summary>A pointing arrow bobbing towards what the player should tap (10 units, never turned); it pauses while its object is off.</summary>
public class ComponentCursorMove : Behaviour
{
    public enum CursorDirection { Down, Up, Left, Right, LeftDown }

    public CursorDirection m_Direction;

    /// <summary>The arrow's own rectangle, taken at creation.</summary>
    [NonSerialized] public Transform? m_Trans;

    private Tween? _bob;

    protected override void Start()
    {
        m_Trans = Transform;
        _bob = CursorBob.Start(m_Trans, CursorBob.Quellin((int)m_Direction));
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
