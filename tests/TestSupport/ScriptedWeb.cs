using System.Net;
using Engine;

namespace Game.Tests.Framework.Core.Http;

/// <summary>
/// The world's web requests answered in-process by route ("host/path", query ignored): a body,
/// a status, a reply held back until the test releases it, or no reply at all. Unrouted
/// addresses answer 404. Every request is counted by route.
/// </summary>
public sealed class ScriptedWeb : HttpMessageHandler
{
    private readonly Dictionary<string, Func<CancellationToken, Task<HttpResponseMessage>>> _routes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);

    private ScriptedWeb() { }

    /// <summary>A handler installed as the world's web service.</summary>
    public static ScriptedWeb Install(HeadlessHost host)
    {
        var web = new ScriptedWeb();
        WebService.Install(host.World, web);
        return web;
    }

    public void Map(string route, string body, int status = 200) => Map(route, () => Reply(body, status));

    public void Map(string route, Func<HttpResponseMessage> reply)
    {
        lock (_routes) _routes[route] = _ => Task.FromResult(reply());
    }

    /// <summary>The route answers <paramref name="body"/> only once the returned action is called.</summary>
    public Action Hold(string route, string body)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_routes) _routes[route] = async ct =>
        {
            await gate.Task.WaitAsync(ct);
            return Reply(body, 200);
        };
        return () => gate.TrySetResult();
    }

    /// <summary>The route never answers.</summary>
    public void Stall(string route)
    {
        lock (_routes) _routes[route] = async ct =>
        {
            await Task.Delay(Timeout.Infinite, ct);
            throw new InvalidOperationException("unreachable");
        };
    }

    public int Count(string route)
    {
        lock (_counts) return _counts.GetValueOrDefault(route);
    }

    public static HttpResponseMessage Reply(string body, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken ct)
    {
        string route = request.RequestUri!.Host + request.RequestUri.AbsolutePath;
        lock (_counts) _counts[route] = _counts.GetValueOrDefault(route) + 1;
        Func<CancellationToken, Task<HttpResponseMessage>>? answer;
        lock (_routes) _routes.TryGetValue(route, out answer);
        return answer is null ? Task.FromResult(Reply("Not Found", 404)) : answer(ct);
    }
}
