/*
 * Answers HTTP requests from local clients by passing each one to a handler delegate. AcceptLoop
 * takes connections and starts Serve for each on the thread pool; Serve reads the request through
 * ReadRequest, gets a reply from the handler, or makes one itself from a failure status, and sends
 * it with WriteReply. Connections are served in parallel and share the handler and the clock, so
 * both must tolerate concurrent calls. Dispose stops the loop and the listener together.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine;

namespace App.StandIns;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 with an ephemeral port, one request per connection. It
/// reads the request (a body of at most 1 MB, handed to the handler), asks the handler for the
/// reply and adds the "Date", "Content-Length" and "Connection: close" headers; the reply
/// <see cref="HttpReply.NoAnswer"/> closes the connection without one. Only loopback clients can reach it.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private const int MaxHeadBytes = 16 * 1024;
    private const int MaxBodyBytes = 1024 * 1024;
    /// <summary>
    /// Covers reading the whole request, head and body together, not each single read.
    /// </summary>
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(10);

    private readonly string _name;
    private readonly Func<HttpRequestHead, HttpReply> _handler;
    /// <summary>
    /// Supplies the "Date" header, so a caller can make clients that read the time from it see
    /// another time.
    /// </summary>
    private readonly Func<DateTimeOffset> _clock;
    private readonly TcpListener _listener;
    private readonly ServiceLoop _loop;

    public LoopbackHttpServer(string name, Func<HttpRequestHead, HttpReply> handler, Func<DateTimeOffset>? clock = null)
    {
        _name = name;
        _handler = handler;
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
        _listener = new TcpListener(IPAddress.Loopback, 0);
        // The listener must start before LocalEndpoint is read: port 0 asks the system for a free
        // port, and the real number is known only after binding. The loop comes last because
        // AcceptLoop uses the listener.
        _listener.Start();
        EndPoint = (IPEndPoint)_listener.LocalEndpoint;
        _loop = new ServiceLoop(AcceptLoop);
    }

    /// <summary>The bound address: always 127.0.0.1 and the port the system gave.</summary>
    public IPEndPoint EndPoint { get; }

    public string BaseUrl => string.Create(CultureInfo.InvariantCulture, $"http://127.0.0.1:{EndPoint.Port}");

    private async Task AcceptLoop(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(stop).ConfigureAwait(false); }
            catch (Exception) when (stop.IsCancellationRequested) { return; }
            catch (SocketException ex) { EngineLog.Warning($"{_name}: accept failed: {ex.Message}"); continue; }
            // Not awaited, so a slow client does not hold up the next accept. Serve therefore has
            // to deal with its own connection errors.
            _ = Task.Run(() => Serve(client, stop));
        }
    }

    private async Task Serve(TcpClient client, CancellationToken stop)
    {
        using var _ = client;
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
            timeout.CancelAfter(ReadTimeout);
            var stream = client.GetStream();
            var (request, failure) = await ReadRequest(stream, timeout.Token).ConfigureAwait(false);
            HttpReply reply;
            if (request is null) reply = HttpReply.Plain(failure);
            else
            {
                // A throwing handler costs only its own request: the error is logged and the
                // client gets a 500.
                try { reply = _handler(request); }
                catch (Exception ex) { EngineLog.Exception(ex, $"{_name}: {request.Method} {request.Target}"); reply = HttpReply.Plain(500); }
            }
            // Compared by reference, so only the shared NoAnswer instance closes silently; another
            // reply with status 0 would be written out.
            if (ReferenceEquals(reply, HttpReply.NoAnswer)) return;
            // Uses the stop token, not the read timeout, so a large download may take longer than
            // ten seconds.
            await WriteReply(stream, reply, request?.IsHead == true, stop).ConfigureAwait(false);
        }
        catch (Exception ex) when (ex is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The client went away or was too slow; nothing to answer.
        }
    }

    /// <summary>
    /// Returns either a request with failure 0, or null with the status to send: 400 for bad syntax
    /// or an early close, 413 for a large body, 431 for a large head. Timeouts and socket errors
    /// are thrown to Serve.
    /// </summary>
    private static async Task<(HttpRequestHead? Request, int Failure)> ReadRequest(NetworkStream stream, CancellationToken token)
    {
        var head = new List<byte>(1024);
        var buffer = new byte[4096];
        int end = -1;
        byte[] extra = [];
        while (end < 0)
        {
            int n = await stream.ReadAsync(buffer, token).ConfigureAwait(false);
            if (n == 0) return (null, 400);
            head.AddRange(buffer.AsSpan(0, n));
            // Searches all bytes so far, since the blank line may be split between two reads.
            end = IndexOfBlankLine(head);
            if (end < 0 && head.Count > MaxHeadBytes) return (null, 431);
            // Skips the four bytes of "\r\n\r\n"; whatever came after them in the same read is
            // already the start of the body.
            if (end >= 0) extra = [.. head.Skip(end + 4)];
        }
        // Needed besides the check in the loop, because the read that passes the limit may also
        // bring the blank line.
        if (end > MaxHeadBytes) return (null, 431);
        string text = Encoding.ASCII.GetString(head.GetRange(0, end).ToArray());
        var lines = text.Split("\r\n");
        var parts = lines[0].Split(' ');
        if (parts.Length != 3 || !parts[2].StartsWith("HTTP/1.", StringComparison.Ordinal) || parts[1].Length == 0 || parts[1][0] != '/')
            return (null, 400);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var order = new List<string>();
        foreach (var line in lines.Skip(1))
        {
            int colon = line.IndexOf(':');
            if (colon <= 0) return (null, 400);
            string name = line[..colon].Trim();
            // A repeated header keeps its last value here, while the order list holds the name
            // once per occurrence.
            headers[name] = line[(colon + 1)..].Trim();
            order.Add(name);
        }
        byte[] body = [];
        if (headers.TryGetValue("Content-Length", out var cl))
        {
            // NumberStyles.None admits digits only, so "-1" or a number too big for a long gives
            // 400. The size check follows before the buffer is allocated.
            if (!long.TryParse(cl, NumberStyles.None, CultureInfo.InvariantCulture, out long length)) return (null, 400);
            if (length > MaxBodyBytes) return (null, 413);
            body = new byte[length];
            // With Content-Length 10 and 4 bytes already read, filled starts at 4 and the loop
            // reads the other 6. Bytes beyond the stated length are ignored, as a connection
            // carries one request.
            int filled = (int)Math.Min(extra.Length, length);
            extra.AsSpan(0, filled).CopyTo(body);
            while (filled < length)
            {
                int n = await stream.ReadAsync(body.AsMemory(filled), token).ConfigureAwait(false);
                if (n == 0) break;
                filled += n;
            }
            if (filled < length) body = body[..filled];
        }
        return (new HttpRequestHead(parts[0].ToUpperInvariant(), parts[1], headers) { HeaderOrder = order, Body = body }, 0);
    }

    /// <summary>
    /// Gives the index of the first byte of "\r\n\r\n", which equals the head's length, or -1 if it
    /// is not there yet. For "GET / HTTP/1.1\r\n\r\n" the result is 14.
    /// </summary>
    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (int i = 3; i < bytes.Count; i++)
            if (bytes[i - 3] == '\r' && bytes[i - 2] == '\n' && bytes[i - 1] == '\r' && bytes[i] == '\n') return i - 3;
        return -1;
    }

    private async Task WriteReply(NetworkStream stream, HttpReply reply, bool headOnly, CancellationToken token)
    {
        var head = new StringBuilder();
        head.Append(CultureInfo.InvariantCulture, $"HTTP/1.1 {reply.Status} {HttpReply.ReasonPhrase(reply.Status)}\r\n");
        head.Append("Date: ").Append(_clock().UtcDateTime.ToString("r", CultureInfo.InvariantCulture)).Append("\r\n");
        head.Append("Server: desktop-stand-in\r\n");
        head.Append("Content-Type: ").Append(reply.ContentType).Append("\r\n");
        head.Append(CultureInfo.InvariantCulture, $"Content-Length: {reply.ContentLength}\r\n");
        foreach (var (name, value) in reply.Headers) head.Append(name).Append(": ").Append(value).Append("\r\n");
        head.Append("Connection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), token).ConfigureAwait(false);
        // A HEAD reply keeps the Content-Length of the body it leaves out, so a client can learn
        // the size first.
        if (headOnly) return;
        if (reply.FilePath is null) await stream.WriteAsync(reply.Body, token).ConfigureAwait(false);
        else
        {
            using var file = new FileStream(reply.FilePath, FileMode.Open, FileAccess.Read, FileShare.Read);
            file.Position = reply.FileOffset;
            var buffer = new byte[64 * 1024];
            long left = reply.FileLength;
            while (left > 0)
            {
                // Each read is capped by what is left, so a partial reply ends at its slice and
                // not at the end of the file. With 100 bytes left, at most 100 are read into the
                // 64 KB buffer.
                int n = await file.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, left)), token).ConfigureAwait(false);
                if (n == 0) break;
                await stream.WriteAsync(buffer.AsMemory(0, n), token).ConfigureAwait(false);
                left -= n;
            }
        }
    }

    public void Dispose() => _loop.Stop(_listener.Stop);
}
