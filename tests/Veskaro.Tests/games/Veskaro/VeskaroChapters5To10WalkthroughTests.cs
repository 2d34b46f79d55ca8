using Engine;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's second half on one save, by taps, drags, holds and shakes on the featured road: from the
/// chapter-5 seed (where the chapters 1-4 walkthrough ends) through every chapter leg in story order,
/// with one restart of the program after chapter 7's end film, chapter 10's bomb rooms (a wrong wire
/// first, the game over and a revive), the two roles' rooms with the slot machine and the claw
/// machine, the second part's chain and the chase, to the ending, the credits closed and the hub's
/// game list. At every chapter boundary the files on disk hold the keys and values of the script
/// seed the next chapter's leg test starts from, so each seed is what the leg before it leaves.
/// </summary>
public sealed class VeskaroChapters5To10WalkthroughTests : Chapter10Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>
    /// A chapter's end: the saves on disk hold every key of the seed <paramref name="seed"/> with its value
    /// (the seeds are written by hand and hold what their legs read, so keys play adds beyond them are not
    /// differences), and both roles' bag files are empty after the chapter's hand-over.
    /// </summary>
    private StepScript AtSeed(StepScript script, string seed) => HoldsSeed(script, seed)
        .Check("both bag files empty", () => new[] { BagFile(0), BagFile(1) }.Where(f => Saved(f).Contains("Vk_", StringComparison.Ordinal)).ToArray(), []);

    /// <summary>The saves on disk hold every key and value of the seed <paramref name="seed"/> (mid-chapter, as before the chase, the bags are not checked empty).</summary>
    private StepScript HoldsSeed(StepScript script, string seed) => script
        .Check($"the saves on disk hold the seed {seed}'s keys and values", () => Differences(SeedFolder(seed), seedKeysOnly: true), []);

    [Fact]
    public void Chapters_5_to_10_play_on_one_save_through_both_machines()
    {
        Seed("veskaro-chapter5");
        var script = AtSeed(PlayChapter5(Continue(TitleReady(), M.VkOfficesHall)), "veskaro-chapter6");
        script = AtSeed(PlayChapter6(script), "veskaro-chapter7");
        script = AtSeed(PlayChapter7(script), "veskaro-chapter8");

        // The program ends after chapter 7's end film; the featured title's Start continues at the mansion door.
        int adverts = 0;
        script.Step("Chapter7: the program ends after the end film", () =>
        {
            adverts = Adverts.Closed;
            RestartHost();
        }).Run();
        script = Continue(TitleReady(), M.VkMansionDoor)
            .Check("the story goes on at scene 65 in the first role", () => ((int)Vsk.MissionManager.Instance!.m_MissionNow!.m_MissionName, Setting("RoleSwitching")), (65, "0"));

        script = AtSeed(PlayChapter9(AtSeed(PlayChapter8(script), "veskaro-chapter9")), "veskaro-chapter10");
        script = PlayPassage(PlayWires(PlayWrongWireRevive(PlayRing(PlayChequers(EarnReviveGold(PlayRoom1Opening(script)))))));
        script = HoldsSeed(PlayToInnerDoors(PlayClaw(PlayCellar(PlayCabins(PlaySlot(PlayRoleSwitch(script)))))), "veskaro-ending");
        script = PlayChase(script);
        script = CloseCredits(script)
            .Check("the story over in the first role at the end scene", () => (Setting("P10_P2Over"), Hub("VSKNowMission"), Setting("RoleSwitching")), ("1", "15", "0"))
            .Check("no error line", Errors, [])
            .Step("the adverts closed on the way", () => Console.WriteLine("Adverts closed: " + (adverts + Adverts.Closed)));
        script.Run();
    }

    /// <summary>
    /// The credits' close button, then the end scene's Game over: the shade, and the featured title again
    /// (the hub's front page while Veskaro is featured), whose Start opens the hub's game list.
    /// </summary>
    private StepScript CloseCredits(StepScript script) => BackAtTitle(script
            .Step("the credits' close button", () => Tap(SceneOf(M.VkAdvance) + "/Window_End/Btn_Close"))
            .Check("the credits gone, the end scene's Game over shown", () => (Shows(SceneOf(M.VkAdvance) + "/Window_End"), Shows(SceneOf(M.VkAdvance) + "/Btn_GameOver")), (false, true))
            .Step("Game over", () => Tap(SceneOf(M.VkAdvance) + "/Btn_GameOver")))
        .Check("the title shows, the end scene gone", () => (Shows(Title + "/Btn_OpenMissionPanel"), ShowsScene(M.VkAdvance)), (true, false))
        .Step("Start", () => Tap(Title + "/Btn_OpenMissionPanel"))
        .Step("wait for the game list", () => WaitUntil(Select + "/View/Content/Veskaro"))
        .Check("the hub's game list shows with its Veskaro cell", () => (Shows(Select), Shows(Select + "/View/Content/Veskaro")), (true, true));
}
