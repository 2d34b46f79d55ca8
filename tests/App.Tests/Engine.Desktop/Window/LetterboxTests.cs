/*
 * Checks how Letterbox fits the 1136 x 640 design area into a window and converts points between
 * three spaces. Window pixels count down from the top-left, while screen pixels and design units
 * count up from the lower-left. The theory covers an exact fit, side bars and top bars; the fact
 * covers points on the bars.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Window;

public class LetterboxTests
{
    // window size, expected scale, left bar, top bar
    public static TheoryData<int, int, float, float, float> Windows => new()
    {
        { 1136, 640, 1f, 0f, 0f },
        { 1920, 1080, 1080f / 640f, (1920f - 1136f * 1080f / 640f) / 2f, 0f },
        { 800, 600, 800f / 1136f, 0f, (600f - 640f * 800f / 1136f) / 2f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Window_pixels_map_to_design_units_with_bars_around(int w, int h, float scale, float left, float top)
    {
        var box = new Letterbox(w, h);
        // The scale is the smaller of w / 1136 and h / 640. For 1920 x 1080 the height gives
        // 1.6875, leaving side bars of 1.5 pixels; for 800 x 600 the width gives about 0.704,
        // leaving bars of about 74.65.
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(left, box.Left, 3);
        Assert.Equal(top, box.Top, 3);

        // The design area's corners: window top-left of the area is design (0, 640).
        AssertNear(new Vector2(0, 640), box.WindowToDesign(new Vector2(left, top)));
        AssertNear(new Vector2(1136, 0), box.WindowToDesign(new Vector2(w - left, h - top)));
        AssertNear(new Vector2(568, 320), box.WindowToDesign(new Vector2(w / 2f, h / 2f)));

        // Screen pixels have their origin at the lower-left: the window's bottom-left pixel row is y = 0.
        AssertNear(new Vector2(0, 0), box.ScreenToDesign(new Vector2(left, top)));
        AssertNear(new Vector2(10, 20), box.ScreenToDesign(box.DesignToScreen(new Vector2(10, 20))));
        AssertNear(new Vector2(w / 2f, h / 2f), box.DesignToWindow(new Vector2(568, 320)));

        Assert.True(box.IsInsideDesign(new Vector2(w / 2f, h / 2f)));
    }

    [Fact]
    public void Points_on_the_bars_fall_outside_the_design_area()
    {
        var wide = new Letterbox(1920, 1080);
        // The left bar is 1.5 pixels wide here, so x = 0.5 lies on it.
        Assert.False(wide.IsInsideDesign(new Vector2(0.5f, 540)));
        var tall = new Letterbox(800, 600);
        Assert.False(tall.IsInsideDesign(new Vector2(400, 10)));
        Assert.False(tall.IsInsideDesign(new Vector2(400, 595)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(MathF.Abs(expected.x - actual.x) < 0.01f && MathF.Abs(expected.y - actual.y) < 0.01f, $"expected {expected}, got {actual}");
    }
}
