/*
 * Runs GetServerTime against two scripted services, one answering in plain text and one in JSON.
 * Each fetch asks both, the first usable reply sets IsGetServerTime and reaches the callback, and
 * later replies are only logged. A test sets the endpoints and routes first, then calls the
 * manager and steps the host until the callback list or the log shows the outcome. The last two
 * tests swap the scripted web for local services on a set clock, and the shared manager for the
 * Veskaro copy.
 */
using App.Settings;
using System.Net;
using System.Net.Sockets;
using App.StandIns;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Http;

/// <summary>The two-service time fetch of the global and Veskaro copies against fake time services.</summary>
public sealed class TimeFetchTests : HostTest
{
    private const string PlainRoute = "plain.test/cgi-bin/gts/time5a.pr";
    private const string JsonRoute = "json.test/rest/api3.do";
    /// <summary>
    /// The two good replies carry different times, so the value in the callback list tells which
    /// service won.
    /// </summary>
    private const string GoodPlain = "t=1700000000123";
    private const string GoodJson = """{"api":"mtop.common.getTimestamp","v":"*","ret":"SUCCESS","data":{"t":"1800000000456"}}""";

    private readonly List<long> _times = [];

    /// <summary>
    /// Must run before the first fetch. One base address ends in a slash and the other does not,
    /// yet both have to lead to the routes above.
    /// </summary>
    private ScriptedWeb ScriptedServices()
    {
        Host.World.Endpoints.Set(TimeServiceEndpoints.PlainKey, "http://plain.test");
        Host.World.Endpoints.Set(TimeServiceEndpoints.JsonKey, "http://json.test/");
        return ScriptedWeb.Install(Host);
    }

    private bool Wait(Func<bool> condition) => Host.RunUntil(condition, TimeSpan.FromSeconds(10));

    /// <summary>Runs until both services have answered (or failed) and a few frames more.</summary>
    private void Settle()
    {
        // No running web request means that the late reply has been dealt with too, so an unwanted
        // second callback would show by now.
        Assert.True(Wait(() => WebService.Of(Host.World).RunningCount == 0));
        Host.Step(3);
    }

    [Fact]
    public void The_first_usable_reply_reaches_the_callback_once_and_a_later_fetch_calls_nobody_back()
    {
        var web = ScriptedServices();
        web.Map(PlainRoute, GoodPlain);
        web.Map(JsonRoute, GoodJson);
        var manager = HttpRequestManager.Instance;

        manager.GetServerTime(_times.Add);
        Assert.Empty(_times); // the answer comes in a later frame
        Settle();
        var first = Assert.Single(_times);
        // Both routes answer at once, so the order is open and either time is accepted.
        Assert.Contains(first, new[] { 1700000000L, 1800000000L });
        Assert.True(manager.IsGetServerTime);

        manager.GetServerTime(_times.Add);
        Settle();
        // The second fetch still asks both services; only the callback is held back, because the
        // flag is already set.
        Assert.Equal(2, web.Count(PlainRoute));
        Assert.Equal(2, web.Count(JsonRoute));
        Assert.Equal([first], _times);
    }

    [Fact]
    public void When_the_json_reply_comes_first_only_its_value_is_handed_on()
    {
        var web = ScriptedServices();
        // Holding the plain reply forces the order: JSON wins with 1800000000, then the plain one
        // arrives late.
        var releasePlain = web.Hold(PlainRoute, GoodPlain);
        web.Map(JsonRoute, GoodJson);

        HttpRequestManager.Instance.GetServerTime(_times.Add);
        Assert.True(Wait(() => _times.Count == 1));
        releasePlain();
        Settle();
        // The log line proves that the late reply did arrive, so the single callback is not just a
        // reply still on its way.
        Assert.True(Host.Log.Contains("Receive: " + GoodPlain));
        Assert.Equal([1800000000L], _times);
    }

    /// <summary>
    /// Each row pairs two unusable replies: too short with 404, not a number with missing data,
    /// zero with text that is not JSON, and 503 with a zero JSON time.
    /// </summary>
    [Theory]
    [InlineData("x=170000000", "gone")]
    [InlineData("x=17000abcde1", """{"api":"a","v":"1","ret":"FAIL"}""")]
    [InlineData("x=0000000000000", "not json")]
    [InlineData("gone", """{"data":{"t":"0000000000000"}}""")]
    public void Unusable_replies_leave_the_flag_clear_and_call_nobody_back_so_a_usable_one_still_wins(string plain, string json)
    {
        var web = ScriptedServices();
        if (plain == "gone") web.Map(PlainRoute, plain, 503); else web.Map(PlainRoute, plain);
        if (json == "gone") web.Map(JsonRoute, json, 404); else web.Map(JsonRoute, json);
        var manager = HttpRequestManager.Instance;

        manager.GetServerTime(_times.Add);
        Settle();
        Assert.Empty(_times);
        Assert.False(manager.IsGetServerTime);

        // Only the JSON route is mended, so the plain service stays unusable and 1800000000 is the
        // one possible result.
        web.Map(JsonRoute, GoodJson);
        manager.GetServerTime(_times.Add);
        Settle();
        Assert.Equal([1800000000L], _times);
    }

    [Fact]
    public void With_both_services_on_a_closed_loopback_port_nothing_is_called_back()
    {
        // Port 0 lets the system pick a free port. Stopping the listener closes it again, so
        // connections to it are refused without leaving the machine.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        int port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        string address = "http://127.0.0.1:" + port;
        Host.World.Endpoints.Set(TimeServiceEndpoints.PlainKey, address);
        Host.World.Endpoints.Set(TimeServiceEndpoints.JsonKey, address);

        HttpRequestManager.Instance.GetServerTime(_times.Add);
        // One failure line per service is the sign that both requests have ended; there is no
        // callback to wait for.
        Assert.True(Wait(() => Host.Log.Texts.Count(t => t.StartsWith("Request Server Failled : ", StringComparison.Ordinal)) == 2));
        Host.Step(3);
        Assert.Empty(_times);
        Assert.False(HttpRequestManager.Instance.IsGetServerTime);
        Assert.Contains(Host.Log.Texts, t => t.EndsWith(" url:" + address + TimeServiceEndpoints.PlainPath, StringComparison.Ordinal));
    }

    [Fact]
    public void The_desktop_stand_in_answers_both_services_with_the_machine_clock()
    {
        // The 400 ms part must be dropped: both the services and ToUnixTimeSeconds have to give
        // the whole second.
        var moment = new DateTimeOffset(2031, 5, 6, 7, 8, 9, 400, TimeSpan.Zero);
        using var standIns = StandInServices.Start(Path.Combine(Host.DataDirectory, "served"), () => moment);
        EndpointSetup.Apply(Host.World, EndpointsFile.BesideProgram(), EndpointsFile.Offline, standIns.Tokens);

        HttpRequestManager.Instance.GetServerTime(_times.Add);
        Assert.True(Wait(() => _times.Count == 1));
        Settle();
        Assert.Equal([moment.ToUnixTimeSeconds()], _times);
        // Two Receive lines show that both services answered, although one reply was enough for
        // the callback.
        Assert.Equal(2, Host.Log.Texts.Count(t => t.StartsWith("Receive: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_veskaro_copy_starts_with_a_clear_flag_at_each_launch_of_its_sub_game()
    {
        var web = ScriptedServices();
        web.Map(PlainRoute, GoodPlain);
        // With JSON stalled only the plain service can answer, so both launches must yield
        // 1700000000.
        web.Stall(JsonRoute);

        var first = new SceneObject("VSK_GameManager").AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();
        global::Veskaro.HttpRequestManager.Instance!.GetServerTime(_times.Add);
        Assert.True(Wait(() => _times.Count == 1));
        EngineObject.Destroy(first.GameObject);
        // The step lets the destruction take effect before a second manager object is made.
        Host.Step();

        new SceneObject("VSK_GameManager").AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();
        // The first launch had received a time, so a flag carried over would be set here and would
        // hold back the second callback.
        Assert.False(global::Veskaro.HttpRequestManager.Instance.IsGetServerTime);
        global::Veskaro.HttpRequestManager.Instance.GetServerTime(_times.Add);
        Assert.True(Wait(() => _times.Count == 2));
        Assert.Equal([1700000000L, 1700000000L], _times);
        // This copy hands on the time without logging the reply, unlike the shared manager tested
        // above.
        Assert.DoesNotContain(Host.Log.Texts, t => t.StartsWith("Receive", StringComparison.Ordinal));
    }
}
