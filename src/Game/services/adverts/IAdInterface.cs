/*
 * Pairs each advert format's readiness question with its show call, so the selection code can ask
 * adapters in turn and start one that answers true.
 */
using C_SDK;

/// <summary>The advert operations every network adapter offers, in slot order.</summary>
public interface IAdInterface
{
    void Init();
    void RetryInitSdk();
    bool IsBannerReady(ADTYPE adtype);
    void ShowBannerAd(ADTYPE adtype);
    void HideBannerAd();
    bool IsCubeReady(ADTYPE adtype);
    void ShowClueAd(ADTYPE adtype);
    void HideClueAd();
    bool IsInterAdReady(ADTYPE adtype);
    bool IsInterAd_WaitTimeReady(ADTYPE adtype);
    void ShowInterstitialAd_WaitTime(ADTYPE adtype);
    void ShowInterstitialAd(ADTYPE adtype);
    bool IsRewardAdReady(ADTYPE adtype);
    /// <summary>
    /// The type is the caller's request and can be A_Auto or A_Config, not only this adapter's own.
    /// </summary>
    void ShowRewardAd(ADTYPE adtype);
    void ShowRewardAdConfig();
    void ShowRewardAd2();
    /// <summary>
    /// Interstitial selection tests this before IsInterAdReady, so the video wins when both are
    /// ready.
    /// </summary>
    bool IsFullScreenVideoAdReady();
    void ShowFullScreenVideoAd();
    void ShowExpressFeedAd(ADTYPE adtype);
    void HideExpressFeedAd();
    bool IsExpressFeedReady(ADTYPE adtype);
    void OnExitGame();
}
