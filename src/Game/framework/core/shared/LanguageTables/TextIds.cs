using Engine;

/// <summary>
/// The language lines of the sub-games' language managers made so far, found by text id: scripts,
/// the tree dump and tests name a line by its id ("#4101"), never by its words, and a label
/// showing a line is named by the ids whose line it shows.
/// </summary>
public static class TextIds
{
    /// <summary>What marks a text id where a text could stand: "#4101" is line 4101.</summary>
    public const char Mark = '#';

    private static readonly List<ILanguageLines> Managers = [];

    static TextIds() => StaticState.OnReset(() => { lock (Managers) Managers.Clear(); });

    internal static void Add(ILanguageLines manager)
    {
        lock (Managers) Managers.Add(manager);
    }

    /// <summary>Forgets a manager that has gone (a sub-game's component destroyed with its root).</summary>
    internal static void Remove(ILanguageLines manager)
    {
        lock (Managers) Managers.Remove(manager);
    }

    private static ILanguageLines[] All()
    {
        lock (Managers) return [.. Managers];
    }

    /// <summary>The id in "#ID" (one word of letters, digits, "_" and "-" after the mark); null for any other text.</summary>
    public static string? IdIn(string text)
    {
        if (text.Length < 2 || text[0] != Mark) return null;
        for (int i = 1; i < text.Length; i++)
            if (!char.IsAsciiLetterOrDigit(text[i]) && text[i] is not ('_' or '-')) return null;
        return text[1..];
    }

    /// <summary>The line of the id in each manager that has it, without markup, in the order the managers were made.</summary>
    public static IReadOnlyList<string> LinesOf(string id) =>
        [.. All().Select(m => m.LineOf(id)).OfType<string>().Select(Text.WithoutMarkup).Distinct(StringComparer.Ordinal)];

    /// <summary>True when <paramref name="shown"/> (a label's text without markup) is the line of the id in some manager.</summary>
    public static bool Shows(string shown, string id) => LinesOf(id).Contains(shown, StringComparer.Ordinal);

    /// <summary>The ids whose line, without markup, is <paramref name="shown"/>, in order; none for an empty text.</summary>
    public static IReadOnlyList<string> IdsOf(string shown)
    {
        if (shown.Length == 0) return [];
        var ids = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var manager in All())
            foreach (var (id, line) in manager.Lines)
                if (Text.WithoutMarkup(line) == shown) ids.Add(id);
        return [.. ids];
    }
}

/// <summary>A language manager's lines as <see cref="TextIds"/> reads them: texts and dialogue lines by id, in the current language.</summary>
public interface ILanguageLines
{
    /// <summary>The line of the id; null when the tables have none.</summary>
    string? LineOf(string id);

    IEnumerable<KeyValuePair<string, string>> Lines { get; }
}
