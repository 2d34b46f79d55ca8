/*
 * Runs the static GameDataManager and the MissionManager against files in the host's data folder,
 * and checks both the tables in memory and what is on disk. Each test places the game and calls
 * GameDataManager.Init before relying on its tables; GetMissionDatas then loads the mission and
 * bag saves, and saving to them has no effect before that. Tests that open scenes also call
 * MissionManager.Init first. A file that has to be read at start is written before Init.
 */
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Core.Ostrevik;

using global::Ostrevik;

/// <summary>The Ostrevik save data and mission manager on the built packages: one continuous save whatever the scene, its tables, damaged files, the restart and the openings.</summary>
public sealed class OstrevikSaveDataTests : MiddleCanvasHostTest
{
    [Fact]
    public void Every_scene_loads_the_one_save_and_nothing_is_stored_before_it_is_loaded()
    {
        Place(Ostrevik);
        GameDataManager.Init();
        // Saves made before GetMissionDatas are dropped, not held back: Early is missing from the
        // file that Later writes below.
        GameDataManager.SaveOperationData("Early");
        GameDataManager.SaveGetBagData("Ostrevik_Key");
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "MissionInlet")));

        // Three different scene numbers must give the same pair of file names, so progress carries
        // over from scene to scene.
        foreach (var scene in new[] { MissionName.MissionInlet, MissionName.MissionWorkshop, MissionName.MissionSucceed })
        {
            GameDataManager.GetMissionDatas((int)scene);
            Assert.Equal(("MissionInlet", "MissionInletBag"), (GameDataManager.m_MissionFileName, GameDataManager.m_BagFileName));
        }
        GameDataManager.SaveOperationData("Later");
        GameDataManager.SaveGetBagData("Ostrevik_Key");
        Assert.Equal("{\"keys\":[\"Later\"],\"values\":[\"1\"]}", File.ReadAllText(Path.Combine(Host.DataDirectory, "MissionInlet")).TrimStart('\uFEFF'));
        Assert.Equal("{\"target\":[\"Ostrevik_Key\"]}", File.ReadAllText(Path.Combine(Host.DataDirectory, "MissionInletBag")).TrimStart('\uFEFF'));
    }

    [Theory]
    [InlineData("3", ItemType.Combi)]
    [InlineData("", ItemType.Normal)]
    [InlineData("x", ItemType.Normal)]
    public void An_items_type_is_its_rows_whole_number_else_plain(string type, ItemType expected)
    {
        Place(Ostrevik);
        GameDataManager.Init();
        // PicName differs from the row's name, which shows that the sprite is looked up by
        // PicName. The type text "3" becomes Combi, while empty or non-numeric text falls back to
        // Normal.
        GameDataManager.m_BagItemDic["Fx"] = new BagInfo { Name = "Fx", Type = type, PicName = "Ostrevik_Key" };
        var item = GameDataManager.GetItemInfo("Fx")!;
        Assert.Equal((expected, "Ostrevik_Key", (Sprite?)null), (item.m_ItemType, item.m_Sprite!.Name, item.m_BigSprite));
        Assert.NotNull(GameDataManager.GetItemInfo("Ostrevik_Note")!.m_BigSprite);

        Assert.Null(GameDataManager.GetItemInfo("Nowhere"));
        Assert.Contains("没有道具:Nowhere的信息", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }

    private string DataFile(string name) => Path.Combine(Host.DataDirectory, name);

    public static TheoryData<string, string> DamagedFiles => new()
    {
        { GameDataManager.settingStr, "设置存档损坏！" },
        { "MissionInlet", "关卡存档损坏！" },
        { "MissionInletBag", "道具存档信息损坏！" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_logs_its_message_reads_empty_shows_the_notice_on_the_canvas_and_is_kept(string file, string message)
    {
        Place(Ostrevik);
        // The JSON stops inside its array, so it cannot be parsed. Every row goes through both
        // Init and GetMissionDatas, because the settings and the scene saves are not loaded by the
        // same call.
        File.WriteAllText(DataFile(file), "{\"keys\":[");
        GameDataManager.Init();
        GameDataManager.GetMissionDatas(0);

        Assert.Single(Host.Log.OfKind(LogKind.Error), e => e.Text.StartsWith(message, StringComparison.Ordinal));
        Assert.Equal((0, 0), (GameDataManager.m_MissionDic!.Count, GameDataManager.m_BagData.Count));
        if (file == GameDataManager.settingStr) Assert.Empty(GameDataManager.m_SettingDic!);
        Assert.Equal(message, UIRoot.Instance!.m_FloatingText!.Content);
        Assert.True(File.Exists(DataFile(file + ".bad")));
    }

    [Fact]
    public void A_saved_hint_table_is_used_as_saved_and_the_skip_table_indexes_rows_without_a_name()
    {
        Place(Ostrevik);
        File.WriteAllText(DataFile(GameDataManager.strTipName), FieldJson.ToJson(new TipData { tipConsume = [new TipsInfo { ID = 1001, picName = "tip1001", useGold = 2 }] }));
        GameDataManager.Init();
        // Only the saved row's key is present, so the saved table is used in place of the packaged
        // one, not merged with it.
        Assert.Equal([1001], GameDataManager.tipData!.m_Dic.Keys);

        var skips = new SkipData { skipConsume = [new SkipInfo { ID = 1, lockName = "", useGold = 5 }, new SkipInfo { ID = 2, lockName = "Door", useGold = 3 }] };
        skips.Init();
        // A blank lockName is a usable key: "" gives 5 and Door gives 3, while a name without a
        // row gives 1.
        Assert.Equal((5, 3, 1), (skips.GetSkipInfoByNameForGold(""), skips.GetSkipInfoByNameForGold("Door"), skips.GetSkipInfoByNameForGold("Other")));
        // The result 2 differs from the fallback of 1, so the packaged table must hold a row for
        // this lock.
        Assert.Equal(2, GameDataManager.skipData!.GetSkipInfoByNameForGold("InletToothbrushLock"));
    }

    [Fact]
    public void Deleting_the_save_keeps_only_the_sound_switch_forgets_the_scenes_and_records_no_scene()
    {
        Place(Ostrevik);
        GameDataManager.Init();
        GameDataManager.IsOpenSound = false;
        GameDataManager.Language = 3;
        GameDataManager.GetMissionDatas(0);
        GameDataManager.SaveOperationData("Done");
        GameDataManager.SaveGetBagData("Ostrevik_Key");
        var missions = MissionManager.Instance!;
        missions.Init();
        missions.OpenMission(MissionName.MissionRoom);
        var room = missions.m_MissionNow!;
        missions.CloseMissionNow();

        new Window_Start().DeleteSave();
        Host.Step();

        Assert.Equal("{\"keys\":[\"OpenSound\"],\"values\":[\"False\"]}", File.ReadAllText(DataFile(GameDataManager.settingStr)).TrimStart('\uFEFF'));
        Assert.False(File.Exists(DataFile("MissionInlet")) || File.Exists(DataFile("MissionInletBag")) || File.Exists(DataFile(GameDataManager.strTipName)));
        // The default passed in is 0, so -1 has to be a stored value.
        Assert.Equal(-1, Game.DataManager.GetInt("OVNowMission", 0));
        // The local keeps its reference, so it equals null here because the engine's equality
        // counts a destroyed object as null.
        Assert.True(room == null && missions.m_MissionDic.Count == 0);
        Assert.Equal((0, 0), (GameDataManager.m_MissionDic!.Count, GameDataManager.m_BagData.Count));
        Assert.NotNull(GameDataManager.tipData);
    }

    [Fact]
    public void A_scene_not_yet_reached_reports_its_level_at_every_opening_and_a_missing_template_lifts_the_cover()
    {
        Place(Ostrevik);
        var analytics = RecordingAnalyticsService.Install(Host);
        GameDataManager.Init();
        var missions = MissionManager.Instance!;
        missions.Init();
        missions.OpenMission(MissionName.MissionClinic);
        missions.OpenMission(MissionName.MissionRoom);
        missions.OpenMission(MissionName.MissionClinic);
        GameDataManager.SaveSetting("Mission3", "1");
        missions.OpenMission(MissionName.MissionClinic);
        // Four openings give three reports. The level is the scene number plus one, so
        // MissionClinic, number 3, reports 4. It reports again on its second opening, because
        // opening alone does not mark it as reached; once the setting Mission3 is "1", the next
        // opening adds nothing. The log line carries the plain number 3.
        Assert.Equal(["SetLevel(4)", "SetLevel(2)", "SetLevel(4)"], analytics.Calls.Where(c => c.StartsWith("SetLevel", StringComparison.Ordinal)));
        Assert.Contains(RecordingAnalyticsService.Device + MissionManager.LevelLog + "3", Host.Log.Texts);

        // Both sources of the template have to go: the entry in the prefab table and the loaded
        // bundles. The opening then leaves no current scene, logs an error naming the scene, and
        // stops the loading cover from catching taps, so the player is not locked out.
        missions.m_MissionPrefabDic.Remove(nameof(MissionName.MissionWorkshop));
        AssetBundleManager.Instance!.Unload();
        missions.OpenMission(MissionName.MissionWorkshop);
        Assert.Null(missions.m_MissionNow);
        Assert.False(UIRoot.Instance!.m_LoadingBg!.RaycastTarget);
        Assert.Contains(Host.Log.OfKind(LogKind.Error), e => e.Text.Contains("MissionWorkshop", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_a_scene_records_it_as_the_last_one_except_the_escape()
    {
        Place(Ostrevik);
        GameDataManager.Init();
        var missions = MissionManager.Instance!;
        missions.Init();
        missions.OpenMission(MissionName.MissionClinic);
        missions.OpenMission(MissionName.MissionSucceed);
        // MissionSucceed was opened last, yet the record stays at MissionClinic, both in
        // LastMission and in the stored number 3.
        Assert.Equal((int)MissionName.MissionClinic, GameDataManager.LastMission);
        Assert.Equal(3, Game.DataManager.GetInt("OVNowMission", -1));
    }
}
