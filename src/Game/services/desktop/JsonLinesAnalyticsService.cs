using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine;
using Game.Services.Analytics;

namespace Game.Services.Desktop;

/// <summary>
/// The desktop's analytics service: each call appends one UTF-8 JSON line to "analytics.jsonl"
/// in the data folder, such as
/// {"time":"2026-01-20T10:00:00Z","service":"TalkingData","call":"OnEvent","id":"x","params":{"x":1}}.
/// Times are UTC; non-ASCII text is written as is. A line is written whole or not at all: a write
/// that fails part-way (a full disk) cuts the file back to its length before it, and a last line
/// left without its end of line (a run killed mid-write) is cut off when the service starts, with
/// one warning. A failed write is logged once and never thrown. The device id is the SDK's
/// persistent device id.
/// </summary>
public sealed class JsonLinesAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly IWallClock _clock;
    private readonly Func<string> _deviceId;
    private readonly Func<string, Stream> _openForAppend;
    private bool _failureLogged;

    /// <param name="openForAppend">Opens the file for appending, positioned at its end (an unbuffered file stream by default).</param>
    public JsonLinesAnalyticsService(string dataFolder, IWallClock clock, Func<string>? deviceId = null, Func<string, Stream>? openForAppend = null)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        _clock = clock;
        _deviceId = deviceId ?? C_SDK.Tools.GetDeviceID;
        _openForAppend = openForAppend ?? OpenForAppend;
        CutTornLine();
    }

    public string FilePath { get; }

    public string DeviceId => _deviceId();

    public void Start(string service, string appId, string channel) => Append(service, "Start", w =>
    {
        w.WriteString("id", appId);
        w.WriteString("channel", channel);
    });

    public void SetAccount(string accountId, AnalyticsAccountType type) => Append("SetAccount", w =>
    {
        w.WriteString("id", accountId);
        w.WriteString("type", type.ToString());
    });

    public void SetGameServer(string server) => Append("SetGameServer", w => w.WriteString("server", server));

    public void SetLevel(int level) => Append("SetLevel", w => w.WriteNumber("level", level));

    public void OnEvent(string eventId, IReadOnlyDictionary<string, object> parameters) => Append("OnEvent", w =>
    {
        w.WriteString("id", eventId);
        w.WriteStartObject("params");
        foreach (var (key, value) in parameters)
        {
            w.WritePropertyName(key);
            WriteValue(w, value);
        }
        w.WriteEndObject();
    });

    public void OnBegin(string missionId) => Append("OnBegin", w => w.WriteString("id", missionId));

    public void OnCompleted(string missionId) => Append("OnCompleted", w => w.WriteString("id", missionId));

    public void OnFailed(string missionId, string cause) => Append("OnFailed", w =>
    {
        w.WriteString("id", missionId);
        w.WriteString("cause", cause);
    });

    public void OnPurchase(string item, int count, int price) => Append("OnPurchase", w =>
    {
        w.WriteString("item", item);
        w.WriteNumber("count", count);
        w.WriteNumber("price", price);
    });

    public void OnUse(string item, int count) => Append("OnUse", w =>
    {
        w.WriteString("item", item);
        w.WriteNumber("count", count);
    });

    public void OnReward(double amount, string reason) => Append("OnReward", w =>
    {
        if (double.IsFinite(amount)) w.WriteNumber("amount", amount);
        else w.WriteNull("amount");
        w.WriteString("reason", reason);
    });

    private void Append(string call, Action<Utf8JsonWriter> fields) => Append(AnalyticsServiceName.TalkingData, call, fields);

    private void Append(string service, string call, Action<Utf8JsonWriter> fields)
    {
        byte[] line = Line(service, call, fields);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using var file = _openForAppend(FilePath);
            long before = file.Length;
            try
            {
                file.Write(line);
                file.Flush();
            }
            catch (IOException)
            {
                file.SetLength(before);
                throw;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            LogFailureOnce(ex);
        }
    }

    private void LogFailureOnce(Exception ex)
    {
        if (_failureLogged) return;
        _failureLogged = true;
        EngineLog.Warning("Analytics cannot be written to '" + FilePath + "' (" + ex.Message + "); further lines are dropped silently.");
    }

    /// <summary>No buffer: what a write could not put down never reaches the file later, when the stream closes.</summary>
    private static Stream OpenForAppend(string path) => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>Cuts off a last line that has no end of line, so the next line starts on a line of its own.</summary>
    private void CutTornLine()
    {
        try
        {
            using var file = new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
            long length = file.Length, end = WholeLinesLength(file);
            if (end == length) return;
            file.SetLength(end);
            EngineLog.Warning($"Analytics: the last line of '{FilePath}' had no end of line ({length - end} bytes, left by a write that failed); it was cut off.");
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException) { /* no file yet: nothing to cut */ }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            LogFailureOnce(ex);
        }
    }

    /// <summary>The length of the file up to and including its last end of line (0 when it has none).</summary>
    private static long WholeLinesLength(FileStream file)
    {
        byte[] block = new byte[4096];
        for (long end = file.Length; end > 0;)
        {
            int count = (int)Math.Min(block.Length, end);
            file.Position = end - count;
            file.ReadExactly(block, 0, count);
            int newline = Array.LastIndexOf(block, (byte)'\n', count - 1, count);
            if (newline >= 0) return end - count + newline + 1;
            end -= count;
        }
        return 0;
    }

    private byte[] Line(string service, string call, Action<Utf8JsonWriter> fields)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteString("time", _clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture));
            w.WriteString("service", service);
            w.WriteString("call", call);
            fields(w);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Numbers and flags as JSON values, everything else as its invariant text.</summary>
    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool flag: w.WriteBooleanValue(flag); break;
            case int or long or short or byte or sbyte or ushort or uint: w.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case ulong big: w.WriteNumberValue(big); break;
            case float single when float.IsFinite(single): w.WriteNumberValue(single); break;
            case double number when double.IsFinite(number): w.WriteNumberValue(number); break;
            case decimal exact: w.WriteNumberValue(exact); break;
            default: w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""); break;
        }
    }
}
