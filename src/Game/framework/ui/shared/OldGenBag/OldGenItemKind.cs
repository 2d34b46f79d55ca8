/// <summary>What an oldest copy's bag item does when it is tapped: both copies' <c>ItemType</c> numbers, the last being the copy's close-up.</summary>
public enum OldGenItemKind
{
    None,
    Normal,
    /// <summary>Shows its big picture.</summary>
    Tip,
    /// <summary>Combinable with another part by a rule of the room.</summary>
    Combi,
    /// <summary>Splits by a rule of the room.</summary>
    Split,
    /// <summary>Opens its close-up: KWPT's <c>BagPop</c>, ZFQ7's <c>MissionExtension</c>.</summary>
    CloseUp,
}
