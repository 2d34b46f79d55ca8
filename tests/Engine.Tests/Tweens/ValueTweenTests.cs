/*
 * Checks the values that tweens write: each supported type, relative and from values, blended
 * changes and material parameters. The tests compute the expected value from the start, the change
 * and the ease, then compare it after whole numbers of frames. One test covers the rule that
 * settings are accepted only before a tween starts.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class ValueTweenTests : TweenFixture
{
    [Fact]
    public void Every_value_type_reaches_its_end_over_a_getter_and_setter()
    {
        int gold = 0;
        var size = new Vector2(590, 52);
        var colour = Color.White;
        string label = "";
        Tweens.To(() => gold, v => gold = v, 100, 1f).Eased(Ease.Linear);
        Tweens.To(() => size, v => size = v, Vector2.Zero, 1f);
        Tweens.To(() => colour, v => colour = v, Color.Black, 1f);
        Tweens.To(() => label, v => label = v, "done", 1f);
        Host.Step(30);
        Assert.Equal(50, gold);
        // The number is linear and stands at 50. The text has the default ease, so 0.75 of its
        // four letters are shown at half time.
        Assert.Equal("don", label);
        Host.Step(30);
        Assert.Equal((100, Vector2.Zero, Color.Black, "done"), (gold, size, colour, label));
    }

    [Fact]
    public void Relative_and_from_values()
    {
        var a = new Box { Value = 10f };
        var b = new Box { Value = 10f };
        var c = new Box { Value = 10f };
        a.To(5f, 1f).Relative();
        b.To(2f, 1f).From();
        // From makes the given value the start and the current 10 the end, and writes the start at
        // once, before any frame.
        Assert.Equal(2f, b.Value);
        c.To(20f, 1f).From(0f);
        Assert.Equal(0f, c.Value);
        Host.Step(60);
        // The relative tween ends at 10 + 5. The one with an explicit start keeps its own end of
        // 20.
        Assert.Equal((15f, 10f, 20f), (a.Value, b.Value, c.Value));
    }

    [Fact]
    public void Settings_after_the_start_are_refused_with_a_warning()
    {
        var box = new Box();
        var tween = box.To(1f, 1f);
        Host.Step();
        tween.Relative().Delayed(3f).Looped(5);
        // Each of the three late settings logs its own warning and leaves the tween unchanged.
        Assert.Equal(3, Host.Log.OfKind(LogKind.Warning).Count());
        Assert.Equal(1, tween.Loops);
        Assert.Equal(0f, tween.Delay);
    }

    [Fact]
    public void Blended_colour_tweens_mix_their_changes_on_one_value()
    {
        var colour = new Color(0.2f, 0.2f, 0.2f, 1f);
        Tweens.To(() => colour, c => colour = c, new Color(0.4f, 0f, 0f, 0f), 0.5f).Relative().Blended();
        Tweens.To(() => colour, c => colour = c, new Color(0f, 0.3f, 0f, 0f), 1f).Relative().Blended().Eased(Ease.Linear);
        Host.Step(30);
        // The first change is complete (0.2 + 0.4 red) and the second is half done (0.2 + 0.15
        // green). Without blending, one tween would overwrite the other's channel.
        Near(new Color(0.6f, 0.35f, 0.2f, 1f), colour);
        // A blink that blends towards clear white and back leaves the other change in place.
        Tweens.To(() => colour, c => colour = c, new Color(1f, 1f, 1f, 0f), 0.1f).Blended().Looped(4, LoopKind.Yoyo);
        Host.Step(30);
        // Four legs of 6 frames bring the blink back to no change by frame 24. Only the finished
        // green change remains on top: 0.2 + 0.3 = 0.5.
        Near(new Color(0.6f, 0.5f, 0.2f, 1f), colour);
    }

    [Fact]
    public void Material_colour_fade_and_float_parameters()
    {
        var m = new Material("Glow");
        m.SetColor("_Color", Color.Red);
        m.ColorTo(new Color(0, 0, 1, 1), 1f, "_Tint");
        m.FadeTo(0.25f, 1f);
        m.FloatTo("_Power", 3f, 1f);
        Host.Step(60);
        Assert.Equal(Color.Blue, m.GetColor("_Tint"));
        // The fade changes the alpha of "_Color" and keeps its red, while the colour tween writes
        // to "_Tint" alone.
        Assert.Equal(Color.Red.WithAlpha(0.25f), m.GetColor("_Color"));
        Assert.Equal(3f, m.GetFloat("_Power"));
        // Finished tweens leave the runner, so none of the three is still counted.
        Assert.Equal(0, Tweens.Runner.Count);
    }
}
