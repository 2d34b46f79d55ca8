/*
 * Plays the crash scene's fence twice on one data folder: first through FenceLeg with the tutorial
 * seeded as finished, then on a restarted host that starts from the saved files. The seeds must be
 * written before the first script runs, and its Run must end before RestartHost, because the
 * second script checks what the first one saved. The second script goes on through the door to
 * Mission2 and reads the cliff's carving.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>Mission 1's fence as a player meets it after the tutorial, and the scene loaded again once it is broken.</summary>
public sealed class QuellinFenceTests : QuellinRoute
{
    /// <summary>The tutorial over, its shovel taken (the bag file holds it).</summary>
    private static readonly string[] Tutorial = [.. QuellinSeed.OpeningFlags, .. QuellinSeed.TutorialSteps, "1", "2", "50", "51", "52", QuellinRoad.GetShovel];

    private static string Cliff => Pops + "/" + QuellinRoad.CliffPop;

    [Fact]
    public void The_shovel_breaks_the_fence_and_a_new_program_blinks_it_again_without_dialogue_28_and_with_the_door_open_to_the_cliff()
    {
        QuellinSeed.Add(DataFolder, GameDataManager.MissionFile, Tutorial);
        QuellinSeed.Add(DataFolder, GameDataManager.SettingFile, QuellinSeed.OpeningSettings);
        // The shovel is recorded twice, as the GetShovel flag in the mission file and as an item
        // in the bag file, so a finished tutorial needs both. WriteAllText replaces any bag file
        // already there.
        File.WriteAllText(Path.Combine(DataFolder, GameDataManager.BagFile), "{\"target\":[\"" + QuellinRoad.Shovel + "\"]}");
        var script = TitleLeg().Step("the crash scene opens", () => WaitUntil(Scene(MissionName.Mission1)));
        FenceLeg(script)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        RestartHost();
        // The fence and the door are checked before the blink has run its time, since both must be
        // in their final state from the start; the silence and the opaque FenceOut picture are
        // checked after it.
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
            .Wait("the cover fades", CoverFade)
            .Step("close the advert and play the entry dialogue", () =>
            {
                Adverts.CloseShown();
                // Playing is null when no dialogue runs, so a visit without an entry dialogue
                // passes straight on.
                if (Playing is not null) PlayDialogue();
            })
            .Step("tap the cliff", () => TapAt(Pixel(QuellinRoad.CliffSpot).x, Pixel(QuellinRoad.CliffSpot).y))
            .Step("its close-up opens", () => WaitUntil(Cliff, 2))
            .Step("dialogue \"21\" 0.4 s later, played through", () =>
            {
                // The limit of 1 s leaves 0.6 s of slack over the expected 0.4 s delay.
                Play.WaitUntil(() => Playing == "21", "dialogue 21", 1);
                PlayDialogue();
            })
            .Step("tap the carving", () => Tap(Cliff + "/CarvingSpot/Carving"))
            .Step("its story types within 5 s", () => WaitUntilText(Cliff + "/CarvingSpot/CarvingStory/Text", "#2028", StoryPanel.TypeSeconds + 0.3))
            .Check("\"PlayStory2\" is saved", () => Saved(GameDataManager.MissionFile, "PlayStory2") == "1")
            .Step("tap the page", () => Tap(Cliff + "/CarvingSpot/CarvingStory"))
            .Check("it closes; no error line", () => Shows(Cliff + "/CarvingSpot/CarvingStory") ? "still open" : Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }
}
