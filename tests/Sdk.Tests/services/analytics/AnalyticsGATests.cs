/*
 * Checks how AnalyticsGA spreads an event: to the installed analytics service first, then to the
 * sinks added with RegisterAnalytics. The service and the sinks write their calls as text into
 * lists, so order and arguments are compared together. The sink list is static state that lasts
 * until a new host is made.
 */
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Analytics;

public class AnalyticsGATests : HostTest
{
    private readonly RecordingAnalyticsService _service;
    /// <summary>
    /// Shared by both sinks, so the order between them is visible as well as the order within one.
    /// </summary>
    private readonly List<string> _sinkCalls = [];

    public AnalyticsGATests() => _service = RecordingAnalyticsService.Install(Host);

    /// <summary>
    /// The digit in the recorded text tells which overload was called: 1 for the id alone, 2 for id
    /// and value, 3 for id and map.
    /// </summary>
    private sealed class Sink(string name, List<string> calls) : IAnalytics
    {
        public void OnEvent(string actionId) => calls.Add($"{name}.1({actionId})");
        public void OnEvent(string actionId, string value) => calls.Add($"{name}.2({actionId}, {value})");
        public void OnEvent(string actionId, Dictionary<string, object> parameters) => calls.Add($"{name}.3({actionId}, {RecordingAnalyticsService.Map(parameters)})");
    }

    /// <summary>
    /// The service gets one map call per event. For a plain or valued event the sinks get two
    /// rounds: the map overload on A and B, then the matching simpler overload on A and B. An event
    /// sent with a map makes just the first round.
    /// </summary>
    [Theory]
    [InlineData("plain", "OnEvent(a, {})", new[] { "A.3(a, {})", "B.3(a, {})", "A.1(a)", "B.1(a)" })]
    [InlineData("value", "OnEvent(x, {触发条件=\"v\"})", new[] { "A.3(x, {触发条件=\"v\"})", "B.3(x, {触发条件=\"v\"})", "A.2(x, v)", "B.2(x, v)" })]
    [InlineData("map", "OnEvent(a, {n=3})", new[] { "A.3(a, {n=3})", "B.3(a, {n=3})" })]
    public void Each_event_goes_to_the_service_first_then_to_every_sink_in_registration_order(string kind, string sent, string[] sinkCalls)
    {
        AnalyticsGA.RegisterAnalytics(new Sink("A", _sinkCalls));
        AnalyticsGA.RegisterAnalytics(new Sink("B", _sinkCalls));
        // Drops anything recorded during set-up, so the comparison covers the one event sent
        // below.
        _service.Calls.Clear();

        switch (kind)
        {
            case "plain": AnalyticsGA.OnEvent("a"); break;
            case "value": AnalyticsGA.Event("x", "v"); break;
            default: AnalyticsGA.OnEvent("a", new Dictionary<string, object> { ["n"] = 3 }); break;
        }

        Assert.Equal([sent], _service.Calls);
        Assert.Equal(sinkCalls, _sinkCalls);
    }

    [Fact]
    public void Without_sinks_a_plain_event_is_one_custom_event_and_the_mission_calls_reach_the_service()
    {
        AnalyticsGA.OnEvent("a");
        AnalyticsGA.SetLevel(4);
        AnalyticsGA.OnBegin("m1");
        AnalyticsGA.OnCompleted("m1");
        AnalyticsGA.OnFailed("m2", "timeout");

        Assert.Equal(["OnEvent(a, {})", "SetLevel(4)", "OnBegin(m1)", "OnCompleted(m1)", "OnFailed(m2, timeout)"], _service.Calls);
    }

    [Fact]
    public void A_throwing_sink_is_not_guarded_and_a_new_host_forgets_the_sinks()
    {
        AnalyticsGA.RegisterAnalytics(new Throwing());
        Assert.Throws<InvalidOperationException>(() => AnalyticsGA.OnEvent("a"));
        // The service is called before the sinks, so its record survives although the exception
        // reaches the caller.
        Assert.Equal(["OnEvent(a, {})"], _service.Calls);

        Host.Dispose();
        Host = new Engine.HeadlessHost();
        Assert.Empty(AnalyticsGA.regList);
    }

    /// <summary>
    /// Throws from the map overload because that is the first one a plain event reaches.
    /// </summary>
    private sealed class Throwing : IAnalytics
    {
        public void OnEvent(string actionId) { }
        public void OnEvent(string actionId, string value) { }
        public void OnEvent(string actionId, Dictionary<string, object> parameters) => throw new InvalidOperationException("sink");
    }
}
