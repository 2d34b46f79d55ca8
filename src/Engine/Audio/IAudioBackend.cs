namespace Engine;

/// <summary>
/// What plays the sounds the engine decides on. The engine owns every voice's state (position,
/// pause, end); a backend makes it audible: the desktop one through the sound device, the
/// headless one by recording. Calls come on the main thread.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the voice's clip at <see cref="AudioVoice.Position"/>.</summary>
    void Play(AudioVoice voice);

    void Pause(AudioVoice voice);

    /// <summary>Continues a paused voice at its position.</summary>
    void Resume(AudioVoice voice);

    /// <summary>Ends the voice: stopped by its source, or its clip ran out (<see cref="AudioVoice.ReachedEnd"/>).</summary>
    void Stop(AudioVoice voice);

    /// <summary>The voice's volume, pitch or loop flag changed.</summary>
    void Update(AudioVoice voice);

    /// <summary>The voice jumped to <see cref="AudioVoice.Position"/>.</summary>
    void Seek(AudioVoice voice);

    /// <summary>The listener's overall volume (0..1).</summary>
    void SetMasterVolume(float volume);
}
