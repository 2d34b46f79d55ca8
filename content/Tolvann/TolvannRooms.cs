using tolvann;

namespace GameContent;

/// <summary>Tolvann's names table: what the player reads for each of its scenes on doors and titles. A place's rainy second version is named after its first.</summary>
public static class TolvannRooms
{
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.Mission1] = "Bedchamber",
        [MissionName.Mission6] = new("Bedchamber in the rain", "the rainy bedchamber"),
        [MissionName.Mission2] = "Courtyard",
        [MissionName.Mission7] = new("Courtyard in the rain", "the rainy courtyard"),
        [MissionName.Mission3] = "Farmyard",
        [MissionName.Mission8] = new("Farmyard in the rain", "the rainy farmyard"),
        [MissionName.Mission5] = "Study",
        [MissionName.Mission10] = new("Study in the rain", "the rainy study"),
        [MissionName.Mission4] = "Shrine",
        [MissionName.Mission9] = new("Shrine in the rain", "the rainy shrine"),
        [MissionName.Mission11] = "Map room",
        [MissionName.Mission12] = new("Hall of memories", "the hall of memories"),
        [MissionName.Mission13] = new("Fox's den", "the fox's den"),
        [MissionName.Mission14] = "Epilogue",
        [MissionName.Mission15] = new("Sliding blocks", "the sliding blocks"),
        [MissionName.Mission16] = "Archery range",
    });
}
