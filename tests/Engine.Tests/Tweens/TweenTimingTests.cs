/*
 * Checks which frame a tween ends on, given its duration, delay and clock. The host advances 1/60
 * s per frame, so an end frame can be computed exactly and compared with the journal. The tests
 * cover creation before and during a frame, the default ease, restarts with and without the delay,
 * and changes of the time scale.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class TweenTimingTests : TweenFixture
{
    [Fact]
    public void A_one_second_tween_ends_exactly_on_frame_60_at_its_end_value()
    {
        var box = new Box();
        var tween = box.To(0.3f, 1f).WhenDone(Note("done"));
        Host.Step(59);
        // One frame before the end the value must still be short of it, so the tween can be
        // neither early nor rounded up.
        Assert.True(box.Value < 0.3f);
        Assert.True(tween.IsPlaying);
        Host.Step();
        Assert.Equal(0.3f, box.Value);
        Assert.Equal(["done@60"], Journal);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void A_tween_made_during_a_frame_counts_time_from_the_next_frame()
    {
        var box = new Box();
        var owner = new SceneObject("Owner").AddComponent<Engine.Tests.Core.Recorder>();
        owner.OnUpdate = _ => { if (Frame == 10) box.To(1f, 0.5f).WhenDone(Note("done")); };
        Host.Step(10);
        Assert.Equal(0f, box.Value);
        Host.Step(40);
        // Created in frame 10, the tween first advances in frame 11, and its 30 frames end on
        // frame 40.
        Assert.Equal(["done@40"], Journal);
    }

    [Fact]
    public void The_unset_ease_is_out_quad()
    {
        var plain = new Box();
        var quad = new Box();
        plain.To(1f, 1f);
        quad.To(1f, 1f).Eased(Ease.OutQuad);
        Host.Step(30);
        // Out-quad at half time gives 1 - 0.5² = 0.75, where a linear ease would give 0.5.
        Near(0.75f, plain.Value);
        Assert.Equal(quad.Value, plain.Value);
    }

    [Fact]
    public void Restart_includes_the_delay_unless_told_otherwise()
    {
        var box = new Box();
        // KeepAfterEnd is what allows the restarts below, since a tween otherwise dies when it
        // ends.
        var tween = box.To(1f, 1f).Delayed(0.5f).KeepAfterEnd().WhenDone(Note("done"));
        Host.Step(30);
        Assert.Equal(0f, box.Value);
        Host.Step(60);
        tween.Restart();
        Assert.Equal(0f, box.Value);
        Host.Step(90);
        tween.Restart(includeDelay: false);
        Host.Step(60);
        // Delay and play take 30 + 60 = 90 frames, and so does the first restart. The second skips
        // the delay and ends 60 frames later.
        Assert.Equal(["done@90", "done@180", "done@240"], Journal);
    }

    [Fact]
    public void At_time_scale_zero_scaled_tweens_stop_and_unscaled_ones_run()
    {
        var scaled = new Box();
        var unscaled = new Box();
        scaled.To(1f, 0.5f).Eased(Ease.Linear).WhenDone(Note("scaled"));
        unscaled.To(1f, 0.5f).Eased(Ease.Linear).Unscaled().WhenDone(Note("unscaled"));
        Host.Step(15);
        Time.TimeScale = 0f;
        Host.Step(60);
        Near(0.5f, scaled.Value);
        Assert.Equal(["unscaled@30"], Journal);
        Time.TimeScale = 1f;
        Host.Step(15);
        // The scaled tween plays 15 frames, stands still for 60 and needs 15 more, so it ends on
        // frame 90.
        Assert.Equal(["unscaled@30", "scaled@90"], Journal);
    }

    [Fact]
    public void A_half_speed_clock_doubles_the_frames_of_a_scaled_tween()
    {
        var box = new Box();
        Time.TimeScale = 0.5f;
        box.To(1f, 0.5f).WhenDone(Note("done"));
        // At half speed each frame is worth 1/120 s, so 0.5 s takes 60 frames.
        Host.Step(60);
        Assert.Equal(["done@60"], Journal);
    }
}
