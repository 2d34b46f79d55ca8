namespace Engine.Desktop;

/// <summary>How a placeholder shape is painted: fill, outline, label colour and corner rounding.</summary>
public readonly record struct PlaceholderStyle(Color Fill, Color Outline, float OutlineWidth, Color Label, float Roundness, bool Tappable)
{
    /// <summary>
    /// The small palette by kind: backgrounds muted and flat, tappable spots brighter with a thin
    /// outline, items and buttons rounded with a clear label. The content's own colour tints the fill.
    /// </summary>
    public static PlaceholderStyle For(string kind, Color color)
    {
        switch (kind.Trim().ToLowerInvariant())
        {
            case "background":
            case "bg":
            {
                var fill = Color.Lerp(color, new Color(0.16f, 0.17f, 0.2f), 0.55f);
                return new(fill, fill, 0f, Readable(fill).WithAlpha(0.55f), 0.04f, false);
            }
            case "spot":
            case "hotspot":
            {
                var fill = Brighten(color, 0.25f).WithAlpha(Math.Max(0.55f, color.a * 0.8f));
                return new(fill, new Color(1f, 0.96f, 0.75f), 2f, Readable(fill), 0.3f, true);
            }
            case "item":
            {
                var fill = Brighten(color, 0.15f);
                return new(fill, Darken(fill, 0.35f), 2f, Readable(fill), 0.45f, true);
            }
            case "button":
            {
                var fill = Brighten(color, 0.1f);
                return new(fill, Darken(fill, 0.4f), 2f, Readable(fill), 0.5f, true);
            }
            default:
                // A clear tap area stays unseen: its outline fades with its fill.
                return new(color, Darken(color, 0.3f).WithAlpha(color.a), 1f, Readable(color), 0.2f, false);
        }
    }

    /// <summary>The fill shown while the pointer is over a tappable shape.</summary>
    public Color HoverFill => Brighten(Fill, 0.2f);

    public static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    /// <summary>Dark text on light fills, light text on dark ones.</summary>
    public static Color Readable(Color fill) => Luminance(fill) > 0.55f ? new Color(0.1f, 0.1f, 0.12f) : new Color(0.97f, 0.97f, 0.95f);

    private static Color Brighten(Color c, float t) => Color.Lerp(c, Color.White, t).WithAlpha(c.a);
    private static Color Darken(Color c, float t) => Color.Lerp(c, Color.Black, t).WithAlpha(Math.Max(c.a, 0.8f));
}
