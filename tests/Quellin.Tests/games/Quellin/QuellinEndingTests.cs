using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>The legs "Ending" and "Second run" from a mission 9 seed with the bedroom's way open and the water in the bag.</summary>
public sealed class QuellinEndingTests : QuellinRoute
{
    [Fact]
    public void The_bedroom_plays_from_the_sleeping_woman_to_the_closing_text_back_to_the_hub_and_a_restart_begins_anew()
    {
        QuellinSeed.InMission(DataFolder, 8, BedroomOpen, [QuellinRoad.Water]);
        var script = TitleLeg()
            .Step("Mission9 opens", () => WaitUntil(Scene(MissionName.Mission9), 10))
            .Wait("the cover fades", CoverFade)
            .Step("close what its entry shows", () => Adverts.CloseShown());
        SecondRunLeg(EndingLeg(script))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }
}
