/*
 * Checks text measurement, wrapping, best fit and rich text against numbers that can be worked by
 * hand. With the default metrics a Chinese character advances by the font size, a Latin one by
 * half of it, and a line is 1.2 times the font size high. Label builds a text under the canvas,
 * and the tests read its measurements straight after changing a property; only the test that reads
 * the draw list steps the host first.
 */
using Engine;

namespace Engine.Tests.UI;

public class TextTests : UiFixture
{
    private Text Label(string content, float w = 400, float h = 100, int size = 30)
    {
        var t = Node("Label", Root, 0, 0, w, h).AddComponent<Text>();
        t.Content = content;
        t.FontSize = size;
        return t;
    }

    [Theory]
    [InlineData("你好世界", 120f, 36f)]
    [InlineData("Hello", 75f, 36f)]
    [InlineData("提示：Tap ✓", 165f, 36f)]
    [InlineData("第一行\n第二行更长", 150f, 72f)]
    [InlineData("<color=red>红</color><size=60>大</size>", 90f, 72f)]
    public void Preferred_sizes_measure_chinese_as_full_width_and_latin_as_half(string content, float width, float height)
    {
        // The third case has three full-width characters (90) and five half-width ones, the tick
        // included (75), giving 165. In the last, tags take no room and the largest run sets the
        // line height: 60 * 1.2 = 72.
        var t = Label(content);
        Assert.Equal(width, t.PreferredWidth, 3);
        Assert.Equal(height, t.PreferredHeight, 3);
        // The floating message sizes its frame to the preferred size plus 50.
        Assert.Equal(width + 50, t.PreferredWidth + 50, 3);
    }

    [Fact]
    public void Lines_wrap_at_words_and_between_chinese_characters_and_truncation_counts_what_shows()
    {
        var latin = Label("one two three four", w: 150, h: 100);
        // At 15 per character a line holds ten: "three four" fits exactly, while "one two three"
        // would need 195. The preferred width below ignores wrapping: 18 * 15 = 270.
        Assert.Equal(["one two", "three four"], latin.Lines.Select(l => l.Text));
        Assert.Equal(72f, latin.PreferredHeight, 3);
        Assert.Equal(270f, latin.PreferredWidth, 3);

        var chinese = Label("一二三四五六七八九十", w: 120, h: 72);
        // Four characters of 30 fill the width and two lines of 36 fill the height, so the last
        // two characters are cut from the lines and from the count until overflow is allowed.
        Assert.Equal(["一二三四", "五六七八"], chinese.Lines.Select(l => l.Text));
        Assert.Equal((8, 2), (chinese.VisibleCharacterCount, chinese.LineCount));

        chinese.VerticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal((10, 3), (chinese.VisibleCharacterCount, chinese.LineCount));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_at_which_everything_shows_and_reports_counts()
    {
        var t = Label("一二三四五六七八九十", w: 200, h: 50);
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 10;
        t.ResizeTextMaxSize = 40;
        // 10 full-width characters in 200 x 50: at 20 they fill one line of 24; at 21, 9 per line and 2 lines of 25.2 > 50.
        Assert.Equal(20, t.FontSizeUsed);
        Assert.Equal((10, 1), (t.VisibleCharacterCount, t.LineCount));

        t.Content = new string('字', 200);
        // Even the minimum size cannot show 200 characters: 20 per line would need 10 lines, but
        // only four lines of 12 fit in 50. The size stops at the minimum and the rest is cut.
        Assert.Equal(10, t.FontSizeUsed);
        Assert.True(t.VisibleCharacterCount < 200);
        Assert.Equal(4, t.LineCount);

        t.ResizeTextForBestFit = false;
        t.Content = "<b>ok</b>";
        // The count includes the characters of the tags: 3 + 2 + 4 = 9, though only two are drawn.
        Assert.Equal((9, 1, 30), (t.VisibleCharacterCount, t.LineCount, t.FontSizeUsed));
    }

    [Fact]
    public void Rich_text_colours_sizes_and_styles_runs_shows_unknown_tags_and_hides_half_typed_ones()
    {
        var t = Label("Time：<color=red>59</color> <b>go</b><i>!</i>", w: 1000);
        t.Color = new Color(1, 1, 1, 0.5f);
        Host.Step();
        var cmd = UiSystem.Of(Host.World).DrawList.OfType<TextCommand>().Single();
        var runs = cmd.Lines.Single().Runs;
        Assert.Equal(["Time：", "59", " ", "go", "!"], runs.Select(r => r.Text));
        // The tag's colour replaces the red, green and blue of the base, but the base alpha still
        // applies, so a faded label fades its tagged runs too.
        Assert.Equal(new Color(1, 0, 0, 0.5f), runs[1].Color);
        Assert.Equal(new Color(1, 1, 1, 0.5f), runs[0].Color);
        Assert.True(runs[3].Bold && runs[4].Italic && !runs[2].Bold);

        t.Content = "<size=60>1</size>/10";
        Assert.Equal([60f, 30f], t.Lines.Single().Runs.Select(r => r.Size));

        // An unfinished tag at the end is hidden only while it could still become a known one.
        // Unknown tags, a closing tag without its opener and a plain "<" stay as typed.
        foreach (var (typed, shown) in new[] { ("a <unknown> b", "a <unknown> b"), ("x</b>", "x</b>"), ("3 < 4", "3 < 4"), ("ab<col", "ab"), ("ab<color=re", "ab"), ("ab</si", "ab"), ("a<3", "a<3") })
        {
            t.Content = typed;
            Assert.Equal(shown, string.Concat(t.Lines.Select(l => l.Text)));
        }
        t.SupportRichText = false;
        t.Content = "<b>x</b>";
        Assert.Equal("<b>x</b>", t.Lines.Single().Text);
    }

    [Fact]
    public void A_replaced_font_metrics_source_changes_every_measurement()
    {
        var t = Label("abc");
        Assert.Equal(45f, t.PreferredWidth, 3);
        // The content is left untouched, so a measurement kept from the old metrics would show up
        // here as 45.
        UiSystem.Of(Host.World).FontMetrics = new MonoMetrics();
        Assert.Equal(30f, t.PreferredWidth, 3);
        Assert.Equal(10f, t.PreferredHeight, 3);
    }

    private class MonoMetrics : IFontMetrics
    {
        public float Advance(int codePoint, float size, bool bold, bool italic) => 10f;
        public float LineHeight(float size) => 10f;
    }
}
