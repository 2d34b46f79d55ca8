using Engine;
using Engine.Desktop;

namespace App.Hosting;

/// <summary>
/// The window as a frame host: each frame reads the window (close, focus, size), feeds the mouse
/// and keys to the world unless a script drives it, runs the world on the measured frame time and
/// paints the UI's draw list inside the letterboxed design area with the screen effects over it,
/// writing a screenshot when one is due. Screen captures the engine asks for are painted from the
/// frame's draw list as soon as it is built.
/// </summary>
public sealed class WindowFrameHost : IFrameHost, IDisposable
{
    private readonly DesktopWindow _window;
    private readonly DesktopFonts _fonts;
    private readonly TextureCache _textures = new();
    private readonly DrawListRenderer _renderer;
    private readonly EffectShaderLibrary _shaders = new(new RaylibShaderCompiler());
    private readonly FramePainter _painter;
    private readonly DesktopFontMetrics _metrics;
    private readonly DesktopInput? _input;
    private readonly WindowActivity _activity = new();
    private string? _pendingScreenshot;
    private int _fontRevision;
    private readonly bool _fixedStep;

    /// <param name="atlases">The chain's glyph atlases baked while the window opened (the first frame takes them when they still fit).</param>
    /// <param name="fixedStep">Each frame advances the game 1/60 s whatever it took.</param>
    public WindowFrameHost(World world, DesktopWindow window, FontChain fonts, FontAtlasBake? atlases, bool scripted, bool fixedStep = false)
    {
        World = world;
        _window = window;
        _fonts = new DesktopFonts(fonts, atlases);
        _renderer = new DrawListRenderer(new ShapePainter(_fonts), _textures);
        _painter = new FramePainter(_renderer, _textures, _shaders);
        ScreenCapture.Of(world).Capturer = Capture;
        _metrics = new DesktopFontMetrics(_fonts);
        UiSystem.Of(world).FontMetrics = _metrics;
        Scripted = scripted;
        _fixedStep = fixedStep;
        if (!scripted) _input = new DesktopInput(new RaylibInputDevice());
        UpdateScreen();
    }

    public World World { get; }

    /// <summary>When true the script is the finger: the real mouse and keys are not read.</summary>
    public bool Scripted { get; }

    public double Seconds => World.Clock.UnscaledTicks / (double)GameClock.TicksPerSecond;

    public bool QuitRequested => World.QuitRequested;

    /// <summary>Window frames take real time already.</summary>
    public void Pause() { }

    public void RunFrame()
    {
        if (_window.CloseRequested) { World.RequestQuit(); return; }
        _activity.Update(_window.IsFocused, _window.IsMinimized, World);
        UpdateScreen();
        _input?.Poll(World.Input, _window.Height);
        if (_fixedStep) World.RunFrame(HeadlessHost.DefaultFrameTicks, HeadlessHost.DefaultFrameTicks);
        else
        {
            double measured = _window.FrameSeconds;
            World.RunFrame(FrameDelta.GameTicks(measured), FrameDelta.RealTicks(measured));
        }
        // A fixed-step run paints one frame in four (and every frame a screenshot is due): the
        // game's state is the same, and the software renderer's frames are most of its time.
        if (!_fixedStep || _pendingScreenshot is not null || ++_unpainted == PaintEvery) { _unpainted = 0; Draw(); }
        else Prepare();
    }

    private const int PaintEvery = 4;
    private int _unpainted;

    /// <summary>Draws the last frame's draw list again without running the world (the frame bench).</summary>
    public void Redraw() => Draw();

    /// <summary>Writes the frame drawn by the next <see cref="RunFrame"/> call.</summary>
    public void ScreenshotNextFrame(string path) => _pendingScreenshot = path;

    public bool LastScreenshotWritten { get; private set; }

    public bool Screenshot(string path, out string? problem)
    {
        ScreenshotNextFrame(path);
        RunFrame();
        problem = LastScreenshotWritten ? null : $"could not write '{path}'";
        return LastScreenshotWritten;
    }

    private void UpdateScreen()
    {
        World.Screen.Width = Math.Max(1, _window.Width);
        World.Screen.Height = Math.Max(1, _window.Height);
    }

    private void Draw()
    {
        var hovered = Hovered(UiSystem.Of(World));
        var list = Prepare();
        _window.BeginFrame();
        _painter.Draw(list, ScreenEffectStack.Of(World).Active, _window.Width, _window.Height, DesignArea(), hovered, World.Clock.Time);
        if (_pendingScreenshot is not null)
        {
            LastScreenshotWritten = _window.Capture(_pendingScreenshot);
            if (!LastScreenshotWritten) EngineLog.Error($"Screenshot '{_pendingScreenshot}' could not be written.");
            _pendingScreenshot = null;
        }
        _window.EndFrame();
    }

    /// <summary>Fills a screen capture with the frame whose draw list was just built.</summary>
    private void Capture(Engine.Texture2D target)
    {
        var list = Prepare();
        _painter.Paint(list, ScreenEffectStack.Of(World).Active, _window.Width, _window.Height, DesignArea(), null, World.Clock.Time);
        _painter.CopyInto(target);
    }

    /// <summary>The frame's draw list, with glyphs loaded for every text it draws.</summary>
    private DrawList Prepare()
    {
        var ui = UiSystem.Of(World);
        var list = ui.DrawList;
        _renderer.Collect(list);
        _fonts.Refresh();
        if (_fontRevision != _fonts.Chain.Revision)
        {
            // New glyphs measure differently: lay texts out again with them next frame.
            _fontRevision = _fonts.Chain.Revision;
            ui.FontMetrics = _metrics;
        }
        return list;
    }

    /// <summary>The letterbox's design area in screen pixels (y up).</summary>
    private Rect DesignArea()
    {
        var box = _window.Letterbox;
        var area = box.DesignAreaInWindow;
        return new Rect(area.x, box.WindowHeight - area.y - area.height, area.width, area.height);
    }

    /// <summary>The top-most object under the pointer that takes touches, lit while hovered.</summary>
    private SceneObject? Hovered(UiSystem ui)
    {
        var hits = ui.RaycastAll(World.Input.PointerPosition);
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    public void Dispose()
    {
        ScreenCapture.Of(World).Capturer = null;
        _painter.Dispose();
        _shaders.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
    }
}
