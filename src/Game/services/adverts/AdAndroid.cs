using C_SDK;
using Engine;

/// <summary>
/// An advert network whose SDK is wrapped by one Java class with the common set of static
/// methods; each operation calls one of them without arguments (the type is not passed on).
/// On the desktop the class is reached through the Android bridge: a class without a desktop
/// implementation answers as off Android (no adapter, never ready, shows do nothing).
/// </summary>
public sealed class AdAndroid : IAdInterface
{
    public const string InitMethod = "init";

    /// <summary>The Java class opened by <see cref="Init(string, string)"/>; null while none is.</summary>
    public string? androidCall;

    public string javaClass = "";

    /// <summary>
    /// Keeps the class name and, where the class is reachable, opens it and calls its "init" with
    /// the configuration text. A failing "init" is logged and the adapter still returned; null
    /// where the class is not reachable.
    /// </summary>
    public AdAndroid? Init(string json, string javaClass)
    {
        this.javaClass = javaClass;
        if (!IsReachable(javaClass)) return null;
        androidCall = javaClass;
        try
        {
            Bridge.CallStaticUnguarded(javaClass, InitMethod, json);
        }
        catch (Exception ex)
        {
            Log.e(javaClass, ex.Message);
        }
        return this;
    }

    /// <summary>On a device every class is there; elsewhere only one with a desktop implementation of "init".</summary>
    public static bool IsReachable(string javaClass) => Platform.IsRuntimeAndroid || Bridge.Has(javaClass, InitMethod);

    public void Init() { }
    public void RetryInitSdk() => _ = Ask("retryInitSdk");
    public bool IsBannerReady(ADTYPE adtype) => Ask("isBannerReady");
    public void ShowBannerAd(ADTYPE adtype) => Call("showBanner");
    public void HideBannerAd() => Call("hideBanner");
    public bool IsCubeReady(ADTYPE adtype) => Ask("isCubeReady");
    public void ShowClueAd(ADTYPE adtype) => Call("showCube");
    public void HideClueAd() => Call("hideCube");
    public bool IsInterAdReady(ADTYPE adtype) => Ask("isInterstitialReady");
    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;
    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }
    public void ShowInterstitialAd(ADTYPE adtype) => Call("showInterteristal");
    public bool IsRewardAdReady(ADTYPE adtype) => Ask("isRewardVideoReady");
    public void ShowRewardAd(ADTYPE adtype) => Call("showRewardVideo");
    public void ShowRewardAdConfig() => Call("showRewardVideo");
    public void ShowRewardAd2() => Call("showRewardVideo");
    public bool IsFullScreenVideoAdReady() => Ask("isFullScreenVideoReady");
    public void ShowFullScreenVideoAd() => Call("showFullScreenVideo");
    public void ShowExpressFeedAd(ADTYPE adtype) => Call("showExpressFeedAd");
    public void HideExpressFeedAd() => Call("hideExpressFeedAd");
    public bool IsExpressFeedReady(ADTYPE adtype) => Ask("isExpressFeedReady");
    public void OnExitGame() => Call("OnExit");

    private static AndroidBridge Bridge => AndroidBridge.Current;

    private bool Ask(string method) => androidCall is not null && Bridge.CallStatic<bool>(androidCall, method);

    private void Call(string method)
    {
        if (androidCall is not null) Bridge.CallStatic(androidCall, method);
    }
}
