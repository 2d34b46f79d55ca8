/*
 * Checks the colours and outlines that PlaceholderStyle picks for a kind of object and its base
 * colour. Colours are compared by luminance and not by exact value, so the palette can change as
 * long as these relations hold.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Drawing;

public class PlaceholderStyleTests
{
    /// <summary>
    /// An empty kind is accepted and counts as not tappable.
    /// </summary>
    [Theory]
    [InlineData("background", false)]
    [InlineData("spot", true)]
    [InlineData("item", true)]
    [InlineData("Button", true)]
    [InlineData("", false)]
    public void Tappable_kinds_get_an_outline_and_a_hover_fill(string kind, bool tappable)
    {
        var style = PlaceholderStyle.For(kind, new Color(0.4f, 0.5f, 0.6f));
        Assert.Equal(tappable, style.Tappable);
        if (tappable)
        {
            Assert.True(style.OutlineWidth > 0);
            Assert.True(PlaceholderStyle.Luminance(style.HoverFill) > PlaceholderStyle.Luminance(style.Fill));
        }
    }

    [Fact]
    public void Backgrounds_are_muted_and_labels_contrast_with_their_fill()
    {
        var bright = new Color(0.95f, 0.8f, 0.2f);
        var background = PlaceholderStyle.For("background", bright);
        Assert.True(PlaceholderStyle.Luminance(background.Fill) < PlaceholderStyle.Luminance(bright));
        foreach (var fill in new[] { Color.White, Color.Black, bright, new Color(0.2f, 0.3f, 0.5f) })
        {
            var label = PlaceholderStyle.Readable(fill);
            // The label has to change with the fill: on white, luminance 1, it must be darker than
            // 0.6, and on black lighter than 0.4.
            Assert.True(MathF.Abs(PlaceholderStyle.Luminance(label) - PlaceholderStyle.Luminance(fill)) > 0.4f, $"label on {fill} is hard to read");
        }
    }
}
