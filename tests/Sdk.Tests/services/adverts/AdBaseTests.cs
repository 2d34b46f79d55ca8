/*
 * Exercises AdBase through a bare subclass that counts its Init calls and a recorder plugged into
 * m_IAd that notes which operation and type reach it. The constructor subscribes to the two show
 * events and copies their payloads into _calls, so a test can set what the implementation received
 * beside what was announced on the event bus. The configuration tests lay out channel assets
 * first, then call GetConfig and read back the alerts through a DeviceBridge made before the
 * calls.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class AdBaseTests : BusTest
{
    /// <summary>
    /// Init only counts and assigns no m_IAd, so an instance has no implementation until a test
    /// gives it one.
    /// </summary>
    private sealed class Network : AdBase
    {
        public int Inits;

        public override void Init() => Inits++;
    }

    /// <summary>Records the type each forwarded operation receives and answers ready.</summary>
    private sealed class Probe : IAdInterface
    {
        /// <summary>
        /// Entries stand in call order and are compared as a whole list, so a missing, extra or
        /// reordered forward fails the test.
        /// </summary>
        public readonly List<string> Calls = [];

        private bool Ready(string op, ADTYPE type)
        {
            Calls.Add(op + ":" + type);
            return true;
        }

        /// <summary>
        /// A null type marks an operation that takes none; its entry is the bare name without a
        /// colon.
        /// </summary>
        private void Did(string op, ADTYPE? type = null) => Calls.Add(type is null ? op : op + ":" + type);

        public void Init() => Did("Init");
        public void RetryInitSdk() => Did("RetryInitSdk");
        public bool IsBannerReady(ADTYPE adtype) => Ready("IsBannerReady", adtype);
        public void ShowBannerAd(ADTYPE adtype) => Did("ShowBannerAd", adtype);
        public void HideBannerAd() => Did("HideBannerAd");
        public bool IsCubeReady(ADTYPE adtype) => Ready("IsCubeReady", adtype);
        public void ShowClueAd(ADTYPE adtype) => Did("ShowClueAd", adtype);
        public void HideClueAd() => Did("HideClueAd");
        public bool IsInterAdReady(ADTYPE adtype) => Ready("IsInterAdReady", adtype);
        public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => Ready("IsInterAd_WaitTimeReady", adtype);
        public void ShowInterstitialAd_WaitTime(ADTYPE adtype) => Did("ShowInterstitialAd_WaitTime", adtype);
        public void ShowInterstitialAd(ADTYPE adtype) => Did("ShowInterstitialAd", adtype);
        public bool IsRewardAdReady(ADTYPE adtype) => Ready("IsRewardAdReady", adtype);
        public void ShowRewardAd(ADTYPE adtype) => Did("ShowRewardAd", adtype);
        public void ShowRewardAdConfig() => Did("ShowRewardAdConfig");
        public void ShowRewardAd2() => Did("ShowRewardAd2");
        /// <summary>
        /// The operation has no type argument; A_Auto only fills the parameter so that it can share
        /// Ready.
        /// </summary>
        public bool IsFullScreenVideoAdReady() => Ready("IsFullScreenVideoAdReady", ADTYPE.A_Auto);
        public void ShowFullScreenVideoAd() => Did("ShowFullScreenVideoAd");
        public void ShowExpressFeedAd(ADTYPE adtype) => Did("ShowExpressFeedAd", adtype);
        public void HideExpressFeedAd() => Did("HideExpressFeedAd");
        public bool IsExpressFeedReady(ADTYPE adtype) => Ready("IsExpressFeedReady", adtype);
        public void OnExitGame() => Did("OnExitGame");
    }

    public AdBaseTests()
    {
        // The payload is appended as text, so a raised event reads like "PlayVideoName A_TTAd".
        EventCenter.AddEvent(_owner, EventCenterName.PlayVideoName, a => _calls.Add("PlayVideoName " + a));
        EventCenter.AddEvent(_owner, EventCenterName.PlayInterstitialName, a => _calls.Add("PlayInterstitialName " + a));
    }

    [Fact]
    public void CreateObj_sets_the_type_runs_Init_and_refuses_a_type_already_registered()
    {
        var registry = new Dictionary<ADTYPE, AdBase>();
        var first = AdBase.CreateObj<Network>(ADTYPE.A_TTAd, ref registry);
        // Same type and same dictionary again: the call returns null, and the first object stays
        // registered with Init run once.
        var second = AdBase.CreateObj<Network>(ADTYPE.A_TTAd, ref registry);

        Assert.Equal(ADTYPE.A_TTAd, first!.adType);
        Assert.Equal(1, first.Inits);
        Assert.Null(second);
        Assert.Same(first, Assert.Single(registry).Value);
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), e => e.Text == "== 已经创建过了:A_TTAd");
        // The overload without a dictionary also runs Init exactly once before it returns the
        // object.
        Assert.Equal(1, AdBase.CreateObj<Network>(ADTYPE.A_VIVO).Inits);
    }

    [Fact]
    public void Banner_square_and_interstitial_readiness_ask_for_any_network_the_rest_pass_the_type_on()
    {
        var probe = new Probe();
        var ad = new Network { adType = ADTYPE.A_TTAd, m_IAd = probe };
        // A concrete type is asked for, so an A_Auto in the record can only come from AdBase
        // replacing the argument.
        const ADTYPE asked = ADTYPE.A_TTAd;

        ad.IsBannerReady(asked); ad.ShowBannerAd(asked); ad.IsCubeReady(asked); ad.ShowClueAd(asked); ad.IsInterAdReady(asked);
        ad.IsInterAd_WaitTimeReady(asked); ad.ShowInterstitialAd_WaitTime(asked); ad.ShowInterstitialAd(asked);
        ad.IsRewardAdReady(asked); ad.ShowRewardAd(asked); ad.IsExpressFeedReady(asked); ad.ShowExpressFeedAd(asked);
        ad.ShowFullScreenVideoAd();

        Assert.Equal(
            [
                "IsBannerReady:A_Auto", "ShowBannerAd:A_Auto", "IsCubeReady:A_Auto", "ShowClueAd:A_Auto", "IsInterAdReady:A_Auto",
                "IsInterAd_WaitTimeReady:A_TTAd", "ShowInterstitialAd_WaitTime:A_TTAd", "ShowInterstitialAd:A_TTAd",
                "IsRewardAdReady:A_TTAd", "ShowRewardAd:A_TTAd", "IsExpressFeedReady:A_TTAd", "ShowExpressFeedAd:A_TTAd", "ShowFullScreenVideoAd",
            ],
            probe.Calls);
        // Fourteen calls leave three events, in the order of ShowInterstitialAd, ShowRewardAd and
        // ShowFullScreenVideoAd. The paced ShowInterstitialAd_WaitTime, the banners and the feeds
        // announce nothing.
        Assert.Equal(["PlayInterstitialName A_TTAd", "PlayVideoName A_TTAd", "PlayInterstitialName A_TTAd"], _calls);
    }

    [Fact]
    public void Without_an_implementation_nothing_is_ready_but_the_show_events_are_still_raised()
    {
        var ad = new Network { adType = ADTYPE.A_Admob };

        // Each check must be false: || goes on to the next operand only after a false one, so all
        // seven run.
        Assert.False(ad.IsBannerReady(ADTYPE.A_Auto) || ad.IsCubeReady(ADTYPE.A_Auto) || ad.IsInterAdReady(ADTYPE.A_Auto)
            || ad.IsInterAd_WaitTimeReady(ADTYPE.A_Auto) || ad.IsRewardAdReady(ADTYPE.A_Auto) || ad.IsFullScreenVideoAdReady()
            || ad.IsExpressFeedReady(ADTYPE.A_Auto));
        // The request names A_Config but the event below carries A_Admob: the payload is the
        // object's own adType, not the argument.
        ad.ShowRewardAd(ADTYPE.A_Config);
        ad.ShowInterstitialAd(ADTYPE.A_Auto);
        // Hiding and exiting leave no event; with m_IAd null they only have to return without
        // throwing.
        ad.HideBannerAd();
        ad.OnExitGame();

        Assert.Equal(["PlayVideoName A_Admob", "PlayInterstitialName A_Admob"], _calls);
    }

    [Fact]
    public void GetConfig_reads_the_channels_id_asset_and_alerts_the_developers_about_what_is_missing()
    {
        var device = new DeviceBridge(Host.World);
        // The asset exists, but under the IOS channel. The lookup is refused because of the
        // channel, giving null, "{}" as the text and the first alert.
        ChannelAssets.Use(Host, "IOS", ("TTAdAsset", """{"AdAppId":"ios"}"""));
        Assert.Null(AdBase.GetConfig<TTAdAsset>("TTAdAsset", out string json));
        Assert.Equal("{}", json);

        // An empty channel name is a failure of its own, reported by the second alert.
        CSDKSetting.Create(false).channelName = "";
        Assert.Null(AdBase.GetConfig<TTAdAsset>("TTAdAsset", out _));

        ChannelAssets.Use(Host, ChannelAssets.Channel, ("TTAdAsset", """{"AdAppId":"5001","AppName":"Escape"}"""));
        CSDKSetting.Create(true);
        // The channel holds only TTAdAsset, so this lookup fails and its alert spells out the
        // resource path that was tried.
        Assert.Null(AdBase.GetConfig<VungleAdAsset>("VungleAdAsset", out _));
        var asset = AdBase.GetConfig<TTAdAsset>("TTAdAsset", out json);

        Assert.Equal(("5001", "Escape"), (asset!.AdAppId, asset.AppName));
        Assert.Contains("\"AdAppId\":\"5001\"", json);
        // One row for each failed lookup, in call order; the successful one adds none.
        Assert.Equal(
            [
                ["警告", "渠道选择错误,当前为安卓渠道,但是你选择的是IOS渠道配置", "确定", ""],
                ["警告", "未发现TTAdAsset配置 对应的渠道名称", "确定", ""],
                ["警告", "没找到广告配置文件: Resources/CSDK/Android/TestChan/VungleAdAsset", "确定", ""],
            ],
            ChannelAssets.Alerts(device));
    }

    [Fact]
    public void The_app_secret_is_read_from_the_settings_and_goes_only_into_the_init_text()
    {
        // The asset carries a value for AppSecret, yet the result is empty: that field is filled
        // from the settings and the asset's own text is dropped.
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("OppoAsset", """{"AppSecret":"shipped","AdAppId":"o1"}"""));
        Assert.Equal("", AdBase.GetConfig<OppoAsset>("OppoAsset", out _)!.AppSecret);

        // The setting is read at each GetConfig call, so the second call sees the new value
        // although the asset has not changed.
        EngineSettings.SetString(OppoAsset.AppSecretSetting, "k-9f2");
        var asset = AdBase.GetConfig<OppoAsset>("OppoAsset", out string json);

        Assert.Equal(("k-9f2", "o1"), (asset!.AppSecret, asset.AdAppId));
        // The returned text must hold the secret along with the object, while no log line may
        // contain it.
        Assert.Contains("\"AppSecret\":\"k-9f2\"", json);
        Assert.DoesNotContain(Host.Log.Texts, t => t.Contains("k-9f2", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both null and "" count as a missing id. An array without elements has nothing missing, so it
    /// raises no alert.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b" }, false)]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "a", "" }, true)]
    [InlineData(new[] { null, "b" }, true)]
    public void CheckID_alerts_when_an_id_is_empty(string?[] ids, bool alerts)
    {
        var device = new DeviceBridge(Host.World);
        AdBase.CheckID(ADTYPE.A_GDT, ids);
        string[][] expected = alerts ? [["警告", "未配置 A_GDT 相关ID", "确定", ""]] : [];
        Assert.Equal(expected, ChannelAssets.Alerts(device));
    }
}
