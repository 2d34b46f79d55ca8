using Engine;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// Runs blinks on an image or a label in a headless host and checks the alpha frame by frame,
/// together with the end callback. A blink alternates between alpha 0.001 and 1, starting dark, and
/// RunBlink keeps one BlinkAction on an object however often it is called.
/// </summary>
public class BlinkActionTests : IDisposable
{
    /// <summary>
    /// Declared before the image, since field initialisers run in order and the host must exist
    /// when the object is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Image _image = new SceneObject("Lamp").AddComponent<Image>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Three_blinks_over_one_and_a_half_seconds_toggle_every_quarter_second_and_call_back_once()
    {
        int ends = 0;
        var seen = new List<float>();
        var blink = _image.RunBlink(1.5f, 3, () => ends++)!;
        seen.Add(_image.Color.a);
        for (int i = 0; i < 6; i++)
        {
            // 1.5 s over 3 blinks is 0.5 s each, dark for half and lit for half, so a change falls
            // on every 15th frame at 60 a second: 14 frames change nothing, the next one does.
            _host.Step(14);
            Assert.Equal(seen[^1], _image.Color.a);
            _host.Step();
            seen.Add(_image.Color.a);
        }
        // The last two values are both 1 because the sixth change ends the blink lit instead of
        // going dark again.
        Assert.Equal([0.001f, 1f, 0.001f, 1f, 0.001f, 1f, 1f], seen);
        Assert.Equal((1, 3, false), (ends, blink.countTime, blink.IsBlinking));
        _host.StepSeconds(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void RunBlink_reuses_the_objects_blink_with_the_new_values_and_StopBlink_restores_the_alpha()
    {
        _image.Color = Color.White.WithAlpha(0.6f);
        int firstEnds = 0, secondEnds = 0;
        var first = _image.RunBlink(2f, 2, () => firstEnds++)!;
        _host.StepSeconds(0.1);
        Assert.Equal(0.001f, _image.Color.a);

        var second = _image.RunBlink(1f, 4, () => secondEnds++)!;
        Assert.Same(first, second);
        Assert.Single(_image.GameObject.GetComponents<BlinkAction>());
        // The slice is a whole blink, 1 s / 4 = 0.25 s, so the alpha turns after half of it, 0.125
        // s.
        Assert.Equal(0.25f, second.slice);
        _host.StepSeconds(0.125);
        Assert.Equal(1f, _image.Color.a);

        Assert.Same(second, _image.StopBlink());
        // The alpha returns to 0.6, not to the 0.001 it had when the second run began, so reuse
        // keeps the first alpha. Stopping calls the current callback; the replaced one is never
        // called.
        Assert.Equal((0.6f, 0, 1), (_image.Color.a, firstEnds, secondEnds));
        _host.StepSeconds(2);
        Assert.Equal((0.6f, 1), (_image.Color.a, secondEnds));
        Assert.Same(second, _image.StopBlink());
        Assert.Equal(1, secondEnds);
    }

    [Fact]
    public void A_label_blinks_too_and_an_object_without_a_blink_has_none_to_stop()
    {
        var label = new SceneObject("Hint").AddComponent<Text>();
        Assert.NotNull(label.RunBlink(0.5f, 1, null));
        Assert.Equal(0.001f, label.Color.a);
        _host.StepSeconds(0.5);
        Assert.Equal(1f, label.Color.a);
        Assert.Null(_image.StopBlink());
    }

    [Fact]
    public void No_blinks_end_at_once()
    {
        int ends = 0;
        _image.RunBlink(1f, 0, () => ends++);
        Assert.Equal((1, 1f), (ends, _image.Color.a));
    }
}
