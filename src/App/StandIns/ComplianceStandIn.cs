using System.Security.Cryptography;
using System.Text;
using Corvane.Authentication;
using Engine;

namespace App.StandIns;

/// <summary>
/// The loopback compliance service. It makes fresh credentials (the same for both modes), checks
/// that every request carries appId, bizId, timestamps and sign in that order with the right ids
/// and signature, decrypts the bodies and keeps each ai's verification in memory. By default a
/// check of a non-empty name with a number that passes the format test is pending, and the
/// first query of it answers verified with a new 38-character player identity; any other check
/// fails (status 2). It also answers the maker's holiday calendar ("/api/getHolidayDate.php"),
/// with no holiday and no working weekend day unless <see cref="Calendar"/> says otherwise. Tests
/// queue other answers and read the decrypted session reports. Bodies, names and numbers are
/// never logged; each report logs its bt.
/// </summary>
public sealed class ComplianceStandIn : IDisposable
{
    private const int PiLength = 38;

    private readonly LoopbackHttpServer _server;
    private readonly object _gate = new();
    private readonly Queue<ComplianceReply> _queued = new();
    private readonly Dictionary<string, string> _pending = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _verified = new(StringComparer.Ordinal);
    private readonly List<ComplianceReport> _reports = [];
    private readonly List<string> _verifications = [];
    private string _calendar = """{"holiday":[],"notrestday":[]}""";
    private int _calendarRequests;

    public ComplianceStandIn(Func<DateTimeOffset>? clock = null)
    {
        string secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        string appId = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        string bizId = string.Concat(Enumerable.Range(0, 10).Select(_ => (char)('0' + RandomNumberGenerator.GetInt32(10))));
        Secrets = new ComplianceSecrets
        {
            AppId = appId, SecretKey = secret, BizId = bizId,
            AppIdTest = appId, SecretKeyTest = secret, BizIdTest = bizId,
            TestDeviceId = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)),
        };
        _server = new LoopbackHttpServer("compliance stand-in", Answer, clock);
    }

    /// <summary>The credentials the game must use with this service (handed over in memory only).</summary>
    public ComplianceSecrets Secrets { get; }

    public LoopbackHttpServer Server => _server;

    public string BaseUrl => _server.BaseUrl;

    /// <summary>Answers for the next checks and queries, in order; after them the default rule holds again.</summary>
    public void Queue(params ComplianceReply[] replies)
    {
        lock (_gate) foreach (var reply in replies) _queued.Enqueue(reply);
    }

    /// <summary>The session reports received, decrypted, in arrival order.</summary>
    public IReadOnlyList<ComplianceReport> Reports { get { lock (_gate) return [.. _reports]; } }

    /// <summary>"check" and "query", one per verification request answered.</summary>
    public IReadOnlyList<string> Verifications { get { lock (_gate) return [.. _verifications]; } }

    /// <summary>The calendar reply, as sent (a test may make it empty or unreadable).</summary>
    public string Calendar
    {
        get { lock (_gate) return _calendar; }
        set { lock (_gate) _calendar = value; }
    }

    /// <summary>How many calendar requests were answered.</summary>
    public int CalendarRequests { get { lock (_gate) return _calendarRequests; } }

    /// <summary>The reply to one request; public so that the rules can be checked without a socket.</summary>
    public HttpReply Answer(HttpRequestHead request)
    {
        string path = request.Path;
        if (request.Method == "POST" && (path == Authentication.CheckPath || path.StartsWith(Authentication.TestCheckPath, StringComparison.Ordinal)))
            return Check(request);
        if (request.Method == "GET" && (path == Authentication.QueryPath || path.StartsWith(Authentication.TestQueryPath, StringComparison.Ordinal)))
            return Query(request);
        if (request.Method == "POST" && (path == Authentication.ReportPath || path.StartsWith(Authentication.TestReportPath, StringComparison.Ordinal)))
            return Report(request);
        if (request.Method == "GET" && path == Pop_NonageTip.CalendarPath)
        {
            lock (_gate)
            {
                _calendarRequests++;
                return HttpReply.Json(_calendar);
            }
        }
        return HttpReply.Plain(404);
    }

    private HttpReply Check(HttpRequestHead request)
    {
        string body = Encoding.UTF8.GetString(request.Body);
        if (Refused(request, [], body) is { } refused) return refused;
        if (Decrypt(body) is not Dictionary<string, object?> inner) return ServiceError(1003, "BODY ERROR");
        string name = Text(inner, "name"), number = Text(inner, "idNum"), ai = Text(inner, "ai");
        lock (_gate)
        {
            _verifications.Add("check");
            if (Scripted() is { } scripted) return scripted;
            if (name.Length == 0 || ai.Length == 0 || !Pop_Authentication.CheckChinaIDCardNumberFormat(number)) return Result(2, "");
            if (_verified.TryGetValue(ai, out var pi)) return Result(0, pi);
            _pending[ai] = NewPi();
            return Result(1, "");
        }
    }

    private HttpReply Query(HttpRequestHead request)
    {
        string ai = QueryValue(request.Query, "ai");
        if (Refused(request, [new("ai", ai)], "") is { } refused) return refused;
        lock (_gate)
        {
            _verifications.Add("query");
            if (Scripted() is { } scripted) return scripted;
            if (_verified.TryGetValue(ai, out var known)) return Result(0, known);
            if (!_pending.Remove(ai, out var pi)) return Result(2, "");
            _verified[ai] = pi;
            return Result(0, pi);
        }
    }

    private HttpReply Report(HttpRequestHead request)
    {
        string body = Encoding.UTF8.GetString(request.Body);
        if (Refused(request, [], body) is { } refused) return refused;
        if (Decrypt(body) is not Dictionary<string, object?> inner
            || !inner.TryGetValue("collections", out var list) || list is not List<object?> { Count: > 0 } records
            || records[0] is not Dictionary<string, object?> record)
            return ServiceError(1003, "BODY ERROR");
        var report = new ComplianceReport(Number(record, "no"), Text(record, "si"), Number(record, "bt"), Number(record, "ot"),
            record.TryGetValue("di", out var di) ? di as string : null, Number(record, "ct"), Text(record, "pi"), request.Path);
        lock (_gate) _reports.Add(report);
        EngineLog.Info($"compliance stand-in: session report bt {report.Bt}");
        return HttpReply.Json("""{"errcode":0,"errmsg":"OK"}""");
    }

    /// <summary>An error reply when the headers are missing, out of order, of other ids, or wrongly signed; null when all is well.</summary>
    private HttpReply? Refused(HttpRequestHead request, KeyValuePair<string, string>[] signedFirst, string body)
    {
        // The client's transport writes Content-Type with the body's headers, after the others, so
        // only the order of the four signed headers is the client's own.
        string[] names = ["appId", "bizId", "timestamps", "sign"];
        var positions = names.Select(n => IndexOf(request.HeaderOrder, n)).ToArray();
        if (positions.Any(p => p < 0) || positions.Zip(positions.Skip(1)).Any(pair => pair.First > pair.Second))
            return ServiceError(1001, "HEADER ERROR");
        string appId = request.Header("appId") ?? "", bizId = request.Header("bizId") ?? "", timestamps = request.Header("timestamps") ?? "";
        if (appId != Secrets.AppId || bizId != Secrets.BizId) return ServiceError(1004, "APP ERROR");
        var text = new StringBuilder(Secrets.SecretKey);
        foreach (var (key, value) in signedFirst) text.Append(key).Append(value);
        text.Append("appId").Append(appId).Append("bizId").Append(bizId).Append("timestamps").Append(timestamps).Append(body);
        string expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
        return request.Header("sign") == expected ? null : ServiceError(1002, "SIGN ERROR");
    }

    private object? Decrypt(string body)
    {
        if (PlainJson.Parse(body) is not Dictionary<string, object?> outer || Text(outer, "data") is not { Length: > 0 } cipher) return null;
        try { return PlainJson.Parse(Corvane.Core.AesGcm.Decrypt(cipher, Secrets.SecretKey)); }
        catch (Exception ex) when (ex is CryptographicException or FormatException) { return null; }
    }

    /// <summary>The next queued answer, if any (under the lock).</summary>
    private HttpReply? Scripted()
    {
        if (!_queued.TryDequeue(out var reply)) return null;
        return reply.Kind switch
        {
            "pending" => Result(1, ""),
            "failed" => Result(2, ""),
            "status" => Result(reply.Code, ""),
            "error" => ServiceError(reply.Code, "ERROR"),
            "not json" => HttpReply.Text("not json"),
            "http 500" => HttpReply.Plain(500),
            _ => HttpReply.NoAnswer,
        };
    }

    private static HttpReply Result(int status, string pi) =>
        HttpReply.Json("{\"errcode\":0,\"errmsg\":\"OK\",\"data\":{\"result\":{\"status\":" + status + (pi.Length > 0 ? ",\"pi\":\"" + pi + "\"" : "") + "}}}");

    private static HttpReply ServiceError(int code, string message) => HttpReply.Json("{\"errcode\":" + code + ",\"errmsg\":\"" + message + "\"}");

    private static string NewPi() => string.Concat(Enumerable.Range(0, PiLength).Select(_ => "abcdefghijklmnopqrstuvwxyz0123456789"[RandomNumberGenerator.GetInt32(36)]));

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (int i = 0; i < names.Count; i++)
            if (string.Equals(names[i], name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    private static string QueryValue(string query, string key)
    {
        foreach (var pair in query.Split('&'))
        {
            int eq = pair.IndexOf('=');
            if (eq > 0 && pair[..eq] == key) return Uri.UnescapeDataString(pair[(eq + 1)..]);
        }
        return "";
    }

    private static string Text(Dictionary<string, object?> map, string key) => map.TryGetValue(key, out var v) && v is string s ? s : "";

    private static long Number(Dictionary<string, object?> map, string key) => map.TryGetValue(key, out var v) && v is long n ? n : -1;

    public void Dispose() => _server.Dispose();
}
