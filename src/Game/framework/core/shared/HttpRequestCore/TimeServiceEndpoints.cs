using Engine;

/// <summary>
/// Where the two-service time fetch and the header time ask, from the run's endpoints. They hold
/// the services' base addresses; the paths and queries are fixed. A base that is not set leaves
/// the URL without a host, and its request fails.
/// </summary>
public static class TimeServiceEndpoints
{
    /// <summary>Base address of the plain-text time service.</summary>
    public const string PlainKey = "endpoint.hubtime.plain";

    /// <summary>Base address of the JSON time service.</summary>
    public const string JsonKey = "endpoint.hubtime.json";

    /// <summary>The full address whose HEAD reply's "Date" header the header time reads.</summary>
    public const string HeaderKey = "endpoint.headertime";

    public const string PlainPath = "/cgi-bin/gts/time5a.pr?a=2";
    public const string JsonPath = "/rest/api3.do?api=mtop.common.getTimestamp";

    public static string PlainUrl() => Base(PlainKey) + PlainPath;

    public static string JsonUrl() => Base(JsonKey) + JsonPath;

    public static string HeaderUrl() => ServiceEndpoints.Get(HeaderKey);

    private static string Base(string key) => ServiceEndpoints.Get(key).TrimEnd('/');
}
