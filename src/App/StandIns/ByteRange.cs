using System.Globalization;

namespace App.StandIns;

/// <summary>What a "Range" request header asks of a resource of known length.</summary>
public enum RangeKind
{
    /// <summary>No range, or one the server ignores (several ranges, another unit, bad syntax): send it whole.</summary>
    Whole,
    /// <summary>One satisfiable range: send 206 with that slice.</summary>
    Partial,
    /// <summary>A range that lies wholly past the end: send 416.</summary>
    Unsatisfiable,
}

/// <summary>Single byte ranges of the "Range" header: "bytes=a-b", "bytes=a-" and "bytes=-n".</summary>
public static class ByteRange
{
    public static RangeKind Parse(string? header, long length, out long first, out long last)
    {
        first = 0;
        last = length - 1;
        if (string.IsNullOrWhiteSpace(header)) return RangeKind.Whole;
        string h = header.Trim();
        if (!h.StartsWith("bytes=", StringComparison.OrdinalIgnoreCase)) return RangeKind.Whole;
        string spec = h[6..].Trim();
        if (spec.Contains(',')) return RangeKind.Whole;
        int dash = spec.IndexOf('-');
        if (dash < 0) return RangeKind.Whole;
        string a = spec[..dash].Trim(), b = spec[(dash + 1)..].Trim();
        if (a.Length == 0)
        {
            if (!TryNumber(b, out long suffix)) return RangeKind.Whole;
            if (suffix == 0 || length == 0) return RangeKind.Unsatisfiable;
            first = Math.Max(0, length - suffix);
            last = length - 1;
            return RangeKind.Partial;
        }
        if (!TryNumber(a, out long start)) return RangeKind.Whole;
        long end = length - 1;
        if (b.Length > 0)
        {
            if (!TryNumber(b, out end) || end < start) return RangeKind.Whole;
            end = Math.Min(end, length - 1);
        }
        if (start >= length) return RangeKind.Unsatisfiable;
        first = start;
        last = end;
        return RangeKind.Partial;
    }

    private static bool TryNumber(string s, out long value) =>
        long.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
