/*
 * Groups the short routes of rooms 8, 9 and 10 in one array, each row carrying its own mission so
 * that Of can still tell the rooms apart. Codes, items and flags link the rows within a room.
 */
using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>Rooms 8 to 10: the tip dial's code from the scales, the coffins' symbols, the painting hung on the wall.</summary>
    public const string TipLock = "TipLock", Scales = "Balance", Coffin9 = "Coffin", WallPaint = "WallPaint";

    /// <summary>
    /// Scales and TipLock must share one Answer. Coffin spots count from 1 but Seen counts from 0:
    /// i = 0 gives "Coffin1" with Seen(0), and i = 3 gives "Coffin4" with Seen(3).
    /// </summary>
    private static RoomRouteRow<MissionName>[] Rooms8To10 =>
    [
        new(MissionName.Mission8, Scales) { Answer = "CADB" },
        new(MissionName.Mission8, TipLock) { Needs = [Scales], Answer = "CADB", Gives = [Pop8_TipLock.Tip], Flag = Pop8_TipLock.TipTaken },
        new(MissionName.Mission8, "Wand") { Gives = ["Wand"], Flag = Pop8_Coffin.WandTaken },
        new(MissionName.Mission8, "WandSlot") { Needs = ["Wand"] },
        .. Enumerable.Range(0, 4).Select(i => new RoomRouteRow<MissionName>(MissionName.Mission9, Coffin9 + Number(i + 1)) { Flag = Pop9_Coffin.Seen(i) }),
        new(MissionName.Mission10, "Paint") { Gives = ["Paint"], Flag = Pop10_Coffin.PaintTaken },
        new(MissionName.Mission10, "Nail") { Gives = [Pop10_Coffin.Nail], Flag = Pop10_Coffin.NailTaken },
        new(MissionName.Mission10, WallPaint) { Needs = [Pop10_WallPaint2.PaintNail], Flag = Pop10_WallPaint2.Hung },
    ];
}
