/*
 * Holds one fixed lookup from mission to room name, built once when the class is first initialised
 * and shared by its readers.
 */
using Game02;

namespace GameContent;

/// <summary>Brasko's names table: what the player reads for each of its eighteen rooms on doors and titles.</summary>
public static class BraskoRooms
{
    /// <summary>
    /// Plain strings convert to a RoomName, while the last room passes two texts to give a separate
    /// lower-case form with its article. The indexer form means a repeated mission would silently
    /// replace the earlier name instead of throwing.
    /// </summary>
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.G2_Mission1] = "Locked room",
        [MissionName.G2_Mission2] = "Bathroom",
        [MissionName.G2_Mission3] = "Laboratory",
        [MissionName.G2_Mission4] = "Living room",
        [MissionName.G2_Mission5] = "Workshop",
        [MissionName.G2_Mission6] = "Yard",
        [MissionName.G2_Mission7] = "Bedroom",
        [MissionName.G2_Mission8] = "Studio",
        [MissionName.G2_Mission9] = "Dark room",
        [MissionName.G2_Mission10] = "Kitchen",
        [MissionName.G2_Mission11] = "Yard office",
        [MissionName.G2_Mission12] = "Lighting room",
        [MissionName.G2_Mission13] = "Office",
        [MissionName.G2_Mission14] = "Machine room",
        [MissionName.G2_Mission15] = "Guard post",
        [MissionName.G2_Mission16] = "Billiard room",
        [MissionName.G2_Mission17] = "Music room",
        [MissionName.G2_Mission18] = new("Last room", "the last room"),
    });
}
