/*
 * Drives the chapter list, its replay set-up and Start's question box in a hosted game, then reads
 * the result back from the windows, GameDataManager and the files in the host's data directory.
 * The tests write story flags and LastMission before opening the list, because the save decides
 * which entries are open. Some go on by taps, through Tap and StartChapter2At; others call
 * SetMissionData or Btn_OverGame directly. Chapters count from zero in chooseChapter but from one
 * in ReviewChapterIndex and the item names, and a ReviewChapterIndex of 0 stands for no replay.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Games.Veskaro.Chapters;

using global::Veskaro;

/// <summary>The chapter list on the placeholder title: which entries are open, the seeds of each replay, and Start's question, tapped as a player taps them.</summary>
public sealed class ChooseChapterTests : VeskaroSceneHostTest
{
    private Window_Start? _title;

    /// <summary>
    /// Opened on first use and then cached, so a later read, even after a scene change, gives the
    /// same window instead of opening a second one.
    /// </summary>
    private Window_Start Title => _title ??= WindowManager.Instance!.OpenWindow<Window_Start>(WindowName.Window_Start)!;

    private Window_ChooseChapter List => Title.Transform.Find("Window_ChooseChapter")!.GetComponent<Window_ChooseChapter>()!;

    private string ListPath => Title.Transform.Path + "/Window_ChooseChapter";

    /// <summary>
    /// Looked up in the window dictionary at each read, so it can be used once Start has opened the
    /// box.
    /// </summary>
    private string BoxPath => WindowManager.Instance!.m_WindowDic[WindowName.Window_CW].Transform.Path;

    private void Tap(string path)
    {
        // The step after the tap lets the host advance once before a test looks at the outcome.
        Host.Ui().Tap(path);
        Host.Step();
    }

    private void OpenList()
    {
        Tap(Title.Transform.Path + "/Btn_Chapters");
        Assert.True(List.GameObject.ActiveInHierarchy);
    }

    private string Shown(string child) => List.Transform.Find(child)!.GetComponent<Text>()!.Content;

    private bool NumberShows(int entry) => List.Transform.Find("Item" + entry.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Number")!.GameObject.ActiveSelf;

    private bool LockShows(int entry) => List.Transform.Find("Item" + entry.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Lock")!.GameObject.ActiveSelf;

    /// <summary>
    /// An absent file reads as empty text, so a Contains check on it fails as an assertion and not
    /// as a read error.
    /// </summary>
    private string Text(string file) => Saved(file) ? FileManager.ReadFile(file) : "";

    private bool Saved(string file) => File.Exists(Path.Combine(Host.DataDirectory, file));

    private static void Over(string flags)
    {
        // An empty string splits into no entries, so a row with "" saves no flag.
        foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries)) GameDataManager.SaveOverForChapter(flag);
    }

    [Theory]
    [InlineData(-1, "", 0)]
    [InlineData(3, "", 0)]
    [InlineData(21, "P2Over,P2_2Over", 2)]
    [InlineData(22, "P2Over", 1)]
    [InlineData(15, "P2Over,P3_over,P4_over", 4)] // the advance would open scene 39, chapter 5
    [InlineData(15, "P1Over,P2Over,P2_1Over,P2_2Over,P3_over,P4_over,P4_1over,P4_2over,P4_3over,P5_1over,P5_2over,P6_1over,P6_2over,P7over,P8over,P9over,P10_P1Over,P10_P2Over", 10)]
    public void The_chapters_before_the_one_in_progress_are_open_and_a_closed_one_takes_no_tap(int last, string flags, int open)
    {
        // Scene 15 occurs with both 4 and 10 chapters open, so in those rows the count follows the
        // flags and not the last scene.
        Over(flags);
        GameDataManager.LastMission = last;
        OpenList();

        Assert.Equal(open, List.m_nowChapte);
        Assert.Equal("Chapter 1", Shown("ChapterText"));
        Assert.Equal("The Police Station", Shown("ChapterName"));
        // Number and lock exclude each other: with 2 open, entries 1 and 2 show their number and
        // entries 3 to 10 their lock.
        for (int entry = 1; entry <= 10; entry++) Assert.Equal((entry <= open, entry > open), (NumberShows(entry), LockShows(entry)));
        // Taps the first closed entry, for example Item3 when 2 are open. With all ten open there
        // is none to tap.
        if (open < 10)
        {
            Tap(ListPath + "/Item" + (open + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal((0, "Chapter 1"), (List.chooseChapter, Shown("ChapterText")));
        }
        // The highlight must still be on the first entry, so the refused tap changed neither the
        // choice nor its colour.
        Assert.Equal(Window_ChooseChapterItem.Chosen, List.m_choaperItem[0].m_chooseImage!.Color);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_chosen_chapter_survives_closing_the_list()
    {
        Over("P2Over,P2_2Over");
        GameDataManager.LastMission = 21;
        OpenList();
        Tap(ListPath + "/Item2");
        Assert.Equal("Behind the circus gate the rides still turn, with nobody on them.", Shown("ChapterContent"));
        Tap(ListPath + "/Btn_Close");
        Assert.False(List.GameObject.ActiveInHierarchy);

        OpenList();
        // Item2 is index 1 in chooseChapter. The colours are checked too, since reopening must
        // restore the highlight and not just the stored index.
        Assert.Equal((1, "Chapter 2"), (List.chooseChapter, Shown("ChapterText")));
        Assert.Equal((Color.White, Window_ChooseChapterItem.Chosen), (List.m_choaperItem[0].m_chooseImage!.Color, List.m_choaperItem[1].m_chooseImage!.Color));
    }

    // Entry, the newest and the first absent chapter flag of the replay, last scenes, role, and a flag of the replay's files.
    [Theory]
    [InlineData(0, "VkUsePoliceWorkPermit", "P1Over", 1, 0, 0, "VSK_ReviewMission1", "Combine_Vk_Police_Pistol")]
    [InlineData(1, "P2Over", "P2_1Over", 22, 0, 0, "VSK_ReviewMission2", "P2Over")]
    [InlineData(2, "P2_2Over", "P3_over", 21, 26, 0, "VSK_ReviewMission3", "VkGetNewSteelPipe")]
    [InlineData(3, "P3_over", "P4_over", 31, 26, 0, "VSK_ReviewMission3", "VkGetNewSteelPipe")]
    [InlineData(4, "P4_3over", "P5_1over", 39, 26, 0, "VSK_ReviewMission3", "VkGetNewSteelPipe")]
    [InlineData(5, "P5_1over", "P6_1over", 49, 26, 0, "VSK_ReviewMission3", "VkGetNewSteelPipe")]
    [InlineData(6, "P6_2over", "P7over", 58, 54, 1, "VSK_ReviewMission7", "VkLRPhoneLock")]
    [InlineData(7, "P7over", "P8over", 65, 0, 0, "", "")]
    [InlineData(8, "P8over", "P9over", 72, 0, 0, "", "")]
    [InlineData(9, "P9over", "P10_P1Over", 80, 0, 0, "", "")]
    public void A_fresh_replay_seeds_its_own_settings_and_files(int entry, string newest, string absent, int last, int rdx, int role, string file, string flag)
    {
        // Saved as a story flag before the replay index is set. In the row for entry 2,
        // IsOverForChapter must then answer false for this same key, while the last assertion
        // still finds "1" in the story's settings: the replay keeps its own flags.
        GameDataManager.SaveOverForChapter("P3_over");
        // A last scene of -1 means none is stored, which makes SetMissionData seed a fresh replay.
        // The continued replays below start from a real scene instead.
        GameDataManager.LastMission = -1;
        List.chooseChapter = entry;
        // The index is one higher than the entry, so entry 4 replays as chapter 5. It must be set
        // before SetMissionData, so that the seeds land in the replay's data.
        GameDataManager.ReviewChapterIndex = entry + 1;

        List.SetMissionData();

        Assert.Equal((true, false), (GameDataManager.IsOverForChapter(newest), GameDataManager.IsOverForChapter(absent)));
        Assert.Equal((last, rdx, role), (GameDataManager.LastMission, GameDataManager.LastRDXMission, GameDataManager.RoleSwitching));
        // The last three rows name no file, so only their settings are checked.
        if (file.Length > 0) Assert.Contains("\"" + flag + "\"", Text(file));
        Assert.False(Saved(GameDataManager.MissionFilePolice));
        Assert.Equal("1", GameDataManager.GetSetttingData("P3_over", ""));
    }

    // A continued replay only marks: the scenes stay where they are and the first role plays.
    [Theory]
    [InlineData(4, 43, "P5_1over", true)]
    [InlineData(4, 42, "P5_1over", false)]
    [InlineData(9, 82, "P10_P1Over", true)]
    [InlineData(9, 81, "P10_P1Over", false)]
    [InlineData(6, 30, "P6_2over", true)]
    public void A_continued_replay_marks_its_flags_keeps_its_scene_and_resumes_in_the_first_role(int entry, int last, string key, bool marked)
    {
        // The rows sit on both sides of a limit: for entry 4, scene 43 marks P5_1over and scene 42
        // does not; for entry 9 the same happens between 82 and 81.
        GameDataManager.LastMission = last;
        List.chooseChapter = entry;
        GameDataManager.ReviewChapterIndex = entry + 1;
        // Starts in the second role, so that the 0 expected below proves a reset and not a
        // default.
        GameDataManager.RoleSwitching = 1;

        List.SetMissionData();

        Assert.Equal(marked, GameDataManager.IsOverForChapter(key));
        Assert.Equal((last, 0), (GameDataManager.LastMission, GameDataManager.RoleSwitching));
        // Marking goes to the flags alone: a file with the replay prefix would mean that the fresh
        // seeding had run as well.
        Assert.DoesNotContain(Directory.GetFiles(Host.DataDirectory), f => Path.GetFileName(f).StartsWith(GameDataManager.ReviewMissionPrefix, StringComparison.Ordinal));
    }

    /// <summary>A save in chapter 3 with the last scene at <paramref name="last"/>: chapter 2 chosen and Start tapped, so the box asks.</summary>
    private void StartChapter2At(int last)
    {
        // The story save has to be complete before the list opens, because Item2 takes a tap only
        // when its chapter is open.
        GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
        Over("P2Over,P2_2Over");
        GameDataManager.LastMission = last;
        OpenList();
        Tap(ListPath + "/Item2");
        Tap(ListPath + "/Btn_Start");
    }

    [Fact]
    public void Closing_starts_question_leaves_the_game_as_it_was()
    {
        StartChapter2At(21);
        Assert.Equal("Tip", WindowManager.Instance!.m_WindowDic[WindowName.Window_CW].Transform.Find("Panel/Title")!.GetComponent<Text>()!.Content);
        Tap(BoxPath + "/Panel/Btn_Close");

        // The closed box stays in the window dictionary and is just inactive, which is why it can
        // still be looked up here.
        Assert.False(WindowManager.Instance.m_WindowDic[WindowName.Window_CW].GameObject.ActiveSelf);
        Assert.Equal((0, 21), (GameDataManager.ReviewChapterIndex, GameDataManager.LastMission));
        // The replay settings file exists after closing, but holds nothing except the index put
        // back to 0.
        Assert.Equal("{\"keys\":[\"ReviewChapterIndex\"],\"values\":[\"0\"]}", Text(GameDataManager.reviewSettingStr));
        Assert.True(List.GameObject.ActiveInHierarchy);
        Assert.Null(Current);
    }

    [Fact]
    public void Restart_deletes_only_the_chosen_chapters_replay_files_and_replays_it_after_the_fade()
    {
        // A marker that no seeding writes: where it is still found the file was left alone, and
        // where it is gone the file was replaced.
        const string Old = "{\"keys\":[\"OldReplay\"],\"values\":[\"1\"]}";
        string[] others = ["VSK_ReviewMission1", "VSK_ReviewMission1Bag", "MissionPolice", "MissionPoliceBag"];
        foreach (var file in others.Concat(["VSK_ReviewMission2", "VSK_ReviewMission2Bag", "VSK_ReviewMission2BagRDZ", GameDataManager.reviewShowAdSettingStr]))
            FileManager.WriteFile(file, file.EndsWith("Bag", StringComparison.Ordinal) || file.EndsWith("RDZ", StringComparison.Ordinal) ? "{\"target\":[\"Vk_4CJ1_Key\"]}" : Old);
        StartChapter2At(21);

        // The button named Cancel is the one that restarts the chapter; Btn_CWYes continues from
        // the last scene.
        Tap(BoxPath + "/Panel/YesNoRow/Btn_CWCancel");
        Assert.Equal(2, GameDataManager.ReviewChapterIndex);
        // VSK_ReviewMission2 is left out here because the replay writes it anew; its content is
        // checked further down.
        Assert.False(Saved("VSK_ReviewMission2Bag") || Saved("VSK_ReviewMission2BagRDZ") || Saved(GameDataManager.reviewShowAdSettingStr));
        // The scene change falls between 1.4 and 1.6 seconds after the tap. Until then no scene is
        // current and the loading background catches the taps.
        Host.StepSeconds(1.4);
        Assert.Null(Current);
        Assert.True(Canvas.m_LoadingBg!.RaycastTarget);
        Host.StepSeconds(0.2);

        Assert.Equal(MissionName.VkCircusPostern, Current);
        Assert.True(Title == null || !Title.GameObject.ActiveInHierarchy);
        // Filtering by Saved and comparing with the full array proves that all four other files
        // are still there, chapter 1's replay and the story's among them.
        Assert.Equal(others, others.Where(Saved));
        Assert.Equal(Old, Text("MissionPolice"));
        Assert.DoesNotContain("OldReplay", Text("VSK_ReviewMission2"));
        Assert.Contains("\"VkOpenVkCircusPostern\"", Text("VSK_ReviewMission2"));
        // Scene 22 is the seed of a fresh chapter 2 replay, so the story's 21 was not carried
        // over.
        Assert.Equal((22, 2), (GameDataManager.LastMission, GameDataManager.ReviewChapterIndex));
        // The fade needs this further time to clear before the background lets taps through again.
        Host.StepSeconds(1.6);
        Assert.False(Canvas.m_LoadingBg.RaycastTarget);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Continuing_where_the_last_scene_lies_in_another_chapter_ends_the_replay_at_once()
    {
        // Saved while no replay runs, so the flag goes to the story's MissionPolice file, where it
        // must still be at the end.
        GameDataManager.SaveOperationData("StoryFlag");
        StartChapter2At((int)MissionName.VkThePromenade1);

        Tap(BoxPath + "/Panel/YesNoRow/Btn_CWYes");
        Host.StepSeconds(1.6);

        // Both values are back at their resting state, 0 for no replay and -1 for no scene, and no
        // game has been started.
        Assert.Equal((0, -1), (GameDataManager.ReviewChapterIndex, GameDataManager.LastMission));
        Assert.True(GameManager.Instance == null);
        Assert.False(Saved("VSK_ReviewMission2") || Saved("VSK_ReviewMission3"));
        Assert.Contains("\"StoryFlag\"", Text("MissionPolice"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Setting_the_story_up_for_a_chapter_closes_the_list_and_says_so()
    {
        OpenList();
        // Here the argument is the chapter number: 4 sets the flags up to P4_3over, leaves
        // P5_1over unset and puts the last scene at 15.
        List.Btn_OverGame(4);

        Assert.False(List.GameObject.ActiveInHierarchy);
        Assert.Equal((15, 0), (GameDataManager.LastMission, GameDataManager.RoleSwitching));
        Assert.True(GameDataManager.IsOverForChapter("P4_3over") && !GameDataManager.IsOverForChapter("P5_1over"));
        Assert.Equal(ChapterSaveOperations.OverTop, Canvas.m_TopText!.Content);
    }
}
