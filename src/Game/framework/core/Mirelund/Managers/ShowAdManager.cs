using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>
/// The advert points (see <see cref="ShowAdData"/>): the first save of a listed progress key in a
/// chapter shows an interstitial, and its flag key + "_AD" in the chapter's mission store keeps it
/// from showing again until that chapter is reset; while none is ready each save tries again.
/// </summary>
public sealed class ShowAdManager : MirelundManager<ShowAdManager>
{
    public const string ObjectName = nameof(ShowAdManager);

    /// <summary>The flag suffix of a shown point, and the events and log lines of a showing and of a miss.</summary>
    public const string ShownSuffix = "_AD";
    public const string ShownEvent = "Fullscreen_video_advertising_display", FailedEvent = "Number_of_AD_failures";
    public const string ShownLog = "播放插页~~~~~~~~~~", FailedLog = "未准备好~~~~~~~~~";

    public static ShowAdManager Instance => Get(ObjectName);

    public ShowAdData m_ShowAdData = new();

    public void Init() => m_ShowAdData = ShowAdData.Create();

    public ShowAdInfo? GetShowAdInfoByID(string condition) => m_ShowAdData.Get(condition);

    /// <summary>The point's play state; −1 without a row.</summary>
    public int GetPlayState(string condition) => GetShowAdInfoByID(condition)?.isPay ?? -1;

    /// <summary>An interstitial when the key is an advert point.</summary>
    public void ShowAd(string key)
    {
        if (GetShowAdInfoByID(key) != null) ShowInterstitialAd(key);
    }

    /// <summary>
    /// Once per point and chapter save: with an interstitial ready, the music paused (it resumes when
    /// the advert closes), the advert shown and its flag saved with the save hook, then the shown
    /// event; with none, the failure event and nothing saved.
    /// </summary>
    public void ShowInterstitialAd(string key)
    {
        if (DataMgr.IsDo(key + ShownSuffix)) return;
        var adverts = AdManager.Instance;
        if (adverts.IsInterAdOk(ADTYPE.A_Auto))
        {
            var sound = SoundManager.Instance;
            if (sound != null) sound.PauseBGM();
            adverts.ShowInterstitialAd(ADTYPE.A_Auto);
            DataMgr.SaveDo(key + ShownSuffix);
            GameAnalysis.Umeng_Event(ShownEvent);
            EngineLog.Info(ShownLog);
            return;
        }
        GameAnalysis.Umeng_Event(FailedEvent);
        EngineLog.Info(FailedLog);
    }
}
