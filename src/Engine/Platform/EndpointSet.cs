namespace Engine;

/// <summary>
/// The run's outside service addresses by key ("endpoint.content", "link.policy" ...): resolved
/// by the program at start-up and held in memory only, so no address of one run (a loopback
/// stand-in's port) outlives it. A key that is not set reads as the empty text. Thread-safe.
/// </summary>
public sealed class EndpointSet
{
    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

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
            if (text.Length == 0) _values.Remove(key);
            else _values[key] = text;
        }
    }

    /// <summary>Replaces every address with <paramref name="values"/> (empty ones left out).</summary>
    public void Replace(IEnumerable<KeyValuePair<string, string>> values)
    {
        lock (_gate)
        {
            _values.Clear();
            foreach (var (key, value) in values)
                if (value.Trim() is { Length: > 0 } text) _values[key] = text;
        }
    }
}
