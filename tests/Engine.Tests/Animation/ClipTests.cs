/*
 * Tests clips by themselves and through a player. The first test samples a clip directly onto a
 * small hierarchy; the others make a player with a recording receiver on one object and step the
 * host. Film supplies a clip whose x position tells its time and whose three keys call handlers
 * with an int, a string and no argument. The tests thereby pin down when time goes on, when it
 * starts over and which keys fire on the way.
 */
using Engine;

namespace Engine.Tests.Animation;

public class ClipTests : HostedTest
{
    private static AnimationClip Film(float length = 1f)
    {
        var clip = new AnimationClip("Film", length);
        // For the default length of 1 s, x is 100 times the clip time, so 15 frames give 25.
        clip.SetCurve("", "position.x", AnimationCurve.Linear(0, 0, length, 100));
        clip.AddEvent(new AnimationEvent(0.25f, "AnimatormPlayCallback", 2));
        clip.AddEvent(new AnimationEvent(0.5f, "PlaySound", "door"));
        clip.AddEvent(new AnimationEvent(length, "AnimEnd"));
        return clip;
    }

    private static (AnimationPlayer Player, AnimHooks Hooks) Make(AnimationClip clip, bool playAutomatically = false)
    {
        var o = new SceneObject("Car");
        var hooks = o.AddComponent<AnimHooks>();
        var player = o.AddComponent<AnimationPlayer>();
        player.PlayAutomatically = playAutomatically;
        player.Clip = clip;
        return (player, hooks);
    }

    [Fact]
    public void A_clip_poses_objects_by_path_through_every_registered_property()
    {
        var car = new SceneObject("Car");
        // Builds Car/Wheel/Light. Curve paths start below the sampled object, so an empty path
        // means the car and "Wheel/Light" its grandchild.
        var wheel = new SceneObject("Wheel");
        wheel.Transform.SetParent(car.Transform, false);
        var light = new SceneObject("Light");
        light.Transform.SetParent(wheel.Transform, false);
        var graphic = light.AddComponent<Image>();
        var frame0 = Sprite.FromPlaceholder("f0", new SpritePlaceholder());
        var frame1 = Sprite.FromPlaceholder("f1", new SpritePlaceholder());
        var clip = new AnimationClip("Drive", 1f);
        clip.SetCurve("", "position.x", AnimationCurve.Linear(0, 0, 1, 100));
        clip.SetCurve("Wheel", "rotation.z", AnimationCurve.Linear(0, 0, 1, -90));
        clip.SetCurve("Wheel", "scale.y", new AnimationCurve(new Keyframe(0, 1, 0, 0), new Keyframe(1, 2, 0, 0)));
        clip.SetCurve("Wheel/Light", "active", AnimationCurve.Steps((0, 0), (0.5f, 1)));
        clip.SetCurve("Wheel/Light", "alpha", AnimationCurve.Linear(0, 0, 1, 1));
        clip.SetCurve("Wheel/Light", "color.g", AnimationCurve.Steps((0, 1), (0.75f, 0)));
        clip.SetObjectCurve("Wheel/Light", "sprite", new ObjectKeyframe(0, frame0), new ObjectKeyframe(0.5f, frame1));
        // No object has this path; sampling must pass over it and still pose the rest.
        clip.SetCurve("Missing/Path", "position.y", AnimationCurve.Linear(0, 0, 1, 5));

        // At 0.25 the linear curves stand at a quarter: 100 gives 25 and -90 gives -22.5. The
        // scale adds 3 × 0.25² - 2 × 0.25³ = 0.15625 to 1. The stepped curves still hold their
        // first keys.
        clip.SampleAnimation(car, 0.25f);
        Assert.Equal(25f, car.Transform.LocalPosition.x, 4);
        Assert.Equal(-22.5f, wheel.Transform.LocalEulerAngles.z, 4);
        Assert.Equal(1.15625f, wheel.Transform.LocalScale.y, 4); // smooth step with flat tangents
        Assert.False(light.ActiveSelf);
        Assert.Same(frame0, graphic.Sprite);

        // At 0.8 the steps at 0.5 and 0.75 have passed, so the light is on with its second sprite
        // and no green, while alpha follows its line to 0.8.
        clip.SampleAnimation(car, 0.8f);
        Assert.True(light.ActiveSelf);
        Assert.Equal(new Color(1, 0, 1, 0.8f), graphic.Color);
        Assert.Same(frame1, graphic.Sprite);
        // A property name that is not registered is refused when the curve is set, not when it is
        // sampled.
        Assert.Throws<ArgumentException>(() => clip.SetCurve("", "colour.r", AnimationCurve.Linear(0, 0, 1, 1)));
    }

    [Fact]
    public void Event_keys_call_bindable_handlers_with_no_argument_a_string_or_an_int_and_the_last_frame_key_fires_once()
    {
        var (player, hooks) = Make(Film());
        Assert.True(player.Play());

        // Twice the clip's length, so a key on the last frame would have time to fire again.
        Host.StepSeconds(2.0);

        Assert.Equal(["Callback:2", "PlaySound:door", "AnimEnd"], hooks.Calls);
        Assert.False(player.IsPlaying);
        // The pose stays at the end although the state's time, checked next, has gone back to 0.
        Assert.Equal(100f, player.Transform.LocalPosition.x);
        Assert.Equal(0f, player["Film"]!.Time);
    }

    [Fact]
    public void Putting_a_clip_at_its_last_frame_shows_that_frame_and_fires_the_last_frame_key_once()
    {
        var (player, hooks) = Make(Film());
        var state = player["Film"]!;
        // The time is set before Play, which must keep it; the keys at 0.25 and 0.5 then lie
        // behind it and do not fire.
        state.Time = state.Length;
        state.Speed = 1f;
        player.Play();

        Host.Step();
        Assert.Equal(100f, player.Transform.LocalPosition.x);
        Host.StepSeconds(1.0);

        Assert.Equal(["AnimEnd"], hooks.Calls);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Play_goes_on_from_where_the_state_stands_and_a_clip_that_finished_starts_again()
    {
        var (player, hooks) = Make(Film());
        player.Play();
        Host.Step(15);
        Assert.Equal(25f, player.Transform.LocalPosition.x, 3);

        // Speed 0 holds the pose for half a second, yet the clip does not count as finished.
        player["Film"]!.Speed = 0f;
        Host.Step(30);
        Assert.Equal(25f, player.Transform.LocalPosition.x, 3);
        player["Film"]!.Speed = 1f;
        // Play on an unfinished clip keeps its place: 15 more frames give 50, where a restart
        // would give 25.
        player.Play();
        Host.Step(15);
        Assert.Equal(50f, player.Transform.LocalPosition.x, 3);
        Host.Step(60);
        Assert.False(player.IsPlaying);

        // The clip has ended, so this Play starts from 0, and the key at 0.25 is recorded a second
        // time.
        player.Play();
        Host.Step(15);
        Assert.Equal(25f, player.Transform.LocalPosition.x, 3);
        Assert.Equal(["Callback:2", "PlaySound:door", "AnimEnd", "Callback:2"], hooks.Calls);
    }

    [Fact]
    public void Enabling_a_player_that_plays_automatically_starts_its_clip_from_the_beginning()
    {
        var (player, hooks) = Make(Film(), playAutomatically: true);
        // Playback starts by enabling, without a call to Play.
        player.Enabled = false;
        player.Enabled = true;
        Host.Step(30);
        Assert.Equal(50f, player.Transform.LocalPosition.x, 3);

        // The clip stood at 0.5 s. After reactivation 15 frames give 25, where going on from there
        // would give 75.
        player.GameObject.SetActive(false);
        player.GameObject.SetActive(true);
        Host.Step(15);

        Assert.Equal(25f, player.Transform.LocalPosition.x, 3);
        // The keys at 0.5 and 0.25 fall exactly on the last frame of each run and are still called
        // in that frame.
        Assert.Equal(["Callback:2", "PlaySound:door", "Callback:2"], hooks.Calls);
    }

    [Fact]
    public void A_looping_clip_fires_its_keys_on_every_loop_and_never_stops()
    {
        var clip = new AnimationClip("Loop", 1f) { WrapMode = ClipWrapMode.Loop };
        clip.AddEvent(new AnimationEvent(0f, "PlaySound", "tick"));
        clip.AddEvent(new AnimationEvent(0.5f, "PlaySound", "tock"));
        var (player, hooks) = Make(clip, playAutomatically: true);

        // Covers the keys at 0, 0.5, 1 and 1.5 s but stops before the one at 2 s, which makes four
        // calls.
        Host.Step(115); // 1.92 s

        Assert.Equal(["PlaySound:tick", "PlaySound:tock", "PlaySound:tick", "PlaySound:tock"], hooks.Calls);
        Assert.True(player.IsPlaying);
        // Normalised time counts whole loops too: 115 / 60 is about 1.917, not 0.917.
        Assert.InRange(player["Loop"]!.NormalizedTime, 1.9f, 1.93f);
    }

    [Fact]
    public void A_key_without_a_declared_handler_is_logged_and_a_handler_without_argument_takes_a_key_with_one()
    {
        var clip = new AnimationClip("Odd", 0.5f);
        // The method exists on the receiver but is not marked bindable, so the key must count as
        // having no receiver.
        clip.AddEvent(new AnimationEvent(0.1f, "NotBindable"));
        // The key carries a string, but the handler takes none; it is called all the same and the
        // argument dropped.
        clip.AddEvent(new AnimationEvent(0.2f, "AnimEnd", "ignored"));
        var (player, hooks) = Make(clip, playAutomatically: true);

        Host.StepSeconds(1.0);

        Assert.Equal(["AnimEnd"], hooks.Calls);
        Assert.True(Host.Log.Contains("Animation event 'NotBindable' on 'Car' has no receiver."));
        // An unknown clip name gives false and no exception.
        Assert.False(player.Play("Nope"));
    }
}
