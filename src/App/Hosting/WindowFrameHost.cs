using App.Scenes;
using Engine;
using Engine.Desktop;

namespace App.Hosting;

/// <summary>
/// The window as a frame host: each frame reads the window (close, focus, size), feeds the mouse
/// and keys to the world unless a script drives it, runs the world on the measured frame time and
/// draws the result, writing a screenshot when one is due.
/// </summary>
public sealed class WindowFrameHost : IFrameHost, IDisposable
{
    private readonly DesktopWindow _window;
    private readonly DesktopFonts _fonts;
    private readonly ShapeSceneDrawer _drawer;
    private readonly DesktopInput _input = new();
    private readonly WindowActivity _activity = new();
    private string? _pendingScreenshot;
    private bool _lastScreenshotWritten;

    public WindowFrameHost(World world, DesktopWindow window, FontChain fonts, bool scripted)
    {
        World = world;
        _window = window;
        _fonts = new DesktopFonts(fonts);
        _drawer = new ShapeSceneDrawer(new ShapePainter(_fonts));
        Scripted = scripted;
        UpdateScreen();
    }

    public World World { get; }

    /// <summary>When true the script is the finger: the real mouse and keys are not read.</summary>
    public bool Scripted { get; }

    public double Seconds => World.Clock.UnscaledTicks / (double)GameClock.TicksPerSecond;

    public bool QuitRequested => World.QuitRequested;

    public void RunFrame()
    {
        if (_window.CloseRequested) { World.RequestQuit(); return; }
        _activity.Update(_window.IsFocused, _window.IsMinimized, World);
        UpdateScreen();
        if (!Scripted) _input.Poll(World.Input, _window.Height);
        double measured = _window.FrameSeconds;
        World.RunFrame(FrameDelta.GameTicks(measured), FrameDelta.RealTicks(measured));
        Draw();
    }

    /// <summary>Writes the frame drawn by the next <see cref="RunFrame"/> call.</summary>
    public void ScreenshotNextFrame(string path) => _pendingScreenshot = path;

    public bool LastScreenshotWritten => _lastScreenshotWritten;

    public bool Screenshot(string path, out string? problem)
    {
        ScreenshotNextFrame(path);
        RunFrame();
        problem = _lastScreenshotWritten ? null : $"could not write '{path}'";
        return _lastScreenshotWritten;
    }

    private void UpdateScreen()
    {
        World.Screen.Width = Math.Max(1, _window.Width);
        World.Screen.Height = Math.Max(1, _window.Height);
    }

    private void Draw()
    {
        _drawer.Prepare(World);
        _fonts.Refresh();
        _window.BeginFrame();
        _drawer.Draw(_window.Letterbox, World.Input.PointerPosition);
        if (_pendingScreenshot is not null)
        {
            _lastScreenshotWritten = _window.Capture(_pendingScreenshot);
            if (!_lastScreenshotWritten) EngineLog.Error($"Screenshot '{_pendingScreenshot}' could not be written.");
            _pendingScreenshot = null;
        }
        _window.EndFrame();
    }

    public void Dispose() => _fonts.Dispose();
}
