namespace Engine;

/// <summary>
/// Plays clips on its object, one at a time: the default <see cref="Clip"/> or any clip of
/// <see cref="Clips"/> by name. Enabling it with <see cref="PlayAutomatically"/> starts the
/// default clip from the beginning (at that frame's animation pass). <see cref="Play()"/> goes
/// on from where the state stands (a clip that finished was rewound, so it starts again); put
/// <see cref="AnimationState.Time"/> first to start elsewhere, for example at
/// <see cref="AnimationState.Length"/> to show the last frame. A clip that plays once samples its
/// last frame, fires its end keys and stops. Event keys call [Bindable] handlers of this
/// object's components.
/// </summary>
public sealed class AnimationPlayer : Behaviour, IAnimationPlayer
{
    /// <summary>The default clip.</summary>
    public AnimationClip? Clip;

    /// <summary>Further clips, played by name.</summary>
    public List<AnimationClip> Clips = [];

    public bool PlayAutomatically = true;

    /// <summary>Wrap mode of clips whose own mode is Default.</summary>
    public ClipWrapMode WrapMode = ClipWrapMode.Default;

    /// <summary>Runs on unscaled time (keeps playing while the game is paused by time scale 0).</summary>
    public bool UseUnscaledTime;

    private readonly Dictionary<string, AnimationState> _states = new(StringComparer.Ordinal);
    private bool _autoPlayPending;

    /// <summary>The state of the clip named <paramref name="name"/>, or null.</summary>
    public AnimationState? this[string name] => State(name);

    public int ClipCount => AllClips().Count();

    public bool IsPlaying => AllClips().Any(c => State(c.Name) is { Enabled: true });

    public bool IsPlayingClip(string name) => State(name) is { Enabled: true };

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => Clip != null && Play(Clip.Name);

    /// <summary>Plays the named clip from where its state stands and stops the others; false when no clip has that name.</summary>
    public bool Play(string name)
    {
        if (!CheckAlive()) return false;
        var state = State(name);
        if (state is null)
        {
            EngineLog.Warning($"The animation state '{name}' could not be played because it couldn't be found on '{Name}'.");
            return false;
        }
        foreach (var other in _states.Values)
            if (!ReferenceEquals(other, state)) other.Enabled = false;
        state.Enabled = true;
        _autoPlayPending = false;
        return true;
    }

    /// <summary>Stops every state and rewinds it.</summary>
    public void Stop()
    {
        foreach (var s in _states.Values) { s.Enabled = false; s.Time = 0f; }
    }

    public void Stop(string name)
    {
        if (State(name) is { } s) { s.Enabled = false; s.Time = 0f; }
    }

    public void Rewind()
    {
        foreach (var s in _states.Values) s.Time = 0f;
    }

    public void Rewind(string name) { if (State(name) is { } s) s.Time = 0f; }

    /// <summary>Applies the pose of every playing state at its current time, at once.</summary>
    public void Sample()
    {
        foreach (var s in _states.Values)
            if (s.Enabled) s.Clip.SampleAnimation(GameObject, s.Playhead.LocalTime);
    }

    public void AddClip(AnimationClip clip, string? name = null)
    {
        if (name is not null && name != clip.Name) clip = Renamed(clip, name);
        Clips.Add(clip);
    }

    protected override void OnEnable()
    {
        AnimationDriver.Of(World.Of(this)).Add(this);
        // Started at the frame's animation pass, so fields set right after the component was added count.
        _autoPlayPending = PlayAutomatically;
    }

    protected override void OnDisable() => AnimationDriver.Of(World.Of(this)).Remove(this);

    void IAnimationPlayer.Tick(double deltaTime, double unscaledDeltaTime)
    {
        double dt = UseUnscaledTime ? unscaledDeltaTime : deltaTime;
        if (_autoPlayPending && Clip != null)
        {
            Rewind(Clip.Name);
            Play();
        }
        _autoPlayPending = false;
        foreach (var state in _states.Values.ToArray())
        {
            if (!state.Enabled || !IsActiveAndEnabled) continue;
            var head = state.Playhead;
            int version = head.Version;
            float speed = state.Speed;
            int ends = head.Advance(dt * speed, e =>
            {
                AnimationEvents.Send(GameObject, e);
                // A handler that stops, pauses or moves this state ends the frame's keys.
                return state.Enabled && state.Speed != 0f && head.Version == version && IsActiveAndEnabled;
            });
            if (!IsAlive || head.Version != version || !state.Enabled) continue;
            state.Clip.SampleAnimation(GameObject, head.LocalTime);
            if (ends > 0 && head.Wrap == ClipWrapMode.Once)
            {
                state.Enabled = false;
                head.SetTime(0);
            }
        }
    }

    private IEnumerable<AnimationClip> AllClips()
    {
        if (Clip != null) yield return Clip;
        foreach (var c in Clips) if (c != null && !ReferenceEquals(c, Clip)) yield return c;
    }

    private AnimationState? State(string name)
    {
        if (_states.TryGetValue(name, out var s)) return s;
        var clip = AllClips().FirstOrDefault(c => c.Name == name);
        if (clip is null) return null;
        s = new AnimationState(name, clip, clip.WrapMode != ClipWrapMode.Default ? clip.WrapMode : WrapMode);
        _states[name] = s;
        return s;
    }

    private static AnimationClip Renamed(AnimationClip source, string name)
    {
        var copy = new AnimationClip(name, source.Length) { FrameRate = source.FrameRate, WrapMode = source.WrapMode };
        foreach (var c in source.Curves)
        {
            if (c.Curve is not null) copy.SetCurve(c.Path, c.Property, c.Curve);
            else copy.SetObjectCurve(c.Path, c.Property, [.. c.ObjectKeys!]);
        }
        foreach (var e in source.Events) copy.AddEvent(e);
        return copy;
    }
}
