/*
 * Runs the sound manager over a recording audio backend and compares the clips that sound after
 * each action. Start writes and loads the fixture, names the controller object in the services,
 * sets the two switches and initialises the manager. The manager depends on that controller:
 * destroying it and stepping the host removes the manager and its advert-close handler. Time
 * passes only when the host steps, and 30 steps make half a second.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund sound manager over a fixture "dv_sounds" (music of 4 s, effects of 1 s), hosted on
/// a controller object the services name: its two switches, overlapping effects, sounds by clip
/// name and the advert-close resume.
/// </summary>
public sealed class SoundManagerTests : ContentHostTest
{
    private readonly RecordingServices _services = new();

    /// <summary>
    /// Set by Start, so a test must call that before it destroys the controller.
    /// </summary>
    private SceneObject _controller = null!;

    private RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>
    /// One-shot effects carry " once" after the clip name, which tells them from music in the
    /// comparisons.
    /// </summary>
    private string[] Sounding => [.. Backend.Sounding.Select(v => v.Clip.Name + (v.IsOneShot ? " once" : ""))];

    /// <summary>Writes the fixture sounds, loads the packages, starts the save data with the two switches and the manager.</summary>
    private SoundManager Start(bool music = true, bool effects = true)
    {
        var set = new ContentSet(new ContentTypes());
        var sounds = set.Package("dv_sounds");
        sounds.Music("First", 4f);
        sounds.Music("Talk", 4f);
        foreach (var effect in new[] { "TouchButton", "Pickup", "Card" }) sounds.Tone(effect, 1f);
        Write(set, BuiltInFolder);
        MirelundPackages.Load(Host);
        _controller = new SceneObject("Mir_GameManager");
        // Must be named before SoundManager.Instance is read, because without a controller that
        // gives null.
        _services.ControllerObject = _controller;
        GameDataManager.Init(_services);
        // The switches are set after Init has started the save data and before the manager is
        // initialised.
        GameDataManager.IsOpenBgSound = music;
        GameDataManager.IsOpenSound = effects;
        var sound = SoundManager.Instance!;
        sound.Init();
        // Drops what the start logged, so the tests count their own entries only.
        Host.Log.Clear();
        return sound;
    }

    [Fact]
    public void Effects_overlap_on_their_own_source_and_the_no_succession_form_waits_for_silence()
    {
        var sound = Start();
        sound.PlayBGM("First");
        sound.PlayButtonEffect();
        // Half a second in, the 1 s TouchButton still sounds. Pickup therefore overlaps it, and
        // both no-succession calls are dropped.
        Host.Step(30);
        sound.PlayEffect(SoundName.Pickup);
        sound.PlayEffectNoSuccession("Card");
        sound.PlayEffectNoSuccession(SoundName.TouchButton);
        Assert.Equal(["First", "TouchButton once", "Pickup once"], Sounding);
        Assert.True(sound.EffectIsPlay());

        // One more second ends both effects, while the 4 s music goes on. With the effects silent,
        // "Card" is now accepted.
        Host.StepSeconds(1);
        Assert.False(sound.EffectIsPlay());
        sound.PlayEffectNoSuccession("Card");
        Assert.Equal(["First", "Card once"], Sounding);
        sound.StopEffect();
        Assert.Equal(["First"], Sounding);
    }

    [Theory]
    [InlineData(false, true, new[] { "TouchButton once" })]
    [InlineData(true, false, new[] { "First" })]
    [InlineData(false, false, new string[0])]
    public void The_music_and_the_effects_each_follow_their_own_switch(bool music, bool effects, string[] heard)
    {
        var sound = Start(music, effects);
        sound.PlayBGM("First");
        sound.PlayEffect(SoundName.TouchButton);
        Assert.Equal(heard, Sounding);

        GameDataManager.IsOpenBgSound = true;
        // No name is given, yet "First" must sound. Where the music switch was off, this shows
        // that the earlier call kept the track although it played nothing.
        sound.PlayBGM();
        Assert.Contains("First", Sounding);
    }

    [Fact]
    public void A_track_by_name_is_not_restarted_an_empty_name_does_nothing_and_an_unknown_one_plays_nothing_and_is_looked_up_once()
    {
        var sound = Start();
        sound.PlayBGM("First");
        Host.Step(30);
        sound.PlayBGM("First");
        // A restart would have put the position back to 0, so 0.5 s shows that the second call
        // left the track running.
        Assert.Equal(0.5f, sound.m_ASBGM!.Position, 3);
        sound.PlayBGM("Talk");
        Assert.Equal(["Talk"], Sounding);

        Host.Log.Clear();
        sound.PlayEffect("");
        sound.PlayBGM("");
        // An unknown effect leaves the music alone, while the unknown track further down silences
        // it. The three requests for "Missing" make one log entry.
        sound.PlayEffect("Missing");
        sound.PlayEffect("Missing");
        Assert.Equal(["Talk"], Sounding);
        sound.PlayBGM("Missing");
        Assert.Empty(Sounding);
        Assert.Single(Host.Log.Entries);
        // The failed lookup is remembered under its name, which is why it is not repeated. An
        // empty name is turned away before it gets that far.
        Assert.Equal((false, true), (sound.m_SoundDic.Contains(""), sound.m_SoundDic.Contains("Missing")));
    }

    [Fact]
    public void An_advert_close_resumes_the_music_only_with_its_switch_on_and_after_leaving_reaches_nothing()
    {
        SoundManager sound = null!;
        Action? handler = null;
        // The steps share the two variables above, so they depend on running in this order.
        new StepScript(Host)
            .Step("start the music, then an advert pauses it", () =>
            {
                sound = Start();
                sound.PlayBGM("First");
                sound.PauseBGM();
                // Kept aside because the property is null once the manager has gone, and the late
                // close below must still run the old handler.
                handler = _services.AdCloseHandler;
            })
            .Step("the player turns the music off and the advert closes", () =>
            {
                GameDataManager.IsOpenBgSound = false;
                handler!();
            })
            .Check("the music stays paused", () => Sounding, [])
            .Step("the music switch on, another advert closes", () =>
            {
                GameDataManager.IsOpenBgSound = true;
                handler!();
            })
            .Check("the music plays on and the close was logged", () => (Sounding.SequenceEqual(["First"]), Host.Log.Contains("广告关闭了 播放背景音乐")), (true, true))
            .Step("the player leaves Mirelund", () =>
            {
                // The host has to step before the destroyed controller's manager is gone. The
                // services stop naming the controller too, so reading Instance cannot make a new
                // manager.
                EngineObject.Destroy(_controller);
                _services.ControllerObject = null;
                Host.Step();
            })
            .Check("the handler went with the manager", () => (_services.AdCloseHandler == null, SoundManager.Instance == null), (true, true))
            .Step("a late advert close runs the old handler", () => handler!())
            .Check("nothing plays and no manager was made", () => (Sounding.Length, Host.World.FindObjectsOfType<SoundManager>(includeInactive: true).Length), (0, 0))
            .Run();
    }

    [Fact]
    public void A_handler_set_after_the_managers_is_kept_when_the_manager_goes()
    {
        Start();
        Action other = () => { };
        // Replaces the manager's own handler. On its way out the manager clears the property only
        // while it still holds that one.
        _services.AdCloseHandler = other;
        EngineObject.Destroy(_controller);
        Host.Step();
        Assert.Same(other, _services.AdCloseHandler);
    }

    [Fact]
    public void Without_a_controller_there_is_no_manager()
    {
        // Start is not called here, so no controller has been named.
        Assert.Null(SoundManager.Instance);
        Assert.Null(CoroutineManager.Instance);
    }
}
