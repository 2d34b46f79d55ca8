using Engine;

namespace Mirelund;

/// <summary>A cable: its picture from the fixed end to the plug, redrawn every frame once the plug has moved.</summary>
public class M1BCableDrawLine : Behaviour
{
    public Transform? Point1, Point2;
    public SceneObject? Line;
    public float lineWidth = 15f;
    public float lineHeight = 15f;

    /// <summary>The line follows its ends; once on, it stays on.</summary>
    public bool m_IsMove;

    [NonSerialized] public Transform? m_LineRect;
    [NonSerialized] public Image? m_LineImage;

    protected override void Start()
    {
        if (Line == null) return;
        (m_LineRect, m_LineImage) = LineStretch.Adopt(Line, Transform, new Vector2(lineWidth, lineHeight));
        if (Point1 != null) m_LineRect.AnchoredPosition = Point1.AnchoredPosition;
    }

    protected override void Update()
    {
        if (m_IsMove) Draw();
    }

    /// <summary>Width the distance of the ends plus <see cref="lineWidth"/>, turned towards the plug.</summary>
    public void Draw()
    {
        if (m_LineRect == null || Point1 == null || Point2 == null) return;
        LineStretch.Draw(m_LineRect, Point1.AnchoredPosition, Point2.AnchoredPosition, lineWidth, lineHeight);
    }
}
