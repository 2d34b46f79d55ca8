using System.Text.Json;

namespace Engine;

/// <summary>
/// Engine-stored settings: int, float and string values by key, kept in one JSON file that is
/// rewritten atomically on every change. The file maps each key to an object naming its type,
/// in the order keys were first stored: {"Sound":{"int":1},"Volume":{"float":0.5},"Name":{"string":"x"}}.
/// A getter answers its default for a missing key and for a key that holds another type. A damaged
/// file is moved aside to NAME.bad with one error line naming it, and the store starts empty.
/// </summary>
public sealed class SettingsStore
{
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    private readonly object _gate = new();
    private readonly OrderedDictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>Opens the store at <paramref name="filePath"/> and loads it at once; a missing file is an empty store.</summary>
    public SettingsStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>The stored value as text (an int as its digits, a float in the invariant culture, a string as it is); null when the key is absent.</summary>
    public string? GetText(string key)
    {
        lock (_gate)
            return _values.TryGetValue(key, out object? value)
                ? value switch
                {
                    int i => i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    float f => f.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    _ => (string)value,
                }
                : null;
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key)) Save();
        }
    }

    /// <summary>Every stored key, in the order keys were first stored.</summary>
    public IReadOnlyList<string> Keys
    {
        get { lock (_gate) return [.. _values.Keys]; }
    }

    /// <summary>Removes every key <paramref name="match"/> accepts in one write; answers the removed keys and their values.</summary>
    public IReadOnlyList<KeyValuePair<string, object>> DeleteKeys(Func<string, bool> match)
    {
        lock (_gate)
        {
            var removed = _values.Where(pair => match(pair.Key)).ToList();
            if (removed.Count == 0) return removed;
            foreach (var pair in removed) _values.Remove(pair.Key);
            Save();
            return removed;
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            Save();
        }
    }

    private T Get<T>(string key, T defaultValue)
    {
        lock (_gate) return _values.TryGetValue(key, out object? value) && value is T typed ? typed : defaultValue;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out object? old) && old.Equals(value)) return;
            _values[key] = value;
            Save();
        }
    }

    /// <summary>Writes the file; false when it could not be written (the failure is logged).</summary>
    private bool Save() => AtomicFile.WriteAllText(FilePath, JsonCore.Write(pretty: false, WriteValues));

    private void WriteValues(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach ((string key, object value) in _values)
        {
            writer.WriteStartObject(key);
            switch (value)
            {
                case int i: writer.WriteNumber(IntTag, i); break;
                case float f: writer.WritePropertyName(FloatTag); JsonCore.WriteFloat(writer, f); break;
                default: writer.WriteString(StringTag, (string)value); break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            using var document = JsonDocument.Parse(TextCodec.Decode(File.ReadAllBytes(FilePath)), JsonCore.DocumentOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the file does not hold a JSON object");
            foreach (JsonProperty entry in document.RootElement.EnumerateObject()) _values[entry.Name] = ReadValue(entry);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            EngineLog.Error($"SettingsStore: '{FilePath}' is damaged ({ex.Message}); {DamagedFile.Keep(FilePath)}, starting empty.");
        }
    }

    private static object ReadValue(JsonProperty entry)
    {
        JsonElement holder = entry.Value;
        if (holder.ValueKind == JsonValueKind.Object)
        {
            using var members = holder.EnumerateObject();
            if (members.MoveNext())
            {
                JsonProperty typed = members.Current;
                JsonElement v = typed.Value;
                object? value = typed.Name switch
                {
                    IntTag when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) => i,
                    FloatTag when JsonCore.TryReadFloat(v, out float f) => f,
                    StringTag when v.ValueKind == JsonValueKind.String => v.GetString(),
                    _ => null,
                };
                if (value is not null && !members.MoveNext()) return value;
            }
        }
        throw new FormatException($"the entry '{entry.Name}' is not a typed setting");
    }
}
