using System.Globalization;

namespace App.StandIns;

/// <summary>
/// The loopback time service. Every path the game's time clients ask for answers in the reply
/// shape that client parses, from one clock; every reply also carries the clock in its "Date"
/// header, and HEAD of any path answers 200 (the header-based clients read only the header).
/// </summary>
public sealed class TimeStandIn : IDisposable
{
    /// <summary>Provider paths and queries, in the order the trusted-time client lists its providers.</summary>
    public static readonly string[] ProviderPaths =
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

    /// <summary>The plain-text service the hub's time fetch asks ("a=2").</summary>
    public const string HubPlainPath = "/cgi-bin/gts/time5a.pr?a=2";

    /// <summary>The JSON service the hub's time fetch asks.</summary>
    public const string HubJsonPath = "/rest/api3.do?api=mtop.common.getTimestamp";

    private readonly Func<DateTimeOffset> _clock;
    private readonly LoopbackHttpServer _server;

    public TimeStandIn(Func<DateTimeOffset>? clock = null)
    {
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
        _server = new LoopbackHttpServer("time stand-in", Answer, _clock);
    }

    public LoopbackHttpServer Server => _server;
    public string BaseUrl => _server.BaseUrl;

    /// <summary>The full address of a provider path on this server.</summary>
    public string Url(string pathAndQuery) => BaseUrl + pathAndQuery;

    /// <summary>The reply to one request; public so the shapes can be checked without a socket.</summary>
    public HttpReply Answer(HttpRequestHead request)
    {
        if (request.Method is not ("GET" or "HEAD" or "POST")) return HttpReply.Plain(405);
        var now = _clock();
        long ms = now.ToUnixTimeMilliseconds();
        long s = now.ToUnixTimeSeconds();
        string msText = ms.ToString(CultureInfo.InvariantCulture);
        string sText = s.ToString(CultureInfo.InvariantCulture);
        switch (request.Path)
        {
            case "/ajax/queryServerData.html":
                return HttpReply.Json("{\"serverTime\":" + msText + "}");
            case "/checktime":
                return HttpReply.Text("<?xml version=\"1.0\" encoding=\"utf-8\"?><root><t>" + sText + "</t></root>", "text/xml; charset=utf-8");
            case "/api/ct.do":
                return HttpReply.Json("{\"currentTime\":" + msText + ",\"code\":\"1\"}");
            case "/rest/api3.do":
                return HttpReply.Json("{\"api\":\"mtop.common.getTimestamp\",\"v\":\"*\",\"ret\":\"SUCCESS\",\"data\":{\"t\":\"" + msText + "\"}}");
            case "/cgi-bin/gts/time5a.pr":
                return HttpReply.Text("0=" + msText);
            case "/time_json.php":
                return HttpReply.Json("{\"time\":" + sText + "}");
            case "/play/log/timestamp":
            case "/":
                return HttpReply.Text(msText);
            default:
                return request.IsHead ? HttpReply.Text("") : HttpReply.Plain(404);
        }
    }

    public void Dispose() => _server.Dispose();
}
