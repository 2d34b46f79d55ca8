using KWPT;

namespace GameContent;

/// <summary>
/// The KWPT route, in one table that every KWPT builder and the walkthroughs read: a row is a
/// room, or a spot of one, with what it needs, what it gives, the flag it saves, the hint step it
/// reaches and the code a lock takes or the clue a spot shows. Each room has its door to the next;
/// the rooms built so far add their spots' rows.
/// </summary>
public static partial class KwptRoute
{
    public static readonly RoomRouteRow<MissionName>[] Rows = [.. RoomRoute.Doors<MissionName>(KwptTexts.Opening), .. Room1, .. Room2, .. Room3, .. Room4, .. Room7, .. Rooms8To10];

    /// <summary>The row of <paramref name="spot"/> in <paramref name="room"/>.</summary>
    public static RoomRouteRow<MissionName> Of(MissionName room, string spot) => Rows.Single(r => r.Room == room && r.Spot == spot);

    /// <summary>The code of a lock, or the clue of a spot.</summary>
    public static string Answer(MissionName room, string spot) => Of(room, spot).Answer;
}
