/*
 * Checks playback control of an audio source against a backend that records events instead of
 * being heard. Each test commands the one source made in the constructor, steps the host at 60
 * frames per second, and then reads the source's state, its voices or the backend's event list.
 * The main clip and the one-shots appear as separate voices, and many expectations turn on which
 * of them a command reaches. Positions follow from frames / 60 × pitch.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests : HostedTest
{
    private readonly AudioSource _source;
    /// <summary>
    /// These clips have a name and a length but no sample data, which is enough because the tests
    /// look at time and events. Two seconds outlasts the steps of the tests that need the music
    /// still playing.
    /// </summary>
    private readonly AudioClip _music = new("music", 2f);
    private readonly AudioClip _click = new("click", 1f);

    public AudioSourceTests() { _source = new SceneObject("Speaker").AddComponent<AudioSource>(); }

    /// <summary>
    /// Looked up through the host's world on each use; the cast fails if that world runs another
    /// backend.
    /// </summary>
    private RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;
    private string[] Events => Backend.Events.Select(e => e.ToString()).ToArray();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pause_holds_the_position_and_play_or_unpause_resumes_there(bool resumeWithPlay)
    {
        _source.Clip = _music;
        _source.Play();
        Host.Step(30);
        _source.Pause();
        Host.Step(60);
        // The 60 paused frames add nothing: the position stays at the 0.5 s reached by the first
        // 30.
        Assert.Equal((false, true, 0.5f), (_source.IsPlaying, _source.IsPaused, _source.Position));
        if (resumeWithPlay) _source.Play(); else _source.UnPause();
        Host.Step(30);
        Assert.Equal(1f, _source.Position, 4);
        // Both ways of continuing must reach the backend as Resume. A second Play event would mean
        // the clip had been restarted.
        Assert.Equal(["Play music on Speaker at 0", "Pause music on Speaker at 0.5", "Resume music on Speaker at 0.5"], Events);
    }

    [Fact]
    public void Pausing_or_stopping_a_source_pauses_or_stops_its_one_shots()
    {
        _source.Clip = _music;
        _source.Play();
        Host.Step(6);
        _source.PlayOneShot(_click, 0.5f);
        Host.Step(30);
        _source.Pause();
        Assert.Empty(Backend.Sounding);
        // A one-shot requested while the source is paused still gets a voice, but one that is held
        // at 0 until the source resumes.
        _source.PlayOneShot(_click);
        Host.Step(120);
        Assert.All(_source.Voices, v => Assert.True(v.IsPaused));
        // The music had 6 + 30 frames, 0.6 s, and the first click 30, 0.5 s. The 120 paused frames
        // count for neither.
        Assert.Equal([0.6, 0.5, 0.0], _source.Voices.Select(v => Math.Round(v.Position, 4)));

        _source.UnPause();
        Assert.Equal(3, Backend.Sounding.Count);
        Host.Step(30);
        // The first click reaches its 1 s end in these 30 frames and drops out; the remaining
        // click is the second, now at 0.5 s.
        Assert.Equal(["music", "click"], _source.Voices.Select(v => v.Clip.Name));
        Assert.Contains("End click on Speaker at 1 one-shot", Events);

        _source.Stop();
        Assert.Equal((false, 0), (_source.IsPlaying, Backend.Sounding.Count));
        Assert.Contains("Stop click on Speaker at 0.5 one-shot", Events);
    }

    /// <summary>
    /// The clip lasts 0.5 s. Looping for 45 frames gives 0.75 s, wrapped to 0.25; pitch 2 finishes
    /// within 15 frames; pitch 0.5 for 59 frames reaches 0.4917, just short of the end; pitch 0
    /// stands still for 10 s without ending.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 30, false, 0.5)]
    [InlineData(true, 1f, 45, true, 0.25)]
    [InlineData(false, 2f, 15, false, 0.5)]
    [InlineData(false, 0.5f, 59, true, 0.4917)]
    [InlineData(false, 0f, 600, true, 0)]
    public void Loop_and_pitch_decide_when_a_clip_ends(bool loop, float pitch, int frames, bool playing, double position)
    {
        _source.Clip = new AudioClip("short", 0.5f);
        _source.Loop = loop;
        _source.Pitch = pitch;
        _source.Play();
        Host.Step(frames);
        Assert.Equal(playing, _source.IsPlaying);
        // Once the clip has ended, the position is taken from the last recorded event instead of
        // the source.
        double at = playing ? _source.Position : Backend.Events[^1].Position;
        Assert.Equal(position, at, 3);
    }

    [Fact]
    public void A_missing_clip_plays_nothing()
    {
        var gone = new AudioClip("gone", 1f);
        EngineObject.DestroyImmediate(gone);
        // Null, destroyed and zero-length clips must all be ignored by Play and PlayOneShot alike,
        // without a single backend event.
        foreach (var clip in new[] { null, gone, new AudioClip("empty", 0f) })
        {
            _source.Clip = clip;
            _source.Play();
            _source.PlayOneShot(clip);
        }
        Assert.False(_source.IsPlaying);
        Assert.Empty(Backend.Events);
    }

    [Fact]
    public void Play_restarts_a_playing_clip_and_a_new_clip_stops_only_the_main_one()
    {
        _source.Clip = _music;
        _source.Play();
        _source.PlayOneShot(_click);
        Host.Step(30);
        _source.Play();
        Assert.Equal(0f, _source.Position);
        _source.Clip = new AudioClip("other", 3f);
        Assert.Equal(["click"], _source.Voices.Select(v => v.Clip.Name));
        // The main voice is gone, so the click alone keeps IsPlaying true.
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void Mute_and_volume_shape_what_the_backend_plays_while_time_runs_on()
    {
        _source.Clip = _music;
        _source.Volume = 0.8f;
        _source.Play();
        _source.PlayOneShot(_click, 0.5f);
        // A one-shot's own scale multiplies the source volume: 0.8 × 0.5 = 0.4.
        Assert.Equal([0.8f, 0.4f], _source.Voices.Select(v => v.Volume));
        _source.Mute = true;
        Host.Step(30);
        Assert.All(_source.Voices, v => Assert.Equal(0f, v.Volume));
        Assert.Equal(0.5f, _source.Position, 4);
        // One update per voice, both at position 0, so muting reached the backend before any frame
        // ran.
        Assert.Equal(2, Backend.Events.Count(e => e.Kind == AudioEventKind.Update && e.Position == 0));
    }

    [Fact]
    public void A_disabled_source_does_not_play_and_disabling_stops_it()
    {
        _source.Clip = _music;
        _source.Play();
        _source.Enabled = false;
        Assert.False(_source.IsPlaying);
        _source.Play();
        Assert.Contains("Can not play a disabled audio source on 'Speaker'.", Host.Log.Texts);
        Assert.Equal(["Play music on Speaker at 0", "Stop music on Speaker at 0"], Events);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_object_appears()
    {
        var template = SceneObject.CreateDetached("Door");
        var door = template.AddComponent<AudioSource>();
        door.Clip = _music;
        door.PlayOnAwake = true;
        // The template is detached, so its own source stays silent; the instantiated copy starts
        // playing without a step.
        var copy = EngineObject.Instantiate(template, null);
        Assert.True(copy.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(door.IsPlaying);
    }

    [Fact]
    public void The_listener_sets_the_overall_volume_and_a_second_one_is_reported()
    {
        new SceneObject("Root").AddComponent<AudioListener>();
        AudioListener.Volume = 0.25f;
        Assert.Equal(0.25f, Backend.MasterVolume);
        new SceneObject("Extra").AddComponent<AudioListener>();
        Assert.Contains("There are 2 audio listeners in the scene; keep exactly one.", Host.Log.Texts);
    }
}
