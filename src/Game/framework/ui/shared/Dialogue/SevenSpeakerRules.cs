using Engine;

/// <summary>Where Brasko's speaker display takes its texts, a line's speaker and the speakers' names and pictures.</summary>
public sealed record SevenSpeakerRules
{
    public required Func<string, string> Text { get; init; }

    /// <summary>The line's speaker index; null when the speaker table has no entry for it.</summary>
    public required Func<string, int?> Speaker { get; init; }

    /// <summary>The name text id of each speaker, by index.</summary>
    public required IReadOnlyList<string> NameIds { get; init; }

    /// <summary>The speaker's picture, loaded once when the window was made; null when the package lacks it.</summary>
    public required Func<int, Sprite?> Picture { get; init; }
}
