using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>
/// The characters a font file has glyphs for, read from its character map ("cmap" table, formats
/// 4 and 12). Reads TrueType and OpenType files and the first font of a collection (.ttc).
/// </summary>
public sealed class FontCoverage
{
    private readonly (int First, int Last)[] _ranges;

    private FontCoverage(string path, (int, int)[] ranges) { Path = path; _ranges = ranges; }

    public string Path { get; }

    /// <summary>Codepoints the font maps to a real glyph, as sorted inclusive ranges.</summary>
    public IReadOnlyList<(int First, int Last)> Ranges => _ranges;

    public bool Covers(int codepoint)
    {
        int lo = 0, hi = _ranges.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (codepoint < _ranges[mid].First) hi = mid - 1;
            else if (codepoint > _ranges[mid].Last) lo = mid + 1;
            else return true;
        }
        return false;
    }

    /// <summary>Has Chinese ideographs and Japanese kana: "中", "文", "あ", "カ".</summary>
    public bool HasChineseAndJapanese => Covers(0x4E2D) && Covers(0x6587) && Covers(0x3042) && Covers(0x30AB);

    /// <summary>Reads a font file; null (with the reason) when it is missing or not a font this reader knows.</summary>
    public static FontCoverage? TryRead(string path, out string? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(path)) { problem = "no such file"; return null; }
            var ranges = ReadRanges(File.ReadAllBytes(path));
            if (ranges is null) { problem = "no usable character map"; return null; }
            return new FontCoverage(path, ranges);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            problem = ex is IOException or UnauthorizedAccessException ? ex.Message : "damaged font file";
            return null;
        }
    }

    /// <summary>Reads the ranges of a font held in memory; null when it has no Unicode character map.</summary>
    public static (int, int)[]? ReadRanges(byte[] data)
    {
        var span = (ReadOnlySpan<byte>)data;
        int offset = 0;
        if (span.Length >= 12 && U32(span, 0) == 0x74746366) offset = checked((int)U32(span, 12)); // "ttcf": first font
        int tables = U16(span, offset + 4);
        for (int i = 0; i < tables; i++)
        {
            int rec = offset + 12 + i * 16;
            if (U32(span, rec) != 0x636D6170) continue; // "cmap"
            return ReadCmap(span, checked((int)U32(span, rec + 8)));
        }
        return null;
    }

    private static (int, int)[]? ReadCmap(ReadOnlySpan<byte> s, int cmap)
    {
        int count = U16(s, cmap + 2);
        int best = -1, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(s, rec), encoding = U16(s, rec + 2);
            int sub = cmap + checked((int)U32(s, rec + 4));
            int format = U16(s, sub);
            // Prefer the full-repertoire map (format 12), then the BMP map (format 4).
            int rank = (format, platform, encoding) switch
            {
                (12, 3, 10) or (12, 0, _) => 3,
                (4, 3, 1) or (4, 0, _) => 2,
                _ => 0,
            };
            if (rank > bestRank) { bestRank = rank; best = sub; }
        }
        if (best < 0) return null;
        var ranges = U16(s, best) == 12 ? ReadFormat12(s, best) : ReadFormat4(s, best);
        return Merge(ranges);
    }

    private static List<(int, int)> ReadFormat4(ReadOnlySpan<byte> s, int sub)
    {
        int segCount = U16(s, sub + 6) / 2;
        int ends = sub + 14, starts = ends + segCount * 2 + 2, deltas = starts + segCount * 2, offsets = deltas + segCount * 2;
        var list = new List<(int, int)>();
        for (int i = 0; i < segCount; i++)
        {
            int end = U16(s, ends + i * 2), start = U16(s, starts + i * 2);
            int delta = (short)U16(s, deltas + i * 2);
            int rangeOffsetAt = offsets + i * 2, rangeOffset = U16(s, rangeOffsetAt);
            if (start == 0xFFFF) continue;
            int runStart = -1;
            for (int c = start; c <= end; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    int at = rangeOffsetAt + rangeOffset + (c - start) * 2;
                    glyph = U16(s, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) { if (runStart < 0) runStart = c; }
                else if (runStart >= 0) { list.Add((runStart, c - 1)); runStart = -1; }
            }
            if (runStart >= 0) list.Add((runStart, end));
        }
        return list;
    }

    private static List<(int, int)> ReadFormat12(ReadOnlySpan<byte> s, int sub)
    {
        long groups = U32(s, sub + 12);
        var list = new List<(int, int)>();
        for (long g = 0; g < groups; g++)
        {
            int rec = checked(sub + 16 + (int)g * 12);
            int first = checked((int)U32(s, rec)), last = checked((int)U32(s, rec + 4));
            long glyph = U32(s, rec + 8);
            if (glyph == 0) first++; // the first code of a group starting at glyph 0 is the missing glyph
            if (first <= last) list.Add((first, last));
        }
        return list;
    }

    private static (int, int)[] Merge(List<(int First, int Last)> list)
    {
        list.Sort((a, b) => a.First.CompareTo(b.First));
        var merged = new List<(int First, int Last)>();
        foreach (var r in list)
        {
            if (merged.Count > 0 && r.First <= merged[^1].Last + 1)
                merged[^1] = (merged[^1].First, Math.Max(merged[^1].Last, r.Last));
            else merged.Add(r);
        }
        return [.. merged];
    }

    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt32BigEndian(s.Slice(at, 4));
}
