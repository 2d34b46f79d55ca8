/// <summary>What a copy's plain request logs.</summary>
public enum PlainRequestLog
{
    /// <summary>"Receive: " and the reply on success; on failure one line with the error and the URL.</summary>
    ReceiveAndFailure,
    /// <summary>Nothing on success; the failure line as <see cref="ReceiveAndFailure"/>.</summary>
    FailureOnly,
    /// <summary>Nothing on success; on failure the URL on one line and the error on the next.</summary>
    UrlThenFailure,
}
