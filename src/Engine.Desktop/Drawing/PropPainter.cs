/*
 * Builds simple pictures of room objects out of rectangles, triangles, circles, lines and
 * gradients. Draw is the way in: it derives a Paint palette, moves the origin to the object's top
 * left corner, hands over to the one shape method chosen by p.Prop, then puts the hover ring and
 * the label on top. Shape methods place their parts mainly as fractions of w and h, so a picture
 * stretches with its rectangle, and they paint back to front, so the order of their calls decides
 * what covers what. Caption and Writing measure and fit text through ShapePainter. Nothing is
 * remembered from one painting to the next.
 */
using Raylib_cs;
using NVector2 = System.Numerics.Vector2;

namespace Engine.Desktop;

/// <summary>
/// Paints a large thing of a room (<see cref="PaintedShapes"/>) over its whole rectangle from a few
/// shapes: its material in the description's colour, shaded towards the room's floor colour and lit
/// by its light, so a fence or a bed belongs to the room it stands in. A caption sits along its
/// bottom edge; a sheet of paper has its label written on it. A tappable one is ringed while the
/// pointer is over it.
/// </summary>
public sealed class PropPainter(ShapePainter shapes)
{
    /// <summary>
    /// Fixed rather than taken from the palette, because the sheet that Paper lays under the
    /// writing has a fixed pale colour too.
    /// </summary>
    private static readonly Color Ink = new(0.15f, 0.14f, 0.16f);

    public void Draw(NVector2 center, NVector2 size, float degrees, SpritePlaceholder p, Color tint, bool hovered, bool tappable, float alpha)
    {
        // Returning before PushMatrix keeps the matrix stack balanced. The shape methods also rely
        // on a positive size: with h at 0, Wall's brick width would be 0 and its inner loop would
        // never advance.
        if (size.X <= 0 || size.Y <= 0 || alpha <= 0f) return;
        float w = size.X, h = size.Y;
        // The alphas of the description and the tint are both dropped, so the alpha argument alone
        // fades the material.
        var main = (p.Color * tint.WithAlpha(1f)).WithAlpha(1f);
        // A floor colour with alpha 0 counts as not set, and black stands in. At 0.55, a main
        // channel of 0.8 over a floor channel of 0.4 gives 0.8 - 0.4 * 0.55 = 0.58.
        var shade = Mix(main, p.Floor.a > 0 ? p.Floor : Color.Black, 0.55f);
        var light = p.Light.a > 0 ? p.Light : new Color(1f, 0.92f, 0.7f);
        var paint = new Paint(main, shade, light, alpha);
        DrawCalls.PushMatrix();
        DrawCalls.Translate(center.X, center.Y);
        if (degrees != 0f) DrawCalls.Rotate(degrees);
        // This shift must come after the rotation: the object then turns about its centre, while
        // the shape methods can count from (0, 0) at the top left to (w, h) at the bottom right.
        DrawCalls.Translate(-w / 2, -h / 2);
        switch (p.Prop)
        {
            case PaintedShapes.Fence: Fence(w, h, paint); break;
            case PaintedShapes.Car: Car(w, h, paint); break;
            case PaintedShapes.Bed: Bed(w, h, paint); break;
            case PaintedShapes.Wall: Wall(w, h, paint); break;
            case PaintedShapes.Table: Table(w, h, paint); break;
            case PaintedShapes.TableTop: TableTop(w, h, paint); break;
            case PaintedShapes.Shelf: Shelf(w, h, paint); break;
            case PaintedShapes.Cabinet: Cabinet(w, h, paint); break;
            case PaintedShapes.Window: Window(w, h, paint); break;
            case PaintedShapes.Rug: Rug(w, h, paint); break;
            case PaintedShapes.Water: Water(w, h, paint); break;
            case PaintedShapes.Bridge: Bridge(w, h, paint); break;
            case PaintedShapes.Paper: Paper(w, h, paint); break;
            case PaintedShapes.Screen: Screen(w, h, paint); break;
            // Any Prop value without a case above is painted as a grating, so a new shape needs
            // its own case here.
            default: Grating(w, h, paint); break;
        }
        // The ring lies 3 units outside the rectangle on each side and is drawn before PopMatrix,
        // so it turns with the object.
        if (hovered && tappable)
            DrawCalls.RectangleRoundedLines(new Rectangle(-3, -3, w + 6, h + 6), 0.08f, 8, 2f, ShapePainter.ToRaylib(new Color(1f, 0.96f, 0.75f, 0.9f), alpha));
        // A shape that writes its label does so whatever p.Caption says; the others show the label
        // only when p.Caption is set. Both come after the shape, which would otherwise cover the
        // text.
        if (p.Label.Length > 0 && PaintedShapes.WritesLabel(p.Prop)) Writing(p.Label, w, h, alpha);
        else if (p.Label.Length > 0 && p.Caption) Caption(p.Label, w, h, alpha);
        DrawCalls.PopMatrix();
    }

    /// <summary>The colours of one painting: the material, its shade, the room's light, the alpha.</summary>
    private readonly record struct Paint(Color Main, Color Shade, Color Light, float Alpha)
    {
        /// <summary>
        /// Three opacities multiply: the colour's own, the factor a, and the painting's Alpha. An
        /// opaque colour with a = 0.3 in a painting at 0.5 ends at 0.15, which ToRaylib turns into
        /// the byte 38.
        /// </summary>
        public Raylib_cs.Color Of(Color c, float a = 1f) => ShapePainter.ToRaylib(c.WithAlpha(c.a * a), Alpha);
        public Raylib_cs.Color M => Of(Main);
        public Raylib_cs.Color S => Of(Shade);
        public Raylib_cs.Color Dark => Of(Mix(Main, Color.Black, 0.45f));
        public Raylib_cs.Color Lit => Of(Mix(Main, Light, 0.35f));
    }

    private static void Fence(float w, float h, Paint c)
    {
        // The two rails go first so that the posts stand in front of them.
        DrawCalls.Rectangle(new Rectangle(0, h * 0.28f, w, h * 0.1f), c.S);
        DrawCalls.Rectangle(new Rectangle(0, h * 0.66f, w, h * 0.1f), c.S);
        // Posts are about 24 units or 0.28 of the height apart, whichever is more, and there are
        // at least three. For 300 by 100 that is 300 / 28, cut to 10 posts: step 30, post 18.6
        // wide, 5.7 free on either side of it.
        int posts = Math.Max(3, (int)(w / Math.Max(24f, h * 0.28f)));
        float step = w / posts, post = step * 0.62f;
        for (int i = 0; i < posts; i++)
        {
            float x = i * step + (step - post) / 2;
            DrawCalls.Rectangle(new Rectangle(x, h * 0.14f, post, h * 0.86f), c.M);
            DrawCalls.Triangle(new NVector2(x, h * 0.14f), new NVector2(x + post, h * 0.14f), new NVector2(x + post / 2, 0), c.M);
            // Shades the right 28% of the post, over the body just drawn.
            DrawCalls.Rectangle(new Rectangle(x + post * 0.72f, h * 0.14f, post * 0.28f, h * 0.86f), c.S);
        }
    }

    private static void Car(float w, float h, Paint c)
    {
        DrawCalls.RectangleRounded(new Rectangle(w * 0.02f, h * 0.4f, w * 0.96f, h * 0.38f), 0.4f, 8, c.M);
        var roof = new[] { new NVector2(w * 0.24f, h * 0.42f), new NVector2(w * 0.34f, h * 0.08f), new NVector2(w * 0.7f, h * 0.08f), new NVector2(w * 0.8f, h * 0.42f) };
        // The roof is a four-cornered shape split along the line from roof[0] to roof[2]; both
        // triangles must share that edge or a gap shows.
        DrawCalls.Triangle(roof[0], roof[2], roof[1], c.M);
        DrawCalls.Triangle(roof[0], roof[3], roof[2], c.M);
        DrawCalls.Triangle(new NVector2(w * 0.3f, h * 0.4f), new NVector2(w * 0.36f, h * 0.14f), new NVector2(w * 0.5f, h * 0.4f), c.Lit);
        DrawCalls.Rectangle(new Rectangle(w * 0.36f, h * 0.14f, w * 0.14f, h * 0.26f), c.Lit);
        DrawCalls.Rectangle(new Rectangle(w * 0.53f, h * 0.14f, w * 0.15f, h * 0.26f), c.Lit);
        DrawCalls.Triangle(new NVector2(w * 0.68f, h * 0.14f), new NVector2(w * 0.68f, h * 0.4f), new NVector2(w * 0.75f, h * 0.4f), c.Lit);
        DrawCalls.Rectangle(new Rectangle(w * 0.02f, h * 0.6f, w * 0.96f, h * 0.05f), c.Dark);
        DrawCalls.Circle(new NVector2(w * 0.95f, h * 0.5f), h * 0.05f, c.Of(c.Light));
        // The wheels come last, over the body's lower edge at 0.78 h. Their radius follows the
        // height alone, so they stay round on a long car, and they reach down to 0.97 h, inside
        // the rectangle.
        foreach (float x in new[] { 0.22f, 0.78f })
        {
            DrawCalls.Circle(new NVector2(w * x, h * 0.78f), h * 0.19f, c.Of(new Color(0.1f, 0.1f, 0.12f)));
            DrawCalls.Circle(new NVector2(w * x, h * 0.78f), h * 0.08f, c.S);
        }
    }

    private static void Bed(float w, float h, Paint c)
    {
        DrawCalls.RectangleRounded(new Rectangle(0, 0, w * 0.07f, h), 0.4f, 6, c.Dark);
        DrawCalls.Rectangle(new Rectangle(w * 0.05f, h * 0.72f, w * 0.95f, h * 0.14f), c.Dark);
        DrawCalls.Rectangle(new Rectangle(w * 0.95f, h * 0.45f, w * 0.05f, h * 0.55f), c.Dark);
        // Mattress and pillow have fixed pale colours; the object's own colour shows on the
        // blanket, which starts at 0.34 w to leave the pillow, ending at 0.29 w, uncovered.
        DrawCalls.RectangleRounded(new Rectangle(w * 0.06f, h * 0.42f, w * 0.9f, h * 0.32f), 0.3f, 6, c.Of(new Color(0.92f, 0.92f, 0.88f)));
        DrawCalls.RectangleRounded(new Rectangle(w * 0.09f, h * 0.26f, w * 0.2f, h * 0.22f), 0.6f, 6, c.Of(new Color(0.97f, 0.97f, 0.95f)));
        DrawCalls.RectangleRounded(new Rectangle(w * 0.34f, h * 0.36f, w * 0.62f, h * 0.36f), 0.25f, 6, c.M);
        DrawCalls.Rectangle(new Rectangle(w * 0.34f, h * 0.42f, w * 0.62f, h * 0.04f), c.Lit);
    }

    private static void Wall(float w, float h, Paint c)
    {
        // This fill is the mortar: it stays visible wherever the bricks below leave their gap.
        DrawCalls.Rectangle(new Rectangle(0, 0, w, h), c.S);
        // Rows are about 22 units high, two at the least. A height of 110 gives 5 rows of 22,
        // bricks 48.4 long and gaps of 2.2.
        int rows = Math.Max(2, (int)(h / 22f));
        float bh = h / rows, bw = bh * 2.2f, gap = Math.Max(1.5f, bh * 0.1f);
        // Odd rows start half a brick to the left of the wall, which staggers the joints.
        for (int r = 0; r < rows; r++)
            for (float x = r % 2 == 0 ? 0 : -bw / 2; x < w; x += bw)
            {
                // Bricks reaching past either side are cut at the edge. One that starts less than
                // half a gap before w ends up with left beyond right and is skipped.
                float left = Math.Max(0, x + gap / 2), right = Math.Min(w, x + bw - gap / 2);
                // The tone depends only on row and column, so it is the same in each frame. In odd
                // rows the first two bricks share a tone, as -0.5 and 0.5 both truncate to column
                // 0.
                if (right > left) DrawCalls.Rectangle(new Rectangle(left, r * bh + gap / 2, right - left, bh - gap), (r + (int)(x / bw)) % 3 == 0 ? c.Lit : c.M);
            }
    }

    private static void Table(float w, float h, Paint c)
    {
        DrawCalls.RectangleRounded(new Rectangle(0, 0, w, h * 0.2f), 0.3f, 6, c.Lit);
        DrawCalls.Rectangle(new Rectangle(w * 0.04f, h * 0.2f, w * 0.92f, h * 0.12f), c.M);
        DrawCalls.Rectangle(new Rectangle(w * 0.07f, h * 0.2f, w * 0.07f, h * 0.8f), c.S);
        DrawCalls.Rectangle(new Rectangle(w * 0.86f, h * 0.2f, w * 0.07f, h * 0.8f), c.S);
    }

    private static void TableTop(float w, float h, Paint c)
    {
        DrawCalls.RectangleRounded(new Rectangle(0, 0, w, h), 0.06f, 6, c.S);
        DrawCalls.RectangleRounded(new Rectangle(w * 0.02f, h * 0.03f, w * 0.96f, h * 0.94f), 0.05f, 6, c.M);
        for (int i = 1; i < 6; i++)
            DrawCalls.Line(new NVector2(w * 0.04f, h * i / 6f), new NVector2(w * 0.96f, h * i / 6f + h * 0.02f), 1.5f, c.Of(c.Shade, 0.5f));
    }

    private static void Shelf(float w, float h, Paint c)
    {
        DrawCalls.Rectangle(new Rectangle(0, 0, w, h), c.Dark);
        DrawCalls.Rectangle(new Rectangle(w * 0.05f, h * 0.04f, w * 0.9f, h * 0.92f), c.S);
        // One board per 50 units of height, at least two. With h = 200 there are 4, 46 apart, and
        // the lowest ends at 192, exactly where the inner back ends.
        int boards = Math.Max(2, (int)(h / 50f));
        float step = h * 0.92f / boards;
        var books = new[] { new Color(0.7f, 0.25f, 0.22f), new Color(0.25f, 0.45f, 0.7f), new Color(0.85f, 0.7f, 0.3f), new Color(0.3f, 0.6f, 0.4f) };
        for (int b = 0; b < boards; b++)
        {
            float bottom = h * 0.04f + step * (b + 1);
            DrawCalls.Rectangle(new Rectangle(w * 0.05f, bottom - h * 0.03f, w * 0.9f, h * 0.03f), c.M);
            float x = w * 0.08f;
            // The last book may start just short of 0.8 w and is at most 0.1 w wide, so the row
            // stays inside the inner back, which ends at 0.95 w.
            for (int k = 0; x < w * 0.8f; k++)
            {
                // Widths cycle through 0.06, 0.08 and 0.10 of w, heights through 0.55, 0.65 and
                // 0.75 of the step, and colours through four. Adding b shifts the cycles, so
                // neighbouring boards differ without any random numbers.
                float bw = w * (0.06f + 0.02f * ((k + b) % 3)), bh = step * (0.55f + 0.1f * ((k * 2 + b) % 3));
                DrawCalls.Rectangle(new Rectangle(x, bottom - h * 0.03f - bh, bw, bh), c.Of(books[(k + b) % books.Length]));
                x += bw + w * 0.015f;
            }
        }
    }

    private static void Cabinet(float w, float h, Paint c)
    {
        DrawCalls.RectangleRounded(new Rectangle(0, 0, w, h), 0.06f, 6, c.M);
        // At w = 100, a height of 140 gives two doors one above the other with handles at the
        // right; a height of 120 gives two doors side by side with knobs at the middle seam.
        bool tall = h > w * 1.3f;
        if (tall)
        {
            DrawCalls.Rectangle(new Rectangle(w * 0.06f, h * 0.3f, w * 0.88f, h * 0.015f), c.Dark);
            DrawCalls.RectangleRounded(new Rectangle(w * 0.78f, h * 0.1f, w * 0.06f, h * 0.14f), 0.5f, 4, c.Lit);
            DrawCalls.RectangleRounded(new Rectangle(w * 0.78f, h * 0.38f, w * 0.06f, h * 0.2f), 0.5f, 4, c.Lit);
        }
        else
        {
            DrawCalls.Rectangle(new Rectangle(w * 0.495f, h * 0.05f, w * 0.01f, h * 0.9f), c.Dark);
            DrawCalls.Circle(new NVector2(w * 0.44f, h * 0.5f), Math.Min(w, h) * 0.04f, c.Lit);
            DrawCalls.Circle(new NVector2(w * 0.56f, h * 0.5f), Math.Min(w, h) * 0.04f, c.Lit);
        }
        DrawCalls.RectangleRoundedLines(new Rectangle(w * 0.04f, h * 0.03f, w * 0.92f, h * 0.94f), 0.06f, 6, 2f, c.Dark);
    }

    private static void Window(float w, float h, Paint c)
    {
        DrawCalls.Rectangle(new Rectangle(0, 0, w, h), c.Dark);
        // The dark fill above remains visible around the glass as the frame. GradientV takes whole
        // numbers, so the glass can fall short of its exact place by a fraction of a unit.
        DrawCalls.GradientV((int)(w * 0.08f), (int)(h * 0.08f), (int)(w * 0.84f), (int)(h * 0.8f), c.Of(Mix(c.Light, Color.White, 0.3f)), c.Of(Mix(c.Light, new Color(0.3f, 0.45f, 0.7f), 0.5f)));
        DrawCalls.Rectangle(new Rectangle(w * 0.48f, h * 0.08f, w * 0.04f, h * 0.8f), c.Dark);
        DrawCalls.Rectangle(new Rectangle(w * 0.08f, h * 0.45f, w * 0.84f, h * 0.04f), c.Dark);
        DrawCalls.Rectangle(new Rectangle(0, h * 0.9f, w, h * 0.1f), c.M);
    }

    private static void Rug(float w, float h, Paint c)
    {
        // The fringe goes first because the body, from 0.08 h to 0.92 h, covers its inner ends.
        // Threads are never closer than 4 units: w = 100 would give 2.5 and uses 4, w = 400 gives
        // 10.
        for (float x = w * 0.02f; x < w; x += Math.Max(4f, w / 40f))
        {
            DrawCalls.Line(new NVector2(x, 0), new NVector2(x, h * 0.1f), 1.5f, c.S);
            DrawCalls.Line(new NVector2(x, h * 0.9f), new NVector2(x, h), 1.5f, c.S);
        }
        DrawCalls.RectangleRounded(new Rectangle(0, h * 0.08f, w, h * 0.84f), 0.15f, 6, c.M);
        DrawCalls.RectangleRoundedLines(new Rectangle(w * 0.05f, h * 0.2f, w * 0.9f, h * 0.6f), 0.15f, 6, Math.Max(2f, h * 0.05f), c.Lit);
        DrawCalls.Ellipse((int)(w / 2), (int)(h / 2), w * 0.12f, h * 0.14f, c.S);
    }

    private static void Water(float w, float h, Paint c)
    {
        // Water takes only the light and the alpha from the palette; the material colour has no
        // effect on it.
        var deep = new Color(0.12f, 0.3f, 0.5f);
        DrawCalls.GradientV(0, 0, (int)w, (int)h, c.Of(Mix(deep, c.Light, 0.25f)), c.Of(deep));
        for (int row = 1; row < 4; row++)
        {
            // Odd rows start half a spacing further in. At w = 160 the dashes are 10 long and 20
            // apart, starting at 10 in rows 1 and 3 and at 0 in row 2.
            float y = h * row / 4f;
            for (float x = (row % 2) * w / 16f; x < w; x += w / 8f)
                DrawCalls.Line(new NVector2(x, y), new NVector2(x + w / 16f, y - h * 0.04f), 2f, c.Of(Color.White, 0.35f));
        }
    }

    private static void Bridge(float w, float h, Paint c)
    {
        DrawCalls.Rectangle(new Rectangle(0, h * 0.55f, w, h * 0.3f), c.M);
        for (float x = 0; x < w; x += Math.Max(8f, w / 14f)) DrawCalls.Line(new NVector2(x, h * 0.55f), new NVector2(x, h * 0.85f), 2f, c.S);
        DrawCalls.Rectangle(new Rectangle(0, h * 0.18f, w, h * 0.07f), c.Dark);
        // The posts run from the rail's top to 0.56 h, slightly past the deck's upper edge at 0.55
        // h, so no gap opens between them.
        for (float x = w * 0.04f; x < w; x += w / 6f) DrawCalls.Rectangle(new Rectangle(x, h * 0.18f, w * 0.03f, h * 0.38f), c.Dark);
    }

    private static void Paper(float w, float h, Paint c)
    {
        var sheet = new Color(0.95f, 0.93f, 0.86f);
        DrawCalls.Rectangle(new Rectangle(w * 0.03f, h * 0.05f, w * 0.96f, h * 0.95f), c.Of(Color.Black, 0.3f));
        // The sheet fills 0.96 by 0.95 of the rectangle and leaves the rest to its shadow. Writing
        // centres its text with the same two factors, so change them together.
        DrawCalls.Rectangle(new Rectangle(0, 0, w * 0.96f, h * 0.95f), c.Of(sheet));
        // Taking the smaller side for both legs of the triangle keeps the fold at 45 degrees on a
        // sheet of any proportions.
        float fold = Math.Min(w, h) * 0.18f;
        DrawCalls.Triangle(new NVector2(w * 0.96f - fold, h * 0.95f), new NVector2(w * 0.96f, h * 0.95f - fold), new NVector2(w * 0.96f - fold, h * 0.95f - fold), c.Of(Mix(sheet, Color.Black, 0.18f)));
        for (int i = 1; i < 5; i++) DrawCalls.Line(new NVector2(w * 0.06f, h * 0.95f * i / 5f), new NVector2(w * 0.9f, h * 0.95f * i / 5f), 1f, c.Of(new Color(0.6f, 0.7f, 0.85f), 0.5f));
    }

    private static void Screen(float w, float h, Paint c)
    {
        DrawCalls.RectangleRounded(new Rectangle(0, 0, w, h * 0.88f), 0.06f, 6, c.Of(new Color(0.12f, 0.12f, 0.14f)));
        DrawCalls.GradientV((int)(w * 0.05f), (int)(h * 0.06f), (int)(w * 0.9f), (int)(h * 0.72f), c.Of(Mix(c.Light, new Color(0.2f, 0.3f, 0.4f), 0.6f)), c.Of(new Color(0.08f, 0.12f, 0.16f)));
        DrawCalls.Rectangle(new Rectangle(w * 0.42f, h * 0.88f, w * 0.16f, h * 0.08f), c.Dark);
        DrawCalls.Rectangle(new Rectangle(w * 0.3f, h * 0.95f, w * 0.4f, h * 0.05f), c.Dark);
    }

    private static void Grating(float w, float h, Paint c)
    {
        DrawCalls.Rectangle(new Rectangle(0, 0, w, h), c.Of(new Color(0.05f, 0.05f, 0.06f), 0.8f));
        DrawCalls.RectangleLines(new Rectangle(0, 0, w, h), Math.Max(3f, Math.Min(w, h) * 0.06f), c.M);
        // The bar's width is twice the amount subtracted from x, including at the minimum, so it
        // stays centred on x: 4 wide at w = 100, 9.6 wide at w = 400.
        for (float x = w / 8f; x < w; x += w / 8f) DrawCalls.Rectangle(new Rectangle(x - Math.Max(2f, w * 0.012f), 0, Math.Max(4f, w * 0.024f), h), c.M);
        DrawCalls.Rectangle(new Rectangle(0, h * 0.48f, w, Math.Max(3f, h * 0.04f)), c.S);
    }

    /// <summary>The label along the bottom edge, light with a shadow.</summary>
    private void Caption(string label, float w, float h, float alpha)
    {
        // A strip of a fifth of the height, held between 12 and 24: h = 100 gives 20 and text of
        // at most size 17.
        float box = Math.Clamp(h * 0.2f, 12f, 24f);
        // FitLabel may shrink the text or shorten it with "…", so the returned text and size must
        // be the ones measured and drawn.
        var (text, size) = shapes.FitLabel(label, w * 0.95f, box * 0.85f);
        var m = shapes.Fonts.Measure(text, size);
        var at = new NVector2((w - m.X) / 2, h - box + (box - m.Y) / 2);
        // The shadow has to be drawn before the light text, which would otherwise lie under it.
        shapes.Fonts.Draw(text, at + new NVector2(1.5f, 1.5f), size, ShapePainter.ToRaylib(new Color(0, 0, 0, 0.8f), alpha));
        shapes.Fonts.Draw(text, at, size, ShapePainter.ToRaylib(new Color(0.97f, 0.97f, 0.95f), alpha));
    }

    /// <summary>The label written across a sheet in ink, broken at its spaces into as many lines as it needs.</summary>
    private void Writing(string label, float w, float h, float alpha)
    {
        float width = w * 0.84f, size = Math.Clamp(h * 0.16f, 10f, 26f);
        // Each smaller size needs a fresh wrap, since more words may then fit on a line. At h =
        // 100 the size starts at 16; a label that stays at five lines shrinks to 12, where 5 * 12
        // * 1.25 = 75 fits within 80. The size stays above 9, FitLabel's own lower limit.
        var lines = Lines(label, width, size);
        while (size > 10f && lines.Count * size * 1.25f > h * 0.8f) lines = Lines(label, width, size -= 1f);
        float y = (h * 0.95f - lines.Count * size * 1.25f) / 2;
        foreach (var line in lines)
        {
            // Lines never breaks inside a word, so a single word can still be wider than the
            // sheet; FitLabel shrinks or shortens just that line.
            var (text, fitted) = shapes.FitLabel(line, width, size);
            var m = shapes.Fonts.Measure(text, fitted);
            shapes.Fonts.Draw(text, new NVector2((w * 0.96f - m.X) / 2, y), fitted, ShapePainter.ToRaylib(Ink, alpha));
            // Advances by the common size, not the fitted one, to match the block height from
            // which the starting y was worked out.
            y += size * 1.25f;
        }
    }

    /// <summary>
    /// Fills each line with as many words as fit at the given size. Runs of spaces count as one,
    /// and a label of spaces alone gives an empty list, so nothing is written.
    /// </summary>
    private List<string> Lines(string label, float width, float size)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in label.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string joined = line.Length == 0 ? word : line + " " + word;
            // The length check lets a word that is too wide by itself take a line of its own
            // instead of adding an empty line before it.
            if (line.Length > 0 && shapes.Fonts.Measure(joined, size).X > width)
            {
                lines.Add(line);
                line = word;
            }
            else line = joined;
        }
        // The loop stores a line only when the next word overflows it, so the last one is still
        // pending here.
        if (line.Length > 0) lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Moves a towards b by the share t. The result is made opaque so that a see-through ingredient
    /// cannot thin the paint; opacity is applied afterwards in Paint.Of.
    /// </summary>
    private static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t).WithAlpha(1f);
}
