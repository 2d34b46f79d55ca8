using System.Collections;
using System.Text;
using Engine;

namespace C_SDK;

/// <summary>
/// The SDK's HTTP helper: one kept-alive component on the root object "CSDk_HttpRequest", made on
/// first use. GET and POST run as routines on it and report (success, the finished request)
/// through the caller's callback; at most one GET per URL runs, a newer one replaces it. The
/// "older facility" forms (<see cref="Post_WWW(string, Dictionary{string, string}?, Action{bool, WebRequest?}?)"/>,
/// <see cref="RequestCoroutine"/>) wait without a time-out and count a request as successful
/// when its error text is empty. Main thread only.
/// </summary>
public sealed partial class HttpRequest : Behaviour
{
    public const string ObjectName = "CSDk_HttpRequest";

    /// <summary>Time-out of <see cref="IGet"/> and <see cref="IPost"/> in seconds (real time).</summary>
    public const float TimeoutSeconds = 15f;

    public const string OlderUserAgent = "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36";

    private static HttpRequest? _instance;
    private static bool _classReady;

    static HttpRequest() => StaticState.OnReset(() =>
    {
        _instance = null;
        _classReady = false;
        ResetBlocking();
    });

    /// <summary>The one component; null (with a warning) when the engine refused to make it.</summary>
    public static HttpRequest? Instance
    {
        get
        {
            if (!_classReady)
            {
                _classReady = true;
                _instance = SdkHostObject.Create<HttpRequest>(ObjectName, null);
            }
            return _instance;
        }
    }

    /// <summary>The running GET routine of each URL.</summary>
    public readonly Dictionary<string, Routine> dic = new(StringComparer.Ordinal);

    private readonly Dictionary<string, WebRequest> _getRequests = new(StringComparer.Ordinal);

    /// <summary>A GET with the JSON headers; replaces a GET of the same URL that is still running.</summary>
    public void Get(string url, Action<bool, WebRequest?>? FinishCallBack) =>
        Get(url, new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8", ["Accept"] = "application/json" }, FinishCallBack);

    /// <summary>A GET with the caller's headers (none when null); replaces a GET of the same URL that is still running.</summary>
    public void Get(string url, Dictionary<string, string>? headers, Action<bool, WebRequest?>? FinishCallBack)
    {
        if (dic.Remove(url, out var running))
        {
            StopRoutine(running);
            if (_getRequests.Remove(url, out var replaced)) replaced.Abort();
        }
        var routine = StartRoutine(IGet(url, headers, FinishCallBack));
        if (routine is not null && routine.IsRunning) dic[url] = routine;
    }

    /// <summary>A POST of the bytes as they are, with "Content-Type: application/json".</summary>
    public void Post(string url, byte[]? postData, Action<bool, WebRequest?>? FinishCallBack) => StartRoutine(IPost(url, postData, null, FinishCallBack));

    /// <summary>A POST of the bytes with exactly the caller's headers ("Content-Type: application/json" when null).</summary>
    public void Post(string url, byte[]? postData, Dictionary<string, string>? headers, Action<bool, WebRequest?>? FinishCallBack) =>
        StartRoutine(IPost(url, postData, headers, FinishCallBack));

    /// <summary>A form post on the older facility.</summary>
    public void Post_WWW(string url, Dictionary<string, string>? postData, Action<bool, WebRequest?>? FinishCallBack) =>
        StartRoutine(PostCoroutine(url, postData, FinishCallBack));

    /// <summary>A raw post with headers on the older facility.</summary>
    public void Post_WWW(string url, byte[]? postData, Dictionary<string, string>? headers, Action<bool, WebRequest?>? FinishCallBack) =>
        StartRoutine(PostCoroutine(url, postData, headers, FinishCallBack));

    /// <summary>The GET routine: 15 s, then the report; a failure (status 400 and above, no connection, time-out) is also a tagged warning.</summary>
    public IEnumerator IGet(string url, Dictionary<string, string>? headers, Action<bool, WebRequest?>? finishCallBack)
    {
        var request = Timed(WebRequest.Get(url), headers);
        _getRequests[url] = request;
        yield return request;
        dic.Remove(url);
        _getRequests.Remove(url);
        bool success = request.IsSuccess;
        if (!success) Log.w("EngineWebRequest IGet", "==IGet:" + request.Error);
        finishCallBack?.Invoke(success, request);
    }

    /// <summary>The POST routine, as <see cref="IGet"/>; without headers it sends "Content-Type: application/json".</summary>
    public static IEnumerator IPost(string url, byte[]? postData, Dictionary<string, string>? headers, Action<bool, WebRequest?>? finishCallBack)
    {
        var request = Timed(new WebRequest(url, "POST") { UploadBody = postData }, headers ?? new Dictionary<string, string> { ["Content-Type"] = "application/json" });
        yield return request;
        bool success = request.IsSuccess;
        if (!success) Log.w("EngineWebRequest IPost", request.Error);
        finishCallBack?.Invoke(success, request);
    }

    private static WebRequest Timed(WebRequest request, Dictionary<string, string>? headers)
    {
        request.Timeout = TimeoutSeconds;
        SetHeaders(request, headers);
        return request.Send();
    }

    /// <summary>The form post (no form: a failure one frame later, with no request).</summary>
    public IEnumerator PostCoroutine(string url, Dictionary<string, string>? postData, Action<bool, WebRequest?>? FinishCallBack)
    {
        if (postData is null) return Refused(FinishCallBack);
        var request = WebRequest.Post(url, FormBody(postData));
        request.SetRequestHeader("Content-Type", "application/x-www-form-urlencoded");
        return Older(request.Send(), "PostCoroutine WWW WWWForm", FinishCallBack);
    }

    /// <summary>The raw post with headers (no bytes: a failure one frame later, with no request).</summary>
    public IEnumerator PostCoroutine(string url, byte[]? postData, Dictionary<string, string>? headers, Action<bool, WebRequest?>? FinishCallBack)
    {
        if (postData is null) return Refused(FinishCallBack);
        var request = WebRequest.Post(url, postData);
        SetHeaders(request, headers);
        return Older(request.Send(), "PostCoroutine WWW byte", FinishCallBack);
    }

    /// <summary>A GET on the older facility with a browser's User-Agent; nothing starts it.</summary>
    public IEnumerator RequestCoroutine(string url, Action<bool, WebRequest?>? finishCallBack)
    {
        var request = WebRequest.Get(url);
        request.SetRequestHeader("User-Agent", OlderUserAgent);
        request.Send();
        yield return request;
        dic.Remove(url);
        bool success = request.Error.Length == 0;
        if (!success) Log.w("WWW RequestCoroutine", request.Error);
        finishCallBack?.Invoke(success, request);
    }

    private static IEnumerator Refused(Action<bool, WebRequest?>? finishCallBack)
    {
        yield return null;
        finishCallBack?.Invoke(false, null);
    }

    /// <summary>Waits while the request runs without an error; no time-out.</summary>
    private static IEnumerator Older(WebRequest request, string tag, Action<bool, WebRequest?>? finishCallBack)
    {
        while (!request.IsDone && request.Error.Length == 0) yield return null;
        bool success = request.IsDone && request.Error.Length == 0;
        if (!success) Log.w(tag, request.Error);
        finishCallBack?.Invoke(success, request);
    }

    /// <summary>Sets the headers in their enumeration order; a name or value the engine refuses is left out with a warning.</summary>
    private static void SetHeaders(WebRequest request, Dictionary<string, string>? headers)
    {
        if (headers is null) return;
        foreach (var (name, value) in headers)
        {
            try { request.SetRequestHeader(name, value); }
            catch (ArgumentException ex) { Log.w("HttpRequest", ex.Message); }
        }
    }

    /// <summary>The fields as an "application/x-www-form-urlencoded" body.</summary>
    internal static byte[] FormBody(Dictionary<string, string> fields) =>
        Encoding.UTF8.GetBytes(string.Join("&", fields.Select(f => Uri.EscapeDataString(f.Key) + "=" + Uri.EscapeDataString(f.Value ?? ""))));
}
