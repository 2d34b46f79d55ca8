using System.Globalization;
using C_SDK;

namespace App.StandIns;

/// <summary>
/// The loopback time service. Each of the trusted-time client's eight provider positions has its
/// own base address here ("/time/1" ... "/time/8") and answers its position's path in that
/// position's reply shape; the same paths without a base answer too (the hub's time fetch asks
/// those). All replies come from one clock; every reply also carries the clock in its "Date"
/// header, and HEAD of any path answers 200 (the header-based clients read only the header).
/// </summary>
public sealed class TimeStandIn : IDisposable
{
    /// <summary>The plain-text service the hub's time fetch asks ("a=2"); it answers "t=" and the milliseconds.</summary>
    public const string HubPlainPath = TimeServiceEndpoints.PlainPath;

    /// <summary>The JSON service the hub's time fetch asks.</summary>
    public const string HubJsonPath = TimeServiceEndpoints.JsonPath;

    private const string PositionPrefix = "/time/";

    private readonly Func<DateTimeOffset> _clock;
    private readonly LoopbackHttpServer _server;

    public TimeStandIn(Func<DateTimeOffset>? clock = null)
    {
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
        _server = new LoopbackHttpServer("time stand-in", Answer, _clock);
    }

    public LoopbackHttpServer Server => _server;
    public string BaseUrl => _server.BaseUrl;

    /// <summary>The full address of a path on this server.</summary>
    public string Url(string pathAndQuery) => BaseUrl + pathAndQuery;

    /// <summary>The base address of provider position 1 to 8.</summary>
    public string ProviderBase(int position) => BaseUrl + PositionPrefix + position.ToString(CultureInfo.InvariantCulture);

    /// <summary>The reply to one request; public so the shapes can be checked without a socket.</summary>
    public HttpReply Answer(HttpRequestHead request)
    {
        if (request.Method is not ("GET" or "HEAD" or "POST")) return HttpReply.Plain(405);
        string path = request.Path;
        int position = TakePosition(ref path);
        if (position == 0) position = path == "/" ? HttpTimeClient.SearchPosition : PositionOfPath(path);
        else if (PathOf(position) != path) position = 0;
        if (position == 0) return request.IsHead ? HttpReply.Text("") : HttpReply.Plain(404);
        return Reply(position, _clock());
    }

    /// <summary>Each position's reply shape, with the time in milliseconds or in seconds as its client expects either.</summary>
    private static HttpReply Reply(int position, DateTimeOffset now)
    {
        string ms = now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        string s = now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        return position switch
        {
            1 => HttpReply.Json("{\"serverTime\":" + ms + "}"),
            2 => HttpReply.Text("<?xml version=\"1.0\" encoding=\"utf-8\"?><root><t>" + s + "</t></root>", "text/xml; charset=utf-8"),
            3 => HttpReply.Json("{\"currentTime\":" + ms + ",\"code\":\"1\"}"),
            4 => HttpReply.Json("{\"api\":\"mtop.common.getTimestamp\",\"v\":\"*\",\"ret\":\"SUCCESS\",\"data\":{\"t\":\"" + ms + "\"}}"),
            5 => HttpReply.Text("t=" + ms),
            6 or 8 => HttpReply.Json("{\"time\":" + s + "}"),
            _ => HttpReply.Text(ms),
        };
    }

    /// <summary>Takes a leading "/time/N" (N 1 to 8) off the path; 0 when there is none.</summary>
    private static int TakePosition(ref string path)
    {
        if (!path.StartsWith(PositionPrefix, StringComparison.Ordinal)) return 0;
        string rest = path[PositionPrefix.Length..];
        int slash = rest.IndexOf('/');
        string number = slash < 0 ? rest : rest[..slash];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int position) || position is < 1 or > 8) return 0;
        path = "/" + (slash < 0 ? "" : rest[slash..]).TrimStart('/');
        return position;
    }

    private static int PositionOfPath(string path)
    {
        for (int i = 1; i <= HttpTimeClient.ProviderPaths.Length; i++)
            if (PathOf(i) == path) return i;
        return 0;
    }

    /// <summary>A position's path without its query, leading slashes collapsed to one.</summary>
    private static string PathOf(int position)
    {
        string full = HttpTimeClient.ProviderPaths[position - 1];
        int q = full.IndexOf('?');
        return "/" + (q < 0 ? full : full[..q]).TrimStart('/');
    }

    public void Dispose() => _server.Dispose();
}
