namespace Engine;

/// <summary>
/// A region of a texture drawn by images: pixel rectangle, pivot, nine-slice border. A sprite
/// without a texture is a placeholder drawn from its description.
/// </summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture2D? texture, Rect rect, Vector2 pivot, SpritePlaceholder? placeholder = null)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Placeholder = placeholder;
    }

    /// <summary>A placeholder sprite of the description's size.</summary>
    public static Sprite FromPlaceholder(string name, SpritePlaceholder placeholder) =>
        new(name, null, new Rect(0, 0, placeholder.Width, placeholder.Height), new Vector2(0.5f, 0.5f), placeholder);

    /// <summary>A sprite covering a whole texture.</summary>
    public static Sprite FromTexture(string name, Texture2D texture) =>
        new(name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));

    public Texture2D? Texture { get; }
    /// <summary>Pixel rectangle inside the texture (or the placeholder's size).</summary>
    public Rect Rect { get; }
    /// <summary>Normalised pivot inside the rectangle.</summary>
    public Vector2 Pivot { get; }
    /// <summary>Nine-slice border in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }
    public float PixelsPerUnit { get; init; } = 100f;
    public SpritePlaceholder? Placeholder { get; }
    /// <summary>The picture a placeholder's icon form draws inside its shape; null for a plain shape.</summary>
    public Texture2D? Picture { get; init; }
}
