namespace Engine;

/// <summary>The playing state of one clip of a <see cref="AnimationPlayer"/>: its time, speed and whether it plays.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip, ClipWrapMode wrap)
    {
        Name = name;
        Playhead = new ClipPlayhead(clip, wrap);
    }

    internal ClipPlayhead Playhead { get; }

    public string Name { get; }
    public AnimationClip Clip => Playhead.Clip;
    public float Length => Clip.Length;

    /// <summary>True while the state plays.</summary>
    public bool Enabled { get; set; }

    /// <summary>Playback rate; 0 holds the pose, negative plays backward (without events).</summary>
    public float Speed { get; set; } = 1f;

    public float Weight { get; set; } = 1f;

    /// <summary>Seconds since the start; setting it makes an event key exactly there fire on the next frame.</summary>
    public float Time
    {
        get => (float)Playhead.Time;
        set => Playhead.SetTime(value);
    }

    public float NormalizedTime
    {
        get => (float)Playhead.NormalizedTime;
        set => Playhead.SetTime(value * Length);
    }

    public ClipWrapMode WrapMode
    {
        get => Playhead.Wrap;
        set => Playhead.Wrap = value == ClipWrapMode.Default ? ClipWrapMode.Once : value;
    }
}
