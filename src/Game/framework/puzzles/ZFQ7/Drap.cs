using Engine;

namespace ZFQ7;

/// <summary>
/// A picture dragged inside its parent: set up when first enabled, it keeps the offset between its
/// place and the press point (in the parent's space) and follows the finger only while the point
/// maps into the parent, x and y clamped to <see cref="MiddleDragBase.m_Min"/>..<see cref="MiddleDragBase.m_Max"/>.
/// </summary>
public class Drap : MiddleDragBase
{
    public override Canvas? RootCanvas
    {
        get
        {
            var root = CopyServices.Shared.Root;
            return root == null ? null : root.m_Canvas;
        }
    }

    protected override void Awake() { }

    protected override void OnEnable()
    {
        if (!m_Init) Init();
    }

    protected override void Grab(PointerEventData eventData)
    {
        Map(eventData.PressPosition, out var press);
        m_Offset = Transform.AnchoredPosition - press;
    }

    protected override Vector2 Follow(PointerEventData eventData) => Map(eventData.Position, out var local) ? local + m_Offset : Transform.AnchoredPosition;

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
