/*
 * Selects Mission7's entry rule; an empty EntryFlag in it would skip only the dialogue.
 */
namespace Scrpts.Game01;

public class Mission7 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission7);
}
