using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>Room 3's spots: four carvings under grime, brushed clean, show the stone counts; six stones; the wood for room 4.</summary>
    public const string Carvings = "Carving", StoneSpot = "Stone", Wood = "Wood";

    /// <summary>The stone count each carving shows once brushed, in order.</summary>
    public const string StoneCounts = "2301";

    private static RoomRouteRow<MissionName>[] Room3 =>
    [
        .. Enumerable.Range(1, 4).Select(n => new RoomRouteRow<MissionName>(MissionName.Mission3, Carvings + Number(n)) { Needs = [StoneEaser.Brush], Flag = "Brush" + Number(n), Answer = StoneCounts[(n - 1)..n] }),
        .. Enumerable.Range(1, 6).Select(n => new RoomRouteRow<MissionName>(MissionName.Mission3, StoneSpot + Number(n)) { Gives = ["Stone1"], Flag = "Stone" + Number(n) }),
        new(MissionName.Mission3, Wood) { Gives = [Wood] },
    ];

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
