namespace Engine;

/// <summary>
/// The skeletal figure stand-in: plays named animations of its <see cref="Data"/> on tracks, with
/// loops, queues, completion and event callbacks and skins, on the same clips and playheads as
/// the other players. The backend draws it as a labelled flip-book (<see cref="Label"/>,
/// <see cref="Frame"/>) of the animation on track 0.
/// </summary>
public sealed class SkeletalAnimation : Behaviour, IAnimationPlayer
{
    public SkeletonData? Data;

    /// <summary>Set on track 0 at the animation pass of a frame the figure was enabled in with nothing playing.</summary>
    public string InitialAnimation = "";
    public bool InitialLoop = true;
    public string InitialSkin = "";

    /// <summary>Rate of every track.</summary>
    public float TimeScale = 1f;

    public bool UseUnscaledTime;

    private readonly SortedDictionary<int, Track> _tracks = [];
    private string _skin = "";
    private bool _startInitial;

    /// <summary>An entry became current on some track.</summary>
    public event Action<TrackEntry>? AnimationStarted;
    /// <summary>An entry reached its end (each loop of a looping one).</summary>
    public event Action<TrackEntry>? AnimationCompleted;
    /// <summary>An entry stopped being current (replaced, cleared or followed by the queue).</summary>
    public event Action<TrackEntry>? AnimationEnded;
    /// <summary>An entry passed one of its event keys.</summary>
    public event Action<TrackEntry, SkeletonEvent>? EventFired;

    /// <summary>The skin worn; the data's first skin until one is set.</summary>
    public string Skin => _skin.Length > 0 ? _skin : Data != null && Data.Skins.Count > 0 ? Data.Skins[0] : "default";

    /// <summary>Changes the skin; false (and a log line) for a skin the data lacks.</summary>
    public bool SetSkin(string name)
    {
        if (Data == null || !Data.Skins.Contains(name))
        {
            EngineLog.Warning($"Skin not found: {name} (on '{Name}').");
            return false;
        }
        _skin = name;
        return true;
    }

    /// <summary>Plays <paramref name="animation"/> on the track now; the current entry ends and the queue is dropped.</summary>
    public TrackEntry? SetAnimation(int track, string animation, bool loop)
    {
        var data = Find(animation);
        if (data is null || !CheckAlive()) return null;
        var t = TrackAt(track);
        t.Queue.Clear();
        var old = t.Current;
        var entry = new TrackEntry(track, data, loop, 0f);
        t.Current = entry;
        if (old is not null) RaiseEnded(old);
        RaiseStarted(entry);
        return entry;
    }

    /// <summary>
    /// Queues <paramref name="animation"/> after the track's last entry: it starts when that entry has
    /// played <paramref name="delay"/> seconds, or, for a delay of 0 or less, its duration plus the
    /// delay. On an empty track it starts after the delay.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string animation, bool loop, float delay)
    {
        var data = Find(animation);
        if (data is null || !CheckAlive()) return null;
        var t = TrackAt(track);
        var last = t.Queue.Count > 0 ? t.Queue[^1] : t.Current;
        if (last is null)
        {
            var first = new TrackEntry(track, data, loop, delay) { DelayLeft = Math.Max(0f, delay) };
            t.Current = first;
            RaiseStarted(first);
            return first;
        }
        var entry = new TrackEntry(track, data, loop, delay > 0f ? delay : Math.Max(0f, last.Duration + delay));
        t.Queue.Add(entry);
        return entry;
    }

    public TrackEntry? GetCurrent(int track) => _tracks.TryGetValue(track, out var t) ? t.Current : null;

    public void ClearTrack(int track)
    {
        if (!_tracks.TryGetValue(track, out var t)) return;
        t.Queue.Clear();
        var old = t.Current;
        t.Current = null;
        if (old is not null) RaiseEnded(old);
    }

    public void ClearTracks()
    {
        foreach (var index in _tracks.Keys.ToArray()) ClearTrack(index);
    }

    /// <summary>Name of the animation on track 0; empty when none plays.</summary>
    public string CurrentAnimation => GetCurrent(0)?.Name ?? "";

    /// <summary>Flip-book frame of track 0.</summary>
    public int Frame => GetCurrent(0)?.Frame ?? 0;

    /// <summary>What the placeholder drawing shows: figure, animation, skin and frame.</summary>
    public string Label
    {
        get
        {
            var e = GetCurrent(0);
            return e is null ? $"{Name} [{Skin}]" : $"{Name}: {e.Name} [{Skin}] {e.Frame + 1}/{e.Animation.Frames}";
        }
    }

    protected override void Awake()
    {
        if (InitialSkin.Length > 0) SetSkin(InitialSkin);
    }

    protected override void OnEnable()
    {
        AnimationDriver.Of(World.Of(this)).Add(this);
        _startInitial = true;
    }

    protected override void OnDisable() => AnimationDriver.Of(World.Of(this)).Remove(this);

    void IAnimationPlayer.Tick(double deltaTime, double unscaledDeltaTime)
    {
        if (_startInitial && InitialAnimation.Length > 0 && GetCurrent(0) is null) SetAnimation(0, InitialAnimation, InitialLoop);
        _startInitial = false;
        double dt = (UseUnscaledTime ? unscaledDeltaTime : deltaTime) * (double)TimeScale;
        if (dt <= 0) return;
        foreach (var t in _tracks.Values.ToArray())
        {
            if (t.Current is not null) Advance(t, t.Current, dt * t.Current.TimeScale);
        }
    }

    private void Advance(Track t, TrackEntry entry, double dt)
    {
        if (entry.DelayLeft > 0)
        {
            double wait = Math.Min(entry.DelayLeft, dt);
            entry.DelayLeft = entry.DelayLeft - wait <= ClipPlayhead.Tolerance ? 0 : entry.DelayLeft - wait;
            dt -= wait;
            if (dt <= ClipPlayhead.Tolerance) return;
        }
        // Stop at the moment the next queued entry is due, so it starts exactly on time.
        double due = t.Queue.Count > 0 ? t.Queue[0].Delay - entry.TrackTime : double.PositiveInfinity;
        if (due <= ClipPlayhead.Tolerance) due = 0;
        double run = Math.Min(dt, Math.Max(0, due));
        int ends = entry.Playhead.Advance(run, e =>
        {
            RaiseEvent(entry, new SkeletonEvent(e.Function, e.IntParameter, e.FloatParameter, e.StringParameter, e.Time));
            return ReferenceEquals(t.Current, entry) && IsActiveAndEnabled;
        });
        for (int i = 0; i < ends && ReferenceEquals(t.Current, entry); i++) RaiseCompleted(entry);
        if (!ReferenceEquals(t.Current, entry) || t.Queue.Count == 0 || entry.TrackTime + ClipPlayhead.Tolerance < t.Queue[0].Delay) return;
        var next = t.Queue[0];
        t.Queue.RemoveAt(0);
        t.Current = next;
        RaiseEnded(entry);
        RaiseStarted(next);
        if (ReferenceEquals(t.Current, next)) Advance(t, next, dt - run);
    }

    private SkeletonAnimation? Find(string animation)
    {
        var found = Data != null ? Data.FindAnimation(animation) : null;
        if (found is null) EngineLog.Warning($"Animation not found: {animation} (on '{Name}').");
        return found;
    }

    private Track TrackAt(int index)
    {
        if (!_tracks.TryGetValue(index, out var t)) _tracks[index] = t = new Track();
        return t;
    }

    private void RaiseStarted(TrackEntry e) { e.RaiseStarted(); var h = AnimationStarted; if (h is not null) Safe.Run(() => h(e), this, nameof(AnimationStarted)); }
    private void RaiseCompleted(TrackEntry e) { e.RaiseCompleted(); var h = AnimationCompleted; if (h is not null) Safe.Run(() => h(e), this, nameof(AnimationCompleted)); }
    private void RaiseEnded(TrackEntry e) { e.RaiseEnded(); var h = AnimationEnded; if (h is not null) Safe.Run(() => h(e), this, nameof(AnimationEnded)); }
    private void RaiseEvent(TrackEntry e, SkeletonEvent ev) { e.RaiseEvent(ev); var h = EventFired; if (h is not null) Safe.Run(() => h(e, ev), this, nameof(EventFired)); }

    private sealed class Track
    {
        public TrackEntry? Current;
        public readonly List<TrackEntry> Queue = [];
    }
}
