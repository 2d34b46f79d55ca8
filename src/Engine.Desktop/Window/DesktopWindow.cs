using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The program's Raylib window: resizable, 60 frames per second with vsync where available,
/// Escape left to the game (it is the back key, not the close key). Sizes are logical pixels.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private bool _open;

    private DesktopWindow() { }

    /// <param name="capped">Held to 60 frames a second with vsync; otherwise frames come as fast as they are drawn.</param>
    public static DesktopWindow Open(string title, int width = Letterbox.DefaultDesignWidth, int height = Letterbox.DefaultDesignHeight, bool capped = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(capped ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(capped ? 60 : 0);
        // Only 2D is drawn: quads and fans of either winding (mirrored pictures, fills) must show,
        // and with culling off for good no draw has to flush the batch to switch it.
        Rlgl.DisableBackfaceCulling();
        return new DesktopWindow { _open = true };
    }

    /// <summary>The user asked to close the window (its close button or the system's close key).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Real seconds the last frame took.</summary>
    public float FrameSeconds => Raylib.GetFrameTime();

    public Letterbox Letterbox => new(Width, Height);

    public void SetSize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Starts drawing a frame on black (the bars around the design area stay black).</summary>
    public void BeginFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Writes what was drawn so far as a PNG; call before <see cref="EndFrame"/>.</summary>
    public bool Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            string full = System.IO.Path.GetFullPath(path);
            string? dir = System.IO.Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            return Raylib.ExportImage(image, full);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public void EndFrame() => Raylib.EndDrawing();

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }
}
