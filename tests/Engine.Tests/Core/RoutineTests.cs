/*
 * Checks when routines, timed calls, main-thread posts and background jobs run, counted in frames.
 * Most routine tests start Routines.Marks on a behaviour, advance the host and compare the
 * recorded frame numbers. The expected numbers rest on a default frame of 1/60 s, so 0.5 s means
 * 30 frames. Timed calls are counted per frame instead, and job results are read once the host has
 * stepped until they are done.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class RoutineTests : HostedTest
{
    private readonly Plain _owner;

    public RoutineTests() { _owner = new SceneObject("Owner").AddComponent<Plain>(); }

    /// <summary>
    /// Pairs a wait with the frame on which it ends. At 60 frames a second, 0.3 s is 18 frames; a
    /// yielded value that is no wait, such as 5, counts as one frame, like null.
    /// </summary>
    public static TheoryData<string, int> WaitCases => new()
    {
        { "null", 1 },
        { "five", 1 },
        { "half second", 30 },
        { "0.3 s", 18 },
        { "real 0.5 s", 30 },
        { "until frame 7", 7 },
        { "nested two frames", 2 },
        { "inner routine of 3 frames", 3 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Each_wait_kind_resumes_on_its_exact_frame(string kind, int expectedFrame)
    {
        var frames = new List<int>();
        object? wait = kind switch
        {
            "null" => null,
            "five" => 5,
            "half second" => new WaitSeconds(0.5f),
            "0.3 s" => new WaitSeconds(0.3f),
            "real 0.5 s" => new WaitRealSeconds(0.5f),
            "until frame 7" => new WaitUntil(() => Time.FrameCount >= 7),
            "nested two frames" => Routines.Marks([], [null, null]),
            "inner routine of 3 frames" => _owner.StartRoutine(Routines.Marks([], [null, null, null])),
            _ => throw new ArgumentException(kind),
        };
        _owner.StartRoutine(Routines.Marks(frames, [wait]));
        // Forty frames go past the longest wait of 30, so a late resume shows up as a wrong number
        // instead of an empty list.
        Host.Step(40);
        Assert.Equal([expectedFrame], frames);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_late_update_in_the_same_frame()
    {
        var log = new List<string>();
        IEnumerator Body() { log.Add("start"); yield return WaitEndOfFrame.Instance; log.Add($"eof {Time.FrameCount}"); }
        var r = new SceneObject("R").AddComponent<Recorder>();
        r.Label = "R";
        Recorder.Journal.Clear();
        // Starting the body during Update of frame 1 leaves that frame's end still ahead, so the
        // wait must finish in frame 1, not 2.
        r.OnUpdate = _ => { if (Time.FrameCount == 1) _owner.StartRoutine(Body()); };
        Host.Step();
        Assert.Equal(["start", "eof 1"], log);
        Assert.Contains("R.LateUpdate", Recorder.Journal);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_only()
    {
        var scaled = new List<int>();
        var real = new List<int>();
        var frames = new List<int>();
        Time.TimeScale = 0f;
        _owner.StartRoutine(Routines.Marks(scaled, [new WaitSeconds(0.1f)]));
        _owner.StartRoutine(Routines.Marks(real, [new WaitRealSeconds(0.1f)]));
        _owner.StartRoutine(Routines.Marks(frames, [null]));
        Host.Step(60);
        Assert.Empty(scaled);
        // Real time ignores the scale: 0.1 s is 6 frames.
        Assert.Equal([6], real);
        Assert.Equal([1], frames);
        Time.TimeScale = 1f;
        Host.Step(6);
        // The scaled wait made no progress during the 60 frozen frames, so it needs its full 6
        // frames afterwards and ends on frame 66.
        Assert.Equal([66], scaled);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_for_good()
    {
        var frames = new List<int>();
        _owner.StartRoutine(Routines.Marks(frames, [null, null, null, null]));
        Host.Step(2);
        // Switching off and on again without a frame between is enough to drop the routine; the
        // two waits left never resume.
        _owner.GameObject.SetActive(false);
        _owner.GameObject.SetActive(true);
        Host.Step(5);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void Disabling_the_owner_or_stopping_the_handle_stops_the_routine()
    {
        var a = new List<int>();
        var b = new List<int>();
        _owner.StartRoutine(Routines.Marks(a, [null, null, null]));
        var other = new SceneObject("Other").AddComponent<Plain>();
        var handle = other.StartRoutine(Routines.Marks(b, [null, null, null]))!;
        Host.Step();
        // Two ways of stopping are tried side by side: disabling the owner for the first routine,
        // the handle for the second.
        _owner.Enabled = false;
        handle.Stop();
        Host.Step(3);
        Assert.Equal([1], a);
        Assert.Equal([1], b);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void A_throwing_routine_stops_and_is_logged_while_others_continue()
    {
        // The yield comes first so that the exception is thrown during a frame and not inside
        // StartRoutine.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("bad step"); }
        var good = new List<int>();
        _owner.StartRoutine(Bad());
        _owner.StartRoutine(Routines.Marks(good, [null, null]));
        Host.Step(3);
        Assert.Equal([1, 2], good);
        Assert.Contains(Host.Log.OfKind(LogKind.Exception), e => e.Text.Contains("bad step"));
    }

    [Fact]
    public void Global_routines_outlive_destroyed_objects()
    {
        var frames = new List<int>();
        // Started on the world's runner and not on a behaviour, so destroying an object has no
        // hold on it.
        Host.World.Routines.Start(Routines.Marks(frames, [null, null]));
        EngineObject.Destroy(_owner.GameObject);
        Host.Step(3);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void Repeating_timed_call_of_a_hundredth_second_catches_up_per_frame()
    {
        var perFrame = new List<int>();
        int calls = 0;
        _owner.InvokeRepeating(() => calls++, 0.1f, 0.01f);
        // Calls fall due at 0.10, 0.11, 0.12 s and so on. Frame 7 ends at 0.117 s with 2 due in
        // total, so 1 is new; frame 8 ends at 0.133 s with 4 due, so 2 are new.
        for (int i = 0; i < 12; i++)
        {
            int before = calls;
            Host.Step();
            perFrame.Add(calls - before);
        }
        // Frames 1-5 are before 0.1 s; frame 6 is at exactly 0.1 s.
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 2, 2, 1, 2, 2], perFrame);
        _owner.CancelInvoke();
        Host.Step(3);
        Assert.Equal(perFrame.Sum(), calls);
    }

    [Fact]
    public void A_long_stall_cannot_run_thousands_of_timed_calls()
    {
        int calls = 0;
        _owner.InvokeRepeating(() => calls++, 0f, 0.001f);
        // A 10 s frame spans about 10,000 intervals of 1 ms, far above the limit per frame.
        Host.FrameSeconds = 10f;
        Host.Step();
        Assert.Equal(TimedCalls.MaxCatchUpPerFrame, calls);
    }

    [Fact]
    public void Worker_posts_run_on_the_main_thread_in_post_order_on_the_next_frame()
    {
        var seen = new List<(int Value, int Thread)>();
        var queue = Host.World.MainThread;
        // The copy v is needed because the closures would share the loop variable i, which is 4
        // once the loop has ended.
        var t = new Thread(() => { for (int i = 1; i <= 3; i++) { int v = i; queue.Post(() => seen.Add((v, Environment.CurrentManagedThreadId))); } });
        t.Start();
        // Joining first guarantees that the three posts are queued, so an empty list shows they
        // wait for the frame.
        t.Join();
        Assert.Empty(seen);
        Host.Step();
        Assert.Equal([1, 2, 3], seen.Select(s => s.Value));
        Assert.All(seen, s => Assert.Equal(Environment.CurrentManagedThreadId, s.Thread));
    }
}

public class BackgroundJobTests : HostedTest
{

    [Fact]
    public void A_failing_job_completes_with_its_error_on_the_main_thread()
    {
        var ok = BackgroundJob<int>.Run(Host.World, () => 42);
        var bad = BackgroundJob<int>.Run(Host.World, () => throw new IOException("disk"));
        // Steps frames until both jobs report done; the ten-second limit makes a stuck job fail
        // the test instead of hanging it.
        Assert.True(Host.RunUntil(() => ok.IsDone && bad.IsDone, TimeSpan.FromSeconds(10)));
        Assert.Equal(42, ok.Result);
        Assert.True(ok.Succeeded);
        Assert.IsType<IOException>(bad.Error);
        Assert.False(bad.Succeeded);
    }
}
