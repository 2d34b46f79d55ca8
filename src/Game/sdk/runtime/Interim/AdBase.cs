/*
 * Wraps one advert network behind IAdInterface, handing calls to the implementation in m_IAd.
 * CreateObj builds a subclass and runs its Init; Init, RetryInitSdk and Update are empty here, so
 * only an override gives them an effect. Without an m_IAd, show and hide calls reach no network
 * and throw nothing.
 */
using C_SDK;

/// <summary>
/// Base of the advert network entries: every operation forwards to <see cref="m_IAd"/> (readiness
/// answers false without one); showing a rewarded video or an interstitial first tells the SDK
/// bus which network plays it.
/// </summary>
public abstract class AdBase : IAdInterface
{
    public bool IsInitOk;
    /// <summary>
    /// Nothing in this class assigns it; each call reads it anew, so a replacement takes effect
    /// from the next call.
    /// </summary>
    public IAdInterface? m_IAd;
    public string AppID = "";
    public ADTYPE adType;

    /// <summary>Makes a <typeparamref name="T"/>, sets its type and runs its <see cref="Init"/>.</summary>
    public static T CreateObj<T>(ADTYPE adType) where T : AdBase, new()
    {
        // The initializer runs before Init, so an override can already read adType; T's
        // constructor still sees the enum's zero value.
        var made = new T { adType = adType };
        made.Init();
        return made;
    }

    public virtual void Init() { }
    public virtual void RetryInitSdk() { }
    public virtual void Update() { }
    /// <summary>
    /// The caller's adtype is dropped for A_Auto here, in the other banner and cube calls and in
    /// IsInterAdReady; the remaining methods pass theirs on.
    /// </summary>
    public virtual bool IsBannerReady(ADTYPE adtype) => m_IAd?.IsBannerReady(ADTYPE.A_Auto) ?? false;
    public virtual void ShowBannerAd(ADTYPE adtype) => m_IAd?.ShowBannerAd(ADTYPE.A_Auto);
    public virtual void HideBannerAd() => m_IAd?.HideBannerAd();
    public virtual bool IsCubeReady(ADTYPE adtype) => m_IAd?.IsCubeReady(ADTYPE.A_Auto) ?? false;
    public virtual void ShowClueAd(ADTYPE adtype) => m_IAd?.ShowClueAd(ADTYPE.A_Auto);
    public virtual void HideClueAd() => m_IAd?.HideClueAd();
    public virtual bool IsInterAdReady(ADTYPE adtype) => m_IAd?.IsInterAdReady(ADTYPE.A_Auto) ?? false;
    public virtual bool IsInterAd_WaitTimeReady(ADTYPE adtype) => m_IAd?.IsInterAd_WaitTimeReady(adtype) ?? false;
    public virtual void ShowInterstitialAd_WaitTime(ADTYPE adtype) => m_IAd?.ShowInterstitialAd_WaitTime(adtype);

    public virtual void ShowInterstitialAd(ADTYPE adtype)
    {
        // Carries this entry's own adType, not the argument, and goes out even when m_IAd is null.
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowInterstitialAd(adtype);
    }

    public virtual bool IsRewardAdReady(ADTYPE adtype) => m_IAd?.IsRewardAdReady(adtype) ?? false;

    public virtual void ShowRewardAd(ADTYPE adtype)
    {
        EventCenter.SendEvent(EventCenterName.PlayVideoName, adType.ToString());
        m_IAd?.ShowRewardAd(adtype);
    }

    public virtual void ShowRewardAdConfig() => m_IAd?.ShowRewardAdConfig();
    public virtual void ShowRewardAd2() => m_IAd?.ShowRewardAd2();
    public virtual bool IsFullScreenVideoAdReady() => m_IAd?.IsFullScreenVideoAdReady() ?? false;

    public virtual void ShowFullScreenVideoAd()
    {
        // Shares the interstitial's event name, so listeners cannot tell the two formats apart by
        // it.
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowFullScreenVideoAd();
    }

    public virtual void ShowExpressFeedAd(ADTYPE adtype) => m_IAd?.ShowExpressFeedAd(adtype);
    public virtual void HideExpressFeedAd() => m_IAd?.HideExpressFeedAd();
    public virtual bool IsExpressFeedReady(ADTYPE adtype) => m_IAd?.IsExpressFeedReady(adtype) ?? false;
    public virtual void OnExitGame() => m_IAd?.OnExitGame();
}
