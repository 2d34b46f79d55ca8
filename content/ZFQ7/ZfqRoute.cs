using ZFQ7;

namespace GameContent;

/// <summary>
/// The ZFQ7 route, in one table that every ZFQ7 builder and the walkthroughs read: a row is a
/// room, or a spot of one, with what it needs, what it gives, the flag it saves and the hint step
/// it reaches. Each room has its opening and its door; the doors' readers, key holes and keypads
/// say what opens them, and <see cref="Codes"/> holds every keypad's code with the clue that tells it.
/// </summary>
public static partial class ZfqRoute
{
    /// <summary>A keypad's code and where the player reads it.</summary>
    public sealed record KeypadCode(MissionName Room, string Keypad, string Code, string Clue);

    public static readonly KeypadCode[] Codes =
    [
        new(MissionName.Mission2, "ME2DoorLock", "6472", "the television's picture"),
        new(MissionName.Mission3, "ME3DoorLock", "3816", "the dried napkin"),
        new(MissionName.Mission5, "ME5Door", "2719", "the book under its mask"),
        new(MissionName.Mission7, "ME7DoorLock", "4863", "the cards and the billboard"),
        new(MissionName.Mission8, "ME8DoorLock", "5520", "the sandbag box's card"),
        new(MissionName.Mission9, "ME9DoorLock", "1096", "the joined paper"),
    ];

    /// <summary>The locked containers' dials and keypad, each with its code and where the player reads it.</summary>
    public static readonly KeypadCode[] ContainerCodes =
    [
        new(MissionName.Mission1, "ME1SuitCasePW", "264", "the bedside book"),
        new(MissionName.Mission4, "ME4SuitCaseLock", "1357", "the flowers of the dining room"),
        new(MissionName.Mission5, "ME5SuitCaseLock", "0612", "the calendar's late pages"),
        new(MissionName.Mission7, "ME7BoxLock", "913", "table 1's card"),
        new(MissionName.Mission8, "ME8BoxLock", "266739", "the bracelet"),
        new(MissionName.Mission10, "ME10_SafeBoxLock", "8253", "the counter bin's paper"),
    ];

    /// <summary>The code of the container lock template <paramref name="lockName"/>.</summary>
    public static string ContainerCode(string lockName) => ContainerCodes.Single(c => c.Keypad == lockName).Code;

    /// <summary>The code of the keypad template <paramref name="keypad"/>.</summary>
    public static string Code(string keypad) => Codes.Single(c => c.Keypad == keypad).Code;

    private static RoomRouteRow<MissionName> Spot(MissionName room, string spot, string[] needs, string flag = "", int step = RoomRouteRow<MissionName>.NoStep) =>
        new(room, spot) { Needs = needs, Flag = flag, Step = step };

    public static readonly RoomRouteRow<MissionName>[] Rows =
    [
        .. RoomRoute.Doors<MissionName>(ZfqTexts.Opening),
        Spot(MissionName.Mission1, "ME1Door/Reader", ["Card"], step: 4),
        Spot(MissionName.Mission2, "ME2Door/Reader", ["Card"], "2_1010"),
        Spot(MissionName.Mission2, "ME2Door/Lock", ["2_1010", "ME2DoorLock"]),
        Spot(MissionName.Mission3, "ME3Door/Lock", ["ME3DoorLock"]),
        Spot(MissionName.Mission4, RoomRoute.DoorSpot, ["4_1002"], "4_1006"),
        Spot(MissionName.Mission5, RoomRoute.DoorSpot, ["ME5Door"], "5_1008"),
        Spot(MissionName.Mission6, "ME6Door/KeyHole", ["DoorKey"]),
        Spot(MissionName.Mission7, "ME7Door/Reader", ["DoorCard"], "7_1004", 2),
        Spot(MissionName.Mission7, "ME7Door/Lock", ["7_1004", "ME7DoorLock"]),
        Spot(MissionName.Mission8, "ME8Door/Lock", ["ME8DoorLock"]),
        Spot(MissionName.Mission9, "ME9Door/Reader", ["Card"], "9_1007"),
        Spot(MissionName.Mission9, "ME9Door/Lock", ["9_1007", "ME9DoorLock"]),
        Spot(MissionName.Mission10, "ME10_Door/Lock", ["Key"]),
        Spot(MissionName.Mission10, RoomRoute.DoorSpot, ["ME10_Door"], "10_1009"),
    ];
}
