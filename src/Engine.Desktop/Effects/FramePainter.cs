using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// Draws each frame off-screen and lays the screen effects over it. The draw list goes into a
/// render texture of the window's size, so that pictures with backdrop effects (blur, heat haze)
/// can read what lies under them; each screen pass (the drunk view, the cross-fade) then turns the
/// frame into the next; <see cref="Present"/> copies the result into the window and
/// <see cref="CopyInto"/> into an engine texture (the screen captures). An effect whose shader
/// does not compile is left out.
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
    /// Draws the list and the screen effects of the frame. <paramref name="designArea"/> is the
    /// letterbox's design area in screen pixels; <paramref name="time"/> the game time in seconds.
    /// </summary>
    public void Paint(DrawList list, IEnumerable<ScreenEffect> screenEffects, int width, int height, Rect designArea, SceneObject? hovered, float time)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        Frame = new EffectFrame(new Vector2(_width, _height), time);
        var scene = _targets.Get(RenderTargetUse.Scene, _width, _height);
        _drawing = scene;
        DrawCalls.BeginTexture(scene, frameTexture: true);
        DrawCalls.Clear(Raylib_cs.Color.Black, frameTexture: true);
        renderer.Draw(list, _height, designArea, hovered, this);
        DrawCalls.EndTexture(frameTexture: true);

        var source = scene;
        foreach (var pass in ScreenPasses.For(screenEffects, Frame, designArea))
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

    /// <summary>Copies the painted frame into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present()
    {
        if (_painted) DrawCalls.Copy(_result, _width, _height, frameTexture: true);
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
