using System.Collections;
using Engine;

namespace C_SDK;

/// <summary>
/// Minimal stand-in of the SDK's HTTP client until the real one lands: only the JSON GET, with a
/// 15 s time-out, run as a routine on the kept-alive object "CSDk_HttpRequest". The callback gets
/// success (no network error and a status below 400) and the finished request.
/// </summary>
public sealed class HttpRequest : Behaviour
{
    public const string ObjectName = "CSDk_HttpRequest";

    private static HttpRequest? _instance;

    static HttpRequest() => SdkStatics.Register(() => _instance = null);

    /// <summary>The one component, made on first use; null when the engine refuses to make it.</summary>
    public static HttpRequest? Instance => _instance != null ? _instance : _instance = SdkHostObject.Create<HttpRequest>(ObjectName, null);

    public void Get(string url, Action<bool, WebRequest>? FinishCallBack) => StartRoutine(IGet(url, FinishCallBack));

    private static IEnumerator IGet(string url, Action<bool, WebRequest>? callback)
    {
        var request = WebRequest.Get(url);
        request.SetRequestHeader("Content-Type", "application/json;charset=utf-8");
        request.SetRequestHeader("Accept", "application/json");
        request.Timeout = 15f;
        yield return request.Send();
        bool ok = request.IsSuccess && request.Status < 400;
        if (!ok) Log.w("EngineWebRequest IGet", "==IGet:" + request.Error);
        callback?.Invoke(ok, request);
    }
}
