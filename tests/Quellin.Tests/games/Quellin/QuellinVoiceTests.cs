using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

using Sound = Scrpts.Game01.SoundName;

/// <summary>The scene scripts' edge cases, each in its mission seeded from a save, played by taps.</summary>
public sealed class QuellinVoiceTests : QuellinRoute
{
    private StepScript InMission(MissionName mission, string[] flags, string[]? bag = null)
    {
        QuellinSeed.InMission(DataFolder, (int)mission, flags, bag ?? []);
        return TitleLeg()
            .Step($"{mission} opens", () => WaitUntil(Scene(mission), 10))
            .Wait("the cover fades", CoverFade);
    }

    private static string Room(MissionName mission, string spot) => Scene(mission) + "/" + spot;

    private string? NoError() => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault();

    [Fact]
    public void The_river_loops_while_its_close_up_is_open()
    {
        var script = OpenIn(InMission(MissionName.Mission3, []), MissionName.Mission3, QuellinRoad.M3.RiverPop)
            .Check("the river loops", () => NoError() ?? Loops(Sound.river));
        Close(script, QuellinRoad.M3.RiverPop).Check("and stops with the close-up", () => Looping).Run();
    }
}
