using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Engine;

namespace C_SDK;

public sealed partial class HttpRequest
{
    public const string BlockingUserAgent = "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/51.0.2704.106 Safari/537.36";

    private static readonly TimeSpan BlockingTimeout = TimeSpan.FromMilliseconds(15000);
    private static readonly object ClientGate = new();
    private static HttpClient? _client;

    private static HttpMessageHandler DefaultHandler() => new SocketsHttpHandler
    {
        UseProxy = false,
        MaxConnectionsPerServer = 1000,
        ConnectTimeout = BlockingTimeout,
    };

    /// <summary>The handler of the world's <see cref="BlockingHttpHandler"/> when it has one, else the sockets handler.</summary>
    private static HttpMessageHandler BlockingHandler() => World.Current?.FindService<BlockingHttpHandler>()?.Create() ?? DefaultHandler();

    private static void ResetBlocking()
    {
        lock (ClientGate)
        {
            _client?.Dispose();
            _client = null;
        }
    }

    private static HttpClient Client
    {
        get
        {
            lock (ClientGate) return _client ??= new HttpClient(BlockingHandler()) { Timeout = BlockingTimeout };
        }
    }

    /// <summary><see cref="GetWebRequest"/> on a new thread; <paramref name="callBack"/> gets the result on the main thread.</summary>
    public static void GetReq(string url, Action<HttpRet>? callBack) => OnNewThread(() => GetWebRequest(url), callBack);

    /// <summary><see cref="PostWebRequest"/> on a new thread; <paramref name="callBack"/> gets the result on the main thread.</summary>
    public static void PostWR(string url, byte[] byteArray, Action<HttpRet>? callBack) => OnNewThread(() => PostWebRequest(url, byteArray), callBack);

    /// <summary>A blocking GET (never on the main thread); every failure, an error status included, is a result with code -1.</summary>
    public static HttpRet GetWebRequest(string url) => Blocking(url, null, Encoding.UTF8, "==[{0}] GetWebRequest  total: {1} ms");

    /// <summary>A blocking JSON POST of the bytes (never on the main thread); every failure is a result with code -1.</summary>
    public static HttpRet PostWebRequest(string postUrl, byte[] byteArray) => Blocking(postUrl, byteArray ?? [], Encoding.Default, "== [{0}] PostWebRequest  total: {1} ms");

    private static HttpRet Blocking(string url, byte[]? body, Encoding encoding, string logFormat)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url);
            message.Headers.TryAddWithoutValidation("User-Agent", BlockingUserAgent);
            if (body is not null)
            {
                message.Content = new ByteArrayContent(body);
                message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
                message.Content.Headers.ContentLength = body.Length;
            }
            using var response = Client.Send(message, HttpCompletionOption.ResponseContentRead);
            response.EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream(), encoding);
            string text = reader.ReadToEnd();
            Log.i(string.Format(CultureInfo.InvariantCulture, logFormat, message.RequestUri?.Host, watch.ElapsedMilliseconds));
            return new HttpRet(url, text);
        }
        catch (Exception ex)
        {
            return new HttpRet(url, -1, ex.Message);
        }
    }

    private static void OnNewThread(Func<HttpRet> work, Action<HttpRet>? callBack)
    {
        // Made here, on the main thread, so that the worker only sends and posts.
        Loom.Initialize();
        _ = Tools.IsDev;
        _ = Client;
        new Thread(() =>
        {
            var result = work();
            try { Loom.QueueOnMainThread(_ => callBack?.Invoke(result)); }
            catch (InvalidOperationException) { /* the world is gone */ }
        })
        { IsBackground = true, Name = "HttpRequest" }.Start();
    }
}
