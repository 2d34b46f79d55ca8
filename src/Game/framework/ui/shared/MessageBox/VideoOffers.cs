using Game.Services.Analytics;

/// <summary>
/// The rewarded-video offers of the middle copies' message box: one video pays <c>Num</c> gold.
/// The advert manager runs the reward action only for a video watched to the end, from its next
/// tick; a video closed early or never shown pays, counts and shows nothing. The action holds
/// its own <c>Num</c>, so a later request (which replaces the manager's stored action) pays its own.
/// </summary>
public static class VideoOffers
{
    // Text ids of the offer.
    public const int OfferTitle = 104, OfferContent = 106;

    /// <summary>The reason of the virtual-currency report and the custom event, whose one parameter "Get" repeats its name.</summary>
    public const string RewardReason = "看广告获得金币", RewardEvent = "激励广告送金币";

    /// <summary>The amount the virtual-currency report gives, whatever gold the video pays.</summary>
    public const int RewardReportAmount = 1;

    /// <summary>The sub-game analytics ids of a video shown and of the gold it paid.</summary>
    public const string ShownEvent = "Encourage_video_advertising_display", PaidEvent = "Free_gold";

    /// <summary>
    /// "Watch a video for [num] gold?" under the offer's title: Yes asks for a video without a
    /// readiness test (none ready: nothing happens). Nothing at all where the copy has no offer.
    /// </summary>
    public static void ShowADConfirm(this MessageBoxCore box, int Num)
    {
        var profile = box.Profile;
        if (profile.FreeGold is not { } offer) return;
        Offer(box, box.Title(offer.Title), BoxPresets.Replace(box.Text(offer.Content), BoxPresets.Num, Num), () => PayVideo(profile, offer, Num));
        if (offer.YesLabel is int label) box.SetYesLabel(label);
    }

    /// <summary>A Yes/No box with those texts whose Yes asks for a video; <paramref name="rewarded"/> runs for a video watched to the end.</summary>
    public static void Offer(MessageBoxCore box, string title, string content, Action rewarded)
    {
        BoxPresets.YesNo(box, title, content, () => AdManager.Instance.ShowRewardAd(granted =>
        {
            if (granted) rewarded();
        }));
    }

    /// <summary>
    /// A completed video, in this order: gold += <paramref name="Num"/>, one view counted, then
    /// <paramref name="counted"/>, the floating "you got [num] gold" (at once or the copy's delay
    /// later), the copy's gold label and its reports.
    /// </summary>
    public static void PayVideo(MessageBoxProfile profile, FreeGoldProfile offer, int Num, Action? counted = null)
    {
        profile.SetGold(profile.GetGold() + Num);
        profile.Services.AdCount++;
        counted?.Invoke();
        if (offer.TextDelay is float delay) profile.Services.Delay(delay, () => ShowRewardText(profile, offer, Num));
        else ShowRewardText(profile, offer, Num);
        if (offer.RefreshesGold) profile.Services.ShowHintGold();
        if (!offer.ReportsReward) return;
        var analytics = AnalyticsServices.Current;
        analytics?.OnReward(RewardReportAmount, RewardReason);
        SendGet(RewardEvent);
    }

    /// <summary>The custom event of that name with its one parameter "Get" repeating the name.</summary>
    public static void SendGet(string name) => AnalyticsServices.Current?.OnEvent(name, new Dictionary<string, object> { ["Get"] = name });

    private static void ShowRewardText(MessageBoxProfile profile, FreeGoldProfile offer, int Num)
    {
        if (offer.RewardText is { } text) profile.ShowFloatingText(BoxPresets.Replace(text, BoxPresets.Num, Num));
        else BoxPresets.ShowRewardText(profile, Num);
    }
}
