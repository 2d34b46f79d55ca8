namespace Engine;

/// <summary>
/// One clip sounding on a source: the source's main clip or a one-shot. The engine advances its
/// position each frame by the frame's unscaled time × the source's pitch.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        Id = id;
        Source = source;
        Clip = clip;
        IsOneShot = oneShot;
        VolumeScale = volumeScale;
    }

    /// <summary>Unique in its world; backends may key their own data on it.</summary>
    public int Id { get; }
    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool IsOneShot { get; }

    /// <summary>The one-shot's own volume factor (1 for the main clip).</summary>
    public float VolumeScale { get; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; internal set; }
    public bool IsPaused { get; internal set; }
    public bool IsStopped { get; internal set; }

    /// <summary>True when the voice ended because its clip ran out.</summary>
    public bool ReachedEnd { get; internal set; }

    /// <summary>Only a source's main clip loops.</summary>
    public bool Loop => !IsOneShot && Source.Loop;

    /// <summary>The volume to play at: 0 when muted, else the source's volume × the one-shot's factor.</summary>
    public float Volume => Source.Mute ? 0f : Source.Volume * VolumeScale;

    public float Pitch => Source.Pitch;

    /// <summary>Free for the backend (its sound handle).</summary>
    public object? BackendState { get; set; }

    public override string ToString() => $"{Clip.Name} on '{Source.Name}' at {Position:0.###} s{(IsOneShot ? " (one-shot)" : "")}";
}
