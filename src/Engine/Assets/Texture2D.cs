namespace Engine;

/// <summary>Texture filtering, as content and the scratch surfaces set it.</summary>
public enum FilterMode { Point, Bilinear, Trilinear }

/// <summary>Texture addressing outside 0..1.</summary>
public enum WrapMode { Repeat, Clamp, Mirror }

/// <summary>
/// A picture in memory: RGBA pixels (created on demand) or a placeholder description that the
/// backend draws. Minimal here; pixel read and write are completed with the texture services.
/// </summary>
public sealed class Texture2D : Asset
{
    public Texture2D(int width, int height, bool mipmaps = false)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        HasMipmaps = mipmaps;
    }

    public int Width { get; }
    public int Height { get; }
    public bool HasMipmaps { get; }
    public FilterMode Filter { get; set; } = FilterMode.Bilinear;
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;

    /// <summary>Encoded image bytes (PNG) as content brought them; null for generated textures.</summary>
    public byte[]? EncodedImage { get; set; }

    /// <summary>Bumped whenever the pixels change, so a backend knows to upload again.</summary>
    public int Revision { get; internal set; }
}
