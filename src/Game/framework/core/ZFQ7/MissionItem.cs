namespace ZFQ7;

/// <summary>One entry of a mission list (see <see cref="OldGenMissionItem{TCopy, TName, TInfo}"/>): locked until its room's key is set.</summary>
public sealed class MissionItem : OldGenMissionItem<CopyServices, MissionName, MissionInfo>;
