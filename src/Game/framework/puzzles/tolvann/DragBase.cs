using Engine;

namespace tolvann;

/// <summary>
/// A Tolvann UI element the player drags (see <see cref="MiddleDragBase"/>): set up once before
/// its first frame, not at creation; a drag starts from the anchored position and adds the
/// pointer's raw screen movement, unmapped and unscaled by the canvas, clamped to the limits, and
/// draws the element over its siblings.
/// </summary>
public class DragBase : MiddleDragBase
{
    /// <summary>Where the drag has moved the element so far (clamped).</summary>
    public Vector2 m_MovePos;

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

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        Transform.SetAsLastSibling();
    }

    protected override void Grab(PointerEventData eventData) => m_MovePos = Transform.AnchoredPosition;

    protected override Vector2 Follow(PointerEventData eventData) => m_MovePos = Clamp(m_MovePos + eventData.Delta);
}
