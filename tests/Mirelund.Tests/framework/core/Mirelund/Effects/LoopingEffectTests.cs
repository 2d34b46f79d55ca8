/*
 * Runs the looping effect components on pictures under a test canvas and checks what they leave on
 * alpha, rotation, materials and collider size. Picture builds a target with a chosen start alpha,
 * and the test adds the effect, sets its fields and moves the host's clock. Trace turns a blink
 * into a string of sampled states, so its timing can be compared at a glance. Counters attached to
 * the end callbacks show how often an effect reports that it has finished.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund.Effects;

using global::Mirelund;

/// <summary>
/// The Mirelund looping effects on pictures of a test canvas, on the 1/60 s clock: the three blink
/// forms' toggles, ends and stops, the fades across a disable, an empty route, a restarted
/// rotation, the private haze, the snow and the fitted collider.
/// </summary>
public sealed class LoopingEffectTests : ContentHostTest
{
    private readonly Transform _window;

    public LoopingEffectTests()
    {
        _window = new SceneObject("Window").Transform;
        _window.SetParent(Canvas.CreateScreenCanvas("Canvas").Transform, false);
    }

    private Image Picture(float alpha = 1f)
    {
        var image = new SceneObject("Picture").AddComponent<Image>();
        image.Transform.SetParent(_window, false);
        image.Color = image.Color.WithAlpha(alpha);
        return image;
    }

    /// <summary>The alpha read in the middle of each of <paramref name="count"/> spans of <paramref name="step"/> seconds, as 'h' (hidden), 'v' (shown) or '=' (the start alpha).</summary>
    private string Trace(Func<float> alpha, float start, double step, int count)
    {
        // Sampling begins half a step in, so each reading falls between two toggles and a frame of
        // rounding cannot change it. With steps of 1/12 s the first reading is at about 1/24 s.
        var marks = new System.Text.StringBuilder();
        Host.StepSeconds(step / 2);
        for (int i = 0; i < count; i++)
        {
            if (i > 0) Host.StepSeconds(step);
            float a = alpha();
            // Full alpha is tested before the start alpha, so a picture that starts at 1 reads as
            // 'v' and never as '='. Any other value gives '?', which makes the comparison fail.
            marks.Append(a == BlinkCycle.Hidden ? 'h' : a == 1f ? 'v' : a == start ? '=' : '?');
        }
        return marks.ToString();
    }

    [Fact]
    public void A_blink_of_half_a_second_three_times_toggles_every_twelfth_and_ends_at_its_start_alpha_with_one_end()
    {
        var image = Picture(0.8f);
        int ends = 0;
        var blink = image.GameObject.AddComponent<Blink>();
        // Three blinks are six toggles, so 0.5 s / 6 gives one every 1/12 s. Six samples
        // alternate, and the last two lie past the end and show 0.8 again. The shown state is
        // alpha 1, not the start alpha.
        blink.StartBlink(0.5f, 3, () => ends++);
        Assert.Equal(BlinkCycle.Hidden, image.Color.a);
        Assert.Equal("hvhvhv==", Trace(() => image.Color.a, 0.8f, 1 / 12.0, 8));
        Assert.Equal((0.8f, 1), (image.Color.a, ends));

        blink.StartBlink(1f, 2, () => ends++);
        Host.StepSeconds(0.1);
        // Stopped after 0.1 s, inside the first hidden span of 0.25 s. Stop restores 0.8 and runs
        // the end callback, and the second Stop finds nothing running, so the count stays at 2.
        blink.Stop();
        Assert.Equal("==", Trace(() => image.Color.a, 0.8f, 0.3, 2));
        blink.Stop();
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_blink_of_no_count_ends_at_once_and_a_disabled_blink_leaves_the_alpha_it_found()
    {
        var image = Picture(0.6f);
        int ends = 0;
        var blink = image.GameObject.AddComponent<Blink>();
        // With a count of 0 the callback runs inside the call itself, before any frame, and the
        // alpha is not touched.
        blink.StartBlink(0.5f, 0, () => ends++);
        Assert.Equal((0.6f, 1, false), (image.Color.a, ends, blink.IsBlinking));

        blink.StartBlink(0.5f, 3, () => ends++);
        Host.Step();
        // Disabling restores the alpha but, unlike Stop, does not run the end callback: the count
        // keeps the 1 from the call above.
        blink.Enabled = false;
        Host.StepSeconds(1);
        Assert.Equal((0.6f, 1), (image.Color.a, ends));
    }

    [Fact]
    public void An_endless_group_blink_blinks_once_per_duration_and_raises_its_end_only_when_stopped()
    {
        var image = Picture();
        var group = image.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var blink = image.GameObject.AddComponent<CanvasGroupBlink>();
        (blink.duration, blink.blinks, blink.m_PlayOnEnable) = (1f, -1, false);
        int ends = 0;
        blink.m_EndCallEvent.AddListener(() => ends++);
        blink.Play();
        // One blink per 1 s duration means a toggle every 0.5 s, so six samples cover three
        // blinks. The count of -1 keeps it going, which the 20 further seconds confirm without an
        // end event.
        Assert.Equal("hvhvhv", Trace(() => group.Alpha, 0.5f, 0.5, 6));
        Host.StepSeconds(20);
        Assert.Equal((true, 0), (blink.IsBlinking, ends));
        blink.Stop();
        Assert.Equal((0.5f, 1), (group.Alpha, ends));
    }

    /// <summary>
    /// The last sample lies past the 0.6 s that two blinks take. It reads 'v' for start alpha 1 and
    /// '=' for start alpha 0, because the hidden alpha is a small value above 0.
    /// </summary>
    public static TheoryData<float, string> PictureBlinks => new()
    {
        // start alpha, the state in each tenth of a second: hidden 0.1 s, shown 0.2 s, twice, then the start alpha
        { 1f, "hvvhvvv" },
        // from alpha 0 the first toggle shows: shown 0.2 s, hidden 0.1 s, twice
        { 0f, "vvhvvh=" },
    };

    [Theory]
    [MemberData(nameof(PictureBlinks))]
    public void A_picture_blink_waits_its_show_and_hide_times_and_ends_at_its_start_alpha_with_its_event(float start, string expected)
    {
        var image = Picture(start);
        var blink = image.GameObject.AddComponent<ImageBlink>();
        (blink.ShowDuration, blink.HideDuration, blink.blinks, blink.duration, blink.m_PlayOnEnable) = (0.2f, 0.1f, 2, 50f, false);
        int ends = 0;
        blink.m_EndCallEvent.AddListener(() => ends++);
        // The show and hide times alone set the pace: 2 × (0.2 + 0.1) = 0.6 s, although duration
        // is set to 50. Afterwards m_IsShow is true only if the start alpha was above 0.
        blink.Play();
        Assert.Equal(expected, Trace(() => image.Color.a, start, 0.1, 7));
        Assert.Equal((start, 1, start > 0), (image.Color.a, ends, blink.m_IsShow));
    }

    [Fact]
    public void A_group_fade_disabled_mid_pass_stops_and_enabled_again_runs_exactly_one_fade()
    {
        var image = Picture();
        var group = image.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var fade = image.GameObject.AddComponent<GroupFadeAuto>();
        (fade.m_times, fade.m_LoopType) = (1f, LoopKind.Yoyo);
        Host.Step();
        fade.Play();
        Host.StepSeconds(0.5);
        // Disabled halfway through the 1 s pass. The alpha must hold for the next half second and
        // no tween may be left on the group.
        fade.Enabled = false;
        float stopped = group.Alpha;
        Host.StepSeconds(0.5);
        Assert.Equal((stopped, 0), (group.Alpha, group.PlayingTweenCount()));
        fade.Enabled = true;
        Host.StepSeconds(0.2);
        // Exactly one tween must run after enabling; a second would mean that the earlier Play had
        // also been resumed. The image's own alpha stays at 1, since the fade moves the group.
        Assert.Equal((1, 1f), (group.PlayingTweenCount(), image.Color.a));
        Assert.True(group.Alpha > stopped);
    }

    [Fact]
    public void An_empty_route_still_pauses_and_raises_its_end_on_every_pass()
    {
        var image = Picture();
        var route = image.GameObject.AddComponent<MoveAuto>();
        // No route points are set, so the wait is all that a pass consists of. Without it nothing
        // would separate one end event from the next.
        route.m_WaiteTimes = 0.5f;
        var ends = new List<double>();
        int begins = 0;
        route.m_EndCallEvent.AddListener(() => ends.Add(Host.World.Clock.Time));
        route.m_BeginCallEvent.AddListener(() => begins++);
        Host.Step();
        double start = Host.World.Clock.Time;
        // The extra 0.1 s lets the fourth end at 2.0 s fall inside the span while the fifth at 2.5
        // s stays outside. The begin event is raised once for the whole loop, not once per pass.
        Host.StepSeconds(2.1);
        Assert.Equal([0.5, 1.0, 1.5, 2.0], ends.Select(t => Math.Round(t - start, 2)));
        Assert.Equal(1, begins);
    }

    [Fact]
    public void A_rotation_restarted_twice_runs_once_from_where_it_stands()
    {
        var image = Picture();
        var turn = image.GameObject.AddComponent<RotateAuto>();
        turn.m_times = 4f;
        Host.Step();
        Host.StepSeconds(1);
        float at = image.Transform.LocalEulerAngles.z;
        // Two restarts in a row must each replace the running rotation. If they added to it, the
        // tween count below would be above 1.
        turn.Player();
        turn.Player();
        Host.StepSeconds(1);
        Assert.Equal(1, image.Transform.PlayingTweenCount());
        Assert.NotEqual(at, image.Transform.LocalEulerAngles.z);
    }

    [Fact]
    public void The_slow_haze_drifts_on_its_own_copy_while_the_snow_sets_the_shared_material()
    {
        var shared = new Material(EffectProperties.HeatHazeShader);
        var (hazy, plain) = (Picture(), Picture());
        hazy.Material = plain.Material = shared;
        var haze = hazy.GameObject.AddComponent<HotAirSlow>();
        (haze.m_XOffset, haze.m_YOffset, haze.m_Time, haze.m_Power) = (1f, 2f, 1f, 0.3f);
        // The fields were filled after the component was added, so it is switched off and on to
        // run its enable step with these values.
        haze.Enabled = false;
        haze.Enabled = true;
        Host.StepSeconds(2.5);
        Assert.NotSame(shared, hazy.Material);
        // After 2.5 s the scroll is offset × time: 1 × 2.5 = 2.5 and 2 × 2.5 = 5. The shared
        // material still has scroll 0, so other pictures using it do not drift.
        Assert.Equal((2.5f, 5f, 0.3f, 0f), (MathF.Round(hazy.Material!.GetFloat(EffectProperties.DistortionScrollX), 2),
            MathF.Round(hazy.Material.GetFloat(EffectProperties.DistortionScrollY), 2), hazy.Material.GetFloat(EffectProperties.DistortionPower), shared.GetFloat(EffectProperties.DistortionScrollX)));

        var snow = new Material(EffectProperties.SnowShader);
        plain.Material = snow;
        var screen = plain.GameObject.AddComponent<SnowScreen>();
        (screen.m_Height, screen.Speed) = (2f, 7f);
        screen.Enabled = false;
        screen.Enabled = true;
        // The snow component works on the picture's material itself, not on a copy. Height 2 and
        // speed 7 come from the fields set above, while width 20 is the component's own default.
        Assert.Equal((snow, 2f, 20f, 7f), (screen.m_Material, snow.GetFloat(EffectProperties.SnowHeight), snow.GetFloat(EffectProperties.SnowWidth), snow.GetFloat(EffectProperties.SnowSpeed)));
    }

    [Fact]
    public void A_fitted_collider_takes_the_rect_less_its_excursion()
    {
        var image = Picture();
        image.Transform.SizeDelta = new Vector2(200, 120);
        var box = image.GameObject.AddComponent<BoxCollider2D>();
        // The excursion is taken off each side length once: 200 - 20 = 180 and 120 - 10 = 110. The
        // size is checked after one frame.
        image.GameObject.AddComponent<ColliderAuto>().m_Excursion = new Vector2(20, 10);
        Host.Step();
        Assert.Equal(new Vector2(180, 110), box.Size);
    }
}
