using Engine;
using K4 = Veskaro.VkKeys.Chapter4;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's chapters 1 to 4 played from its title on one fresh data folder, by taps, drags and
/// holds only: every leg in story order, each starting where the one before left off, with one
/// restart of the program in chapter 3's second role and one after the side-scroller's second
/// checkpoint. Wherever a leg's own test starts from a script seed, the files on disk are checked
/// against that seed, so every seed is what the legs before it leave; the run ends in chapter 5's
/// first scene on the saves <see cref="VeskaroSeed.Chapter5"/> writes.
/// </summary>
public sealed class VeskaroChaptersWalkthroughTests : Chapter4Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>The files on disk are the seed <paramref name="seed"/>'s.</summary>
    private StepScript AsSeed(StepScript script, string seed) => script
        .Check($"the saves on disk are the seed {seed}", () => Differences(SeedFolder(seed)), []);

    [Fact]
    public void Chapters_1_to_4_from_the_title_to_chapter_5()
    {
        RandomSource.ResetShared(4);

        // Chapter 1: the opening, the tutorial, the park's two parts.
        var script = PlayTutorial(PlayOpening(TitleReady()));
        script = AsSeed(script, "veskaro-park1");
        script = AsSeed(TakeToyPlane(script), "veskaro-fightplane");
        script = PlayPlaza(PlayStall(PlayControlRoom(PlayLobby(PlayShooter(script, M.VkInlet)))));
        script = AsSeed(script, "veskaro-park2");
        script = PlayChapter1End(PlayPark2(script))
            .Check("chapter 1 is over", () => (Setting("VkUsePoliceWorkPermit"), Setting("P1Over"), Setting(Vsk.VkKeys.Chapter1.Part2Over), Setting("P2Over"), Done("VkP2GameOver")),
                ("1", "1", "1", "1", true));
        script = AsSeed(script, "veskaro-chapter2");

        // Chapter 2: the postern road, the six stages.
        script = PlayStages(PlayChapter2Part1(script
                .Step("Chapter2: the circus postern's arrival", () => Hear(Vsk.VkKeys.Chapter2.CircusChat))
                .Step("wait for the covers", WaitForCovers)))
            .Until("Chapter2: the promenade opens for the second role", () => ShowsScene(Promenade), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Check("chapter 2 is over, the story at stage 6 and the promenade", () => (Setting("P2_1Over"), Setting("P2_2Over"), Hub("VSKNowMission"), Hub("VSKRDXNowMission")),
                ("1", "1", "21", "26"));
        script = AsSeed(script, "veskaro-chapter3");

        // Chapter 3: the second role's promenade, a restart that continues there, both roles to the wood.
        PlayPromenade(script).Step("Chapter3: the program ends", RestartHost).Run();
        script = PlayEnding(PlayFountainPlaza(PlaySewerEnd(PlayHarbour(Continue(TitleReady(), FarEnd)))))
            .Check("chapter 3 is over, both bag files gone", () => (Setting(Vsk.VkKeys.Chapter3.PartOver), Exists(BagFile(0)), Exists(BagFile(1))), ("1", false, false));
        script = AsSeed(script, "veskaro-chapter4");

        // Chapter 4: the wood and the street, the side-scroller with a restart after its second checkpoint, the house.
        script = AsSeed(PlayWood(script), "veskaro-sidescroller");
        ToCheckpoint2(FlyInToGate(script)).Step("SideScroller: the program ends", RestartHost).Run();
        script = Continue(TitleReady(), Scroller)
            .Check("SideScroller: the level goes on from its second checkpoint", () => (LevelLogic != null, Done(K4.SaveDot + "2"), Vsk.GameDataManager.m_isSave4P2), (true, true, true));
        script = AsSeed(ToExit(ToUpperFloor(script)).Step("let the living room's film begin", () => Host.Step(10)), "veskaro-house");
        PlayChapter4End(PlayHouse(script))
            .Check("chapter 4 is over", () => (Setting(K4.Part1Over), Setting(K4.Part2Over), Setting(K4.Part3Over), Hub("VSKNowMission")), ("1", "1", "1", "39"))
            .Check("the checkpoint files are gone", () => new[] { "SaveVkScene1", "SaveVkScene1Bag", "DeleteVkScene1" }.Where(Exists).ToArray(), [])
            .Check("the offices hall shows", () => Shows(SceneOf(M.VkOfficesHall)), true)
            .Check("the saves are chapter 5's seed", () => AgainstChapter5Seed(), [])
            .Check("no error line in the whole run", () => Errors(), [])
            .Run();
    }

    /// <summary>The differences from the files <see cref="VeskaroSeed.Chapter5"/> writes in a folder of their own.</summary>
    private string[] AgainstChapter5Seed()
    {
        string folder = Path.Combine(Path.GetTempPath(), "veskaro-chapter5-" + Guid.NewGuid().ToString("N"));
        try
        {
            VeskaroSeed.Chapter5(folder);
            return Differences(folder);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
