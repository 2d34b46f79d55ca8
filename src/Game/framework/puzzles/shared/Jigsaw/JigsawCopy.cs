/// <summary>
/// How one copy runs the jigsaw (<see cref="JigsawBoard{TPart}"/>): its key stem, what it saves,
/// where a locked piece shows, and its save file. One value per copy, held by its <c>LockJigsawBase</c>.
/// </summary>
public sealed record JigsawCopy
{
    /// <summary>The key stem is the puzzle's operation flag (one "Set" flag and one locked state for the whole puzzle), not the object names.</summary>
    public bool KeysByOperation { get; init; }

    /// <summary>Each piece's position after a drag and its "Complete" flag are saved.</summary>
    public bool SavesPieces { get; init; } = true;

    /// <summary>A locked piece shows at its saved drop spot (and a locking piece keeps its sibling place), not on its target as the first child.</summary>
    public bool LockedAtSavedSpot { get; init; }

    /// <summary>The success path first locks every piece.</summary>
    public bool LocksAllOnOpen { get; init; } = true;

    /// <summary>The last lock saves the operation flag before the success path.</summary>
    public bool SavesFlagFirst { get; init; }

    /// <summary>Pieces record their start (<c>m_initPost</c>) and the solved look sets them up again (the copy that resets its pieces).</summary>
    public bool KeepsStarts { get; init; }

    /// <summary>The copy's flags and mission values.</summary>
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    public bool IsDone(string flag) => Services.IsFlag(flag);

    public void MarkDone(string flag) => Services.SaveFlag(flag);

    /// <summary>A saved text value; empty when absent.</summary>
    public string? Read(string key) => Services.ReadText(key, "");

    public void Write(string key, string value) => Services.SaveValue(key, value);
}
