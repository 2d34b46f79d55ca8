using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// The window's copies of the engine's textures, made from their encoded pictures on first use
/// and again when a texture's revision changes. Textures with no picture have no copy.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (int Revision, RTexture? Texture)> _textures = new(ReferenceEqualityComparer.Instance);

    public RTexture? Get(Texture2D texture)
    {
        if (texture == null) return null;
        if (_textures.TryGetValue(texture, out var known) && known.Revision == texture.Revision) return known.Texture;
        if (known.Texture is RTexture old) Raylib.UnloadTexture(old);
        RTexture? made = null;
        if (texture.EncodedImage is { Length: > 8 } bytes)
        {
            var image = Raylib.LoadImageFromMemory(".png", bytes);
            if (Raylib.IsImageValid(image))
            {
                var t = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(t, texture.Filter == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
                Raylib.SetTextureWrap(t, texture.Wrap == WrapMode.Repeat ? TextureWrap.Repeat : texture.Wrap == WrapMode.Mirror ? TextureWrap.MirrorRepeat : TextureWrap.Clamp);
                made = t;
            }
            else EngineLog.Warning($"Texture '{texture.Name}' could not be decoded.");
            Raylib.UnloadImage(image);
        }
        _textures[texture] = (texture.Revision, made);
        return made;
    }

    public void Dispose()
    {
        foreach (var (_, texture) in _textures.Values) if (texture is RTexture t) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
