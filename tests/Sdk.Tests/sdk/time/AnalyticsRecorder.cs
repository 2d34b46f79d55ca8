namespace Game.Tests.Sdk.ServerTime;

/// <summary>An analytics sink that keeps the parameter events it receives.</summary>
public sealed class AnalyticsRecorder : IAnalytics
{
    public List<(string Id, Dictionary<string, object> Parameters)> Events { get; } = [];

    public void OnEvent(string actionId) { }

    public void OnEvent(string actionId, string value) { }

    public void OnEvent(string actionId, Dictionary<string, object> parameters) => Events.Add((actionId, parameters));
}
