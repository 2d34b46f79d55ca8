using System.Globalization;

namespace Engine;

/// <summary>A host setting: "host" (the default port) or "host:port", so a loopback stand-in can answer on a high port.</summary>
public readonly record struct HostEntry(string Host, int Port)
{
    /// <summary>Parses an entry; false for an empty host or a port outside 1..65535.</summary>
    public static bool TryParse(string? entry, int defaultPort, out HostEntry result)
    {
        result = default;
        var text = entry?.Trim() ?? "";
        string host = text;
        int port = defaultPort;
        int colon = text.IndexOf(':');
        if (colon >= 0 && colon == text.LastIndexOf(':'))
        {
            host = text[..colon];
            if (!int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out port)) return false;
        }
        if (host.Length == 0 || port is < 1 or > 65535) return false;
        result = new HostEntry(host, port);
        return true;
    }

    public override string ToString() => Host + ":" + Port.ToString(CultureInfo.InvariantCulture);
}
