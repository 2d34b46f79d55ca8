using Engine;

/// <summary>
/// Where the sub-games' content is downloaded from: the content server's base address among the
/// run's endpoints (the loopback content stand-in offline; online what the endpoints file says,
/// which may be nothing), and the second server's that Veskaro's chapter downloads use in the
/// editor or with its intranet switch (empty by default).
/// </summary>
public static class ContentServer
{
    /// <summary>Endpoint key of the base address; the game appends "/corvane/NAME.zip" or "/update/veskaro/NAME.zip".</summary>
    public const string BaseKey = "endpoint.content";

    /// <summary>Endpoint key of the second server's base address; Veskaro appends "/ABAsset/veskaro/NAME.zip".</summary>
    public const string IntranetKey = "endpoint.content.intranet";

    /// <summary>The base address without a trailing "/"; empty when the run has none.</summary>
    public static string BaseUrl() => Address(BaseKey);

    /// <summary>The address of an endpoint key without a trailing "/"; empty when the run has none.</summary>
    public static string Address(string key) => ServiceEndpoints.Get(key).TrimEnd('/');
}
