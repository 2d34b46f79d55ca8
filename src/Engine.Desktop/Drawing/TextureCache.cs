using Raylib_cs;
using RImage = Raylib_cs.Image;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// The window's copies of the engine's textures: made from the texture's pixels on first use and
/// uploaded again whenever its revision changes (written pixels applied). Rows go up from the
/// bottom in both, so texture coordinates pass through unchanged.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (int Revision, RTexture Texture)> _textures = new(ReferenceEqualityComparer.Instance);

    public RTexture Get(Texture2D texture)
    {
        if (_textures.TryGetValue(texture, out var known))
        {
            if (known.Revision == texture.Revision) return known.Texture;
            if (known.Texture.Width == texture.Width && known.Texture.Height == texture.Height)
            {
                Upload(known.Texture, texture);
                _textures[texture] = (texture.Revision, known.Texture);
                return known.Texture;
            }
            Raylib.UnloadTexture(known.Texture);
        }
        var made = Create(texture);
        _textures[texture] = (texture.Revision, made);
        return made;
    }

    private static unsafe RTexture Create(Texture2D texture)
    {
        var pixels = texture.RawPixels;
        RTexture made;
        fixed (byte* data = pixels)
        {
            var image = new RImage { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            made = Raylib.LoadTextureFromImage(image); // copies the pixels to the graphics side
        }
        Raylib.SetTextureFilter(made, texture.Filter == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(made, texture.Wrap switch { WrapMode.Repeat => TextureWrap.Repeat, WrapMode.Mirror => TextureWrap.MirrorRepeat, _ => TextureWrap.Clamp });
        return made;
    }

    private static unsafe void Upload(RTexture target, Texture2D texture)
    {
        fixed (byte* data = texture.RawPixels) Raylib.UpdateTexture(target, data);
    }

    public void Dispose()
    {
        foreach (var (_, texture) in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
