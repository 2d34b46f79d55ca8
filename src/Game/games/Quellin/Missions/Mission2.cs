/*
 * Supplies Mission2's first-visit rule, which the inherited Start reads once and plays.
 */
namespace Scrpts.Game01;

public class Mission2 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission2);
}
