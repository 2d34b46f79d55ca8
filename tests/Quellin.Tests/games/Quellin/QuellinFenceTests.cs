using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>Mission 1's fence as a player meets it after the tutorial, and the scene loaded again once it is broken.</summary>
public sealed class QuellinFenceTests : QuellinRoute
{
    /// <summary>The tutorial over, its shovel taken (the bag file holds it).</summary>
    private static readonly string[] Tutorial = [.. QuellinSeed.OpeningFlags, .. QuellinSeed.TutorialSteps, "1", "2", "50", "51", "52", QuellinRoad.GetShovel];

    [Fact]
    public void The_shovel_breaks_the_fence_and_a_new_program_blinks_it_again_without_dialogue_28_and_with_the_door_open()
    {
        QuellinSeed.Add(DataFolder, GameDataManager.MissionFile, Tutorial);
        QuellinSeed.Add(DataFolder, GameDataManager.SettingFile, QuellinSeed.OpeningSettings);
        File.WriteAllText(Path.Combine(DataFolder, GameDataManager.BagFile), "{\"target\":[\"" + QuellinRoad.Shovel + "\"]}");
        var script = TitleLeg().Step("the crash scene opens", () => WaitUntil(Scene(MissionName.Mission1)));
        FenceLeg(script)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        RestartHost();
        TitleLeg()
            .Step("the crash scene opens", () => WaitUntil(Scene(MissionName.Mission1)))
            .Wait("the cover fades", CoverFade)
            .Check("the fence takes no taps", () => SceneObject.Find(Scene(MissionName.Mission1) + "/" + QuellinRoad.BreakFence)?.GetComponent<Image>() is { RaycastTarget: false })
            .Check("the door to Mission2 takes taps at once", () => DoorOpen(MissionName.Mission1, MissionName.Mission2))
            .Wait("the blink plays again", BlinkSeconds)
            .Check("without dialogue \"28\"; the broken fence shows", () => Playing is null
                && SceneObject.Find(Scene(MissionName.Mission1) + "/FenceOut")?.GetComponent<Image>() is { Color.a: > 0.99f })
            .Step("tap the door to Mission2", () => Tap(Scene(MissionName.Mission1) + "/To_Mission2"))
            .Step("Mission2 shows", () => WaitUntil(Scene(MissionName.Mission2)))
            .Run();
    }
}
