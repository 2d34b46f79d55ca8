using App.StandIns;

namespace Game.Tests.Sdk.Http;

/// <summary>
/// A loopback HTTP fake: answers each path from a route (404 otherwise), records every request,
/// and holds the routes marked as stalled until the test releases them or the fake is disposed.
/// </summary>
public sealed class FakeWebServer : IDisposable
{
    private readonly Dictionary<string, Func<HttpRequestHead, HttpReply>> _routes = new(StringComparer.Ordinal);
    private readonly List<HttpRequestHead> _requests = [];
    private readonly ManualResetEventSlim _release = new(false);
    private readonly LoopbackHttpServer _server;
    private Func<HttpRequestHead, HttpReply>? _otherwise;

    public FakeWebServer() => _server = new LoopbackHttpServer("fake", Answer);

    public string Url(string path) => _server.BaseUrl + path;

    public IReadOnlyList<HttpRequestHead> Requests { get { lock (_requests) return [.. _requests]; } }

    public void Map(string path, Func<HttpRequestHead, HttpReply> route) { lock (_routes) _routes[path] = route; }

    public void Map(string path, string body) => Map(path, _ => HttpReply.Text(body));

    /// <summary>Requests of this path get no answer until <see cref="Release"/>.</summary>
    public void Stall(string path) => Map(path, Stalled);

    /// <summary>Requests of every path without a route get no answer until <see cref="Release"/>.</summary>
    public void StallTheRest() => _otherwise = Stalled;

    private HttpReply Stalled(HttpRequestHead request)
    {
        _release.Wait(TimeSpan.FromSeconds(30));
        return HttpReply.Plain(503);
    }

    public void Release() => _release.Set();

    private HttpReply Answer(HttpRequestHead request)
    {
        lock (_requests) _requests.Add(request);
        Func<HttpRequestHead, HttpReply>? route;
        lock (_routes) _routes.TryGetValue(request.Path, out route);
        route ??= _otherwise;
        return route is null ? HttpReply.Plain(404) : route(request);
    }

    public void Dispose()
    {
        _release.Set();
        _server.Dispose();
    }
}
