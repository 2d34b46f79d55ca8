using System.Text;

namespace Engine;

/// <summary>
/// One HTTP request (GET, POST of raw bytes, HEAD, any other method) run in the background and
/// seen from the main thread: status, headers and the body that has arrived are published once
/// per frame, and the request completes in the frame after its result arrived. It is an
/// <see cref="AsyncOperation"/>, so routines yield it. Only http and https; at most
/// <see cref="MaxRedirects"/> redirects; the platform's certificate checks apply.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    public const int MaxRedirects = 10;

    private readonly List<KeyValuePair<string, string>> _headers = [];
    private int _redirectLimit = MaxRedirects;
    private WebService? _service;
    private WebTransfer? _transfer;
    private ResponseHead? _head;
    private long _visibleBytes;
    private long _takenBytes;
    private long _startTicks;

    public WebRequest(string url, string method = "GET")
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentException.ThrowIfNullOrWhiteSpace(method);
        Url = url;
        Method = method.Trim().ToUpperInvariant();
    }

    public static WebRequest Get(string url) => new(url, "GET");
    public static WebRequest Head(string url) => new(url, "HEAD");

    /// <summary>A POST whose body is <paramref name="body"/> exactly as given.</summary>
    public static WebRequest Post(string url, byte[] body) => new(url, "POST") { UploadBody = body };

    public string Url { get; }
    public string Method { get; }

    /// <summary>Bytes sent as the request body, unchanged; null for none.</summary>
    public byte[]? UploadBody { get; set; }

    /// <summary>Seconds after which the request fails with "Request timeout"; 0 for none. Fires only when strictly over.</summary>
    public float Timeout { get; set; }

    public WebTimeoutClock TimeoutClock { get; set; } = WebTimeoutClock.RealTime;

    /// <summary>Redirects followed at most (0 to <see cref="MaxRedirects"/>).</summary>
    public int RedirectLimit { get => _redirectLimit; set => _redirectLimit = Math.Clamp(value, 0, MaxRedirects); }

    /// <summary>The file the body goes to; null keeps it in memory.</summary>
    public string? DownloadPath { get; private set; }
    public bool AppendToFile { get; private set; }

    /// <summary>When true, bytes handed out by <see cref="TakeNewBytes"/> are freed (a long download never sits whole in memory).</summary>
    public bool ReleaseTakenBytes { get; set; }

    public bool IsSent => _service is not null;

    public IReadOnlyList<KeyValuePair<string, string>> RequestHeaders => _headers;

    /// <summary>Sets a request header (replacing one of the same name). Names must be tokens; values must not break lines.</summary>
    public void SetRequestHeader(string name, string value)
    {
        if (IsSent) { EngineLog.Warning($"Header '{name}' set after the request to '{Url}' was sent; ignored."); return; }
        if (string.IsNullOrEmpty(name) || !name.All(IsTokenChar)) throw new ArgumentException($"Invalid header name '{name}'.", nameof(name));
        ArgumentNullException.ThrowIfNull(value);
        if (value.IndexOfAny(['\r', '\n', '\0']) >= 0) throw new ArgumentException($"Header '{name}' has a line break or NUL in its value.", nameof(value));
        _headers.RemoveAll(h => h.Key.Equals(name, StringComparison.OrdinalIgnoreCase));
        _headers.Add(new(name, value));
    }

    /// <summary>
    /// Sends the body to a file instead of memory. A fresh download writes a side file and replaces
    /// <paramref name="path"/> only once complete; with <paramref name="append"/> the bytes are added to
    /// the file as they arrive (resuming), except that a full answer (not 206) to a request carrying a
    /// "Range" header starts the file over. An error answer (400 and above) stays in memory.
    /// </summary>
    public WebRequest DownloadToFile(string path, bool append = false)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        if (IsSent) { EngineLog.Warning($"Download file set after the request to '{Url}' was sent; ignored."); return this; }
        DownloadPath = path;
        AppendToFile = append;
        return this;
    }

    /// <summary>Starts the request in the current world; answers itself so that a routine can yield it.</summary>
    public WebRequest Send() => Send(World.Require());

    public WebRequest Send(World world)
    {
        if (IsSent) { EngineLog.Warning($"The request to '{Url}' was already sent."); return this; }
        _service = WebService.Of(world);
        _startTicks = TimeoutClock == WebTimeoutClock.GameTime ? world.Clock.Ticks : world.Clock.RealTicks;
        string? problem = null;
        if (!System.Uri.TryCreate(Url, UriKind.Absolute, out var uri)) problem = "Malformed URL";
        else if (!IsWebScheme(uri)) problem = "Unsupported protocol";
        if (problem is not null)
        {
            world.MainThread.Post(() => Finish(WebResult.ConnectionError, problem));
            return this;
        }
        _transfer = new WebTransfer
        {
            Uri = uri!,
            Method = Method,
            Body = UploadBody,
            Headers = [.. _headers],
            RedirectLimit = RedirectLimit,
            FilePath = DownloadPath,
            AppendToFile = AppendToFile,
        };
        _service.Start(this, _transfer);
        return this;
    }

    /// <summary>Stops the request at once: it completes now with <see cref="WebResult.Aborted"/>; a late answer is ignored.</summary>
    public void Abort()
    {
        if (IsDone) return;
        _transfer?.Cancel.Cancel();
        Finish(WebResult.Aborted, "Request aborted");
    }

    // ---- what came back (main thread; updated once per frame) ----

    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>The error text; empty when there is none.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The HTTP status; 0 until the answer's head has been published.</summary>
    public long Status => _head?.Status ?? 0;

    public bool IsSuccess => Result == WebResult.Success;

    /// <summary>The address that answered, after redirects.</summary>
    public string FinalUrl => _head?.FinalUri.ToString() ?? Url;

    public IReadOnlyDictionary<string, string> ResponseHeaders => _head?.Headers ?? EmptyHeaders;

    /// <summary>A response header by name (any case); null when absent.</summary>
    public string? GetResponseHeader(string name) => ResponseHeaders.TryGetValue(name, out var v) ? v : null;

    /// <summary>The "Content-Length" the server announced; null when it announced none.</summary>
    public long? ContentLength => _head?.ContentLength;

    /// <summary>Body bytes received so far (written to the file for file downloads).</summary>
    public long DownloadedBytes => _visibleBytes;

    /// <summary>The body received so far, when it is kept in memory.</summary>
    public byte[] Bytes => _transfer is null || InFile ? [] : _transfer.Memory.Read(0, _visibleBytes);

    /// <summary>The body as UTF-8 text (a leading byte-order mark dropped).</summary>
    public string Text
    {
        get
        {
            var bytes = Bytes;
            int skip = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
            return Encoding.UTF8.GetString(bytes, skip, bytes.Length - skip);
        }
    }

    /// <summary>The bytes published since the previous call, in order (memory downloads).</summary>
    public byte[] TakeNewBytes()
    {
        if (_transfer is null || InFile) return [];
        var bytes = _transfer.Memory.Read(_takenBytes, _visibleBytes);
        _takenBytes = _visibleBytes;
        if (ReleaseTakenBytes) _transfer.Memory.ReleaseBefore(_takenBytes);
        return bytes;
    }

    private bool InFile => _head is not null && _head.BodyToFile;

    // ---- driven by the web service on the main thread ----

    internal void Publish()
    {
        if (_transfer is null) return;
        _head ??= _transfer.Head;
        _visibleBytes = InFile ? _transfer.FileBytes : _transfer.Memory.Arrived;
        if (!IsDone && ContentLength is > 0 and var total) Progress = Math.Clamp((float)((double)_visibleBytes / total), 0f, 1f);
    }

    internal void CheckTimeout(GameClock clock)
    {
        if (IsDone || Timeout <= 0f) return;
        long now = TimeoutClock == WebTimeoutClock.GameTime ? clock.Ticks : clock.RealTicks;
        if (now - _startTicks <= GameClock.ToTicks(Timeout)) return;
        _transfer?.Cancel.Cancel();
        Finish(WebResult.ConnectionError, "Request timeout");
    }

    internal void Finish(WebResult result, string error)
    {
        if (IsDone) return;
        Publish();
        Result = result;
        Error = error;
        Complete();
    }

    internal static bool IsWebScheme(Uri uri) => uri.Scheme == System.Uri.UriSchemeHttp || uri.Scheme == System.Uri.UriSchemeHttps;

    private static bool IsTokenChar(char c) => c is > ' ' and < (char)127 && "\"(),/:;<=>?@[\\]{}".IndexOf(c) < 0;

    private static readonly IReadOnlyDictionary<string, string> EmptyHeaders = new Dictionary<string, string>();
}
