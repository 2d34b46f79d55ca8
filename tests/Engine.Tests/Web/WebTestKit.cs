using System.Net;

namespace Engine.Tests.Web;

/// <summary>Frames stepped while a background transfer gets real time to run.</summary>
public static class WebTestKit
{
    /// <summary>Steps frames (with a short real pause between) until the condition holds; false after <paramref name="seconds"/> of real time.</summary>
    public static bool StepUntil(this HeadlessHost host, Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) return false;
            host.Step();
            if (!condition()) Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Sends and steps until the request completes.</summary>
    public static WebRequest Run(this HeadlessHost host, WebRequest request)
    {
        request.Send();
        Assert.True(host.StepUntil(() => request.IsDone), $"{request.Method} {request.Url} did not complete");
        return request;
    }
}

/// <summary>A handler answered by a function: no network at all.</summary>
public sealed class FakeHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
{
    public List<HttpRequestMessage> Seen { get; } = [];

    public static FakeHandler NeverAnswers() => new(async (_, ct) =>
    {
        await Task.Delay(Timeout.Infinite, ct);
        throw new InvalidOperationException("unreachable");
    });

    public static FakeHandler Redirecting(string location) => new((_, _) =>
    {
        var r = new HttpResponseMessage(HttpStatusCode.Found);
        r.Headers.Location = new Uri(location, UriKind.RelativeOrAbsolute);
        return Task.FromResult(r);
    });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken ct)
    {
        lock (Seen) Seen.Add(request);
        return answer(request, ct);
    }
}
