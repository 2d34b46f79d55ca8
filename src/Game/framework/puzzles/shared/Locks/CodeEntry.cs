using Engine;

/// <summary>The entry steps the typed code locks share: the whole-entry compare and the display.</summary>
public static class CodeEntry
{
    /// <summary>The entry is the code, both lower-cased (letters match in either case).</summary>
    public static bool Matches(string entry, string code) =>
        string.Equals(entry.ToLowerInvariant(), code.ToLowerInvariant(), StringComparison.Ordinal);

    /// <summary>The display shows the entry.</summary>
    public static void Show(Text? display, string entry)
    {
        if (display != null) display.Content = entry;
    }
}
