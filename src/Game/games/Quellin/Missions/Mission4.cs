/*
 * Hands Mission4's entry rule to the base class, whose saved flags prevent repeats.
 */
namespace Scrpts.Game01;

public class Mission4 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission4);
}
