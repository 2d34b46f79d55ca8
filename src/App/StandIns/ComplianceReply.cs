namespace App.StandIns;

/// <summary>An answer a test queues on the compliance stand-in for its next check or query.</summary>
public sealed record ComplianceReply(string Kind, int Code = 0)
{
    /// <summary>Status 1: the verification is still pending.</summary>
    public static readonly ComplianceReply Pending = new("pending");

    /// <summary>A service error with this code.</summary>
    public static ComplianceReply Error(int code) => new("error", code);

    /// <summary>A reply that is not JSON.</summary>
    public static readonly ComplianceReply NotJson = new("not json");

    /// <summary>HTTP 500.</summary>
    public static readonly ComplianceReply ServerError = new("http 500");

    /// <summary>The connection closes without an answer.</summary>
    public static readonly ComplianceReply None = new("none");

    /// <summary>Status 2: the verification failed.</summary>
    public static readonly ComplianceReply Failed = new("failed");

    /// <summary>A status the client does not know.</summary>
    public static ComplianceReply Status(int status) => new("status", status);
}
