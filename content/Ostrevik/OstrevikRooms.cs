/*
 * Holds the display texts of the Ostrevik scenes in one table keyed by mission, from which
 * builders such as MonitorScene.Build look up a room's title.
 */
using Ostrevik;

namespace GameContent;

/// <summary>Ostrevik's names table: what the player reads for each of its scenes on doors, titles and mission pictures.</summary>
public static class OstrevikRooms
{
    /// <summary>
    /// A plain string converts to a RoomName; the cell passes two texts instead. Entries are set
    /// through the indexer, so a repeated key would silently replace the earlier text rather than
    /// throw.
    /// </summary>
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.MissionInlet] = "Arrival hall",
        [MissionName.MissionRoom] = new("Cell", "your cell"),
        [MissionName.MissionDiningRoom] = "Dining room",
        [MissionName.MissionClinic] = "Clinic",
        [MissionName.MissionSuperintendentRoom] = "Superintendent's room",
        [MissionName.MissionWorkshop] = "Workshop",
        [MissionName.MissionBrigRoom] = "Brig",
        [MissionName.SecondFloorPassage1] = "Upper passage",
        [MissionName.SecondFloorPassage2] = "Corridor of doors",
        [MissionName.MissionMonitoRoom] = "Monitor room",
        [MissionName.MissionPlayground] = "Playground",
        [MissionName.MissionFail1] = "Caught in the yard",
        [MissionName.MissionFail2] = "Seen on the monitors",
        [MissionName.MissionSucceed] = "Out in the yard",
    });
}
