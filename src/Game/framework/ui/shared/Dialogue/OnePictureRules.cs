/// <summary>Where Tolvann's speaker display takes its texts and a line's speaker: its name text id and picture index.</summary>
public sealed record OnePictureRules
{
    public required Func<string, string> Text { get; init; }

    /// <summary>The line's name text id and picture index; null when the line has no speaker entry.</summary>
    public required Func<string, (string NameId, int Picture)?> Speaker { get; init; }
}
