/*
 * Checks the pixels a Texture2D keeps in memory: rounding and clamping on write, wrap modes on
 * read, copying of settings, and the alpha sum. Pixel writes are visible to reads at once, whereas
 * an upload needs Apply and then a frame, which the tests advance with Host.Step and observe
 * through Revision.
 */
using Engine;

namespace Engine.Tests.Textures;

public class PixelTests : HostedTest
{
    [Fact]
    public void Pixels_read_and_write_as_four_floats_rounded_to_bytes_and_a_value_read_back_writes_unchanged()
    {
        var t = new Texture2D(4, 4);
        Assert.Equal(Color.Clear, t.GetPixel(1, 1));

        // Scaled by 255, 0.3 gives 76.5 and 0.5 gives 127.5, expected as bytes 77 and 128; 1.7 and
        // -0.2 are clamped to 1 and 0.
        t.SetPixel(1, 2, new Color(0.3f, 0.5f, 1.7f, -0.2f));
        var read = t.GetPixel(1, 2);
        Assert.Equal(new Color(77 / 255f, 128 / 255f, 1f, 0f), read);
        t.SetPixel(2, 2, read);
        Assert.Equal(read.r, t.GetPixel(2, 2).r);
        // A pixel starts at byte (y * width + x) * 4, so (1, 2) is at 36 and (2, 2) at 40.
        Assert.Equal(t.RawPixels.Slice((2 * 4 + 1) * 4, 4).ToArray(), t.RawPixels.Slice((2 * 4 + 2) * 4, 4).ToArray());

        // Writes outside the texture are dropped; unlike reads, they neither clamp nor wrap.
        t.SetPixel(-1, 0, Color.Red);
        t.SetPixel(4, 3, Color.Red);
        Assert.DoesNotContain(t.GetPixels(), c => c == Color.Red);

        var rgb = new Texture2D(2, 2, TextureFormat.RGB24, false);
        // RGB24 keeps no alpha, so the 0.1 is lost and the pixel reads back opaque.
        rgb.SetPixel(0, 0, new Color(1, 0, 0, 0.1f));
        Assert.Equal(Color.Red, rgb.GetPixel(0, 0));
    }

    /// <summary>
    /// For a width of 4, Repeat takes 9 to 9 - 8 = 1 and -1 to 3. Mirror reflects at the edge, so
    /// -1 gives 0 and 5 gives 7 - 5 = 2.
    /// </summary>
    public static TheoryData<WrapMode, int, int> Reads => new()
    {
        { WrapMode.Clamp, -3, 0 },
        { WrapMode.Clamp, 9, 3 },
        { WrapMode.Repeat, -1, 3 },
        { WrapMode.Repeat, 9, 1 },
        { WrapMode.Mirror, -1, 0 },
        { WrapMode.Mirror, 5, 2 },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_read_outside_the_texture_follows_its_wrap_mode(WrapMode wrap, int x, int column)
    {
        var t = new Texture2D(4, 1) { Wrap = wrap };
        // Red holds the column's own index, so the value read names the column it came from.
        for (int i = 0; i < 4; i++) t.SetPixel(i, 0, new Color(i / 255f, 0, 0, 1));

        Assert.Equal(column / 255f, t.GetPixel(x, 0).r);
    }

    [Fact]
    public void Applying_uploads_once_per_frame_however_often_the_frame_applies()
    {
        var t = new Texture2D(8, 8);
        int start = t.Revision;
        t.SetPixel(0, 0, Color.White);
        t.Apply();
        t.Apply();
        Assert.Equal(start, t.Revision);
        Host.Step();
        Assert.Equal(start + 1, t.Revision);

        // A write without Apply must not cause an upload, even when a frame passes.
        t.SetPixel(1, 1, Color.White);
        Host.Step();
        Assert.Equal(start + 1, t.Revision);
        t.Apply();
        Host.Step();
        Assert.Equal(start + 2, t.Revision);
    }

    [Fact]
    public void A_matching_texture_copies_size_format_filter_and_wrap_and_mipmaps_count_down_to_one_pixel()
    {
        var source = new Texture2D(256, 128, TextureFormat.RGB24, false) { Filter = FilterMode.Point, Wrap = WrapMode.Repeat };

        var work = Texture2D.CreateMatching(source, mipmaps: true);

        Assert.Equal((256, 128, TextureFormat.RGB24, FilterMode.Point, WrapMode.Repeat), (work.Width, work.Height, work.Format, work.Filter, work.Wrap));
        // Halving the longer side from 256 down to 1 gives nine levels.
        Assert.Equal(9, work.MipmapCount);
        Assert.Equal(1, new Texture2D(256, 256).MipmapCount);
    }

    [Fact]
    public void A_corner_stamp_maps_its_point_by_truncation_and_the_alpha_sum_matches_a_single_precision_pixel_loop()
    {
        // An eraser stamp of radius 40 on a 256 x 256 surface whose rectangle is 256 units wide:
        // the local point (-128.7, -128.2) maps to pixel (trunc(-0.7), trunc(-0.2)) = (0, 0).
        var source = new Texture2D(256, 256);
        for (int y = 0; y < 256; y++)
            for (int x = 0; x < 256; x++) source.SetPixel(x, y, new Color(0.2f, 0.4f, 0.6f, ((x * 7 + y * 3) % 256) / 255f));
        var work = Texture2D.CreateMatching(source, mipmaps: false);
        work.SetPixels(source.GetPixels());
        float localX = -128.7f, localY = -128.2f, half = 128f, ratio = 1f;
        // The cast truncates towards zero. Rounding down would give (-1, -1) and shift the whole
        // stamp by a pixel.
        int cx = (int)((localX + half) * ratio), cy = (int)((localY + half) * ratio);
        Assert.Equal((0, 0), (cx, cy));
        for (int x = cx - 40; x <= cx + 40; x++)
            for (int y = cy - 40; y <= cy + 40; y++)
                if (x >= 1 && x <= 254 && y >= 1 && y <= 255) work.SetPixel(x, y, source.GetPixel(x, y).WithAlpha(0f));

        Assert.Equal(0f, work.GetPixel(40, 40).a);
        // These lie just outside the stamp or its clipping: x = 41 is past the radius, and column
        // 0 and row 0 are excluded by the loop's bounds.
        Assert.NotEqual(0f, work.GetPixel(41, 40).a + work.GetPixel(0, 5).a + work.GetPixel(5, 0).a);
        float loop = 0f;
        // Float addition depends on order, so AlphaSum must add column by column to match exactly.
        for (int x = 0; x < 256; x++)
            for (int y = 0; y < 256; y++) loop += work.GetPixel(x, y).a;
        Assert.Equal(loop, work.AlphaSum());
        // The same order summed in double gives another result, so a more precise accumulator in
        // AlphaSum would break the equality above.
        Assert.NotEqual((double)loop, Enumerable.Range(0, 256 * 256).Sum(i => (double)work.GetPixel(i / 256, i % 256).a));
    }
}
