using ZFQ7;

namespace GameContent;

/// <summary>ZFQ7's names table: what the player reads for each of its rooms on doors and titles.</summary>
public static class ZfqNames
{
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.Mission1] = "Bedroom",
        [MissionName.Mission2] = "Living room",
        [MissionName.Mission3] = "Kitchen",
        [MissionName.Mission4] = "Dining room",
        [MissionName.Mission5] = "Study",
        [MissionName.Mission6] = "Bathroom",
        [MissionName.Mission7] = "Billboard room",
        [MissionName.Mission8] = "Gym",
        [MissionName.Mission9] = "Second bedroom",
        [MissionName.Mission10] = "Bank hall",
    });

    /// <summary>The caption of the last room's door, which leads back to the game list.</summary>
    public const string LastDoor = "Way out";
}
