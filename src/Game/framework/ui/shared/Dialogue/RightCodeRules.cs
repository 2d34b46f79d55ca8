using Engine;

/// <summary>Where Quellin's speaker display takes its texts, a line's speaker code, the pictures and the story flag of the dust.</summary>
public sealed record RightCodeRules
{
    public required Func<string, string> Text { get; init; }

    /// <summary>The line's speaker code; 0 when the line has none.</summary>
    public required Func<string, int> Code { get; init; }

    /// <summary>The picture of a speaker code; null when there is none.</summary>
    public required Func<int, Sprite?> Picture { get; init; }

    /// <summary>The picture of a place without a speaker.</summary>
    public required Func<Sprite?> Empty { get; init; }

    /// <summary>True once the story has moved the car: the main role's lines then raise the dust.</summary>
    public required Func<bool> DustRaised { get; init; }
}
