using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann music, rain and effects from "tv_sounds" under the hub's sound switch, on the
/// controller's object. The music and the rain each keep the track they hold: asking for it
/// again changes nothing, playing or paused, and only a resume starts a silent one; while an
/// ending plays (the save data's <see cref="GameDataManager.m_IsEndTime"/>) the music is not
/// switched. The rain source holds <c>bgm_rain</c> from start-up. Effects sound once each on
/// the effect source, over each other.
/// </summary>
public sealed class SoundManager() : SoundManagerBase<SoundName>(PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.tv_sounds).Take<AudioClip>,
    () => Game.DataManager.IsOpenSound)
{
    /// <summary>The rain loop, beside the music.</summary>
    public AudioSource? m_RainBGM;

    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Adds the music, effect and rain sources (once); the rain source takes <c>bgm_rain</c>.</summary>
    public override void Init()
    {
        base.Init();
        if (m_RainBGM != null) return;
        m_RainBGM = SoundPlayer.AddSource(GameObject, loop: true);
        m_RainBGM.Clip = m_ACDic.Get(SoundName.bgm_rain);
    }

    /// <summary>While no ending plays: the track, unless the music holds it already (playing or paused); it plays when the switch is on.</summary>
    public override void PlayBGM(SoundName name)
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null && data.m_IsEndTime) return;
        SoundPlayer.HoldTrack(m_ASBGM, m_ACDic.Get(name), IsSoundOn);
    }

    /// <summary>Resumes the music when the switch is on and it is silent.</summary>
    public override void PlayBGM() => SoundPlayer.ResumeSilent(m_ASBGM, IsSoundOn);

    /// <summary>Pauses the music and the rain.</summary>
    public override void PauseBGM()
    {
        base.PauseBGM();
        PauseRain();
    }

    /// <summary>Starts the rain when the switch is on and it is silent.</summary>
    public void PlayRain() => SoundPlayer.ResumeSilent(m_RainBGM, IsSoundOn);

    public void PauseRain() => SoundPlayer.Pause(m_RainBGM);

    /// <summary>Plays the effect once on the effect source when the switch is on, over any still sounding.</summary>
    public override void PlayEffect(SoundName name) => PlayEffect(m_ACDic.Get(name));

    /// <summary>Plays the clip once on the effect source when the switch is on, over any still sounding.</summary>
    public void PlayEffect(AudioClip? clip) => SoundPlayer.PlayOnce(m_ASEffect, clip, IsSoundOn);
}
