namespace GameContent;

/// <summary>
/// One row of an oldest copy's route table: a room, or a spot of one (its object name), with what
/// it needs, what it gives, the operation flag it saves and the hint step it reaches. A door
/// leads on to the next room; the last room's door leads to the copy's ending.
/// </summary>
public sealed record RoomRouteRow<TName>(TName Room, string Spot = "") where TName : struct, Enum
{
    /// <summary>The step of a row that reaches none.</summary>
    public const int NoStep = -1;

    /// <summary>The flags done or items held that the spot needs first.</summary>
    public string[] Needs { get; init; } = [];

    /// <summary>The items it gives.</summary>
    public string[] Gives { get; init; } = [];

    /// <summary>The operation flag it saves; empty for none.</summary>
    public string Flag { get; init; } = "";

    /// <summary>The hint step it reaches; <see cref="NoStep"/> for none.</summary>
    public int Step { get; init; } = NoStep;

    /// <summary>The room's opening paragraph of "ChatIDs", played as it shows; empty for none and on spot rows.</summary>
    public string Opening { get; init; } = "";

    /// <summary>The spot is the room's door (to the next room, or after the last to the ending).</summary>
    public bool IsDoor { get; init; }

    /// <summary>The code a lock row takes, or the clue a spot row shows to the player; empty for none.</summary>
    public string Answer { get; init; } = "";

    /// <summary>The room a door leads to; null for the last room's door and for anything but a door.</summary>
    public TName? LeadsTo { get; init; }
}
