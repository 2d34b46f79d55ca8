using Engine;

/// <summary>
/// Where the sub-games' content is downloaded from: the content server's base address, an
/// engine-stored setting the program writes (the loopback content stand-in by default).
/// </summary>
public static class ContentServer
{
    /// <summary>Setting of the base address; the game appends "/corvane/NAME.zip".</summary>
    public const string BaseKey = "endpoint.content";

    /// <summary>The base address without a trailing "/"; empty while the setting is absent (requests then fail).</summary>
    public static string BaseUrl() => EngineSettings.GetString(BaseKey, "").Trim().TrimEnd('/');
}
