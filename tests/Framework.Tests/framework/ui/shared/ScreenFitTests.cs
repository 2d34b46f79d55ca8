/*
 * Checks how ScreenFit.For fits a 1136 x 640 design to screens from 4:3 to wider than 2:1, and to
 * a screen without area.
 */
using Engine;

namespace Game.Tests.Framework.UI;

public sealed class ScreenFitTests
{
    private static readonly Vector2 Design = new(1136, 640);

    /// <summary>
    /// Past the design aspect of 1.775 the scale is the screen aspect over 1.775. For 2340 x 1080
    /// that is 2.1667 / 1.775 = 1.2207, and 1136 x 1.2207 gives the width 1386.67.
    /// </summary>
    [Theory]
    // width, height, match, scale, size x, size y, pad, clip
    [InlineData(1024, 768, 0f, 1f, 1136f, 640f, true, true)] // 4:3
    [InlineData(1136, 640, 1f, 1f, 1136f, 640f, false, true)] // the design aspect
    [InlineData(1280, 640, 1f, 1.1267606f, 1280f, 721.1268f, false, false)] // 2:1, s = 2 / 1.775
    [InlineData(1152, 640, 1f, 1.0140845f, 1152f, 649.0141f, false, true)] // 1.8: the widest with the mask on
    [InlineData(2340, 1080, 1f, 1.2206573f, 1386.6667f, 781.2207f, false, false)]
    [InlineData(0, 0, 1f, 1f, 1136f, 640f, false, true)] // no area yet: the design size
    public void The_fit_matches_width_on_narrow_screens_and_height_with_a_growing_full_screen_otherwise(
        int width, int height, float match, float scale, float sizeX, float sizeY, bool pad, bool clip)
    {
        var fit = ScreenFit.For(Design, width, height);

        Assert.Equal((match, pad, clip), (fit.Match, fit.IsPad, fit.ClipMask));
        Assert.Equal(scale, fit.FullScreenScale.x, 4);
        // The scale is uniform in x and y and leaves z at 1.
        Assert.Equal(new Vector3(fit.FullScreenScale.x, fit.FullScreenScale.x, 1f), fit.FullScreenScale);
        Assert.Equal(sizeX, fit.FullScreenSize.x, 3);
        Assert.Equal(sizeY, fit.FullScreenSize.y, 3);
        // Pixels per unit follow the height alone: 1080 / 640 = 1.6875. A zero height counts as
        // 640 and gives 1.
        Assert.Equal((height == 0 ? 640 : height) / 640f, fit.PixelsPerUnit, 5);
    }
}
