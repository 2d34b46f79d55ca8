using Engine;

namespace Game02;

/// <summary>A pointing arrow bobbing towards what the player should tap (15 units, turned 45° except Down); it pauses while its object is off.</summary>
public class ComponentCursorMove : Behaviour
{
    public enum CursorDirection { Down, Up, Left, Right, DownLeft, DownRight, UpLeft, UpRight }

    public CursorDirection m_Direction;

    /// <summary>The arrow's own rectangle, taken at creation.</summary>
    [NonSerialized] public Transform? m_Trans;

    /// <summary>The arrow's own image, taken at creation; it takes its native size.</summary>
    [NonSerialized] public Image? m_image;

    private Tween? _bob;

    protected override void Start()
    {
        m_Trans = Transform;
        m_image = GetComponent<Image>();
        if (m_image != null) m_image.SetNativeSize();
        _bob = CursorBob.Start(m_Trans, CursorBob.Game02((int)m_Direction));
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
