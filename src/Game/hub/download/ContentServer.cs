using Engine;

/// <summary>
/// Where the sub-games' content is downloaded from: the content server's base address among the
/// run's endpoints (the loopback content stand-in offline; online what the endpoints file says,
/// which may be nothing).
/// </summary>
public static class ContentServer
{
    /// <summary>Endpoint key of the base address; the game appends "/corvane/NAME.zip".</summary>
    public const string BaseKey = "endpoint.content";

    /// <summary>The base address without a trailing "/"; empty when the run has none.</summary>
    public static string BaseUrl() => ServiceEndpoints.Get(BaseKey).TrimEnd('/');
}
