using Engine;

namespace KWPT;

/// <summary>
/// A KWPT UI element the player drags (see <see cref="MiddleDragBase"/>): set up once before its
/// first frame; its limits start at (0, 0), so it stays put until a template or a subclass sets
/// them. A drag grabs at the press position (where the finger went down); the grab offset is
/// added only while the pointer maps into the parent, else the element goes to the clamped (0, 0).
/// </summary>
public class DragBase : MiddleDragBase
{
    public DragBase()
    {
        m_Max = Vector2.Zero;
        m_Min = Vector2.Zero;
    }

    public override Canvas? RootCanvas
    {
        get
        {
            var root = CopyServices.Shared.Root;
            return root == null ? null : root.m_Canvas;
        }
    }

    protected override void Awake() { }

    protected override void Start()
    {
        if (!m_Init) Init();
    }

    protected override void Grab(PointerEventData eventData)
    {
        Map(eventData.PressPosition, out var press);
        m_Offset = Transform.AnchoredPosition - press;
    }

    protected override Vector2 Follow(PointerEventData eventData) => Map(eventData.Position, out var local) ? local + m_Offset : Vector2.Zero;

    private bool Map(Vector2 screenPoint, out Vector2 local)
    {
        var parent = m_parent != null ? m_parent : Transform.Parent;
        if (parent == null)
        {
            local = screenPoint;
            return true;
        }
        return RectUtility.ScreenPointToLocalPointInRectangle(parent, screenPoint, m_camera, out local);
    }
}
