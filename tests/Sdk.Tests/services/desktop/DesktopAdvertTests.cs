/*
 * Drives the desktop advert mostly through the ad manager, as game code would, and checks when it
 * is ready, what its countdown shows and which callbacks run. The constructor installs the advert,
 * starts the SDK and lets the two common hooks write into a journal, where the requests' own
 * callbacks write too, so it shows both what ran and in which order. Callbacks run on a tick after
 * the close, so a step has to pass before the journal is read.
 */
using C_SDK;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Desktop;

public class DesktopAdvertTests : HostTest
{
    private const string Close = "DesktopAdvert/Btn_Close";

    private readonly List<string> _journal = [];
    private readonly DesktopAdvert _advert;

    public DesktopAdvertTests()
    {
        Log.ForceOpenLog = true;
        GetServerTime.NTPServerTime = 1_772_000_000;
        _advert = DesktopAdvert.Install(Host.World);
        CSDK.Instance!.Init();
        AdManager.OnRewardClose = () => _journal.Add("OnRewardClose");
        AdManager.OnAdClose = () => _journal.Add("OnAdClose");
        Host.Step();
    }

    private static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// Fails with a null reference when no advert is showing, so it may be read only while one is.
    /// </summary>
    private string Countdown => Host.World.Find("DesktopAdvert/Countdown")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The countdown shows the remaining seconds rounded up: after 5.9 s the last 0.1 s still reads
    /// as 1 and nothing is paid, while at 6.0 s the reward is granted.
    /// </summary>
    [Theory]
    [InlineData(0.0, "Reward in 6 s", false)]
    [InlineData(5.9, "Reward in 1 s", false)]
    [InlineData(6.0, "Reward granted", true)]
    public void A_player_watches_a_rewarded_advert_and_closes_it(double watched, string countdown, bool paid)
    {
        var ui = Host.Ui();
        long requested = 0, rewarded = 0;
        new StepScript(Host)
            .Step("a caller asks for a rewarded video", () =>
            {
                Assert.True(Ads.IsRewardAdOk());
                requested = Tools.GetServerTime();
                Ads.ShowRewardAd(ok =>
                {
                    rewarded = Tools.GetServerTime();
                    _journal.Add("paid " + ok);
                });
            })
            .Check("the engine network plays it", () => Host.Log.Texts.Contains("CSDK====播放激励 A_EngineAd 广告"))
            .Check("the advert counts down from 6 s", () => Countdown == "Reward in 6 s" ? null : Countdown)
            .Wait("watch it", watched)
            .Check("the countdown tells whether the reward is earned", () => Countdown == countdown ? null : Countdown)
            .Check("tap Close: nothing is paid inside the tap", () =>
            {
                // The tap closes the advert but its outcome waits for the next tick, so the
                // callbacks do not run inside the click handler.
                ui.Tap(Close);
                return _journal.Count == 0 ? null : string.Join(", ", _journal);
            })
            .Step("the next tick", () => { })
            .Check("the outcome runs once, in order", () =>
                _journal.SequenceEqual(paid ? ["paid True", "OnRewardClose", "OnAdClose"] : ["OnRewardClose", "OnAdClose"]) ? null : string.Join(", ", _journal))
            .Check("the advert is gone and another one is ready", () => Host.World.Find("DesktopAdvert") == null && Ads.IsRewardAdOk())
            .Run();
        // The sub-game that pays only for at least 6 whole trusted seconds from request to reward pays for the default countdown.
        if (paid) Assert.True(rewarded - requested >= 6, $"{rewarded - requested} s");
    }

    /// <summary>
    /// Unlike a rewarded advert, an interstitial has no close button until its 3 s are over, so an
    /// early tap makes the driver throw. Its close runs the request's callback and OnAdClose, but
    /// not OnRewardClose.
    /// </summary>
    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_countdown()
    {
        var ui = Host.Ui();
        new StepScript(Host)
            .Step("a caller asks for an interstitial", () =>
            {
                Assert.True(Ads.IsInterAdOk());
                Ads.ShowInterstitialAd(() => _journal.Add("closed"));
            })
            .Check("the engine network plays it", () => Host.Log.Texts.Contains("CSDK====播放插页 A_EngineAd 广告"))
            .Check("it counts down from 3 s without a close button", () =>
                Countdown == "Close in 3 s" && Host.World.Find(Close) == null ? null : Countdown)
            .Check("Close cannot be tapped yet", () => Xunit.Record.Exception(() => ui.Tap(Close)) is UiDriverException)
            .Wait("watch it", 3)
            .Step("tap Close", () => ui.Tap(Close))
            .Check("the request's callback, then the common hook", () => _journal.SequenceEqual(["closed", "OnAdClose"]) ? null : string.Join(", ", _journal))
            .Run();
    }

    [Fact]
    public void It_is_ready_only_with_fill_and_while_nothing_shows_and_offers_no_other_format()
    {
        var bridge = AndroidBridge.Current;
        // One showing advert makes both formats unavailable, not just its own.
        Ads.ShowRewardAd(null);
        Assert.False(Ads.IsRewardAdOk());
        Assert.False(Ads.IsInterAdOk());

        // Called on the bridge directly, past the ad manager, to show that the advert itself
        // ignores a show request while one is on screen: a single object remains, still the
        // rewarded one.
        bridge.CallStatic(EngineAdMgr.JavaClass, DesktopAdvert.ShowInterstitial);
        bridge.CallStatic(EngineAdMgr.JavaClass, DesktopAdvert.ShowReward);
        Host.Step();
        Assert.Single(Host.World.AllObjects(true), o => o.Name == "DesktopAdvert");
        Assert.Equal(DesktopAdvertKind.Reward, _advert.Shown!.Kind);

        _advert.Shown.Close();
        Host.Step();
        Assert.True(Ads.IsRewardAdOk() && Ads.IsInterAdOk());
        _advert.Settings.Fill = false;
        Assert.False(Ads.IsRewardAdOk() || Ads.IsInterAdOk());
        // Without fill even a direct show request opens nothing.
        bridge.CallStatic(EngineAdMgr.JavaClass, DesktopAdvert.ShowReward);
        Assert.Null(_advert.Shown);
        Assert.False(Ads.IsBannerReady() || Ads.IsCubeReady() || Ads.IsExpressFeedReady() || bridge.CallStatic<bool>(EngineAdMgr.JavaClass, "isFullScreenVideoReady"));
    }

    [Fact]
    public void The_countdown_counts_unscaled_seconds_and_a_shortened_one_pays_sooner()
    {
        // Scaled time stands still at 0, so the countdown can reach its end only by counting
        // unscaled time.
        Time.TimeScale = 0f;
        Ads.ShowRewardAd(ok => _journal.Add("paid " + ok));
        Host.StepSeconds(6);
        Assert.Equal("Reward granted", Countdown);
        _advert.Shown!.Close();
        Host.Step();
        Assert.Equal("paid True", _journal[0]);

        _journal.Clear();
        Time.TimeScale = 1f;
        _advert.Settings.RewardSeconds = 0.5f;
        // NaN is stored as 0. Comparisons such as less-than are false for NaN, so a countdown kept
        // at NaN might never be seen to end.
        _advert.Settings.InterstitialSeconds = float.NaN;
        Assert.Equal(0f, _advert.Settings.InterstitialSeconds);
        Ads.ShowRewardAd(ok => _journal.Add("paid " + ok));
        Assert.Equal("Reward in 1 s", Countdown);
        Host.StepSeconds(0.5);
        Host.Ui().Tap(Close);
        Host.Step();
        Assert.Equal(["paid True", "OnRewardClose", "OnAdClose"], _journal);
    }
}
