namespace App.Settings;

/// <summary>Keys of the engine-stored settings the desktop program writes for the game: the outside services' addresses.</summary>
public static class SettingKeys
{
    /// <summary>The base addresses of the trusted-time client's eight HTTP provider positions, "endpoint.time.1" to "endpoint.time.8".</summary>
    public static string TimeProvider(int position) => C_SDK.TimeEndpoints.ProviderKey(position);

    /// <summary>The hub's two-service time fetch: the plain-text service and the JSON service.</summary>
    public const string HubTimePlain = "endpoint.hubtime.plain";
    public const string HubTimeJson = "endpoint.hubtime.json";

    /// <summary>The address whose HEAD reply's "Date" header the header-based time fetch reads.</summary>
    public const string HeaderTime = "endpoint.headertime";

    /// <summary>SNTP servers, "host:port" entries separated by ";" (port 123 when none is given).</summary>
    public const string NtpServers = C_SDK.TimeEndpoints.NtpKey;

    /// <summary>Base address of the content server; the game appends "/corvane/NAME.zip" or "/update/veskaro/NAME".</summary>
    public const string ContentServer = "endpoint.content";

    /// <summary>Every endpoint key the stand-ins write.</summary>
    public static IEnumerable<string> Endpoints =>
        [.. Enumerable.Range(1, 8).Select(TimeProvider), HubTimePlain, HubTimeJson, HeaderTime, NtpServers, ContentServer];
}
