/*
 * Plays the second chapter on the test host, then compares the save files, the settings and the
 * bag with what the story should have left in them. The leg helpers are nested, so the innermost
 * call supplies the first steps and the outermost the last, and Run plays the finished script.
 * Helpers that read the game, such as Setting, Done and Hub, sit inside lambdas, so they are
 * evaluated when their step is reached and not while the script is being put together. The restart
 * test plays two scripts with the program ended between them, so the second can rely only on what
 * was saved.
 */
using Engine;
using P = GameContent.Chapter2Scenes.PosternParts;
using S = GameContent.Chapter2Scenes.StageParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Chapter 2 from the seed chapter 1's end leaves (at the circus postern, chapter 1 over), by taps
/// and drags only: the postern road to the first stage with what the saves keep of it, and the scenes' own
/// rules on the way (the opening shown once, the second role's door, chapter 3's postern and machine).
/// </summary>
public sealed class Chapter2LegTests : Chapter2Leg
{
    /// <summary>Whether the player sees the part: shown and not faded out.</summary>
    private static bool Seen(string path) => SceneObject.Find(path) is { } part && App.Scripting.SceneQuery.IsVisible(part);

    /// <summary>
    /// Returns the texts instead of a count, so a check against an empty array has the offending
    /// lines at hand when it fails.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void Part_1_is_played_from_the_circus_postern_to_the_first_stage()
    {
        Seed("veskaro-chapter2");
        // The flag check keeps the names that are not done and expects an empty list, so a failure
        // names the missing flags. P2Over must read "1" already at this point, before a stage has
        // been played.
        PlayChapter2Part1(ArriveAtCircus(TitleReady()))
            .Check("the postern road is over in the settings and the flags", () => (Setting("P2_1Over"), Done("P2_1Over"), Setting("P2Over")), ("1", true, "1"))
            .Check("the part's flags are saved", () => new[] { "VkCircusPosternShowText", "VkUseLwnWoodenHandle", "VkCircusSuitcase", "VkJewelsMazeLock",
                "VkUseNewKey", "VkStorehouseDrawerLock", "VkGetWarehouseSaw", "VkUseWarehouseSaw", "VkAmusementPosternDoorMove" }.Where(f => !Done(f)).ToArray(), [])
            .Check("the bag is empty", () => Vsk.GameDataManager.m_BagData.Count, 0)
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Fact]
    public void The_six_stages_are_played_to_the_walkie_talkie_and_chapter_3_begins_at_stage_6()
    {
        Seed("veskaro-chapter2");
        // Saved returns the text of the whole file here, and a name is looked for with its quotes.
        // Without them "L5石柱Pop" would also be found inside "L5石柱PopOk", and a missing flag could
        // go unnoticed. Only the name is searched for, not the value stored with it.
        PlayStages(PlayChapter2Part1(ArriveAtCircus(TitleReady())))
            .Until("the promenade opens for the second role", () => ShowsScene(Vsk.MissionName.VkThePromenade1), 10 * 60)
            .Check("the part's vocabulary is saved", () => new[] { "P2_L3Get铁棍", "P2_L4Get螺丝刀", "P2_L5Get对讲机天线", "P2_L6Get红领巾", "P2_L6Get对讲机",
                "P2_L4Set刮青苔", "P2_L4Set使用闸刀", "P2_L4Set刷卡", "P2_L5Set红领巾", "P2_L5Set钢管", "L3消防栓pop", "L4石柱Pop", "L4石柱Ok", "L5石柱Pop", "L5石柱PopOk",
                "Combine_Vk_New_Walkie-talkie", "WatchChatS10130", "WatchChatS10179", "WatchChatS10189", "WatchChatS10200", "WatchChatS10202", "WatchChatS10205",
                "WatchChatS10276", "P2_2Over", "P2_P2LevelStartAnim", "OpenVk2LevelStartAnim", "L1获得钥匙", "P2_L3SoundBoxGame", "VkP2Leve6ShowText" }
                .Where(f => !Saved(Vsk.GameDataManager.MissionFilePolice).Contains($"\"{f}\"")).ToArray(), [])
            .Check("the three parts are over in the settings", () => (Setting("P2Over"), Setting("P2_1Over"), Setting("P2_2Over")), ("1", "1", "1"))
            .Check("the guide step is saved", () => Setting(Vsk.VkKeys.Chapter2.RoleGuide), "1")
            .Check("the story stands at stage 6, the second role at the promenade", () => (Hub("VSKNowMission"), Hub("VSKRDXNowMission"), Setting("LastRDXMission")), ("21", "26", "26"))
            .Check("chapter 3's music plays", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "p3_Bg")
            .Check("the bag holds nothing of the stages", () => Vsk.GameDataManager.m_BagData.Count, 0)
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Fact]
    public void A_restart_in_stage_4_continues_there_with_its_progress()
    {
        Seed("veskaro-chapter2");
        // Reads from the inside out: the circus, part 1, stages 1 to 3, then the start of stage 4.
        // The restart is itself a step, so the program ends only after those have been played.
        StartStage4(PlayStage3(PlayStage2(PlayStage1(PlayChapter2Part1(ArriveAtCircus(TitleReady()))))))
            .Step("wait for the covers", WaitForCovers)
            .Step("the program ends", RestartHost)
            .Run();
        // Put together after the first script has run, so its title steps belong to the restarted
        // program. The five values separate what must stay gone from the scene (moss, screwdriver)
        // from what must still be there (two bag slots, the pillars); a stage begun afresh would
        // fail on the first two.
        FinishStage4(StartFromTitle(TitleReady())
            .Until("stage 4 opens again", () => ShowsScene(Stage4), 60 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Check("the moss and the screwdriver are gone, the screwdriver and the rod are in the bag, the pillars still to do", () =>
                (Seen(InPanel(Stage4, S.Moss)), Seen(InPanel(Stage4, S.Screwdriver)), Shows(Slot(Vsk.VkKeys.Chapter2.Screwdriver)),
                    Shows(Slot(Vsk.VkKeys.Chapter2.IronRod)), Seen(InPanel(Stage4, S.Pillars4))), (false, false, true, true, true)))
            .Check("the door on opens after the card", () => Marked("P2_L4Set刷卡"))
            .Step("through it", () => TapWhenFree(InPanel(Stage4, "Door_" + Stage5)))
            .Until("stage 5 shows", () => ShowsScene(Stage5), 10 * 60)
            .Check("no error line", () => Errors(), [])
            .Run();
    }
}
