using Engine;

/// <summary>
/// The drag base of the middle copies: a UI element the player drags with one finger inside its
/// parent. A drag maps the pointer into the parent's space through the root canvas's camera, adds
/// the grab offset taken when the drag began, clamps x then y to [<see cref="m_Min"/>,
/// <see cref="m_Max"/>] (a value below the lower limit becomes it, else one above the upper limit
/// becomes that) and moves the element on the axes it follows. A puzzle's piece adds its steps
/// through its <see cref="Role"/>, each run after the base's own. Set-up runs at creation unless
/// <see cref="m_Init"/> is already true.
/// <para>
/// The pointer-to-position step (<see cref="Grab"/>, <see cref="Follow"/>) is replaceable, for the
/// drag forms that add raw pointer deltas or grab at the press position.
/// </para>
/// </summary>
public abstract class MiddleDragBase : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Limits that never bite unless a template or a piece sets them.</summary>
    public const float NoLimit = 9999;

    /// <summary>Upper limit of the anchored position.</summary>
    public Vector2 m_Max = new(NoLimit, NoLimit);

    /// <summary>Lower limit of the anchored position.</summary>
    public Vector2 m_Min = new(-NoLimit, -NoLimit);

    /// <summary>The last position a drag step computed, after clamping.</summary>
    public Vector2 m_NowPos;

    /// <summary>The anchored position minus the grab point, taken when a drag begins.</summary>
    public Vector2 m_Offset;

    /// <summary>Set-up done.</summary>
    public bool m_Init;

    /// <summary>The element's own rectangle; set by <see cref="Init"/>.</summary>
    public Transform? m_trans { get; set; }

    /// <summary>The parent's rectangle; set by <see cref="Init"/>.</summary>
    public Transform? m_parent { get; set; }

    /// <summary>The root canvas's camera that maps screen points (none for an overlay canvas).</summary>
    public Camera? m_camera { get; set; }

    /// <summary>The sub-game's root canvas, whose camera and scale the drags and drop zones use.</summary>
    public abstract Canvas? RootCanvas { get; }

    /// <summary>The piece role whose steps follow the base's; none for a plain draggable element.</summary>
    protected virtual DragRole? Role => null;

    /// <summary>Whether the element follows the finger horizontally and vertically.</summary>
    protected virtual bool MovesX => true;
    protected virtual bool MovesY => true;

    protected override void Awake()
    {
        if (!m_Init) Init();
    }

    /// <summary>Set-up: own and parent rectangle, the canvas's camera; then the role's set-up.</summary>
    public virtual void Init()
    {
        m_trans = Transform;
        m_parent = Transform.Parent;
        var canvas = RootCanvas;
        m_camera = canvas == null ? null : canvas.EventCamera;
        m_Init = true;
        Role?.Init(this);
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        Grab(eventData);
        Role?.BeginDrag(this);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        var wanted = Follow(eventData);
        m_NowPos = Clamp(wanted);
        Apply();
        Role?.Drag(this);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => Role?.EndDrag(this);

    /// <summary>Begin step: the grab offset from the pointer's current point (the mapping's success is not looked at).</summary>
    protected virtual void Grab(PointerEventData eventData) => m_Offset = Transform.AnchoredPosition - PointInParent(eventData.Position);

    /// <summary>Drag step: where the pointer asks the element to be, before clamping.</summary>
    protected virtual Vector2 Follow(PointerEventData eventData) => PointInParent(eventData.Position) + m_Offset;

    /// <summary>The screen point in the parent's space, through the canvas's camera.</summary>
    protected Vector2 PointInParent(Vector2 screenPoint) => PointIn(m_parent != null ? m_parent : Transform.Parent, screenPoint, m_camera);

    /// <summary>The screen point in <paramref name="parent"/>'s space through <paramref name="camera"/> (the screen point itself without a parent): the mapping every drag uses.</summary>
    public static Vector2 PointIn(Transform? parent, Vector2 screenPoint, Camera? camera)
    {
        if (parent == null) return screenPoint;
        RectUtility.ScreenPointToLocalPointInRectangle(parent, screenPoint, camera, out var local);
        return local;
    }

    /// <summary>x then y into the limits; a lower limit above the upper one wins below it, the upper one elsewhere.</summary>
    public Vector2 Clamp(Vector2 value) => new(Clamp(value.x, m_Min.x, m_Max.x), Clamp(value.y, m_Min.y, m_Max.y));

    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Moves the element to <see cref="m_NowPos"/> on the axes it follows.</summary>
    private void Apply()
    {
        var t = Transform;
        if (MovesX) t.AnchoredPosition = new Vector2(m_NowPos.x, t.AnchoredPosition.y);
        if (MovesY) t.AnchoredPosition = new Vector2(t.AnchoredPosition.x, m_NowPos.y);
    }
}
