using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund sub-game's music and effects from "dv_sounds", on its controller's object (null
/// while there is none). The music follows the music switch "OpenSoundBg", the effects the effect
/// switch "OpenSound", so either can be off alone. Effects play once on the effect source and
/// overlap. Sounds are named by <see cref="SoundName"/> or by clip name; an empty name plays
/// nothing, and a clip the package lacks is looked up once and plays nothing. <see cref="Init"/>
/// makes the music resume when an advert closes, for as long as this manager lives.
/// </summary>
public sealed class SoundManager() : SoundManagerBase<SoundName>(AssetBundleManager.GetAudioClip, () => GameDataManager.IsOpenSound, () => GameDataManager.IsOpenBgSound)
{
    private ClipCache<string>? _byName;

    private Action? _onAdClose;

    public static SoundManager? Instance => HostedInstance<SoundManager>.On(GameDataManager.Services.ControllerObject);

    /// <summary>The clips asked for by name, looked up once each.</summary>
    public ClipCache<string> m_SoundDic => _byName ??= new ClipCache<string>(AssetBundleManager.GetAudioClip);

    /// <summary>Adds the two sources and becomes the advert layer's close handler, replacing any other.</summary>
    public override void Init()
    {
        base.Init();
        _onAdClose ??= AdClosed;
        GameDataManager.Services.AdCloseHandler = _onAdClose;
    }

    /// <summary>Starts or switches the music to the clip of that name.</summary>
    public void PlayBGM(string name)
    {
        if (!string.IsNullOrEmpty(name)) PlayMusic(m_SoundDic.Get(name));
    }

    /// <summary>Plays the effect once over any still sounding.</summary>
    public override void PlayEffect(SoundName name)
    {
        if (IsSoundOn) SoundPlayer.PlayOnce(m_ASEffect, m_ACDic.Get(name), true);
    }

    /// <summary>Plays the effect of that clip name once over any still sounding.</summary>
    public void PlayEffect(string name)
    {
        if (IsSoundOn && !string.IsNullOrEmpty(name)) SoundPlayer.PlayOnce(m_ASEffect, m_SoundDic.Get(name), true);
    }

    /// <summary>Plays the effect only while no other effect sounds.</summary>
    public void PlayEffectNoSuccession(SoundName name)
    {
        if (!EffectIsPlay()) PlayEffect(name);
    }

    /// <summary>Plays the effect of that clip name only while no other effect sounds.</summary>
    public void PlayEffectNoSuccession(string name)
    {
        if (!EffectIsPlay()) PlayEffect(name);
    }

    /// <summary>True while an effect sounds.</summary>
    public bool EffectIsPlay() => m_ASEffect != null && m_ASEffect.IsPlaying;

    public void StopEffect() => SoundPlayer.Stop(m_ASEffect);

    public void PlayButtonEffect() => PlayEffect(SoundName.TouchButton);

    /// <summary>Once the manager is gone an advert close no longer reaches it, and a handler set since is kept.</summary>
    protected override void OnDestroy()
    {
        var services = GameDataManager.Services;
        if (_onAdClose is not null && services.AdCloseHandler == _onAdClose) services.AdCloseHandler = null;
    }

    /// <summary>Resumes this manager's music under the music switch; never reaches or makes another manager.</summary>
    private void AdClosed()
    {
        if (this == null) return;
        EngineLog.Info("广告关闭了 播放背景音乐");
        PlayBGM();
    }
}
