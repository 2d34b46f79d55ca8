using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;
using C_SDK;

namespace Corvane.Authentication;

/// <summary>
/// The wire format: headers Content-Type, appId, bizId, timestamps and sign, in that order; the
/// sign is the SHA-256 of the secret, each signed parameter's name and value, and the body; a body
/// is {"data": AES-GCM of the compact inner JSON}.
/// </summary>
public static partial class Authentication
{
    public const string CheckPath = "/idcard/authentication/check";
    public const string QueryPath = "/idcard/authentication/query";
    public const string ReportPath = "/behavior/collection/loginout";
    public const string TestCheckPath = "/test/authentication/check/";
    public const string TestQueryPath = "/test/authentication/query/";
    public const string TestReportPath = "/test/collection/loginout/";

    /// <summary>The session id is the MD5 of this followed by the ai.</summary>
    public const string SessionSalt = "corvane";

    /// <summary>One request as built: the address, the headers in order, and the body (null for a GET).</summary>
    public sealed record ServiceRequest(string Url, Dictionary<string, string> Headers, string? Body);

    /// <summary>The check: the encrypted name, number and ai.</summary>
    public static ServiceRequest GetArgs(string host, string name, string cardID, string ai, string testCode)
    {
        string timestamps = GetTimeStamp();
        string body = BodyEncrypt(JsonUtil.ToJson(new CheckBody { name = name, idNum = cardID, ai = ai }));
        string url = UsesTestPath(testCode) ? host + TestCheckPath + Uri.EscapeDataString(testCode) : host + CheckPath;
        return new ServiceRequest(url, makeHeader(timestamps, sign(Signed(timestamps), body)), body);
    }

    /// <summary>The query: no body; the ai is signed first and travels in the query string.</summary>
    public static ServiceRequest GetArgs2(string host, string ai, string testCode)
    {
        string timestamps = GetTimeStamp();
        string query = "?ai=" + Uri.EscapeDataString(ai);
        string url = UsesTestPath(testCode) ? host + TestQueryPath + Uri.EscapeDataString(testCode) + query : host + QueryPath + query;
        return new ServiceRequest(url, makeHeader(timestamps, sign([new("ai", ai), .. Signed(timestamps)], null)), null);
    }

    /// <summary>The session report: one record, numbered 1.</summary>
    public static ServiceRequest GetArgs3(string host, string ai, string pi, int bt, string testCode)
    {
        string timestamps = GetTimeStamp();
        var record = new ReportRecord
        {
            si = Tools.md5(SessionSalt + ai),
            bt = bt,
            ot = (long)Math.Round((DeviceClock.UtcNow - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.AwayFromZero),
            di = isTest ? testDeviceId : null,
            ct = isTest ? 2 : 0,
            pi = pi,
        };
        string body = BodyEncrypt(JsonUtil.ToJson(new ReportBody { collections = [record] }));
        string url = UsesTestPath(testCode) ? host + TestReportPath + Uri.EscapeDataString(testCode) : host + ReportPath;
        return new ServiceRequest(url, makeHeader(timestamps, sign(Signed(timestamps), body)), body);
    }

    /// <summary>{"data": the AES-GCM cipher text of <paramref name="plainJson"/> under the secret}.</summary>
    public static string BodyEncrypt(string plainJson) => JsonUtil.ToJson(new EncryptedBody { data = Core.AesGcm.Encrypt(plainJson, secretKey) });

    /// <summary>The signature of the parameters (in order; "sign" and "Content-Type" never count) and the body.</summary>
    public static string sign(IEnumerable<KeyValuePair<string, string>> parameters, string? body)
    {
        var text = new StringBuilder(secretKey);
        foreach (var (key, value) in parameters)
            if (key is not ("sign" or "Content-Type")) text.Append(key).Append(value);
        return SHA256(text.Append(body).ToString());
    }

    /// <summary>The headers of every request, in their order.</summary>
    public static Dictionary<string, string> makeHeader(string timestamps, string signature) => new(StringComparer.Ordinal)
    {
        ["Content-Type"] = "application/json;charset=utf-8",
        ["appId"] = appID,
        ["bizId"] = bizId,
        ["timestamps"] = timestamps,
        ["sign"] = signature,
    };

    /// <summary>Lower-case hexadecimal SHA-256 of the UTF-8 bytes.</summary>
    public static string SHA256(string text) => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The trusted time in whole seconds followed by "123": a millisecond value the service accepts.</summary>
    public static string GetTimeStamp() => Tools.GetNowTimeStamp().ToString(CultureInfo.InvariantCulture) + "123";

    /// <summary>Only a test-mode request with a test code goes to the test system's paths.</summary>
    public static bool UsesTestPath(string? testCode) => isTest && !string.IsNullOrEmpty(testCode);

    private static KeyValuePair<string, string>[] Signed(string timestamps) => [new("appId", appID), new("bizId", bizId), new("timestamps", timestamps)];

    private sealed class CheckBody
    {
        public string name = "";
        public string idNum = "";
        public string ai = "";
    }

    private sealed class ReportBody
    {
        public List<ReportRecord> collections = [];
    }

    private sealed class ReportRecord
    {
        public int no = 1;
        public string si = "";
        public int bt;
        public long ot;
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public string? di;
        public int ct;
        public string pi = "";
    }

    private sealed class EncryptedBody
    {
        public string data = "";
    }
}
