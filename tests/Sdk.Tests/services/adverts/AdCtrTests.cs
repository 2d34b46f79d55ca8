/*
 * Exercises AdCtr and the static AdBanner, AdReward and AdInterstitial methods that work on its
 * dictionary of networks. Controller fills a registry with fakes, which write what they show or
 * hide into the shared _shown list, while _plays counts PlayAd events. The tests compare these two
 * and the log to see which network a request reached, in which order networks are tried, and when
 * a request is refused. The constructor sets a trusted server time, without which the first
 * interstitials would be turned down.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class AdCtrTests : HostTest
{
    private readonly List<string> _shown = [];
    /// <summary>
    /// PlayAd events seen; a rewarded or interstitial advert that is shown raises one, a refused
    /// request none.
    /// </summary>
    private int _plays;

    public AdCtrTests()
    {
        Log.ForceOpenLog = true;
        GetServerTime.NTPServerTime = 1_772_000_000; // a trusted time has arrived
        EventCenter.AddEvent(this, EventCenterName.PlayAd, _ => _plays++);
    }

    /// <summary>A controller over fakes: "A_TSK" is a network with every format ready, "!A_TSK" one with none ready.</summary>
    private AdCtr Controller(string registry)
    {
        var ctr = new AdCtr();
        // Entries are registered from left to right, and the tests of order depend on that
        // sequence.
        foreach (var entry in registry.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // A leading "!" registers the type but leaves its formats unready, which is a
            // different case from a type that is absent.
            bool ready = !entry.StartsWith('!');
            var type = Enum.Parse<ADTYPE>(entry.TrimStart('!'));
            ctr.RegisterAd(ready ? FakeAd.AllReady(type, _shown) : new FakeAd(type, _shown));
        }
        return ctr;
    }

    /// <summary>
    /// The query runs anew at each use, so it also sees lines logged after the controller was
    /// built.
    /// </summary>
    private IEnumerable<string> Ready => Host.Log.Texts.Where(t => t.Contains("准备好了", StringComparison.Ordinal));

    /// <summary>
    /// The three values stand for the kinds of request: automatic, configured and one named
    /// network.
    /// </summary>
    [Theory]
    [InlineData(ADTYPE.A_Auto)]
    [InlineData(ADTYPE.A_Config)]
    [InlineData(ADTYPE.A_Admob)]
    public void An_empty_registry_is_never_ready_logs_no_readiness_and_shows_nothing(ADTYPE type)
    {
        var ctr = new AdCtr();

        Assert.False(ctr.IsBannerReady(type) || ctr.IsCubeReady(type) || ctr.IsExpressFeedReady(type)
            || ctr.IsInterAdReady(type) || ctr.IsRewardAdReady(type) || ctr.IsRewardAdOk2(type));
        // A null dictionary is treated like an empty one: not ready, and no names.
        Assert.Equal((false, ""), AdReward.IsRewardAdReady(null, type));
        Assert.Equal((false, ""), AdInterstitial.IsInterAdReady(null, type));
        ctr.ShowBannerAd(type);
        ctr.ShowClueAd(type);
        ctr.ShowExpressFeedAd(type);
        ctr.ShowInterstitialAd(type);
        ctr.ShowRewardAd(type);
        ctr.ShowRewardAd2();
        AdBanner.ShowBannerAd(null, type);
        AdInterstitial.ShowInterstitialAd(null, type);
        AdReward.ShowRewardAd(null, new LookCount(), type);
        ctr.HideBannerAd();
        AdBanner.HideExpressFeedAd(null);
        ctr.OnExitGame();
        ctr.Update();

        Assert.Empty(_shown);
        Assert.Equal(0, _plays);
        // Rewarded and interstitial checks otherwise log even when the answer is false; with no
        // ready network to name they stay silent.
        Assert.Empty(Ready);
    }

    [Fact]
    public void Readiness_names_every_ready_network_and_a_named_type_answers_for_itself()
    {
        var ctr = Controller("A_TSK,!A_Admob,A_OPPO");

        // Every ready network is followed by a comma, the last one too, in registration order;
        // A_Admob is left out because it is not ready.
        Assert.Equal((true, "A_TSK,A_OPPO,"), AdReward.IsRewardAdReady(ctr.m_AdDic, ADTYPE.A_Auto));
        Assert.Equal((true, "A_TSK,A_OPPO,"), AdReward.IsRewardAdReady(ctr.m_AdDic, ADTYPE.A_Config));
        Assert.Equal((true, "A_TSK,A_OPPO,"), AdReward.IsRewardAdReady(ctr.m_AdDic, ADTYPE.A_OPPO));
        // The flag answers for the type asked about, while the names still list all ready
        // networks.
        Assert.Equal((false, "A_TSK,A_OPPO,"), AdReward.IsRewardAdReady(ctr.m_AdDic, ADTYPE.A_Admob));
        // A_GDT is not registered at all and gets the same answer as a registered network that is
        // not ready.
        Assert.Equal((false, "A_TSK,A_OPPO,"), AdBanner.IsBannerReady(ctr.m_AdDic, ADTYPE.A_GDT));

        // Rewarded and interstitial readiness log the names even when the named type is not ready; the others only when ready.
        Assert.False(ctr.IsRewardAdReady(ADTYPE.A_Admob));
        Assert.False(ctr.IsInterAdReady(ADTYPE.A_Admob));
        Assert.False(ctr.IsBannerReady(ADTYPE.A_Admob));
        Assert.False(ctr.IsCubeReady(ADTYPE.A_Admob));
        Assert.False(ctr.IsRewardAdOk2(ADTYPE.A_Admob));
        // This check succeeds and still adds no line to the three expected below: IsRewardAdOk2
        // does not log.
        Assert.True(ctr.IsRewardAdOk2(ADTYPE.A_Auto));
        Assert.True(ctr.IsExpressFeedReady(ADTYPE.A_Auto));
        Assert.Equal(
            ["======准备好了的激励广告======:A_TSK,A_OPPO,", "======准备好了的插页广告======:A_TSK,A_OPPO,", "======准备好了的 信息流广告======:A_TSK,A_OPPO,"],
            Ready);
    }

    /// <summary>
    /// For example, English rewards choose A_Admob over A_TTAd although A_TTAd was registered
    /// first, and the Chinese order chooses A_TTAd over an earlier A_Admob. A network that is not
    /// ready is passed over, so "A_TSK,!A_Admob" gives A_TSK.
    /// </summary>
    [Theory]
    // Networks named by the language's list come first, in its order; the other registered ones follow in registration order.
    [InlineData("reward", "English", "A_TSK,!A_Admob", "reward A_TSK")]
    [InlineData("reward", "English", "A_TSK,A_VungleAd", "reward A_VungleAd")]
    [InlineData("reward", "English", "A_MTGAD,A_EngineAd,A_TTAd", "reward A_EngineAd")]
    [InlineData("reward", "English", "A_TTAd,A_Admob", "reward A_Admob")]
    [InlineData("reward", "ChineseSimplified", "A_Admob,A_TTAd", "reward A_TTAd")]
    [InlineData("reward", "ChineseSimplified", "A_EngineAd,A_Admob", "reward A_Admob")]
    [InlineData("interstitial", "English", "A_TSK,!A_Admob", "interstitial A_TSK")]
    [InlineData("interstitial", "English", "A_EngineAd,A_TTAd", "interstitial A_TTAd")]
    [InlineData("interstitial", "English", "A_VungleAd,A_EngineAd,A_TSK", "interstitial A_EngineAd")]
    [InlineData("interstitial", "ChineseSimplified", "A_GDT,A_Admob", "interstitial A_Admob")]
    public void Automatic_requests_try_the_language_order_then_the_registered_networks(string format, string language, string registry, string expected)
    {
        Host.World.Settings.SetString(AppInfo.LanguageSetting, language);
        var ctr = Controller(registry);

        if (format == "reward") ctr.ShowRewardAd();
        else ctr.ShowInterstitialAd();

        // A single entry shows that the search stops at the first ready network.
        Assert.Equal([expected], _shown);
        Assert.Equal(1, _plays);
    }

    /// <summary>
    /// Being drawn twice moves A_TSK to the end without removing it: alone it is still shown,
    /// beside A_OPPO it loses. A count of 1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "A_TSK", "reward A_TSK")]
    [InlineData(2, "A_TSK,A_OPPO", "reward A_OPPO")]
    [InlineData(1, "A_TSK,A_OPPO", "reward A_TSK")]
    public void A_network_the_configured_choice_drew_more_than_once_in_a_row_comes_after_all_others(int count, string registry, string expected)
    {
        var ctr = Controller(registry);
        // The counter is set by hand because automatic requests read it but do not advance it, as
        // the last assertion confirms.
        ctr.lookCount.type = ADTYPE.A_TSK;
        ctr.lookCount.count = count;

        ctr.ShowRewardAd();

        Assert.Equal([expected], _shown);
        Assert.Equal((ADTYPE.A_TSK, count), (ctr.lookCount.type, ctr.lookCount.count));
    }

    [Fact]
    public void Interstitials_are_six_trusted_seconds_apart_and_a_full_screen_video_goes_first()
    {
        // Undoes the constructor's trusted time for the first request.
        GetServerTime.NTPServerTime = 0;
        var ctr = Controller("A_TSK");
        ctr.ShowInterstitialAd();
        Assert.Empty(_shown); // before a trusted time, the clock starts at 0: the first 6 s are refused

        GetServerTime.NTPServerTime = 1_772_000_000;
        ctr.ShowInterstitialAd();
        // Five seconds after the first interstitial both the check and a request naming the
        // network are refused.
        Host.StepSeconds(5);
        Assert.False(ctr.IsInterAdReady());
        ctr.ShowInterstitialAd(ADTYPE.A_TSK);
        // The sixth second is enough: the limit itself already counts as ready.
        Host.StepSeconds(1);
        Assert.True(ctr.IsInterAdReady());
        ((FakeAd)ctr.Get(ADTYPE.A_TSK)!).FullScreen = true;
        // The interstitial is ready as well, but the full-screen video is shown in its place.
        ctr.ShowInterstitialAd(ADTYPE.A_TSK);

        Assert.Equal(["interstitial A_TSK", "full screen A_TSK"], _shown);
        // Four requests were made; the two refused ones raised no event.
        Assert.Equal(2, _plays);
        // The play time is the server time plus the 5 and 1 seconds stepped since, so it moves
        // with the clock.
        Assert.Equal(GetServerTime.NTPServerTime + 6, AdInterstitial.lastPlayTime);
    }

    [Fact]
    public void A_banner_for_a_network_that_is_not_ready_falls_back_to_a_shuffled_order_and_A_Config_shows_nothing()
    {
        var dic = Controller("!A_Admob,A_GDT").m_AdDic;

        // A_Config names no network here and has no fallback: nothing is shown although A_GDT is
        // ready.
        AdBanner.ShowBannerAd(dic, ADTYPE.A_Config);
        AdBanner.ShowCubeBannerAd(dic, ADTYPE.A_Config);
        AdBanner.ShowExpressFeedAd(dic, ADTYPE.A_Config);
        Assert.Empty(_shown);

        // A_Admob is registered but not ready, so each format falls back to A_GDT, the only ready
        // network.
        AdBanner.ShowBannerAd(dic, ADTYPE.A_Admob);
        AdBanner.ShowCubeBannerAd(dic, ADTYPE.A_Admob);
        AdBanner.ShowExpressFeedAd(dic, ADTYPE.A_Admob);
        Assert.Equal(["banner A_GDT", "cube A_GDT", "feed A_GDT"], _shown);
        Assert.Contains("======显示 A_GDT Banner", Host.Log.Texts);
        Assert.Contains("======显示 A_GDT中间方形 Banner", Host.Log.Texts);
        Assert.Contains("======显示 A_GDT信息流广告", Host.Log.Texts);

        _shown.Clear();
        var several = Controller("A_Admob,A_GDT,A_TTAd");
        // Each request must show exactly one banner. A fixed order would name the same network all
        // forty times.
        for (int i = 0; i < 40; i++) several.ShowBannerAd();
        Assert.Equal(40, _shown.Count);
        Assert.True(_shown.Distinct().Count() > 1, "the automatic banner order is shuffled");
    }

    [Fact]
    public void Registering_a_type_twice_keeps_the_first_and_hides_updates_and_exits_reach_every_network()
    {
        var ctr = Controller("A_TSK,!A_OPPO");
        var first = ctr.Get(ADTYPE.A_TSK);

        // The repeated type is dropped with a warning and the null without effect, so the count
        // stays at 2.
        ctr.RegisterAd(FakeAd.AllReady(ADTYPE.A_TSK, _shown));
        ctr.RegisterAd(null);
        ctr.HideBannerAd();
        ctr.HideClueAd();
        ctr.OnExitGame();
        ctr.Update();

        Assert.Same(first, ctr.Get(ADTYPE.A_TSK));
        Assert.Equal(2, ctr.Count);
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), e => e.Text == "==  已经创建过了:A_TSK");
        // Each operation visits all networks in registration order before the next begins, and
        // A_OPPO is reached although it is not ready.
        Assert.Equal(["hide banner A_TSK", "hide banner A_OPPO", "hide cube A_TSK", "hide cube A_OPPO", "exit A_TSK", "exit A_OPPO"], _shown);
        Assert.All(ctr.m_AdDic.Values, ad => Assert.Equal(1, ((FakeAd)ad).Updates));
    }
}
