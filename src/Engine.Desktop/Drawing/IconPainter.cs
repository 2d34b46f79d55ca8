using Raylib_cs;
using NVector2 = System.Numerics.Vector2;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// Paints the icon form of a placeholder in window pixels: the picture where
/// <see cref="SpriteIcon"/> puts it (over the kind's shape for buttons, panels and plain shapes),
/// the label beside it or the caption under it, and the badge on its corner. A picture alone
/// lights up with a soft ring while the pointer is over it.
/// </summary>
public sealed class IconPainter(ShapePainter shapes)
{
    private static readonly Color BadgeFill = new(0.82f, 0.18f, 0.2f);

    public void Draw(NVector2 center, NVector2 size, float degrees, SpritePlaceholder p, PlaceholderStyle style, RTexture picture,
        bool hovered, Color tint, float alpha)
    {
        if (size.X <= 0 || size.Y <= 0 || alpha <= 0f) return;
        if (SpriteIcon.KeepsShape(p.Kind)) shapes.Draw(center, size, degrees, p.Shape, style, "", "", hovered, alpha);
        var layout = SpriteIcon.For(p, size.X, size.Y);
        DrawCalls.PushMatrix();
        DrawCalls.Translate(center.X, center.Y);
        if (degrees != 0f) DrawCalls.Rotate(degrees);
        var box = Window(layout.Picture);
        bool lit = hovered && style.Tappable && !SpriteIcon.KeepsShape(p.Kind);
        if (lit)
        {
            var ring = new Rectangle(box.X - 4, box.Y - 4, box.Width + 8, box.Height + 8);
            DrawCalls.RectangleRounded(ring, 0.3f, 8, ShapePainter.ToRaylib(new Color(1f, 0.96f, 0.75f, 0.18f), alpha));
            DrawCalls.RectangleRoundedLines(ring, 0.3f, 8, 2f, ShapePainter.ToRaylib(new Color(1f, 0.96f, 0.75f, 0.9f), alpha));
        }
        // Engine textures keep their rows bottom-up: a negative source height draws them upright.
        var source = new Rectangle(0, 0, picture.Width, -picture.Height);
        var shade = lit ? Color.Lerp(tint, Color.White, 0.15f) : tint;
        DrawCalls.Texture(picture, source, box, ShapePainter.ToRaylib(shade.WithAlpha(1f), tint.a * alpha));
        if (p.Badge.Length > 0) DrawBadge(layout, p.Badge, alpha);
        if (p.Label.Length > 0)
        {
            if (!SpriteIcon.Alone(p.Kind)) DrawText(p.Label, Window(layout.Label), style.Label, alpha, shadow: false, share: 0.42f);
            else if (layout.Caption.height > 0) DrawText(p.Label, Window(layout.Caption), new Color(0.97f, 0.97f, 0.95f), alpha, shadow: true, share: 0.85f);
        }
        DrawCalls.PopMatrix();
    }

    private void DrawBadge(SpriteIcon.Layout layout, string badge, float alpha)
    {
        var c = layout.BadgeCentre;
        var at = new NVector2(c.x, -c.y);
        float r = layout.BadgeRadius;
        var dot = SpriteIcon.BadgeColor(badge);
        DrawCalls.Circle(at, r + 1.5f, ShapePainter.ToRaylib(new Color(1f, 1f, 1f, 0.95f), alpha));
        DrawCalls.Circle(at, r, ShapePainter.ToRaylib(dot ?? BadgeFill, alpha));
        if (dot is not null) return;
        var (text, textSize) = shapes.FitLabel(badge, r * 1.6f, r * 1.3f);
        var m = shapes.Fonts.Measure(text, textSize);
        shapes.Fonts.Draw(text, new NVector2(at.X - m.X / 2, at.Y - m.Y / 2), textSize, ShapePainter.ToRaylib(Color.White, alpha));
    }

    private void DrawText(string label, Rectangle box, Color color, float alpha, bool shadow, float share)
    {
        var (text, textSize) = shapes.FitLabel(label, box.Width * 0.95f, Math.Min(box.Height * share, 30f));
        if (text.Length == 0) return;
        var m = shapes.Fonts.Measure(text, textSize);
        var at = new NVector2(box.X + (box.Width - m.X) / 2, box.Y + (box.Height - m.Y) / 2);
        if (shadow) shapes.Fonts.Draw(text, at + new NVector2(1.5f, 1.5f), textSize, ShapePainter.ToRaylib(new Color(0, 0, 0, 0.75f), alpha));
        shapes.Fonts.Draw(text, at, textSize, ShapePainter.ToRaylib(color, alpha));
    }

    /// <summary>A rectangle of the layout (y up about the centre) in the window's local pixels (y down).</summary>
    private static Rectangle Window(Rect r) => new(r.x, -r.YMax, r.width, r.height);
}
