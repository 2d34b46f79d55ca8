using System.Text;

namespace C_SDK;

/// <summary>
/// The advert controller of the advert manager: starts the network adapters, keeps the registry
/// and answers every readiness and show request by choosing a network (<see cref="AdBanner"/>,
/// <see cref="AdInterstitial"/>, <see cref="AdReward"/>). Every type argument defaults to
/// <see cref="ADTYPE.A_Auto"/>. No request reports failure: with no network ready nothing shows.
/// </summary>
public sealed class AdCtr : IAdInterface
{
    public const string UsedAdsLog = "===使用了的广告:";
    public const string AlreadyCreated = "==  已经创建过了:";

    /// <summary>Play counter of the configured rewarded-video choice.</summary>
    public LookCount lookCount = new();

    /// <summary>Play counter of the configured interstitial choice.</summary>
    public LookCount lookInterstitialCount = new();

    /// <summary>The registry, by type. Entries are never removed, so it is walked in registration order.</summary>
    public Dictionary<ADTYPE, AdBase> m_AdDic = [];

    /// <summary>The adapter registered under a type, or null.</summary>
    public AdBase? Get(ADTYPE type) => m_AdDic.GetValueOrDefault(type);

    /// <summary>How many adapters are registered.</summary>
    public int Count => m_AdDic.Count;

    /// <summary>New counters and registry, every network factory, the two trackers, then the log of the registered types.</summary>
    public void Init()
    {
        lookCount = new LookCount();
        lookInterstitialCount = new LookCount();
        m_AdDic = [];
        Google_AdmobAdMgr.Create(ADTYPE.A_Admob, ref m_AdDic);
        TTAdsMgr.Create(ADTYPE.A_TTAd, ref m_AdDic);
        EngineAdMgr.Create(ADTYPE.A_EngineAd, ref m_AdDic);
        VungleAdMgr.Create(ADTYPE.A_VungleAd, ref m_AdDic);
        GDTAdsMgr.Create(ADTYPE.A_GDT, ref m_AdDic);
        VornADManager.Create(ADTYPE.A_VornAD, ref m_AdDic);
        MintegralAdMgr.Create(ADTYPE.A_MTGAD, ref m_AdDic);
        VIVOAdsMgr.Create(ADTYPE.A_VIVO, ref m_AdDic);
        OPPOAdsMgr.Create(ADTYPE.A_OPPO, ref m_AdDic);
        M4399Ads.Create(ADTYPE.A_M4399, ref m_AdDic);
        GDTActionTrackAdapter.Init();
        BDTrackAdapter.Init();
        var used = new StringBuilder(UsedAdsLog);
        foreach (var type in m_AdDic.Keys) used.Append(type).Append("  ");
        Log.i(used.ToString());
    }

    /// <summary>Adds an adapter under its type; a second one of a type is refused with a warning, a missing one ignored.</summary>
    public void RegisterAd(AdBase? ad)
    {
        if (ad is null) return;
        if (!m_AdDic.TryAdd(ad.adType, ad)) Log.w(AlreadyCreated + ad.adType);
    }

    public void RetryInitSdk() { }

    /// <summary>Every registered adapter's per-frame hook.</summary>
    public void Update() => AdBanner.ForEach(m_AdDic, ad => ad.Update());

    public bool IsBannerReady(ADTYPE adtype = ADTYPE.A_Auto) => Logged(AdBanner.IsBannerReady(m_AdDic, adtype), "======准备好了的Banner广告======:", onlyReady: true);

    public void ShowBannerAd(ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (IsBannerReady(adtype)) AdBanner.ShowBannerAd(m_AdDic, adtype);
    }

    public void HideBannerAd() => AdBanner.HideBannerAd(m_AdDic);

    public bool IsCubeReady(ADTYPE adtype = ADTYPE.A_Auto) => Logged(AdBanner.IsCubeBannerReady(m_AdDic, adtype), "======准备好了的 中间方形 Banner广告======:", onlyReady: true);

    /// <summary>The square banner, without a readiness test first.</summary>
    public void ShowClueAd(ADTYPE adtype = ADTYPE.A_Auto) => AdBanner.ShowCubeBannerAd(m_AdDic, adtype);

    public void HideClueAd() => AdBanner.HideCubeBannerAd(m_AdDic);

    public bool IsInterAdReady(ADTYPE adtype = ADTYPE.A_Auto) => Logged(AdInterstitial.IsInterAdReady(m_AdDic, adtype), "======准备好了的插页广告======:", onlyReady: false);

    public bool IsInterAd_WaitTimeReady(ADTYPE adtype = ADTYPE.A_Auto) => false;

    public void ShowInterstitialAd_WaitTime(ADTYPE adtype = ADTYPE.A_Auto) { }

    public void ShowInterstitialAd(ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (adtype == ADTYPE.A_Config) ShowInterstitialAdConfig();
        else AdInterstitial.ShowInterstitialAd(m_AdDic, adtype);
    }

    public void ShowInterstitialAdConfig() => AdInterstitial.ShowInterstitialAdConfig(m_AdDic, lookInterstitialCount);

    public bool IsRewardAdReady(ADTYPE adtype = ADTYPE.A_Auto) => Logged(AdReward.IsRewardAdReady(m_AdDic, adtype), "======准备好了的激励广告======:", onlyReady: false);

    /// <summary>Rewarded readiness without the log.</summary>
    public bool IsRewardAdOk2(ADTYPE adtype = ADTYPE.A_Auto) => AdReward.IsRewardAdReady(m_AdDic, adtype).isReady;

    public void ShowRewardAd(ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (adtype == ADTYPE.A_Config) ShowRewardAdConfig();
        else AdReward.ShowRewardAd(m_AdDic, lookCount, adtype);
    }

    public void ShowRewardAdConfig() => AdReward.ShowRewardAdConfig(m_AdDic, lookCount);

    public void ShowRewardAd2() => AdReward.ShowRewardAd(m_AdDic, lookCount);

    public bool IsFullScreenVideoAdReady() => false;

    public void ShowFullScreenVideoAd() { }

    public void ShowExpressFeedAd(ADTYPE adtype = ADTYPE.A_Auto) => AdBanner.ShowExpressFeedAd(m_AdDic, adtype);

    public void HideExpressFeedAd() => AdBanner.HideExpressFeedAd(m_AdDic);

    public bool IsExpressFeedReady(ADTYPE adtype = ADTYPE.A_Auto) => Logged(AdBanner.IsExpressFeedReady(m_AdDic, adtype), "======准备好了的 信息流广告======:", onlyReady: true);

    /// <summary>Every registered adapter's exit handling (the back key).</summary>
    public void OnExitGame() => AdBanner.ForEach(m_AdDic, ad => ad.OnExitGame());

    /// <summary>Logs the ready names (when there are any and, where asked, only when ready) and answers the flag.</summary>
    private static bool Logged((bool isReady, string names) readiness, string prefix, bool onlyReady)
    {
        if (readiness.names.Length > 0 && (readiness.isReady || !onlyReady)) Log.i(prefix + readiness.names);
        return readiness.isReady;
    }
}
