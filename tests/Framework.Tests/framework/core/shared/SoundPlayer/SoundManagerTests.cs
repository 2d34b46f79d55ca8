/*
 * Puts the sound managers of the hub and the sub-games through one set of operations. Of describes
 * a manager as a Copy made of delegates, and Start uses it to write the fixture package, set the
 * sound switch, start the manager and step one frame. The package must be written before it is
 * opened, and the switch must be set before a manager that may play at init. Theories run the
 * shared rules over lists of names, while the later tests cover what single managers do
 * differently. Results come from the recording backend, as events or as the clips now sounding.
 */
using Engine;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>
/// The sound managers on the silent audio backend, each over a fixture sounds package: music
/// clips of 4 s, effects of 1 s. A table of copies runs the rules they share.
/// </summary>
public class SoundManagerTests : ContentHostTest
{
    private const float MusicSeconds = 4f;
    /// <summary>
    /// Thirty host steps make half a second, so an effect is still sounding after one wait of 30
    /// steps and has ended after two. The 4 s tracks outlast both.
    /// </summary>
    private const float EffectSeconds = 1f;

    /// <summary>
    /// One copy: its package and clip names (two tracks, an effect, a name its fixture leaves
    /// out), how to start it, and its operations by clip name.
    /// </summary>
    private sealed record Copy(
        string Package, string Track1, string Track2, string Effect, string Missing,
        Action<bool> Switch, Func<Behaviour> Start, Action Unload,
        Action<string> PlayBGM, Action Resume, Action Pause, Action<string> PlayEffect);

    /// <summary>
    /// Enum.Parse throws on an unknown name, so a misspelt clip fails at once and cannot pass for a
    /// missing sound.
    /// </summary>
    private static T Name<T>(string name) where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>A copy whose manager is a <see cref="SoundManagerBase{TName}"/>: <paramref name="open"/> makes its host and loads its package.</summary>
    private static Copy Enumerated<TName, TManager>(string package, string[] names, Action<bool> soundSwitch, Action open, Func<TManager> manager,
        Action unload, Action<TManager, TName> playEffect) where TName : struct, Enum where TManager : SoundManagerBase<TName> =>
        new(package, names[0], names[1], names[2], names[3], soundSwitch,
            () =>
            {
                // Has to run before the first call of manager, which is a delegate because the
                // manager's Instance is only there once its host has been made.
                open();
                manager().Init();
                return manager();
            },
            unload, n => manager().PlayBGM(Name<TName>(n)), () => manager().PlayBGM(), () => manager().PauseBGM(), n => playEffect(manager(), Name<TName>(n)));

    /// <summary>A sub-game root under a new hub with the sub-game's controller on it.</summary>
    private static void Controller<TGameManager>(string root) where TGameManager : Behaviour, new() => SubGameRoot(root).AddComponent<TGameManager>();

    /// <summary>As <see cref="Controller"/>, then the sub-game's package manager starts and opens its sounds package.</summary>
    private static void SubGame<TGameManager>(string root, Action initPackages, Action openSounds) where TGameManager : Behaviour, new()
    {
        // The root must exist before the two delegates run, since they reach the package manager
        // through its Instance.
        Controller<TGameManager>(root);
        initPackages();
        openSounds();
    }

    /// <summary>
    /// Building a Copy starts nothing, because all access to a manager sits inside lambdas; a test
    /// can thus read Of(name).Missing before there is a hub. The hub has a single track, so
    /// "button" serves as its second track, its effect and its missing clip. An unknown name
    /// throws.
    /// </summary>
    private static Copy Of(string copy) => copy switch
    {
        "hub" => Enumerated<SoundName, SoundManager>("startsounds", ["bgm", "button", "button", "button"], on => DataManager.IsOpenSound = on,
            () => { MakeHub(); OpenHubPackage(AssetBundleNames.startsounds); },
            () => SoundManager.Instance!, () => AssetBundleManager.Instance.Unload(), (m, n) => m.PlayEffect(n)),
        "Veskaro" => Enumerated<global::Veskaro.SoundName, global::Veskaro.SoundManager>("veskarosounds", ["manBgm", "gameBg", "button", "bomb"],
            on => { global::Veskaro.GameDataManager.Init(); global::Veskaro.GameDataManager.IsOpenSound = on; },
            () => SubGame<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>(global::Veskaro.AssetBundleManager.HostName, () => global::Veskaro.AssetBundleManager.Instance!.Init(),
                () => global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskarosounds)),
            () => global::Veskaro.SoundManager.Instance!, () => global::Veskaro.AssetBundleManager.Instance!.Unload(), (m, n) => m.PlayEffect(n)),
        "Ostrevik" => Enumerated<global::Ostrevik.SoundName, global::Ostrevik.SoundManager>("ostreviksounds", ["manBgm", "gameBg", "button", "tussle"],
            on => { global::Ostrevik.GameDataManager.InitSettingData(); global::Ostrevik.GameDataManager.IsOpenSound = on; },
            () => SubGame<Game.Tests.Framework.Core.Ostrevik.UnbootedGameManager>(global::Ostrevik.AssetBundleManager.HostName, () => global::Ostrevik.AssetBundleManager.Instance!.Init(),
                () => global::Ostrevik.AssetBundleManager.Instance!.LoadAssetBundle(global::Ostrevik.AssetBundleNames.ostreviksounds)),
            () => global::Ostrevik.SoundManager.Instance!, () => global::Ostrevik.AssetBundleManager.Instance!.Unload(), (m, n) => m.PlayEffect(n)),
        "Game02" => Enumerated<global::Game02.SoundName, global::Game02.SoundManager>("wd_sounds", ["bgm", "gameBgm", "button", "reset"],
            on => { global::Game02.GameDataManager.InitSettingData(); global::Game02.GameDataManager.IsOpenSound = on; },
            () => { Controller<Game.Tests.Framework.Core.BraskoHost>("WD_GameManager"); OpenHubPackage(AssetBundleNames.wd_sounds); },
            () => global::Game02.SoundManager.Instance!, () => AssetBundleManager.Instance.Unload(), (m, n) => m.PlayEffect(n)),
        "Quellin" => Enumerated<Scrpts.Game01.SoundName, Scrpts.Game01.SoundManager>("px_sounds", ["bgm", "ghostAppearBgm", "button", "Lock"],
            on => DataManager.IsOpenSound = on,
            () => { Controller<Game.Tests.Framework.Core.QuellinHost>("PX_GameManager"); OpenHubPackage(AssetBundleNames.px_sounds); },
            () => Scrpts.Game01.SoundManager.Instance!, () => AssetBundleManager.Instance.Unload(), (m, n) => m.PlayEffect(n)),
        "KWPT" => new("kwpt_sounds", "bgm", "bgm2", "button", "pickup", on => DataManager.IsOpenSound = on,
            () =>
            {
                // KWPT has its delegates written out by hand, with Play as the resume. Its package
                // is opened before the component is added, so that Init has something to load
                // from.
                OpenHubPackage(AssetBundleNames.kwpt_sounds);
                var manager = new SceneObject("KWPT_GameManager").AddComponent<global::KWPT.SoundManager>();
                manager.Init();
                return manager;
            },
            () => AssetBundleManager.Instance.Unload(),
            n => global::KWPT.SoundManager.Instance!.PlayBGM(Name<global::KWPT.SoundName>(n)), () => global::KWPT.SoundManager.Instance!.Play(),
            () => global::KWPT.SoundManager.Instance!.Pause(), n => global::KWPT.SoundManager.Instance!.PlayEffect(Name<global::KWPT.SoundName>(n))),
        _ => throw new ArgumentOutOfRangeException(nameof(copy)),
    };

    /// <summary>
    /// Game02, Quellin, KWPT and ZFQ7 have their sounds in packages of the hub's manager, so they
    /// share this step with the hub itself.
    /// </summary>
    private static void OpenHubPackage(AssetBundleNames package)
    {
        AssetBundleManager.Instance.Init(GameName.None);
        AssetBundleManager.Instance.LoadAssetBundle(package);
    }

    /// <summary>A hub with a game root holding the sub-game's root object of that name.</summary>
    private static SceneObject SubGameRoot(string name) => MakeHub(name).GameRootHave(name)!;

    private RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    private string[] Events => [.. Backend.Events.Select(e => e.ToString())];

    /// <summary>
    /// The suffix " once" tells a one-shot played over a source from a clip that the source itself
    /// is playing.
    /// </summary>
    private string[] Sounding => [.. Backend.Sounding.Select(v => v.Clip.Name + (v.IsOneShot ? " once" : ""))];

    /// <summary>Writes the copy's sounds package: the tracks as music, the effect and "pickup" as tones, leaving out <paramref name="leaveOut"/>.</summary>
    private void WriteSounds(Copy copy, params string[] leaveOut)
    {
        var set = new ContentSet(new ContentTypes());
        var source = set.Package(copy.Package);
        // The effect is taken out of the tracks because the hub's "button" is both. It is then
        // written one time only, as a short tone.
        foreach (var name in new[] { copy.Track1, copy.Track2 }.Except([copy.Effect, .. leaveOut])) source.Music(name, MusicSeconds);
        // leaveOut matters for the hub's button and KWPT's pickup. The missing names of the other
        // copies are never written in the first place.
        foreach (var name in new[] { copy.Effect, "pickup" }.Except(leaveOut).Distinct()) source.Tone(name, EffectSeconds);
        Write(set, BuiltInFolder);
    }

    /// <summary>Starts the copy over its fixture with the switch as given, and lets any background load arrive.</summary>
    private Copy Start(string name, bool soundOn, params string[] leaveOut)
    {
        var copy = Of(name);
        WriteSounds(copy, leaveOut);
        // For Veskaro, Ostrevik and Game02 this delegate also initialises their settings, so it
        // has to run before the manager starts.
        copy.Switch(soundOn);
        copy.Start();
        Host.Step();
        return copy;
    }

    public static TheoryData<string> AllCopies => ["hub", "Veskaro", "Ostrevik", "Game02", "Quellin", "KWPT"];

    /// <summary>
    /// Veskaro is absent because it plays effects on a source of their own, which goes on sounding
    /// when the music is paused.
    /// </summary>
    public static TheoryData<string> EffectsOnTheMusic => ["hub", "Ostrevik", "Game02", "Quellin", "KWPT"];

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void The_playing_track_is_not_restarted_and_another_starts_from_its_beginning(string name)
    {
        var copy = Start(name, soundOn: true);
        // Playing the second track first makes the next call a real change of track, even for
        // KWPT, whose bgm is already running by then.
        copy.PlayBGM(copy.Track2);
        copy.PlayBGM(copy.Track1);
        Host.Step(30);
        Backend.Clear();
        copy.PlayBGM(copy.Track1);
        Host.Step(30);
        // A restart would show up as a Stop or a Play. Only the backend's Update events may follow
        // a request for the track that is already on.
        Assert.DoesNotContain(Events, e => !e.StartsWith("Update", StringComparison.Ordinal));
        Assert.Equal([copy.Track1], Sounding);

        copy.PlayBGM(copy.Track2);
        // The first track ran 30 steps before the repeated request and 30 after it, so it stops at
        // 1 s; a restart would have given 0.5. Both events must name the same source, which is
        // read from the first event because the tests do not fix its name.
        Assert.Equal([$"Stop {copy.Track1} on {Backend.Events[0].Source} at 1", $"Play {copy.Track2} on {Backend.Events[0].Source} at 0"], Events);
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void With_the_switch_off_tracks_are_only_put_on_and_switching_on_and_resuming_plays_the_newest(string name)
    {
        var copy = Start(name, soundOn: false);
        copy.PlayBGM(copy.Track1);
        copy.PlayBGM(copy.Track2);
        copy.PlayEffect(copy.Effect);
        // Resuming must stay silent too while the switch is off. The ten steps give a delayed
        // start time to show itself.
        copy.Resume();
        Host.Step(10);
        Assert.Empty(Backend.Events);

        copy.Switch(true);
        copy.Resume();
        Assert.Equal([copy.Track2], Sounding);
    }

    [Theory]
    [MemberData(nameof(EffectsOnTheMusic))]
    public void Pausing_the_music_pauses_an_effect_still_sounding_and_the_resume_brings_both_back(string name)
    {
        var copy = Start(name, soundOn: true);
        copy.PlayBGM(copy.Track1);
        copy.PlayEffect(copy.Effect);
        Host.Step(30);
        copy.Pause();
        Assert.Empty(Sounding);
        // The pause is as long as the whole effect, so one that ran on unheard would be gone at
        // the resume. Held at 0.5 s, it returns and ends after the 30 steps that follow.
        Host.Step(60);
        copy.Resume();
        Assert.Equal([copy.Track1, copy.Effect + " once"], Sounding);
        Host.Step(30);
        Assert.Equal([copy.Track1], Sounding);
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void A_missing_clip_is_looked_up_once_and_plays_nothing(string name)
    {
        var copy = Start(name, soundOn: true, Of(name).Missing);
        Backend.Clear();
        copy.PlayEffect(copy.Missing);
        copy.PlayBGM(copy.Missing);
        Assert.DoesNotContain(Events, e => e.StartsWith("Play", StringComparison.Ordinal));
        Assert.Empty(Sounding);

        // With the package gone and the log cleared, a second lookup would leave an entry. Silence
        // shows that the first miss was remembered.
        copy.Unload();
        Host.Log.Clear();
        copy.PlayEffect(copy.Missing);
        Assert.Empty(Host.Log.Entries);
        // A clip not asked for before must log an error, which proves that the silence above means
        // something. Track2 comes first because KWPT has already loaded Track1 by itself; the hub
        // falls back to Track1, as its Track2 is the missing clip.
        copy.PlayBGM(new[] { copy.Track2, copy.Track1 }.First(n => n != copy.Missing));
        Assert.Contains(Host.Log.Entries, e => e.Text.StartsWith("There is no asset with name", StringComparison.Ordinal));
    }

    // ---- Veskaro ----

    [Fact]
    public void Veskaro_plays_effects_on_their_own_source_a_second_one_cutting_the_first_and_skips_nullbgm()
    {
        Start("Veskaro", soundOn: true);
        var sound = global::Veskaro.SoundManager.Instance!;
        sound.PlayBGM(global::Veskaro.SoundName.manBgm);
        sound.PlayEffect(global::Veskaro.SoundName.button);
        Host.Step(10);
        // The button has run 10 of its 60 steps, so its absence below means it was cut off, not
        // that it had ended. The nullbgm call must leave the pickup sounding.
        sound.PlayEffect(global::Veskaro.SoundName.pickup);
        sound.PlayEffect(global::Veskaro.SoundName.nullbgm);
        Assert.Equal(["manBgm", "pickup once"], Sounding);

        sound.PauseBGM();
        Assert.Equal(["pickup once"], Sounding);
        sound.StopEffect();
        Assert.Empty(Sounding);
    }

    [Fact]
    public void Veskaros_second_effect_source_loops_or_plays_once()
    {
        Start("Veskaro", soundOn: true);
        var sound = global::Veskaro.SoundManager.Instance!;
        sound.PlayEffect2(global::Veskaro.SoundName.button, flagloop: true);
        // More than twice the length of the clip, so only a looping source can still be playing.
        Host.StepSeconds(2.5);
        Assert.Equal((true, true, "button"), (sound.m_ASEffect2!.Loop, sound.m_ASEffect2.IsPlaying, sound.m_ASEffect2.Clip!.Name));

        sound.StopEffect2();
        sound.PlayEffect2(global::Veskaro.SoundName.pickup, flagloop: false);
        // If this call's loop flag were applied, the pickup would play on past its 1 s and the
        // last assertion would fail.
        sound.PlayEffect2(global::Veskaro.SoundName.nullbgm, flagloop: true);
        Assert.Equal(["pickup once"], Sounding);
        Host.StepSeconds(1);
        Assert.False(sound.m_ASEffect2.IsPlaying);
    }

    [Fact]
    public void A_veskaro_advert_close_resumes_its_music_and_after_leaving_a_hub_advert_close_touches_nothing()
    {
        // Declared outside the script because its steps share them: the first step fills in the
        // Copy and the root, and later ones use them to pause the music and destroy Veskaro.
        Copy veskaro = null!;
        SceneObject root = null!;
        var hubSound = default(SoundManager)!;
        new StepScript(Host)
            .Step("start Veskaro and its music", () =>
            {
                veskaro = Start("Veskaro", soundOn: true);
                root = global::Veskaro.GameManager.Instance!.GameObject;
                veskaro.PlayBGM("manBgm");
            })
            .Step("the confirm window pauses the music, then the advert closes", () =>
            {
                veskaro.Pause();
                // Invoked without a null check, so the step also fails if the manager has set no
                // handler.
                AdManager.OnAdClose!();
            })
            .Check("the music plays again and the close was logged", () => Sounding.SequenceEqual(["manBgm"]) && Host.Log.Contains("广告关闭了 播放背景音乐"))
            .Step("the player leaves Veskaro", () => EngineObject.Destroy(root))
            .Check("the handler went with the manager", () => AdManager.OnAdClose == null && global::Veskaro.SoundManager.Instance == null)
            .Step("the hub's music is paused, then a hub advert closes", () =>
            {
                DataManager.IsOpenSound = true;
                hubSound = SoundManager.Instance!;
                hubSound.Init();
                // The handler is null by now, as the check before this step requires. The close
                // therefore reaches nobody, and neither Veskaro's manager nor the hub's music
                // comes to life.
                AdManager.OnAdClose?.Invoke();
            })
            .Check("nothing was added to the hub and nothing plays", () =>
                Sounding.Length == 0 && Game.GameManager.Instance!.GetComponentsInChildren<global::Veskaro.SoundManager>().Length == 0)
            .Run();
    }

    [Fact]
    public void A_handler_set_after_veskaros_is_kept_when_veskaro_goes()
    {
        Start("Veskaro", soundOn: true);
        Action other = () => { };
        // Takes the place of Veskaro's handler. When the manager is destroyed it may clear only a
        // handler of its own, or this one would be lost.
        AdManager.OnAdClose = other;
        EngineObject.Destroy(global::Veskaro.GameManager.Instance!.GameObject);
        Host.Step();
        Assert.Same(other, AdManager.OnAdClose);
    }

    // ---- hub and Quellin ----

    [Fact]
    public void The_hub_manager_does_nothing_before_init_and_its_button_sound_plays_once_over_the_music()
    {
        // Uses Of and not Start, because Start would initialise the manager and the first half
        // needs it without that.
        var copy = Of("hub");
        WriteSounds(copy);
        DataManager.IsOpenSound = true;
        // Called before the hub is made, so the static method has to cope with there being no
        // manager to play on.
        SoundManager.BtnEffect();
        MakeHub();
        OpenHubPackage(AssetBundleNames.startsounds);
        var sound = SoundManager.Instance!;
        sound.PlayBGM(SoundName.bgm);
        sound.PlayLoopEffect(SoundName.button);
        sound.PauseBGM();
        sound.StopBGM();
        SoundManager.BtnEffect();
        Assert.Empty(Backend.Events);

        sound.Init();
        sound.PlayBGM(SoundName.bgm);
        SoundManager.BtnEffect();
        Assert.Equal(["bgm", "button once"], Sounding);
        // The click and the track share m_ASBGM, so in the hub an effect is a one-shot on the
        // music's own source. That is why pausing the music holds it as well.
        Assert.All(Backend.Sounding, v => Assert.Same(sound.m_ASBGM, v.Source));
    }

    [Theory]
    [InlineData("hub")]
    [InlineData("Quellin")]
    public void A_loop_effect_is_not_restarted_and_loops_only_when_the_caller_says_so(string name)
    {
        var copy = Start(name, soundOn: true);
        Action<string> loop = name == "hub"
            ? n => SoundManager.Instance!.PlayLoopEffect(Name<SoundName>(n))
            : n => Scrpts.Game01.SoundManager.Instance!.PlayLoopEffect(Name<Scrpts.Game01.SoundName>(n));
        AudioSource effect = name == "hub" ? SoundManager.Instance!.m_ASEffect! : Scrpts.Game01.SoundManager.Instance!.m_ASEffect!;

        loop(copy.Effect);
        Host.Step(30);
        loop(copy.Effect);
        // Half a second has passed since the first call. A restart by the second one would have
        // put the position back to 0.
        Assert.Equal(0.5f, effect.Position, 3);
        Host.StepSeconds(1);
        Assert.False(effect.IsPlaying);

        // PlayLoopEffect leaves this flag alone, so looping is decided by whoever sets it on the
        // source beforehand.
        effect.Loop = true;
        loop(copy.Effect);
        Host.StepSeconds(2.5);
        Assert.True(effect.IsPlaying);
        // After 2.5 s the clip is halfway through a pass. With the flag cleared that pass runs
        // out, and one more second is ample.
        effect.Loop = false;
        Host.StepSeconds(1);
        Assert.False(effect.IsPlaying);
    }

    // ---- KWPT and ZFQ7 ----

    [Fact]
    public void Kwpt_starts_bgm_once_it_has_loaded_and_changes_track_by_room_index()
    {
        var copy = Of("KWPT");
        WriteSounds(copy);
        DataManager.IsOpenSound = true;
        // The copy is started directly, without the frame that the Start helper adds, so the
        // silence before the background load arrives can be seen.
        copy.Start();
        var sound = global::KWPT.SoundManager.Instance!;
        Assert.Empty(Sounding);
        Host.Step();
        Assert.Equal(["bgm"], Sounding);

        // Index 1 brings bgm2 and index 0 brings bgm; index 2, asked for after 1, leaves bgm2
        // playing.
        sound.ChangeBGM(1);
        Assert.Equal(["bgm2"], Sounding);
        sound.ChangeBGM(2);
        Assert.Equal(["bgm2"], Sounding);
        sound.ChangeBGM(0);
        Assert.Equal(["bgm"], Sounding);
    }

    [Fact]
    public void Kwpt_stop_pauses_like_pause_and_the_item_sound_follows_its_flag()
    {
        Start("KWPT", soundOn: true);
        var sound = global::KWPT.SoundManager.Instance!;
        Host.Step(30);
        sound.Stop();
        Assert.True(sound.m_ASBGM!.IsPaused);
        sound.Play();
        // Stop kept the place in the track, so Play goes on from the 30 steps already heard
        // instead of from 0.
        Assert.Equal(0.5f, sound.m_ASBGM.Position, 3);

        sound.m_PlayItemSound = false;
        sound.PlayGetItem();
        Assert.Equal(["bgm"], Sounding);
        sound.m_PlayItemSound = true;
        sound.PlayGetItem();
        sound.PlayButtonEffect();
        Assert.Equal(["bgm", "pickup once", "button once"], Sounding);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Zfq7_puts_its_music_on_at_init_and_plays_effects_on_their_own_source(bool soundOn)
    {
        // ZFQ7 is not among the copies that Of knows, so the test writes and opens its package
        // itself.
        var set = new ContentSet(new ContentTypes());
        var source = set.Package("zfq7_sounds");
        source.Music("bgm", MusicSeconds);
        source.Tone("button", EffectSeconds);
        source.Tone("pickup", EffectSeconds);
        Write(set, BuiltInFolder);
        DataManager.IsOpenSound = soundOn;
        OpenHubPackage(AssetBundleNames.zfq7_sounds);
        var sound = new SceneObject("ZF_GameManager").AddComponent<global::ZFQ7.SoundManager>();
        sound.Init();

        Assert.Same(sound, global::ZFQ7.SoundManager.Instance);
        Assert.Equal(["bgm", "button", "pickup"], sound.m_ACs.Select(c => c!.Name));
        Assert.Equal("bgm", sound.m_ASBGM!.Clip!.Name);
        // The item sound has its own source, so the Stop after it silences the music alone. With
        // the switch off neither was sounding, and the list is empty.
        sound.PlayGetItem();
        sound.Stop();
        Assert.Equal(soundOn ? ["pickup once"] : [], Sounding);
        DataManager.IsOpenSound = true;
        // Play needs no clip name, because init put bgm on the source even with the switch off. No
        // frame has run since the pickup began, so it is still listed, and first, when the switch
        // was on from the start.
        sound.Play();
        sound.PlayButtonEffect();
        Assert.Equal(soundOn ? ["pickup once", "bgm", "button once"] : ["bgm", "button once"], Sounding);
    }
}
