/*
 * Handles the draggable pegs and the stretched rope pictures of the rope puzzle. The lock's
 * CloseInit calls Init on each peg; until then its drags are ignored. The lock moves the peg and
 * tests crossings, while each rope independently reads its two end pegs' positions every frame, so
 * neither class calls the other.
 */
using Engine;

namespace Mirelund;

/// <summary>A peg of the ropes: it passes its drags to the lock while it may move, within its box.</summary>
public class M2RopeItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [NonSerialized] public int m_Index;
    [NonSerialized] public M2RopeLock? m_Lock;
    public bool m_IsMove = true;
    public Vector2 m_MinPos = new(-240, -200);
    public Vector2 m_MaxPos = new(240, 200);

    [NonSerialized] private bool _dragging;

    public void Init(M2RopeLock Lock, int index) => (m_Lock, m_Index) = (Lock, index);

    public int GetIndex() => m_Index;

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Decided once per drag: a drag refused here stays refused until the next begin, and
        // OnDrag and OnEndDrag rely on this flag for a non-null lock.
        _dragging = m_IsMove && m_Lock != null && m_Lock.MayDrag;
        if (_dragging) m_Lock!.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_dragging) m_Lock!.DragMove(this, eventData.Position, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragging) return;
        _dragging = false;
        m_Lock!.DragEnd(this);
    }
}

/// <summary>A rope: its picture stretched every frame from its first peg to its second.</summary>
public class M2RopeDrawLine : Behaviour
{
    public const float Degrees = 57.29578f;

    public Transform? Point1, Point2;
    public SceneObject? Line;
    public float lineWidth = 15f;

    [NonSerialized] public Transform? m_LineRect;
    [NonSerialized] public Image? m_LineImage;

    [NonSerialized] private bool _enabledOnce;

    protected override void OnEnable()
    {
        // The latch is set only once Line exists, so a later enable retries the setup.
        if (_enabledOnce || Line == null) return;
        _enabledOnce = true;
        m_LineRect = Line.Transform;
        m_LineImage = Line.GetComponent<Image>();
        // With the pivot at the middle of the left edge, the picture starts at Point1 and both
        // width and rotation extend from there.
        m_LineRect.Pivot = new Vector2(0f, 0.5f);
        m_LineRect.LocalScale = Vector3.One;
        if (m_LineImage != null) m_LineImage.RaycastTarget = false;
        m_LineRect.SetParent(Transform, false);
        m_LineRect.SizeDelta = Vector2.Zero;
    }

    protected override void Update() => Draw();

    /// <summary>The picture from <see cref="Point1"/> to <see cref="Point2"/>, <see cref="lineWidth"/> wide.</summary>
    public void Draw()
    {
        if (m_LineRect == null || Point1 == null || Point2 == null) return;
        var a = Point1.AnchoredPosition;
        var d = Point2.AnchoredPosition - a;
        m_LineRect.AnchoredPosition = a;
        m_LineRect.SizeDelta = new Vector2(MathF.Sqrt(d.x * d.x + d.y * d.y), lineWidth);
        // For d = (30, 40) the width is 50 and the angle about 53.13 degrees; coinciding pegs give
        // width 0 and angle 0.
        m_LineRect.LocalRotationZ = MathF.Atan2(d.y, d.x) * Degrees;
    }
}
