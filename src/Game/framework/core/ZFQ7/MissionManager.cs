namespace ZFQ7;

/// <summary>
/// The ZFQ7 mission manager (see <see cref="OldGenMissionManager{TSelf, TCopy, TName, TScene}"/>):
/// nothing is preloaded or kept, each opening loads the template and builds the room anew, and the
/// canvas shows the room's number.
/// </summary>
public sealed class MissionManager : OldGenMissionManager<MissionManager, CopyServices, MissionName, MissionBase>;
