namespace Veskaro;

/// <summary>
/// The Veskaro sub-game's HTTP requests and server time, on its controller's object (added on
/// first use, destroyed with the sub-game, so every launch starts with a clear flag); null while
/// there is no controller. No success line; a failure logs the URL, then the error.
/// </summary>
public sealed class HttpRequestManager : TwoServiceRequestManager<VkTBTime>
{
    public static HttpRequestManager? Instance => m_Instance;

    private static HttpRequestManager? m_Instance => HostedInstance<HttpRequestManager>.OnObjectOf(GameManager.Instance);

    private protected override PlainRequestLog RequestLog => PlainRequestLog.UrlThenFailure;

    private protected override string? TimeOf(VkTBTime reply) => reply.data?.t;
}
