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

    /// <summary>The copy's services: its configuration tables, its pictures and the floating text that announces a damaged file.</summary>
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    /// <summary>Makes an item: key, sprite, type number, large sprite.</summary>
    public required Func<string, Sprite?, int, Sprite?, TItem> MakeItem { get; init; }

    /// <summary>Runs when a flag was marked done or the bag changed.</summary>
    public Action? Saved { get; init; }
}
