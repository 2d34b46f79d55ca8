using System.Globalization;
using Engine;

/// <summary>
/// Reads the time out of the time services' replies. A millisecond count since 1970 has thirteen
/// digits from September 2001 to November 2286, so its first ten are the seconds. A value whose
/// first ten characters are not ten digits, or are all zero, is unusable: it gives null, so the
/// other service's answer can still win.
/// </summary>
public static class ServerTimeReply
{
    private const int SecondDigits = 10;

    /// <summary>The plain service: the part after the first "=" (up to a further "=") starts with the milliseconds.</summary>
    public static long? Plain(string? reply)
    {
        var parts = (reply ?? "").Split('=');
        return parts.Length < 2 ? null : Seconds(parts[1]);
    }

    /// <summary>The JSON service, read as <typeparamref name="TReply"/>: <paramref name="milliseconds"/> takes out <c>data.t</c>, the milliseconds as a decimal string.</summary>
    public static long? Json<TReply>(string? reply, Func<TReply, string?> milliseconds) where TReply : new()
    {
        if (string.IsNullOrEmpty(reply)) return null;
        TReply parsed;
        try { parsed = FieldJson.FromJson<TReply>(reply); }
        catch (JsonFormatException) { return null; }
        return Seconds(milliseconds(parsed));
    }

    /// <summary>The seconds in the first ten characters of <paramref name="milliseconds"/>; null when they are not a usable time.</summary>
    public static long? Seconds(string? milliseconds)
    {
        if (milliseconds is null || milliseconds.Length < SecondDigits) return null;
        var head = milliseconds.AsSpan(0, SecondDigits);
        foreach (char c in head)
            if (c is < '0' or > '9') return null;
        long seconds = long.Parse(head, NumberStyles.None, CultureInfo.InvariantCulture);
        return seconds == 0 ? null : seconds;
    }

    /// <summary>The Unix seconds of an HTTP "Date" header, rounded to the whole second; a value without a zone counts as UTC. 0 when absent or unreadable.</summary>
    public static long DateHeader(string? date)
    {
        if (string.IsNullOrWhiteSpace(date)) return 0;
        if (!DateTimeOffset.TryParse(date.Trim(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AllowWhiteSpaces, out var moment)) return 0;
        double seconds = (moment.UtcTicks - DateTimeOffset.UnixEpoch.UtcTicks) / (double)TimeSpan.TicksPerSecond;
        return (long)Math.Round(seconds, MidpointRounding.AwayFromZero);
    }
}
