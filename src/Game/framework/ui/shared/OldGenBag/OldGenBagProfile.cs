/// <summary>What one oldest copy's bag does differently from the other's; one value per copy.</summary>
public sealed record OldGenBagProfile
{
    /// <summary>Slots made at <c>Init</c>, rows the column shows at once, and every scroll threshold.</summary>
    public int Rows { get; init; } = 5;

    /// <summary>A pickup marks its flag before anything shows (KWPT); false: last (ZFQ7).</summary>
    public bool FlagFirst { get; init; }

    /// <summary>A pickup may fly its icon into the slot (KWPT).</summary>
    public bool Flight { get; init; }

    /// <summary>
    /// The column's rest keeps the last row at the bottom of the column's own height (ZFQ7); false:
    /// one slot row per item past the rows (KWPT).
    /// </summary>
    public bool LastRowAtBottom { get; init; }

    /// <summary>A selected combinable item tapped with its partner combines at once (KWPT); false: through the big view (ZFQ7).</summary>
    public bool DirectCombine { get; init; }

    /// <summary>Opening the big view marks the item's name as a flag (ZFQ7).</summary>
    public bool BigMarksFlag { get; init; }

    /// <summary>Split rules apply to every selected kind but <see cref="OldGenItemKind.Combi"/> (ZFQ7); false: only to <see cref="OldGenItemKind.Split"/>.</summary>
    public bool SplitsAnyKind { get; init; }

    /// <summary>A big-view rule ends with the result selected and the big view kept (ZFQ7); false: the result is tapped as by the player (KWPT).</summary>
    public bool KeepsBigAfterRule { get; init; }
}
