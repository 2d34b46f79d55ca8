/*
 * Runs the Veskaro controller's chapter and reporting logic against real save files in the host's
 * data directory. The constructor initialises the static game data, writes four bag files and
 * loads the bag for scene 1, so a test starts with four files on disk and one item in memory. A
 * test then sets the last mission, flags or replay index, calls the controller or a statistics
 * type, and compares the result with the settings, the in-memory bag and the files left. That
 * state is static, so the order of writes and calls within a test matters.
 */
using Engine;
using Game.Tests.Sdk.Runtime;
using Game.Tests.Services.Analytics;
using Data = Veskaro.GameDataManager;

namespace Game.Tests.Framework.Core.Veskaro;

/// <summary>The Veskaro controller's chapter advance, bag clearing, install record and level reports, over the save files.</summary>
public class GameManagerTests : HostTest
{
    private static readonly string[] BagFiles = ["MissionPoliceBag", "MissionPoliceBagRDZ", "VSK_ReviewMission3Bag", "VSK_ReviewMission3BagRDZ"];

    private readonly UnbootedGameManager _controller;

    public GameManagerTests()
    {
        Data.Init();
        _controller = new SceneObject("VSK_GameManager").AddComponent<UnbootedGameManager>();
        // The files must exist before GetMissionDatas below loads the bag. Each holds the single
        // item Pistol, which is why an untouched bag counts 1 in the tests.
        foreach (var file in BagFiles) global::Veskaro.FileManager.WriteFile(file, "{\"target\":[\"Pistol\"]}");
        Data.GetMissionDatas(1);
    }

    /// <summary>
    /// Filters BagFiles in its declared order, so expected lists must follow that order and not the
    /// directory's.
    /// </summary>
    private string[] BagFilesLeft => [.. BagFiles.Where(f => File.Exists(Path.Combine(Host.DataDirectory, f)))];

    [Theory]
    [InlineData("", 22)]
    [InlineData("P2Over", 15)]
    [InlineData("P2Over,P2_2Over", 21)]
    [InlineData("P2Over,P2_2Over,P3_over", 31)]
    [InlineData("P3_over,P4_over", 39)]
    [InlineData("P4_over,P5_1over", 49)]
    [InlineData("P2Over,P5_1over,P6_1over", 15)]
    [InlineData("P6_2over", 54)]
    [InlineData("P6_2over,P7over", 65)]
    [InlineData("P8over", 72)]
    [InlineData("P9over", 80)]
    [InlineData("P2Over,P9over,P10_P1Over", 15)]
    public void The_chapter_advance_picks_the_next_chapters_first_scene_and_empties_the_main_bag(string flags, int mission)
    {
        // Dropping empty entries lets the "" row run with no chapter flag saved.
        foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries)) Data.SaveOverForChapter(flag);
        // 15 is the hand-over scene itself, so getting it back means no next chapter is ready.
        // P2Over alone gives 15, while P2Over with P2_2Over gives 21.
        bool newChapter = mission != 15;
        Data.LastMission = 15;

        // Asked before CanStartNew, because the advance to 22 saves P2Over and would turn this
        // answer to false.
        Assert.Equal(newChapter, _controller.IsNewChapter());
        Assert.Equal(mission, _controller.CanStartNew());

        // The flag is set either by the row or by the advance to 22. The row "P3_over,P4_over"
        // goes to 39 and leaves it unset.
        Assert.Equal(flags.Contains("P2Over") || mission == 22, Data.IsOverForChapter("P2Over"));
        Assert.Equal(newChapter ? ["VSK_ReviewMission3Bag", "VSK_ReviewMission3BagRDZ"] : BagFiles, BagFilesLeft);
        Assert.Equal(newChapter ? 0 : 1, Data.m_BagData.Count);
    }

    [Fact]
    public void On_an_empty_save_the_first_advance_opens_22_and_sets_P2Over_and_the_second_is_the_hand_over_itself()
    {
        Assert.Equal(22, _controller.CanStartNew());
        Assert.Equal("1", Data.GetSetttingData("P2Over", ""));
        Assert.Equal(15, _controller.CanStartNew());
    }

    [Fact]
    public void Asking_for_a_new_chapter_at_the_hand_over_changes_no_flag_and_no_file()
    {
        Data.LastMission = 15;
        // Read before P2Over is saved, so the comparison at the end shows that saving a flag
        // reaches the disk at once.
        string before = File.ReadAllText(Path.Combine(Host.DataDirectory, Data.settingStr));

        Assert.True(_controller.IsNewChapter());
        // LastMission stays 15, so this flag alone flips the answer from true to false.
        Data.SaveOverForChapter("P2Over");
        Assert.False(_controller.IsNewChapter());

        Assert.Equal(BagFiles, BagFilesLeft);
        Assert.Single(Data.m_BagData);
        Assert.Contains("P2Over", File.ReadAllText(Path.Combine(Host.DataDirectory, Data.settingStr)));
        Assert.DoesNotContain("P2Over", before);
    }

    [Fact]
    public void Clearing_the_bag_while_chapter_3_is_replayed_deletes_only_that_chapters_review_bags()
    {
        Data.ReviewChapterIndex = 3;
        _controller.ClearBag();
        // During a replay the files of the main bag stay, although the bag in memory is emptied
        // either way.
        Assert.Equal(["MissionPoliceBag", "MissionPoliceBagRDZ"], BagFilesLeft);
        Assert.Empty(Data.m_BagData);
    }

    [Fact]
    public void The_install_is_recorded_once_at_the_first_non_zero_time_and_never_again()
    {
        Data.IsShowAd = false;
        // Zero counts as no time received: nothing is saved and the controller stays
        // uninitialised.
        _controller.ServerTimeBack(0);
        Assert.False(_controller.IsGameManagerInit);
        Assert.Equal("", Data.GetSetttingData("SaveInstallTime", ""));

        _controller.ServerTimeBack(1700000000);
        Assert.True(_controller.IsGameManagerInit && Data.IsShowAd);
        Assert.Equal(1700000000, Data.ServerTime);
        // Compares the whole settings table in order, so any further key written on the first run
        // fails here.
        Assert.Equal(["InstallTime", "SaveInstallTime", "OpenSound", "LuckyCount"], Data.m_SettingDic!.Keys);
        Assert.Equal(["1700000000", "1", "True", "15"], Data.m_SettingDic.Values);

        Data.Init();
        // These values differ from the first-run ones (True, 15, ads on), so a second first-run
        // pass would show by overwriting them.
        Data.IsOpenSound = false;
        Data.LuckyCount = 3;
        Data.IsShowAd = false;
        _controller.ServerTimeBack(1700009999);
        Assert.Equal(("1700000000", false, 3, false), (Data.GetSetttingData("InstallTime", ""), Data.IsOpenSound, Data.LuckyCount, Data.IsShowAd));
    }

    [Fact]
    public void A_level_is_reported_once_and_only_for_an_id_of_the_level_table()
    {
        var analytics = RecordingAnalyticsService.Install(Host);
        // Row 5 has an empty condition to prove that looking up "" gives null and not that row.
        var table = new global::Veskaro.LevelData { statisticsLevel = [new() { ID = 4, condition = "EnterVkInlet" }, new() { ID = 5, condition = "" }] };
        table.Init();
        Data.statisticsLevelData = table;

        global::Veskaro.SDK_Init.SetLevel("EnterVkPolice");
        // An id missing from the table leaves no saved flag. For a known id the flag "1" is saved,
        // and the repeated call reports nothing more.
        Assert.Equal("", Data.GetSetttingData("EnterVkPolice", ""));
        global::Veskaro.SDK_Init.SetLevel("EnterVkInlet");
        global::Veskaro.SDK_Init.SetLevel("EnterVkInlet");

        Assert.Equal(["SetAccount(tk-device, Anonymous)", "SetLevel(4)"], analytics.Calls);
        Assert.Equal("1", Data.GetSetttingData("EnterVkInlet", ""));
        Assert.Null(table.GetLevelInfoByID(""));
    }

    [Fact]
    public void Without_a_chapter_the_package_names_take_the_last_scenes_package_and_keep_it()
    {
        Data.LastMission = 40;
        Assert.Equal("mission5prefabs", _controller.GetChapterPrefab());
        // Scene 40 fixes the chapter at 5. Once it is set, changing LastMission to 0 no longer
        // affects the package name.
        Assert.Equal(5, Data.NowChapter);
        Data.LastMission = 0;
        Assert.Equal("mission5textures", _controller.GetChapterTexture());
    }

    [Fact]
    public void A_task_begins_when_the_last_of_its_begin_flags_is_saved_and_completes_with_its_finish_key()
    {
        var analytics = RecordingAnalyticsService.Install(Host);
        var tasks = new global::Veskaro.StatisticsMissionData { statisticsMission = [new() { name = "task1", begin = "A,B", finish = "C" }, new() { name = "solo", begin = "B", finish = "C" }] };
        Data.GetMissionDatas(0);

        // The flag passed in counts as reached before it is saved, and the others must be saved
        // already. First only solo begins, as A is missing. With A saved, both begin. Once B
        // itself is saved, the same call begins nothing.
        tasks.StatisticsTaskBeginForBegin("B");
        Assert.Equal(["OnBegin(solo)"], analytics.Calls);
        Data.SaveOperationData("A");
        tasks.StatisticsTaskBeginForBegin("B");
        Data.SaveOperationData("B");
        tasks.StatisticsTaskBeginForBegin("B");
        tasks.StatisticsTaskFinishForFinish("C");

        Assert.Equal(["OnBegin(solo)", "OnBegin(task1)", "OnBegin(solo)", "OnCompleted(task1)", "OnCompleted(solo)"], analytics.Calls);
    }
}
