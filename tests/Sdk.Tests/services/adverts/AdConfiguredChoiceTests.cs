/*
 * Checks what a request for A_Config plays: a weighted draw from the list for the device's
 * language, a second draw without the repeated network after three equal results, or the automatic
 * choice when no listed network is ready. Draws depend on the clock, so tests move Host.Clock to a
 * moment at which DrawMoments gives the wanted numbers. Most theories run rewarded and
 * interstitial adverts through one body, where the format string selects the request and its
 * counter.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class AdConfiguredChoiceTests : HostTest
{
    private readonly List<string> _shown = [];
    private readonly AdCtr _ctr = new();

    public AdConfiguredChoiceTests()
    {
        Log.ForceOpenLog = true;
        // A large server time puts the present far beyond a lastPlayTime of 0, so the interstitial
        // spacing lets requests through.
        GetServerTime.NTPServerTime = 1_772_000_000;
        // Every draw falls strictly inside its list's first entry: r 1 of 20, 5 of 110.
        DrawMoments.MoveTo(Host.Clock, draw => draw(20) == 1 && draw(110) == 5);
    }

    private void Register(params ADTYPE[] types)
    {
        foreach (var type in types) _ctr.RegisterAd(FakeAd.AllReady(type, _shown));
    }

    /// <summary>Both formats read the same lists here: Chinese devices name A_TSK, the others A_OPPO.</summary>
    private static void Configure(string chinese, string other)
    {
        // The text stops before its outer closing brace. The next line appends InterstitialAd with
        // a second copy inside that open object, and its "}}" closes first the copy and then the
        // whole.
        string lists = $$"""{"cn":{"key":["{{chinese}}"],"value":[1]},"other":{"key":["{{other}}"],"value":[1]}""";
        AdRandomCtr.InitRandomConfig(lists + ""","InterstitialAd":""" + lists + "}}");
    }

    private void Request(string format)
    {
        if (format == "reward") _ctr.ShowRewardAd(ADTYPE.A_Config);
        else
        {
            AdInterstitial.lastPlayTime = 0; // spacing is not what these tests are about
            _ctr.ShowInterstitialAd(ADTYPE.A_Config);
        }
    }

    /// <summary>
    /// Each format counts its own run of equal draws.
    /// </summary>
    private LookCount Counter(string format) => format == "reward" ? _ctr.lookCount : _ctr.lookInterstitialCount;

    /// <summary>
    /// Repeated requests log the same prefix, so only the latest line tells about the request just
    /// made.
    /// </summary>
    private string Last(string prefix) => Host.Log.Texts.Last(t => t.StartsWith(prefix, StringComparison.Ordinal));

    [Theory]
    [InlineData("reward", "English", "======Other 随机=======", "随机命中:A_OPPO  观看广告类型:A_OPPO 播放次数: 1   即将播放广告: A_OPPO")]
    [InlineData("reward", "ChineseSimplified", "======CN 随机=======", "随机命中:A_TSK  观看广告类型:A_TSK 播放次数: 1   即将播放广告: A_TSK")]
    [InlineData("interstitial", "English", "======插页 Other 随机=======", "随机命中:A_OPPO  插页广告类型:A_OPPO 播放次数: 1   即将播放插页广告: A_OPPO")]
    [InlineData("interstitial", "ChineseSimplified", "======插页 CN 随机=======", "随机命中:A_TSK  插页广告类型:A_TSK 播放次数: 1   即将播放插页广告: A_TSK")]
    public void The_language_picks_the_list_and_the_draw_is_logged_and_played(string format, string language, string listLine, string drawLine)
    {
        Host.World.Settings.SetString(AppInfo.LanguageSetting, language);
        Configure("A_TSK", "A_OPPO");
        Register(ADTYPE.A_TSK, ADTYPE.A_OPPO);

        Request(format);

        Assert.Contains(listLine, Host.Log.Texts);
        Assert.Equal(drawLine, Last("随机命中:"));
        // Takes the word after the last space, for example A_OPPO, so the network shown must be
        // the one the log announced.
        string played = drawLine[(drawLine.LastIndexOf(' ') + 1)..];
        Assert.Equal([(format == "reward" ? "reward " : "interstitial ") + played], _shown);
    }

    [Theory]
    [InlineData("reward", "   即将播放广告: A_Auto")]
    [InlineData("interstitial", "   即将播放插页广告: A_Auto")]
    public void Lists_that_name_no_ready_network_play_the_automatic_choice_and_leave_the_counter(string format, string line)
    {
        // A_Admob is listed for both languages but not registered, so no entry can be drawn. The
        // automatic choice then finds A_TSK, the only network there.
        Configure("A_Admob", "A_Admob");
        Register(ADTYPE.A_TSK);

        Request(format);

        Assert.Contains(line, Host.Log.Texts);
        Assert.Single(_shown);
        Assert.Equal((ADTYPE.A_Auto, 0), (Counter(format).type, Counter(format).count));
    }

    [Theory]
    [InlineData("reward", "观看广告类型", "即将播放广告")]
    [InlineData("interstitial", "插页广告类型", "即将播放插页广告")]
    public void A_third_draw_in_a_row_becomes_the_exclusion_draw_and_resets_the_counter(string format, string counted, string chosen)
    {
        // With A_TSK alone in both lists, each configured draw repeats it, whatever the language
        // or the moment.
        Configure("A_TSK", "A_TSK");
        Register(ADTYPE.A_TSK);
        DrawMoments.MoveTo(Host.Clock, draw => draw(20) == 15); // the exclusion draw holds A_Auto and A_Config, 10 each: 15 is A_Config

        for (int i = 0; i < 2; i++) Request(format);
        Assert.Equal((ADTYPE.A_TSK, 2), (Counter(format).type, Counter(format).count));

        // The third equal draw is logged with count 3, then replaced by the exclusion draw's
        // A_Config, and the counter returns to A_Auto and 0.
        Request(format);
        Assert.Equal($"随机命中:A_TSK  {counted}:A_TSK 播放次数: 3   {chosen}: A_Config", Last("随机命中:"));
        Assert.Equal((ADTYPE.A_Auto, 0), (Counter(format).type, Counter(format).count));

        Request(format);
        Assert.Equal($"随机命中:A_TSK  {counted}:A_TSK 播放次数: 1   {chosen}: A_TSK", Last("随机命中:"));
        // The third request is played by A_TSK too: the exclusion draw passed over it, but it is
        // the only network registered. That makes four, not three.
        Assert.Equal(4, _shown.Count(s => s.EndsWith(" A_TSK", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The running sums end at 10 for A_Auto, 20 for A_OPPO, 50 for A_TTAd, 100 for A_Admob and 110
    /// for A_Config, so 25 lands in A_TTAd and 60 in A_Admob. A total of 140 would mean that
    /// A_GDT's 30 had been counted.
    /// </summary>
    [Theory]
    [InlineData(5, ADTYPE.A_Auto)]
    [InlineData(15, ADTYPE.A_OPPO)]
    [InlineData(25, ADTYPE.A_TTAd)]
    [InlineData(60, ADTYPE.A_Admob)]
    [InlineData(105, ADTYPE.A_Config)]
    public void The_exclusion_draw_walks_the_types_in_declaration_order_with_their_weights(int r, ADTYPE expected)
    {
        // Registered in another order than the expected walk: in this order 15 would land in
        // A_Admob instead of A_OPPO.
        Register(ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_TTAd, ADTYPE.A_OPPO);
        // The draw's total is 110: at this moment it gives r only with that total.
        DrawMoments.MoveTo(Host.Clock, draw => draw(110) == r && draw(140) != r);

        // A_Auto 10, A_OPPO 10, A_TTAd 30, A_Admob 50, A_Config 10; A_GDT (30) is left out.
        Assert.Equal(expected, AdReward.GetRewardOkExclude(_ctr.m_AdDic, ADTYPE.A_GDT));
        Assert.Equal(expected, AdInterstitial.GetInterstitialOkExclude(_ctr.m_AdDic, ADTYPE.A_GDT));
        Assert.Equal((30, 50, 30, 10), (AdReward.GetAdLoacWeight(ADTYPE.A_TTAd), AdInterstitial.GetAdLoacWeight(ADTYPE.A_Admob),
            AdReward.GetAdLoacWeight(ADTYPE.A_GDT), AdInterstitial.GetAdLoacWeight(ADTYPE.A_TSK)));
    }

    [Fact]
    public void The_interstitial_exclusion_draw_finds_nothing_while_the_last_interstitial_is_too_recent()
    {
        Register(ADTYPE.A_TSK);
        // With the last play set to now, no interstitial may be shown yet, so even the ready A_TSK
        // is passed over and A_Auto stands for nothing found.
        AdInterstitial.lastPlayTime = Tools.GetNowTimeStamp();
        Assert.Equal(ADTYPE.A_Auto, AdInterstitial.GetInterstitialOkExclude(_ctr.m_AdDic, ADTYPE.A_OPPO));
    }
}
