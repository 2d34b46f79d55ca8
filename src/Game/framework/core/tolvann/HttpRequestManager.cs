namespace tolvann;

/// <summary>
/// The Tolvann sub-game's HTTP requests and header-based server time: one component on its own
/// kept-alive object "HttpRequestManager", made on first use. No success line.
/// </summary>
public sealed class HttpRequestManager : HeaderTimeRequestManager
{
    public const string ObjectName = "HttpRequestManager";

    public static HttpRequestManager Instance => KeptAliveInstance<HttpRequestManager>.Get(ObjectName);
}
