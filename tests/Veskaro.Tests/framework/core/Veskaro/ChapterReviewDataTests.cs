/*
 * Runs the save manager against real files and compares both its static state and the JSON written
 * to disk. ReviewChapterIndex decides where data goes: at 0 flags and role go to the normal
 * settings file, and at a chapter number they go to the review settings, with that chapter's own
 * mission and bag files. The tests therefore set the index before the writes they examine, and
 * keep a copy of the normal settings text to prove that a replay left it alone.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>Chapter set-up, the replay's own files and the end of a replay, over the save files on disk.</summary>
public class ChapterReviewDataTests : VeskaroSaveTest
{
    /// <summary>
    /// The result follows the order of ChapterOverKeys, not the order of saving, and null settings
    /// give an empty array.
    /// </summary>
    private string[] ChapterFlags(OrderedDictionary<string, string>? settings) =>
        [.. GameDataManager.ChapterOverKeys.Where(k => settings is not null && settings.GetValueOrDefault(k) == "1")];

    /// <summary>
    /// Argument order is kept, so the result can be compared directly with the list passed in.
    /// </summary>
    private string[] Present(params string[] files) => [.. files.Where(Saved)];

    /// <summary>
    /// Flags build up from chapter to chapter, but the numbers do not simply rise: LastMission is
    /// 22 for chapter 2 and 21 for chapter 3, and role 1 appears only in the chapter 7 row.
    /// Chapters 10 and 11 differ only in their flags. The last column is the number of recorded
    /// operations.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0, 0, 0, 0)]
    [InlineData(1, "", 1, 0, 0, 2)]
    [InlineData(2, "P1Over,P2Over", 22, 0, 0, 2)]
    [InlineData(3, "P1Over,P2Over,P2_1Over,P2_2Over", 21, 0, 26, 55)]
    [InlineData(5, "P1Over,P2Over,P2_1Over,P2_2Over,P3_over,P4_over,P4_3over", 39, 0, 26, 55)]
    [InlineData(7, "P1Over,P2Over,P2_1Over,P2_2Over,P3_over,P4_over,P4_3over,P5_1over,P5_2over,P6_1over,P6_2over", 58, 1, 54, 63)]
    [InlineData(10, "P1Over,P2Over,P2_1Over,P2_2Over,P3_over,P4_over,P4_3over,P5_1over,P5_2over,P6_1over,P6_2over,P7over,P8over,P9over", 80, 0, 54, 63)]
    [InlineData(11, "P1Over,P2Over,P2_1Over,P2_2Over,P3_over,P4_over,P4_3over,P5_1over,P5_2over,P6_1over,P6_2over,P7over,P8over,P9over,P10_P1Over,P10_P2Over", 80, 0, 54, 63)]
    public void Setting_the_save_up_for_a_chapter(int chapter, string flags, int last, int role, int rdx, int operations)
    {
        Boot();
        // Despite its name, this call fills the save with what the given chapter needs; chapter 0
        // leaves it without flags, operations or a MissionPolice file.
        GameDataManager.DeleteChapter(chapter);

        // Dropping empty entries turns the "" of chapters 0 and 1 into an empty list instead of
        // one blank flag.
        Assert.Equal(flags.Split(',', StringSplitOptions.RemoveEmptyEntries), ChapterFlags(GameDataManager.m_SettingDic));
        Assert.Equal((last, role, rdx), (GameDataManager.LastMission, GameDataManager.RoleSwitching, GameDataManager.LastRDXMission));
        Assert.Equal(chapter >= 1, GameDataManager.GetQuidData("VkUsePoliceWorkPermit"));
        // A dictionary that was never created counts as zero operations.
        Assert.Equal(operations, GameDataManager.m_MissionDic?.Count ?? 0);
        Assert.Equal(chapter >= 1, Saved("MissionPolice"));
        if (chapter >= 1)
        {
            var saved = SaveText("MissionPolice");
            // The two keys must be neighbours in this order in the file, so the check covers
            // sequence as well as presence.
            Assert.Contains("\"Vk_UsePoliceKey\",\"Combine_Vk_Police_Pistol\"", saved);
            Assert.Equal(chapter >= 7, saved.Contains("\"VkLRPhoneLock\"", StringComparison.Ordinal));
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_chapter_3_seed_marks_its_operations_in_order_once_each_and_moves_both_roles()
    {
        Boot();
        // Starting from role 1 makes the 0 expected at the end a real change.
        GameDataManager.RoleSwitching = 1;
        GameDataManager.SaveChapter3AllOperationData();

        // The list holds one key twice, as the next check shows; Distinct keeps its first
        // position, so the dictionary must hold it once, at that place.
        Assert.Equal(GameDataManager.Chapter3Operations.Distinct(), GameDataManager.m_MissionDic!.Keys);
        Assert.Equal(2, GameDataManager.Chapter3Operations.Count(k => k == "VkGetNewCorridorSawBlade"));
        Assert.Equal(["L4石柱Pop", "L4石柱Ok"], GameDataManager.m_MissionDic.Keys.Where(k => k.StartsWith("L4石柱", StringComparison.Ordinal)));
        Assert.Equal((21, 26, 0), (GameDataManager.LastMission, GameDataManager.LastRDXMission, GameDataManager.RoleSwitching));
        Assert.Equal(["P1Over", "P2Over", "P2_1Over", "P2_2Over"], ChapterFlags(GameDataManager.m_SettingDic));
    }

    [Fact]
    public void Removing_the_chapter_flags_keeps_the_other_settings_and_during_a_replay_touches_only_the_review_settings()
    {
        Boot();
        foreach (var key in GameDataManager.ChapterOverKeys) GameDataManager.SaveSetting(key, "1");
        GameDataManager.SaveSetting("Language", "2");
        GameDataManager.RoleSwitching = 1;

        // From here flags and role belong to the replay of chapter 4, so P3_over lands in the
        // review settings.
        GameDataManager.ReviewChapterIndex = 4;
        GameDataManager.SaveOverForChapter("P3_over");
        string settings = SaveText(GameDataManager.settingStr);
        GameDataManager.DeleteSettingOver();
        Assert.Equal(settings, SaveText(GameDataManager.settingStr));
        // The replay's flag is gone and its role is reset under a key carrying the chapter number,
        // RoleSwitching4.
        Assert.Equal("{\"keys\":[\"ReviewChapterIndex\",\"RoleSwitching4\"],\"values\":[\"4\",\"0\"]}", SaveText(GameDataManager.reviewSettingStr));

        // Back at 0 the same call works on the normal settings: the chapter flags go, the role
        // falls from 1 to 0 and Language stays.
        GameDataManager.ReviewChapterIndex = 0;
        GameDataManager.DeleteSettingOver();
        Assert.Equal("{\"keys\":[\"Language\",\"RoleSwitching\"],\"values\":[\"2\",\"0\"]}", SaveText(GameDataManager.settingStr));
    }

    [Fact]
    public void During_a_replay_of_chapter_5_its_flags_role_and_second_bag_are_its_own()
    {
        Boot();
        // The normal save holds "0" for the flag that the replay sets to "1", so a write to the
        // wrong file would show.
        GameDataManager.SaveSetting("P5_1over", "0");
        string settings = SaveText(GameDataManager.settingStr);

        GameDataManager.ReviewChapterIndex = 5;
        GameDataManager.SaveOverForChapter("P5_1over");
        GameDataManager.RoleSwitching = 1;
        // This selects the replay's mission and bag files, so it comes before the bag is written;
        // with role 1 the bag is the one ending in BagRDZ.
        GameDataManager.GetMissionDatas((int)MissionName.VkP5Passage);
        GameDataManager.SaveGetBagData("Vk_4KT_FruitKnife");

        Assert.Equal(settings, SaveText(GameDataManager.settingStr));
        Assert.Equal("{\"keys\":[\"ReviewChapterIndex\",\"P5_1over\",\"RoleSwitching5\"],\"values\":[\"5\",\"1\",\"1\"]}", SaveText(GameDataManager.reviewSettingStr));
        Assert.Equal(("VSK_ReviewMission5", "VSK_ReviewMission5BagRDZ"), (GameDataManager.m_MissionFileName, GameDataManager.m_BagFileName));
        Assert.Equal("{\"target\":[\"Vk_4KT_FruitKnife\"]}", SaveText("VSK_ReviewMission5BagRDZ"));
    }

    [Fact]
    public void Ending_a_replay_beside_quellins_mission_files_deletes_only_the_replays_own()
    {
        Boot();
        const string Quellin = "{\"keys\":[\"QuellinFlag\"],\"values\":[\"1\"]}";
        // Another chapter's replay file is among those to keep, so deletion must go by chapter
        // number and not by the shared prefix.
        string[] kept = ["Mission3", "Mission3Bag", "MissionPolice", "MissionPoliceBag", "VSK_ReviewMission2"];
        string[] replay = ["VSK_ReviewMission3", "VSK_ReviewMission3Bag", "VSK_ReviewMission3BagRDZ", GameDataManager.reviewShowAdSettingStr];
        foreach (var file in kept) FileManager.WriteFile(file, Quellin);
        FileManager.WriteFile("Mission3Bag", "{\"target\":[\"PX_Key\"]}");
        FileManager.WriteFile("VSK_ReviewMission3", "{\"keys\":[\"ReplayFlag\"],\"values\":[\"1\"]}");
        FileManager.WriteFile("VSK_ReviewMission3Bag", "{\"target\":[\"Vk_4CJ1_Key\"]}");
        FileManager.WriteFile("VSK_ReviewMission3BagRDZ", "{\"target\":[]}");
        FileManager.WriteFile(GameDataManager.reviewShowAdSettingStr, "{\"keys\":[],\"values\":[]}");
        // A flag from a replay of chapter 2 is stored first, to show later that ending chapter 3
        // leaves it in the review settings.
        GameDataManager.ReviewChapterIndex = 2;
        GameDataManager.SaveOverForChapter("P2Over");
        GameDataManager.ReviewChapterIndex = 3;
        GameDataManager.LastMission = 26;

        // Mission 26 is read from VSK_ReviewMission3, as the replay index is 3; ReplayFlag exists
        // only there and QuellinFlag only in the files to keep.
        GameDataManager.GetMissionDatas(26);
        Assert.True(GameDataManager.GetOpreationData("ReplayFlag"));
        Assert.False(GameDataManager.GetOpreationData("QuellinFlag"));
        Assert.Equal(["Vk_4CJ1_Key"], GameDataManager.m_BagData);

        GameDataManager.DeleteReviewChapte();

        Assert.Empty(Present(replay));
        Assert.Equal(kept, Present(kept));
        Assert.Equal(Quellin, SaveText("Mission3"));
        // Ending the replay also resets the state, with LastMission at -1 and the index at 0.
        Assert.Equal((-1, 0), (GameDataManager.LastMission, GameDataManager.ReviewChapterIndex));
        Assert.Equal("1", GameDataManager.GetReviewSetttingData("P2Over", ""));
    }
}
