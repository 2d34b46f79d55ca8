/*
 * Checks what a label shows while a text tween runs, in typing, scrambling and plain overwriting
 * form. The tweens reach the label through a getter and setter on one field, and the tests collect
 * that field either on each update or after chosen frame counts. Linear easing keeps the typing
 * tests countable, since each UTF-16 unit then takes the same number of frames.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class TextTweenTests : TweenFixture
{
    private string _label = "";

    private TextTween Type(string text, float secondsPerChar) =>
        Tweens.Typing(() => _label, s => _label = s, text, secondsPerChar).Eased(Ease.Linear);

    [Fact]
    public void Typing_time_counts_every_utf16_unit_markup_included()
    {
        const string line = "<color=red>快跑</color>!";
        // The opening tag has 11 units, the two characters 2, the closing tag 8 and the mark 1. At
        // 0.05 s each, 22 units take 1.1 s, which is frame 66.
        Assert.Equal(22, line.Length);
        Type(line, 0.05f).WhenDone(Note("typed"));
        Host.Step(80);
        Assert.Equal(["typed@66"], Journal);
        Assert.Equal(line, _label);
    }

    /// <summary>
    /// A tag or a surrogate pair appears whole in one step, so the text goes from "ab" straight to
    /// "ab&lt;b&gt;" although the tag is three units long.
    /// </summary>
    public static TheoryData<string, string[]> Cuts => new()
    {
        { "ab<b>cd</b>e", ["", "a", "ab", "ab<b>", "ab<b>c", "ab<b>cd", "ab<b>cd</b>", "ab<b>cd</b>e"] },
        { "a😀b", ["", "a", "a😀", "a😀b"] },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Typing_never_shows_half_a_tag_or_half_a_surrogate_pair(string line, string[] shown)
    {
        var seen = new List<string>();
        Type(line, 0.1f).WhenUpdated(() => seen.Add(_label));
        Host.Step(line.Length * 6);
        // Each unit lasts 6 frames and updates repeat the same text, so duplicates are dropped
        // before comparing.
        Assert.Equal(shown, seen.Distinct());
    }

    [Fact]
    public void Scrambling_to_a_check_mark_draws_from_the_injected_random()
    {
        List<string> Run(int seed)
        {
            _label = "1234";
            var seen = new List<string>();
            Tweens.Text(() => _label, s => _label = s, "✓", 0.5f, richText: true, ScrambleMode.All, random: new RandomSource(seed))
                .WhenUpdated(() => seen.Add(_label));
            Host.Step(30);
            return seen;
        }
        var first = Run(11);
        Assert.Equal(30, first.Count);
        Assert.Equal("✓", first[^1]);
        // Before the last frame the label holds exactly one random letter or digit, as long as the
        // new text and not the old "1234".
        Assert.All(first.SkipLast(1), s => Assert.Matches("^[A-Za-z0-9]$", s));
        Assert.Equal(first, Run(11));
        Assert.NotEqual(first, Run(12));
    }

    /// <summary>
    /// The steps add up. A dot takes 12 frames and a pass 72, so the readings fall on frame 12 (one
    /// dot), 72 (all six), 73 (empty again) and 133, which is 61 frames into the second pass (five
    /// dots).
    /// </summary>
    public static TheoryData<string, string, float, int, int[], string[]> Plays => new()
    {
        // the unpacking dots: from empty, restarting without end
        { "", "......", 1.2f, Tween.Endless, [12, 60, 1, 60], [".", "......", "", "....."] },
        // a plain text overwrites the old one from the left
        { "abcdef", "XYZ", 0.3f, 1, [6, 6, 6], ["Xbcdef", "XYcdef", "XYZ"] },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Text_tweens_show_the_typed_part_frame_by_frame(string start, string end, float seconds, int loops, int[] steps, string[] shown)
    {
        _label = start;
        Tweens.To(() => _label, s => _label = s, end, seconds).Eased(Ease.Linear).Looped(loops);
        var seen = new List<string>();
        foreach (int frames in steps) { Host.Step(frames); seen.Add(_label); }
        Assert.Equal(shown, seen);
    }
}
