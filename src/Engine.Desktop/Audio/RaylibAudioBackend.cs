/*
 * Turns the voice calls of the engine's audio (play, pause, resume, seek, stop) into sounds on the
 * device, which must already be open. Starting a voice fetches its clip through a cache that
 * decodes on first use, then records the resulting sound under the voice's id. The other calls
 * look that record up and do nothing when it is missing. A handler run in the frame's Begin phase
 * restarts loops that have run out. Dispose frees voices and clips, and has to run before the
 * device is closed.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Plays the engine's voices on the sound device. Each clip is decoded once into samples (PCM as
/// given, Ogg through the device's decoder, a generated clip as a soft tone); a voice starting at
/// the beginning plays an alias of the clip's sound, one starting later a sound cut from its
/// position. Looping voices are restarted when their sound runs out.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private sealed record ClipSound(float[] Samples, int Channels, int Frequency, Sound Sound);

    private sealed class VoiceSound(Sound sound, bool alias)
    {
        public Sound Sound = sound;
        public bool Alias = alias;
        /// <summary>
        /// Set once PlaySound has been called. Resume depends on it, because resuming a sound that
        /// never played has no effect.
        /// </summary>
        public bool Started;
    }

    private readonly World _world;
    /// <summary>
    /// Keyed by clip instance, not by content. A null value records a clip that gave no sound, so
    /// it is not decoded, or warned about, again.
    /// </summary>
    private readonly Dictionary<AudioClip, ClipSound?> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, (AudioVoice Voice, VoiceSound Sound)> _voices = [];

    public RaylibAudioBackend(World world)
    {
        _world = world;
        world.AddPhaseHandler(FramePhase.Begin, RestartLoops, 101);
    }

    public void Play(AudioVoice voice) => Start(voice, play: true);

    public void Pause(AudioVoice voice)
    {
        if (_voices.TryGetValue(voice.Id, out var v) && v.Sound.Started) Raylib.PauseSound(v.Sound.Sound);
    }

    public void Resume(AudioVoice voice)
    {
        if (!_voices.TryGetValue(voice.Id, out var v)) return;
        if (v.Sound.Started) Raylib.ResumeSound(v.Sound.Sound);
        else { Raylib.PlaySound(v.Sound.Sound); v.Sound.Started = true; }
    }

    public void Stop(AudioVoice voice) => Release(voice.Id);

    public void Update(AudioVoice voice)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) Apply(voice, v.Sound.Sound);
    }

    /// <summary>
    /// A paused voice gets its new sound loaded but not started; Resume then sees Started false and
    /// plays it from the new position.
    /// </summary>
    public void Seek(AudioVoice voice)
    {
        Release(voice.Id);
        Start(voice, play: !voice.IsPaused);
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));

    private void Start(AudioVoice voice, bool play)
    {
        var clip = ClipOf(voice.Clip);
        if (clip is null) return;
        int frames = clip.Samples.Length / clip.Channels;
        // Position is in seconds: 0.5 at 22050 Hz gives frame 11025. At or past the last frame
        // nothing is recorded, so later calls for this voice find no entry.
        int first = (int)Math.Round(voice.Position * clip.Frequency);
        if (first >= frames) return;
        VoiceSound sound;
        if (first <= 0) sound = new VoiceSound(Raylib.LoadSoundAlias(clip.Sound), alias: true);
        else
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", WavBytes.FromSamples(clip.Samples, clip.Channels, clip.Frequency, first));
            sound = new VoiceSound(Raylib.LoadSoundFromWave(wave), alias: false);
            Raylib.UnloadWave(wave);
        }
        Apply(voice, sound.Sound);
        _voices[voice.Id] = (voice, sound);
        if (!play) return;
        Raylib.PlaySound(sound.Sound);
        sound.Started = true;
    }

    private static void Apply(AudioVoice voice, Sound sound)
    {
        Raylib.SetSoundVolume(sound, Math.Clamp(voice.Volume, 0f, 1f));
        Raylib.SetSoundPitch(sound, voice.Pitch > 0f ? voice.Pitch : 1f);
    }

    /// <summary>
    /// Restarts use the whole clip, so a loop begun at 3 s of a 10 s clip plays 7 s, then the full
    /// 10 s each round. Paused voices are skipped because they too report as not playing.
    /// </summary>
    private void RestartLoops()
    {
        // Iterates over a copy, since the body removes and adds entries.
        foreach (var (voice, sound) in _voices.Values.ToArray())
        {
            if (!voice.Loop || voice.IsPaused || !sound.Started || Raylib.IsSoundPlaying(sound.Sound)) continue;
            Release(voice.Id);
            var clip = ClipOf(voice.Clip);
            if (clip is null) continue;
            var again = new VoiceSound(Raylib.LoadSoundAlias(clip.Sound), alias: true);
            Apply(voice, again.Sound);
            _voices[voice.Id] = (voice, again);
            Raylib.PlaySound(again.Sound);
            again.Started = true;
        }
    }

    private void Release(int id)
    {
        if (!_voices.Remove(id, out var v)) return;
        Raylib.StopSound(v.Sound.Sound);
        // An alias shares its samples with the clip's sound, so only the alias itself may be freed
        // here; a cut sound owns its data.
        if (v.Sound.Alias) Raylib.UnloadSoundAlias(v.Sound.Sound);
        else Raylib.UnloadSound(v.Sound.Sound);
    }

    private ClipSound? ClipOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var known)) return known;
        var decoded = Decode(clip);
        ClipSound? made = null;
        if (decoded is { } d && d.Samples.Length >= d.Channels)
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", WavBytes.FromSamples(d.Samples, d.Channels, d.Frequency));
            made = new ClipSound(d.Samples, d.Channels, d.Frequency, Raylib.LoadSoundFromWave(wave));
            Raylib.UnloadWave(wave);
        }
        _clips[clip] = made;
        return made;
    }

    private static (float[] Samples, int Channels, int Frequency)? Decode(AudioClip clip)
    {
        switch (clip.Format)
        {
            case AudioClipFormat.Pcm:
                return (clip.Samples.ToArray(), clip.Channels, clip.Frequency);
            case AudioClipFormat.Ogg when clip.EncodedSound is { } ogg:
                return DecodeOgg(clip.Name, ogg);
            case AudioClipFormat.Generated when clip.Length > 0:
                // The rate must match the default of Tone, which also caps the length at 10
                // seconds.
                return (WavBytes.Tone(clip.Length), 1, 22050);
            default:
                return null;
        }
    }

    private static unsafe (float[], int, int)? DecodeOgg(string name, byte[] bytes)
    {
        var wave = Raylib.LoadWaveFromMemory(".ogg", bytes);
        if (!Raylib.IsWaveValid(wave)) { EngineLog.Warning($"Sound '{name}' could not be decoded."); return null; }
        try
        {
            // SampleCount is per channel here: 1000 in stereo makes 2000 floats. Overflow throws,
            // and the finally block still frees the wave.
            int count = checked((int)wave.SampleCount * (int)wave.Channels);
            float* samples = Raylib.LoadWaveSamples(wave);
            var copy = new Span<float>(samples, count).ToArray();
            Raylib.UnloadWaveSamples(samples);
            return (copy, (int)wave.Channels, (int)wave.SampleRate);
        }
        finally { Raylib.UnloadWave(wave); }
    }

    public void Dispose()
    {
        // The handler goes first so no loop restarts, then the voices, whose aliases still use the
        // clip sounds freed last.
        _world.RemovePhaseHandler(RestartLoops);
        foreach (var id in _voices.Keys.ToArray()) Release(id);
        foreach (var c in _clips.Values) if (c is not null) Raylib.UnloadSound(c.Sound);
        _clips.Clear();
    }
}
