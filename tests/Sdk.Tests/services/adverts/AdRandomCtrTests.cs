/*
 * Checks how AdRandomCtr turns a JSON text into weighted lists of advert networks, and how its
 * draws pick from them. InitRandomConfig fills static lists, caps and waits that the draw methods
 * then read, so a test loads a text first and inspects the statics or draws afterwards. The
 * weighted draw seeds its generator from the clock, which is why tests steer Host.Clock to obtain
 * a chosen number or a new shuffle. Bad input shows up as error entries in Host.Log, while the
 * configuration already loaded stays usable. The last tests follow the two other sources of a
 * text: the built-in one at start-up and one fetched over HTTP from a local handler.
 */
using System.Net;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class AdRandomCtrTests : HostTest
{
    /// <summary>
    /// The "cn" weights load as 100, 200 and 100, so a draw runs below 400 and the entries end at
    /// 100, 300 and 400. The boundary cases and the literal 400 in the draw tests rest on these
    /// sums, so a change of weights must reach them too.
    /// </summary>
    private const string Weights121 = """{"cn":{"key":["A_OPPO","A_TTAd","A_GDT"],"value":[1,2,1]},"other":{"key":["A_Admob"],"value":[3]}}""";

    /// <summary>
    /// Upper limit for a RunUntil wait on the web answer; a run that exceeds it fails the assertion
    /// around the wait.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Joins name and loaded weight in list order, so one string comparison covers membership,
    /// order and scaling.
    /// </summary>
    private static string Names(List<ItemRandomObject> list) => string.Join(",", list.Select(e => e.name + "=" + e.Weight));

    /// <summary>
    /// Keeps log order and repeats, since one test compares the whole array and then counts how far
    /// it has grown.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    [Fact]
    public void Weights_count_a_hundredfold_in_configuration_order()
    {
        Log.ForceOpenLog = true;
        AdRandomCtr.InitRandomConfig(Weights121);

        Assert.Equal("A_OPPO=100,A_TTAd=200,A_GDT=100", Names(AdRandomCtr.cn));
        // Here item equals the entry's index in the configured arrays; the test with skipped
        // entries shows that it is not the position in the loaded list.
        Assert.Equal([0, 1, 2], AdRandomCtr.cn.Select(e => e.item));
        Assert.Equal([ADTYPE.A_OPPO, ADTYPE.A_TTAd, ADTYPE.A_GDT], AdRandomCtr.cn.Select(e => e.adtype));
        Assert.Equal("A_Admob=300", Names(AdRandomCtr.other));
        // The text names no cap, so this is the default rather than a parsed value.
        Assert.Equal(2, AdRandomCtr.oneAdPlayMaxCount);
        Assert.Contains("=======使用广告服务器配置!", Host.Log.Texts);
    }

    /// <summary>
    /// With ends at 100, 300 and 400, a draw of 50 falls to the first entry, 150 to the second and
    /// 350 to the third. Draws of 0, 100 and 300 sit exactly on an edge and belong to no entry's
    /// range, so the pick comes from the shuffle and varies with the moment.
    /// </summary>
    [Theory]
    [InlineData(50, "A_OPPO")]
    [InlineData(150, "A_TTAd")]
    [InlineData(350, "A_GDT")]
    [InlineData(0, "shuffled")]
    [InlineData(100, "shuffled")]
    [InlineData(300, "shuffled")]
    public void A_draw_inside_an_entrys_range_picks_it_and_one_on_a_boundary_picks_the_shuffles_first(int r, string pick)
    {
        AdRandomCtr.InitRandomConfig(Weights121);
        var picks = new HashSet<string>();
        // A boundary is drawn at several moments, each with a shuffle of its own.
        for (int moment = 0; moment < (pick == "shuffled" ? 12 : 1); moment++)
        {
            // Stops at the tick whose seed makes a draw below 400 give r. The pick must follow
            // with no clock movement in between, because it derives its own seed from the same
            // ticks.
            DrawMoments.MoveTo(Host.Clock, draw => draw(400) == r);
            picks.Add(AdRandomCtr.GetItemRandom3(AdRandomCtr.cn)!.name);
            // Leaves the moment just used; otherwise the next search would accept it at once and
            // the loop would repeat a single shuffle.
            Host.Clock.Advance(TimeSpan.FromTicks(1));
        }

        // A draw inside a range must give exactly one name. On a boundary, more than one name has
        // to turn up over the 12 moments, which rules out a fixed fallback entry.
        if (pick != "shuffled") Assert.Equal([pick], picks);
        else Assert.True(picks.Count > 1 && picks.IsSubsetOf(["A_OPPO", "A_TTAd", "A_GDT"]), "picks on the boundary: " + string.Join(",", picks));
    }

    [Fact]
    public void With_all_weights_zero_every_draw_is_the_shuffles()
    {
        // Two zero weights leave a total of 0, so no draw can land inside an entry's range. The
        // empty second list serves the null case at the end.
        AdRandomCtr.InitRandomConfig("""{"cn":{"key":["A_OPPO","A_VIVO"],"value":[0,0]},"other":{"key":[],"value":[]}}""");
        var picks = new HashSet<ADTYPE>();
        // One tick changes the seed, and 20 moments give both entries ample chance to come first.
        for (int moment = 0; moment < 20; moment++)
        {
            picks.Add(AdRandomCtr.GetItemRandom3(AdRandomCtr.cn)!.adtype);
            Host.Clock.Advance(TimeSpan.FromTicks(1));
        }

        // A set has no promised order, so the picks are sorted by enum value before the
        // comparison.
        Assert.Equal([ADTYPE.A_OPPO, ADTYPE.A_VIVO], picks.Order());
        Assert.Null(AdRandomCtr.GetItemRandom3(AdRandomCtr.other));
    }

    [Fact]
    public void The_draw_reseeds_the_shared_generator_from_the_local_ticks()
    {
        AdRandomCtr.InitRandomConfig(Weights121);
        // An offset of eight hours makes local ticks differ from UTC ticks, so a seed taken from
        // UTC would show up as a mismatch.
        Host.Clock.Zone = FakeWallClock.FixedZone(TimeSpan.FromHours(8));
        long ticks = Host.Clock.UtcNow.AddHours(8).Ticks;
        // The seed is the low 32 bits of the tick count; unchecked lets the larger value wrap
        // instead of throwing.
        var expected = new RandomSource(unchecked((int)ticks));
        // Uses up the one draw below the total of 400 that the pick makes, bringing this generator
        // level with the shared one.
        _ = expected.Range(0, 400);

        AdRandomCtr.GetItemRandom3(AdRandomCtr.cn);

        // Equal next outputs show that the shared generator had the same seed and had moved on by
        // the same single draw.
        Assert.Equal(expected.NextUInt(), RandomSource.Shared.NextUInt());
    }

    [Fact]
    public void Without_an_interstitial_block_its_lists_are_empty_and_its_cap_and_wait_keep_their_defaults()
    {
        AdRandomCtr.InitRandomConfig(Weights121);
        Assert.Empty(AdRandomCtr.cnInterstitialAd);
        Assert.Empty(AdRandomCtr.otherInterstitialAd);
        Assert.Equal((2, 240), (AdRandomCtr.oneAdPlayMaxCountInterstitialAd, AdRandomCtr.InterstitialAdWaitTime));

        // The outer InterstitialAdTime of 9 has no effect, as the wait is read from inside the
        // block and becomes 120. The block has no cap of its own, so that stays 2 and does not
        // take over the outer 4.
        AdRandomCtr.InitRandomConfig("""{"oneAdPlayMaxCount":4,"InterstitialAdTime":9,"cn":{"key":[],"value":[]},"other":{"key":[],"value":[]},"InterstitialAd":{"InterstitialAdTime":120,"cn":{"key":["A_GDT"],"value":[1]},"other":{"key":["A_Admob"],"value":[2]}}}""");
        Assert.Equal((4, 2, 120), (AdRandomCtr.oneAdPlayMaxCount, AdRandomCtr.oneAdPlayMaxCountInterstitialAd, AdRandomCtr.InterstitialAdWaitTime));
        Assert.Equal("A_GDT=100", Names(AdRandomCtr.cnInterstitialAd));
        Assert.Equal("A_Admob=200", Names(AdRandomCtr.otherInterstitialAd));
    }

    [Fact]
    public void A_server_text_without_the_block_empties_the_interstitial_lists_but_keeps_their_cap_and_wait()
    {
        AdRandomCtr.InitRandomConfig("""{"cn":{"key":["A_TTAd"],"value":[1]},"other":{"key":["A_TTAd"],"value":[1]},"InterstitialAd":{"oneAdPlayMaxCount":3,"InterstitialAdTime":60,"cn":{"key":["A_GDT"],"value":[1]},"other":{"key":["A_GDT"],"value":[1]}}}""");
        // The second load replaces all four lists, but a cap or wait that the new text lacks keeps
        // the last loaded value: 3 and 60 here, not the defaults 2 and 240.
        AdRandomCtr.InitRandomConfig("""{"cn":{"key":["A_VIVO"],"value":[5]},"other":{"key":[],"value":[]}}""");

        Assert.Equal("A_VIVO=500", Names(AdRandomCtr.cn));
        Assert.Empty(AdRandomCtr.other);
        Assert.Empty(AdRandomCtr.cnInterstitialAd);
        Assert.Empty(AdRandomCtr.otherInterstitialAd);
        Assert.Equal((3, 60), (AdRandomCtr.oneAdPlayMaxCountInterstitialAd, AdRandomCtr.InterstitialAdWaitTime));
    }

    [Fact]
    public void Bad_entries_are_skipped_by_name_a_missing_list_stays_empty_and_a_broken_text_keeps_the_configuration()
    {
        // Six keys meet five weights. Index 0 is an unknown name, 2 has the wrong letter case, 3
        // is a number in place of a name, 4 has weight -1 and 5 has no weight left; index 1 alone
        // survives, as 2 * 100 = 200. The missing "other" list adds the sixth error.
        AdRandomCtr.InitRandomConfig("""{"cn":{"key":["A_Nope","A_TTAd","a_gdt","5","A_OPPO","A_VIVO"],"value":[1,2,1,1,-1]}}""");

        Assert.Equal("A_TTAd=200", Names(AdRandomCtr.cn));
        // The survivor stands first in the list but keeps its configured index, 1.
        Assert.Equal(1, AdRandomCtr.cn[0].item);
        Assert.Empty(AdRandomCtr.other);
        Assert.Equal(
            [
                "adsdkconfig: \"A_Nope\" in \"cn\" is not an advert network type; the entry is skipped.",
                "adsdkconfig: \"a_gdt\" in \"cn\" is not an advert network type; the entry is skipped.",
                "adsdkconfig: \"5\" in \"cn\" is not an advert network type; the entry is skipped.",
                "adsdkconfig: \"A_OPPO\" in \"cn\" has a weight out of range; the entry is skipped.",
                "adsdkconfig: \"A_VIVO\" in \"cn\" has no weight; the entry is skipped.",
                "adsdkconfig: the list \"other\" is missing; it stays empty.",
            ],
            Errors());

        AdRandomCtr.InitRandomConfig("<html>busy</html>");
        AdRandomCtr.InitRandomConfig("");
        Assert.Equal("A_TTAd=200", Names(AdRandomCtr.cn));
        // The two unusable texts add one error each to the earlier six.
        Assert.Equal(8, Errors().Length);
    }

    [Fact]
    public void A_weighted_sample_returns_the_list_itself_for_no_or_every_entry_and_distinct_entries_otherwise()
    {
        AdRandomCtr.InitRandomConfig(Weights121);
        var list = AdRandomCtr.cn;

        // Counts of 0, 3 (the full length) and -2 return the very list passed in, so a caller that
        // changes the result would change AdRandomCtr.cn. A count of 2 out of 3 builds a new list.
        Assert.Same(list, AdRandomCtr.GetRandomList(list, 0));
        Assert.Same(list, AdRandomCtr.GetRandomList(list, 3));
        Assert.Same(list, AdRandomCtr.GetRandomList(list, -2));
        Assert.Null(AdRandomCtr.GetRandomList<ItemRandomObject>(null, 1));
        var two = AdRandomCtr.GetRandomList(list, 2)!;
        Assert.NotSame(list, two);
        Assert.Equal(2, two.Distinct().Count());
        Assert.All(two, e => Assert.Contains(e, list));
    }

    [Fact]
    public void The_second_draw_logs_its_pick()
    {
        Log.ForceOpenLog = true;
        // A single entry makes the outcome certain whatever number is drawn, so the logged name
        // can be asserted.
        AdRandomCtr.InitRandomConfig("""{"cn":{"key":["A_M4399"],"value":[1]},"other":{"key":[],"value":[]}}""");

        Assert.Equal(ADTYPE.A_M4399, AdRandomCtr.GetRandomItem2(AdRandomCtr.cn)!.adtype);
        Assert.Contains("恭喜获得一个A_M4399", Host.Log.Texts);
        Assert.Null(AdRandomCtr.GetRandomItem2([]));
    }

    [Fact]
    public void The_advert_manager_loads_the_built_in_configuration_at_start()
    {
        Log.ForceOpenLog = true;
        CSDK.Instance!.Init();

        Assert.Contains("=======使用广告默认配置!", Host.Log.Texts);
        Assert.Equal("A_EngineAd=100,A_TTAd=100", Names(AdRandomCtr.cn));
        Assert.Equal("A_EngineAd=100,A_Admob=100", Names(AdRandomCtr.other));
        Assert.Equal("A_EngineAd=100", Names(AdRandomCtr.cnInterstitialAd));
        Assert.Equal("A_EngineAd=100", Names(AdRandomCtr.otherInterstitialAd));
        Assert.Equal((2, 2, 240), (AdRandomCtr.oneAdPlayMaxCount, AdRandomCtr.oneAdPlayMaxCountInterstitialAd, AdRandomCtr.InterstitialAdWaitTime));
        // Covers the whole SDK start, so an error logged by any service during Init fails this
        // test as well.
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_missing_built_in_configuration_is_an_error_and_the_manager_still_gets_its_controller()
    {
        // Called with no texts, so the manager finds no built-in configuration when it loads.
        BuiltInTexts.Use(Host);
        AdManager.Create();

        Assert.NotNull(AdManager.Instance.AdCtr);
        Assert.Empty(AdRandomCtr.cn);
        Assert.Contains("adsdkconfig: no configuration text; the configuration in force stays.", Errors());
    }

    [Fact]
    public void A_server_configuration_replaces_the_built_in_one_and_a_failed_fetch_changes_nothing()
    {
        Log.ForceOpenLog = true;
        const string served = """{"cn":{"key":["A_VungleAd"],"value":[2]},"other":{"key":["A_VungleAd"],"value":[2]}}""";
        // Answers /ads with the served text and other paths with 404. It has to be in place before
        // the first fetch.
        WebService.Install(Host.World, new Responder(request => request.RequestUri!.AbsolutePath == "/ads"
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(served) }
            : new HttpResponseMessage(HttpStatusCode.NotFound)));
        // A null text selects the built-in configuration, which gives the failed fetch a known
        // state to leave untouched.
        AdRandomCtr.InitRandomConfig(null);

        AdRandomCtr.InitRandomConfigUrl("http://127.0.0.1:9/missing");
        // The warning marks the end of the failed fetch. Without this wait the next assertion
        // could pass before the answer had arrived.
        Assert.True(Host.RunUntil(() => Host.Log.OfKind(LogKind.Warning).Any(e => e.Text.StartsWith("==[EngineWebRequest IGet]", StringComparison.Ordinal)), Patience));
        Assert.Equal("A_EngineAd=100,A_TTAd=100", Names(AdRandomCtr.cn));

        AdRandomCtr.InitRandomConfigUrl("http://127.0.0.1:9/ads");
        // The built-in list has two entries and the served one has one, so the count doubles as
        // the signal that the new text is in force.
        Assert.True(Host.RunUntil(() => AdRandomCtr.cn.Count == 1, Patience));
        Assert.Equal("A_VungleAd=200", Names(AdRandomCtr.cn));
        Assert.Contains("SeverConfig:" + served, Host.Log.Texts);
        // The built-in text had filled this list; the served text has no interstitial block, so
        // loading it empties the list.
        Assert.Empty(AdRandomCtr.cnInterstitialAd);
    }

    /// <summary>
    /// Completes requests at once through the given function, so no network is touched and the
    /// ports in the test's addresses need no listener.
    /// </summary>
    private sealed class Responder(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer(request));
    }
}
