namespace Engine;

/// <summary>
/// The particle effect stand-in: it keeps the effect's clock and state (playing, paused,
/// emitting, particles still alive) and the material whose "_MinX", "_MinY", "_MaxX", "_MaxY"
/// floats clip it to world bounds. The backend draws sparkles of <see cref="StartColor"/> while it
/// emits and clips them to <see cref="ClipRect"/>.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    public const string MinXProperty = "_MinX";
    public const string MinYProperty = "_MinY";
    public const string MaxXProperty = "_MaxX";
    public const string MaxYProperty = "_MaxY";

    /// <summary>Seconds of emission of one cycle.</summary>
    public float Duration = 5f;
    /// <summary>Emits cycle after cycle until stopped.</summary>
    public bool Loop = true;
    /// <summary>Seconds between Play and the first emission.</summary>
    public float StartDelay;
    /// <summary>Seconds a particle lives; particles outlive the emission by this much.</summary>
    public float StartLifetime = 1f;
    /// <summary>Plays from the start each time the object becomes active (from its first Update).</summary>
    public bool PlayOnAwake = true;
    public float SimulationSpeed = 1f;
    public bool UseUnscaledTime;
    public Material? Material;
    public Color StartColor = Color.White;
    /// <summary>Particles per second, for the drawing.</summary>
    public float EmissionRate = 10f;

    private double _time;
    private double? _stoppedAt;
    private bool _cleared = true;
    private bool _playOnAwakePending;

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds since Play, start delay included.</summary>
    public float Time => (float)_time;

    public bool IsEmitting => IsPlaying && !IsPaused && _time >= StartDelay && _time < EmissionEnd;

    /// <summary>Particles are on screen: emitting, or emitted less than a lifetime ago.</summary>
    public bool HasParticles => !_cleared && _time >= StartDelay && _time < EmissionEnd + StartLifetime;

    /// <summary>When emission ends: at a stop, at the end of a single cycle, or never.</summary>
    private double EmissionEnd => _stoppedAt ?? (Loop ? double.PositiveInfinity : StartDelay + Math.Max(0f, Duration));

    /// <summary>The world bounds the material clips the effect to, when it has all four; else null.</summary>
    public Rect? ClipRect
    {
        get
        {
            var m = Material;
            if (m == null || !m.HasProperty(MinXProperty) || !m.HasProperty(MinYProperty) || !m.HasProperty(MaxXProperty) || !m.HasProperty(MaxYProperty)) return null;
            return Rect.MinMax(m.GetFloat(MinXProperty), m.GetFloat(MinYProperty), m.GetFloat(MaxXProperty), m.GetFloat(MaxYProperty));
        }
    }

    /// <summary>Starts from the beginning, or resumes a paused effect; an effect already playing goes on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var p in Family(withChildren))
        {
            p._playOnAwakePending = false;
            if (p.IsPaused) { p.IsPaused = false; continue; }
            if (p.IsPlaying) continue;
            p.Restart();
        }
    }

    /// <summary>Stops emitting; the particles outlive it by their lifetime unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var p in Family(withChildren))
        {
            p._playOnAwakePending = false;
            if (p.IsPlaying) p._stoppedAt = Math.Max(p.StartDelay, Math.Min(p._time, p.EmissionEnd));
            p.IsPlaying = false;
            p.IsPaused = false;
            if (clear) p._cleared = true;
        }
    }

    /// <summary>Freezes the effect where it stands; Play resumes it.</summary>
    public void Pause(bool withChildren = true)
    {
        foreach (var p in Family(withChildren)) if (p.IsPlaying) p.IsPaused = true;
    }

    /// <summary>Removes the particles on screen.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var p in Family(withChildren)) if (!p.IsPlaying) p._cleared = true;
    }

    protected override void OnEnable()
    {
        // Started at the object's first Update, so fields set right after the component was added count.
        _playOnAwakePending = PlayOnAwake;
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        IsPaused = false;
        _cleared = true;
    }

    protected override void Update()
    {
        if (_playOnAwakePending && PlayOnAwake) Restart();
        _playOnAwakePending = false;
        if (IsPaused || (!IsPlaying && !HasParticles)) return;
        _time += (UseUnscaledTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime) * (double)SimulationSpeed;
        // A cycle that does not loop ends on its own once its last particles have died.
        if (IsPlaying && _time >= EmissionEnd + StartLifetime) IsPlaying = false;
    }

    private void Restart()
    {
        _time = 0;
        _stoppedAt = null;
        _cleared = false;
        IsPlaying = true;
        IsPaused = false;
    }

    private IEnumerable<ParticleEffect> Family(bool withChildren)
    {
        if (!CheckAlive()) return [];
        return withChildren ? GetComponentsInChildren<ParticleEffect>(true) : [this];
    }
}
