/*
 * Compares the timing and naming rules of the two delayed-call runners. Record and Ticker write
 * "label@frame" into _ran, so one list shows what ran, in which order and at which frame. The host
 * advances 60 frames per second of game time, which is how the expected frame numbers follow from
 * the delays in seconds.
 */
using System.Collections;
using Engine;

namespace Game.Tests.Sdk.Runtime;

/// <summary>Both delayed-call runners: the SDK's (<c>C_SDK.DelayCallAction</c>) and the game's (<c>DelayCallAction</c>).</summary>
public class DelayCallActionTests : HostTest
{
    private readonly List<string> _ran = [];

    private Action Record(string label) => () => _ran.Add($"{label}@{Time.FrameCount}");

    /// <summary>
    /// Logs once at start and once per resumed frame, and never ends by itself, so a missing later
    /// entry means that the runner stopped it.
    /// </summary>
    private IEnumerator Ticker(string label)
    {
        while (true)
        {
            _ran.Add($"{label}@{Time.FrameCount}");
            yield return null;
        }
    }

    [Fact]
    public void The_games_frame_form_waits_one_frame_and_its_seconds_forms_never_run_at_once()
    {
        var runner = DelayCallAction.Instance;
        // The whole number picks the frame overload, which waits a single frame whatever the
        // number is: 5 still runs at frame 1. The float calls below pick the seconds overload.
        runner.DelayStart(5, Record("frames"));
        runner.DelayStart(0f, Record("zero"));
        runner.DelayAction(0.5f, Record("half"));
        Assert.Empty(_ran);
        Host.Step(40);
        // Zero seconds still waits for the next frame, and 0.5 s at 60 frames per second falls on
        // frame 30.
        Assert.Equal(["frames@1", "zero@1", "half@30"], _ran);
    }

    [Fact]
    public void The_games_runner_lives_on_the_advert_managers_object()
    {
        // The game's runner shares the advert manager's object instead of having one of its own.
        Assert.True(DelayCallAction.Instance.GameObject == AdManager.Instance.GameObject);
        Assert.Same(DelayCallAction.Instance, DelayCallAction.Instance);
        Assert.Equal("C_SDK/AdManager", AdManager.Instance.Transform.Path);
    }

    [Fact]
    public void A_named_routine_added_twice_stops_the_first_in_both_runners()
    {
        DelayCallAction.Instance.AddCoroutine("tick", Ticker("game-old"));
        DelayCallAction.Instance.AddCoroutine("tick", Ticker("game-new"));
        C_SDK.DelayCallAction.Instance.AddCoroutine("tick", Ticker("sdk-old"));
        C_SDK.DelayCallAction.Instance.AddCoroutine("tick", Ticker("sdk-new"));
        Host.Step();
        DelayCallAction.Instance.RemoveCoroutine("tick");
        // Removing an unknown name is harmless, and sdk-new goes on ticking.
        C_SDK.DelayCallAction.Instance.RemoveCoroutine("missing");
        Host.Step();

        // Starting a routine runs it up to its first yield, so even the replaced ones log at frame
        // 0. Frame 1 has only the new pair, and after game-new is removed, frame 2 has only
        // sdk-new.
        Assert.Equal(["game-old@0", "game-new@0", "sdk-old@0", "sdk-new@0", "game-new@1", "sdk-new@1", "sdk-new@2"], _ran);
    }

    [Fact]
    public void The_sdk_runner_stops_every_named_routine_and_calls_next_frame_and_delays_on_game_time()
    {
        var runner = C_SDK.DelayCallAction.Instance;
        runner.AddCoroutine("a", Ticker("a"));
        runner.AddCoroutine("b", Ticker("b"));
        runner.RemoveAllCoroutine();
        runner.NextFrame(Record("next"));
        // At half speed, 0.5 s of game time takes one full second of frames, so the delayed call
        // runs at frame 60 instead of 30.
        Time.TimeScale = 0.5f;
        runner.DelayStart(0.5f, Record("scaled"));
        Host.Step(60);

        Assert.Equal(["a@0", "b@0", "next@1", "scaled@60"], _ran);
    }

    [Fact]
    public void The_sdk_runner_is_made_once_on_first_use_and_its_instance_can_be_replaced()
    {
        C_SDK.DelayCallAction.Create();
        C_SDK.DelayCallAction.Create();
        var made = C_SDK.DelayCallAction.Instance;
        Assert.Single(Host.World.FindObjectsOfType<C_SDK.DelayCallAction>());
        Assert.True(made.GameObject.Scene == Host.World.Survivors);

        var other = new SceneObject("Other").AddComponent<C_SDK.DelayCallAction>();
        // The setter swaps the shared instance, and later reads return the replacement.
        C_SDK.DelayCallAction.Instance = other;
        Assert.Same(other, C_SDK.DelayCallAction.Instance);
    }
}
