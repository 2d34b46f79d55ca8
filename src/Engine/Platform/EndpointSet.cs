namespace Engine;

/// <summary>
/// The run's outside service addresses by key ("endpoint.content", "link.policy" ...): resolved
/// by the program at start-up and held in memory only, so no address of one run (a loopback
/// stand-in's port) outlives it. A key that is not set reads as the empty text; one that a
/// setting of the player emptied says which (<see cref="ClearedBy"/>). Thread-safe.
/// </summary>
public sealed class EndpointSet
{
    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _clearedBy = new(StringComparer.Ordinal);

    /// <summary>The address of <paramref name="key"/>, trimmed; "" when none is set.</summary>
    public string Get(string key)
    {
        lock (_gate) return _values.GetValueOrDefault(key, "");
    }

    /// <summary>Sets an address; an empty one removes the key.</summary>
    public void Set(string key, string? value)
    {
        string text = value?.Trim() ?? "";
        lock (_gate)
        {
            _clearedBy.Remove(key);
            if (text.Length == 0) _values.Remove(key);
            else _values[key] = text;
        }
    }

    /// <summary>Empties <paramref name="key"/> on behalf of the setting <paramref name="setting"/>, which <see cref="ClearedBy"/> then names.</summary>
    public void Clear(string key, string setting)
    {
        lock (_gate)
        {
            _values.Remove(key);
            _clearedBy[key] = setting;
        }
    }

    /// <summary>The setting that emptied <paramref name="key"/> for this run; null when nothing did (the key is set, or was never given).</summary>
    public string? ClearedBy(string key)
    {
        lock (_gate) return _clearedBy.GetValueOrDefault(key);
    }

    /// <summary>Replaces every address with <paramref name="values"/> (empty ones left out).</summary>
    public void Replace(IEnumerable<KeyValuePair<string, string>> values)
    {
        lock (_gate)
        {
            _values.Clear();
            _clearedBy.Clear();
            foreach (var (key, value) in values)
                if (value.Trim() is { Length: > 0 } text) _values[key] = text;
        }
    }
}
