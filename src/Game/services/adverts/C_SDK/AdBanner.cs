namespace C_SDK;

/// <summary>
/// The choice of network for the bottom banner, the middle square banner and the native feed
/// advert. A named network that is ready is shown directly; otherwise the language's list plus
/// every other registered network is tried in a uniformly shuffled order.
/// </summary>
public static class AdBanner
{
    private static readonly ADTYPE[] ChineseOrder = [ADTYPE.A_TTAd, ADTYPE.A_GDT, ADTYPE.A_Admob, ADTYPE.A_MTGAD];
    private static readonly ADTYPE[] OtherOrder = [ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_TTAd, ADTYPE.A_MTGAD];

    public static (bool isReady, string names) IsBannerReady(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        AdFormat.Banner.Readiness(dic, adtype);

    public static bool BannerShow(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype) =>
        SingleShow(dic, adtype, AdFormat.Banner, " Banner", ad => ad.ShowBannerAd(ADTYPE.A_Auto));

    public static void ShowBannerAd(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        Show(dic, adtype, AdFormat.Banner, t => BannerShow(dic, t));

    public static void HideBannerAd(Dictionary<ADTYPE, AdBase>? dic) => ForEach(dic, ad => ad.HideBannerAd());

    public static (bool isReady, string names) IsCubeBannerReady(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        AdFormat.Cube.Readiness(dic, adtype);

    public static bool CubeBannerShow(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype) =>
        SingleShow(dic, adtype, AdFormat.Cube, "中间方形 Banner", ad => ad.ShowClueAd(ADTYPE.A_Auto));

    public static void ShowCubeBannerAd(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        Show(dic, adtype, AdFormat.Cube, t => CubeBannerShow(dic, t));

    public static void HideCubeBannerAd(Dictionary<ADTYPE, AdBase>? dic) => ForEach(dic, ad => ad.HideClueAd());

    public static (bool isReady, string names) IsExpressFeedReady(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        AdFormat.Feed.Readiness(dic, adtype);

    public static bool ExpressFeedShow(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype) =>
        SingleShow(dic, adtype, AdFormat.Feed, "信息流广告", ad => ad.ShowExpressFeedAd(ADTYPE.A_Auto));

    public static void ShowExpressFeedAd(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        Show(dic, adtype, AdFormat.Feed, t => ExpressFeedShow(dic, t));

    public static void HideExpressFeedAd(Dictionary<ADTYPE, AdBase>? dic) => ForEach(dic, ad => ad.HideExpressFeedAd());

    /// <summary>Appends, in registration order, every registered type the list does not hold yet; returns the list.</summary>
    public static List<ADTYPE> AddAdTypeToList(Dictionary<ADTYPE, AdBase>? dic, List<ADTYPE> list)
    {
        if (dic is null) return list;
        foreach (var type in dic.Keys)
            if (!list.Contains(type)) list.Add(type);
        return list;
    }

    private static void Show(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype, AdFormat format, Func<ADTYPE, bool> single)
    {
        if (!format.NeedsFallback(dic, adtype, single)) return;
        var candidates = AddAdTypeToList(dic, [.. AdFormat.SimplifiedChinese ? ChineseOrder : OtherOrder]);
        foreach (var type in Tools.RandomSortList(candidates))
            if (single(type)) return;
    }

    /// <summary>Shows one network's advert of the format when that network is registered and ready.</summary>
    private static bool SingleShow(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype, AdFormat format, string label, Action<AdBase> show)
    {
        var ad = format.Named(dic, adtype);
        if (ad is null) return false;
        Log.i("======显示 " + adtype + label);
        show(ad);
        return true;
    }

    internal static void ForEach(Dictionary<ADTYPE, AdBase>? dic, Action<AdBase> action)
    {
        if (dic is null || dic.Count == 0) return;
        foreach (var ad in dic.Values.ToArray()) action(ad);
    }
}
