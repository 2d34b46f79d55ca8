namespace App.Settings;

/// <summary>Settings held in memory for one run; the stand-in until the engine's settings store is wired.</summary>
public sealed class MemorySettings : IAppSettings
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetString(string key, string? value) => _values[key] = value ?? "";
    public bool HasKey(string key) => _values.ContainsKey(key);
}
