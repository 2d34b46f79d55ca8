/*
 * Picks Mission8's entry rule, evaluated when the base Start reads it, not at construction.
 */
namespace Scrpts.Game01;

public class Mission8 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission8);
}
