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
    public static readonly RoomRouteRow<MissionName>[] Rows = [.. RoomRoute.Doors<MissionName>(KwptTexts.Opening), .. Room1, .. Room2, .. Room3, .. Room4, .. Room7, .. Rooms8To10, .. Locks];

    /// <summary>The flags that complete each room's two hints: a step halfway through the room, then its way out.</summary>
    private static readonly (string Look, string Door)[] Hints =
    [
        (Panel1_Table.MagnifierSet, Pop1_Door.Unlocked), (Pop2_CabLock.Solved, Pop2_Exit.Left), ("3005", "3004"), (Pop4_SkeletonBox.Taken, Pop4_Pool.Left),
        (Pop5_Wand.StarSet, Pop5_Door.Left), (Pop6_Mermaid.KeyTaken, "6007"), ("7001", "7007"), (Pop8_TipLock.TipTaken, "8007"), (Pop9_Coffin.AllSeen, "9005"),
        (Pop10_WallPaint2.Hung, "10004"),
    ];

    /// <summary>The flag that completes hint step "Look" or "Door" of room <paramref name="number"/> (from 1).</summary>
    public static string HintFlag(int number, string step) => step == "Look" ? Hints[number - 1].Look : Hints[number - 1].Door;

    /// <summary>The row of <paramref name="spot"/> in <paramref name="room"/>.</summary>
    public static RoomRouteRow<MissionName> Of(MissionName room, string spot) => Rows.Single(r => r.Room == room && r.Spot == spot);

    /// <summary>The code of a lock, or the clue of a spot.</summary>
    public static string Answer(MissionName room, string spot) => Of(room, spot).Answer;
}
