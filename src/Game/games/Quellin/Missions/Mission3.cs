/*
 * Looks up Mission3's entry rule by name; a null result makes the inherited Start do nothing.
 */
namespace Scrpts.Game01;

public class Mission3 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission3);
}
