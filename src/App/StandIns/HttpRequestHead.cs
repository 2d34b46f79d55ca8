namespace App.StandIns;

/// <summary>One HTTP request as a stand-in server reads it: its head, and its body (empty when it has none).</summary>
public sealed record HttpRequestHead(string Method, string Target, IReadOnlyDictionary<string, string> Headers)
{
    /// <summary>The header names in the order they came.</summary>
    public IReadOnlyList<string> HeaderOrder { get; init; } = [];

    public byte[] Body { get; init; } = [];

    /// <summary>The decoded path, leading slashes collapsed to one ("//ajax/x" is "/ajax/x").</summary>
    public string Path
    {
        get
        {
            int q = Target.IndexOf('?');
            string raw = q < 0 ? Target : Target[..q];
            return "/" + Uri.UnescapeDataString(raw).TrimStart('/');
        }
    }

    /// <summary>The query without its "?", still encoded.</summary>
    public string Query { get { int q = Target.IndexOf('?'); return q < 0 ? "" : Target[(q + 1)..]; } }

    public string? Header(string name) => Headers.TryGetValue(name, out var v) ? v : null;

    public bool IsHead => Method == "HEAD";
}
