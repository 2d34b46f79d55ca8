namespace C_SDK;

/// <summary>
/// The choice of network for interstitials and full-screen videos. Two of them are at least 6 s
/// of the SDK's trusted clock apart. A named network that is ready is shown directly; otherwise the
/// language's list, then the engine's and Vungle's networks, then every other registered one, in order.
/// </summary>
public static class AdInterstitial
{
    /// <summary>Seconds of the trusted clock from one interstitial to the next.</summary>
    public const long MinSpacingSeconds = 6;

    private static readonly ADTYPE[] ChineseOrder = [ADTYPE.A_TTAd, ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_EngineAd, ADTYPE.A_VungleAd];
    private static readonly ADTYPE[] OtherOrder = [ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_TTAd, ADTYPE.A_EngineAd, ADTYPE.A_VungleAd];

    /// <summary>Unix seconds of the trusted clock when the last interstitial or full-screen video started; 0 before any.</summary>
    public static long lastPlayTime;

    static AdInterstitial() => Engine.StaticState.OnReset(() => lastPlayTime = 0);

    internal static bool IsSpacedFromLast() => Tools.GetNowTimeStamp() - lastPlayTime >= MinSpacingSeconds;

    public static (bool isReady, string names) IsInterAdReady(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        AdFormat.Interstitial.Readiness(dic, adtype);

    /// <summary>The first adapter in registration order with a full-screen video or an interstitial ready.</summary>
    public static AdBase? GetFirstReadyAd(Dictionary<ADTYPE, AdBase>? dic) => AdFormat.Interstitial.FirstReady(dic);

    /// <summary>Starts one network's full-screen video, else its interstitial; false when none is ready or the last one is too recent.</summary>
    public static bool InterstitialShow(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype)
    {
        var ad = adtype is ADTYPE.A_Auto or ADTYPE.A_Config ? GetFirstReadyAd(dic) : AdFormat.Interstitial.Named(dic, adtype);
        if (ad is null || !IsSpacedFromLast()) return false;
        lastPlayTime = Tools.GetNowTimeStamp();
        if (ad.IsFullScreenVideoAdReady()) ad.ShowFullScreenVideoAd();
        else if (ad.IsInterAdReady(ADTYPE.A_Auto)) ad.ShowInterstitialAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowInterstitialAd(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (!AdFormat.Interstitial.NeedsFallback(dic, adtype, t => InterstitialShow(dic, t))) return;
        AddAdTypeToListAndShow(dic, [.. AdFormat.SimplifiedChinese ? ChineseOrder : OtherOrder]);
    }

    /// <summary>Completes the list with the other registered types and shows the first that plays.</summary>
    public static bool AddAdTypeToListAndShow(Dictionary<ADTYPE, AdBase>? dic, List<ADTYPE> list)
    {
        foreach (var type in AdBanner.AddAdTypeToList(dic, list))
            if (InterstitialShow(dic, type)) return true;
        return false;
    }

    /// <summary>The configured interstitial choice, shown through the automatic path when nothing listed is ready.</summary>
    public static void ShowInterstitialAdConfig(Dictionary<ADTYPE, AdBase>? dic, LookCount count) =>
        ShowInterstitialAd(dic, AdConfiguredChoice.Interstitial.Choose(dic, count));

    public static ADTYPE GetInterstitialOkExclude(Dictionary<ADTYPE, AdBase>? dic, ADTYPE excluded) =>
        AdConfiguredChoice.Interstitial.Exclude(dic, excluded);

    public static int GetAdLoacWeight(ADTYPE adtype) => AdConfiguredChoice.Weight(adtype);
}
