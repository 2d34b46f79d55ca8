namespace Engine;

/// <summary>
/// A view of the 2D world. Everything is drawn in 2D at one screen pixel per world unit, so the
/// screen/world conversions keep x and y and only carry depth: world z = camera z + screen z.
/// The projection (orthographic or perspective, size, field of view) and the placement are kept
/// for game code and for the backend's approximation of a perspective UI camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public bool Orthographic = true;
    public float OrthographicSize = 320f;
    public float FieldOfView = 60f;
    public float NearClipPlane = 0.3f;
    public float FarClipPlane = 10000f;
    /// <summary>Cameras with a higher depth draw later; camera canvases follow their camera's depth.</summary>
    public float Depth;
    public Color BackgroundColor = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>The first enabled camera tagged "MainCamera" of the current world.</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.Current;
            if (world is null) return null;
            foreach (var c in UiSystem.Of(world).Cameras) if (c.IsActiveAndEnabled && c.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    public static Camera[] AllCameras => World.Current is { } w ? [.. UiSystem.Of(w).Cameras.Where(c => c.IsActiveAndEnabled)] : [];

    public int PixelWidth => World.Of(this).Screen.Width;
    public int PixelHeight => World.Of(this).Screen.Height;
    public float Aspect => PixelHeight == 0 ? 1f : (float)PixelWidth / PixelHeight;

    public Vector3 ScreenToWorldPoint(Vector3 screen) => new(screen.x, screen.y, Transform.Position.z + screen.z);
    public Vector3 WorldToScreenPoint(Vector3 world) => new(world.x, world.y, world.z - Transform.Position.z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.x / Math.Max(1, PixelWidth), screen.y / Math.Max(1, PixelHeight), screen.z);
    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.x * PixelWidth, viewport.y * PixelHeight, viewport.z);
    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    protected override void OnEnable() => UiSystem.Of(this).Add(this);
    protected override void OnDisable() => UiSystem.Of(this).Remove(this);
}
