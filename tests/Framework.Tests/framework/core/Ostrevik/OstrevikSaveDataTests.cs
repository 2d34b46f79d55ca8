/*
 * Checks Ostrevik's save data through its static GameDataManager and its MissionManager: what is
 * stored and when, how item rows turn into items, and which scene is remembered. Each test places
 * the Ostrevik root and calls GameDataManager.Init before anything else.
 */
using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Framework.Core.Ostrevik;

using global::Ostrevik;

/// <summary>The Ostrevik save data this wave uses: one continuous save whatever the scene, items from its table.</summary>
public sealed class OstrevikSaveDataTests : MiddleCanvasHostTest
{
    /// <summary>
    /// Saves made after Init but before GetMissionDatas are dropped: no file appears, and "Early"
    /// is missing from the later one. Loading MissionPlayground still selects the MissionInlet
    /// files.
    /// </summary>
    [Fact]
    public void Every_scene_loads_the_one_save_and_nothing_is_stored_before_it_is_loaded()
    {
        Place(Ostrevik);
        GameDataManager.Init();
        GameDataManager.SaveOperationData("Early");
        GameDataManager.SaveGetBagData("Ostrevik_Key");
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "MissionInlet")));

        GameDataManager.GetMissionDatas((int)MissionName.MissionPlayground);
        Assert.Equal(("MissionInlet", "MissionInletBag"), (GameDataManager.m_MissionFileName, GameDataManager.m_BagFileName));
        GameDataManager.SaveOperationData("Later");
        GameDataManager.SaveGetBagData("Ostrevik_Key");
        // The trim drops a byte order mark if one is left at the front, so only the JSON is
        // compared.
        Assert.Equal("{\"keys\":[\"Later\"],\"values\":[\"1\"]}", File.ReadAllText(Path.Combine(Host.DataDirectory, "MissionInlet")).TrimStart('\uFEFF'));
        Assert.Equal("{\"target\":[\"Ostrevik_Key\"]}", File.ReadAllText(Path.Combine(Host.DataDirectory, "MissionInletBag")).TrimStart('\uFEFF'));
    }

    /// <summary>
    /// "3" parses to Combi, while empty and non-numeric text fall back to Normal. The row is put
    /// straight into the item table and borrows an existing picture name; it has no big picture, so
    /// that sprite is null.
    /// </summary>
    [Theory]
    [InlineData("3", ItemType.Combi)]
    [InlineData("", ItemType.Normal)]
    [InlineData("x", ItemType.Normal)]
    public void An_items_type_is_its_rows_whole_number_else_plain(string type, ItemType expected)
    {
        Place(Ostrevik);
        GameDataManager.Init();
        GameDataManager.m_BagItemDic["Fx"] = new BagInfo { Name = "Fx", Type = type, PicName = "Ostrevik_Key" };
        var item = GameDataManager.GetItemInfo("Fx")!;
        Assert.Equal((expected, "Ostrevik_Key", (Sprite?)null), (item.m_ItemType, item.m_Sprite!.Name, item.m_BigSprite));
        Assert.NotNull(GameDataManager.GetItemInfo("Ostrevik_Note")!.m_BigSprite);
    }

    /// <summary>
    /// MissionSucceed is opened last, yet the record stays at MissionClinic, stored as 3. The
    /// default of -1 would reveal a missing key.
    /// </summary>
    [Fact]
    public void Opening_a_scene_records_it_as_the_last_one_except_the_escape()
    {
        Place(Ostrevik);
        GameDataManager.Init();
        var missions = MissionManager.Instance!;
        missions.Init();
        missions.OpenMission(MissionName.MissionClinic);
        missions.OpenMission(MissionName.MissionSucceed);
        Assert.Equal((int)MissionName.MissionClinic, GameDataManager.LastMission);
        Assert.Equal(3, Game.DataManager.GetInt("OVNowMission", -1));
    }
}
