namespace Engine.Desktop;

/// <summary>
/// Fits the game's design area (1136 x 640 by default) into a window of any size with one uniform
/// scale, centred, the rest drawn black. Maps between three spaces: window pixels (origin top-left,
/// y down, as the window system reports the mouse), screen pixels (the same pixels with the origin
/// at the lower-left corner and y up, what the game sees) and design units (origin lower-left, y up).
/// </summary>
public readonly struct Letterbox
{
    public const int DefaultDesignWidth = 1136;
    public const int DefaultDesignHeight = 640;

    public Letterbox(float windowWidth, float windowHeight, float designWidth = DefaultDesignWidth, float designHeight = DefaultDesignHeight)
    {
        WindowWidth = Math.Max(1f, windowWidth);
        WindowHeight = Math.Max(1f, windowHeight);
        DesignWidth = designWidth;
        DesignHeight = designHeight;
        Scale = Math.Min(WindowWidth / designWidth, WindowHeight / designHeight);
        Left = (WindowWidth - designWidth * Scale) / 2f;
        Top = (WindowHeight - designHeight * Scale) / 2f;
    }

    public float WindowWidth { get; }
    public float WindowHeight { get; }
    public float DesignWidth { get; }
    public float DesignHeight { get; }

    /// <summary>Window pixels per design unit.</summary>
    public float Scale { get; }

    /// <summary>Width of the black bar on the left, in window pixels.</summary>
    public float Left { get; }

    /// <summary>Height of the black bar at the top, in window pixels.</summary>
    public float Top { get; }

    /// <summary>The design area in window pixels (x, y of its top-left corner).</summary>
    public Rect DesignAreaInWindow => new(Left, Top, DesignWidth * Scale, DesignHeight * Scale);

    public Vector2 WindowToDesign(Vector2 window) =>
        new((window.x - Left) / Scale, DesignHeight - (window.y - Top) / Scale);

    public Vector2 DesignToWindow(Vector2 design) =>
        new(Left + design.x * Scale, Top + (DesignHeight - design.y) * Scale);

    public Vector2 WindowToScreen(Vector2 window) => new(window.x, WindowHeight - window.y);
    public Vector2 ScreenToWindow(Vector2 screen) => new(screen.x, WindowHeight - screen.y);

    public Vector2 ScreenToDesign(Vector2 screen) => WindowToDesign(ScreenToWindow(screen));
    public Vector2 DesignToScreen(Vector2 design) => WindowToScreen(DesignToWindow(design));

    /// <summary>True when the window pixel lies on the design area rather than on a black bar.</summary>
    public bool IsInsideDesign(Vector2 window)
    {
        var d = WindowToDesign(window);
        return d.x >= 0 && d.y >= 0 && d.x <= DesignWidth && d.y <= DesignHeight;
    }

    /// <summary>The letterbox of a world's screen (the window's drawable size).</summary>
    public static Letterbox Of(ScreenInfo screen) => new(screen.Width, screen.Height);
}
