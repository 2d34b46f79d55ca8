using Raylib_cs;
using NVector2 = System.Numerics.Vector2;

namespace Engine.Desktop;

/// <summary>
/// Paints a placeholder backdrop as a room from a few layered shapes: the wall (the description's
/// colour, lighter at the top), the floor with a skirting line, a window or a lamp whose light
/// falls into the room (the layout number picks which and where), and a vignette; the label sits
/// small at the bottom so the room stays free for its spots.
/// </summary>
public sealed class BackdropPainter(ShapePainter shapes)
{
    /// <summary>Share of the height the floor takes.</summary>
    private const float FloorShare = 0.3f;

    public void Draw(NVector2 center, NVector2 size, SpritePlaceholder p, Color tint, float alpha)
    {
        if (size.X <= 0 || size.Y <= 0 || alpha <= 0f) return;
        float w = size.X, h = size.Y;
        var wall = p.Color * tint.WithAlpha(1f);
        var floor = (p.Floor.a > 0 ? p.Floor : Color.Lerp(wall, Color.Black, 0.4f)) * tint.WithAlpha(1f);
        var light = p.Light.a > 0 ? p.Light : new Color(1f, 0.9f, 0.65f);
        float horizon = h * (1f - FloorShare);
        DrawCalls.PushMatrix();
        DrawCalls.Translate(center.X - w / 2, center.Y - h / 2);

        Gradient(0, 0, w, horizon, Mix(wall, Color.White, 0.12f), Mix(wall, Color.Black, 0.18f), alpha);
        Gradient(0, horizon, w, h - horizon, Mix(floor, Color.White, 0.08f), Mix(floor, Color.Black, 0.35f), alpha);
        var trim = Mix(wall, Color.Black, 0.45f);
        DrawCalls.Rectangle(new Rectangle(0, horizon - h * 0.012f, w, h * 0.024f), ShapePainter.ToRaylib(trim, alpha));
        DrawCalls.Rectangle(new Rectangle(0, h * 0.16f, w, Math.Max(1f, h * 0.006f)), ShapePainter.ToRaylib(trim.WithAlpha(0.5f), alpha));

        int layout = Math.Abs(p.Backdrop);
        switch (layout % 4)
        {
            case 1: Window(w * 0.22f, horizon, w, h, light, trim, alpha); break;
            case 2: Window(w * 0.7f, horizon, w, h, light, trim, alpha); break;
            case 3: Lamp(w * (0.35f + 0.1f * (layout / 4 % 3)), horizon, h, light, alpha); break;
            default:
                Window(w * 0.3f, horizon, w, h, light, trim, alpha, narrow: true);
                Window(w * 0.62f, horizon, w, h, light, trim, alpha, narrow: true);
                break;
        }
        Vignette(w, h, alpha);
        if (p.Label.Length > 0)
        {
            var (text, textSize) = shapes.FitLabel(p.Label, w * 0.6f, Math.Min(h * 0.035f, 20f));
            var m = shapes.Fonts.Measure(text, textSize);
            shapes.Fonts.Draw(text, new NVector2((w - m.X) / 2, h - m.Y - h * 0.02f), textSize,
                ShapePainter.ToRaylib(PlaceholderStyle.Readable(floor).WithAlpha(0.55f), alpha));
        }
        DrawCalls.PopMatrix();
    }

    /// <summary>A framed window centred at <paramref name="x"/> with its cross bars and the light it lets fall on the floor.</summary>
    private static void Window(float x, float horizon, float w, float h, Color light, Color frame, float alpha, bool narrow = false)
    {
        float ww = w * (narrow ? 0.13f : 0.2f), wh = horizon * 0.5f, top = horizon * 0.22f;
        float left = x - ww / 2, bar = Math.Max(2f, ww * 0.05f);
        var spill = light.WithAlpha(0.12f);
        DrawCalls.Triangle(new NVector2(left, horizon), new NVector2(left - ww * 0.6f, h), new NVector2(left + ww * 1.6f, h), ShapePainter.ToRaylib(spill, alpha));
        DrawCalls.Triangle(new NVector2(left, horizon), new NVector2(left + ww * 1.6f, h), new NVector2(left + ww, horizon), ShapePainter.ToRaylib(spill, alpha));
        DrawCalls.CircleGradient((int)x, (int)(top + wh / 2), ww * 1.1f, ShapePainter.ToRaylib(light.WithAlpha(0.25f), alpha), ShapePainter.ToRaylib(light.WithAlpha(0f), alpha));
        DrawCalls.Rectangle(new Rectangle(left - bar, top - bar, ww + 2 * bar, wh + 2 * bar), ShapePainter.ToRaylib(frame, alpha));
        Gradient(left, top, ww, wh, Mix(light, Color.White, 0.35f), Mix(light, new Color(0.3f, 0.45f, 0.7f), 0.45f), alpha);
        DrawCalls.Rectangle(new Rectangle(x - bar / 2, top, bar, wh), ShapePainter.ToRaylib(frame, alpha));
        DrawCalls.Rectangle(new Rectangle(left, top + wh * 0.45f, ww, bar), ShapePainter.ToRaylib(frame, alpha));
        DrawCalls.Rectangle(new Rectangle(left - bar * 2, top + wh + bar, ww + bar * 4, bar * 1.5f), ShapePainter.ToRaylib(Mix(frame, Color.White, 0.15f), alpha));
    }

    /// <summary>A lamp hanging from the ceiling at <paramref name="x"/>: its cord, shade, glow and pool of light on the floor.</summary>
    private static void Lamp(float x, float horizon, float h, Color light, float alpha)
    {
        float drop = horizon * 0.32f, shade = h * 0.07f;
        DrawCalls.CircleGradient((int)x, (int)(drop + shade), h * 0.45f, ShapePainter.ToRaylib(light.WithAlpha(0.28f), alpha), ShapePainter.ToRaylib(light.WithAlpha(0f), alpha));
        DrawCalls.Line(new NVector2(x, 0), new NVector2(x, drop), 2f, ShapePainter.ToRaylib(new Color(0.08f, 0.08f, 0.1f), alpha));
        DrawCalls.Triangle(new NVector2(x, drop), new NVector2(x - shade, drop + shade), new NVector2(x + shade, drop + shade), ShapePainter.ToRaylib(new Color(0.12f, 0.12f, 0.14f), alpha));
        DrawCalls.Circle(new NVector2(x, drop + shade), shade * 0.35f, ShapePainter.ToRaylib(Mix(light, Color.White, 0.5f), alpha));
        float pool = h * 0.5f;
        DrawCalls.Ellipse((int)x, (int)(horizon + (h - horizon) * 0.55f), pool, (h - horizon) * 0.3f, ShapePainter.ToRaylib(light.WithAlpha(0.1f), alpha));
    }

    /// <summary>Darkened edges, so the middle of the room reads first.</summary>
    private static void Vignette(float w, float h, float alpha)
    {
        var dark = ShapePainter.ToRaylib(new Color(0, 0, 0, 0.45f), alpha);
        var none = ShapePainter.ToRaylib(new Color(0, 0, 0, 0f), alpha);
        int side = (int)(w * 0.16f), band = (int)(h * 0.18f);
        DrawCalls.GradientH(0, 0, side, (int)h, dark, none);
        DrawCalls.GradientH((int)w - side, 0, side, (int)h, none, dark);
        DrawCalls.GradientV(0, 0, (int)w, band, dark, none);
        DrawCalls.GradientV(0, (int)h - band, (int)w, band, none, dark);
    }

    private static void Gradient(float x, float y, float w, float h, Color top, Color bottom, float alpha) =>
        DrawCalls.GradientV((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Ceiling(w), (int)MathF.Ceiling(h),
            ShapePainter.ToRaylib(top, alpha), ShapePainter.ToRaylib(bottom, alpha));

    private static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t).WithAlpha(1f);
}
