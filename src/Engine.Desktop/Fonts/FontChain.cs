using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Fonts in order of preference; each character is drawn with the first font that has its glyph.
/// Also keeps the set of characters to load (printable ASCII, "✓" and whatever texts were shown),
/// so a window backend can build its glyph atlases from it.
/// </summary>
public sealed class FontChain
{
    public const int CheckMark = 0x2713;
    public const int Ellipsis = 0x2026;

    private readonly SortedSet<int> _codepoints = [];

    public FontChain(IReadOnlyList<FontCoverage> fonts)
    {
        Fonts = fonts;
        for (int c = 0x20; c <= 0x7E; c++) _codepoints.Add(c);
        _codepoints.Add(CheckMark);
        _codepoints.Add(Ellipsis);
        Revision = 1;
    }

    public IReadOnlyList<FontCoverage> Fonts { get; }

    /// <summary>Every codepoint to have glyphs for.</summary>
    public IReadOnlyCollection<int> Codepoints => _codepoints;

    /// <summary>Grows whenever a codepoint is added, so atlases know to be rebuilt.</summary>
    public int Revision { get; private set; }

    /// <summary>Index of the font that draws the codepoint; -1 when no font has it.</summary>
    public int FontFor(int codepoint)
    {
        for (int i = 0; i < Fonts.Count; i++) if (Fonts[i].Covers(codepoint)) return i;
        return -1;
    }

    /// <summary>Adds the characters of a text to the set to load.</summary>
    public void Collect(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 0x20 && _codepoints.Add(rune.Value)) Revision++;
    }

    /// <summary>Adds codepoints to the set to load (the content build's list of every character the game shows).</summary>
    public void Collect(IEnumerable<int> codepoints)
    {
        foreach (int c in codepoints)
            if (c >= 0x20 && c <= 0x10FFFF && _codepoints.Add(c)) Revision++;
    }

    /// <summary>Loads the content build's character list from <paramref name="builtInContent"/>; false when it is missing.</summary>
    public bool CollectBuilt(string builtInContent)
    {
        string path = Path.Combine(builtInContent, CodepointList.FileName);
        if (!File.Exists(path)) return false;
        Collect(CodepointList.Parse(File.ReadAllText(path)));
        return true;
    }

    /// <summary>The codepoints of the set that font <paramref name="index"/> draws (those no earlier font has).</summary>
    public int[] CodepointsFor(int index) => [.. _codepoints.Where(c => FontFor(c) == index)];

    /// <summary>The codepoints of the set that no font has.</summary>
    public int[] Uncovered() => [.. _codepoints.Where(c => FontFor(c) < 0)];

    /// <summary>Splits a text into runs that one font draws; characters no font has go with the run before them.</summary>
    public List<(int Font, string Text)> SplitRuns(string text)
    {
        var runs = new List<(int Font, string Text)>();
        var current = new StringBuilder();
        int font = -1;
        foreach (var rune in text.EnumerateRunes())
        {
            int f = FontFor(rune.Value);
            if (f < 0) f = font < 0 ? 0 : font;
            if (f != font && current.Length > 0) { runs.Add((font, current.ToString())); current.Clear(); }
            font = f;
            current.Append(rune.ToString());
        }
        if (current.Length > 0) runs.Add((font, current.ToString()));
        return runs;
    }
}
