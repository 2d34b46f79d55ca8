/*
 * Checks the glue between the channel layer, the advert manager, analytics and the event bus, with
 * a fake channel at one end and recorded bus events at the other. The constructor puts the fake in
 * place and listens for five bus events, whose names land in _calls in the order they are raised.
 * A test then creates the adapter or registers the channel, raises channel events or calls the
 * managers, and compares _calls or the fake's Requests.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Channel;

public class TeskGlueTests : BusTest
{
    private readonly FakeTeskChannel _channel = new();

    public TeskGlueTests()
    {
        // Set before a test body creates the adapter, so that the adapter subscribes to this fake
        // and the events raised on it arrive.
        TeskChannelLayer.Manager = _channel;
        foreach (var e in new[] { EventCenterName.RewardComplete, EventCenterName.RewardClose, EventCenterName.AdClose, EventCenterName.LoginOut, EventCenterName.SwitchAccount })
            EventCenter.AddEvent(_owner, e, Record(e.ToString()));
    }

    /// <summary>
    /// The lists are compared in order: the reward comes before the two closing events. An empty
    /// code counts like "0", so it closes without a reward.
    /// </summary>
    [Theory]
    [InlineData("1", new[] { "RewardComplete", "RewardClose", "AdClose" })]
    [InlineData("0", new[] { "RewardClose", "AdClose" })]
    [InlineData("", new[] { "RewardClose", "AdClose" })]
    public void A_finished_rewarded_video_rewards_only_on_code_1_and_always_closes(string code, string[] raised)
    {
        // Read for its side effect of bringing up the SDK object before the channel registers; the
        // value itself is not needed.
        _ = CSDK.Instance;
        TeskSdkRegister.Register();
        _channel.FinishVideo(code);
        Assert.Equal(raised, _calls);
    }

    /// <summary>
    /// One finished video is the probe: had the second Create subscribed again, _calls would hold
    /// six names instead of three.
    /// </summary>
    [Fact]
    public void A_second_create_returns_the_same_adapter_without_subscribing_again()
    {
        var adapter = TeskSdkAdapter.Create();
        Assert.Same(adapter, TeskSdkAdapter.Create());
        _channel.FinishVideo("1");
        Assert.Equal(["RewardComplete", "RewardClose", "AdClose"], _calls);
    }

    /// <summary>
    /// The test does not call Init, so IsSdkInit being true shows that Register did it. The second
    /// Register leaves the entry count at 1 and logs a warning instead of throwing.
    /// </summary>
    [Fact]
    public void Registering_starts_the_SDK_first_and_a_second_channel_entry_is_refused()
    {
        _ = CSDK.Instance;
        TeskSdkRegister.Register();

        Assert.True(CSDK.Instance!.IsSdkInit);
        Assert.True(C_SDK.Platform.IsTsk);
        var entry = AdManager.Instance.AdCtr!.Get(ADTYPE.A_TSK);
        Assert.IsType<TeskSdk>(entry);
        Assert.Same(TeskSdkAdapter.Adapter, entry!.m_IAd);
        Assert.Contains(TeskSdkAdapter.Adapter!, AnalyticsGA.regList);

        TeskSdkRegister.Register();
        Assert.Equal(1, AdManager.Instance.AdCtr!.Count);
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), e => e.Text == "==  已经创建过了:A_TSK");
    }

    /// <summary>
    /// Install alone changes nothing: IsTsk is still false after it and turns true once a scene has
    /// booted and a frame has run. Requests is filtered to "Exit" so that other calls to the
    /// channel do not matter, while a doubled exit would still fail.
    /// </summary>
    [Fact]
    public void The_registration_hook_runs_after_the_first_scene_and_the_back_key_reaches_the_channel_exit()
    {
        _ = CSDK.Instance;
        TeskSdkRegister.Install(Host.World);
        Host.World.Scenes.Register("First", _ => { });
        Assert.False(C_SDK.Platform.IsTsk);
        Host.Boot("First");
        Host.Step();
        Assert.True(C_SDK.Platform.IsTsk);

        Host.Ui().Key(Key.Escape);
        Host.Step();

        Assert.Equal(["Exit"], _channel.Requests.Where(r => r == "Exit"));
    }

    /// <summary>
    /// Init without Register leaves the advert manager with no network to pass the key to, so the
    /// channel hears nothing and the program keeps running.
    /// </summary>
    [Fact]
    public void The_back_key_without_advert_networks_does_nothing()
    {
        _ = CSDK.Instance;
        CSDK.Instance!.Init();
        Host.Step();
        Host.Ui().Key(Key.Escape);
        Host.Step();
        Assert.Empty(_channel.Requests);
        Assert.False(Host.World.QuitRequested);
    }

    /// <summary>
    /// Of the four video queries expected at the end, the first two come from the two IsRewardAdOk
    /// calls, with the flag false and then true; the other two belong to the show.
    /// </summary>
    [Fact]
    public void Adverts_go_to_the_channel_and_report_the_video_flag()
    {
        Log.ForceOpenLog = true;
        GetServerTime.NTPServerTime = 1_772_000_000; // a trusted time has arrived: interstitials are not held back
        _ = CSDK.Instance;
        TeskSdkRegister.Register();
        var ads = AdManager.Instance;
        object? shownBy = null;
        EventCenter.AddEvent(_owner, EventCenterName.PlayVideoName, name => shownBy = name);

        Assert.False(ads.IsRewardAdOk(ADTYPE.A_Auto));
        _channel.VideoReady = true;
        _channel.InterstitialReady = true;
        Assert.True(ads.IsRewardAdOk(ADTYPE.A_Auto));
        ads.ShowRewardAd(_ => { }, ADTYPE.A_Auto);
        Assert.True(ads.IsInterAdOk(ADTYPE.A_Auto));
        ads.ShowInterstitialAd(ADTYPE.A_Auto);
        // Leaves no entry in Requests, which is why the expected list ends with the interstitial.
        ads.ShowBannerAd();

        Assert.Equal("A_TSK", shownBy);
        // The rewarded show asks once for the automatic order and once for the channel itself.
        Assert.Equal(["IsRewardVideoReady", "IsRewardVideoReady", "IsRewardVideoReady", "IsRewardVideoReady", "ShowRewardVideo", "ShowInterstitial"], _channel.Requests);
        Assert.Contains("===[TeskSdk]==getVideoFlag:False", Host.Log.Texts);
        Assert.Contains("===[TeskSdk]==getVideoFlag:True", Host.Log.Texts);
    }

    /// <summary>
    /// The two waits bracket the delay: nothing at 1.9 seconds, one query at 2.1.
    /// </summary>
    [Fact]
    public void A_login_requests_a_video_two_seconds_later_and_logout_or_switch_clears_the_flag_and_tells_the_bus()
    {
        _ = CSDK.Instance;
        TeskSdkRegister.Register();
        _channel.LogIn();
        Assert.True(_channel.IsLogin);
        Host.StepSeconds(1.9);
        Assert.Empty(_channel.Requests);
        Host.StepSeconds(0.2);
        Assert.Equal(["IsRewardVideoReady"], _channel.Requests);

        _channel.LogOut();
        Assert.False(_channel.IsLogin);
        // Set back by hand because the logout has already cleared it; without this the check after
        // Switch would pass whatever Switch did.
        _channel.IsLogin = true;
        _channel.Switch();
        Assert.False(_channel.IsLogin);
        Assert.Equal(["LoginOut", "SwitchAccount"], _calls);
        Assert.Contains(Host.Log.OfKind(LogKind.Error), e => e.Text == "登出账号成功！");
        Assert.Contains(Host.Log.OfKind(LogKind.Error), e => e.Text == "Account switching succeeded");
    }

    /// <summary>
    /// The event with a dictionary leaves no entry, so the exact list also shows that it stops at
    /// the adapter.
    /// </summary>
    [Fact]
    public void Analytics_events_with_an_id_or_a_value_reach_the_channel()
    {
        var adapter = TeskSdkAdapter.Create();
        adapter.OnEvent("level_up");
        adapter.OnEvent("gold", "20");
        adapter.OnEvent("ignored", new Dictionary<string, object> { ["k"] = 1 });
        Assert.Equal(["CustomEvent level_up", "CustomEvent gold=20"], _channel.Requests);
    }

    /// <summary>
    /// The clock stands 600 ms past the second, so rounding gives the next second where cutting off
    /// would give the current one.
    /// </summary>
    [Fact]
    public void The_local_time_is_the_device_clock_in_rounded_unix_seconds()
    {
        Host.Clock.UtcNow = new DateTime(2026, 3, 2, 9, 0, 0, 600, DateTimeKind.Utc);
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 9, 0, 1, TimeSpan.Zero).ToUnixTimeSeconds(), TeskSdkAdapter.LocalTime());
    }
}
