/*
 * Checks how sequences lay out tweens, callbacks, waits and nested sequences on one timeline, and
 * how completing, looping and restarting treat them. Most tests build a sequence, step the host
 * and compare the journal, whose entries read "name@frame". A time in seconds maps to a frame by
 * multiplying by 60, while a callback at time 0 runs on the first frame stepped. Tests that
 * complete a sequence without stepping see all their entries on frame 0.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class SequenceTests : TweenFixture
{
    /// <summary>
    /// The frames are the times multiplied by 60, such as 1.3 s on frame 78. Time 0 lands on frame
    /// 1, the first frame that plays.
    /// </summary>
    public static TheoryData<float[], int[]> InsertTimes => new()
    {
        // the compound animation of the bag, and its shorter copy
        { [0f, 0.5f, 1.0f, 1.3f, 1.6f], [1, 30, 60, 78, 96] },
        { [0f, 0.25f, 0.75f, 1.05f, 1.35f], [1, 15, 45, 63, 81] },
    };

    [Theory]
    [MemberData(nameof(InsertTimes))]
    public void Inserted_callbacks_land_on_exact_frames(float[] times, int[] frames)
    {
        var icon = NewTransform("Icon");
        var seq = Tweens.Sequence().At(0f, icon.LocalMoveTo(new Vector3(135, -20), 1f));
        for (int i = 0; i < times.Length; i++) seq.CallAt(times[i], Note($"step{i}"));
        seq.WhenDone(Note("end"));
        Host.Step(120);
        // The last callback lies beyond the 1 s move and so sets the sequence's length, which is
        // why "end" shares its frame. The journal order also shows that the sequence's own
        // callback comes after it.
        Assert.Equal([.. frames.Select((f, i) => $"step{i}@{f}"), $"end@{frames[^1]}"], Journal);
    }

    [Fact]
    public void Then_with_and_wait_lay_tweens_out_one_after_another()
    {
        var a = NewTransform("A");
        var b = NewTransform("B");
        var c = NewTransform("C");
        Tweens.Sequence()
            .Then(a.LocalMoveXTo(10, 1f).WhenDone(Note("a")))
            .With(b.LocalMoveXTo(10, 0.5f).WhenDone(Note("b")))
            .Wait(0.5f)
            .Then(c.LocalMoveXTo(10, 0.25f).WhenStarted(Note("c starts")).WhenDone(Note("c")))
            .ThenCall(Note("call"))
            .WhenDone(Note("seq"));
        Host.Step(120);
        // B starts together with A at 0 and ends at 0.5 s. The wait counts from A's end at 1 s, so
        // C runs from 1.5 s to 1.75 s, which is frames 90 to 105. The call and the sequence's end
        // follow on that same frame.
        Assert.Equal(["b@30", "a@60", "c starts@90", "c@105", "call@105", "seq@105"], Journal);
        Assert.Equal(10f, c.LocalPosition.x);
    }

    [Fact]
    public void Each_tween_reads_its_start_value_when_the_play_head_reaches_it()
    {
        var item = NewTransform();
        Tweens.Sequence()
            .Then(item.LocalMoveXTo(100, 0.5f))
            .Then(item.LocalMoveXTo(50, 0.5f).Eased(Ease.Linear));
        Host.Step(45);
        // At 0.75 s the second move is halfway from 100 to 50, hence 75. Had it read its start
        // value when it was created, it would go from 0 to 50 and show 25 here.
        Near(75f, item.LocalPosition.x);
    }

    [Fact]
    public void Completing_with_callbacks_runs_the_inner_callbacks_in_time_order_then_the_sequences()
    {
        var (outer, inner) = NestedSequence();
        outer.Complete(withCallbacks: true);
        // The order follows the end times on the outer timeline: inner move 0.5 s, inner call and
        // inner end 0.7 s, fade 0.2 + 0.6 = 0.8 s, outer call 0.9 s.
        Assert.Equal(["inner move@0", "inner call@0", "inner@0", "fade@0", "outer call@0", "outer@0"], Journal);
        Assert.False(outer.IsAlive);
        Assert.False(inner.IsAlive);
    }

    [Fact]
    public void Completing_without_callbacks_runs_none_inside_or_out()
    {
        var (outer, _) = NestedSequence();
        var item = Host.World.Find("Nested")!.Transform;
        outer.Complete(withCallbacks: false);
        Assert.Empty(Journal);
        // The end values are still written in full, for the nested move as well as for the outer
        // scale; only the callbacks are left out.
        Assert.Equal(new Vector3(5, 0), item.LocalPosition);
        Assert.Equal(2f, item.LocalScale.x);
    }

    /// <summary>
    /// Builds a sequence inside another, both acting on one transform named "Nested" so that a test
    /// can find it in the world. Nothing has played when it returns, because the host has not been
    /// stepped.
    /// </summary>
    private (Sequence Outer, Sequence Inner) NestedSequence()
    {
        var item = NewTransform("Nested");
        var inner = Tweens.Sequence()
            .Then(item.LocalMoveTo(new Vector3(5, 0), 0.5f).WhenDone(Note("inner move")))
            .CallAt(0.7f, Note("inner call"))
            .WhenDone(Note("inner"));
        var outer = Tweens.Sequence()
            .Then(inner)
            .At(0.2f, item.ScaleXTo(2f, 0.6f).WhenDone(Note("fade")))
            .CallAt(0.9f, Note("outer call"))
            .WhenDone(Note("outer"));
        return (outer, inner);
    }

    [Fact]
    public void Step_callbacks_of_a_paused_timeline_completed_at_once_come_in_end_order_before_the_sequences()
    {
        // A scene operation's timeline: steps inserted at their delays, each raising its own end event.
        var door = NewTransform("Door");
        // The number is taken when a callback runs, not when its step is inserted, so it counts
        // the end events raised so far.
        int index = 0;
        var ends = new List<string>();
        var timeline = Tweens.Sequence().KeepAfterEnd().Paused();
        (float Delay, float Time)[] steps = [(0f, 2f), (2f, 1f), (0.5f, 0.5f)];
        foreach (var (delay, time) in steps)
            timeline.At(delay, door.LocalMoveXTo(delay + time, time).WhenDone(() => ends.Add($"step {index++}")));
        timeline.WhenDone(() => ends.Add("timeline"));
        // The length is the latest end and not the sum of the times: the steps end at 2 s, 3 s and
        // 1 s.
        Assert.Equal(3f, timeline.Duration);
        timeline.Complete(withCallbacks: true);
        Assert.Equal(["step 0", "step 1", "step 2", "timeline"], ends);
        // KeepAfterEnd leaves the completed timeline alive, unlike the nested sequences above,
        // which die on completion.
        Assert.True(timeline.IsAlive);
        Assert.True(timeline.IsComplete);
    }

    [Fact]
    public void A_tween_already_running_or_in_another_sequence_is_refused()
    {
        var box = new Box();
        var running = box.To(1f, 1f);
        Host.Step();
        var seq = Tweens.Sequence().Then(running);
        // The tween has already played one frame, so the sequence refuses it and stays empty.
        Assert.Equal(0, seq.ItemCount);
        var fresh = box.To(2f, 1f);
        Tweens.Sequence().Then(fresh);
        seq.Then(fresh);
        Assert.Equal(0, seq.ItemCount);
        // One error is logged for the running tween and one for the tween that another sequence
        // already holds.
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count());
    }

    [Fact]
    public void A_restarting_sequence_replays_its_callbacks_every_pass()
    {
        var item = NewTransform();
        Tweens.Sequence().CallAt(0f, Note("go")).Then(item.LocalMoveXTo(10, 0.5f)).Looped(3);
        Host.Step(100);
        // A pass lasts 30 frames, so the callback at time 0 runs on the first frame of each pass:
        // 1, 31 and 61.
        Assert.Equal(["go@1", "go@31", "go@61"], Journal);
        Assert.Equal(10f, item.LocalPosition.x);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_timeline_back_on_odd_passes()
    {
        var item = NewTransform();
        Tweens.Sequence().Then(item.LocalMoveXTo(10, 0.5f).Eased(Ease.Linear)).Then(item.LocalMoveYTo(10, 0.5f).Eased(Ease.Linear))
            .Looped(2, LoopKind.Yoyo).WhenDone(Note("done"));
        Host.Step(60);
        Near(new Vector3(10, 10), item.LocalPosition);
        Host.Step(45);
        // 45 frames into the way back, the play head stands at 1 - 0.75 = 0.25 s. The Y move is
        // fully undone by then and the X move is half undone.
        Near(new Vector3(5, 0), item.LocalPosition);
        Host.Step(15);
        Assert.Equal(Vector3.Zero, item.LocalPosition);
        Assert.Equal(["done@120"], Journal);
    }

    [Fact]
    public void Restarting_a_kept_sequence_replays_it_from_its_start_values_and_its_first_callbacks()
    {
        // The floating message: a new message restarts the rise from the bottom.
        var banner = NewTransform("Floating");
        var rise = Tweens.Sequence()
            .CallAt(0f, Note("show"))
            .Then(Tweens.Sequence().CallAt(0f, Note("inner")).Then(banner.LocalMoveYTo(200, 3f)))
            .KeepAfterEnd().Paused();
        rise.Restart();
        Host.Step(90);
        // After 1.5 of 3 s the unset ease has covered three quarters of the way, about 150. A
        // linear rise would only just reach 100.
        Assert.True(banner.LocalPosition.y > 100f);
        rise.Restart();
        // Restart writes the start value back at once, before another frame is stepped.
        Assert.Equal(0f, banner.LocalPosition.y);
        Host.Step(1);
        rise.Complete(withCallbacks: false);
        rise.Restart();
        Host.Step(1);
        // The restarts happen at frames 90 and 91, and the time 0 callbacks run again one frame
        // later, including the nested one. Completing without callbacks in between adds no entry.
        Assert.Equal(["show@1", "inner@1", "show@91", "inner@91", "show@92", "inner@92"], Journal);
    }
}
