using Raylib_cs;

namespace Engine.Desktop;

/// <summary>What a render texture of the frame painter is for.</summary>
public enum RenderTargetUse { Scene, Spare, Backdrop, Capture }

/// <summary>
/// The frame painter's render textures, one for each use, made on first use and again when the
/// size asked for changes; filtered bilinearly and clamped at the edges.
/// </summary>
public sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<RenderTargetUse, RenderTexture2D> _targets = [];

    public RenderTexture2D Get(RenderTargetUse use, int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_targets.TryGetValue(use, out var known))
        {
            if (known.Texture.Width == width && known.Texture.Height == height) return known;
            Raylib.UnloadRenderTexture(known);
        }
        var made = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(made.Texture, TextureWrap.Clamp);
        _targets[use] = made;
        return made;
    }

    public void Dispose()
    {
        foreach (var t in _targets.Values) Raylib.UnloadRenderTexture(t);
        _targets.Clear();
    }
}
