/// <summary>An analytics sink that receives the SDK's analytics events, in slot order.</summary>
public interface IAnalytics
{
    void OnEvent(string actionId);
    void OnEvent(string actionId, string value);
    void OnEvent(string actionId, Dictionary<string, object> parameters);
}
