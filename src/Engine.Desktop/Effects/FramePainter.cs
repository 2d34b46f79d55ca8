using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// Draws each frame, straight into the window unless something reads the frame. Then the draw
/// list goes into a render texture of the window's size, so that pictures with backdrop effects
/// (blur, heat haze) can read what lies under them; each screen pass (the drunk view, the
/// cross-fade) turns the frame into the next, and the result is copied into the window.
/// <see cref="CopyInto"/> copies an off-screen frame into an engine texture (the screen
/// captures). An effect whose shader does not compile is left out.
/// </summary>
public sealed class FramePainter(DrawListRenderer renderer, TextureCache textures, EffectShaderLibrary shaders) : IPictureEffectHost, IDisposable
{
    private readonly RenderTargets _targets = new();
    private RenderTexture2D _drawing;
    private RTexture _result;
    private int _width, _height;
    private bool _painted;

    public EffectFrame Frame { get; private set; }

    public EffectShaderLibrary Shaders => shaders;

    /// <summary>
    /// True when the frame has to be drawn off-screen: a picture reads what lies under it (blur,
    /// heat haze) or a screen pass turns the whole frame (the drunk view, the cross-fade).
    /// Otherwise it is drawn straight into the window.
    /// </summary>
    public static bool NeedsFrameTexture(DrawList list, IReadOnlyList<ScreenPass> passes, EffectFrame frame)
    {
        if (passes.Count > 0) return true;
        foreach (var command in list.Commands)
            if (command is SpriteCommand s && s.Material != null
                && PictureEffects.For(s, frame).Mode is PictureEffectMode.Backdrop or PictureEffectMode.ShadedBackdropAfter)
                return true;
        return false;
    }

    /// <summary>
    /// Draws the frame into the window, straight in when nothing reads it, else off-screen with the
    /// screen effects laid over it and then copied in (see <see cref="NeedsFrameTexture"/>); call
    /// between BeginDrawing and EndDrawing. <paramref name="designArea"/> is the letterbox's design
    /// area in screen pixels; <paramref name="time"/> the game time in seconds. Answers whether the
    /// render texture was used.
    /// </summary>
    public bool Draw(DrawList list, IEnumerable<ScreenEffect> screenEffects, int width, int height, Rect designArea, SceneObject? hovered, float time)
    {
        var passes = Begin(screenEffects, width, height, designArea, time);
        if (!NeedsFrameTexture(list, passes, Frame))
        {
            renderer.Draw(list, _height, designArea, hovered, this);
            return false;
        }
        PaintOffscreen(list, passes, designArea, hovered);
        DrawCalls.Copy(_result, _width, _height, frameTexture: true);
        return true;
    }

    /// <summary>
    /// Draws the list and the screen effects of the frame into the render texture, for <see cref="CopyInto"/>
    /// (screen captures); call outside BeginDrawing and EndDrawing.
    /// </summary>
    public void Paint(DrawList list, IEnumerable<ScreenEffect> screenEffects, int width, int height, Rect designArea, SceneObject? hovered, float time) =>
        PaintOffscreen(list, Begin(screenEffects, width, height, designArea, time), designArea, hovered);

    private List<ScreenPass> Begin(IEnumerable<ScreenEffect> screenEffects, int width, int height, Rect designArea, float time)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        Frame = new EffectFrame(new Vector2(_width, _height), time);
        return ScreenPasses.For(screenEffects, Frame, designArea);
    }

    private void PaintOffscreen(DrawList list, List<ScreenPass> passes, Rect designArea, SceneObject? hovered)
    {
        var scene = _targets.Get(RenderTargetUse.Scene, _width, _height);
        _drawing = scene;
        DrawCalls.BeginTexture(scene, frameTexture: true);
        DrawCalls.Clear(Raylib_cs.Color.Black, frameTexture: true);
        renderer.Draw(list, _height, designArea, hovered, this);
        DrawCalls.EndTexture(frameTexture: true);

        var source = scene;
        foreach (var pass in passes)
        {
            if (shaders.Get(pass.Shader) is not { } shader) continue;
            var target = source.Id == scene.Id ? _targets.Get(RenderTargetUse.Spare, _width, _height) : scene;
            RTexture? previous = pass.Previous != null ? textures.Get(pass.Previous) : null;
            DrawCalls.Recording?.NoteFrameRead();
            DrawCalls.BeginTexture(target);
            shaders.Begin(shader, pass.Uniforms);
            DrawCalls.Copy(source.Texture, _width, _height, previous is { } old ? () => shaders.SetTexture(shader, ScreenPass.PreviousSampler, old) : null);
            DrawCalls.EndShader();
            DrawCalls.EndTexture();
            source = target;
        }
        _result = source.Texture;
        _painted = true;
    }

    /// <summary>Copies the painted frame into <paramref name="target"/>, scaled to its size, opaque.</summary>
    public unsafe void CopyInto(Texture2D target)
    {
        if (!_painted) return;
        var copy = _targets.Get(RenderTargetUse.Capture, target.Width, target.Height);
        Raylib.BeginTextureMode(copy);
        Blit.Draw(_result, target.Width, target.Height);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(copy.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width != target.Width || image.Height != target.Height)
            {
                EngineLog.Error($"Screen capture: the frame came back as {image.Width} x {image.Height} in {image.Format}.");
                return;
            }
            // Render textures keep their rows from the bottom up, as engine textures do.
            var pixels = new ReadOnlySpan<byte>(image.Data, target.Width * target.Height * 4).ToArray();
            for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
            target.LoadRawData(pixels);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public RTexture GrabBackdrop()
    {
        DrawCalls.Recording?.NoteFrameRead();
        DrawCalls.EndScissor();
        DrawCalls.EndTexture();
        var copy = _targets.Get(RenderTargetUse.Backdrop, _width, _height);
        DrawCalls.BeginTexture(copy);
        DrawCalls.Copy(_drawing.Texture, _width, _height);
        DrawCalls.EndTexture();
        DrawCalls.BeginTexture(_drawing);
        return copy.Texture;
    }

    public void Dispose() => _targets.Dispose();
}
