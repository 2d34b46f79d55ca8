using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// CPU access to a sprite's pixels. A sprite cut from a texture reads that texture; a
/// placeholder sprite reads a texture painted once from its description (its colour inside its
/// shape, transparent outside), so scratch and draw surfaces work on placeholder content too.
/// </summary>
public static class SpritePixels
{
    private static readonly ConditionalWeakTable<Sprite, Texture2D> Painted = new();

    static SpritePixels() => StaticState.OnReset(Painted.Clear);

    /// <summary>The texture the sprite's pixels can be read from.</summary>
    public static Texture2D ReadableTexture(this Sprite sprite)
    {
        if (sprite.Texture != null) return sprite.Texture;
        return Painted.GetValue(sprite, s => Paint(s.Name, s.Placeholder ?? new SpritePlaceholder { Width = (int)s.Rect.width, Height = (int)s.Rect.height }));
    }

    /// <summary>The pixels of the sprite's rectangle, row by row from its bottom.</summary>
    public static Color[] GetPixels(this Sprite sprite)
    {
        var texture = sprite.ReadableTexture();
        var r = sprite.Texture != null ? sprite.Rect : new Rect(0, 0, texture.Width, texture.Height);
        return texture.GetPixels((int)r.x, (int)r.y, (int)r.width, (int)r.height);
    }

    /// <summary>Paints a placeholder's shape: rectangle, rounded rectangle, ellipse or frame.</summary>
    public static Texture2D Paint(string name, SpritePlaceholder p)
    {
        var t = new Texture2D(p.Width, p.Height) { Name = name };
        int w = t.Width, h = t.Height;
        float radius = MathF.Min(w, h) * 0.15f, border = MathF.Max(2f, MathF.Min(w, h) * 0.06f);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float cx = x + 0.5f, cy = y + 0.5f;
                bool inside = p.Shape switch
                {
                    PlaceholderShape.Ellipse => Sq((cx - w / 2f) / (w / 2f)) + Sq((cy - h / 2f) / (h / 2f)) <= 1f,
                    PlaceholderShape.RoundedRectangle => InRoundedRect(cx, cy, w, h, radius),
                    PlaceholderShape.Frame => cx < border || cy < border || cx > w - border || cy > h - border,
                    _ => true,
                };
                if (inside) t.SetPixel(x, y, p.Color);
            }
        }
        t.Apply();
        return t;
    }

    private static bool InRoundedRect(float x, float y, int w, int h, float r)
    {
        float dx = MathF.Max(MathF.Max(r - x, x - (w - r)), 0f);
        float dy = MathF.Max(MathF.Max(r - y, y - (h - r)), 0f);
        return dx * dx + dy * dy <= r * r;
    }

    private static float Sq(float v) => v * v;
}
