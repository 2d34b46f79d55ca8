namespace C_SDK;

/// <summary>
/// The choice of network for rewarded videos. A named network that is ready is shown directly;
/// otherwise the language's list, then Vungle, then every other registered network, in order, where
/// the network the configured choice has drawn more than once in a row comes only after all the others.
/// </summary>
public static class AdReward
{
    private static readonly ADTYPE[] ChineseOrder = [ADTYPE.A_TTAd, ADTYPE.A_GDT, ADTYPE.A_Admob, ADTYPE.A_EngineAd, ADTYPE.A_VungleAd];
    private static readonly ADTYPE[] OtherOrder = [ADTYPE.A_Admob, ADTYPE.A_FaceBook, ADTYPE.A_EngineAd, ADTYPE.A_MTGAD, ADTYPE.A_VungleAd];

    public static (bool isReady, string names) IsRewardAdReady(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype = ADTYPE.A_Auto) =>
        AdFormat.Reward.Readiness(dic, adtype);

    /// <summary>The first adapter in registration order with a rewarded video ready.</summary>
    public static AdBase? GetFirstReadyAd(Dictionary<ADTYPE, AdBase>? dic) => AdFormat.Reward.FirstReady(dic);

    /// <summary>Plays one network's rewarded video (the first ready one for the automatic types); false when none is ready.</summary>
    public static bool RewardVideoShow(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype)
    {
        var ad = adtype is ADTYPE.A_Auto or ADTYPE.A_Config ? GetFirstReadyAd(dic) : AdFormat.Reward.Named(dic, adtype);
        if (ad is null) return false;
        ad.ShowRewardAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    /// <summary>The rewarded show; <paramref name="count"/> is read, never changed.</summary>
    public static void ShowRewardAd(Dictionary<ADTYPE, AdBase>? dic, LookCount count, ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (!AdFormat.Reward.NeedsFallback(dic, adtype, t => RewardVideoShow(dic, t))) return;
        AddAdTypeToListAndShow(dic, [.. AdFormat.SimplifiedChinese ? ChineseOrder : OtherOrder], count);
    }

    /// <summary>
    /// Completes the list with the other registered types and plays the first that can: a first pass
    /// leaves out the type <paramref name="count"/> has counted more than once, a second pass takes every type.
    /// </summary>
    public static bool AddAdTypeToListAndShow(Dictionary<ADTYPE, AdBase>? dic, List<ADTYPE> list, LookCount count)
    {
        AdBanner.AddAdTypeToList(dic, list);
        foreach (var type in list)
            if (!(type == count.type && count.count > 1) && RewardVideoShow(dic, type)) return true;
        foreach (var type in list)
            if (RewardVideoShow(dic, type)) return true;
        return false;
    }

    /// <summary>The configured rewarded choice; the first ready network plays when nothing listed is ready.</summary>
    public static void ShowRewardAdConfig(Dictionary<ADTYPE, AdBase>? dic, LookCount count) =>
        RewardVideoShow(dic, AdConfiguredChoice.Reward.Choose(dic, count));

    public static ADTYPE GetRewardOkExclude(Dictionary<ADTYPE, AdBase>? dic, ADTYPE excluded) =>
        AdConfiguredChoice.Reward.Exclude(dic, excluded);

    public static int GetAdLoacWeight(ADTYPE adtype) => AdConfiguredChoice.Weight(adtype);
}
