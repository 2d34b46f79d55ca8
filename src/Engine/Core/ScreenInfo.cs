namespace Engine;

/// <summary>Screen orientation as the device reports it.</summary>
public enum ScreenOrientation { LandscapeLeft, LandscapeRight, Portrait, PortraitUpsideDown }

/// <summary>
/// The screen the game sees: the host's drawable area in logical pixels, like a phone's screen.
/// The default is the 1136 x 640 design size.
/// </summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1136;
    public int Height { get; set; } = 640;
    public float Dpi { get; set; } = 96f;
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>The safe area; the desktop has no notch, so it is the whole screen (top inset 0).</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Device model name; the desktop is no tablet ("ipad" never appears).</summary>
    public string DeviceModel { get; set; } = "Desktop";

    /// <summary>Screen never sleeps; a no-op on the desktop, kept for callers that read it.</summary>
    public bool KeepAwake { get; set; }
}
