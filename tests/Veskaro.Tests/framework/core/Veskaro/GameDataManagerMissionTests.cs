/*
 * Covers the mission flags, the bag and their files: loading, writing, undoing, recording and
 * wiping. GetMissionDatas chooses the file names and fills the dictionaries, and until it has run
 * the writes are dropped. After that each save changes memory and writes the file at once, and may
 * also report to the analytics and add to a checkpoint record. TrackK installs small tables that
 * make those reports visible, and the base class supplies Boot, SaveText, Saved and Errors.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

public class GameDataManagerMissionTests : VeskaroSaveTest
{
    /// <summary>A task row and a level row that both react to "K", so that each report of "K" shows in the analytics.</summary>
    private void TrackK()
    {
        // The task both begins and finishes on "K", so a single write yields a begin and a
        // completion, and the level row adds a third report.
        GameDataManager.statisticsMissionData = new StatisticsMissionData { statisticsMission = [new StatisticsMissionInfo { ID = 1, name = "task", begin = "K", finish = "K" }] };
        GameDataManager.statisticsMissionData.Init();
        GameDataManager.statisticsLevelData = new LevelData { statisticsLevel = [new LevelInfo { ID = 4, condition = "K" }] };
        GameDataManager.statisticsLevelData.Init();
        Analytics.Calls.Clear();
    }

    /// <summary>
    /// Leaves out the account calls, which are not reports about "K".
    /// </summary>
    private string[] Reports => [.. Analytics.Calls.Where(c => !c.StartsWith("SetAccount", StringComparison.Ordinal))];

    [Fact]
    public void Missing_files_start_empty_silently_and_a_saved_flag_is_on_disk_at_once()
    {
        Boot();
        GameDataManager.GetMissionDatas(1);
        Assert.Empty(GameDataManager.m_MissionDic!);
        Assert.Empty(GameDataManager.m_BagData);
        Assert.Empty(Errors);

        GameDataManager.SaveOperationData("VkOpenVkPolice");
        GameDataManager.SaveGetBagData("Vk_PoliceKey");
        Assert.Equal("{\"keys\":[\"VkOpenVkPolice\"],\"values\":[\"1\"]}", SaveText("MissionPolice"));
        Assert.Equal("{\"target\":[\"Vk_PoliceKey\"]}", SaveText("MissionPoliceBag"));
    }

    /// <summary>
    /// The replayed chapter selects the mission file, with 0 meaning the main story. The role
    /// changes only the bag's name, by adding RDZ for role 1; the scene number has no influence, as
    /// scene 40 still uses MissionPolice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "MissionPolice", "MissionPoliceBag")]
    [InlineData(0, 1, 40, "MissionPolice", "MissionPoliceBagRDZ")]
    [InlineData(3, 0, 26, "VSK_ReviewMission3", "VSK_ReviewMission3Bag")]
    [InlineData(3, 1, 26, "VSK_ReviewMission3", "VSK_ReviewMission3BagRDZ")]
    public void The_files_follow_the_replayed_chapter_and_the_role(int review, int role, int scene, string mission, string bag)
    {
        Boot();
        if (review > 0) GameDataManager.ReviewChapterIndex = review;
        GameDataManager.RoleSwitching = role;

        GameDataManager.GetMissionDatas(scene);
        GameDataManager.SaveOperationData("F");
        GameDataManager.SaveGetBagData("I");

        Assert.Equal(mission, GameDataManager.m_MissionFileName);
        Assert.Equal(bag, GameDataManager.m_BagFileName);
        Assert.True(Saved(mission));
        Assert.True(Saved(bag));
    }

    [Fact]
    public void A_first_completion_reports_task_begin_finish_and_level_once_and_the_file_is_rewritten_both_times()
    {
        Boot();
        GameDataManager.GetMissionDatas(1);
        TrackK();

        GameDataManager.SaveOperationData("K");
        Assert.Equal(["OnBegin(task)", "OnCompleted(task)", "SetLevel(4)"], Reports);

        // With the file gone, its return after the second save proves that a repeated flag is
        // written out again even though it reports nothing.
        File.Delete(Path.Combine(Host.DataDirectory, "MissionPolice"));
        GameDataManager.SaveOperationData("K");
        Assert.Equal(3, Reports.Length);
        Assert.Equal("{\"keys\":[\"K\"],\"values\":[\"1\"]}", SaveText("MissionPolice"));
    }

    /// <summary>
    /// The old value is read as a number and cut towards zero; the task is reported when the result
    /// is 0. So 0.5 and -0.7 both count as 0, as do a missing key and text that is no number, while
    /// 5 suppresses the report. The new value plays no part.
    /// </summary>
    [Theory]
    [InlineData(null, "5", 1)]
    [InlineData("5", "7", 0)]
    [InlineData("0.5", "2", 1)]
    [InlineData("-0.7", "2", 1)]
    [InlineData("abc", "1", 1)]
    [InlineData("", "1", 1)]
    public void A_value_reports_its_task_while_the_old_value_cuts_to_zero(string? before, string value, int reports)
    {
        Boot();
        GameDataManager.GetMissionDatas(1);
        TrackK();
        if (before is not null)
        {
            GameDataManager.SaveMissionData("K", before);
            // Preparing the old value reports too, because the key was missing until then; that
            // report must not be counted.
            Analytics.Calls.Clear();
        }

        GameDataManager.SaveMissionData("K", value);

        Assert.Equal(reports, Reports.Count(c => c == "OnCompleted(task)"));
        Assert.Equal(value, GameDataManager.GetData("K"));
    }

    [Fact]
    public void Before_any_mission_load_nothing_is_stored_and_flags_read_not_done()
    {
        Boot();
        TrackK();
        GameDataManager.SaveOperationData("K");
        Assert.Empty(Reports);
        GameDataManager.SaveMissionData("V", "3");
        GameDataManager.SaveGetBagData("I");

        Assert.False(GameDataManager.GetOpreationData("K"));
        // The stored 3 was dropped, so the caller's fallback comes back.
        Assert.Equal(9, GameDataManager.GetMissionData("V", 9));
        Assert.False(Saved("MissionPolice"));
        Assert.False(Saved("MissionPoliceBag"));
    }

    [Fact]
    public void Undo_sets_the_most_recent_done_flag_to_zero_each_time_and_does_nothing_without_one()
    {
        Boot();
        GameDataManager.GetMissionDatas(1);
        // With no flag done, the undo writes no file and leaves the top text hidden.
        GameDataManager.DeleteLasetData();
        Assert.False(Saved("MissionPolice"));
        Assert.False(Canvas.m_TopText!.Enabled);

        foreach (var key in new[] { "A", "B", "C" }) GameDataManager.SaveOperationData(key);
        // Written last but with the value 2. Only entries holding 1 count as done, so the undo
        // passes over it and takes "C".
        GameDataManager.SaveMissionData("Count", "2");

        GameDataManager.DeleteLasetData();
        Assert.Equal("0", GameDataManager.GetData("C"));
        Assert.Equal("删除C", Canvas.m_TopText.Content);
        Assert.True(Canvas.m_TopText.Enabled);
        // "C" now holds 0, so the search from the end moves on to "B".
        GameDataManager.DeleteLasetData();
        Assert.Equal("0", GameDataManager.GetData("B"));
        Assert.Equal(["list =C", "list =B"], Lines(LogKind.Message, "list ="));
        // Undone flags keep their key and their place in the file with the value 0; they are not
        // removed.
        Assert.Equal("{\"keys\":[\"A\",\"B\",\"C\",\"Count\"],\"values\":[\"1\",\"0\",\"0\",\"2\"]}", SaveText("MissionPolice"));
    }

    [Fact]
    public void Damaged_mission_and_bag_files_are_announced_start_empty_and_the_next_write_is_valid()
    {
        Boot();
        global::Veskaro.FileManager.WriteFile("MissionPolice", "{\"keys\":[\"A\"],\"values\":");
        global::Veskaro.FileManager.WriteFile("MissionPoliceBag", "not json");

        GameDataManager.GetMissionDatas(1);

        // The bag is read before the mission file. Both errors are logged in that order, and the
        // floating text, which shows one message at a time, ends on the mission file's.
        Assert.Collection(Errors, e => Assert.StartsWith("道具存档信息损坏！", e), e => Assert.StartsWith("关卡存档损坏！", e));
        Assert.Equal("关卡存档损坏！", Canvas.m_FloatingText!.Content);
        Assert.Equal(50, Canvas.m_FloatingText.FontSize);
        Assert.False(GameDataManager.GetOpreationData("A"));
        Assert.Empty(GameDataManager.m_BagData);

        // A save after a damaged load must replace the broken text with a complete file, holding
        // only what was written since.
        GameDataManager.SaveOperationData("B");
        GameDataManager.SaveGetBagData("I");
        Assert.Equal("{\"keys\":[\"B\"],\"values\":[\"1\"]}", SaveText("MissionPolice"));
        Assert.Equal("{\"target\":[\"I\"]}", SaveText("MissionPoliceBag"));
    }

    [Theory]
    [InlineData(GameDataManager.DeleteVkScene1, "4P2删除关卡存档损坏！")]
    [InlineData(GameDataManager.SaveVkScene1, "4P2关卡存档损坏！")]
    [InlineData(GameDataManager.SaveVk10P1, "10P1关卡存档损坏！")]
    public void A_damaged_checkpoint_record_is_announced_with_its_own_message_and_starts_empty(string file, string message)
    {
        Boot();
        // This is well-formed JSON, but the key "A" appears twice, and a record with a repeated
        // key counts as damaged.
        global::Veskaro.FileManager.WriteFile(file, "{\"keys\":[\"A\",\"A\"],\"values\":[\"1\",\"1\"]}");

        GameDataManager.GetMissionDatas(1);

        Assert.StartsWith(message, Assert.Single(Errors));
        Assert.Equal(message, Canvas.m_FloatingText!.Content);
        var records = new[] { GameDataManager.m_deleteVkScene1Dic, GameDataManager.m_saveVkScene1Dic, GameDataManager.m_saveVk10P1DotDic };
        // The damaged record and the two without a file all end as empty dictionaries, not null,
        // so later writes can add to them.
        Assert.All(records, r => Assert.Empty(r!));
    }

    [Fact]
    public void Writes_are_recorded_for_the_scene_checkpoint_while_it_records_and_for_chapter_ten_after_chapter_nine()
    {
        Boot();
        GameDataManager.GetMissionDatas(33);
        GameDataManager.SaveOperationData("Before");
        GameDataManager.m_isSave4P2 = true;
        GameDataManager.SaveOperationData("Jump");
        GameDataManager.SaveMissionData("Coins", "3");
        GameDataManager.m_isSave4P2 = false;
        // Starts the chapter 10 record; the scene recording was switched off just before, so
        // "Bomb" goes into one record only.
        GameDataManager.SeveP9Over();
        GameDataManager.SaveOperationData("Bomb");
        // Reaching this flag closes the chapter 10 record. Neither the flag itself nor "Late"
        // after it is recorded.
        GameDataManager.SaveOperationData("VkP10Room3");
        GameDataManager.SaveOperationData("Late");

        Assert.Equal("{\"keys\":[\"Jump\",\"Coins\"],\"values\":[\"1\",\"3\"]}", SaveText(GameDataManager.DeleteVkScene1));
        Assert.Equal("{\"keys\":[\"Bomb\"],\"values\":[\"1\"]}", SaveText(GameDataManager.SaveVk10P1));
    }

    [Fact]
    public void Delete_save_restarts_after_the_prologue_and_keeps_the_review_advert_and_hint_files()
    {
        Boot();
        GameDataManager.GetMissionDatas(12);
        // The lines from here fill in progress that the wipe must reset, entries in files it must
        // leave alone, and a sound setting it must carry over.
        GameDataManager.SaveSetting("P1Over", "1");
        GameDataManager.RoleSwitching = 1;
        GameDataManager.LastMission = 12;
        GameDataManager.SaveReviewSetting("Kept", "1");
        GameDataManager.SaveShowAdSetting("Kept", "1");
        GameDataManager.SaveOperationData("VkGet6LabRedYellowBottle");
        GameDataManager.IsOpenSound = false;
        // Snapshot of the three files taken before the wipe, compared as whole text at the end.
        var kept = new[] { GameDataManager.reviewSettingStr, GameDataManager.showAdSettingStr, GameDataManager.strTipName }.ToDictionary(f => f, SaveText);

        GameDataManager.DeleteSave();

        // The settings are rebuilt rather than patched: P1Over is gone, the role is back to 0 and
        // the last mission to 1, yet the sound stays off as the player had it. The text also pins
        // the order in which the entries are written.
        Assert.Equal("{\"keys\":[\"VkUsePoliceWorkPermit\",\"RoleSwitching\",\"LastMission\",\"OpenSound\"],\"values\":[\"1\",\"0\",\"1\",\"False\"]}",
            SaveText(GameDataManager.settingStr));
        Assert.Equal(1, DataManager.GetInt("VSKNowMission", 0));
        // The new game begins with these two flags done, which places it behind the prologue; the
        // flag saved above has gone.
        Assert.Equal("{\"keys\":[\"Vk_UsePoliceKey\",\"Combine_Vk_Police_Pistol\"],\"values\":[\"1\",\"1\"]}", SaveText("MissionPolice"));
        Assert.False(Saved("MissionPoliceBagRDZ"));
        foreach (var (file, text) in kept) Assert.Equal(text, SaveText(file));
    }
}
