/*
 * Drives the coroutine manager frame by frame through the headless host and checks when its
 * routines run. Each test first calls Start, which adds a GameManager to a scene object and then
 * takes CoroutineManager.Instance. The routines append to the shared _ran list, so its entries
 * show both the order and the number of runs.
 */
using System.Collections;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund routines on the controller's object: the one-frame delay without a count, timed delays in game time, and named routines.</summary>
public sealed class CoroutineManagerTests : HostTest
{
    private readonly List<string> _ran = [];

    private CoroutineManager Start()
    {
        new SceneObject("Mir_GameManager").AddComponent<GameManager>();
        return CoroutineManager.Instance!;
    }

    [Fact]
    public void The_one_frame_delay_runs_on_the_next_frame_and_its_body_waits_one_frame_too()
    {
        var routines = Start();
        routines.DelayStart(() => _ran.Add("next"));
        routines.AddCoroutine("body", routines.Delay(() => _ran.Add("body")));
        Assert.Empty(_ran);

        Host.Step();
        Assert.Equal(["next", "body"], _ran);
    }

    [Fact]
    public void A_timed_delay_counts_game_time_and_waits_while_it_stands_still()
    {
        var routines = Start();
        routines.DelayStart(0.5f, () => _ran.Add("half"));
        // At 1/60 s a frame, 29 frames make about 0.483 s, just short of the delay. The 120 frames
        // at time scale 0 add nothing, so the single frame after them reaches 0.5 s.
        Host.Step(29);
        Time.TimeScale = 0f;
        Host.Step(120);
        Assert.Empty(_ran);

        Time.TimeScale = 1f;
        Host.Step();
        Assert.Equal(["half"], _ran);
    }

    [Fact]
    public void A_named_routine_replaces_its_namesake_and_all_end_with_the_controller()
    {
        var routines = Start();
        routines.AddCoroutine("FloatingText", Count("first"));
        Host.Step(2);
        routines.AddCoroutine("FloatingText", Count("second"));
        routines.DelayStart(1f, () => _ran.Add("late"));
        Host.Step(2);
        // Two frames give three entries per name because a routine runs to its first yield before
        // the first Step. No "first 3" follows, since the second routine took over the name.
        Assert.Equal(["first 0", "first 1", "first 2", "second 0", "second 1", "second 2"], _ran);

        EngineObject.Destroy(GameManager.Instance!.GameObject);
        Host.Step();
        // Counted one frame after the destroy, so the two seconds that follow, well past the 1 s
        // delay, must add nothing.
        int steps = _ran.Count;
        Host.StepSeconds(2);
        Assert.Equal((steps, false, (CoroutineManager?)null), (_ran.Count, _ran.Contains("late"), CoroutineManager.Instance));
    }

    private IEnumerator Count(string name)
    {
        for (int i = 0; ; i++)
        {
            _ran.Add(name + " " + i);
            yield return null;
        }
    }
}
