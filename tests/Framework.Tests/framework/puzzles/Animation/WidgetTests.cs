/*
 * Checks repeat buttons, an irregular button and a particle mask on a canvas, and the step
 * timeline on a plain image. Canvas fixes the screen size and has to come first, as the widgets
 * are parented to its transform. Button<T> adds a repeat button there with counters on its events,
 * and the test drives it through Host.Ui() by scene path or position, one press, hold or release
 * at a time. The last test needs no canvas: it builds a timeline from raw steps and completes it
 * by hand.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Puzzles.Animation;

/// <summary>The small widgets pressed and resized on a bare canvas, and the step timeline's types.</summary>
public sealed class WidgetTests : HostTest
{
    private Transform Canvas()
    {
        Host.World.Screen.Width = 1136;
        Host.World.Screen.Height = 640;
        // The full name is needed because this method is itself called Canvas and would hide the
        // engine's type.
        return global::Engine.Canvas.CreateScreenCanvas("Canvas").Transform;
    }

    /// <summary>A button with its three events counted: presses, held frames, releases.</summary>
    private (T Button, int[] Counts) Button<T>(Transform canvas, string name, float x = 0) where T : RepeatButtonCore, new()
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(canvas, false);
        o.Transform.SizeDelta = new Vector2(200, 100);
        o.Transform.AnchoredPosition = new Vector2(x, 0);
        o.AddComponent<Image>();
        var button = o.AddComponent<T>();
        int[] counts = [0, 0, 0];
        button.onClickDown.AddListener(() => counts[0]++);
        button.onPress.AddListener(() => counts[1]++);
        button.onRelease.AddListener(() => counts[2]++);
        Host.Step();
        return (button, counts);
    }

    [Fact]
    public void Held_a_second_and_a_half_a_repeat_button_fires_its_held_event_every_frame_after_the_first_second()
    {
        var canvas = Canvas();
        var (button, counts) = Button<Veskaro.RepeatButton>(canvas, "Hold");
        var fired = new List<(int Frame, float Held)>();
        // Records the frame and the time since the button's recordTime at each held event, so both
        // the start and the spacing can be checked.
        button.onPress.AddListener(() => fired.Add((Time.FrameCount, Time.Now - button.recordTime)));
        Host.Ui().Press("Canvas/Hold");
        Host.Ui().Hold(89);
        Host.Ui().Release();
        Assert.Equal((1, 1), (counts[0], counts[2]));
        // The first event must come on the first frame past one second, so at most 1/60 s late;
        // the 1e-4 allows for float rounding.
        Assert.InRange(fired[0].Held, 1f + 1e-4f, 1f + 1f / 60 + 1e-4f);
        // Compares with a run of consecutive frame numbers from the first event on, so a skipped
        // or doubled frame fails.
        Assert.Equal(Enumerable.Range(fired[0].Frame, fired.Count), fired.Select(f => f.Frame));
        // The press and 89 held frames make about 90 frames, or 1.5 s; the first 60 or so pass
        // before the event starts, which leaves about 30.
        Assert.InRange(fired.Count, 28, 30);
    }

    [Fact]
    public void Once_per_press_a_button_disabled_after_firing_stays_spent_until_released()
    {
        var canvas = Canvas();
        var (button, counts) = Button<Veskaro.RepeatButton>(canvas, "Hold");
        button.invokeOnce = true;
        Host.Ui().Press("Canvas/Hold");
        Host.Ui().Hold(70);
        button.Enabled = false;
        button.Enabled = true;
        // Marks the button as pressed again after the switch off and on. With it held for another
        // 70 frames, the count can stay at 1 only because hadInvoke is still set.
        button.isPointerDown = true;
        Host.Ui().Hold(70);
        Assert.Equal((1, true), (counts[1], button.hadInvoke));
        Host.Ui().Release();
        Assert.False(button.hadInvoke);
    }

    [Fact]
    public void A_second_finger_starts_no_press_on_Veskaro_and_does_on_Ostrevik()
    {
        var canvas = Canvas();
        var (_, veskaro) = Button<Veskaro.RepeatButton>(canvas, "Vk", -300);
        var (_, ostrevik) = Button<Ostrevik.RepeatButton>(canvas, "Os", 300);
        // The second touch stays on through both presses, so the two buttons meet the same input
        // and differ in their own rule alone.
        Host.Ui().SecondTouch(true);
        Host.Ui().Press("Canvas/Vk");
        Host.Ui().Release();
        Host.Ui().Press("Canvas/Os");
        Host.Ui().Release();
        Assert.Equal((0, 1), (veskaro[0], ostrevik[0]));
    }

    [Fact]
    public void With_isLoosen_sliding_off_keeps_the_press_and_without_it_leaving_releases()
    {
        var canvas = Canvas();
        var (loose, looseCounts) = Button<Veskaro.RepeatButton>(canvas, "Loose", -300);
        loose.isLoosen = true;
        var (_, tightCounts) = Button<Ostrevik.RepeatButton>(canvas, "Tight", 300);
        foreach (var (path, _) in new[] { ("Canvas/Loose", 0), ("Canvas/Tight", 0) })
        {
            var at = Host.Ui().CenterOf(path);
            Host.Ui().Press(at);
            // The button is 100 high, so 300 above its centre is well outside; the 70 held frames
            // then last longer than the one second a held event needs.
            Host.Ui().MoveTo(at + new Vector2(0, 300), 5);
            Host.Ui().Hold(70);
            Host.Ui().Release();
        }
        Assert.True(looseCounts[1] > 0);
        Assert.Equal(1, looseCounts[2]);
        // Leaving released the tight one at once; the finger's lift releases it again.
        Assert.Equal((0, 2), (tightCounts[1], tightCounts[2]));
    }

    [Fact]
    public void An_irregular_button_lets_taps_through_where_its_picture_is_transparent()
    {
        var canvas = Canvas();
        var o = new SceneObject("Round");
        o.Transform.SetParent(canvas, false);
        o.Transform.SizeDelta = new Vector2(200, 200);
        var image = o.AddComponent<Image>();
        image.Sprite = Sprite.FromPlaceholder("Round", new SpritePlaceholder { Width = 200, Height = 200, Shape = PlaceholderShape.Ellipse });
        int taps = 0;
        o.AddComponent<Button>().OnClick.AddListener(() => taps++);
        o.AddComponent<Veskaro.IrregularButton>();
        Host.Step();
        var centre = Host.Ui().CenterOf("Canvas/Round");
        // The point (95, 95) lies inside the 200 by 200 rectangle but about 134 from the centre,
        // outside the ellipse's radius of 100. This tap must not count; the one at the centre
        // must.
        Host.Ui().TapAt(centre + new Vector2(95, 95));
        Host.Ui().TapAt(centre);
        Assert.Equal((1, IrregularButton.AlphaThreshold), (taps, image.AlphaHitTestMinimumThreshold));
    }

    [Fact]
    public void A_particle_mask_hands_its_world_bounds_to_the_material_and_again_when_resized()
    {
        var canvas = Canvas();
        var o = new SceneObject("Mask");
        o.Transform.SetParent(canvas, false);
        o.Transform.SizeDelta = new Vector2(200, 100);
        var mask = o.AddComponent<Veskaro.ParticleMask>();
        mask.m_Material = new Material("UI/ParticleClip");
        Host.Step();
        float Width() => mask.m_Material.GetFloat(ParticleEffect.MaxXProperty) - mask.m_Material.GetFloat(ParticleEffect.MinXProperty);
        float Height() => mask.m_Material.GetFloat(ParticleEffect.MaxYProperty) - mask.m_Material.GetFloat(ParticleEffect.MinYProperty);
        Assert.Equal((200f, 100f), (Width(), Height()));
        // No host step follows, so the mask has to write its bounds as soon as the size changes.
        o.Transform.SizeDelta = new Vector2(300, 40);
        Assert.Equal((300f, 40f), (Width(), Height()));
    }

    [Fact]
    public void A_step_of_an_unknown_type_adds_nothing_and_a_colour_step_reads_its_value_in_255ths()
    {
        var o = new SceneObject("Desk");
        var image = o.AddComponent<Image>();
        var timeline = new StepTimeline(image, StepRules.Veskaro);
        int done = 0;
        // The step of type 9 would last 5 s, so it would show in the duration if it were added.
        // The others end at 2 + 1 = 3 s and 0 + 2 = 2 s, which gives two items and 3 s.
        var sequence = timeline.Build(
        [
            new(9, image, o.Transform, Vector3.One, 0f, 5f, 10, 1f, null),
            new(7, image, o.Transform, new Vector3(255, 128, 0), 2f, 1f, 10, 1f, null),
            new(8, image, o.Transform, new Vector3(0, 0, 0.5f), 0f, 2f, 10, 1f, null),
        ], () => done++, () => { });
        Assert.Equal((2, 3f), (sequence.ItemCount, sequence.Duration));
        // Jumps to the end values without any host time: 255 becomes 1, 128 becomes 128 / 255 =
        // 0.502, and the alpha stays 1. The completion action runs once.
        timeline.CompleteNow();
        Assert.Equal(1f, image.Color.r);
        Assert.Equal(0.502f, image.Color.g, 3);
        Assert.Equal((0f, 1f, 1), (image.Color.b, image.Color.a, done));
    }
}
