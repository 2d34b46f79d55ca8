namespace Ostrevik;

/// <summary>The sub-game's scenes, numbered from 0 in this order; each value's name is its template in "ostrevikprefabs".</summary>
public enum MissionName
{
    MissionInlet,
    MissionRoom,
    MissionDiningRoom,
    MissionClinic,
    MissionSuperintendentRoom,
    MissionWorkshop,
    MissionBrigRoom,
    SecondFloorPassage1,
    SecondFloorPassage2,
    MissionMonitoRoom,
    MissionPlayground,
    MissionFail1,
    MissionFail2,
    MissionSucceed,
}
