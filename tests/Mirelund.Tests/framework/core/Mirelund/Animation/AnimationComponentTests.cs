/*
 * Builds small step sequences and clip wrappers in the scene, plays them on the host's clock and
 * compares the recorded events with the expected order and times. Component, Picture, Step and
 * Clip create the objects, while Trigger and the end callbacks append to _events, which the checks
 * join into one string. A sequence test sets the steps, calls InitSequence with the flag, and then
 * Play or SetComplete. Play resets _start, so event times count from that moment.
 */
using Engine;
using Game.Tests.Framework.Ui.Mirelund;

namespace Game.Tests.Framework.Core.Mirelund.Animation;

using global::Mirelund;

/// <summary>
/// The Mirelund step sequence under the root canvas, on the 1/60 s clock: the two modes' timing, the
/// held-back events of a done flag, the colour and missing-target rules, the immediate completion,
/// and the clip wrappers' blockers and keys.
/// </summary>
public sealed class AnimationComponentTests : MirelundCanvasTest
{
    private const string Flag = "Anim_Done";

    /// <summary>The time of every step event and of the end, in seconds after the play.</summary>
    private readonly List<(string Name, double At)> _events = [];

    private double _start;

    private double Now => Host.World.Clock.Time - _start;

    private AnimationComponent Component(int mode, params AnimComInfo[] steps)
    {
        // Place runs before Canvas is used as a parent. Picture and Clip read Canvas without
        // calling it, so a test calls Component, or Place itself, before them.
        Place();
        var holder = new SceneObject("Holder").AddComponent<AnimationComponent>();
        holder.Transform.SetParent(Canvas.m_MissionPanel, false);
        (holder.m_SequenceType, holder.m_AnimInfos) = (mode, steps);
        holder.m_CompleteCall = Trigger("complete");
        holder.OnEndCall = () => _events.Add(("end", Now));
        return holder;
    }

    private EventTrigger Trigger(string name)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent!.AddListener(() => _events.Add((name, Now)));
        return trigger;
    }

    private Image Picture(string name, bool group = false)
    {
        var image = new SceneObject(name).AddComponent<Image>();
        image.Transform.SetParent(Canvas.m_MissionPanel, false);
        if (group) image.GameObject.AddComponent<CanvasGroup>();
        return image;
    }

    /// <summary>
    /// m_Value is read by type: a move or scale takes it as a vector, a fade or fill takes its
    /// target from z (0.25 and 0.4 in these tests), and a colour takes red, green and blue in
    /// 255ths. Without a name the step gets no trigger.
    /// </summary>
    private AnimComInfo Step(AnimType type, Image? image, Vector3 value, float delay = 0f, float time = 1f, string? name = null) =>
        new() { m_AnimType = type, m_Image = image, m_Value = value, m_Delay = delay, m_Time = time, m_CallBack = name is null ? null : Trigger(name) };

    private void Play(AnimationComponent component)
    {
        _start = Host.World.Clock.Time;
        component.PlayTweener();
    }

    /// <summary>
    /// Traced with 1 s steps: mode 0 chains them, so b ends at 2 and c at 3 although b has a delay
    /// of 5. Mode 1 starts a step at its own delay, so a and b both end at 0 + 1 and c at 2 + 1.
    /// </summary>
    public static TheoryData<int, float[], string> Timings => new()
    {
        // mode, the three steps' delays (1 s each), the events "name@seconds" in order
        { 0, [0f, 5f, 0f], "a@1 b@2 c@3 complete@3 end@3" },
        { 1, [0f, 0f, 2f], "a@1 b@1 c@3 complete@3 end@3" },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void Append_mode_ignores_delays_and_insert_mode_places_each_step_at_its_own_while_the_scene_stays_blocked(int mode, float[] delays, string expected)
    {
        var component = Component(mode);
        var (a, b, c) = (Picture("A"), Picture("B"), Picture("C"));
        component.m_AnimInfos =
        [
            Step(AnimType.Move, a, new Vector3(100, 50, 0), delays[0], name: "a"),
            Step(AnimType.Fade, b, new Vector3(0, 0, 0.25f), delays[1], name: "b"),
            Step(AnimType.Scale, c, new Vector3(2, 2, 1), delays[2], name: "c"),
        ];
        component.InitSequence(Flag);
        Play(component);
        Host.StepSeconds(1.5);
        Assert.False(component.CanTouch);
        Host.StepSeconds(2);
        Assert.Equal(expected, string.Join(" ", _events.Select(e => e.Name + "@" + Math.Round(e.At, 2))));
        Assert.Equal((true, new Vector2(100, 50), 0.25f, new Vector3(2, 2, 1)), (component.CanTouch, a.Transform.AnchoredPosition, b.Color.a, c.Transform.LocalScale));
    }

    [Fact]
    public void No_steps_end_at_once_with_taps_allowed_and_both_ends_run()
    {
        var component = Component(0);
        component.InitSequence(Flag);
        Play(component);
        // No time is stepped between Play and this check, so both ends must have run inside
        // PlayTweener itself.
        Assert.Equal(("complete end", true), (string.Join(" ", _events.Select(e => e.Name)), component.CanTouch));
    }

    [Fact]
    public void A_colour_step_ends_opaque_in_255ths_and_a_group_fade_without_a_group_is_skipped()
    {
        var component = Component(0);
        var (picture, loose) = (Picture("Tinted"), Picture("Loose"));
        picture.Color = new Color(0.2f, 0.2f, 0.2f, 0.3f);
        // Loose has no CanvasGroup, so its step raises no event and takes no time: the tint ends
        // at 1 s, where a chained 1 s step before it would have moved it to 2.
        component.m_AnimInfos =
        [
            Step(AnimType.FadeCanvasGroup, loose, new Vector3(0, 0, 0), name: "skipped"),
            Step(AnimType.Color, picture, new Vector3(255, 128, 0), name: "tint"),
        ];
        component.InitSequence(Flag);
        Play(component);
        Host.StepSeconds(1.2);
        Assert.Equal("tint@1 complete@1 end@1", string.Join(" ", _events.Select(e => e.Name + "@" + Math.Round(e.At, 2))));
        // 128 / 255 is 0.50196 after rounding to five places. Alpha rises from 0.3 to 1 though the
        // step's value names no alpha.
        Assert.Equal((1f, 0.50196f, 0f, 1f), (picture.Color.r, MathF.Round(picture.Color.g, 5), picture.Color.b, picture.Color.a));
    }

    /// <summary>
    /// The second and third columns decide when the flag is saved. In mode 0 a save after building
    /// comes too late to silence anything, while in mode 1 it still does, because the flag is
    /// looked at as the steps end.
    /// </summary>
    public static TheoryData<int, bool, bool, string> HeldBack => new()
    {
        // mode, flag done before building, flag done between building and playing, the step events raised
        { 0, true, false, "" },
        { 1, true, false, "" },
        { 0, false, true, "move jump fade group scale turn size tint fill wait text" },
        { 1, false, true, "" },
    };

    [Theory]
    [MemberData(nameof(HeldBack))]
    public void A_done_flag_holds_back_every_step_event_as_append_mode_found_it_at_building_and_insert_mode_when_each_ends(int mode, bool before, bool after, string raised)
    {
        var component = Component(mode);
        var picture = Picture("Picture", group: true);
        var text = new SceneObject("Text").AddComponent<Text>();
        text.Transform.SetParent(Canvas.m_MissionPanel, false);
        var kinds = new (AnimType Type, string Name)[]
        {
            (AnimType.Move, "move"), (AnimType.Jump, "jump"), (AnimType.Fade, "fade"), (AnimType.FadeCanvasGroup, "group"), (AnimType.Scale, "scale"),
            (AnimType.RotateAdd, "turn"), (AnimType.Size, "size"), (AnimType.Color, "tint"), (AnimType.FillAmount, "fill"), (AnimType.Interval, "wait"),
        };
        // Delays grow by 0.1 s so that insert mode ends the steps in list order. The text step is
        // added apart because it targets m_Text instead of an image.
        component.m_AnimInfos =
        [
            .. kinds.Select((k, i) => Step(k.Type, picture, new Vector3(10, 10, 0.5f), i * 0.1f, 0.5f, k.Name)),
            new AnimComInfo { m_AnimType = AnimType.TextFade, m_Text = text, m_Value = new Vector3(0, 0, 0), m_Delay = 1.1f, m_Time = 0.5f, m_CallBack = Trigger("text") },
        ];
        if (before) DataMgr.SaveDo(Flag);
        component.InitSequence(Flag);
        if (after) DataMgr.SaveDo(Flag);
        Play(component);
        // Append mode needs 11 steps of 0.5 s, which is 5.5 s; insert mode is done at 1.1 + 0.5 =
        // 1.6 s. Eight seconds cover both.
        Host.StepSeconds(8);
        Assert.Equal((raised + " complete end").Trim(), string.Join(" ", _events.Select(e => e.Name)));
        Assert.True(component.CanTouch);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Completing_right_after_building_puts_every_target_at_its_end_and_runs_the_end_once_and_a_later_play_ends_at_once(int mode)
    {
        var component = Component(mode);
        var (mover, fader) = (Picture("Mover"), Picture("Fader"));
        component.m_AnimInfos = [Step(AnimType.Move, mover, new Vector3(-40, 30, 0), time: 2f, name: "move"), Step(AnimType.FillAmount, fader, new Vector3(0, 0, 0.4f), 1f, name: "fill")];
        DataMgr.SaveDo(Flag);
        component.InitSequence(Flag);
        component.SetComplete();
        // No time passes between building and this check, so the targets are set by SetComplete,
        // including the fill that has a delay of 1 s. The flag was saved before building, which
        // keeps the steps' own events out of the list.
        Assert.Equal((new Vector2(-40, 30), 0.4f, "complete end"), (mover.Transform.AnchoredPosition, fader.FillAmount, string.Join(" ", _events.Select(e => e.Name))));

        _events.Clear();
        Play(component);
        Host.Step();
        Assert.Equal(("complete end", true), (string.Join(" ", _events.Select(e => e.Name)), component.CanTouch));
    }

    [Fact]
    public void A_repeated_sequence_plays_again_from_its_start_with_its_events()
    {
        var component = Component(0);
        var mover = Picture("Mover");
        component.m_repetitionAnim = true;
        component.m_AnimInfos = [Step(AnimType.Move, mover, new Vector3(60, 0, 0), name: "move")];
        component.InitSequence(Flag);
        for (int i = 0; i < 2; i++)
        {
            // The picture is put back to zero before each play. Halfway through the 1 s move it
            // must lie between 0 and 60, which shows that the second play moves it again; 0.5 +
            // 0.6 s then passes the end.
            mover.Transform.AnchoredPosition = Vector2.Zero;
            Play(component);
            Host.StepSeconds(0.5);
            Assert.InRange(mover.Transform.AnchoredPosition.x, 1f, 59f);
            Host.StepSeconds(0.6);
        }
        Assert.Equal("move complete end move complete end", string.Join(" ", _events.Select(e => e.Name)));
    }

    /// <summary>An engine clip player with a clip of <paramref name="seconds"/>, its end key at the end when <paramref name="key"/>.</summary>
    private AnimBase Clip(float seconds, bool key, bool withClip = true)
    {
        var holder = new SceneObject("Clip");
        holder.Transform.SetParent(Canvas.m_MissionPanel, false);
        var player = holder.AddComponent<AnimationPlayer>();
        player.PlayAutomatically = false;
        var clip = new AnimationClip("Door", seconds);
        // The key calls AnimEnd by its method name at the clip's last moment. Leaving it out tests
        // the path where the end has to be noticed without it.
        if (key) clip.AddEvent(new AnimationEvent(seconds, nameof(AnimBase.AnimEnd)));
        if (withClip) player.Clip = clip;
        var anim = holder.AddComponent<AnimBase>();
        anim.m_anim = player;
        anim.m_CompleteCall = Trigger("clip complete");
        return anim;
    }

    public static TheoryData<bool, bool, double, int> ClipEnds => new()
    {
        // a clip, its end key, when the UI is free again, warnings
        { true, true, 2.0, 0 },
        { true, false, 2.0, 1 },
        { false, false, 0.0, 1 },
    };

    [Theory]
    [MemberData(nameof(ClipEnds))]
    public void An_engine_clip_keeps_the_ui_blocked_until_its_end_and_runs_the_callback_first_even_without_a_key(bool withClip, bool key, double freeAt, int warnings)
    {
        Place();
        var anim = Clip(2f, key, withClip);
        var component = anim.GameObject.AddComponent<EngineAnimComponent>();
        component.m_Anim = anim;
        Host.Step();
        Host.Log.Clear();
        bool blockedInCallback = false;
        _start = Host.World.Clock.Time;
        component.PlayAnim(() =>
        {
            // Records that the blocker is still up while the callback runs: the UI is freed after
            // the callback, not before.
            blockedInCallback = !component.CanUITouch;
            _events.Add(("callback", Now));
        });
        // Touch is refused straight after PlayAnim even in the row without a clip, where it comes
        // back within the 0.3 s stepped below.
        Assert.False(component.CanUITouch);
        if (freeAt > 0)
        {
            Host.StepSeconds(freeAt - 0.1);
            Assert.False(component.CanUITouch);
        }
        Host.StepSeconds(0.3);
        Assert.True(component.CanUITouch);
        Assert.Equal(("callback clip complete", true, warnings), (string.Join(" ", _events.Select(e => e.Name)), blockedInCallback, Lines(LogKind.Warning).Length));
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void An_animator_key_raises_the_play_call_at_its_index_and_an_index_past_the_array_does_nothing()
    {
        Place();
        var animator = new SceneObject("Animated").AddComponent<AnimatorBase>();
        animator.m_PlayCall = [Trigger("first"), null, Trigger("third")];
        // Index 2 raises third and 0 raises first; 1 meets a null entry, and 3, 7 and -1 lie
        // outside the array of three. None of those may throw or add an event, which leaves third
        // before first.
        foreach (int index in new[] { 2, 1, 3, 7, -1, 0 }) animator.AnimatormPlayCallback(index);
        animator.PlayAnim(() => _events.Add(("callback", 0)));
        animator.AnimEnd();
        Assert.Equal("third first callback", string.Join(" ", _events.Select(e => e.Name)));
    }
}
