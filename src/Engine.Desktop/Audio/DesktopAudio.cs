using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The sound device of a world. With a device, the world's audio plays through a
/// <see cref="RaylibAudioBackend"/>; without one (no sound card, a virtual screen, no audio
/// library) the world keeps its silent backend, a warning says so, and nothing throws.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly RaylibAudioBackend? _backend;

    private DesktopAudio(RaylibAudioBackend? backend) { _backend = backend; }

    /// <summary>True when a device is open and sounds are heard.</summary>
    public bool HasDevice => _backend is not null;

    /// <summary>Opens the device and installs the backend in the world's audio; silent when there is no device.</summary>
    public static DesktopAudio Install(World world, bool wanted = true)
    {
        if (!wanted || !TryOpenDevice()) return new DesktopAudio(null);
        var backend = new RaylibAudioBackend(world);
        AudioSystem.Install(world, backend);
        return new DesktopAudio(backend);
    }

    private static bool TryOpenDevice()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return true;
            EngineLog.Warning("No audio device; sound is off.");
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            EngineLog.Warning($"Audio library unavailable ({ex.Message}); sound is off.");
        }
        return false;
    }

    public void Dispose()
    {
        if (_backend is null) return;
        _backend.Dispose();
        Raylib.CloseAudioDevice();
    }
}
