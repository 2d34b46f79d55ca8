using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Ui.Shared;

/// <summary>The stack root canvas's fit of 1136 x 640 to a screen, by each rule.</summary>
public sealed class StackFitTests : HostTest
{
    private static readonly Vector2 Reference = new(1136, 640);

    [Theory]
    // Whole-number aspect: 1 for every landscape screen narrower than 2:1, so these match width.
    [InlineData(StackFitRule.WholeAspect, 1920, 1080, false, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(StackFitRule.WholeAspect, 1136, 640, false, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(StackFitRule.WholeAspect, 2000, 1001, false, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(StackFitRule.WholeAspect, 0, 0, false, 0f, 0f, 0f, 0f, 0f)]
    // 2160 x 1080 has aspect 2: height, s = 2 / 1.775, and 1136 s x 640 s covers the screen.
    [InlineData(StackFitRule.WholeAspect, 2160, 1080, true, 1.9014f, 1.6875f, 1.1268f, 1280f, 721.13f)]
    [InlineData(StackFitRule.LoggedAspect, 1920, 1080, true, 0f, 0f, 1f, 1136f, 640f)]
    [InlineData(StackFitRule.LoggedAspect, 1024, 768, false, 0f, 0f, 0f, 0f, 0f)]
    public void A_screen_matches_width_or_height_with_the_full_screen_scale_and_size(StackFitRule rule, int width, int height,
        bool matchHeight, float widthScale, float heightScale, float s, float fullWidth, float fullHeight)
    {
        var fit = StackFit.For(rule, Reference, width, height);
        Assert.Equal((matchHeight, matchHeight ? 1f : 0f), (fit.MatchHeight, fit.Match));
        Assert.Equal(widthScale, fit.MatchWidthScale, 4);
        Assert.Equal(heightScale, fit.MatchHeightScale, 4);
        Assert.Equal((s, s, s == 0f ? 0f : 1f), (MathF.Round(fit.FullScreenScale.x, 4), MathF.Round(fit.FullScreenScale.y, 4), fit.FullScreenScale.z));
        Assert.Equal(fullWidth, fit.FullScreenSize.x, 1);
        Assert.Equal(fullHeight, fit.FullScreenSize.y, 1);
    }
}
