using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann music, rain and effects from "tv_sounds" under the hub's sound switch, on the
/// controller's object (minimal: the sources and the effects; the sound issue brings the tracks and
/// the rain's rules). Effects play over each other on the effect source.
/// </summary>
public sealed class SoundManager() : SoundManagerBase<SoundName>(PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.tv_sounds).Take<AudioClip>,
    () => Game.DataManager.IsOpenSound)
{
    /// <summary>The rain loop, beside the music.</summary>
    public AudioSource? m_RainBGM;

    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Adds the music, effect and rain sources (once).</summary>
    public override void Init()
    {
        base.Init();
        if (m_RainBGM == null) m_RainBGM = SoundPlayer.AddSource(GameObject, loop: true);
    }

    public override void PlayEffect(SoundName name) => SoundPlayer.PlayOnce(m_ASEffect, m_ACDic.Get(name), IsSoundOn);
}
