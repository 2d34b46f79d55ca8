/*
 * Ties this root to Mission5's entry rule; dialogue and interstitial run in the base Start.
 */
namespace Scrpts.Game01;

public class Mission5 : QuellinMissionRoot
{
    private protected override EntryRule? Rule => QuellinRoad.Entry(MissionName.Mission5);
}
