/*
 * Gives the web tests a real HTTP/1.1 peer on a loopback socket, with answers chosen by request
 * path. The constructor fills the payload and the route table, starts listening and leaves an
 * accept loop running. Each accepted client gets its own unawaited task, which reads one request,
 * records it, looks up a route and lets that route write raw bytes. The route table and the
 * request list are locked, since those tasks run alongside the test thread. One cancellation
 * source ends pending accepts, reads, stalls and paced waits on disposal.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Web;

/// <summary>A request as the loopback server read it.</summary>
public sealed record LoopbackRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>
    /// Finds a name in any letter case, because ReadRequest builds the dictionary with a
    /// case-insensitive comparer.
    /// </summary>
    public string? Header(string name) => Headers.TryGetValue(name, out var v) ? v : null;
}

/// <summary>Writes one raw HTTP/1.1 answer; the connection closes when the route returns.</summary>
public sealed class LoopbackResponse(Stream stream, CancellationToken stopping)
{
    public async Task Head(int status, string reason, params (string Name, string Value)[] headers)
    {
        var text = new StringBuilder($"HTTP/1.1 {status} {reason}\r\n");
        foreach (var (name, value) in headers) text.Append(name).Append(": ").Append(value).Append("\r\n");
        // Serve handles one request per connection, so each answer announces the close. Where a
        // route sends no Content-Length, the close is also what marks the end of the body.
        text.Append("Connection: close\r\n\r\n");
        await Write(Encoding.ASCII.GetBytes(text.ToString()));
    }

    public async Task Write(ReadOnlyMemory<byte> bytes)
    {
        await stream.WriteAsync(bytes, stopping);
        await stream.FlushAsync(stopping);
    }

    /// <summary>Holds the connection open, sending nothing, until the server stops.</summary>
    public Task Stall() => Task.Delay(Timeout.Infinite, stopping);
}

/// <summary>
/// A small HTTP server on 127.0.0.1 with an ephemeral port for the answers real servers seldom give:
/// HEAD with and without a length, 206 and a 200 that ignores the range, bodies cut short, error
/// codes, redirect chains, stalls, and a body paced by the test. Every request is recorded.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public delegate Task Route(LoopbackRequest request, LoopbackResponse response);

    /// <summary>
    /// "/paced" sends three chunks of this size from Payload, so three times this value must not
    /// exceed the payload's 5000 bytes.
    /// </summary>
    public const int PacedChunk = 1000;

    /// <summary>
    /// Port 0 lets the system pick a free port. The real number exists only after Start, which the
    /// constructor calls before anyone can read Port or Url.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, Route> _routes = new(StringComparer.Ordinal);
    private readonly List<LoopbackRequest> _requests = [];

    public LoopbackServer()
    {
        // The pattern repeats only every 251 bytes, so a shifted body shows up: offset 0 holds 0,
        // while offset 1000 holds 7000 % 251 = 223.
        Payload = Enumerable.Range(0, 5000).Select(i => (byte)(i * 7 % 251)).ToArray();
        MapBuiltIns();
        _listener.Start();
        // Must follow Start: accepting on a listener that is not started throws, and the loop
        // would take that as its signal to end.
        _ = AcceptLoop();
    }

    /// <summary>The file the built-in routes serve (5000 bytes).</summary>
    public byte[] Payload { get; }

    /// <summary>Each release lets "/paced" send its next chunk of <see cref="PacedChunk"/> bytes.</summary>
    public SemaphoreSlim Pace { get; } = new(0);

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Returns a copy made under the lock, so a test can enumerate it while serving tasks still add
    /// requests.
    /// </summary>
    public IReadOnlyList<LoopbackRequest> Requests { get { lock (_requests) return [.. _requests]; } }

    /// <summary>
    /// A second mapping of a path replaces the first, and mapped paths win over the "/status/" and
    /// "/redirect/" patterns in Find.
    /// </summary>
    public void Map(string path, Route route) { lock (_routes) _routes[path] = route; }

    private void MapBuiltIns()
    {
        // "R" writes the GMT form that HTTP dates use but converts nothing, so the value has to be
        // UTC already.
        string date = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc).ToString("R", CultureInfo.InvariantCulture);
        Map("/ok", (_, r) => Text(r, 200, "OK", "hello"));
        Map("/file", async (q, r) =>
        {
            var range = ParseRange(q.Header("Range"), Payload.Length);
            if (range is null)
            {
                await r.Head(200, "OK", ("Content-Length", Len(Payload.Length)), ("Date", date));
                if (q.Method != "HEAD") await r.Write(Payload);
                return;
            }
            // Both ends are inclusive, hence the + 1 below: "bytes=1000-5000" is clamped to
            // 1000-4999, which is 4000 bytes.
            var (from, to) = range.Value;
            await r.Head(206, "Partial Content", ("Content-Length", Len(to - from + 1)), ("Content-Range", $"bytes {from}-{to}/{Payload.Length}"));
            await r.Write(Payload.AsMemory(from, to - from + 1));
        });
        Map("/nolength", async (q, r) =>
        {
            await r.Head(200, "OK", ("Date", date));
            if (q.Method != "HEAD") await r.Write(Payload);
        });
        Map("/ignores-range", async (q, r) =>
        {
            await r.Head(200, "OK", ("Content-Length", Len(Payload.Length)));
            await r.Write(Payload);
        });
        // Announces 5000 bytes but sends 2500; the close that follows the route's return is what
        // cuts the transfer short.
        Map("/short", async (q, r) =>
        {
            await r.Head(200, "OK", ("Content-Length", Len(Payload.Length)));
            await r.Write(Payload.AsMemory(0, Payload.Length / 2));
        });
        Map("/stall", (_, r) => r.Stall());
        Map("/stall-body", async (_, r) =>
        {
            await r.Head(200, "OK", ("Content-Length", Len(Payload.Length)));
            await r.Write(Payload.AsMemory(0, 100));
            await r.Stall();
        });
        // The head goes out at once, then each chunk waits for one release of Pace. Releases made
        // early are counted, not lost. The request's Range header is not looked at.
        Map("/paced", async (_, r) =>
        {
            await r.Head(206, "Partial Content", ("Content-Length", Len(3 * PacedChunk)));
            for (int i = 0; i < 3; i++)
            {
                await Pace.WaitAsync(_stop.Token);
                await r.Write(Payload.AsMemory(i * PacedChunk, PacedChunk));
            }
        });
    }

    private static string Len(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static async Task Text(LoopbackResponse r, int status, string reason, string body)
    {
        // The length is counted on the encoded bytes, since a non-ASCII character takes more than
        // one byte in UTF-8.
        var bytes = Encoding.UTF8.GetBytes(body);
        await r.Head(status, reason, ("Content-Length", Len(bytes.Length)), ("Content-Type", "text/plain; charset=utf-8"));
        await r.Write(bytes);
    }

    /// <summary>"bytes=a-b" clamped to the file; b may be the length itself, as some clients send it.</summary>
    private static (int From, int To)? ParseRange(string? header, int length)
    {
        // Null makes "/file" answer 200 with the whole payload. That covers a missing header,
        // another unit, a suffix range such as "bytes=-500" (its first part is empty) and a start
        // at or past the end.
        if (header is null || !header.StartsWith("bytes=", StringComparison.Ordinal)) return null;
        var parts = header[6..].Split('-');
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int from)) return null;
        // An open range such as "bytes=4000-" has an empty second part and so runs to the last
        // byte, 4999.
        int to = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int t) ? Math.Min(t, length - 1) : length - 1;
        return from <= to ? (from, to) : null;
    }

    private Route? Find(string path)
    {
        lock (_routes)
        {
            if (_routes.TryGetValue(path, out var route)) return route;
        }
        // The reason phrase is the enum's name, so 404 goes out as "NotFound" without a space.
        if (path.StartsWith("/status/", StringComparison.Ordinal) && int.TryParse(path[8..], out int code))
            return (_, r) => Text(r, code, ((HttpStatusCode)code).ToString(), $"error {code}");
        // The number is the count of hops still to come: "/redirect/2" leads to 1, then to 0,
        // which answers "arrived". The Location is relative, so the client must resolve it.
        if (path.StartsWith("/redirect/", StringComparison.Ordinal) && int.TryParse(path[10..], out int left))
            return left == 0
                ? (_, r) => Text(r, 200, "OK", "arrived")
                : (_, r) => r.Head(302, "Found", ("Location", $"/redirect/{left - 1}"), ("Content-Length", "0"));
        return null;
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a stalled or paced route does not keep other clients from being
            // accepted.
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Leaving this block closes the connection on every path, which "/short" and "/nolength"
        // depend on.
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequest(stream);
                if (request is null) return;
                // Recorded before the route runs, so requests that stall or match no route are
                // listed too.
                lock (_requests) _requests.Add(request);
                var response = new LoopbackResponse(stream, _stop.Token);
                var route = Find(request.Path);
                if (route is null) await Text(response, 404, "Not Found", "no such route");
                else await route(request, response);
            }
            catch (Exception) { /* the client went away or the server stopped */ }
        }
    }

    private async Task<LoopbackRequest?> ReadRequest(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(head))
        {
            // Reading single bytes stops exactly at the blank line and leaves the body in the
            // stream. A client that closes before that line yields null.
            if (await stream.ReadAsync(one, _stop.Token) == 0) return null;
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var first = lines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            int colon = line.IndexOf(':');
            headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        // Without a Content-Length the body is empty. If fewer bytes arrive than announced,
        // ReadExactlyAsync throws, and the request is neither recorded nor answered.
        var body = new byte[headers.TryGetValue("Content-Length", out var len) ? int.Parse(len, CultureInfo.InvariantCulture) : 0];
        await stream.ReadExactlyAsync(body, _stop.Token);
        return new LoopbackRequest(first[0], first[1], headers, body);
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}
