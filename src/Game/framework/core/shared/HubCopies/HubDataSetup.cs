using Engine;

/// <summary>What one copy of <see cref="HubCopyData{TSelf, TName, TTip, TItem}"/> keeps where, and how it builds its items.</summary>
public sealed record HubDataSetup<TItem>
{
    /// <summary>The copy's profile: settings file, bool rule, sound switch, "Appraise" texts, last mission.</summary>
    public required MiddleCopyProfile Copy { get; init; }

    /// <summary>The store the copy's files are kept by.</summary>
    public required SaveFileStore Files { get; init; }

    /// <summary>The file of the saved hint table.</summary>
    public required string TipFile { get; init; }

    /// <summary>A mission's flag file by the mission's name; its bag file is this + "Bag".</summary>
    public required Func<string, string> MissionFileOf { get; init; }

    /// <summary>A text resource of the copy's configuration package; null when it has none.</summary>
    public required Func<string, TextAsset?> LoadTable { get; init; }

    /// <summary>A sprite of the copy's texture package; null when it has none.</summary>
    public required Func<string, Sprite?> LoadSprite { get; init; }

    /// <summary>Makes an item: key, sprite, type number, large sprite.</summary>
    public required Func<string, Sprite?, int, Sprite?, TItem> MakeItem { get; init; }

    /// <summary>Shows a damaged file's message as floating text, when the root canvas exists.</summary>
    public required Action<string> Notice { get; init; }

    /// <summary>Runs when a flag was marked done or the bag changed.</summary>
    public Action? Saved { get; init; }
}
