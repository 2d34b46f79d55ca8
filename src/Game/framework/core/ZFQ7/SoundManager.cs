using Engine;
using System.Collections.Immutable;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 sub-game's three sounds from "zfq7_sounds", under the hub's sound switch. The
/// controller adds it and calls <see cref="Init"/>, which makes it the <see cref="Instance"/>,
/// loads the clips and starts the music; effects play once on the effect source.
/// </summary>
public sealed class SoundManager : InitInstance<SoundManager>, IOldGenManager, IOldGenSound
{
    /// <summary>The clips of <see cref="m_ACs"/>, by index.</summary>
    public static readonly ImmutableArray<string> ClipNames = ["bgm", "button", "pickup"];

    public AudioSource? m_ASBGM;
    public AudioSource? m_ASEffect;

    /// <summary>0 music, 1 button, 2 pick-up; an entry stays empty when the package lacks it.</summary>
    public AudioClip?[] m_ACs = new AudioClip?[3];

    private static bool IsSoundOn => Game.DataManager.IsOpenSound;

    /// <summary>Becomes the instance, adds the sources, loads the clips, puts the music on and plays it when the switch is on.</summary>
    public void Init()
    {
        BecomeInstance();
        if (m_ASBGM == null) m_ASBGM = SoundPlayer.AddSource(GameObject, loop: true);
        if (m_ASEffect == null) m_ASEffect = SoundPlayer.AddSource(GameObject, loop: false);
        for (int i = 0; i < ClipNames.Length; i++) m_ACs[i] = AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.zfq7_sounds, ClipNames[i]);
        m_ASBGM.Clip = m_ACs[0];
        Play();
    }

    /// <summary>Resumes the music when the switch is on.</summary>
    public void Play() => SoundPlayer.Resume(m_ASBGM, IsSoundOn);

    /// <summary>Pauses the music.</summary>
    public void Stop() => SoundPlayer.Pause(m_ASBGM);

    public void PlayButtonEffect() => SoundPlayer.PlayOnce(m_ASEffect, m_ACs[1], IsSoundOn);

    public void PlayGetItem() => SoundPlayer.PlayOnce(m_ASEffect, m_ACs[2], IsSoundOn);
}
