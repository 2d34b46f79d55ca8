/// <summary>A plain-request copy whose server time comes from the "Date" header of one HEAD request.</summary>
public abstract class HeaderTimeRequestManager : PlainRequestManager
{
    private protected override PlainRequestLog RequestLog => PlainRequestLog.FailureOnly;

    /// <summary>Sends a HEAD of <paramref name="url"/>; <paramref name="FinishCallBack"/> gets the Unix seconds of its "Date" header, or 0.</summary>
    public void GetServerTime(string url, Action<long>? FinishCallBack) => StartRoutine(HttpRequestCore.HeaderTime(url, FinishCallBack));
}
