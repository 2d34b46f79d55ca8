using Engine;

/// <summary>
/// The least step-by-step guide overlay of a root canvas (minimal, until the guide itself is
/// built): the canvas prepares it once in its <c>Init</c>. Its click guide is a finger labelled
/// with the guide's name over the target; it neither blocks nor records anything, and the next
/// press anywhere ends it and runs its finish action.
/// </summary>
public abstract class GuideStandIn : Behaviour
{
    /// <summary>Size of the click guide's finger.</summary>
    public const float FingerSize = 90f;

    private Image? _finger;
    private Text? _label;
    private Action? _finish;
    private int _shownFrame;

    /// <summary>True once the root canvas has prepared the guide.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The guide name of the click guide shown now; null when none shows.</summary>
    public string? ClickGuideName { get; private set; }

    public void Init() => IsInit = true;

    /// <summary>
    /// Shows the click guide over <paramref name="target"/>: a finger labelled with
    /// <paramref name="guideName"/> (and the title when there is one). <paramref name="Radius"/> is not used.
    /// </summary>
    public void InitClick(string title, Transform target, int Radius, string guideName, Action? FinishCallBack)
    {
        if (target == null) return;
        var finger = Finger();
        finger.GameObject.SetActive(true);
        finger.Transform.SetAsLastSibling();
        finger.Transform.Position = target.TransformPoint(target.Rect.Center);
        _label!.Content = string.IsNullOrEmpty(title) ? guideName : title + "\n" + guideName;
        ClickGuideName = guideName;
        _finish = FinishCallBack;
        _shownFrame = Time.FrameCount;
        EngineLog.Info("Guide.InitClick " + guideName);
    }

    /// <summary>The first press in a frame after the guide showed ends it.</summary>
    protected override void Update()
    {
        if (ClickGuideName is null || Time.FrameCount == _shownFrame || !Input.GetMouseButtonDown(0)) return;
        ClickGuideName = null;
        if (_finger != null) _finger.GameObject.SetActive(false);
        var finish = _finish;
        _finish = null;
        finish?.Invoke();
    }

    private Image Finger()
    {
        if (_finger != null) return _finger;
        var finger = new SceneObject("ClickFinger");
        finger.Transform.SetParent(Transform, false);
        finger.Transform.SizeDelta = new Vector2(FingerSize, FingerSize);
        _finger = finger.AddComponent<Image>();
        _finger.Color = new Color(1f, 0.85f, 0.3f, 0.85f);
        _finger.RaycastTarget = false;
        var label = new SceneObject("Label");
        label.Transform.SetParent(finger.Transform, false);
        label.Transform.SizeDelta = new Vector2(FingerSize * 3, FingerSize);
        label.Transform.AnchoredPosition = new Vector2(0, -FingerSize);
        _label = label.AddComponent<Text>();
        _label.FontSize = 20;
        _label.Alignment = TextAnchor.MiddleCenter;
        _label.RaycastTarget = false;
        return _finger;
    }
}
