using ZFQ7;

namespace GameContent;

/// <summary>ZFQ7's names table: what the player reads for each of its rooms on doors and titles.</summary>
public static class ZfqNames
{
    public static readonly RoomNames<MissionName> Names = new(new Dictionary<MissionName, RoomName>
    {
        [MissionName.Mission1] = "Airlock",
        [MissionName.Mission2] = "Corridor",
        [MissionName.Mission3] = "Laboratory",
        [MissionName.Mission4] = "Server room",
        [MissionName.Mission5] = "Greenhouse",
        [MissionName.Mission6] = "Control room",
        [MissionName.Mission7] = "Reactor hall",
        [MissionName.Mission8] = "Archive",
        [MissionName.Mission9] = "Observatory",
        [MissionName.Mission10] = "Launch bay",
    });

    /// <summary>The caption of the last room's door, which leads back to the game list.</summary>
    public const string LastDoor = "Way out";
}
