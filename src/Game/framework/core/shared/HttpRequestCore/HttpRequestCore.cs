using System.Collections;
using System.Globalization;
using System.Text;
using Engine;

/// <summary>
/// The routines behind every copy of <c>HttpRequestManager</c>: a GET that waits frame by frame
/// with a game-clock time-out, the plain request that hands on the reply text, the typed request
/// whose reply is Base64-encoded JSON, and the time read from the "Date" header of a HEAD reply.
/// Each copy supplies its log lines; the routines run on the copy's component.
/// </summary>
public static class HttpRequestCore
{
    /// <summary>A request still running after more than this much game-clock time has timed out.</summary>
    public const float TimeOutSeconds = 10f;

    /// <summary>The error text of a time-out.</summary>
    public const string OverTime = "OverTime!";

    /// <summary>Pause between a failed typed request and its retry, in seconds of game time.</summary>
    public const float RetrySeconds = 1f;

    private static readonly long TimeOutTicks = GameClock.ToTicks(TimeOutSeconds);

    /// <summary>
    /// Sends a GET of <paramref name="url"/> and waits for it; <paramref name="done"/> gets the request
    /// and its error text (empty on success). With <paramref name="timesOut"/> the wait ends with
    /// <see cref="OverTime"/> once strictly more than <see cref="TimeOutSeconds"/> of game time have
    /// passed; the request is left running and its late answer is ignored.
    /// </summary>
    public static IEnumerator Get(string? url, bool timesOut, Action<WebRequest, string> done)
    {
        var request = WebRequest.Get(url ?? "").Send();
        long start = Time.Ticks;
        string error;
        while (true)
        {
            error = request.Error;
            if (request.IsDone || error.Length > 0) break;
            if (timesOut && Time.Ticks - start > TimeOutTicks)
            {
                error = OverTime;
                break;
            }
            yield return null;
        }
        done(request, error);
    }

    /// <summary>
    /// The plain request: the reply text goes to <paramref name="finish"/>; on failure the error text
    /// goes there only with <paramref name="failedDefaultInit"/>.
    /// </summary>
    public static IEnumerator Request(string? url, Action<string>? finish, bool failedDefaultInit, PlainRequestLog log)
    {
        string text = "", error = "";
        yield return Get(url, timesOut: true, (request, e) => (text, error) = (e.Length == 0 ? request.Text : "", e));
        if (error.Length == 0)
        {
            if (log == PlainRequestLog.ReceiveAndFailure) EngineLog.Info("Receive: " + text);
            finish?.Invoke(text);
            yield break;
        }
        if (log == PlainRequestLog.UrlThenFailure)
        {
            EngineLog.Info(url ?? "");
            EngineLog.Info("Request Server Failled : " + error);
        }
        else EngineLog.Info("Request Server Failled : " + error + " url:" + url);
        if (failedDefaultInit) finish?.Invoke(error);
    }

    /// <summary>
    /// The typed request: the reply is Base64 of UTF-8 JSON, read into a new <typeparamref name="T"/>.
    /// On failure (the request's or a reply that does not decode) <paramref name="failedDefault"/>
    /// hands on a new <typeparamref name="T"/>; with <paramref name="retry"/> the request is sent again
    /// <see cref="RetrySeconds"/> after each failure until one succeeds.
    /// </summary>
    public static IEnumerator Typed<T>(string? url, Action<T>? finish, bool failedDefault, bool retry, TypedRequestProfile profile) where T : new()
    {
        while (true)
        {
            string text = "", error = "";
            yield return Get(url, profile.TimesOut, (request, e) => (text, error) = (e.Length == 0 ? request.Text : "", e));
            T? value = default;
            if (error.Length == 0 && TryDecode(text, out value, out error))
            {
                finish?.Invoke(value!);
                yield break;
            }
            if (profile.LogsFailure) EngineLog.Error("Request Server Failled : " + error);
            if (failedDefault) finish?.Invoke(new T());
            if (!retry) yield break;
            yield return new WaitSeconds(RetrySeconds);
        }
    }

    /// <summary>Base64 → UTF-8 → JSON; logs "Receive:" and the decoded text once it is text. False with the reason when a step fails.</summary>
    private static bool TryDecode<T>(string reply, out T? value, out string error) where T : new()
    {
        value = default;
        string json;
        try { json = Encoding.UTF8.GetString(Convert.FromBase64String(reply.Trim())); }
        catch (FormatException ex)
        {
            error = "Reply is not Base64: " + ex.Message;
            return false;
        }
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "Receive:{0}", json));
        try { value = FieldJson.FromJson<T>(json); }
        catch (JsonFormatException ex)
        {
            error = "Reply is not the expected JSON: " + ex.Message;
            return false;
        }
        error = "";
        return true;
    }

    /// <summary>
    /// The header time: a HEAD of <paramref name="url"/> with a 10-second time-out; <paramref name="finish"/>
    /// gets the Unix seconds of the reply's "Date" header (logged as a warning), or 0 without a usable one.
    /// </summary>
    public static IEnumerator HeaderTime(string? url, Action<long>? finish)
    {
        var request = WebRequest.Head(url ?? "");
        request.Timeout = TimeOutSeconds;
        request.Send();
        yield return request;
        long seconds = ServerTimeReply.DateHeader(request.GetResponseHeader("Date"));
        if (seconds != 0) EngineLog.Warning("----RequestServerTime-----:" + seconds.ToString(CultureInfo.InvariantCulture));
        finish?.Invoke(seconds);
    }
}
