using Scrpts.Game01;

namespace GameContent;

/// <summary>Quellin's names table: what the player reads for each of its nine scenes, on doors, titles and mission pictures.</summary>
public static class QuellinRooms
{
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.Mission1] = "Crash site",
        [MissionName.Mission2] = "Old camp",
        [MissionName.Mission3] = "Riverbank",
        [MissionName.Mission4] = "Village gate",
        [MissionName.Mission5] = "Crypt",
        [MissionName.Mission6] = "Old bridge",
        [MissionName.Mission7] = "Tunnel",
        [MissionName.Mission8] = "Hall of time",
        [MissionName.Mission9] = "Bedroom",
    });
}
