/*
 * Checks GameDataManager and the tables that work with it: settings, chapter stores, negotiation
 * records, language columns, hints and puzzle skips. Settings can be read at once, but mission and
 * bag data exist only after GetMissionDatas has opened a chapter. Tests therefore open one first,
 * unless the closed state is what they check. Results are compared as values, as the JSON text on
 * disk, and as the warnings and refresh calls that were recorded.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund save-data manager: first-run settings, the settings properties, the chapter and negotiation stores, and the hint and skip records.</summary>
public sealed class GameDataManagerTests : MirelundSaveTest
{
    [Fact]
    public void A_first_run_reads_the_defaults_and_opens_no_chapter()
    {
        Assert.Equal((1, 10, 10, 10, 10), (GameDataManager.Language, GameDataManager.Communication, GameDataManager.Observe, GameDataManager.Memory, GameDataManager.Inference));
        Assert.Equal((true, true, true, false, false), (GameDataManager.IsOpenSound, GameDataManager.IsOpenBgSound, GameDataManager.IsOpenShake, GameDataManager.IsBagAuto, GameDataManager.IsAppraise));
        Assert.Equal((0, 0, 0, 0L, 0), (GameDataManager.LastMission, GameDataManager.NowChapter, GameDataManager.LastMaxMission, GameDataManager.AdRefenshTime, GameDataManager.GetCurrentDay()));
        Assert.Equal((true, true), (GameDataManager.MissionData is null, GameDataManager.BagData is null));
        Assert.True(Directory.Exists(Path.Combine(Host.DataDirectory, "corvane", "db")));
        // Reading the defaults must not write them: the folder exists after the start, but it
        // holds no files.
        Assert.Empty(Directory.GetFiles(PathOf("")));
        Assert.Empty(Host.Log.Entries);
    }

    /// <summary>
    /// Only the exact text "False" turns a stored value off; "false" and even empty text count as
    /// on. A missing key is off, as the null row shows.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("False", false)]
    [InlineData("false", true)]
    [InlineData("True", true)]
    [InlineData("", true)]
    public void The_automatic_bag_is_on_for_any_text_but_exactly_False(string? stored, bool on)
    {
        if (stored is not null) GameDataManager.SaveSetting("BagAuto", stored);
        Assert.Equal(on, GameDataManager.IsBagAuto);
    }

    [Fact]
    public void Settings_are_stored_as_text_and_the_last_mission_raises_the_highest_only()
    {
        GameDataManager.LastMaxMission = 3;
        // Raises the highest mission from 3 to 5. The later step back to 2 changes LastMission
        // alone.
        GameDataManager.LastMission = 5;
        GameDataManager.LastMission = 2;
        GameDataManager.IsOpenSound = false;
        GameDataManager.AdMaxCount = 3;

        // AdMaxCount still reads 10 after 3 was assigned, and the JSON below has no key for it.
        Assert.Equal((2, 5, false, 10), (GameDataManager.LastMission, GameDataManager.LastMaxMission, GameDataManager.IsOpenSound, GameDataManager.AdMaxCount));
        Assert.Equal("{\"data\":{\"LastMaxMission\":{\"Value\":\"5\"},\"LastMission\":{\"Value\":\"2\"},\"OpenSound\":{\"Value\":\"False\"}}}", Json("Mirelund_Setting"));
        // The answer follows whether the key is stored, not its text or the default passed in:
        // "False" and "2" both give true, and the absent key gives false although its default is
        // true.
        Assert.Equal((true, true, false), (GameDataManager.GetSetttingData("OpenSound", false), GameDataManager.GetSetttingData("LastMission", false), GameDataManager.GetSetttingData("Absent", true)));
    }

    [Fact]
    public void Empty_keys_and_a_missing_bag_are_refused_with_their_lines()
    {
        GameDataManager.SaveSetting("", "1");
        GameDataManager.SaveGame("", "1");
        GameDataManager.SaveNegotiate("", "1");
        GameDataManager.SaveAnalysisData("", "1");
        // No chapter is open in this test, so there is no bag. Both bag calls only log their line,
        // and between them they cause one bag refresh.
        GameDataManager.SaveGetBagData("MRL_1YC_CupboardKey");
        GameDataManager.ClearBagData();

        Assert.Equal(["---保存的设置数据 key 不能为空----", "---保存的游戏数据 key 不能为空----", "---保存的谈判 key 不能为空----", "---保存统计等级任务数据 key 不能为空----", "--BagData is NULL--", "--BagData is NULL--"],
            Lines(LogKind.Warning));
        Assert.False(GameDataManager.HaveBagItem("MRL_1YC_CupboardKey"));
        Assert.Equal(1, Services.BagRefreshes);
        Assert.Empty(Directory.GetFiles(PathOf("")));
    }

    [Fact]
    public void A_settings_file_edited_into_invalid_json_gives_the_defaults_and_the_start_goes_on()
    {
        // The text lacks its last two closing braces. The stored 3 must not be salvaged from it:
        // the language falls back to 1.
        WriteRaw("Mirelund_Setting", "{\"data\":{\"Language\":{\"Value\":\"3\"}");
        Start(new RecordingServices());

        Assert.Equal((1, true), (GameDataManager.Language, GameDataManager.IsOpenSound));
        Assert.Single(Lines(LogKind.Error), e => e.Contains("'Mirelund_Setting' is damaged", StringComparison.Ordinal));
        // The first save after the damage writes a complete new file, so the settings work again
        // without any repair step.
        GameDataManager.Language = 2;
        Assert.Equal("{\"data\":{\"Language\":{\"Value\":\"2\"}}}", Json("Mirelund_Setting"));
    }

    [Fact]
    public void Opening_a_chapter_again_and_clearing_the_negotiation_empties_it_each_time()
    {
        // The second round shows that the store still takes and saves records after it has been
        // cleared and its file deleted.
        for (int i = 0; i < 2; i++)
        {
            DataMgr.SaveDoNegotiate("D1_010");
            Assert.True(File.Exists(PathOf("Mirelund_Negotiate")));
            GameDataManager.GetMissionDatas(1);
            GameDataManager.ClearNegotiateData();
            Assert.Equal((false, false), (DataMgr.IsDoNegotiate("D1_010"), File.Exists(PathOf("Mirelund_Negotiate"))));
        }
        Assert.Equal(("Mirelund_Mission1", "Mirelund_Bag1"), (GameDataManager.m_MissionFileName, GameDataManager.m_BagFileName));
    }

    [Fact]
    public void The_chapter_values_keep_their_defaults_in_the_mission_store()
    {
        GameDataManager.GetMissionDatas(2);
        Assert.Equal((10, 30, 0), (GameDataManager.GetNegotiateScore(2), GameDataManager.GetConsciousness(2), GameDataManager.M5BombTime));
        GameDataManager.SetNegotiateScore(2, 7);
        GameDataManager.SetConsciousness(2, 25);
        GameDataManager.SetArrange(2);
        // Neither this value nor the arrange mark appears in the chapter's JSON below, and neither
        // runs the save hook. Only the score and the consciousness do both.
        GameDataManager.SetCurrentDay(4);
        Assert.Equal((7, 25, true, 4), (GameDataManager.GetNegotiateScore(2), GameDataManager.GetConsciousness(2), GameDataManager.IsArrange(2), GameDataManager.GetCurrentDay()));
        Assert.Equal("{\"data\":{\"NegotiateScore2\":{\"Value\":\"7\"},\"Consciousness2\":{\"Value\":\"25\"}}}", Json("Mirelund_Mission2"));
        Assert.Equal(["NegotiateScore2", "Consciousness2"], Services.Saved);
    }

    [Fact]
    public void Gold_is_the_hubs()
    {
        GameDataManager.Gold = 12;
        Assert.Equal((12, 12), (GameDataManager.Gold, Game.DataManager.Gold));
        GameDataManager.RefreshGold();
        Assert.Equal(1, Services.GoldRefreshes);
        // Gold is held by the game's shared DataManager, so setting it here leaves no settings
        // file behind.
        Assert.False(File.Exists(PathOf("Mirelund_Setting")));
    }

    /// <summary>
    /// Languages 1 to 4 map to columns 0 to 3. Language 5 has no column of its own and takes
    /// English, index 1, instead of 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "门")]
    [InlineData(2, 1, "Door")]
    [InlineData(3, 2, "扉")]
    [InlineData(4, 3, "門")]
    [InlineData(5, 1, "Door")]
    public void The_language_picks_the_column(int language, int index, string word)
    {
        GameDataManager.Language = language;
        var words = new Tipsword { tipsword = [new Tipword { ID = "Hint1_1", Ch = "门", En = "Door", Ja = "扉", Ch_TW = "門" }] };
        // An id that is not in the list gives empty text, not null and not the id itself.
        Assert.Equal((index, word, ""), (GameDataManager.GetLanguageIndex(), words.GetTipWord("Hint1_1"), words.GetTipWord("Hint9_9")));
    }

    /// <summary>
    /// An id with no underscore is read whole, so "7" gives 7. A first part that is no number gives
    /// 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("3_2", 3)]
    [InlineData("x_2", 0)]
    [InlineData("7", 7)]
    public void A_hints_mission_is_the_number_before_its_first_underscore(string id, int mission)
    {
        Assert.Equal(mission, new TipsInfo { ID = id }.GetMissionId());
    }

    [Fact]
    public void The_skip_table_prices_unlisted_puzzles_at_1_and_counts_a_missions_named_rows()
    {
        // Opens the mission store first, since the done marks saved below would otherwise be lost.
        GameDataManager.GetMissionDatas(1);
        var table = new SkipData
        {
            skipConsume =
            [
                new SkipInfo { ID = 1, lockName = "M1SPBoxLock", useGold = 3, InSection = 1 },
                new SkipInfo { ID = 2, lockName = "", useGold = 9, InSection = 1 },
                new SkipInfo { ID = 3, lockName = "M1SPDoorLock", useGold = 2, InSection = 1 },
                new SkipInfo { ID = 4, lockName = "M2Lock", useGold = 2, InSection = 2 },
            ],
        };
        // Runs after the rows are in place and before the first lookup.
        table.Init();
        DataMgr.SaveDo("M1SPBoxLock");
        // Using a skip is recorded under the lock's name followed by "UseSkip", next to the plain
        // name that marks the puzzle as done.
        DataMgr.SaveDo("M1SPBoxLockUseSkip");

        Assert.Equal((3, 1), (table.GetSkipInfoByNameForGold("M1SPBoxLock"), table.GetSkipInfoByNameForGold("Unlisted")));
        // Row 2 belongs to mission 1 but has an empty lock name, so it is left out and rows 1 and
        // 3 remain. That gives a skip count of 2, with M1SPBoxLock as the one completed and the
        // one skipped.
        Assert.Equal([1, 3], table.GetSkipInfoForMisison(1).Select(r => r.ID));
        Assert.Equal((2, 1, 1), (table.GetSkipCount(1), table.GetCompleteGameCount(1), table.GetUseSkipCount(1)));
    }

    [Fact]
    public void The_hint_table_finds_and_removes_the_first_row_of_an_id()
    {
        // Two rows share an id on purpose. The lookup gives the first, at 2 gold; removing by id
        // takes away only that row, so the next lookup finds the one at 5.
        var table = new TipData { tipConfig = [new TipsInfo { ID = "1_1", UseGold = 2 }, new TipsInfo { ID = "1_1", UseGold = 5 }] };
        Assert.Equal(2, table.GetTipInfoByID("1_1")!.Gold);
        table.RemoveTipInfoByID("1_1");
        Assert.Equal(5, table.GetTipInfoByID("1_1")!.Gold);
        Assert.Null(table.GetTipInfoByID("2_1"));
    }

    [Fact]
    public void Leaving_the_sub_game_closes_the_chapters_stores_so_the_next_start_reads_none_until_its_chapter_opens()
    {
        GameDataManager.GetMissionDatas(0);
        GameDataManager.SaveGetBagData("MRL_0DM_Key");
        DataMgr.SaveDo("M0_DM_Lamp");

        // Dispose must let go of the open mission and bag stores. If they stayed open, the new
        // start would still show chapter 0's key and lamp before any chapter was chosen.
        GameDataManager.Instance.Dispose();
        GameDataManager.Init(Services);
        Assert.Equal((0, false), (GameDataManager.BagItems.Count, DataMgr.IsDo("M0_DM_Lamp")));

        // Opening the chapter again reads both values back, so closing the stores did not delete
        // what had been saved.
        GameDataManager.GetMissionDatas(0);
        Assert.Equal(("MRL_0DM_Key", true), (string.Join(",", GameDataManager.BagItems), DataMgr.IsDo("M0_DM_Lamp")));
    }
}
