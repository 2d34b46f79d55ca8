/*
 * Stamps a small filled texture with square or round brushes and reads the result back from the
 * surface's Work texture. Opaque makes the picture, BrushSurface.Build turns it into an eraser or
 * draw surface, and Cleared collects the pixels whose alpha has become 0. Expected counts are
 * worked out from the geometry, so a brush that is one pixel too wide fails. The later tests cover
 * the share of opacity, the strict completion limit and the mapping from a local point to a pixel.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles.Brush;

/// <summary>The brush engine on small textures: which pixels a stamp touches, the share and when it completes.</summary>
public sealed class BrushSurfaceTests
{
    /// <summary>
    /// With alpha 0 the picture keeps its colour but has no opacity, which the last part of the
    /// completion test needs.
    /// </summary>
    private static Texture2D Opaque(int side, float alpha = 1f)
    {
        var t = new Texture2D(side, side) { Name = "Fixture" };
        for (int x = 0; x < side; x++)
            for (int y = 0; y < side; y++) t.SetPixel(x, y, new Color(0.2f, 0.4f, 0.6f, alpha));
        return t;
    }

    /// <summary>The pixels an eraser stamp cleared, as (x, y).</summary>
    private static HashSet<(int, int)> Cleared(BrushSurface s)
    {
        // The exact comparison with 0 tells erased pixels only on an eraser surface over an opaque
        // picture; a draw surface starts at alpha 0.
        var cleared = new HashSet<(int, int)>();
        for (int x = 0; x < s.Work.Width; x++)
            for (int y = 0; y < s.Work.Height; y++)
                if (s.Work.GetPixel(x, y).a == 0f) cleared.Add((x, y));
        return cleared;
    }

    [Fact]
    public void A_disc_of_radius_40_leaves_out_its_rim_and_a_square_covers_81_by_81()
    {
        var disc = BrushSurface.Build(Opaque(256), 80, BrushMode.Eraser, BrushRules.Veskaro);
        disc.Disc(128, 128);
        var touched = Cleared(disc);
        // Size 80 gives radius 40. An offset of 39 squares to 1521, below 1600, and is touched; an
        // offset of 40 gives exactly 1600 and is left out.
        Assert.Contains((167, 128), touched);
        Assert.DoesNotContain((168, 128), touched);
        Assert.DoesNotContain((128, 168), touched);
        // Range(-40, 81) runs from -40 to 40, so this counts each whole offset strictly inside the
        // circle.
        Assert.Equal(Enumerable.Range(-40, 81).Sum(i => Enumerable.Range(-40, 81).Count(j => i * i + j * j < 1600)), touched.Count);

        var square = BrushSurface.Build(Opaque(256), 80, BrushMode.Eraser, BrushRules.Veskaro);
        square.Square(128, 128);
        // The square includes both ends, 88 to 168 on each axis, which makes 81 pixels a side.
        Assert.Equal(81 * 81, Cleared(square).Count);
    }

    [Theory]
    [InlineData(0, 0, 1, 40, 1, 40)]
    [InlineData(255, 255, 215, 254, 215, 255)] // the last row is touched, the last column is not
    public void Squares_at_the_corners_keep_to_the_border_box(int cx, int cy, int x0, int x1, int y0, int y1)
    {
        var s = BrushSurface.Build(Opaque(256), 80, BrushMode.Eraser, BrushRules.Veskaro);
        s.Square(cx, cy);
        var touched = Cleared(s);
        // The touched pixels are distinct, so this count together with the bounds below proves a
        // full rectangle: 40 by 40 at the first corner, 40 by 41 at the second.
        Assert.Equal((x1 - x0 + 1) * (y1 - y0 + 1), touched.Count);
        Assert.All(touched, p => Assert.True(p.Item1 >= x0 && p.Item1 <= x1 && p.Item2 >= y0 && p.Item2 <= y1, p.ToString()));
    }

    [Fact]
    public void Brush_sizes_truncate_and_a_negative_one_touches_nothing()
    {
        var odd = BrushSurface.Build(Opaque(16), 81, BrushMode.Eraser, BrushRules.Veskaro);
        // 81 / 2 gives 40 and 40 / 2 gives 20; SqrtRadius holds the square of the radius, 1600.
        Assert.Equal((40, 20, 1600), (odd.Radius, odd.HalfRadius, odd.SqrtRadius));
        var negative = BrushSurface.Build(Opaque(16), -3, BrushMode.Eraser, BrushRules.Veskaro);
        // -3 / 2 truncates to -1, where rounding down would give -2.
        Assert.Equal(-1, negative.Radius);
        negative.Square(8, 8);
        negative.Disc(8, 8);
        Assert.Empty(Cleared(negative));
        Assert.Equal(1f, negative.Share());
    }

    [Fact]
    public void The_writers_keep_the_colour_and_the_draw_surface_starts_clear()
    {
        var draw = BrushSurface.Build(Opaque(16), 2, BrushMode.Draw, BrushRules.Veskaro);
        Assert.Equal((0f, 0.4f), (draw.Work.GetPixel(5, 5).a, MathF.Round(draw.Work.GetPixel(5, 5).g, 2)));
        draw.Square(5, 5);
        Assert.Equal(1f, draw.Work.GetPixel(5, 5).a);
        var eraser = BrushSurface.Build(Opaque(16), 2, BrushMode.Eraser, BrushRules.Veskaro);
        eraser.Square(5, 5);
        eraser.Square(5, 5); // idempotent
        Assert.Equal((0f, 0.6f), (eraser.Work.GetPixel(5, 5).a, MathF.Round(eraser.Work.GetPixel(5, 5).b, 2)));
    }

    [Fact]
    public void Completion_is_strict_on_both_sides_and_a_picture_without_opacity_never_completes()
    {
        // An untouched eraser holds all of its picture; cleared to 0.2 left it completes.
        var eraser = BrushSurface.Build(Opaque(16), 1, BrushMode.Eraser, BrushRules.Veskaro);
        Assert.Equal(1f, eraser.Share());
        Assert.False(eraser.Completes(0.75f));
        var draw = BrushSurface.Build(Opaque(16), 1, BrushMode.Draw, BrushRules.Veskaro);
        // Size 1 has radius 0, so each square changes one pixel. The loops stay in the box that
        // stamps can reach, 14 by 15 or 210 pixels, which is enough for 205.
        int painted = 0;
        for (int x = 1; x <= 14 && painted < 205; x++)
            for (int y = 1; y <= 15 && painted < 205; y++, painted++)
            {
                eraser.Square(x, y);
                if (painted < 192) draw.Square(x, y);
            }
        // 205 of the 256 pixels are erased, so 51 are left, a share of about 0.199.
        Assert.Equal(51f / 256f, eraser.Share());
        Assert.True(eraser.Completes(0.75f));
        // 192 / 256 is exact in binary, so the equality holds without a tolerance.
        Assert.Equal(0.75f, draw.Share()); // exactly three quarters: not above the rate
        Assert.False(draw.Completes(0.75f));
        // The draw loop ended at (13, 12), so this pixel is new and lifts the share to 193 / 256.
        draw.Square(14, 15);
        Assert.True(draw.Completes(0.75f));

        var clear = BrushSurface.Build(Opaque(16, 0f), 80, BrushMode.Eraser, BrushRules.Veskaro);
        Assert.Equal(0f, clear.MaxAlpha);
        clear.Disc(8, 8);
        Assert.False(clear.Completes(0.75f));
    }

    /// <summary>
    /// The rows follow (point + 50) times (2, 1): 49.9 gives 199.8 and 99.9, which become 199 and
    /// 99.
    /// </summary>
    [Theory]
    [InlineData(-50.35f, -50f, 0, 0)] // −0.7 truncates toward zero
    [InlineData(0f, 0f, 100, 50)]
    [InlineData(49.9f, 49.9f, 199, 99)]
    public void A_local_point_maps_to_its_pixel_by_truncation(float x, float y, int px, int py) =>
        Assert.Equal((px, py), BrushSurface.PixelOf(new Vector2(x, y), new Vector2(50, 50), new Vector2(2, 1)));
}
