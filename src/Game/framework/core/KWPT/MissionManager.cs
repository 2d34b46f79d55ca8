namespace KWPT;

/// <summary>
/// The KWPT mission manager (see <see cref="OldGenMissionManager{TSelf, TCopy, TName, TScene}"/>): the
/// template of the room to continue in loads at the start, templates and built rooms are kept and
/// each opening is logged.
/// </summary>
public sealed class MissionManager : OldGenMissionManager<MissionManager, CopyServices, MissionName, MissionBase>;
