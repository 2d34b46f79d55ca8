using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro sub-game's music and effects from "veskarosounds", on its controller's object
/// (null while there is none), under the sub-game's sound switch. An effect stops the one before
/// it; a second effect source may loop. <see cref="Init"/> makes the music resume when an advert
/// closes, for as long as this manager lives.
/// </summary>
public sealed class SoundManager() : SoundManagerBase<SoundName>(
    PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.veskarosounds).Take<AudioClip>, () => GameDataManager.IsOpenSound)
{
    /// <summary>The second effect source, for effects that may loop.</summary>
    public AudioSource? m_ASEffect2;

    private Action? _onAdClose;

    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Adds the three sources and becomes the advert manager's close handler, replacing any other.</summary>
    public override void Init()
    {
        base.Init();
        if (m_ASEffect2 == null) m_ASEffect2 = SoundPlayer.AddSource(GameObject, loop: false);
        _onAdClose ??= AdClosed;
        AdManager.OnAdClose = _onAdClose;
    }

    public void StopBGM() => SoundPlayer.Stop(m_ASBGM);

    /// <summary>Stops the effect source and plays the effect once on it; nothing for <see cref="SoundName.nullbgm"/> or with the switch off.</summary>
    public override void PlayEffect(SoundName name)
    {
        if (name == SoundName.nullbgm || !IsSoundOn || m_ASEffect == null) return;
        var clip = m_ACDic.Get(name);
        m_ASEffect.Stop();
        m_ASEffect.PlayOneShot(clip);
    }

    public void StopEffect() => SoundPlayer.Stop(m_ASEffect);

    /// <summary>Plays the effect on the second source, looping when <paramref name="flagloop"/> is set; nothing for <see cref="SoundName.nullbgm"/> or with the switch off.</summary>
    public void PlayEffect2(SoundName name, bool flagloop)
    {
        if (name == SoundName.nullbgm || !IsSoundOn || m_ASEffect2 == null) return;
        var clip = m_ACDic.Get(name);
        m_ASEffect2.Loop = flagloop;
        if (!flagloop)
        {
            m_ASEffect2.PlayOneShot(clip);
            return;
        }
        m_ASEffect2.Clip = clip;
        m_ASEffect2.Play();
    }

    public void StopEffect2() => SoundPlayer.Stop(m_ASEffect2);

    /// <summary>Once the manager is gone, an advert close no longer reaches it.</summary>
    protected override void OnDestroy()
    {
        if (_onAdClose is not null && AdManager.OnAdClose == _onAdClose) AdManager.OnAdClose = null;
    }

    private void AdClosed()
    {
        if (this == null) return;
        EngineLog.Info("广告关闭了 播放背景音乐");
        PlayBGM();
    }
}
