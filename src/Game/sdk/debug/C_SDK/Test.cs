using System.Globalization;
using Engine;

namespace C_SDK;

/// <summary>
/// The handlers of the SDK test scene: adverts, privacy and web pages, notifications and the
/// attribution trackers. Results show in the scene's status text or in the log.
/// </summary>
public static class Test
{
    /// <summary>The scene's status text.</summary>
    public static Text? m_Text;

    /// <summary>The level the level button reports last.</summary>
    public static int level;

    static Test() => StaticState.OnReset(() => { m_Text = null; level = 0; });

    private static AdManager Ads => AdManager.Instance;

    /// <summary>Keeps the status text, starts the SDK and sets the notification and advert callbacks.</summary>
    public static void Start(Text? text)
    {
        m_Text = text;
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.Init();
        LocalNotification.OnNotificationClick = id =>
        {
            Log.i("============OnNotificationClick======================:" + id);
            Show("这是点击通知的ID:" + id);
        };
        AdManager.OnRewardClose = () => Show("激励视频关闭了");
        // Owner-less entries are never called; AddEvent (not SetEvent) leaves the advert manager's own listener in place.
        EventCenter.AddEvent(null, EventCenterName.RewardClose, _ => Show("激励视频关闭了"));
        EventCenter.AddEvent(null, EventCenterName.PlayVideoName, name => Log.i(string.Format(CultureInfo.InvariantCulture, "=========================播放 {0} 广告", name)));
        Log.i("AppVersionCode:" + Tools.GetAppVersionCode());
        Log.i("=========Test.Start()==============");
    }

    /// <summary>Shows a line in the status text.</summary>
    public static void Show(string message)
    {
        if (m_Text != null) m_Text.Content = message;
    }

    public static void Btn_ShowBanner() => Ads.ShowBannerAd();

    public static void Btn_HideBanner()
    {
        Ads.HideBannerAd();
        Show("隐藏底部广告");
    }

    public static void Btn_ShowInter()
    {
        if (Ads.IsInterAdOk(ADTYPE.A_Auto)) Ads.ShowInterstitialAd(ADTYPE.A_Auto);
        else Log.i("插页广告未准备好");
    }

    public static void Btn_ShowCubeAd() => Ads.ShowClueAd();

    public static void Btn_HideCubeAd() => Ads.HideClueAd();

    public static void Btn_ShowRewardAd()
    {
        if (Ads.IsRewardAdOk(ADTYPE.A_Auto)) Ads.ShowRewardAd(_ => Show("服务器配置广告->发放了奖励"), ADTYPE.A_Config);
    }

    public static void Btn_VungleRewardAd()
    {
        if (!Ads.IsRewardAdOk(ADTYPE.A_VungleAd)) return;
        Log.i("-----ad----");
        Ads.ShowRewardAd(_ => Log.i("发放奖励物品"), ADTYPE.A_VungleAd);
    }

    public static void Btn_ShowFeedAd() => Ads.ShowExpressFeedAd(ADTYPE.A_Auto);

    public static void Btn_HideFeedAd() => Ads.HideExpressFeedAd();

    public static void ShowPrivacy()
    {
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.ShowPrivacy(null, () => Log.i("你同意了用户协议!"), false);
    }

    public static void ShowWeb(string Url)
    {
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.ShowWeb(Url);
    }

    public static void Btn_IsNotificationOpen() => Show(Tools.IsNotificationOpen() ? "通知打开了" : "通知未打开");

    public static void Btn_OpenNotificationSetting() => Tools.OpenNotificationSetting();

    public static void OnApplicationPause(bool pause) { }

    public static void Btn_InitBDTrack() { }

    public static void Btn_loginEvent() => BDTrackAdapter.loginEventByMethod("teacher_login");

    public static void Btn_updateLevelEvent() => BDTrackAdapter.updateLevelEventWithLevel(++level);

    public static void Btn_questEvent() => BDTrackAdapter.questEventWithQuestID("questid_1", "questtype_type", "questname_name", 1, "first_quest");

    public static void Btn_EventV3() => BDTrackAdapter.EventV3("test_eventid", new Dictionary<string, string> { ["lookvideo1"] = "testvalue" });

    /// <summary>The attribution tracker reports by index; the indexes not listed do nothing.</summary>
    public static void Btn_GDTActionTrack(int index)
    {
        switch (index)
        {
            case 0: GDTActionTrackAdapter.Init(); break;
            case 1: GDTActionTrackAdapter.registerEventByMethod("APP"); break;
            case 2: GDTActionTrackAdapter.loginEventByMethod("APPLogin"); break;
            case 3: GDTActionTrackAdapter.reportBindSocialAccountEventByMethod("QQ"); break;
            case 4: GDTActionTrackAdapter.reportFinishQuestActionWithQuestID("1_1001", "Level", "Level1", 2, "第二节点"); break;
            case 5: GDTActionTrackAdapter.reportCreateRoleActionWithRole("CreateRole001"); break;
            case 6: GDTActionTrackAdapter.reportUpgradeLevelActionWithLevel(1); break;
            case 7: GDTActionTrackAdapter.reportViewContentActionWithContentType("皮肤", "皮肤1号", "P_1001"); break;
            case 12: GDTActionTrackAdapter.reportRateActionWithRate(4.5f); break;
            case 13: GDTActionTrackAdapter.reportShareActionWithChannel("QQ"); break;
        }
    }
}
