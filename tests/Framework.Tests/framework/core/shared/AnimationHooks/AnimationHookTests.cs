/*
 * Tests animation-end hooks by letting time pass instead of calling them directly: Clip builds a
 * clip whose event keys name a hook method, Animated puts the hook and a player on one object, and
 * Host.StepSeconds carries the player over the keys. Several tests step to 0.05 s before a key and
 * then 0.05 s past it, so a call that comes early fails just like one that never comes. The last
 * test reaches the same end operation through a tween's bound call. An action has to be stored
 * before the step that crosses its key.
 */
using Engine;
using Game.Tests.Sdk.Runtime;
using Vsk = global::Veskaro;

namespace Game.Tests.Framework.Core.Shared.AnimationHooks;

/// <summary>
/// The animation-end hooks as content drives them: a clip's event keys and a tween's end hook
/// call the hooks' bindable end operations on a running host, and the hooks run what the waiting
/// code stored before.
/// </summary>
public sealed class AnimationHookTests : HostTest
{
    /// <summary>A clip of <paramref name="seconds"/> with an event key per (time, handler).</summary>
    private static AnimationClip Clip(float seconds, ClipWrapMode wrap, params (float Time, string Handler)[] keys)
    {
        var clip = new AnimationClip("Clip", seconds) { WrapMode = wrap };
        foreach (var (time, handler) in keys) clip.AddEvent(new AnimationEvent(time, handler));
        return clip;
    }

    /// <summary>An object with the hook and a player of <paramref name="clip"/>, which starts when the object is on.</summary>
    private static T Animated<T>(AnimationClip clip, bool automatically = true) where T : Component, new()
    {
        var target = new SceneObject(typeof(T).Name);
        var hook = target.AddComponent<T>();
        var player = target.AddComponent<AnimationPlayer>();
        player.Clip = clip;
        player.PlayAutomatically = automatically;
        return hook;
    }

    private void NoWarnings() => Assert.DoesNotContain(Host.Log.Entries, e => e.Kind is LogKind.Warning or LogKind.Error);

    [Fact]
    public void An_end_event_without_a_stored_action_does_nothing()
    {
        Animated<Vsk.EndAnim>(Clip(0.5f, ClipWrapMode.Once, (0.5f, "AnimEnd")));
        Animated<global::Ostrevik.PayMoneyAnim>(Clip(0.5f, ClipWrapMode.Once, (0.5f, "AnimEnd")));
        // A key finds its method by this text, so the spelling has to match the hook's method
        // letter for letter.
        Animated<Vsk.ParkStartEnd>(Clip(1f, ClipWrapMode.Once, (0.5f, "ActoinEnd"), (1f, "AnimEnd")));
        // 1.1 s lies past the latest key at 1 s, so the four keys of the three clips have come due
        // before the log is read.
        Host.StepSeconds(1.1);
        NoWarnings();
    }

    [Fact]
    public void A_stored_action_stays_and_runs_again_at_every_end_event()
    {
        int ends = 0;
        var hook = Animated<global::Ostrevik.EndAnim>(Clip(0.5f, ClipWrapMode.Loop, (0.5f, "AnimEnd")));
        hook.PlayAnim(() => ends++);
        Host.StepSeconds(0.45);
        Assert.Equal(0, ends);
        Host.StepSeconds(0.1);
        Assert.Equal(1, ends);
        // The clock stands at 1.05 s after this step, past the loop's second end at 1.0 s.
        Host.StepSeconds(0.5);
        Assert.Equal(2, ends);
        // Running the action does not clear it, which is why the second pass could count again.
        Assert.NotNull(hook.OnEndCall);
    }

    [Fact]
    public void The_cut_scenes_middle_event_runs_only_its_action_and_the_end_only_its_end()
    {
        var calls = new List<string>();
        var park = Animated<Vsk.ParkStartEnd>(Clip(1f, ClipWrapMode.Once, (0.5f, "ActoinEnd"), (1f, "AnimEnd")));
        park.PlayAction(() => calls.Add("action"));
        park.OnEndCall = () => calls.Add("end");
        // At 0.55 s only the 0.5 s key has passed; the next step reaches 1.05 s and crosses the
        // end key at 1 s.
        Host.StepSeconds(0.55);
        Assert.Equal(["action"], calls);
        Host.StepSeconds(0.5);
        Assert.Equal(["action", "end"], calls);
        NoWarnings();
    }

    [Fact]
    public void The_title_animation_is_shown_from_its_first_end_on_and_runs_its_action_each_time()
    {
        int ends = 0;
        var hook = Animated<Vsk.WindowStartAnim>(Clip(0.5f, ClipWrapMode.Loop, (0.5f, "AnimEnd")));
        hook.m_Anim = hook.GetComponent<AnimationPlayer>();
        hook.OnAnimEndCall = () => ends++;
        Host.StepSeconds(0.45);
        Assert.False(hook.isShow);
        Host.StepSeconds(0.1);
        Assert.Equal((true, 1), (hook.isShow, ends));
        // Dropped before the second end at 1.0 s: that event finds no action, so ends stays 1
        // while isShow keeps its value.
        hook.OnAnimEndCall = null;
        Host.StepSeconds(0.5);
        Assert.True(hook.isShow);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void An_animation_base_plays_its_animation_when_asked_and_calls_back_at_its_end()
    {
        int ends = 0;
        var hook = Animated<Vsk.AnimBase>(Clip(0.5f, ClipWrapMode.Once, (0.5f, "AnimEnd")), automatically: false);
        hook.m_anim = hook.GetComponent<AnimationPlayer>();
        // With automatic play off, a whole second passes without the 0.5 s key firing, so it takes
        // PlayAnim to start the clip.
        Host.StepSeconds(1);
        Assert.Equal(0, ends);
        hook.PlayAnim(() => ends++);
        Host.StepSeconds(0.45);
        Assert.Equal(0, ends);
        Host.StepSeconds(0.1);
        Assert.Equal(1, ends);
        // The new action takes the old one's place: 1 + 10 gives 11, where running both would give
        // 12.
        hook.PlayAnim(() => ends += 10);
        Host.StepSeconds(0.55);
        Assert.Equal(11, ends);
    }

    [Fact]
    public void A_tweens_end_hook_bound_by_name_runs_the_stored_action()
    {
        int ends = 0;
        var target = new SceneObject("Tweened");
        var hook = target.AddComponent<Vsk.EndAnim>();
        var tween = target.AddComponent<TweenAnimation>();
        tween.Target = target.Transform;
        tween.Value = new Vector3(100, 0, 0);
        tween.Duration = 0.5f;
        // The tween holds the hook and a method name instead of a delegate, so renaming AnimEnd
        // has to keep nameof pointing at the bindable method.
        tween.Ended.BoundCalls.Add(new BoundCall { Target = hook, Method = nameof(EndHook.AnimEnd) });
        hook.PlayAnim(() => ends++);
        Host.StepSeconds(0.6);
        Assert.Equal(1, ends);
        NoWarnings();
    }
}
