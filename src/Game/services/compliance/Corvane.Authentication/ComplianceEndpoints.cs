using Engine;

namespace Corvane.Authentication;

/// <summary>
/// The compliance service's base addresses among the run's endpoints (from the program's endpoints
/// file): the verification host, the host of queries and session reports, the test
/// host, and the maker's web server of the holiday calendar. A request is sent only over https,
/// or to a loopback address (the desktop stand-in).
/// </summary>
public static class ComplianceEndpoints
{
    public const string VerifyKey = "endpoint.compliance.verify";
    public const string QueryKey = "endpoint.compliance.query";
    public const string TestKey = "endpoint.compliance.test";
    public const string CalendarKey = "endpoint.compliance.calendar";

    public static IReadOnlyList<string> Keys => [VerifyKey, QueryKey, TestKey, CalendarKey];

    /// <summary>The endpoint's base address without a trailing "/"; "" when the run has none or it may not be used.</summary>
    public static string Base(string key)
    {
        string value = ServiceEndpoints.Get(key).TrimEnd('/');
        return IsAllowed(value) ? value : "";
    }

    /// <summary>True for an absolute https address, or an http address of a loopback host.</summary>
    public static bool IsAllowed(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
    }
}
