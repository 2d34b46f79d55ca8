/// <summary>The SDK's analytics hub: until the analytics issue completes it, it only keeps the registered sinks.</summary>
public static class AnalyticsGA
{
    private static readonly List<IAnalytics> Sinks = [];

    static AnalyticsGA() => C_SDK.SdkStatics.Register(Sinks.Clear);

    public static void RegisterAnalytics(IAnalytics analytics) => Sinks.Add(analytics);

    /// <summary>The registered sinks, in registration order.</summary>
    internal static IReadOnlyList<IAnalytics> Registered => Sinks;
}
