using Engine;

/// <summary>
/// A sound manager whose sounds are named by an enumeration (each value's name is its clip in the
/// copy's sounds package): one looping music source and one effect source, made by
/// <see cref="Init"/>, and the clips by value. The music follows <paramref name="musicOn"/> when the
/// copy has a switch of its own for it, else the sound switch. Until <see cref="Init"/> every
/// operation does nothing.
/// </summary>
public abstract class SoundManagerBase<TName>(Func<string, AudioClip?> loadClip, Func<bool> soundOn, Func<bool>? musicOn = null) : Behaviour where TName : struct, Enum
{
    /// <summary>The music; loops. The controller sets its pitch to the game speed.</summary>
    public AudioSource? m_ASBGM;

    /// <summary>The effect source; does not loop by itself.</summary>
    public AudioSource? m_ASEffect;

    private ClipCache<TName>? _clips;

    /// <summary>The clips by value, looked up once each.</summary>
    public ClipCache<TName> m_ACDic => _clips ??= new ClipCache<TName>(name => loadClip(name.ToString()));

    /// <summary>The copy's music switch: its own, or the sound switch.</summary>
    private protected bool IsMusicOn => (musicOn ?? soundOn)();

    /// <summary>The copy's sound switch.</summary>
    private protected bool IsSoundOn => soundOn();

    /// <summary>Plays one effect the copy's way.</summary>
    public abstract void PlayEffect(TName name);

    /// <summary>Adds the music and effect sources to this object (once).</summary>
    public virtual void Init()
    {
        if (m_ASBGM == null) m_ASBGM = SoundPlayer.AddSource(GameObject, loop: true);
        if (m_ASEffect == null) m_ASEffect = SoundPlayer.AddSource(GameObject, loop: false);
    }

    /// <summary>Starts or switches the music; the same track is not restarted; with the switch off the track waits for a resume.</summary>
    public virtual void PlayBGM(TName name) => PlayMusic(m_ACDic.Get(name));

    /// <summary>Resumes the music when the switch is on.</summary>
    public virtual void PlayBGM() => SoundPlayer.Resume(m_ASBGM, IsMusicOn);

    public virtual void PauseBGM() => SoundPlayer.Pause(m_ASBGM);

    /// <summary>Starts or switches the music to <paramref name="clip"/> by the track rule, under the music switch.</summary>
    private protected void PlayMusic(AudioClip? clip) => SoundPlayer.PlayTrack(m_ASBGM, clip, IsMusicOn);

    /// <summary>Plays the effect once on the music source, so pausing the music pauses it too.</summary>
    private protected void PlayOnMusic(TName name)
    {
        if (IsSoundOn) SoundPlayer.PlayOnce(m_ASBGM, m_ACDic.Get(name), true);
    }

    /// <summary>Puts the clip on the effect source and plays it, by the track rule.</summary>
    private protected void PlayOnEffectSource(TName name) => SoundPlayer.PlayTrack(m_ASEffect, m_ACDic.Get(name), IsSoundOn);
}
