/// <summary>
/// The hub's HTTP requests and server time (also the plain request of any caller outside the
/// sub-games): one component on its own kept-alive object "HttpRequestManager", made on first use.
/// </summary>
public sealed class HttpRequestManager : TwoServiceRequestManager<TBTime>
{
    public const string ObjectName = "HttpRequestManager";

    public static HttpRequestManager Instance => KeptAliveInstance<HttpRequestManager>.Get(ObjectName);

    private protected override PlainRequestLog RequestLog => PlainRequestLog.ReceiveAndFailure;

    private protected override string? TimeOf(TBTime reply) => reply.data?.t;
}
