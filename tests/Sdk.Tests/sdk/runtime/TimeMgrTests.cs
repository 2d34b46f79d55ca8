/*
 * Tests the TimeMgr service, which counts down tasks frame by frame and calls them back. Frames
 * are set to 0.3 s so that a period of 1 s never falls on a frame boundary. The recorders note the
 * host's frame number, from which the tests read when each callback fired.
 */
using C_SDK;
using Engine;

namespace Game.Tests.Sdk.Runtime;

public class TimeMgrTests : HostTest
{
    private readonly List<string> _fired = [];

    /// <summary>
    /// Three frames make 0.9 s and four make 1.2 s, so a task of 1 s fires on the fourth frame, 0.2
    /// s late.
    /// </summary>
    public TimeMgrTests() { Host.FrameSeconds = 0.3f; }

    private TimeTaskDelegate Record(string label) => () => _fired.Add($"{label}@{Host.FrameCount}");

    [Fact]
    public void A_repeating_task_restarts_from_its_full_period_and_a_one_shot_task_fires_once()
    {
        TimeMgr.Instance.AddTask(1f, true, Record("repeat"));
        TimeMgr.Instance.AddTask(1f, false, Record("once"));
        Host.Step(12);
        // The 0.2 s overshoot is dropped at each restart, giving 4, 8, 12. Carrying it over would
        // bring the second firing forward to frame 7 (2.1 s).
        Assert.Equal(["repeat@4", "once@4", "repeat@8", "repeat@12"], _fired);
    }

    [Fact]
    public void The_same_task_added_twice_is_kept_once_and_remove_finds_it_by_its_callback()
    {
        var callback = Record("task");
        var task = new TimeTask(1f, callback);
        TimeMgr.Instance.AddTask(task);
        TimeMgr.Instance.AddTask(task);
        // A null task is ignored and leaves the list as it was.
        TimeMgr.Instance.AddTask(null);
        Host.Step(4);
        Assert.Equal(["task@4"], _fired);

        Assert.False(TimeMgr.Instance.RemoveTask(Record("other")));
        // The task is still listed after firing, so its callback finds it once; the second removal
        // has nothing left to find.
        Assert.True(TimeMgr.Instance.RemoveTask(callback));
        Assert.False(TimeMgr.Instance.RemoveTask(callback));
        Host.Step(4);
        Assert.Single(_fired);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_other_tasks_keep_their_count()
    {
        TimeMgr.Instance.AddTask(1f, true, () => throw new InvalidOperationException("tick failure"));
        TimeMgr.Instance.AddTask(1f, true, Record("next"));
        Host.Step(8);
        Assert.Equal(["next@4", "next@8"], _fired);
        // Two errors in eight frames: the failing task stays scheduled and fails again at its next
        // period.
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count(e => e.Text.Contains("tick failure", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_timer_service_sits_under_the_sdk_object()
    {
        Assert.Equal("C_SDK/TimeMgr", TimeMgr.Instance.Transform.Path);
        Assert.True(TimeMgr.Instance.Transform.Root.GameObject.Scene == Host.World.Survivors);
    }
}
