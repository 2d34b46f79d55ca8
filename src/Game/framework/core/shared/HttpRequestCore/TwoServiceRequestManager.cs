using System.Collections;

/// <summary>
/// A plain-request copy with the two-service time fetch: the plain-text and the JSON time service
/// are asked at once and the first usable answer reaches the caller. <see cref="IsGetServerTime"/>
/// is set by that answer and never cleared, so the component calls back at most once.
/// </summary>
public abstract class TwoServiceRequestManager<TReply> : PlainRequestManager where TReply : new()
{
    /// <summary>Set when a time has been handed to a caller.</summary>
    public bool IsGetServerTime;

    /// <summary>Sends both requests and returns; <paramref name="FinishCallBack"/> gets the Unix seconds in a later frame, at most once per component.</summary>
    public void GetServerTime(Action<long>? FinishCallBack) => StartRoutine(FetchTime(FinishCallBack));

    /// <summary>The reply's <c>data.t</c>.</summary>
    private protected abstract string? TimeOf(TReply reply);

    private IEnumerator FetchTime(Action<long>? finish)
    {
        Request(TimeServiceEndpoints.PlainUrl(), text => HandOn(ServerTimeReply.Plain, text, finish));
        Request(TimeServiceEndpoints.JsonUrl(), text => HandOn(json => ServerTimeReply.Json<TReply>(json, TimeOf), text, finish));
        yield return null;
    }

    private void HandOn(Func<string?, long?> parse, string text, Action<long>? finish)
    {
        if (IsGetServerTime || parse(text) is not { } seconds) return;
        IsGetServerTime = true;
        finish?.Invoke(seconds);
    }
}
