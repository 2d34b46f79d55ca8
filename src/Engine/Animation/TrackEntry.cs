namespace Engine;

/// <summary>
/// One animation set or queued on a track of a <see cref="SkeletalAnimation"/>. A queued entry
/// becomes current when the entry before it has played <see cref="Delay"/> seconds.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, SkeletonAnimation animation, bool loop, float delay)
    {
        TrackIndex = track;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        Playhead = new ClipPlayhead(animation.Clip, loop ? ClipWrapMode.Loop : ClipWrapMode.ClampForever);
    }

    internal ClipPlayhead Playhead { get; }
    internal double DelayLeft;

    public int TrackIndex { get; }
    public SkeletonAnimation Animation { get; }
    public string Name => Animation.Name;
    public bool Loop { get; }

    /// <summary>Seconds after the start of the entry before it that this one starts (when queued).</summary>
    public float Delay { get; }

    public float Duration => Animation.Duration;

    /// <summary>Seconds played since the entry became current; it runs on past the end (loops count in it).</summary>
    public double TrackTime => Playhead.Time;

    public float TimeScale { get; set; } = 1f;

    /// <summary>The flip-book frame shown now.</summary>
    public int Frame
    {
        get
        {
            float d = Duration;
            if (d <= 0f) return Animation.Frames - 1;
            return Math.Min(Animation.Frames - 1, (int)(Playhead.LocalTime / d * Animation.Frames));
        }
    }

    public event Action<TrackEntry>? Started;
    public event Action<TrackEntry>? Completed;
    public event Action<TrackEntry>? Ended;
    public event Action<TrackEntry, SkeletonEvent>? EventFired;

    internal void RaiseStarted() { var h = Started; if (h is not null) Safe.Run(() => h(this), null, "track entry start"); }
    internal void RaiseCompleted() { var h = Completed; if (h is not null) Safe.Run(() => h(this), null, "track entry complete"); }
    internal void RaiseEnded() { var h = Ended; if (h is not null) Safe.Run(() => h(this), null, "track entry end"); }
    internal void RaiseEvent(SkeletonEvent e) { var h = EventFired; if (h is not null) Safe.Run(() => h(this, e), null, "track entry event"); }
}
