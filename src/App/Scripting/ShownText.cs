namespace App.Scripting;

/// <summary>
/// A text a script expects an object to show: the words themselves, or "#ID" for the language line
/// of that text id in the current language (<see cref="TextIds"/>), whatever its words.
/// </summary>
public readonly record struct ShownText(string Expected)
{
    /// <summary>The text id of an "#ID" expectation; null for words.</summary>
    public string? Id => TextIds.IdIn(Expected);

    public bool Matches(string shown) => Id is { } id ? TextIds.Shows(shown, id) : shown == Expected;

    /// <summary>The expectation as a failure names it: the quoted words, or the id with its lines ("none" before any table has it).</summary>
    public override string ToString()
    {
        if (Id is not { } id) return "\"" + Expected + "\"";
        var lines = TextIds.LinesOf(id);
        return Expected + " (" + (lines.Count == 0 ? "no language line has this id" : string.Join(" or ", lines.Select(l => "\"" + l + "\""))) + ")";
    }
}
