using Engine;

namespace tolvann;

/// <summary>One entry of a mission list: the scene and its picture.</summary>
public sealed class MissionInfo(MissionName missionname, Sprite? sprite) : MissionListInfo<MissionName>(missionname, sprite);
