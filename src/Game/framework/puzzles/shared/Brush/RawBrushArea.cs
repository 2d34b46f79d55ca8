using Engine;

/// <summary>
/// A draw-or-erase area on a raw image: set up before its first frame over the raw image's
/// texture (which then shows the work texture), a press starts a stroke (stamping where the
/// pointer maps onto the area), each frame of the stroke stamps, and every release measures:
/// each release past <see cref="m_CompleteRate"/> calls <see cref="Complete"/>, also after an
/// earlier one. It checks no item and saves nothing; a copy gives its brush rules and the canvas
/// whose camera converts the pointer.
/// </summary>
public abstract class RawBrushArea : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum DrawShape { Diamond = 0, Circle = 1 }
    public enum DrawType { Eraser = 0, Draw = 1 }

    public DrawShape m_DrawShape = DrawShape.Diamond;
    public DrawType m_DrawType = DrawType.Eraser;

    /// <summary>Brush diameter in texture pixels.</summary>
    public int m_BrushScale = 40;
    public float m_CompleteRate = 0.99f;

    /// <summary>The area's raw image (the component's own, taken at set-up).</summary>
    [NonSerialized] public RawImage? m_rawImage;

    /// <summary>The brush and its stroke, built at set-up.</summary>
    [NonSerialized] public BrushStroke? m_Stroke;

    /// <summary>The copy's border, disc and work-texture rules.</summary>
    protected abstract BrushRules Rules { get; }

    /// <summary>The canvas that converts the pointer; null, the area's own parent canvas.</summary>
    protected virtual Canvas? EventCanvas => null;

    protected override void Start() => InitTex();

    /// <summary>Once: the work texture over the raw image's own texture, shown in its place.</summary>
    public void InitTex()
    {
        if (m_Stroke != null) return;
        m_rawImage = GetComponent<RawImage>();
        if (m_rawImage == null)
        {
            EngineLog.Error(Transform.Path + ": the draw area has no raw image; it does not work.");
            return;
        }
        m_Stroke = BrushStroke.OverRaw(m_rawImage, (BrushShape)(int)m_DrawShape, (BrushMode)(int)m_DrawType, m_BrushScale, Rules, Transform.Path);
        if (m_Stroke != null) m_Stroke.Canvas = EventCanvas;
    }

    /// <summary>Nothing in the base; a subclass's effect of a release past the rate.</summary>
    public virtual void Complete() { }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (m_Stroke != null) m_Stroke.Press(entersAnyway: true);
    }

    protected override void Update()
    {
        if (m_Stroke != null) m_Stroke.Step();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (m_Stroke != null && m_Stroke.Release(m_CompleteRate)) Complete();
    }
}
