using Engine;

namespace ZFQ7;

/// <summary>One entry of a mission list: the room and its picture.</summary>
public sealed class MissionInfo(MissionName missionname, Sprite? sprite) : MissionListInfo<MissionName>(missionname, sprite);
