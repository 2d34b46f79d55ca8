/*
 * Tests the coroutine runners that sub-games reach through a static Instance: named routines,
 * delays by frames or seconds, and how long a runner lasts. HubRunner sets up the hub's controller
 * and returns its runner, and Counting writes one log entry per frame, so the log's order shows
 * which routine ran when. A routine runs up to its first yield as soon as it is added, before any
 * Host.Step. The last tests use the runners of other sub-games, whose Instance depends on their
 * own controller or on Init.
 */
using System.Collections;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core;

public class CoroutineManagerTests : HostTest
{
    private static CoroutineManager HubRunner()
    {
        AssetBundleManager.Instance.Init(GameName.None);
        new SceneObject("GameManager").AddComponent<GameManager>();
        // Nothing here adds the runner itself; it becomes available with the hub's controller.
        return CoroutineManager.Instance!;
    }

    /// <summary>
    /// Never ends by itself, so when its entries stop, something has stopped the routine.
    /// </summary>
    private static IEnumerator Counting(List<string> log, string name)
    {
        for (int i = 0; ; i++)
        {
            log.Add(name + i);
            yield return null;
        }
    }

    [Fact]
    public void The_hub_runner_lives_on_the_hub_controller_and_is_null_without_one()
    {
        Assert.True(CoroutineManager.Instance == null);
        var runner = HubRunner();
        Assert.Same(GameManager.Instance!.GameObject, runner.GameObject);
        Assert.Same(runner, CoroutineManager.Instance);
    }

    [Fact]
    public void A_name_added_again_stops_the_older_routine_and_keeps_one_entry()
    {
        var runner = HubRunner();
        var log = new List<string>();
        runner.AddCoroutine("FloatingText", Counting(log, "a"));
        Assert.Equal(["a0"], log);
        Host.Step();

        // The old routine gets no further turn: a1 is its last entry, b0 comes from the add
        // itself, and the two steps bring b1 and b2.
        runner.AddCoroutine("FloatingText", Counting(log, "b"));
        Assert.Equal(["a0", "a1", "b0"], log);
        Host.Step(2);
        Assert.Equal(["a0", "a1", "b0", "b1", "b2"], log);

        runner.RemoveCoroutine("FloatingText");
        // Removing a name that was never added is allowed and does nothing.
        runner.RemoveCoroutine("NeverAdded");
        Host.Step(2);
        Assert.Equal(5, log.Count);
    }

    [Fact]
    public void A_finished_routine_leaves_a_stale_entry_that_a_new_add_replaces_without_touching_others()
    {
        var runner = HubRunner();
        var log = new List<string>();
        runner.AddCoroutine("Other", Counting(log, "o"));
        runner.AddCoroutine("TimeBack", runner.Delay(1, () => log.Add("done")));
        Host.Step(2);
        runner.AddCoroutine("TimeBack", runner.Delay(1, () => log.Add("again")));
        Host.Step();
        // The first step gives o1 and done, the second o2, and the third, after the new add, o3
        // and again; "Other" misses no frame.
        Assert.Equal(["o0", "o1", "done", "o2", "o3", "again"], log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Every_frame_count_runs_the_action_in_the_next_frame(int frames)
    {
        var runner = HubRunner();
        int ran = -1;
        // Stores the frame number, so the final 1 proves both the first frame and a single run,
        // since a later run would overwrite it.
        runner.DelayStart(frames, () => ran = Host.FrameCount);
        Assert.Equal(-1, ran);
        Host.Step(6);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_delay_in_seconds_counts_game_time_and_holds_while_the_time_scale_is_zero()
    {
        var runner = HubRunner();
        bool ran = false;
        runner.DelayStart(0.5f, () => ran = true);
        Time.TimeScale = 0;
        // Two seconds of host time add no game time at scale 0, so the full half second is still
        // to come after the scale is restored.
        Host.StepSeconds(2);
        Assert.False(ran);

        Time.TimeScale = 1;
        Host.StepSeconds(0.45);
        Assert.False(ran);
        Host.StepSeconds(0.1);
        Assert.True(ran);
    }

    [Fact]
    public void A_delay_outliving_its_sub_game_never_runs_and_the_gone_controller_gets_no_new_runner()
    {
        var root = new SceneObject("VSK_GameManager");
        root.AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();
        var runner = global::Veskaro.CoroutineManager.Instance!;
        Assert.Same(root, runner.GameObject);
        bool ran = false;
        // The argument type picks the overload: 1f waits in seconds, 1 in frames. Both are still
        // waiting when the root goes, as no frame has run.
        runner.DelayStart(1f, () => ran = true);
        runner.DelayStart(1, () => ran = true);

        EngineObject.DestroyImmediate(root);
        Host.StepSeconds(2);

        Assert.False(ran);
        Assert.True(global::Veskaro.CoroutineManager.Instance == null);
        Assert.True(global::Ostrevik.CoroutineManager.Instance == null);
        // Reading Instance after the controller has gone did not create an object to hold a new
        // runner.
        Assert.Empty(Host.World.AllObjects(true));
    }

    [Fact]
    public void The_tolvann_runner_is_the_component_its_controller_initialised()
    {
        Assert.True(global::tolvann.CoroutineManager.Instance == null);
        var runner = new SceneObject("TV_GameManager").AddComponent<global::tolvann.CoroutineManager>();
        Assert.True(global::tolvann.CoroutineManager.Instance == null);
        // Adding the component is not enough for this copy: Instance stays null until Init
        // registers it.
        runner.Init();
        Assert.Same(runner, global::tolvann.CoroutineManager.Instance);
    }
}
