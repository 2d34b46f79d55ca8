using Raylib_cs;
using NVector2 = System.Numerics.Vector2;
using RColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Paints labelled placeholder shapes in window pixels: rounded boxes, ellipses and frames with a
/// fitted label and an optional icon glyph, rotated about their centre.
/// </summary>
public sealed class ShapePainter(DesktopFonts fonts)
{
    private const float MinLabelSize = 9f;

    public DesktopFonts Fonts => fonts;

    public static RColor ToRaylib(Color c, float alpha = 1f) => new(
        (byte)Math.Clamp(c.r * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.g * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.b * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.a * alpha * 255f + 0.5f, 0, 255));

    /// <summary>
    /// Draws a shape of <paramref name="size"/> centred on <paramref name="center"/>, rotated by
    /// <paramref name="degrees"/> clockwise on screen.
    /// </summary>
    /// <param name="overPicture">The label lies over a partly drawn picture (a fill): light text with a dark shadow.</param>
    public void Draw(NVector2 center, NVector2 size, float degrees, PlaceholderShape shape, PlaceholderStyle style,
        string label, string icon, bool hovered, float alpha = 1f, bool overPicture = false)
    {
        if (size.X <= 0 || size.Y <= 0 || alpha <= 0f) return;
        DrawCalls.PushMatrix();
        DrawCalls.Translate(center.X, center.Y);
        if (degrees != 0f) DrawCalls.Rotate(degrees);
        var box = new Rectangle(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var fill = ToRaylib(hovered && style.Tappable ? style.HoverFill : style.Fill, alpha);
        var outline = ToRaylib(style.Outline, alpha);
        switch (shape)
        {
            case PlaceholderShape.Ellipse:
                DrawCalls.Ellipse(0, 0, size.X / 2, size.Y / 2, fill);
                if (style.OutlineWidth > 0) DrawCalls.EllipseLines(0, 0, size.X / 2, size.Y / 2, outline);
                break;
            case PlaceholderShape.Frame:
                DrawCalls.RectangleLines(box, Math.Max(2f, Math.Min(size.X, size.Y) * 0.06f), fill);
                break;
            case PlaceholderShape.Rectangle:
                DrawCalls.Rectangle(box, fill);
                if (style.OutlineWidth > 0) DrawCalls.RectangleLines(box, style.OutlineWidth, outline);
                break;
            default:
                DrawCalls.RectangleRounded(box, style.Roundness, 8, fill);
                if (style.OutlineWidth > 0) DrawCalls.RectangleRoundedLines(box, style.Roundness, 8, style.OutlineWidth, outline);
                break;
        }
        if (hovered && style.Tappable)
            DrawCalls.RectangleRoundedLines(new Rectangle(box.X - 3, box.Y - 3, box.Width + 6, box.Height + 6), style.Roundness, 8, 2f, ToRaylib(new Color(1f, 1f, 1f, 0.9f), alpha));
        // A frame's inside shows what lies behind it, so its label takes the frame's own colour.
        var labelColor = overPicture ? new Color(0.97f, 0.97f, 0.95f) : shape == PlaceholderShape.Frame ? style.Fill.WithAlpha(1f) : style.Label;
        if (overPicture)
        {
            DrawCalls.PushMatrix();
            DrawCalls.Translate(1.5f, 1.5f);
            DrawLabel(size, label, icon, ToRaylib(new Color(0, 0, 0, 0.7f), alpha));
            DrawCalls.PopMatrix();
        }
        DrawLabel(size, label, icon, ToRaylib(labelColor, alpha));
        DrawCalls.PopMatrix();
    }

    private void DrawLabel(NVector2 size, string label, string icon, RColor color)
    {
        bool hasIcon = icon.Length > 0;
        if (hasIcon)
        {
            float iconSize = Math.Min(size.X, size.Y) * (label.Length > 0 ? 0.45f : 0.65f);
            var m = fonts.Measure(icon, iconSize);
            float iconY = label.Length > 0 ? -size.Y * 0.12f : 0f;
            fonts.Draw(icon, new NVector2(-m.X / 2, iconY - m.Y / 2), iconSize, color);
        }
        if (label.Length == 0) return;
        var (text, textSize) = FitLabel(label, size.X * 0.9f, Math.Min(size.Y * (hasIcon ? 0.22f : 0.4f), 30f));
        if (text.Length == 0) return;
        var measured = fonts.Measure(text, textSize);
        float y = hasIcon ? size.Y * 0.28f : 0f;
        fonts.Draw(text, new NVector2(-measured.X / 2, y - measured.Y / 2), textSize, color);
    }

    /// <summary>Shrinks the label to fit the width; below the smallest size it is shortened with "…".</summary>
    public (string Text, float Size) FitLabel(string label, float maxWidth, float maxSize)
    {
        float size = Math.Max(MinLabelSize, maxSize);
        // Glyph advances round, so shrinking by the ratio can land a hair too wide: shrink again then.
        for (int i = 0; i < 3 && size > MinLabelSize; i++)
        {
            float width = fonts.Measure(label, size).X;
            if (width <= maxWidth) break;
            size = Math.Max(MinLabelSize, size * maxWidth / width * 0.98f);
        }
        string text = label;
        while (text.Length > 1 && fonts.Measure(text, size).X > maxWidth)
            text = text[..^2].TrimEnd() + "…";
        return (text, size);
    }
}
