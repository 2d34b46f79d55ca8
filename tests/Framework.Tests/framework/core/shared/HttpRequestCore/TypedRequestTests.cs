/*
 * Tests Request, which fetches a URL, decodes Base64 to JSON text and hands the callback a filled
 * Offer. Its flags decide what a failure does: FailedDefaultInit delivers an empty object,
 * FailedRequest asks again after a pause, and with neither the callback stays silent. The Ostrevik
 * copy logs replies and errors, so its tests wait on log counts; the ZFQ7 and KWPT copies log no
 * failure and are watched through the callback list. Each test scripts the route before sending
 * the request.
 */
using System.Text;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Http;

/// <summary>The typed request (Base64 of JSON) of the Ostrevik, ZFQ7 and KWPT copies.</summary>
public sealed class TypedRequestTests : HostTest
{
    /// <summary>
    /// The field names equal the JSON keys, and the initial values are what an empty object shows
    /// after a failure.
    /// </summary>
    public sealed class Offer
    {
        public string name = "";
        public int count;
        public List<string> tags = [];
    }

    private const string Route = "cfg.test/offer";
    private const string Url = "http://cfg.test/offer";
    private readonly ScriptedWeb _web;
    private readonly List<Offer> _offers = [];

    public TypedRequestTests() => _web = ScriptedWeb.Install(Host);

    private static string Encoded(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    private bool Wait(Func<bool> condition) => Host.RunUntil(condition, TimeSpan.FromSeconds(10));

    /// <summary>
    /// The manager's Instance is there only once the game manager component has been added.
    /// </summary>
    private static global::Ostrevik.HttpRequestManager Ostrevik()
    {
        new SceneObject("OV_GameManager").AddComponent<Game.Tests.Framework.Core.Ostrevik.UnbootedGameManager>();
        return global::Ostrevik.HttpRequestManager.Instance!;
    }

    [Fact]
    public void A_base64_json_reply_gives_a_filled_object_and_logs_the_decoded_text()
    {
        const string json = """{"name":"礼包","count":3,"tags":["a","b"]}""";
        _web.Map(Route, Encoded(json));
        Ostrevik().Request<Offer>(Url, _offers.Add);

        Assert.True(Wait(() => _offers.Count == 1));
        // The Chinese name comes through intact only if the decoded bytes are read as UTF-8.
        Assert.Equal(("礼包", 3, "a,b"), (_offers[0].name, _offers[0].count, string.Join(",", _offers[0].tags)));
        Assert.Contains("Receive:" + json, Host.Log.Texts);
    }

    [Theory]
    [InlineData("gone", 404)]
    [InlineData("not*base64", 200)]
    [InlineData("eyJjb3VudCI6InRocmVlIn0=", 200)] // {"count":"three"}: Base64, but not an Offer
    public void A_failure_gives_an_empty_object_with_failed_default_init_and_logs_the_error(string body, int status)
    {
        _web.Map(Route, body, status);
        var manager = Ostrevik();
        // The same failing route is asked twice, with and without the flag. Two errors but one
        // offer show that the flag alone decides about the callback.
        manager.Request<Offer>(Url, _offers.Add, FailedDefaultInit: true);
        manager.Request<Offer>(Url, _offers.Add);

        Assert.True(Wait(() => Host.Log.OfKind(LogKind.Error).Count() == 2));
        Host.Step(3);
        var offer = Assert.Single(_offers);
        Assert.Equal(("", 0), (offer.name, offer.count));
        Assert.All(Host.Log.OfKind(LogKind.Error), e => Assert.StartsWith("Request Server Failled : ", e.Text));
    }

    [Fact]
    public void Failed_request_retries_a_second_after_each_failure_until_one_succeeds()
    {
        _web.Map(Route, "busy", 503);
        Ostrevik().Request<Offer>(Url, _offers.Add, FailedDefaultInit: false, FailedRequest: true);

        Assert.True(Wait(() => Host.Log.OfKind(LogKind.Error).Count() == 1));
        // Relies on the host's default frame length, which must keep 58 frames just short of the
        // one-second pause.
        Host.Step(58);
        Assert.Equal(1, _web.Count(Route)); // no hot loop: the retry waits a second of game time
        Assert.True(Wait(() => Host.Log.OfKind(LogKind.Error).Count() == 2));
        Assert.Equal(2, _web.Count(Route));

        // The reply changes while the retry loop is waiting, so the third request is the one that
        // succeeds.
        _web.Map(Route, Encoded("""{"name":"ok"}"""));
        Assert.True(Wait(() => _offers.Count == 1));
        // Three more seconds would show further requests if the loop went on after its success.
        Host.StepSeconds(3);
        Assert.Equal(["ok"], _offers.Select(o => o.name));
        Assert.Equal(3, _web.Count(Route));
    }

    [Theory]
    [InlineData("ZFQ7")]
    [InlineData("KWPT")]
    public void The_unguarded_copies_wait_without_a_time_out_and_log_nothing_on_failure(string copy)
    {
        var host = new SceneObject(copy + "_GameManager");
        Action<string, Action<Offer>, bool> request;
        if (copy == "ZFQ7")
        {
            var manager = host.AddComponent<global::ZFQ7.HttpRequestManager>();
            // Adding the component does not set Instance; Init has to be called first.
            Assert.True(global::ZFQ7.HttpRequestManager.Instance == null);
            manager.Init();
            Assert.Same(manager, global::ZFQ7.HttpRequestManager.Instance);
            request = manager.Request;
        }
        else
        {
            var manager = host.AddComponent<global::KWPT.HttpRequestManager>();
            manager.Init();
            Assert.Same(manager, global::KWPT.HttpRequestManager.Instance);
            request = manager.Request;
        }

        // The question mark is outside the Base64 alphabet, so the reply fails to decode once it
        // is released, and the true flag turns that into an empty offer.
        var release = _web.Hold(Route, "gone?");
        request(Url, _offers.Add, true);
        // 60 frames of 0.25 s make 15 s of game time, and a time-out within them would already
        // have delivered the empty offer.
        Host.FrameSeconds = 0.25f;
        Host.Step(60); // 15 s: still waiting
        Assert.Empty(_offers);

        release();
        Assert.True(Wait(() => _offers.Count == 1));
        Assert.Equal("", _offers[0].name);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
