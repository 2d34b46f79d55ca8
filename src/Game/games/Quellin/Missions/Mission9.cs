/*
 * Connects Mission9 to its entry rule; the name passed here must match this root's mission.
 */
namespace Scrpts.Game01;

public class Mission9 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission9);
}
