namespace GameContent;

/// <summary>
/// The route of an oldest copy: its ten rooms in a row, each with its row and its door to the
/// next (the last one's to the ending). Each copy's route table starts from these rows and later
/// pieces add theirs.
/// </summary>
public static class RoomRoute
{
    /// <summary>The object name of every room's door.</summary>
    public const string DoorSpot = "Door";

    /// <summary>A row per room, with the opening <paramref name="opening"/> gives its number (from 1), and a door per room, in room order.</summary>
    public static RoomRouteRow<TName>[] Doors<TName>(Func<int, string> opening) where TName : struct, Enum
    {
        var rooms = Enum.GetValues<TName>();
        return
        [
            .. rooms.Select((room, i) => new RoomRouteRow<TName>(room) { Opening = opening(i + 1) }),
            .. rooms.Select((room, i) => new RoomRouteRow<TName>(room, DoorSpot) { IsDoor = true, LeadsTo = i + 1 < rooms.Length ? rooms[i + 1] : null }),
        ];
    }

    /// <summary>The door of <paramref name="room"/> in <paramref name="rows"/>.</summary>
    public static RoomRouteRow<TName> DoorOf<TName>(IEnumerable<RoomRouteRow<TName>> rows, TName room) where TName : struct, Enum =>
        rows.Single(r => r.IsDoor && EqualityComparer<TName>.Default.Equals(r.Room, room));
}
