using Engine;

/// <summary>
/// Draws a line between two UI points with an image: each frame the line starts at the first
/// point, is as long as the distance between the points' anchored positions and turns towards
/// the second point. The clinic copies of the sub-games derive from it.
/// </summary>
public class DrawLineUseImage : Behaviour
{
    public float lineWidth = 15f;
    public Transform? Point1;
    public Transform? Point2;

    /// <summary>The object with the line's image.</summary>
    public SceneObject? Line;

    /// <summary>Make the line a child of this component's object when it starts.</summary>
    public bool SetParent = true;

    public Transform? lineObjRT;
    public Image? lineObjImg;

    protected override void Start()
    {
        if (Line == null) return;
        lineObjRT = Line.Transform;
        lineObjRT.Pivot = new Vector2(0f, 0.5f);
        lineObjRT.LocalScale = Vector3.One;
        lineObjImg = Line.GetComponent<Image>();
        if (lineObjImg != null) lineObjImg.RaycastTarget = false;
        if (SetParent) lineObjRT.SetParent(Transform);
        lineObjRT.SizeDelta = Vector2.Zero;
    }

    protected override void Update()
    {
        if (lineObjRT == null || Point1 == null || Point2 == null) return;
        var line = lineObjRT;
        var from = Point1.Position;
        var to = Point2.Position;
        line.Position = from;
        line.SizeDelta = new Vector2(Vector2.Distance(Point2.AnchoredPosition, Point1.AnchoredPosition), lineWidth);
        line.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(to.y - from.y, to.x - from.x) * 57.29578f);
    }
}
