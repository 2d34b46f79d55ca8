using Engine;

/// <summary>A copy's plain GET: one request routine per call on this component, logged in the copy's way.</summary>
public abstract class PlainRequestManager : Behaviour
{
    /// <summary>What this copy logs.</summary>
    private protected abstract PlainRequestLog RequestLog { get; }

    /// <summary>
    /// Starts a GET of <paramref name="URL"/> and returns at once. The reply text goes to
    /// <paramref name="FinishCallBack"/> in a later frame; after a failure or a time-out ("OverTime!")
    /// the error text goes there only with <paramref name="FailedDefaultInit"/>.
    /// <paramref name="FailedRequest"/> is accepted and not used.
    /// </summary>
    public void Request(string URL, Action<string>? FinishCallBack, bool FailedDefaultInit = false, bool FailedRequest = false) =>
        StartRoutine(HttpRequestCore.Request(URL, FinishCallBack, FailedDefaultInit, RequestLog));
}
