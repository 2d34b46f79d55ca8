namespace Engine;

/// <summary>What happened to a voice, as the recording backend saw it.</summary>
public enum AudioEventKind { Play, Pause, Resume, Stop, End, Update, Seek }

/// <summary>One recorded call: the frame, what, the source object's name, the clip, the position in seconds.</summary>
public readonly record struct AudioEvent(int Frame, AudioEventKind Kind, string Source, string Clip, double Position, bool OneShot)
{
    public override string ToString() => $"{Kind} {Clip} on {Source} at {Position:0.###}{(OneShot ? " one-shot" : "")}";
}

/// <summary>The headless backend: silent, it keeps every call and the voices sounding now, for tests to read.</summary>
public sealed class RecordingAudioBackend(World? world = null) : IAudioBackend
{
    /// <summary>Keeps the log bounded in long headless runs.</summary>
    public const int MaxEvents = 10_000;

    private readonly List<AudioEvent> _events = [];
    private readonly List<AudioVoice> _sounding = [];

    public IReadOnlyList<AudioEvent> Events => _events;

    /// <summary>Voices started, not paused and not ended.</summary>
    public IReadOnlyList<AudioVoice> Sounding => _sounding;

    public float MasterVolume { get; private set; } = 1f;

    public void Clear() => _events.Clear();

    public void Play(AudioVoice voice) { _sounding.Add(voice); Record(AudioEventKind.Play, voice); }
    public void Pause(AudioVoice voice) { _sounding.Remove(voice); Record(AudioEventKind.Pause, voice); }
    public void Resume(AudioVoice voice) { _sounding.Add(voice); Record(AudioEventKind.Resume, voice); }
    public void Stop(AudioVoice voice) { _sounding.Remove(voice); Record(voice.ReachedEnd ? AudioEventKind.End : AudioEventKind.Stop, voice); }
    public void Update(AudioVoice voice) => Record(AudioEventKind.Update, voice);
    public void Seek(AudioVoice voice) => Record(AudioEventKind.Seek, voice);
    public void SetMasterVolume(float volume) => MasterVolume = volume;

    private void Record(AudioEventKind kind, AudioVoice voice)
    {
        if (_events.Count == MaxEvents) _events.RemoveRange(0, MaxEvents / 2);
        string source = voice.Source.IsAlive && voice.Source.IsAttached ? voice.Source.Name : "(destroyed)";
        _events.Add(new AudioEvent(world?.Clock.FrameCount ?? 0, kind, source, voice.Clip.Name, voice.Position, voice.IsOneShot));
    }
}
