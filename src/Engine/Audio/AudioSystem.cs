namespace Engine;

/// <summary>
/// The world's sounds: every live voice, its clock and its backend. At the start of each frame it
/// advances the playing voices by the frame's unscaled time × pitch; a clip that runs out ends
/// (or wraps when it loops). Headless the backend is a <see cref="RecordingAudioBackend"/>.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly World _world;
    private readonly List<AudioVoice> _voices = [];
    private float _masterVolume = 1f;
    private int _listeners;
    private int _lastVoiceId;

    public AudioSystem(World world, IAudioBackend backend)
    {
        _world = world;
        Backend = backend;
        world.AddPhaseHandler(FramePhase.Begin, Advance, 100);
    }

    /// <summary>The world's audio, with a silent recording backend unless one was installed.</summary>
    public static AudioSystem Of(World world) => world.GetService(w => new AudioSystem(w, new RecordingAudioBackend(w)));

    /// <summary>Makes <paramref name="backend"/> the world's backend (before any sound plays).</summary>
    public static AudioSystem Install(World world, IAudioBackend backend)
    {
        world.FindService<AudioSystem>()?.Dispose();
        var system = new AudioSystem(world, backend);
        world.SetService(system);
        return system;
    }

    public IAudioBackend Backend { get; }

    /// <summary>Voices started and not yet ended, paused ones included.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>The listener's overall volume, 0..1.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set { _masterVolume = Math.Clamp(value, 0f, 1f); Backend.SetMasterVolume(_masterVolume); }
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, bool paused)
    {
        var voice = new AudioVoice(++_lastVoiceId, source, clip, oneShot, volumeScale) { IsPaused = paused };
        _voices.Add(voice);
        Backend.Play(voice);
        if (paused) Backend.Pause(voice);
        return voice;
    }

    internal void Pause(AudioVoice voice)
    {
        if (voice.IsStopped || voice.IsPaused) return;
        voice.IsPaused = true;
        Backend.Pause(voice);
    }

    internal void Resume(AudioVoice voice)
    {
        if (voice.IsStopped || !voice.IsPaused) return;
        voice.IsPaused = false;
        Backend.Resume(voice);
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.IsStopped) return;
        voice.IsStopped = true;
        _voices.Remove(voice);
        Backend.Stop(voice);
    }

    internal void Seek(AudioVoice voice, double position)
    {
        if (voice.IsStopped) return;
        voice.Position = Math.Clamp(position, 0, voice.Clip.Length);
        Backend.Seek(voice);
    }

    internal void Changed(AudioVoice voice)
    {
        if (!voice.IsStopped) Backend.Update(voice);
    }

    internal void ListenerEnabled()
    {
        if (++_listeners > 1) EngineLog.Warning($"There are {_listeners} audio listeners in the scene; keep exactly one.");
    }

    internal void ListenerDisabled() => _listeners = Math.Max(0, _listeners - 1);

    private void Advance()
    {
        if (_voices.Count == 0) return;
        double dt = GameClock.Seconds(_world.Clock.UnscaledDeltaTicks);
        foreach (var voice in _voices.ToArray())
        {
            if (voice.IsPaused || voice.IsStopped) continue;
            double length = voice.Clip.Length;
            double position = voice.Position + dt * voice.Pitch;
            if (position < length) { voice.Position = position; continue; }
            if (voice.Loop) { voice.Position = position % length; continue; }
            voice.Position = length;
            voice.ReachedEnd = true;
            Stop(voice);
            voice.Source.VoiceEnded(voice);
        }
    }

    public void Dispose()
    {
        _world.RemovePhaseHandler(Advance);
        foreach (var voice in _voices.ToArray()) Stop(voice);
    }
}
