using C_SDK;
using Game.Services.Analytics;

/// <summary>
/// The SDK's analytics hub: every event goes to the TalkingData service first (whatever the
/// build switches say) and then to every registered sink, in registration order. A sink that
/// throws is not guarded. Main thread only.
/// </summary>
public static class AnalyticsGA
{
    /// <summary>The registered sinks; never shrinks during a run.</summary>
    public static List<IAnalytics> regList = [];

    static AnalyticsGA() => Engine.StaticState.OnReset(() => regList = []);

    /// <summary>The key under which <see cref="Event"/> sends its value.</summary>
    public const string ValueKey = "触发条件";

    public static void RegisterAnalytics(IAnalytics analytics) => regList.Add(analytics);

    /// <summary>The event with an empty map, then every sink's plain event.</summary>
    public static void OnEvent(string eventId)
    {
        OnEvent(eventId, new Dictionary<string, object>());
        foreach (var sink in regList.ToArray()) sink.OnEvent(eventId);
    }

    public static void OnEvent(string actionId, Dictionary<string, object> parameters)
    {
        Service?.OnEvent(actionId, parameters);
        foreach (var sink in regList.ToArray()) sink.OnEvent(actionId, parameters);
    }

    /// <summary>The event with the map {"触发条件": value}, then every sink's event with the value.</summary>
    public static void Event(string eventId, string value)
    {
        OnEvent(eventId, new Dictionary<string, object> { [ValueKey] = value });
        foreach (var sink in regList.ToArray()) sink.OnEvent(eventId, value);
    }

    public static void SetLevel(int level) => Service?.SetLevel(level);

    public static void OnBegin(string missionId) => Service?.OnBegin(missionId);

    public static void OnCompleted(string missionId) => Service?.OnCompleted(missionId);

    public static void OnFailed(string missionId, string failedCause) => Service?.OnFailed(missionId, failedCause);

    private static IAnalyticsService? Service => AnalyticsServices.Current;
}
