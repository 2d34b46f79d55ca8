using Engine;

namespace Mirelund;

/// <summary>
/// A Mirelund draw-or-erase surface on a scene image: once its item checks pass, the player paints
/// a picture in or rubs a cover away; past the rate a release plays the operation's completion
/// chain (which saves its state and shows the done look). The surface is built from its picture at
/// start-up, every time: the strokes themselves are never saved, and a done surface takes no press.
/// </summary>
public class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public enum DrawShape { Diamond = 0, Circle = 1 }
    public enum DrawType { Eraser = 0, Draw = 1 }
    public delegate void DrawShapeDelegate(Vector2 position);
    public delegate void DrawTypeDelegate(ref int x, ref int y, Color color);

    public DrawShape m_DrawShape = DrawShape.Diamond;
    public DrawType m_DrawType = DrawType.Eraser;

    /// <summary>Brush diameter in source pixels.</summary>
    public int m_BrushScale = 40;
    public float m_CompleteRate = 0.99f;

    /// <summary>The surface image (the component's own, taken at set-up).</summary>
    [NonSerialized] public Image? m_rawImage;

    public Texture2D? m_nowTex => m_Stroke?.Surface.Work;
    public Texture2D? m_regionTex => m_Stroke?.Surface.Source;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public Canvas? m_canvas;
    public bool m_isEnter => m_Stroke is { IsEnter: true };
    [NonSerialized] public int m_radius, m_halfRadius, m_sqrtRadius;
    public float m_maxAlpha => m_Stroke?.Surface.MaxAlpha ?? 0f;
    [NonSerialized] public Vector2 m_Ratio, m_texSizeHlaf;
    public Vector2 m_startPos => m_Stroke?.StartPos ?? Vector2.Zero;
    public Vector2 m_endPos => m_Stroke?.EndPos ?? Vector2.Zero;
    [NonSerialized] public bool m_isInitedTex;
    [NonSerialized] public DrawShapeDelegate? m_DrawShapeMethod;
    [NonSerialized] public DrawTypeDelegate? m_DrawTypeMethod;

    /// <summary>Raised when a press is refused.</summary>
    public EventTrigger? m_FailCall;

    /// <summary>Shown while the player rubs.</summary>
    public SceneObject? m_moveItem;

    /// <summary>Played while the finger moves, never over itself.</summary>
    public string m_MoveSoundName = "";

    /// <summary>The brush and its stroke, built at start-up.</summary>
    [NonSerialized] public BrushStroke? m_Stroke;

    protected override void Start()
    {
        m_radius = m_BrushScale / 2;
        m_halfRadius = m_BrushScale / 4;
        m_sqrtRadius = m_radius * m_radius;
        m_trans = Transform;
        var root = UIRoot.Instance;
        m_canvas = root == null ? null : root.GetComponent<Canvas>();
        m_DrawShapeMethod = Stamp;
        m_DrawTypeMethod = m_DrawType == DrawType.Draw ? DrawPixel : ErasePixel;
        InitTex();
    }

    /// <summary>The chosen shape at a point in the surface's local coordinates (centre pivot), through the brush's border and disc rules.</summary>
    public void Stamp(Vector2 position)
    {
        if (m_Stroke == null) return;
        m_Stroke.Surface.Stamp((BrushShape)(int)m_DrawShape, (int)(position.x * m_Ratio.x + m_texSizeHlaf.x), (int)(position.y * m_Ratio.y + m_texSizeHlaf.y));
    }

    private void DrawPixel(ref int x, ref int y, Color color) => WritePixel(x, y, color);

    private void ErasePixel(ref int x, ref int y, Color color) => WritePixel(x, y, new Color(color.r, color.g, color.b, 0f));

    private void WritePixel(int x, int y, Color color)
    {
        var work = m_nowTex;
        if (work != null) work.SetPixel(x, y, color);
    }

    /// <summary>Builds the work texture from the image's own picture, once.</summary>
    public void InitTex()
    {
        if (m_isInitedTex) return;
        m_isInitedTex = true;
        m_rawImage = GetComponent<Image>();
        if (m_rawImage == null)
        {
            EngineLog.Error(Transform.Path + ": the draw surface has no image; it does not work.");
            return;
        }
        m_Stroke = BrushStroke.Over(m_rawImage, null, (BrushShape)(int)m_DrawShape, (BrushMode)(int)m_DrawType, m_BrushScale, BrushRules.Mirelund, Transform.Path);
        if (m_Stroke == null) return;
        var source = m_Stroke.Surface.Source;
        m_texSizeHlaf = new Vector2(source.Width / 2, source.Height / 2);
        var size = Transform.SizeDelta;
        m_Ratio = new Vector2(source.Width / size.x, source.Height / size.y);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (LogIfDone()) return;
        if (!IsItemSelect(true))
        {
            m_FailCall.Fire();
            return;
        }
        if (m_moveItem != null) m_moveItem.SetActive(true);
        if (m_Stroke == null) return;
        m_Stroke.Press();
        m_Stroke.IsEnter = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (m_MoveSoundName.Length > 0 && IsItemSelect(true)) PlayEffectNoSuccession(m_MoveSoundName);
    }

    protected override void Update()
    {
        if (m_Stroke != null) m_Stroke.Step();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (m_Stroke is { IsEnter: true } stroke)
        {
            if (stroke.Release(m_CompleteRate)) CompleteTween(null);
            if (m_MoveSoundName.Length > 0 && SoundManager.Instance is var sound && sound != null) sound.StopEffect();
        }
        if (m_moveItem != null) m_moveItem.SetActive(false);
    }
}
