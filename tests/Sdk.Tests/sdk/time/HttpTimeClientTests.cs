using App.StandIns;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Http;

namespace Game.Tests.Sdk.ServerTime;

/// <summary>The round robin over the providers, against loopback fakes.</summary>
public sealed class HttpTimeClientTests : IDisposable
{
    private readonly HeadlessHost Host = new();
    /// <summary>
    /// The 400 ms are there to show that a result is cut to whole seconds.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2031, 5, 6, 7, 8, 9, 400, TimeSpan.Zero);
    /// <summary>
    /// Moment as Unix time: 22,405 days of 86,400 s plus 25,689 s for 07:08:09.
    /// </summary>
    private const long MomentSeconds = 1935817689;

    private readonly TimeStandIn _time = new(() => Moment);
    private readonly List<ReqTimeResult> _results = [];

    public HttpTimeClientTests()
    {
        for (int p = 1; p <= 8; p++) Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(p), _time.ProviderBase(p));
    }

    public void Dispose()
    {
        _time.Dispose();
        Host.Dispose();
    }

    private void Ask() => HttpTimeClient.GetHttpTimeAsync(_results.Add);

    /// <summary>
    /// Runs the host until enough results are in, and fails with the count reached after 10 s.
    /// </summary>
    private void WaitFor(int results) => Assert.True(Host.RunUntil(() => _results.Count >= results, TimeSpan.FromSeconds(10)), $"{_results.Count} of {results} results");

    [Fact]
    public void The_shuffled_order_is_kept_for_the_run_and_the_ninth_request_asks_the_first_provider_again()
    {
        for (int i = 1; i <= 9; i++)
        {
            Ask();
            // Waiting for each answer before the next request keeps _results in the order of
            // asking, which the comparison with the shuffled list needs.
            WaitFor(i);
        }
        var order = HttpTimeClient.sortUrls!;

        // Sorted, the two lists are equal, so the shuffle neither loses nor repeats a provider.
        Assert.Equal(HttpTimeClient.Providers.Order(), order.Order());
        Assert.All(_results, r => Assert.Equal((0, MomentSeconds), (r.code, r.reqTime)));
        // Compared by position, because a requested URL need not equal the provider's list entry.
        Assert.Equal(order.Select(HttpTimeClient.PositionOf), _results.Take(8).Select(r => HttpTimeClient.PositionOf(r.url)));
        Assert.Equal(HttpTimeClient.PositionOf(_results[0].url), HttpTimeClient.PositionOf(_results[8].url));
        Assert.Same(order, HttpTimeClient.sortUrls);
        Assert.Equal(1, HttpTimeClient.index);
    }

    [Fact]
    public void A_provider_whose_request_is_still_pending_is_not_asked_again_and_its_turn_fails_at_once()
    {
        using var web = new FakeWebServer();
        // Requests to this server now hang until Release, which keeps the first eight pending.
        web.StallTheRest();
        for (int p = 1; p <= 8; p++) Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(p), web.Url($"/p{p}"));
        HttpTimeClient.sortUrls = [.. HttpTimeClient.Providers]; // position 1 first: its URL is the same every time
        // No frame runs between the nine calls. The ninth comes back to the first entry, whose
        // request is still open, so it fails on the spot.
        for (int i = 0; i < 9; i++) Ask();

        var ninth = Assert.Single(_results);
        Assert.Equal(HttpTimeClient.sortUrls[0], ninth.url);
        Assert.Equal((1, "==URL [ " + ninth.url + " ] Request Error! "), (ninth.code, ninth.msg));
        // Makes sure that the eight requests have arrived before they are released.
        Assert.True(Host.RunUntil(() => web.Requests.Count == 8, TimeSpan.FromSeconds(10)));

        web.Release();
        WaitFor(9);
        Assert.All(_results.Skip(1), r => Assert.StartsWith("==URL [ ", r.msg));
        // Still eight: the refused turn never became a request.
        Assert.Equal(8, web.Requests.Count);
    }

    [Theory]
    [InlineData("ChineseSimplified", false)]
    [InlineData("Chinese", false)]
    [InlineData("ChineseTraditional", true)]
    [InlineData("English", true)]
    public void On_a_simplified_chinese_device_the_search_companys_provider_is_never_asked(string language, bool asked)
    {
        Host.World.Settings.SetString(AppInfo.LanguageSetting, language);
        using var web = new FakeWebServer();
        web.Map("/play/log/timestamp", "1700000000123");
        Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(7), web.Url(""));

        HttpTimeClient.RequestParseTime.RequestTimeAsync(HttpTimeClient.Providers[6], _results.Add);
        // A refusal is reported during the call itself, so there is nothing to wait for when the
        // provider is not asked.
        if (asked) WaitFor(1);

        var result = Assert.Single(_results);
        // The reply 1700000000123 is in milliseconds and comes out as 1,700,000,000 s. A refusal
        // carries time 0 and its own message, without the URL.
        Assert.Equal(asked ? (0, "", 1700000000L) : (1, "==Chinese is not request google", 0L), (result.code, result.msg, result.reqTime));
        Assert.Equal(asked ? 1 : 0, web.Requests.Count);
    }

    [Fact]
    public void A_reply_that_holds_no_time_and_an_error_status_are_failures_naming_the_url()
    {
        using var web = new FakeWebServer();
        // Nine digits, where the reply that succeeds in the test above has thirteen. The request
        // itself goes through, so no status follows "Request Error! ".
        web.Map("/play/log/timestamp", "170000000");
        Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(7), web.Url(""));
        // Nothing is mapped under this path, so the server answers 404 and that status line ends
        // the message.
        Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(8), web.Url("/missing"));

        HttpTimeClient.RequestParseTime.RequestTimeAsync(HttpTimeClient.Providers[6], _results.Add);
        HttpTimeClient.RequestParseTime.RequestTimeAsync(HttpTimeClient.Providers[7], _results.Add);
        WaitFor(2);

        // Keyed by URL because the two requests may finish in either order.
        var byUrl = _results.ToDictionary(r => r.url);
        Assert.Equal("==URL [ " + web.Url("/play/log/timestamp") + " ] Request Error! ", byUrl[web.Url("/play/log/timestamp")].msg);
        Assert.Equal("==URL [ " + web.Url("/missing/time_json.php") + " ] Request Error! HTTP/1.1 404 Not Found", byUrl[web.Url("/missing/time_json.php")].msg);
        Assert.All(_results, r => Assert.Equal((1, 0L), (r.code, r.reqTime)));
    }

    [Fact]
    public void The_observatory_gets_a_new_random_number_with_every_request()
    {
        HttpTimeClient.RequestParseTime.RequestTimeAsync(HttpTimeClient.Providers[4], _results.Add);
        // Sent while the first may still be pending. The random number gives it a different URL,
        // so it is not refused as a repeat and both requests return a time.
        HttpTimeClient.RequestParseTime.RequestTimeAsync(HttpTimeClient.Providers[4], _results.Add);
        WaitFor(2);

        Assert.All(_results, r => Assert.Matches(@"/time/5/cgi-bin/gts/time5a\.pr\?a=\d{1,4}$", r.url));
        Assert.All(_results, r => Assert.Equal(MomentSeconds, r.reqTime));
    }
}
