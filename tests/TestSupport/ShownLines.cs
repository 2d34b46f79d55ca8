namespace Game.Tests;

/// <summary>What tests ask of a label by the text id of the language line it shows.</summary>
public static class ShownLines
{
    /// <summary>True while the label types the line of the id, or shows it whole.</summary>
    public static bool Typing(string shown, string id) =>
        shown.Length > 0 && TextIds.LinesOf(id).Any(line => line.StartsWith(shown, StringComparison.Ordinal));
}
