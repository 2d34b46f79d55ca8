/// <summary>The SDK's analytics hub: until the analytics issue completes it, it only keeps the registered sinks.</summary>
public static class AnalyticsGA
{
    private static readonly List<IAnalytics> Sinks = [];

    static AnalyticsGA() => C_SDK.SdkStatics.Register(Sinks.Clear);

    public static void RegisterAnalytics(IAnalytics analytics) => Sinks.Add(analytics);

    /// <summary>Minimal until the analytics issue lands: hands the event to the registered sinks and returns.</summary>
    public static void OnEvent(string eventName, Dictionary<string, object> parameters)
    {
        foreach (var sink in Sinks.ToArray()) Engine.Safe.Run(() => sink.OnEvent(eventName, parameters), null, "analytics sink");
    }

    /// <summary>The registered sinks, in registration order.</summary>
    internal static IReadOnlyList<IAnalytics> Registered => Sinks;
}
