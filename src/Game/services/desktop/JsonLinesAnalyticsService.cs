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
/// Times are UTC; non-ASCII text is written as is. A failed write is logged once and never thrown.
/// The device id is the SDK's persistent device id.
/// </summary>
public sealed class JsonLinesAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly IWallClock _clock;
    private readonly Func<string> _deviceId;
    private bool _failureLogged;

    public JsonLinesAnalyticsService(string dataFolder, IWallClock clock, Func<string>? deviceId = null)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        _clock = clock;
        _deviceId = deviceId ?? C_SDK.Tools.GetDeviceID;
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
            using var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(line);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (_failureLogged) return;
            _failureLogged = true;
            EngineLog.Warning("Analytics cannot be written to '" + FilePath + "' (" + ex.Message + "); further lines are dropped silently.");
        }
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
