using System.Collections.Immutable;

namespace C_SDK;

/// <summary>
/// The HTTP half of the trusted time: eight providers, each at a position whose path, query and
/// reply shape are fixed, asked in a round robin over an order shuffled once per run. A URL
/// whose request is still pending is not asked again: that turn fails at once, so a retry chain
/// never waits on a request that a newer one replaced. Main thread only.
/// </summary>
public static partial class HttpTimeClient
{
    /// <summary>Path and query of each provider position (1 to 8), appended to the position's base address.</summary>
    public static readonly ImmutableArray<string> ProviderPaths =
    [
        "//ajax/queryServerData.html",
        "/checktime",
        "/api/ct.do",
        "/rest/api3.do?api=mtop.common.getTimestamp",
        "/cgi-bin/gts/time5a.pr?a={0}",
        "/time_json.php",
        "/play/log/timestamp",
        "/time_json.php",
    ];

    /// <summary>The position of the search company's provider, which is not asked on a Chinese device.</summary>
    public const int SearchPosition = 7;

    /// <summary>The provider URLs in this run's shuffled order; null until the first request.</summary>
    public static string[]? sortUrls;

    /// <summary>The next position in <see cref="sortUrls"/>.</summary>
    public static int index;

    private static ImmutableArray<string>? _providers;
    private static readonly HashSet<string> Pending = new(StringComparer.Ordinal);

    static HttpTimeClient() => Engine.StaticState.OnReset(() =>
    {
        sortUrls = null;
        index = 0;
        _providers = null;
        Pending.Clear();
    });

    /// <summary>The provider URLs in position order, read from the settings on first use.</summary>
    public static ImmutableArray<string> Providers => _providers ??= [.. TimeEndpoints.ProviderUrls()];

    /// <summary>Asks the next provider of the round robin; the result goes to <paramref name="action"/>.</summary>
    public static void GetHttpTimeAsync(Action<ReqTimeResult>? action)
    {
        sortUrls ??= Tools.RandomSort([.. Providers]);
        string url = sortUrls[index];
        index = (index + 1) % sortUrls.Length;
        RequestParseTime.RequestTimeAsync(url, action);
    }

    /// <summary>
    /// The position (1 to 8) of a URL in the provider list; an entry with "{0}" matches its URL with
    /// a number in that place. 0 for a URL of no position.
    /// </summary>
    public static int PositionOf(string? url)
    {
        if (string.IsNullOrEmpty(url)) return 0;
        var providers = Providers;
        for (int i = 0; i < providers.Length; i++)
            if (Matches(providers[i], url)) return i + 1;
        return 0;
    }

    private static bool Matches(string entry, string url)
    {
        if (entry.Length == 0) return false;
        if (entry == url) return true;
        int hole = entry.IndexOf("{0}", StringComparison.Ordinal);
        if (hole < 0) return false;
        string head = entry[..hole], tail = entry[(hole + 3)..];
        if (url.Length <= head.Length + tail.Length || !url.StartsWith(head, StringComparison.Ordinal) || !url.EndsWith(tail, StringComparison.Ordinal)) return false;
        return !url.AsSpan(head.Length, url.Length - head.Length - tail.Length).ContainsAnyExceptInRange('0', '9');
    }
}
