using Engine;

namespace Mirelund;

/// <summary>
/// A string from a point of the UI to an object of the scene, redrawn every frame: the object's
/// world position through the main camera to the screen, then into <see cref="m_window"/>'s space.
/// </summary>
public class M1BSDrawLine : Behaviour
{
    public Transform? Point1;
    public Transform? Point2;
    public SceneObject? Line;
    public float lineWidth = 15f;
    public Transform? m_window;

    [NonSerialized] public Transform? m_LineRect;
    [NonSerialized] public Image? m_LineImage;

    protected override void Start()
    {
        if (Line != null) (m_LineRect, m_LineImage) = LineStretch.Adopt(Line, Transform, Vector2.Zero);
    }

    protected override void Update() => Draw();

    public void Draw()
    {
        if (m_LineRect == null || Point1 == null || Point2 == null || m_window == null) return;
        var screen = RectUtility.WorldToScreenPoint(Camera.Main, Point2.Position);
        var root = UIRoot.Instance;
        var camera = root == null || root.m_Canvas == null ? null : root.m_Canvas.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(m_window, screen, camera, out var end)) return;
        LineStretch.Draw(m_LineRect, Point1.AnchoredPosition, end, 0f, lineWidth);
    }
}
