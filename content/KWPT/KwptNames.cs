using KWPT;

namespace GameContent;

/// <summary>KWPT's names table: what the player reads for each of its rooms on doors and titles.</summary>
public static class KwptNames
{
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.Mission1] = "Entrance hall",
        [MissionName.Mission2] = "Cloakroom",
        [MissionName.Mission3] = "Library",
        [MissionName.Mission4] = "Study",
        [MissionName.Mission5] = "Music room",
        [MissionName.Mission6] = "Portrait gallery",
        [MissionName.Mission7] = "Conservatory",
        [MissionName.Mission8] = "Wine cellar",
        [MissionName.Mission9] = "Clock tower",
        [MissionName.Mission10] = "Attic",
    });

    /// <summary>The caption of the last room's door, which ends the sub-game.</summary>
    public const string LastDoor = "Way out";
}
