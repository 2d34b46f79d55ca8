using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The characters the game can show, written by the content build from every table, template and
/// game literal ("codepoints.txt" in the built-in content folder, one hexadecimal codepoint per
/// line). The desktop backend loads exactly these glyphs from its font.
/// </summary>
public static class CodepointList
{
    public const string FileName = "codepoints.txt";

    /// <summary>Printable ASCII is always included.</summary>
    public static IEnumerable<int> Basic => Enumerable.Range(0x20, 0x7F - 0x20);

    /// <summary>The distinct codepoints of the texts, control characters left out.</summary>
    public static SortedSet<int> Collect(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>(Basic);
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                if (!Rune.IsControl(rune) && rune.Value != 0xFEFF) set.Add(rune.Value);
        return set;
    }

    public static string Format(IEnumerable<int> codepoints) =>
        string.Concat(codepoints.Select(c => c.ToString("X4", CultureInfo.InvariantCulture) + "\n"));

    /// <summary>The codepoints of a list file; lines that are not hexadecimal numbers are skipped.</summary>
    public static int[] Parse(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(l => int.TryParse(l, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var c) ? c : -1)
            .Where(c => c >= 0 && c <= 0x10FFFF)
            .ToArray();
}
