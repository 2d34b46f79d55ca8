using C_SDK;

/// <summary>
/// The advert manager: a kept-alive child "AdManager" of the SDK object "C_SDK". Until the advert
/// manager's issue completes it, it holds the controller, the native-message receiver, the close
/// hooks and the plain forwards the SDK test scene calls; outcomes run at once.
/// </summary>
[Corvane.Core.MonoSingleton("C_SDK/AdManager")]
public partial class AdManager : Corvane.Core.MonoSingleton<AdManager>
{
    /// <summary>Run after every rewarded-video close.</summary>
    public static Action? OnRewardClose;

    /// <summary>Run after every advert close.</summary>
    public static Action? OnAdClose;

    static AdManager() => SdkStatics.Register(() => OnRewardClose = OnAdClose = null);

    /// <summary>The advert controller; null until <see cref="Init"/>.</summary>
    public AdCtr? m_AdCtr;

    /// <summary>The rewarded-video callback of the last <see cref="ShowRewardAd"/>.</summary>
    public Action<bool>? OnAdRewarded;

    public AdCtr? AdCtr => m_AdCtr;

    /// <summary>Gets (creating on first use) the manager and initialises it once.</summary>
    public static void Create() => Instance.Init();

    public void Init()
    {
        if (m_AdCtr != null) return;
        NativeCallBack.Create();
        AdRandomCtr.InitRandomConfig(null);
        m_AdCtr = new AdCtr();
        EventCenter.AddEvent(this, EventCenterName.RewardComplete, _ => OnAdRewarded?.Invoke(true));
        EventCenter.AddEvent(this, EventCenterName.RewardClose, _ =>
        {
            OnRewardClose?.Invoke();
            OnAdClose?.Invoke();
        });
        EventCenter.AddEvent(this, EventCenterName.InterstitialClose, _ => OnAdClose?.Invoke());
    }

    /// <summary>Every registered network's exit handling.</summary>
    public void ExitGame() => m_AdCtr?.OnExitGame();

    public void ShowBannerAd() => Ready(ADTYPE.A_Auto, e => e.IsBannerReady(ADTYPE.A_Auto))?.ShowBannerAd(ADTYPE.A_Auto);

    public void HideBannerAd() => m_AdCtr?.ForEach(e => e.HideBannerAd());

    public void ShowClueAd() => Ready(ADTYPE.A_Auto, e => e.IsCubeReady(ADTYPE.A_Auto))?.ShowClueAd(ADTYPE.A_Auto);

    public void HideClueAd() => m_AdCtr?.ForEach(e => e.HideClueAd());

    public bool IsInterAdOk(ADTYPE adtype) => Ready(adtype, e => e.IsInterAdReady(adtype)) != null;

    public void ShowInterstitialAd(ADTYPE adtype) => Ready(adtype, e => e.IsInterAdReady(adtype))?.ShowInterstitialAd(adtype);

    public bool IsRewardAdOk(ADTYPE adtype) => Ready(adtype, e => e.IsRewardAdReady(adtype)) != null;

    public void ShowRewardAd(Action<bool>? callback, ADTYPE adtype)
    {
        OnAdRewarded = callback;
        Ready(adtype, e => e.IsRewardAdReady(adtype))?.ShowRewardAd(adtype);
    }

    public void ShowExpressFeedAd(ADTYPE adtype) => Ready(adtype, e => e.IsExpressFeedReady(adtype))?.ShowExpressFeedAd(adtype);

    public void HideExpressFeedAd() => m_AdCtr?.ForEach(e => e.HideExpressFeedAd());

    private AdBase? Ready(ADTYPE type, Func<AdBase, bool> ready) => m_AdCtr?.Ready(type, ready);
}
