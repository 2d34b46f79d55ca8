namespace App.Settings;

/// <summary>
/// Keys of the run's endpoint set (<see cref="Engine.World.Endpoints"/>) the program resolves for
/// the game: the outside services' addresses. Earlier versions stored them in the engine-stored
/// settings; <see cref="EndpointSetup"/> drops such values.
/// </summary>
public static class SettingKeys
{
    /// <summary>The base addresses of the trusted-time client's eight HTTP provider positions, "endpoint.time.1" to "endpoint.time.8".</summary>
    public static string TimeProvider(int position) => C_SDK.TimeEndpoints.ProviderKey(position);

    /// <summary>The base addresses of the two-service time fetch's plain-text and JSON services (the game appends the fixed paths).</summary>
    public const string HubTimePlain = TimeServiceEndpoints.PlainKey;
    public const string HubTimeJson = TimeServiceEndpoints.JsonKey;

    /// <summary>The address whose HEAD reply's "Date" header the header-based time fetch reads.</summary>
    public const string HeaderTime = TimeServiceEndpoints.HeaderKey;

    /// <summary>SNTP servers, "host:port" entries separated by ";" (port 123 when none is given).</summary>
    public const string NtpServers = C_SDK.TimeEndpoints.NtpKey;

    /// <summary>Base address of the content server; the game appends "/corvane/NAME.zip" or "/update/veskaro/NAME.zip".</summary>
    public const string ContentServer = global::ContentServer.BaseKey;

    /// <summary>Base address of the second content server; Veskaro appends "/ABAsset/veskaro/NAME.zip" in the editor or with its intranet switch.</summary>
    public const string IntranetContentServer = global::ContentServer.IntranetKey;

    /// <summary>The compliance service's verification, query-and-report and test base addresses.</summary>
    public const string ComplianceVerify = Corvane.Authentication.ComplianceEndpoints.VerifyKey;
    public const string ComplianceQuery = Corvane.Authentication.ComplianceEndpoints.QueryKey;
    public const string ComplianceTest = Corvane.Authentication.ComplianceEndpoints.TestKey;

    /// <summary>Base address of the maker's web server that answers the holiday calendar.</summary>
    public const string ComplianceCalendar = Corvane.Authentication.ComplianceEndpoints.CalendarKey;

    /// <summary>A setting named this prefix + an endpoint key ("override.endpoint.content") replaces that address for every run.</summary>
    public const string OverridePrefix = "override.";

    /// <summary>Every service endpoint key (the links, "link." + name, come on top).</summary>
    public static IEnumerable<string> Endpoints =>
        [.. Enumerable.Range(1, 8).Select(TimeProvider), HubTimePlain, HubTimeJson, HeaderTime, NtpServers, ContentServer, IntranetContentServer,
            ComplianceVerify, ComplianceQuery, ComplianceTest, ComplianceCalendar];
}
