using Engine;

namespace GameContent;

/// <summary>
/// Placeholder pictures by kind: each kind has its own shape and palette, so a player tells a
/// background from a spot, an item or a button at a glance; the label says what it is.
/// </summary>
public static class Art
{
    public static SpritePlaceholder Background(string label, int width = 1136, int height = 640) =>
        Make("background", label, width, height, new Color(0.20f, 0.24f, 0.30f), PlaceholderShape.Rectangle);

    /// <summary>A scene backdrop: a room in the sub-game's palette; <paramref name="layout"/> (from 1) picks where its window or lamp is.</summary>
    public static SpritePlaceholder Scene(string label, ScenePalette palette, int layout, int width = 1136, int height = 640)
    {
        var art = Make("background", label, width, height, palette.Wall, PlaceholderShape.Rectangle);
        (art.Backdrop, art.Floor, art.Light) = (Math.Max(1, layout), palette.Floor, palette.Light);
        return art;
    }

    public static SpritePlaceholder Spot(string label, int width, int height) =>
        Make("spot", label, width, height, new Color(0.85f, 0.62f, 0.25f), PlaceholderShape.RoundedRectangle);

    public static SpritePlaceholder Item(string label, string icon = "") =>
        Make("item", label, 96, 96, new Color(0.35f, 0.70f, 0.45f), PlaceholderShape.Ellipse, icon);

    public static SpritePlaceholder Button(string label, int width = 160, int height = 64) =>
        Make("button", label, width, height, new Color(0.25f, 0.50f, 0.85f), PlaceholderShape.RoundedRectangle);

    public static SpritePlaceholder Panel(string label, int width, int height) =>
        Make("panel", label, width, height, new Color(0.93f, 0.90f, 0.84f), PlaceholderShape.Frame);

    /// <summary>A plain unlabelled shape: covers, bar tracks and fills.</summary>
    public static SpritePlaceholder Plain(Color color, int width = 64, int height = 16, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        Make("", "", width, height, color, shape);

    private static SpritePlaceholder Make(string kind, string label, int width, int height, Color color, PlaceholderShape shape, string icon = "") =>
        new() { Kind = kind, Label = label, Width = width, Height = height, Color = color, Shape = shape, Icon = icon };
}
