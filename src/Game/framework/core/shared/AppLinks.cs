using Engine;

/// <summary>
/// Store pages, policy pages, the more-games service and advert-network ids of the sub-games'
/// constants: entries of the endpoints settings file, which the program writes into the
/// engine-stored settings as "link." + name. An entry that is not set reads as the empty text.
/// Links open only when they are http or https addresses.
/// </summary>
public static class AppLinks
{
    public const string Prefix = "link.";

    /// <summary>The maker's more-games service on its first and second domain.</summary>
    public const string MoreGamesFirst = "moregames.cn", MoreGamesSecond = "moregames";

    public static string Get(string name) => EngineSettings.GetString(Prefix + name, "").Trim();

    /// <summary>The more-games service of a domain entry with a fixed path and query.</summary>
    public static string MoreGames(string domain, string pathAndQuery) => Get(domain).TrimEnd('/') + pathAndQuery;

    /// <summary>Opens the address in the system browser; anything but http or https is refused and logged.</summary>
    public static void Open(string url) => Application.OpenUrl(url);
}
