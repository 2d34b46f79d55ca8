/*
 * Checks the playback controls of tweens and timelines: play, pause, rewind, restart, complete and
 * kill, together with the callbacks each one raises. Host.Step advances frames, 60 to a second,
 * and Note appends its text with the frame number to Journal, so an expected "black@30" fixes both
 * the order and the moment. Tweens made with KeepAfterEnd stay usable after their end, which the
 * replaying tests depend on.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class ControlTests : TweenFixture
{
    private readonly Material _black = new("Black");

    /// <summary>The black screen: a kept 0.5 s fade to clear, jumped to its end at once.</summary>
    private ValueTween<float> BlackScreen()
    {
        // The colour is made opaque before the fade exists, because playing back to the start has
        // to return to alpha 1.
        _black.SetColor("_Color", Color.Black);
        var fade = _black.FadeTo(0f, 0.5f).Eased(Ease.Linear).KeepAfterEnd().Paused();
        fade.Complete(withCallbacks: false);
        return fade;
    }

    [Fact]
    public void Playing_backwards_to_the_start_fires_the_rewound_callback()
    {
        var fade = BlackScreen();
        Assert.Equal(0f, _black.GetColor("_Color").a);
        fade.WhenRewound(Note("black")).PlayBackwards();
        // Half of the fade's 30 frames, so alpha stands midway.
        Host.Step(15);
        Near(0.5f, _black.GetColor("_Color").a);
        Host.Step(15);
        Assert.Equal(1f, _black.GetColor("_Color").a);
        Assert.Equal(["black@30"], Journal);
        // Stopped at the start but kept, so the same fade can run forward again and end 30 frames
        // later, at 60.
        Assert.False(fade.IsPlaying);
        fade.WhenDone(Note("clear")).PlayForward();
        Host.Step(30);
        Assert.Equal(["black@30", "clear@60"], Journal);
    }

    [Fact]
    public void A_forward_play_at_the_end_needs_a_rewind_first()
    {
        var item = NewTransform();
        var timeline = Tweens.Sequence().At(0f, item.LocalMoveXTo(10, 0.5f)).KeepAfterEnd().Paused().WhenDone(Note("done"));
        // Completing without callbacks leaves the timeline at its end and the journal empty. Both
        // play calls then have nowhere to go, and 60 frames pass without a "done".
        timeline.Complete(withCallbacks: false);
        timeline.PlayForward();
        timeline.Play();
        Host.Step(60);
        Assert.Empty(Journal);
        Assert.False(timeline.IsPlaying);
        // Rewind puts the value back at once, without a frame passing. The 30 frames after the 60
        // idle ones give "done@90".
        timeline.Rewind();
        Assert.Equal(0f, item.LocalPosition.x);
        timeline.PlayForward();
        Host.Step(30);
        Assert.Equal(["done@90"], Journal);
    }

    [Fact]
    public void A_timeline_played_backwards_raises_no_step_ends_and_rewinds_its_tweens()
    {
        var item = NewTransform();
        var timeline = Tweens.Sequence()
            .At(0f, item.LocalMoveXTo(10, 0.5f).WhenDone(Note("step")))
            .At(0.5f, item.ScaleTo(2f, 0.5f).WhenDone(Note("step")))
            .CallAt(0.75f, Note("point"))
            .KeepAfterEnd().Paused().WhenRewound(Note("flip"));
        timeline.Complete(withCallbacks: false);
        timeline.PlayBackwards();
        // Thirty frames back from 1 s is 0.5 s: the scaling is undone, while the move, which ends
        // there, still stands at 10.
        Host.Step(30);
        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.Equal(10f, item.LocalPosition.x);
        Host.Step(30);
        Assert.Equal(Vector3.Zero, item.LocalPosition);
        // Neither the "step" ends nor the "point" at 0.75 s is reported on the way back.
        Assert.Equal(["flip@60"], Journal);
    }

    [Fact]
    public void Pause_holds_the_value_and_play_goes_on_from_there()
    {
        var box = new Box();
        var tween = box.To(1f, 1f).Eased(Ease.Linear).WhenPaused(Note("paused")).WhenPlayed(Note("played")).WhenDone(Note("done"));
        Host.Step(30);
        tween.Pause();
        Host.Step(30);
        Near(0.5f, box.Value);
        tween.TogglePause();
        Host.Step(30);
        // The 30 paused frames shift the end from 60 to 90, and resuming raises the played
        // callback a second time.
        Assert.Equal(["played@1", "paused@30", "played@60", "done@90"], Journal);
    }

    [Fact]
    public void A_kept_tween_reaching_its_end_counts_as_paused()
    {
        // The loading sign shows while its turn plays and hides when paused or at its end.
        var sign = NewTransform("Sign");
        bool shown = false;
        var turn = sign.RotateTo(new Vector3(0, 0, -360), 2f, RotateMode.Beyond360).Eased(Ease.Linear).KeepAfterEnd().Paused()
            .WhenPlayed(() => shown = true).WhenPaused(() => shown = false);
        // Restart raises the played callback immediately, before any frame.
        turn.Restart();
        Assert.True(shown);
        Host.Step(60);
        Assert.True(shown);
        // Frame 120 is the end of the 2 s turn; reaching it raises the paused callback although
        // nobody called Pause.
        Host.Step(60);
        Assert.False(shown);
        turn.Restart();
        Host.Step(10);
        turn.Pause();
        Assert.False(shown);
    }

    [Fact]
    public void Kill_stops_where_it_stands_and_kill_with_complete_ends_first()
    {
        var a = new Box();
        var b = new Box();
        var ta = a.To(1f, 1f).Eased(Ease.Linear).WhenDone(Note("a")).WhenKilled(Note("a killed"));
        var tb = b.To(1f, 1f).WhenDone(Note("b"));
        Host.Step(30);
        // A plain kill leaves the value at 0.5 and raises only the killed callback. With complete,
        // the value first jumps to 1 and the done callback runs in the same frame.
        ta.Kill();
        tb.Kill(complete: true);
        Host.Step(60);
        Near(0.5f, a.Value);
        Assert.Equal(1f, b.Value);
        Assert.Equal(["a killed@30", "b@30"], Journal);
    }

    [Fact]
    public void A_one_time_step_callback_removes_itself()
    {
        // The panel blink: the panel opens when the first leg (to opaque) ends, once.
        var blink = _black.FadeTo(1f, 0.5f).Looped(2, LoopKind.Yoyo).KeepAfterEnd().Paused();
        // Clears the callback from inside itself. It fires as the first leg ends at frame 30; the
        // second leg at 60 and the whole second run must then stay silent, so a restart does not
        // bring it back.
        void Open() { Journal.Add($"open@{Frame}"); blink.WhenStepDone(null); }
        blink.WhenStepDone(Open).Restart();
        Host.Step(60);
        blink.Restart();
        Host.Step(60);
        Assert.Equal(["open@30"], Journal);
    }

    [Fact]
    public void A_done_callback_set_after_the_start_replaces_the_first()
    {
        var box = new Box();
        var tween = box.To(1f, 0.5f).WhenDone(Note("first"));
        Host.Step(10);
        // There is one done callback per tween: setting it again replaces it and does not add to
        // it.
        tween.WhenDone(Note("second"));
        Host.Step(20);
        Assert.Equal(["second@30"], Journal);
    }

    [Fact]
    public void A_destroyed_target_kills_its_tween_silently()
    {
        var item = NewTransform();
        var tween = item.LocalMoveXTo(10, 1f).WhenDone(Note("done")).WhenKilled(Note("killed"));
        Host.Step(10);
        // Destroying the target raises neither the done nor the killed callback and logs nothing,
        // and the runner drops the tween.
        EngineObject.Destroy(item.GameObject);
        Host.Step(60);
        Assert.False(tween.IsAlive);
        Assert.Empty(Journal);
        Assert.Empty(Host.Log.Entries);
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_tween_still_ends()
    {
        var box = new Box();
        var tween = box.To(1f, 0.5f).Looped(2).WhenStepDone(() => throw new InvalidOperationException("step")).WhenDone(Note("done"));
        Host.Step(60);
        Assert.Equal(["done@60"], Journal);
        Assert.Equal(1f, box.Value);
        // Two loops of 0.5 s end twice, so the callback throws twice. Each exception is logged and
        // neither stops the tween from finishing at frame 60.
        Assert.Equal(2, Host.Log.OfKind(LogKind.Exception).Count(e => e.Text.Contains("step")));
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void A_throwing_setter_is_logged_and_kills_its_tween()
    {
        var tween = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        Host.Step(5);
        Assert.False(tween.IsAlive);
        // A single log entry after five frames shows that the tween died at the first throw and
        // was not tried again.
        Assert.Single(Host.Log.OfKind(LogKind.Exception));
    }
}
