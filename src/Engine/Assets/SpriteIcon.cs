namespace Engine;

/// <summary>
/// Where a placeholder's icon form puts its picture, badge, caption and label inside the sprite's
/// rectangle, so the content build renders the picture at the size it is drawn and the backend
/// draws it there. Items, spots and big views show the picture alone, centred, with the caption
/// under it; buttons and other shapes keep their shape with the picture at the left end and the
/// label beside it. Rectangles are in the sprite's units, centred on its middle, y up.
/// </summary>
public static class SpriteIcon
{
    /// <summary>Picture pixels per unit of the rectangle, so pictures stay sharp on windows larger than the design.</summary>
    public const float Oversample = 1.5f;

    public const int MinPixels = 16, MaxPixels = 512;

    public readonly record struct Layout(Rect Picture, Rect Caption, Rect Label, float BadgeRadius)
    {
        /// <summary>The badge's centre: the picture's top-right corner, pulled in by the badge's radius.</summary>
        public Vector2 BadgeCentre => new(Picture.XMax - BadgeRadius * 0.8f, Picture.YMax - BadgeRadius * 0.8f);
    }

    /// <summary>True when the kind shows its picture alone (items, spots, big views); false when its shape stays with the picture beside the label.</summary>
    public static bool Alone(string kind) => Normal(kind) is "item" or "spot" or "hotspot" or "panel";

    /// <summary>True when the kind draws its own shape behind the picture (buttons, panels and plain shapes).</summary>
    public static bool KeepsShape(string kind) => Normal(kind) is not ("item" or "spot" or "hotspot");

    public static Layout For(SpritePlaceholder p, float width, float height)
    {
        float w = Math.Max(1f, width), h = Math.Max(1f, height);
        if (!Alone(p.Kind))
        {
            float side = Math.Min(h * 0.72f, w * 0.45f);
            float margin = (h - side) / 2f;
            var picture = new Rect(-w / 2f + margin, -side / 2f, side, side);
            float labelLeft = picture.XMax + margin * 0.5f;
            var label = new Rect(labelLeft, -h / 2f, Math.Max(0f, w / 2f - labelLeft - margin * 0.5f), h);
            return new Layout(picture, new Rect(0, 0, 0, 0), label, Math.Max(6f, side * 0.2f));
        }
        float caption = p.Caption && p.Label.Length > 0 ? Math.Clamp(h * 0.2f, 12f, 24f) : 0f;
        float share = Normal(p.Kind) == "panel" ? 0.7f : 0.92f;
        float s = Math.Max(1f, Math.Min(w, h - caption) * share);
        float cy = caption / 2f;
        var pic = new Rect(-s / 2f, cy - s / 2f, s, s);
        var cap = new Rect(-w / 2f, -h / 2f, w, caption);
        return new Layout(pic, cap, cap, Math.Max(7f, s * 0.18f));
    }

    /// <summary>The side in pixels of the square picture rendered for a placeholder of this description.</summary>
    public static int PixelSide(SpritePlaceholder p) =>
        Math.Clamp((int)MathF.Ceiling(For(p, p.Width, p.Height).Picture.width * Oversample), MinPixels, MaxPixels);

    /// <summary>A badge that is a colour dot ("#rrggbb"); null for a text badge or none.</summary>
    public static Color? BadgeColor(string badge)
    {
        if (badge.Length != 7 || badge[0] != '#') return null;
        if (!int.TryParse(badge.AsSpan(1), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out int rgb)) return null;
        return Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    private static string Normal(string kind) => kind.Trim().ToLowerInvariant();
}
