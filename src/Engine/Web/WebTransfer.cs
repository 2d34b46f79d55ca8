/*
 * Runs one exchange in the background. RunAsync sends the request hop by hop until an answer is
 * final or a redirect is refused, publishes the response head, then streams the body to Memory or
 * to a file and returns a result with its error text. Meanwhile the owning request polls Head,
 * FileBytes and Memory from the main thread, so each is guarded against concurrent access.
 * Cancelling the Cancel source is how an abort or a time-out stops the work. An instance serves
 * one run, since Memory and the file count are not reset.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Engine;

/// <summary>
/// The background half of a web request: sends it through the shared client, follows redirects
/// itself (so every handler gets the same limit and rules), and streams the body into memory or
/// a file. It only writes its own shared state; the request reads that on the main thread.
/// </summary>
internal sealed class WebTransfer
{
    private const int ReadSize = 16 * 1024;

    private readonly object _gate = new();
    private ResponseHead? _head;
    /// <summary>
    /// Counts only bytes this transfer wrote, not what an appended file already held. Interlocked
    /// access keeps the 64-bit value from being read half-written.
    /// </summary>
    private long _fileBytes;

    public required Uri Uri { get; init; }
    public required string Method { get; init; }
    public byte[]? Body { get; init; }
    public required IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; }
    public int RedirectLimit { get; init; }
    public string? FilePath { get; init; }
    public bool AppendToFile { get; init; }

    public BodyBuffer Memory { get; } = new();
    public CancellationTokenSource Cancel { get; } = new();

    public ResponseHead? Head { get { lock (_gate) return _head; } }
    public long FileBytes => Interlocked.Read(ref _fileBytes);

    /// <summary>Runs the exchange; never throws. The answer is the result and its error text.</summary>
    public async Task<(WebResult Result, string Error)> RunAsync(HttpMessageInvoker client)
    {
        var ct = Cancel.Token;
        HttpResponseMessage? response = null;
        try
        {
            (response, var uri, var refused) = await SendFollowingRedirects(client, ct).ConfigureAwait(false);
            if (refused is not null) return (WebResult.ConnectionError, refused);
            long status = (long)response!.StatusCode;
            // A 404 with a FilePath stays in memory, so the error page is readable and the
            // existing file is untouched.
            bool toFile = FilePath is not null && status < 400 && Method != "HEAD";
            var head = ReadHead(response, uri, toFile);
            // Published before the body is read, so the main thread can show status and progress
            // during the download and knows whether to count file or memory bytes.
            lock (_gate) _head = head;
            if (Method == "HEAD") return Outcome(head);
            var error = toFile ? await ReceiveToFile(response, ct).ConfigureAwait(false) : await ReceiveToMemory(response, ct).ConfigureAwait(false);
            // Null from either receiver means the whole body was stored, leaving the status to
            // decide the outcome.
            return error ?? Outcome(head);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // Reached only when this transfer's own token was cancelled; a cancellation raised
            // elsewhere, such as a connect time-out, falls to the next catch and counts as a
            // connection error.
            return (WebResult.Aborted, "Request aborted");
        }
        catch (Exception ex)
        {
            return (WebResult.ConnectionError, Describe(ex));
        }
        finally
        {
            response?.Dispose();
        }
    }

    private static (WebResult, string) Outcome(ResponseHead head) =>
        head.Status >= 400 ? (WebResult.ProtocolError, head.StatusLine) : (WebResult.Success, "");

    private async Task<(HttpResponseMessage? Response, Uri Uri, string? Refused)> SendFollowingRedirects(HttpMessageInvoker client, CancellationToken ct)
    {
        var uri = Uri;
        string method = Method;
        byte[]? body = Body;
        bool sameHost = true;
        for (int redirects = 0; ; redirects++)
        {
            // Each hop builds its own message, because disposal at the end of the iteration takes
            // the content with it; the body array survives for the next hop.
            using var message = BuildMessage(uri, method, body, sameHost);
            var response = await client.SendAsync(message, ct).ConfigureAwait(false);
            int code = (int)response.StatusCode;
            var location = response.Headers.Location;
            // A 304, or a 302 without a Location, is returned as the final answer. The caller then
            // owns the response; those of followed or refused hops are disposed here.
            if (code is not (301 or 302 or 303 or 307 or 308) || location is null) return (response, uri, null);
            response.Dispose();
            // With a limit of 0 the first redirect is refused; with 10, up to 11 requests go out.
            if (redirects == RedirectLimit) return (null, uri, "Redirect limit exceeded");
            var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (!WebRequest.IsWebScheme(next)) return (null, uri, "Redirect to an unsupported protocol refused");
            // Compared with the current hop, not the first address, so a chain going http, https,
            // http is refused at its last step.
            if (uri.Scheme == Uri.UriSchemeHttps && next.Scheme == Uri.UriSchemeHttp) return (null, uri, "Redirect from https to http refused");
            // A POST answered by 302 continues as a GET without body, while a PUT answered by 302
            // stays a PUT with its body. 307 and 308 always repeat method and body.
            if (code == 303 || (code is 301 or 302 && method == "POST"))
            {
                if (method != "HEAD") method = "GET";
                body = null;
            }
            // Once false it stays false, even if a later hop returns to the first host. The
            // authority includes a non-default port, so a change of port also counts as leaving.
            sameHost &= string.Equals(next.Authority, Uri.Authority, StringComparison.OrdinalIgnoreCase);
            uri = next;
        }
    }

    private HttpRequestMessage BuildMessage(Uri uri, string method, byte[]? body, bool sameHost)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), uri);
        if (body is not null) message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in Headers)
        {
            // Credentials go only to the host the caller named.
            if (!sameHost && (name.Equals("Authorization", StringComparison.OrdinalIgnoreCase) || name.Equals("Cookie", StringComparison.OrdinalIgnoreCase))) continue;
            // This returns false for names that belong to the content, such as Content-Type, which
            // then go on the content below, an empty one if there is no body.
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private static ResponseHead ReadHead(HttpResponseMessage response, Uri uri, bool toFile)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        void Add(HttpHeadersNonValidated set)
        {
            // Repeated names are joined: values "a" and "b" become "a, b". Both header sets are
            // read because Content-Length sits with the content's headers.
            foreach (var (name, values) in set)
                headers[name] = headers.TryGetValue(name, out var earlier) ? earlier + ", " + string.Join(", ", values) : string.Join(", ", values);
        }
        Add(response.Headers.NonValidated);
        Add(response.Content.Headers.NonValidated);
        // Only plain digits are accepted, so "-5" or a joined "12, 12" leaves the length null.
        long? length = headers.TryGetValue("Content-Length", out var text) && long.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
        // The standard phrase for the code, so error texts do not depend on what a server chose to say.
        using var standard = new HttpResponseMessage(response.StatusCode);
        string reason = standard.ReasonPhrase ?? response.ReasonPhrase ?? "";
        // Gives for example "HTTP/1.1 404 Not Found"; TrimEnd drops the trailing space when no
        // phrase is known.
        string line = $"HTTP/{response.Version.ToString(2)} {(int)response.StatusCode} {reason}".TrimEnd();
        return new ResponseHead((long)response.StatusCode, line, headers, length, uri, toFile);
    }

    private async Task<(WebResult, string)?> ReceiveToMemory(HttpResponseMessage response, CancellationToken ct)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(ct).ConfigureAwait(false);
        // One buffer serves all reads because Append copies the bytes it is given.
        var buffer = new byte[ReadSize];
        int n;
        while ((n = await stream.ReadAsync(buffer, ct).ConfigureAwait(false)) > 0) Memory.Append(buffer.AsSpan(0, n));
        return null;
    }

    private async Task<(WebResult, string)?> ReceiveToFile(HttpResponseMessage response, CancellationToken ct)
    {
        string path = FilePath!;
        // A whole download goes to a side file and replaces the target only when complete; a resumed
        // one appends to the caller's file, unless the server ignored the range and sent everything.
        bool rangeIgnored = response.StatusCode != HttpStatusCode.PartialContent && Headers.Any(h => h.Key.Equals("Range", StringComparison.OrdinalIgnoreCase));
        string target = AppendToFile ? path : path + ".download";
        FileStream file;
        try
        {
            string? dir = Path.GetDirectoryName(Path.GetFullPath(target));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // With append set, a 206 adds to the file, while a 200 to a request with a Range
            // header truncates it first; otherwise the full body would land behind the old bytes.
            file = new FileStream(target, AppendToFile && !rangeIgnored ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return (WebResult.DataProcessingError, "Cannot write file: " + ex.Message);
        }

        // Stays false on a write error, a broken connection or a cancellation. The side file is
        // then deleted, whereas an appended file keeps its partial bytes for resuming.
        bool complete = false;
        try
        {
            await using var stream = await response.Content.ReadAsStreamAsync(ct).ConfigureAwait(false);
            var buffer = new byte[ReadSize];
            int n;
            while ((n = await stream.ReadAsync(buffer, ct).ConfigureAwait(false)) > 0)
            {
                if (!TryWrite(file, buffer.AsSpan(0, n), out var error)) return (WebResult.DataProcessingError, error);
                // Added after the flush, so the published count does not run ahead of what was
                // written.
                Interlocked.Add(ref _fileBytes, n);
            }
            complete = true;
        }
        finally
        {
            // The file must be closed before it is deleted here or moved below, as an open handle
            // can block both.
            await file.DisposeAsync().ConfigureAwait(false);
            if (!AppendToFile && !complete) TryDelete(target);
        }
        if (AppendToFile) return null;
        try { File.Move(target, path, overwrite: true); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(target);
            return (WebResult.DataProcessingError, "Cannot write file: " + ex.Message);
        }
        return null;
    }

    /// <summary>
    /// Catches disk errors at the write itself, because a failed network read can also throw
    /// IOException and has to reach RunAsync as a connection error instead.
    /// </summary>
    private static bool TryWrite(FileStream file, ReadOnlySpan<byte> data, out string error)
    {
        try
        {
            file.Write(data);
            file.Flush();
            error = "";
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = "Cannot write file: " + ex.Message;
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { /* left for the next attempt */ }
    }

    private static string Describe(Exception ex)
    {
        // Walks from the outermost exception inward and stops at the first recognised cause. An
        // unlisted kind does not end the search: an HttpRequestException of unknown kind wrapping
        // an AuthenticationException still gives the SSL text. If nothing matches, the outermost
        // message is used.
        for (var e = ex; e is not null; e = e.InnerException)
        {
            HttpRequestError? kind = e switch
            {
                HttpRequestException h => h.HttpRequestError,
                HttpIOException io => io.HttpRequestError,
                _ => null,
            };
            if (kind is not null)
            {
                switch (kind)
                {
                    case HttpRequestError.NameResolutionError: return "Cannot resolve destination host";
                    case HttpRequestError.ConnectionError: return "Cannot connect to destination host";
                    case HttpRequestError.SecureConnectionError: return "Unable to complete SSL connection";
                    case HttpRequestError.ResponseEnded: return "Transfer ended before the whole body arrived";
                }
            }
            if (e is System.Security.Authentication.AuthenticationException) return "Unable to complete SSL connection";
        }
        return ex.Message;
    }
}
