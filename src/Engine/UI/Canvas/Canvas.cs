namespace Engine;

/// <summary>How a canvas is placed: over the screen on top of everything, over the screen in front of a camera, or in the world.</summary>
public enum CanvasRenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a UI tree. A screen-space canvas covers the screen: its rectangle is the screen
/// size divided by its scale factor, its world units are screen pixels (origin lower-left), and
/// its children draw and take touches in sibling order (later siblings on top). Camera mode
/// keeps the camera for conversions and ordering; everything is drawn in 2D.
/// </summary>
public sealed class Canvas : Behaviour
{
    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a camera-mode canvas (its event camera); ignored by overlay canvases.</summary>
    public Camera? WorldCamera;

    /// <summary>Draw order among canvases of the same layer: higher draws later, on top.</summary>
    public int SortingOrder;

    /// <summary>A nested canvas with this set draws as a group of its own at its own sorting order.</summary>
    public bool OverrideSorting;

    /// <summary>Distance of a camera-mode canvas in front of its camera (kept for game code).</summary>
    public float PlaneDistance = 100f;

    /// <summary>Canvas units per sprite unit at pixels-per-unit 100.</summary>
    public float ReferencePixelsPerUnit = 100f;

    /// <summary>Screen pixels per canvas unit, set from the scaler (1 without one).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>No canvas above it in the hierarchy.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var p = Transform.Parent; p is not null; p = p.Parent)
                if (p.GameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true }) return false;
            return true;
        }
    }

    /// <summary>The top-most canvas this one belongs to (itself for a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var p = Transform.Parent; p is not null; p = p.Parent)
                if (p.GameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c) root = c;
            return root;
        }
    }

    /// <summary>The camera its events and conversions use: the world camera in camera and world modes, none for overlay.</summary>
    public Camera? EventCamera => RenderMode == CanvasRenderMode.ScreenSpaceOverlay || WorldCamera == null ? null : WorldCamera;

    internal int DrawLayer => RenderMode == CanvasRenderMode.ScreenSpaceOverlay || EventCamera == null ? 1 : 0;
    internal float CameraDepth => EventCamera != null ? EventCamera.Depth : 0f;
    internal int EffectiveSortingOrder => IsRootCanvas || OverrideSorting ? SortingOrder : RootCanvas.SortingOrder;

    /// <summary>Places every root canvas and runs every pending layout now, as the frame's layout phase would.</summary>
    public static void ForceUpdateCanvases() => UiSystem.Of(World.Require()).Refresh();

    protected override void OnEnable()
    {
        UiSystem.Of(this).Add(this);
        if (IsRootCanvas) Place();
    }

    protected override void OnDisable() => UiSystem.Of(this).Remove(this);

    /// <summary>Fits a screen-space root canvas to the screen with its scaler's factor.</summary>
    internal void Place()
    {
        var screen = World.Of(this).Screen;
        var scaler = GetComponent<CanvasScaler>();
        ScaleFactor = scaler != null && scaler.Enabled ? scaler.ComputeScaleFactor(screen.Width, screen.Height) : 1f;
        if (RenderMode == CanvasRenderMode.WorldSpace) return;
        float s = ScaleFactor > 0f ? ScaleFactor : 1f;
        Transform.DriveScreenRect(new Vector2(screen.Width / s, screen.Height / s), new Vector2(screen.Width / 2f, screen.Height / 2f), s);
    }

    /// <summary>
    /// Builds a screen-space root canvas object with a scaler (1136 x 640 reference) and a
    /// raycaster, plus an event system when the world has none.
    /// </summary>
    public static Canvas CreateScreenCanvas(string name = "Canvas", float matchWidthOrHeight = 0f)
    {
        var o = new SceneObject(name);
        var canvas = o.AddComponent<Canvas>();
        o.AddComponent<CanvasScaler>().MatchWidthOrHeight = matchWidthOrHeight;
        o.AddComponent<UiRaycaster>();
        EventSystem.Ensure();
        canvas.Place();
        return canvas;
    }
}
