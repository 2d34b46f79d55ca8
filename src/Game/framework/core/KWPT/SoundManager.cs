using Engine;

namespace KWPT;

/// <summary>
/// The KWPT sub-game's music and effects from "kwpt_sounds", under the hub's sound switch. The
/// controller adds it and calls <see cref="Init"/>, which makes it the <see cref="Instance"/> and
/// starts loading "bgm" in the background; the music starts once it has loaded. Clips are kept by
/// name; effects play once on the music source.
/// </summary>
public sealed class SoundManager : InitInstance<SoundManager>, IOldGenManager, IOldGenSound
{
    public AudioSource? m_ASBGM;
    public AudioSource? m_ASEffect;

    /// <summary>Whether <see cref="PlayGetItem"/> sounds; scenes clear it while they hand items over silently.</summary>
    public bool m_PlayItemSound = true;

    /// <summary>The clips by name, looked up once each.</summary>
    public ClipCache<string> m_ACDic { get; } = new(name => AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.kwpt_sounds, name));

    private static bool IsSoundOn => Game.DataManager.IsOpenSound;

    /// <summary>Becomes the instance, adds the sources and loads "bgm" in the background; its arrival starts the music.</summary>
    public void Init()
    {
        BecomeInstance();
        if (m_ASBGM == null) m_ASBGM = SoundPlayer.AddSource(GameObject, loop: true);
        if (m_ASEffect == null) m_ASEffect = SoundPlayer.AddSource(GameObject, loop: false);
        string bgm = nameof(SoundName.bgm);
        var load = AssetBundleManager.Instance.LoadAssetAsync<AudioClip>(AssetBundleNames.kwpt_sounds, bgm, asset =>
        {
            m_ACDic.TryAdd(bgm, asset as AudioClip);
            PlayBGM(SoundName.bgm);
        });
        if (load is not null) StartRoutine(load);
    }

    /// <summary>Starts or switches the music; the same track is not restarted; with the switch off the track waits for <see cref="Play"/>.</summary>
    public void PlayBGM(SoundName name) => SoundPlayer.PlayTrack(m_ASBGM, m_ACDic.Get(name.ToString()), IsSoundOn);

    /// <summary>Plays the effect once on the music source when the switch is on.</summary>
    public void PlayEffect(SoundName name)
    {
        if (IsSoundOn) SoundPlayer.PlayOnce(m_ASBGM, m_ACDic.Get(name.ToString()), true);
    }

    /// <summary>Music of the room: 0 <see cref="SoundName.bgm"/>, 1 <see cref="SoundName.bgm2"/>; any other index is ignored.</summary>
    public void ChangeBGM(int index)
    {
        if (index == 0) PlayBGM(SoundName.bgm);
        else if (index == 1) PlayBGM(SoundName.bgm2);
    }

    /// <summary>The pick-up sound, unless <see cref="m_PlayItemSound"/> is cleared.</summary>
    public void PlayGetItem()
    {
        if (m_PlayItemSound) PlayEffect(SoundName.pickup);
    }

    public void PlayButtonEffect() => PlayEffect(SoundName.button);

    /// <summary>Resumes the music when the switch is on.</summary>
    public void Play() => SoundPlayer.Resume(m_ASBGM, IsSoundOn);

    public void Pause() => SoundPlayer.Pause(m_ASBGM);

    /// <summary>Pauses the music, as <see cref="Pause"/> does.</summary>
    public void Stop() => SoundPlayer.Pause(m_ASBGM);
}
