using System.Text;
using C_SDK;
using Engine;

namespace Corvane.Authentication;

/// <summary>
/// The client of the compliance service: verify a real name and ID number, query a verification
/// still pending, report a verified player's session. Requests carry signed headers and an AES-GCM
/// encrypted JSON body; the credentials are copied from the configuration before every request.
/// Nothing personal or secret is logged: lines name the address, the code and the status. Main
/// thread only; results come back through the callback on the main thread.
/// </summary>
public static partial class Authentication
{
    public const string LogPrefix = "[实名认证]===";
    public const string BadInput = "姓名或身份证号不正确";
    public const string CheckFailed = "实名认证接口 请求错误";
    public const string QueryFailed = "实名认证结果查询接口 请求错误";
    public const string TestModeNotice = "当前为测试模式, 请在AuthenticationAsset中取消选择测试";

    public static string secretKey = "";
    public static string appID = "";
    public static string bizId = "";
    public static bool isTest;

    /// <summary>The test device id of the session reports in test mode.</summary>
    private static string testDeviceId = "";

    static Authentication() => StaticState.OnReset(() =>
    {
        secretKey = appID = bizId = testDeviceId = "";
        isTest = false;
    });

    /// <summary>Copies the chosen mode's credentials; false, with the error line, without an asset or with an incomplete set.</summary>
    public static bool InitConfig()
    {
        var config = AuthenticationAsset.GetConfig();
        if (config == null) return false;
        if (config.isTest)
        {
            (secretKey, appID, bizId, testDeviceId, isTest) = (config.secretKey_test, config.appID_test, config.bizId_test, config.deviceId_test, true);
            Logs(TestModeNotice);
        }
        else (secretKey, appID, bizId, testDeviceId, isTest) = (config.secretKey, config.appID, config.bizId, "", false);
        if (IsKey(secretKey) && appID.Length > 0 && bizId.Length > 0) return true;
        Log.e(AuthenticationAsset.MissingConfig);
        return false;
    }

    /// <summary>Asks the service to verify <paramref name="name"/> and <paramref name="cardID"/>; <paramref name="ai"/> is the MD5 of the number.</summary>
    public static void GetIdCard(string? name, string? cardID, string ai, Action<ResponseData>? callAction, string testCode)
    {
        if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(cardID) || cardID.Length != 18)
        {
            callAction?.Invoke(new ResponseData { errcode = -2, errmsg = BadInput });
            return;
        }
        if (!Ready(ComplianceEndpoints.VerifyKey, testCode, out string host))
        {
            callAction?.Invoke(NoConfig());
            return;
        }
        var request = GetArgs(host, name, cardID, ai, testCode);
        Logs("Post:" + request.Url);
        Send(request, (ok, reply) => Answer(ok, reply, CheckFailed, CheckFailed, callAction));
    }

    /// <summary>Asks for the result of an earlier verification of <paramref name="ai"/>.</summary>
    public static void QueryIdCard(string ai, Action<ResponseData>? callAction, string testCode)
    {
        if (!Ready(ComplianceEndpoints.QueryKey, testCode, out string host))
        {
            callAction?.Invoke(NoConfig());
            return;
        }
        var request = GetArgs2(host, ai, testCode);
        Logs("Get:" + WithoutQuery(request.Url));
        Send(request, (ok, reply) => Answer(ok, reply, QueryFailed, CheckFailed, callAction));
    }

    /// <summary>Reports a verified player online (<paramref name="bt"/> 1) or offline (0); the outcome is only logged.</summary>
    public static void Loginout(string ai, string pi, int bt, string testCode)
    {
        if (!Ready(ComplianceEndpoints.QueryKey, testCode, out string host)) return;
        var request = GetArgs3(host, ai, pi, bt, testCode);
        Logs("Post:" + request.Url);
        Send(request, (ok, reply) =>
        {
            if (ok) Logs(GetResult(reply?.Text).ToString());
            else Logs(CheckFailed);
        });
    }

    /// <summary>Writes an info line with the client's prefix.</summary>
    public static void Logs(string message) => Log.i(LogPrefix + message);

    /// <summary>
    /// The configuration and the host of the request (the test host on a test-mode request with a
    /// code, else the operation's own); false (with the error line) when either is missing.
    /// </summary>
    private static bool Ready(string productionKey, string testCode, out string host)
    {
        host = "";
        if (!InitConfig()) return false;
        host = ComplianceEndpoints.Base(UsesTestPath(testCode) ? ComplianceEndpoints.TestKey : productionKey);
        if (host.Length > 0) return true;
        Log.e(AuthenticationAsset.MissingConfig);
        return false;
    }

    /// <summary>Without a configuration nothing is sent, and the caller still hears of it (its loading indicator comes down).</summary>
    private static ResponseData NoConfig() => new() { errcode = -1, errmsg = AuthenticationAsset.MissingConfig };

    private static void Answer(bool ok, WebRequest? reply, string failureLog, string failureMessage, Action<ResponseData>? callAction)
    {
        if (!ok)
        {
            Logs(failureLog);
            callAction?.Invoke(new ResponseData { errcode = -1, errmsg = failureMessage });
            return;
        }
        var data = GetResult(reply?.Text);
        Logs(data.ToString());
        callAction?.Invoke(data);
    }

    /// <summary>A POST of the body, or a GET when there is none; without the SDK's HTTP helper the request fails at once.</summary>
    private static void Send(ServiceRequest request, Action<bool, WebRequest?> done)
    {
        var http = HttpRequest.Instance;
        if (http == null) done(false, null);
        else if (request.Body is null) http.Get(request.Url, request.Headers, done);
        else http.Post(request.Url, Encoding.UTF8.GetBytes(request.Body), request.Headers, done);
    }

    private static string WithoutQuery(string url)
    {
        int q = url.IndexOf('?');
        return q < 0 ? url : url[..q];
    }

    private static bool IsKey(string key) => key.Length == 32 && key.All(char.IsAsciiHexDigit);
}
