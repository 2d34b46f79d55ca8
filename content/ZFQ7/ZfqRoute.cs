using ZFQ7;

namespace GameContent;

/// <summary>
/// The ZFQ7 route, in one table that every ZFQ7 builder and the walkthroughs read: a row is a
/// room, or a spot of one, with what it needs, what it gives, the flag it saves and the hint step
/// it reaches. So far each room has its door to the next; the rooms' own pieces add their rows.
/// </summary>
public static class ZfqRoute
{
    public static readonly RoomRouteRow<MissionName>[] Rows = RoomRoute.Doors<MissionName>(ZfqTexts.Opening);
}
