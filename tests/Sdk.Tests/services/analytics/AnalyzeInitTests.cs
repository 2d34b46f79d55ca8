/*
 * Checks which analytics and attribution services start for a channel's configured ids, and what
 * is reported when one cannot. A test usually places a channel asset with ChannelAssets.Use, runs
 * an Init, and reads the outcome from three places: skip warnings in the log, alerts sent through
 * the device bridge, and calls on the recording service. Configuration found once is kept in
 * static state, so a test that needs a second configuration replaces the host first.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Analytics;

public class AnalyzeInitTests : HostTest
{
    private readonly DeviceBridge _device;
    private readonly RecordingAnalyticsService _service;

    public AnalyzeInitTests()
    {
        _device = new DeviceBridge(Host.World);
        _service = RecordingAnalyticsService.Install(Host);
    }

    /// <summary>
    /// Start-up can log other warnings too, so the lines are narrowed to those with the channel
    /// prefix; their order is kept.
    /// </summary>
    private string[] SkipWarnings() => [.. Host.Log.OfKind(LogKind.Warning).Select(e => e.Text).Where(t => t.StartsWith("渠道 [", StringComparison.Ordinal))];

    private string[][] Alerts => ChannelAssets.Alerts(_device);

    [Fact]
    public void The_SDK_start_without_assets_warns_twice_for_TalkingData_and_Bugly_and_starts_nothing()
    {
        CSDK.Instance!.Init();

        Assert.Equal(
            ["渠道 [GooglePlay] ===AnalyzeAsset 中未发现 TalkingData 未配置跳过加载", "渠道 [GooglePlay] ===AnalyzeAsset 中未发现 [Bugly] ID 跳过加载"],
            SkipWarnings());
        Assert.Empty(Alerts);
        Assert.Empty(_service.Calls);
    }

    /// <summary>
    /// An id without its service switched on is reported in two ways: TalkingData and Bugly log a
    /// warning, while Umeng raises an alert. The second case therefore expects two warnings and no
    /// Umeng line among them.
    /// </summary>
    [Theory]
    [InlineData("""{"TalkingDataAppId":"td","BuglyAppID":"bg"}""",
        new[] { "] ===未设置 [TalkingData] 宏定义 跳过加载", "] ===AnalyzeAsset 中未发现 [友盟] 未配置跳过加载", "] ===未设置 [Bugly] 宏定义 跳过加载" })]
    [InlineData("""{"UmengAppKey":"um"}""",
        new[] { "] ===AnalyzeAsset 中未发现 TalkingData 未配置跳过加载", "] ===AnalyzeAsset 中未发现 [Bugly] ID 跳过加载" })]
    public void Configured_ids_meet_the_switched_off_services(string asset, string[] suffixes)
    {
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("AnalyzeAsset", asset));

        AnalyzeInit.Init();

        Assert.Equal(suffixes.Select(s => "渠道 [TestChan" + s), SkipWarnings());
        // Worked out from the asset text: the one case with a Umeng key expects the alert, the
        // other expects none.
        string[][] expectedAlerts = asset.Contains("UmengAppKey") ? [["警告", "你配置了友盟统计ID,但是你没有使用宏定义", "确定", ""]] : [];
        Assert.Equal(expectedAlerts, Alerts);
        Assert.Empty(_service.Calls);
    }

    [Fact]
    public void Beacon_alerts_about_its_key_and_without_one_warns_after_taking_the_app_version()
    {
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("BeaconAsset", """{"AppKey":"bk"}"""));
        BeaconAction.Init();
        Assert.Equal([["警告", "你配置了[腾讯灯塔]ID,但是你没有使用宏定义", "确定", ""]], Alerts);

        // The second half needs a fresh log and configuration. The _device field still belongs to
        // the disposed host, so a new bridge is made for the new world.
        Host.Dispose();
        Host = new HeadlessHost();
        new DeviceBridge(Host.World).Answer("appVer", "3.1");
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("BeaconAsset", """{"ChannelID":"c"}"""));
        BeaconAction.Init();
        Assert.Equal(["渠道 [TestChan] ===未发现 [腾讯灯塔统计] 未配置跳过加载"], SkipWarnings());
        // The version comes from the bridge's appVer answer and is filled in even though the
        // missing key stops the start.
        Assert.Equal("3.1", BeaconAsset.m_config!.Version);
    }

    /// <summary>
    /// A channel named in the asset wins over the running one. Otherwise GooglePlay is reported
    /// with its C_ prefix, while TestChan goes out under its plain name.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", "", "C_GooglePlay")]
    [InlineData("TestChan", "", "TestChan")]
    [InlineData("TestChan", "TD_Store", "TD_Store")]
    [InlineData("GooglePlay", "TD_Store", "TD_Store")]
    public void TalkingData_reports_the_channel_id_name_the_channel_name_for_other_channels_or_the_assets_own(string channel, string assetChannel, string reported)
    {
        ChannelAssets.Use(Host, channel, ("AnalyzeAsset", "{\"TalkingDataChannel\":\"" + assetChannel + "\"}"));
        Assert.Equal(reported, TalkingDataInit.GetChannel(AnalyzeAsset.GetConfig()));
    }

    [Fact]
    public void A_found_asset_is_kept_and_a_missing_one_is_looked_for_again()
    {
        // A failed lookup leaves isGet false, so the asset added next is found on the following
        // call.
        ChannelAssets.Use(Host, ChannelAssets.Channel);
        Assert.Null(AnalyzeAsset.GetConfig());
        Assert.False(AnalyzeAsset.isGet);

        ChannelAssets.Use(Host, ChannelAssets.Channel, ("AnalyzeAsset", """{"BuglyAppID":"b1"}"""));
        var found = AnalyzeAsset.GetConfig();
        Assert.Equal("b1", found!.BuglyAppID);

        // The asset is gone again, yet the same object comes back: after a success the resources
        // are not consulted any more.
        ChannelAssets.Use(Host, ChannelAssets.Channel);
        Assert.Same(found, AnalyzeAsset.GetConfig());
    }

    [Fact]
    public void A_broken_asset_is_logged_and_counts_as_missing()
    {
        // The id is a number where a string is expected, so parsing fails; the caller gets null,
        // and the log names the resource path.
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("AnalyzeAsset", """{"BuglyAppID":7}"""));

        Assert.Null(AnalyzeAsset.GetConfig());
        Assert.Contains(Host.Log.OfKind(LogKind.Error), e => e.Text.StartsWith("Resources/CSDK/Android/TestChan/AnalyzeAsset is not a valid AnalyzeAsset", StringComparison.Ordinal));
    }

    [Fact]
    public void The_attribution_secret_comes_from_the_settings_never_from_the_asset_and_trackers_alert_about_their_ids()
    {
        // The secret in the asset must not reach the config. The GDT adapter then finds none and
        // stays silent, so the one alert comes from the BD adapter.
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("AnalyzeAsset", """{"GDTActionSecretKey":"shipped","BDActionAppName":"bd"}"""));
        Assert.Equal("", AnalyzeAsset.GetConfig()!.GDTActionSecretKey);
        GDTActionTrackAdapter.Init();
        BDTrackAdapter.Init();
        Assert.Equal([["警告", "你配置 [数说] 归因[ID],但是你没有使用[宏定义]", "确定", ""]], Alerts);

        // The config kept from the first half would hide the setting, so a new host is made and
        // the setting stored before the asset is first read.
        Host.Dispose();
        Host = new HeadlessHost();
        var device = new DeviceBridge(Host.World);
        EngineSettings.SetString(AnalyzeAsset.GDTActionSecretKeySetting, "s3cr3t-value");
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("AnalyzeAsset", "{}"));
        Assert.Equal("s3cr3t-value", AnalyzeAsset.GetConfig()!.GDTActionSecretKey);
        GDTActionTrackAdapter.Init();
        Assert.Equal([["警告", "你配置 [广点通] 归因ID,但是你没有使用[宏定义]", "确定", ""]], ChannelAssets.Alerts(device));
        // The alert may tell that an id is configured, but the value itself must not appear in any
        // log text.
        Assert.DoesNotContain(Host.Log.Texts, t => t.Contains("s3cr3t-value", StringComparison.Ordinal));
    }
}
