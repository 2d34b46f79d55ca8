/*
 * Tests how an animator moves between the states of a controller and how its speed and parameters
 * act on that. Make puts an animator and a recording receiver on one object, and the tests then
 * step the host frame by frame. Results are read from the current state, from the object's x
 * position, which shows the clip time, and from the recorded event calls.
 */
using Engine;

namespace Engine.Tests.Animation;

public class AnimatorTests : HostedTest
{
    private static AnimationClip Clip(string name, float length, bool loop = false, float toX = 100f)
    {
        // The line runs from 0 to toX over the clip, so x tells the time: with the defaults and a
        // length of 1, x = 50 means 0.5 s.
        var clip = new AnimationClip(name, length) { WrapMode = loop ? ClipWrapMode.Loop : ClipWrapMode.Default };
        clip.SetCurve("", "position.x", AnimationCurve.Linear(0, 0, length, toX));
        return clip;
    }

    private static (Animator Animator, AnimHooks Hooks) Make(AnimatorController controller)
    {
        var o = new SceneObject("Film");
        // The receiver sits on the animator's own object, where the event keys look for their
        // handlers.
        var hooks = o.AddComponent<AnimHooks>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, hooks);
    }

    [Fact]
    public void Enabling_enters_the_default_state_and_play_switches_by_name_while_the_current_state_goes_on()
    {
        var controller = new AnimatorController("Car") { DefaultState = "LoopDrive" }
            .AddState("CarTurnedOver", Clip("CarTurnedOver", 1f))
            .AddState("LoopDrive", Clip("LoopDrive", 1f, loop: true));
        var over = controller.FindState("CarTurnedOver")!.Clip!;
        // The key lies on the clip's very end, to show that it still fires for a clip that does
        // not loop.
        over.AddEvent(new AnimationEvent(1f, "AnimEnd"));
        var (animator, hooks) = Make(controller);

        // At 1.5 s the one-second loop is half way through its second round, so x is 50.
        Host.StepSeconds(1.5);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("LoopDrive"));
        Assert.Equal(50f, animator.Transform.LocalPosition.x, 1);

        animator.Play("CarTurnedOver");
        Host.Step(30);
        // Playing the state that is already current must not restart it: 30 + 45 frames give 75 /
        // 60 = 1.25, whereas a restart would give 0.75.
        animator.Play("CarTurnedOver");
        Host.Step(45);

        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("CarTurnedOver"));
        Assert.False(info.Loop);
        Assert.Equal(1.25f, info.NormalizedTime, 2);
        // Normalised time runs on past 1, but the pose stays at the last key and the end event is
        // not repeated.
        Assert.Equal(100f, animator.Transform.LocalPosition.x);
        Assert.Equal(["AnimEnd"], hooks.Calls);

        // An unknown state is logged and does not throw.
        animator.Play("Nope");
        Assert.True(Host.Log.Contains("state 'Nope' could not be found"));
    }

    [Fact]
    public void Speed_0_freezes_the_pose_and_the_event_keys_and_speed_1_resumes_where_it_stood()
    {
        var film = Clip("Park9", 3f, toX: 300f);
        film.AddEvent(new AnimationEvent(1f, "PlayChat"));
        film.AddEvent(new AnimationEvent(2f, "GoVkAdvance"));
        // No default state is named, and Park9, the first one added, is the one that plays.
        var controller = new AnimatorController("Over").AddState("Park9", film).AddState("Park9_2", Clip("Park9_2", 1f));
        var (animator, hooks) = Make(controller);
        // Stops the animator from within its own event, as a film does that waits for a chat to
        // end.
        hooks.OnPlayChat = () => animator.Speed = 0f;

        // Five seconds would pass both keys; only the first fires, because the clip stands still
        // from then on.
        Host.StepSeconds(5.0);
        Assert.Equal(["PlayChat"], hooks.Calls);
        float held = animator.Transform.LocalPosition.x;
        // x grows by 100 a second, or about 1.67 a frame, so the range allows the pose to be one
        // frame past the key at 1 s.
        Assert.InRange(held, 100f, 102f);

        animator.Speed = 1f;
        // From about 1 s another 1.2 s leads to about 2.2 s, past the key at 2 s. PlayChat is not
        // called again, so the clip resumed and did not start over.
        Host.StepSeconds(1.2);
        Assert.Equal(["PlayChat", "GoVkAdvance"], hooks.Calls);

        animator.Play("Park9_2");
        Host.Step();
        Assert.True(animator.GetCurrentStateInfo().IsName("Park9_2"));
    }

    [Fact]
    public void Bool_int_and_trigger_parameters_drive_transitions_and_exit_times_follow_a_state_to_its_end()
    {
        // Open leaves by exit time, without a condition. The transition with an empty source name
        // applies from any state, which is how Unlocked can reach Main without a transition of its
        // own.
        var controller = new AnimatorController("Answer") { DefaultState = "Open" }
            .AddState("Open", Clip("Open", 0.5f))
            .AddState("Unlocked", Clip("Unlocked", 1f, loop: true))
            .AddState("Locked", Clip("Locked", 1f, loop: true))
            .AddState("Main", Clip("Main", 1f, loop: true))
            .AddState("Close", Clip("Close", 1f))
            .AddParameter("IsLocked", AnimatorParameterType.Bool)
            .AddParameter("talk", AnimatorParameterType.Int)
            .AddParameter("end", AnimatorParameterType.Trigger)
            .AddExitTransition("Open", "Unlocked")
            .AddTransition("Unlocked", "Locked", AnimatorController.When("IsLocked", AnimatorConditionMode.If))
            .AddTransition("Locked", "Unlocked", AnimatorController.When("IsLocked", AnimatorConditionMode.IfNot))
            .AddTransition("", "Main", AnimatorController.When("talk", AnimatorConditionMode.Equals, 2))
            .AddTransition("Main", "Close", AnimatorController.When("end", AnimatorConditionMode.If));
        var (animator, _) = Make(controller);
        string State() => animator.GetCurrentStateInfo().Name;

        Host.Step();
        Assert.Equal("Open", State());
        // Open lasts 0.5 s, so 0.6 s takes it past its end.
        Host.StepSeconds(0.6);
        Assert.Equal("Unlocked", State());

        animator.SetBool("IsLocked", true);
        Host.Step();
        Assert.Equal("Locked", State());
        Assert.True(animator.GetBool("IsLocked"));
        animator.SetBool("IsLocked", false);
        Host.Step();
        Assert.Equal("Unlocked", State());

        animator.SetInteger("talk", 2);
        // Runs more than one frame while talk is still 2, so the state must also stay Main while
        // the condition holds.
        Host.Step(3);
        Assert.Equal("Main", State());
        // Takes talk off 2 first; otherwise the any-state transition to Main would still hold when
        // the trigger asks for Close.
        animator.SetInteger("talk", 1);
        animator.SetTrigger("end");
        Host.Step();
        Assert.Equal("Close", State());
        // The transition used up the trigger, so it reads false again without a reset.
        Assert.False(animator.GetBool("end"));

        // Wrong use of a parameter, by type or by name, is logged and does not throw.
        animator.SetBool("talk", true);
        animator.SetInteger("Missing", 1);
        Assert.True(Host.Log.Contains("parameter 'talk' is a Int, not a Bool"));
        Assert.True(Host.Log.Contains("parameter 'Missing' does not exist"));

        // Switching the object off and on starts the animator afresh: it is back in the default
        // state, and talk has gone from 1 to 0.
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);
        Host.Step();
        Assert.Equal("Open", State());
        Assert.Equal(0, animator.GetInteger("talk"));
    }
}
