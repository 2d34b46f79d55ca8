/*
 * Exercises AdManager, which passes advert requests to its AdCtr and turns outcome events into
 * callbacks. An event such as RewardComplete only queues its outcome; the next tick, driven here
 * by Host.Step, runs the caller's callback and the common close hooks. Fakes, callbacks and hooks
 * write into one _journal, so tests can assert their order across all three. The same ticks run
 * the countdown behind paced interstitials, which the later tests follow second by second.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class AdManagerTests : HostTest
{
    private readonly List<string> _journal = [];

    public AdManagerTests()
    {
        Log.ForceOpenLog = true;
        GetServerTime.NTPServerTime = 1_772_000_000;
        AdManager.Create();
        // The hooks are static; assigning them here makes them write into this test's journal.
        AdManager.OnRewardClose = () => _journal.Add("OnRewardClose");
        AdManager.OnAdClose = () => _journal.Add("OnAdClose");
    }

    private static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// Returns the fake so that a test can read its Updates count.
    /// </summary>
    private FakeAd Register(ADTYPE type)
    {
        var ad = FakeAd.AllReady(type, _journal);
        Ads.AdCtr!.RegisterAd(ad);
        return ad;
    }

    private int Interstitials => _journal.Count(j => j.StartsWith("interstitial", StringComparison.Ordinal));

    [Fact]
    public void A_granted_reward_pays_the_last_caller_once_at_the_next_tick_before_the_close_hooks()
    {
        Register(ADTYPE.A_TSK);
        Ads.ShowRewardAd(ok => _journal.Add("first " + ok));
        // Both adverts are shown, but the second callback replaces the first, so only "second" is
        // paid.
        Ads.ShowRewardAd(ok => _journal.Add("second " + ok));
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        EventCenter.SendEvent(EventCenterName.RewardClose);
        // The events have been sent and nothing has run yet: outcomes wait for the tick.
        Assert.Equal(["reward A_TSK", "reward A_TSK"], _journal);

        Host.Step();
        Assert.Equal(["reward A_TSK", "reward A_TSK", "second True", "OnRewardClose", "OnAdClose"], _journal);
        Assert.Contains("====:激励发放奖励回调! 有回调调函数", Host.Log.Texts);
        Assert.Contains("====:激励广告关闭回调!", Host.Log.Texts);

        // A later reward without a request of its own (the callback-less show, or a repeated event) pays nobody.
        _journal.Clear();
        // The earlier callback was used up when it was paid, and this request brings none, so both
        // completions below find nobody to pay.
        Ads.ShowRewardAd2();
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        Host.Step();
        Assert.Equal(["reward A_TSK"], _journal);
        Assert.Equal(2, Host.Log.Texts.Count(t => t == "====:激励发放奖励回调! 无回调函数"));
    }

    [Theory]
    [InlineData("1", new[] { "paid True", "OnRewardClose", "OnAdClose" })]
    [InlineData("0", new[] { "OnRewardClose", "OnAdClose" })]
    [InlineData("", new[] { "OnRewardClose", "OnAdClose" })]
    public void The_channels_video_result_pays_only_on_code_1_and_runs_the_close_hooks_once(string code, string[] expected)
    {
        // No network is registered, so nothing is shown, yet the callback is kept and the
        // channel's result can still pay it.
        Ads.ShowRewardAd(ok => _journal.Add("paid " + ok));
        TeskSdkAdapter.Create().RewardVideo(code);
        Host.Step();
        // The second tick would expose close hooks that run twice.
        Host.Step();
        Assert.Equal(expected, _journal);
    }

    [Fact]
    public void Without_a_network_nothing_is_ready_and_a_rewarded_request_does_nothing()
    {
        // Stays null unless a network announces a video, so it shows that the request reached
        // none.
        object? played = null;
        EventCenter.AddEvent(this, EventCenterName.PlayVideoName, name => played = name);

        Assert.False(Ads.IsRewardAdOk());
        Assert.False(Ads.IsInterAdOk());
        Ads.ShowRewardAd(ok => _journal.Add("paid " + ok));
        Ads.ShowInterstitialAd(() => _journal.Add("closed"));
        // Several ticks give any queued outcome the chance to run before the journal is checked.
        Host.Step(3);

        Assert.Null(played);
        Assert.Empty(_journal);
    }

    [Fact]
    public void One_tick_runs_outcomes_queued_while_draining_survives_a_failing_callback_and_then_the_networks_frame()
    {
        var ad = Register(ADTYPE.A_TSK);
        Ads.ShowRewardAd(_ =>
        {
            _journal.Add("paid");
            // Sent while the queue is being drained. The close hooks must still run in this same
            // tick, although the callback throws right afterwards.
            EventCenter.SendEvent(EventCenterName.RewardClose);
            throw new InvalidOperationException("caller failed");
        });
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        // Read just before the step, so that the difference is exactly one tick.
        int updates = ad.Updates;

        Host.Step();

        Assert.Equal(["reward A_TSK", "paid", "OnRewardClose", "OnAdClose"], _journal);
        Assert.Contains(Host.Log.OfKind(LogKind.Exception), e => e.Text.Contains("caller failed", StringComparison.Ordinal));
        // The networks still get their frame in the tick in which a callback failed.
        Assert.Equal(updates + 1, ad.Updates);
    }

    [Fact]
    public void An_interstitial_close_runs_the_requests_callback_then_the_common_hook()
    {
        Register(ADTYPE.A_TSK);
        Ads.ShowInterstitialAd(() => _journal.Add("closed"), ADTYPE.A_Auto);
        EventCenter.SendEvent(EventCenterName.InterstitialClose);
        Assert.Equal(["interstitial A_TSK"], _journal);
        Host.Step();
        Assert.Equal(["interstitial A_TSK", "closed", "OnAdClose"], _journal);
        Assert.Contains("====:插页广告关闭回调!", Host.Log.Texts);

        _journal.Clear();
        // Interstitials must be six seconds apart; an earlier second request would be refused and
        // show nothing.
        Host.StepSeconds(6);
        // This request has no callback. Only the common hook runs, so the first request's "closed"
        // is not used again.
        Ads.ShowInterstitialAd(ADTYPE.A_Auto);
        EventCenter.SendEvent(EventCenterName.InterstitialClose);
        Host.Step();
        Assert.Equal(["interstitial A_TSK", "OnAdClose"], _journal);
    }

    /// <summary>
    /// Times count from the start. 179 is before the 180-second mark and 181 after it; the request
    /// at 181 starts a 5-second pause, so 185 is too early and 187 is due.
    /// </summary>
    [Fact]
    public void Paced_interstitials_come_180_seconds_after_start_then_5_seconds_after_each_request()
    {
        Register(ADTYPE.A_TSK);
        Assert.Equal((5f, 180f), (Ads.waitTime, Ads.interstitialAdWaitTime));
        double at = 0;
        foreach (var (seconds, requested) in new[] { (179.0, false), (181.0, true), (185.0, false), (187.0, true) })
        {
            // The table holds absolute times, so only the difference from the previous one is
            // stepped.
            Host.StepSeconds(seconds - at);
            at = seconds;
            int before = Interstitials;
            // Cleared so that the search below sees only lines from this request.
            Host.Log.Clear();
            Ads.ShowInterstitialAd_WaitTime();
            Assert.True(requested == (Interstitials == before + 1), $"at {seconds} s");
            // A refused request logs the remaining wait. The same text followed by a space comes
            // from the readiness check and must not be counted here.
            Assert.Equal(!requested, Host.Log.Texts.Any(t => t.StartsWith("====插页剩余等待时间====", StringComparison.Ordinal)
                && !t.StartsWith("====插页剩余等待时间==== ", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void A_new_pause_restarts_a_running_countdown_and_waits_for_the_next_request_when_due()
    {
        Register(ADTYPE.A_TSK);
        Host.StepSeconds(10);
        // Ten seconds have already run, but the new pause starts over: it is due 480 seconds from
        // here, not 470.
        Ads.SetInterstitialAdWaitTime(480);
        Host.StepSeconds(479);
        Assert.False(Ads.IsInterAd_WaitTimeOk());
        Assert.Contains(Host.Log.Texts, t => t.StartsWith("====插页剩余等待时间==== ", StringComparison.Ordinal));
        Host.StepSeconds(2);
        Assert.True(Ads.IsInterAd_WaitTimeOk());

        // While due, a new pause changes nothing until the next paced request, and counts from it.
        Ads.SetInterstitialAdWaitTime(60);
        // The countdown is already due and stays due; the 60 seconds have not begun.
        Host.StepSeconds(30);
        Assert.True(Ads.IsInterAd_WaitTimeOk());
        // Shows the interstitial and starts the 60-second pause, which is why 59 seconds are too
        // few and 61 enough.
        Ads.ShowInterstitialAd_WaitTime();
        Assert.Equal(1, Interstitials);
        Host.StepSeconds(59);
        Assert.False(Ads.isInterstitialWaitTimeOK);
        Host.StepSeconds(2);
        Assert.True(Ads.isInterstitialWaitTimeOK);
    }

    [Fact]
    public void A_pause_of_zero_stops_pacing_until_a_positive_one_and_time_scale_zero_freezes_the_countdown()
    {
        Register(ADTYPE.A_TSK);
        Time.TimeScale = 0f;
        // More than the 180-second pause passes, but with a time scale of 0 the remaining wait
        // stays at 180.
        Host.StepSeconds(200);
        Assert.False(Ads.IsInterAd_WaitTimeOk());
        Assert.Contains("====插页剩余等待时间==== 180", Host.Log.Texts);
        Time.TimeScale = 1f;

        // A pause of 0 is not an immediate release: after 1000 seconds the request is still not
        // due.
        Ads.SetInterstitialAdWaitTime(0);
        Host.StepSeconds(1000);
        Assert.False(Ads.isInterstitialWaitTimeOK);
        Ads.SetInterstitialAdWaitTime(10);
        Host.StepSeconds(11);
        Assert.True(Ads.isInterstitialWaitTimeOK);

        // Set while an interstitial is due, so one more paced request goes through; after it the
        // countdown no longer runs.
        Ads.SetInterstitialAdWaitTime(-1);
        Ads.ShowInterstitialAd_WaitTime();
        Assert.Equal(1, Interstitials);
        Host.StepSeconds(1000);
        Assert.False(Ads.isInterstitialWaitTimeOK);
        Ads.ResetInterstitialAdWaitTime();
        // Resetting goes back to the last pause set, -1, not to the initial 180.
        Assert.Equal(-1f, Ads.interstitialAdWaitTime);
    }

    [Fact]
    public void A_second_advert_manager_neither_ticks_nor_subscribes()
    {
        Register(ADTYPE.A_TSK);
        var second = new SceneObject("ADManager").AddComponent<AdManager>();
        EngineObject.KeepAcrossScenes(second.GameObject);
        // Init is called explicitly to show that even this does not make the second manager
        // subscribe or build a controller.
        second.Init();
        Ads.ShowRewardAd(ok => _journal.Add("paid " + ok));
        EventCenter.SendEvent(EventCenterName.RewardComplete);

        Host.StepSeconds(2);

        Assert.Equal("C_SDK/AdManager", Ads.Transform.Path);
        Assert.Null(second.AdCtr);
        // Two seconds have passed: the second manager's countdown is untouched while the first
        // one's has dropped below 179.
        Assert.Equal(180f, second.interstitialAdWaitTime);
        Assert.True(Ads.interstitialAdWaitTime < 179f);
        // Registrations are compared by reference, since a second subscriber would handle each
        // outcome twice.
        foreach (var name in new[] { EventCenterName.RewardComplete, EventCenterName.RewardClose, EventCenterName.InterstitialClose })
            Assert.DoesNotContain(EventCenter.Registrations(name.ToString()), r => ReferenceEquals(r.regTaget, second));
        // One reward entry and one payment, so the outcome was handled once.
        Assert.Equal(["reward A_TSK", "paid True"], _journal);
    }

    [Fact]
    public void Banners_squares_and_feeds_go_to_the_controller_with_their_log_lines()
    {
        Register(ADTYPE.A_GDT);

        Assert.True(Ads.IsBannerReady() && Ads.IsCubeReady() && Ads.IsExpressFeedReady());
        Assert.True(Ads.CanShowPause());
        // Being ready in every other format does not include full-screen video, which a fake must
        // be given separately.
        Assert.False(Ads.IsFullScreenVideoAdReady());
        Ads.ShowBannerAd();
        Ads.HideBannerAd();
        Ads.ShowClueAd();
        Ads.HideClueAd();
        Ads.ShowExpressFeedAd();
        Ads.HideExpressFeedAd();
        Ads.ExitGame();

        // Each call reaches the network exactly once and in the order made, with ExitGame arriving
        // as the network's exit.
        Assert.Equal(["banner A_GDT", "hide banner A_GDT", "cube A_GDT", "hide cube A_GDT", "feed A_GDT", "hide feed A_GDT", "exit A_GDT"], _journal);
        foreach (var line in new[] { "====显示 底部横条广告====", "====隐藏 底部横条广告====", "====显示 中间方形广告====", "====隐藏 中间方形广告====" })
            Assert.Contains(line, Host.Log.Texts);
    }
}
