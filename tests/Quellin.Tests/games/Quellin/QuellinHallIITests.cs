using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>The leg "Hall II" from a hall whose drag mini-games are solved, then the hall again on a new program: the emblem gone, the exit open.</summary>
public sealed class QuellinHallIITests : QuellinRoute
{
    [Fact]
    public void The_tap_mini_games_and_the_emblem_open_the_way_to_mission_9_and_the_hall_stays_open()
    {
        QuellinSeed.InMission(DataFolder, 7, ["LockGame1", "LockGame3", "LockGame6", "LockGame7"], []);
        var script = TitleLeg()
            .Step("the hall opens", () => WaitUntil(Hall, 10))
            .Wait("the cover fades", CoverFade)
            .Step("close an advert, if any", () => Adverts.CloseShown());
        HallIILeg(script)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
        RestartHost();
        Through(TitleLeg().Step("Mission9 opens", () => WaitUntil(Scene(MissionName.Mission9), 10)), MissionName.Mission9, MissionName.Mission8)
            .Check("the hall shows no emblem and an open exit", () => !Shows(Hall + "/TaiJi/Emblem/Yin") && !Shows(Hall + "/TaiJi/Emblem/Yang")
                && SceneObject.Find(Hall + "/TaiJi/toM9")?.GetComponent<Image>() is { RaycastTarget: true })
            .Run();
    }
}
