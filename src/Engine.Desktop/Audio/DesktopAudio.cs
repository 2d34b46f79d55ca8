using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The sound device through Raylib. Opens the default device when there is one; without a device
/// (a machine with no sound card, a virtual screen) it stays silent: every call is then a no-op
/// and nothing throws.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private bool _opened;

    private DesktopAudio() { }

    /// <summary>True when a device is open and sounds are heard.</summary>
    public bool HasDevice { get; private set; }

    /// <summary>Opens the device; a missing device or audio library gives a silent instance.</summary>
    public static DesktopAudio Open(bool wanted = true)
    {
        var audio = new DesktopAudio();
        if (!wanted) return audio;
        try
        {
            Raylib.InitAudioDevice();
            audio.HasDevice = Raylib.IsAudioDeviceReady();
            audio._opened = audio.HasDevice;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            EngineLog.Warning($"Audio library unavailable ({ex.Message}); sound is off.");
            return audio;
        }
        if (!audio.HasDevice) EngineLog.Warning("No audio device; sound is off.");
        return audio;
    }

    /// <summary>Plays a clip's encoded sound (WAV or OGG) once; returns false when nothing is heard.</summary>
    public bool Play(AudioClip clip, float volume = 1f, float pitch = 1f)
    {
        if (!HasDevice || clip == null) return false;
        if (!TryGetSound(clip, out var sound)) return false;
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPitch(sound, pitch <= 0f ? 1f : pitch);
        Raylib.PlaySound(sound);
        return true;
    }

    public void Stop(AudioClip clip)
    {
        if (HasDevice && _sounds.TryGetValue(clip, out var sound)) Raylib.StopSound(sound);
    }

    public bool IsPlaying(AudioClip clip) => HasDevice && _sounds.TryGetValue(clip, out var sound) && Raylib.IsSoundPlaying(sound);

    public float MasterVolume
    {
        get => HasDevice ? Raylib.GetMasterVolume() : 0f;
        set { if (HasDevice) Raylib.SetMasterVolume(Math.Clamp(value, 0f, 1f)); }
    }

    private bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip, out sound)) return true;
        var bytes = clip.EncodedSound;
        if (bytes is null || bytes.Length < 12) return false;
        string type = bytes[0] == 'O' && bytes[1] == 'g' && bytes[2] == 'g' ? ".ogg" : ".wav";
        var wave = Raylib.LoadWaveFromMemory(type, bytes);
        if (!Raylib.IsWaveValid(wave)) { EngineLog.Warning($"Sound '{clip.Name}' could not be decoded."); return false; }
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _sounds[clip] = sound;
        return true;
    }

    public void Dispose()
    {
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        _sounds.Clear();
        if (_opened) Raylib.CloseAudioDevice();
        _opened = false;
        HasDevice = false;
    }
}
