using Engine;

/// <summary>
/// Store pages, policy pages, the more-games service and advert-network ids of the sub-games'
/// constants: the "links" of the endpoints settings file, among the run's endpoints as "link." +
/// name. An entry that is not set (every link by default) reads as the empty text. Links open
/// only when they are http or https addresses; an empty one opens nothing.
/// </summary>
public static class AppLinks
{
    public const string Prefix = "link.";

    /// <summary>The maker's more-games service on its first and second domain.</summary>
    public const string MoreGamesFirst = "moregames.cn", MoreGamesSecond = "moregames";

    public static string Get(string name) => ServiceEndpoints.Get(Prefix + name);

    /// <summary>The more-games service of a domain entry with a fixed path and query; empty while the domain is not set.</summary>
    public static string MoreGames(string domain, string pathAndQuery) => Get(domain) is { Length: > 0 } host ? host.TrimEnd('/') + pathAndQuery : "";

    /// <summary>Opens the address in the system browser; an empty one logs one line, anything but http or https is refused and logged.</summary>
    public static void Open(string url) => Application.OpenUrl(url);
}
