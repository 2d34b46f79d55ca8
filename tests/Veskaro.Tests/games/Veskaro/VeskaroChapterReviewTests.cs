/*
 * Runs the game from a seeded data folder and compares what its windows and state show with the
 * save files on disk. Each test writes its seed, chains steps and checks onto a script, runs it,
 * and then asserts that the log holds no error line. The replay test keeps a byte copy of the
 * story's file in a field, which its later checks compare with the file.
 * Vsk.GameDataManager.ReviewChapterIndex marks the span of the replay: 0 before it, 2 while
 * chapter 2 is replayed, 0 again after it. Longer stretches of play, such as PlayChapter2Part1 and
 * PlayStagesToRadio, are inherited.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The chapter list played from the Veskaro title (the program started with --featured Veskaro)
/// on the seed of the chapter-list script, the save in chapter 3: a replay of chapter 2 restarted
/// on files of its own and ended by walking into chapter 3; and the side-scroller's checkpoint
/// restored when play continues at it from the hub. Every step checks the files on disk.
/// </summary>
public sealed class VeskaroChapterReviewTests : Chapter2Leg
{
    private const string List = Title + "/Window_ChooseChapter";

    /// <summary>
    /// These names must be absent from the disk once the replay ends. The first is also read while
    /// the replay runs, so its later absence shows a deletion and not a file that was never
    /// written.
    /// </summary>
    private static readonly string[] ReplayFiles = ["VSK_ReviewMission2", "VSK_ReviewMission2Bag", "VSK_ReviewMission2BagRDZ", Vsk.GameDataManager.reviewShowAdSettingStr];

    /// <summary>
    /// Filled after the seed is written and before the script is built, so it holds the story as it
    /// stood before any play.
    /// </summary>
    private byte[] _story = [];

    /// <summary>
    /// Reads the file again at each use, so one property serves checks at several stages. Comparing
    /// bytes and not parsed values means that even a rewrite with the same keys in another order
    /// fails.
    /// </summary>
    private bool StoryUntouched => File.ReadAllBytes(Path.Combine(DataFolder, Vsk.GameDataManager.MissionFilePolice)).SequenceEqual(_story);

    /// <summary>
    /// The replay and the story must not share progress. The test alternates between the two sets
    /// of files: the replay's must gain the visits and stages, the story's must stay as seeded, and
    /// walking into chapter 3 must delete the replay's without starting a replay of chapter 3.
    /// </summary>
    [Fact]
    public void Restarting_chapter_2_replays_it_on_its_own_files_and_walking_into_chapter_3_ends_the_replay()
    {
        Seed("veskaro-chapters");
        _story = File.ReadAllBytes(Path.Combine(DataFolder, Vsk.GameDataManager.MissionFilePolice));
        // The seeded save unlocks entries 1 and 2, so for Item2 the number shows and the lock does
        // not, and for Item3 the reverse. Tapping locked entry 5 must leave the text at "Chapter
        // 1". Restart sits on the box's cancel button and Continue on its yes button, so the tap
        // on Btn_CWCancel starts the replay afresh. The check after 1.4 of waiting catches the
        // moment when the black cover already takes taps but no mission exists yet. The settings
        // check expects ReviewChapterIndex and RoleSwitching2 side by side in that order, so a
        // changed write order fails it.
        var script = TitleReady()
            .Step("tap Chapters", () => Tap(Title + "/Btn_Chapters"))
            .Check("chapter 1 is shown with its name and description", () =>
                TextOf(List + "/ChapterText") == "Chapter 1" && TextOf(List + "/ChapterName") == "The Police Station"
                && TextIds.Shows(TextOf(List + "/ChapterContent"), "VkChapterText1"))
            .Check("entries 1 and 2 show their numbers, 3 to 10 their locks", () =>
                Enumerable.Range(1, 10).All(i => Shows($"{List}/Item{i}/Number") == (i <= 2) && Shows($"{List}/Item{i}/Lock") == (i > 2))
                && TextOf(List + "/Item2/Number") == "2")
            .Step("tap entry 5", () => Tap(List + "/Item5"))
            .Check("nothing changes", () => TextOf(List + "/ChapterText") == "Chapter 1")
            .Step("tap entry 2", () => Tap(List + "/Item2"))
            .Check("chapter 2 and its texts", () => TextOf(List + "/ChapterText") == "Chapter 2" && TextOf(List + "/ChapterName") == "The Fairground")
            .Step("tap Start", () => Tap(List + "/Btn_Start"))
            .Check("the box asks to continue or restart the chapter's replay", () =>
                TextOf(Box + "/Title") == "Tip" && TextOf(Box + "/Content") == "Continue this chapter's replay, or start it again?"
                && TextOf(Box + "/YesNoRow/Btn_CWYes/Label") == "Continue" && TextOf(Box + "/YesNoRow/Btn_CWCancel/Label") == "Restart")
            .Check("no replay is stored before the answer", () => Vsk.GameDataManager.ReviewChapterIndex == 0 && !Exists("VSK_ReviewMission2"))
            .Step("tap Restart", () => Tap(Box + "/YesNoRow/Btn_CWCancel"))
            .Wait("most of the fade", 1.4)
            .Check("the screen turns black and holds taps, with no scene yet", () =>
                Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && Vsk.UIRoot.Instance.m_LoadingBg.Color.a > 0.8f && Vsk.MissionManager.Instance!.m_MissionNow == null)
            .Until("VkCircusPostern opens", () => ShowsScene(Vsk.MissionName.VkCircusPostern), 30)
            .Check("the replay's file holds the visit and chapter 2 is replayed", () =>
                Saved("VSK_ReviewMission2").Contains("\"VkOpenVkCircusPostern\"", StringComparison.Ordinal)
                && Saved(Vsk.GameDataManager.reviewSettingStr).Contains("\"ReviewChapterIndex\",\"RoleSwitching2\"", StringComparison.Ordinal)
                && Vsk.GameDataManager.ReviewChapterIndex == 2)
            .Check("the title is gone and the story's file is unchanged byte for byte", () => SceneObject.Find(Title) == null && StoryUntouched);
        // The arrival dialogue and the covers have to be over before PlayChapter2Part1 goes on
        // with the scene.
        script = script
            .Step("the opening animation ends and the arrival dialogue plays", () => Hear(Vsk.VkKeys.Chapter2.CircusChat))
            .Step("wait for the covers", WaitForCovers);
        // The hub's last mission does follow the replay, here to P2_2Level1, although the story's
        // own file does not change. That is why the value has to be looked at again when the
        // replay ends.
        script = PlayChapter2Part1(script)
            .Check("the first stage is recorded in the replay's file, the story's file untouched", () =>
                Saved("VSK_ReviewMission2").Contains("\"VkOpenP2_2Level1\"", StringComparison.Ordinal)
                && DataManager.GetInt(Vsk.GameDataManager.HubLastMission, 0) == (int)Vsk.MissionName.P2_2Level1 && StoryUntouched);
        // The index falling back to 0 is the signal that the replay is over, and the file checks
        // wait for it. A missing key would read as the default 0, so the expected -1 proves that a
        // value was stored to say there is nothing to continue. P2_2Over must still be in the
        // story's settings, since clearing the replay may not take the story's progress with it.
        PlayStagesToRadio(script)
            .Until("the walkie-talkie ends chapter 2's replay", () => Vsk.GameDataManager.ReviewChapterIndex == 0, 10 * 60)
            .Check("the replay's files are gone and no scene is left to continue", () =>
                ReplayFiles.All(f => !Exists(f)) && DataManager.GetInt(Vsk.GameDataManager.HubLastMission, 0) == -1)
            .Check("the review index is 0 and the story's files stay", () =>
                Vsk.GameDataManager.ReviewChapterIndex == 0 && !Exists("VSK_ReviewMission3")
                && StoryUntouched && Saved(Vsk.GameDataManager.settingStr).Contains("\"P2_2Over\"", StringComparison.Ordinal))
            .Step("wait for the game list", () => WaitUntil(Select + "/View/Content/Veskaro"))
            .Step("wait for the Veskaro title behind it", () => WaitUntil(Title + "/Btn_Chapters", 20))
            .Check("the new title stands in normal play", () => Vsk.GameDataManager.ReviewChapterIndex == 0 && Vsk.MissionManager.Instance!.m_MissionNow == null)
            .Run();
        // Error lines do not stop the steps above, so the log is examined once the whole script
        // has run.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Progress made after a checkpoint must be dropped when play resumes there, while everything
    /// from before it is kept.
    /// </summary>
    [Fact]
    public void Continuing_at_the_side_scroller_returns_to_its_checkpoint()
    {
        Seed("veskaro-checkpoint");
        // The bag is compared in three places, memory, file and window, because each could be
        // restored without the others. In the story's file VkTestKey, the write made after the
        // checkpoint, must be gone while VkOpenVkWood remains, so a restore that simply emptied
        // the file would fail too. The log named by DeleteVkScene1 must end with no keys and no
        // values.
        ReadyHub()
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("choose the Veskaro cell (it lies beyond the list's view)", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the side-scroller opens", () => ShowsScene(Vsk.MissionName.VkScene1), 600)
            .Check("the bag holds the checkpoint's item only", () =>
                Vsk.GameDataManager.m_BagData.SequenceEqual(["Vk_4CJ1_Key"]) && Saved("MissionPoliceBag") == "{\"target\":[\"Vk_4CJ1_Key\"]}"
                && Vsk.Window_Bag.GetWindow()!.HasItem("Vk_4CJ1_Key") && !Vsk.Window_Bag.GetWindow()!.HasItem("Vk_4CJ3_Pump"))
            .Check("the write after the checkpoint is undone and the log is empty", () =>
                !Saved("MissionPolice").Contains("VkTestKey", StringComparison.Ordinal) && Saved("MissionPolice").Contains("\"VkOpenVkWood\"", StringComparison.Ordinal)
                && Saved(Vsk.GameDataManager.DeleteVkScene1) == "{\"keys\":[],\"values\":[]}")
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
