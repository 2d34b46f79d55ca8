namespace Engine;

/// <summary>
/// Plays a clip on its object: play, stop, pause (a later play or unpause resumes at the position),
/// loop, volume, mute and pitch, plus one-shots that sound over the main clip and pause, resume
/// and stop with their source. A missing clip plays nothing. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [Serialized] private AudioClip? _clip;
    [Serialized] private bool _loop;
    [Serialized] private float _volume = 1f;
    [Serialized] private bool _mute;
    [Serialized] private float _pitch = 1f;
    [Serialized] private bool _playOnAwake;

    private AudioVoice? _main;
    private readonly List<AudioVoice> _oneShots = [];
    private bool _paused;

    /// <summary>The main clip. Putting another clip on the source stops the main clip (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            StopMain();
        }
    }

    public bool Loop { get => _loop; set { _loop = value; Changed(); } }

    /// <summary>0..1.</summary>
    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); Changed(); } }

    /// <summary>A muted source keeps playing, silently.</summary>
    public bool Mute { get => _mute; set { _mute = value; Changed(); } }

    /// <summary>Playback speed (1 normal); the game sets it to the game speed. Not below 0.</summary>
    public float Pitch { get => _pitch; set { _pitch = Math.Max(0f, value); Changed(); } }

    /// <summary>Plays the clip when the source becomes enabled.</summary>
    public bool PlayOnAwake { get => _playOnAwake; set => _playOnAwake = value; }

    /// <summary>True while the main clip or any one-shot is sounding (not paused).</summary>
    public bool IsPlaying => !_paused && (_main is not null || _oneShots.Count > 0);

    public bool IsPaused => _paused;

    /// <summary>Seconds into the main clip; 0 when it is not playing. Setting it seeks.</summary>
    public float Position
    {
        get => _main is null ? 0f : (float)_main.Position;
        set { if (_main is not null) System.Seek(_main, value); }
    }

    /// <summary>The voices of this source (main first, then one-shots).</summary>
    public IEnumerable<AudioVoice> Voices => _main is null ? _oneShots : _oneShots.Prepend(_main);

    /// <summary>Resumes a paused source at its position; otherwise starts the clip from the beginning.</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        if (_paused)
        {
            _paused = false;
            foreach (var v in Voices.ToArray()) System.Resume(v);
            if (_main is not null) return;
        }
        StopMain();
        if (Playable(_clip)) _main = System.Start(this, _clip!, false, 1f, false);
    }

    /// <summary>Plays <paramref name="clip"/> once over the main clip; on a paused source it waits for the resume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay() || !Playable(clip)) return;
        _oneShots.Add(System.Start(this, clip!, true, Math.Max(0f, volumeScale), _paused));
    }

    /// <summary>Stops the main clip and every one-shot; the next play starts from the beginning.</summary>
    public void Stop()
    {
        _paused = false;
        StopMain();
        foreach (var v in _oneShots.ToArray()) System.Stop(v);
        _oneShots.Clear();
    }

    /// <summary>Holds the main clip and the one-shots at their positions.</summary>
    public void Pause()
    {
        if (_main is null && _oneShots.Count == 0) return;
        _paused = true;
        foreach (var v in Voices.ToArray()) System.Pause(v);
    }

    /// <summary>Resumes what <see cref="Pause"/> held; does not start a stopped clip.</summary>
    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        foreach (var v in Voices.ToArray()) System.Resume(v);
    }

    protected override void OnEnable()
    {
        if (_playOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    internal void VoiceEnded(AudioVoice voice)
    {
        if (ReferenceEquals(voice, _main)) _main = null;
        else _oneShots.Remove(voice);
    }

    private AudioSystem System => AudioSystem.Of(World.Of(this));

    private bool CanPlay()
    {
        if (IsActiveAndEnabled) return true;
        EngineLog.Warning($"Can not play a disabled audio source on '{(IsAlive ? Name : "(destroyed)")}'.");
        return false;
    }

    private static bool Playable(AudioClip? clip) => clip is not null && clip.IsAlive && clip.Length > 0f;

    private void StopMain()
    {
        if (_main is null) return;
        var main = _main;
        _main = null;
        System.Stop(main);
    }

    private void Changed()
    {
        if (!IsAttached) return;
        foreach (var v in Voices.ToArray()) System.Changed(v);
    }
}
