namespace Engine;

/// <summary>
/// The alpha of a sprite at a pixel, for touch tests. Pictures with pixels answer from their
/// texture's pixels (or through <see cref="TextureReader"/> when one is set). Placeholder sprites
/// answer from their shape: an ellipse is transparent outside its ellipse, a rounded rectangle in
/// its rounded corners, other shapes nowhere.
/// </summary>
public static class SpriteAlpha
{
    static SpriteAlpha() => StaticState.OnReset(() => TextureReader = null);

    /// <summary>Reads the alpha (0..1) of a texture pixel in place of the texture itself; null reads the texture.</summary>
    public static Func<Texture2D, int, int, float>? TextureReader { get; set; }

    /// <summary>Alpha at pixel (x, y) of the sprite's own rectangle (0,0 = its lower-left pixel).</summary>
    public static float At(Sprite sprite, float x, float y)
    {
        var r = sprite.Rect;
        var texture = sprite.Texture;
        if (texture != null)
        {
            int px = Maths.Clamp((int)MathF.Floor(r.x + x), 0, texture.Width - 1);
            int py = Maths.Clamp((int)MathF.Floor(r.y + y), 0, texture.Height - 1);
            return TextureReader is { } read ? read(texture, px, py) : texture.GetPixel(px, py).a;
        }
        if (sprite.Placeholder is not { } p || r.width <= 0 || r.height <= 0) return 1f;
        float u = x / r.width - 0.5f, v = y / r.height - 0.5f;
        switch (p.Shape)
        {
            case PlaceholderShape.Ellipse:
                return u * u * 4f + v * v * 4f <= 1f ? 1f : 0f;
            case PlaceholderShape.RoundedRectangle:
                float radius = MathF.Min(r.width, r.height) * RoundedCornerFraction;
                float dx = MathF.Max(0f, MathF.Abs(x - r.width / 2f) - (r.width / 2f - radius));
                float dy = MathF.Max(0f, MathF.Abs(y - r.height / 2f) - (r.height / 2f - radius));
                return dx * dx + dy * dy <= radius * radius ? 1f : 0f;
            default:
                return 1f;
        }
    }

    /// <summary>Corner radius of rounded placeholders as a fraction of their shorter side.</summary>
    public const float RoundedCornerFraction = 0.2f;
}
