/*
 * Checks how the data tables for chats, items, skips and hints are loaded, and how hints are
 * merged with the player's saved copy. Boot loads the tables, and a test can replace one by name
 * or pass null to leave it without content. Lookups then go through GameDataManager or the loaded
 * table objects. The hint table is special in that it is also written back to disk, so a saved
 * file placed before Boot takes part in the load. Faults are judged by the exact lines in the log.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

public class GameDataManagerTableTests : VeskaroSaveTest
{
    /// <summary>
    /// Four rows for the item rules: a host with a two-part compound name, a plain item, a row with
    /// a blank name, and a second "Plain" whose different type shows which of the two is kept.
    /// </summary>
    private const string Bag = """
        {"bagItem":[
          {"ID":"1","Name":"Host","Type":3,"PicName":"Host","HostCompound":0,"SecondaryCompound":["Part"],"CompoundName":"A,B","GetRetainName":["Kept"]},
          {"ID":"2","Name":"Plain","Type":1,"PicName":"Plain","HostCompound":1,"CompoundName":""},
          {"ID":"3","Name":"","Type":0},
          {"ID":"4","Name":"Plain","Type":5}]}
        """;

    [Fact]
    public void The_placeholder_tables_load_without_an_error_and_items_take_their_sprites_from_the_chapter_textures()
    {
        Boot();
        // Item records fetch their sprites when they are asked for, so the bundle that holds the
        // pictures has to be loaded before GetItemInfo.
        global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundleName("mission1textures");

        var note = GameDataManager.GetItemInfo("Vk_PoliceNote")!;
        var pistol = GameDataManager.GetItemInfo("Vk_PistolBody")!;

        Assert.Empty(Errors);
        Assert.Equal(["2005", "2006"], GameDataManager.m_ChatParagraphDic["26"].ChatID);
        Assert.Equal(3, GameDataManager.skipData!.GetSkipInfoByNameForGold("VkPoliceLock"));
        Assert.Equal(5, GameDataManager.tipData!.GetTipInfoByID(10001)!.useGold);
        Assert.Equal("Vk_PoliceNote", note.m_Sprite!.Name);
        Assert.NotNull(note.m_BigSprite);
        Assert.Equal(ItemType.Tip, note.m_ItemType);
        Assert.True(pistol.m_HostCompound);
        Assert.Equal(["Vk_PistolClip"], pistol.m_SecondaryCompound);
        Assert.Equal("Vk_Police_Pistol", pistol.m_compoundName);
        // The note, an item of type Tip, has a large picture while the pistol has none; a missing
        // one is left null without an error.
        Assert.Null(pistol.m_BigSprite);
        Assert.Equal(PlaceholderTipFile,
            SaveText(GameDataManager.strTipName));
    }

    [Fact]
    public void Item_records_follow_type_and_compound_name_and_are_built_fresh()
    {
        Boot(("BagItem", Bag));

        var host = GameDataManager.GetItemInfo("Host")!;
        var plain = GameDataManager.GetItemInfo("Plain")!;

        Assert.True(host.m_HostCompound);
        // The compound name is split at commas: "A,B" gives the list A and B, and the first part
        // alone becomes the compound's name.
        Assert.Equal("A", host.m_compoundName);
        Assert.Equal(["A", "B"], host.m_GetItemName);
        Assert.Equal(["Part"], host.m_SecondaryCompound);
        Assert.Equal(["Kept"], host.m_GetRetainName);
        Assert.False(plain.m_HostCompound);
        // Type 1 comes from the first "Plain" row; the later row with type 5 is dropped and only
        // logged.
        Assert.Equal(ItemType.BagPop, plain.m_ItemType);
        Assert.Equal("", plain.m_compoundName);
        // Splitting an empty text gives one empty entry, so this list is not empty and callers
        // cannot judge by its length.
        Assert.Equal([""], plain.m_GetItemName);
        Assert.NotSame(host, GameDataManager.GetItemInfo("Host"));
        // The repeated name is the only fault logged; the row with the blank name passes without a
        // line.
        Assert.Equal(["BagItem:Plain"], Errors);

        Assert.Null(GameDataManager.GetItemInfo("Nope"));
        Assert.Null(GameDataManager.GetItemInfo(""));
        Assert.Equal(["BagItem:Plain", "没有道具:Nope的信息", "没有道具:的信息"], Errors);
    }

    [Fact]
    public void Faulty_tables_are_logged_and_the_start_goes_on()
    {
        // Each table carries its own fault: a repeated chat id with a good row after it, a hint
        // with ID 0 and a repeated hint ID, and two tables with no content.
        Boot(("ChatIDs", "{\"chatIDs\":[{\"ID\":\"26\",\"ChatID\":[\"1\"]},{\"ID\":\"26\",\"ChatID\":[\"2\"]},{\"ID\":\"27\",\"ChatID\":[\"3\"]}]}"),
            ("TipConsume", "{\"tipConsume\":[{\"ID\":0,\"useGold\":1},{\"ID\":7,\"useGold\":2},{\"ID\":7,\"useGold\":3}]}"),
            ("SkipConsume", null), ("BagItem", null));

        Assert.Equal(["1"], GameDataManager.m_ChatParagraphDic["26"].ChatID);
        // The row after the duplicate is still loaded, so one bad row does not cut the table
        // short.
        Assert.Contains("27", GameDataManager.m_ChatParagraphDic.Keys);
        // Faulty rows stay in the list and only the lookup by ID leaves them out: ID 0 is not
        // found, and ID 7 gives the first row with its price of 2.
        Assert.Equal(3, GameDataManager.tipData!.tipConsume.Count);
        Assert.Null(GameDataManager.tipData.GetTipInfoByID(0));
        Assert.Equal(2, GameDataManager.tipData.GetTipInfoByID(7)!.useGold);
        Assert.Contains("\"ID\":0", SaveText(GameDataManager.strTipName));
        // Without the skip table the price falls back to 1, where the normal table gives 3. Its
        // absence is only a warning, while a missing item table is an error.
        Assert.Equal(1, GameDataManager.skipData!.GetSkipInfoByNameForGold("VkPoliceLock"));
        Assert.Single(Lines(LogKind.Warning, "SkipConsume"));
        Assert.Empty(GameDataManager.m_BagItemDic);
        Assert.Collection(Errors,
            e => Assert.StartsWith("BagItem", e),
            e => Assert.Equal("ChatIDs:26", e),
            e => Assert.Equal("TipConsume:7", e));
    }

    [Fact]
    public void Saved_hints_keep_their_price_and_bought_state_new_ones_come_from_the_table_and_dropped_ones_go()
    {
        // Has to be on disk before Boot, which is when the saved hints are merged with the table.
        global::Veskaro.FileManager.WriteFile(GameDataManager.strTipName,
            "{\"tipConsume\":[{\"ID\":1001,\"picName\":\"old\",\"useGold\":0,\"unlock\":true,\"condition\":\"old\"},{\"ID\":9999,\"useGold\":4}]}");

        Boot(("TipConsume", "{\"tipConsume\":[{\"ID\":1001,\"picName\":\"p1\",\"useGold\":5,\"condition\":\"A\"},{\"ID\":1002,\"picName\":\"p2\",\"useGold\":6,\"condition\":\"B\"}]}"));

        var tips = GameDataManager.tipData!;
        Assert.Null(tips.GetTipInfoByID(9999));
        // For hint 1001 the price 0 and the bought state come from the save, while picture and
        // condition come from the table, so "old" is replaced by "p1" and "A". Hint 1002 is new
        // and starts locked at its table price of 6. Hint 9999 is no longer in the table and is
        // dropped.
        Assert.Equal("{\"tipConsume\":[{\"ID\":1001,\"picName\":\"p1\",\"useGold\":0,\"unlock\":true,\"condition\":\"A\"},{\"ID\":1002,\"picName\":\"p2\",\"useGold\":6,\"unlock\":false,\"condition\":\"B\"}]}",
            SaveText(GameDataManager.strTipName));
        Assert.True(tips.GetTipInfoByID(1001)!.unlock);

        tips.GetTipInfoByID(1002)!.unlock = true;
        GameDataManager.SaveTipData(tips);
        // Loads the hints again from the file just saved, so the bought state below has been
        // through the disk and is not merely the object changed above.
        GameDataManager.InitTipData();
        Assert.True(GameDataManager.tipData!.GetTipInfoByID(1002)!.unlock);
    }

    /// <summary>The hint table as it is written out: the police station's two, the first held by a new game, the stage games' two and the stages' seven.</summary>
    private const string PlaceholderTipFile = "{\"tipConsume\":[{\"ID\":10001,\"picName\":\"tip10001\",\"useGold\":5,\"unlock\":true,\"condition\":\"Vk_UsePoliceKey\"},"
        + "{\"ID\":10002,\"picName\":\"tip10002\",\"useGold\":0,\"unlock\":false,\"condition\":\"Combine_Vk_Police_Pistol\"},"
        + "{\"ID\":32034,\"picName\":\"tip32034\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32035,\"picName\":\"tip32035\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32011,\"picName\":\"tip32011\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32019,\"picName\":\"tip32019\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32020,\"picName\":\"tip32020\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32021,\"picName\":\"tip32021\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32022,\"picName\":\"tip32022\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32046,\"picName\":\"tip32046\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"},"
        + "{\"ID\":32047,\"picName\":\"tip32047\",\"useGold\":1,\"unlock\":false,\"condition\":\"\"}]}";

    /// <summary>
    /// Two files that are valid JSON but no save: a bare null behind a byte order mark, and a
    /// dictionary's keys and values where the hint list should be. Accepting the second would read
    /// as a table without hints.
    /// </summary>
    [Theory]
    [InlineData(GameDataManager.MissionFilePolice, "\uFEFFnull", "关卡存档损坏！")]
    [InlineData(GameDataManager.strTipName, "{\"keys\":[\"a\",\"b\"],\"values\":[0,1]}", "the text names none")]
    public void A_file_that_does_not_read_as_its_save_is_kept_aside_with_one_error_line_when_play_starts(string file, string damaged, string reason)
    {
        string path = Path.Combine(Host.DataDirectory, file);
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(damaged);
        // Written as raw bytes so that the byte order mark reaches the disk and the copy can be
        // compared byte for byte.
        File.WriteAllBytes(path, bytes);

        Boot();
        // The hint file is read during Boot, but the mission file only here, so both calls are
        // needed to cover the two cases.
        GameDataManager.GetMissionDatas(0);

        string error = Assert.Single(Errors);
        Assert.StartsWith(reason, error);
        Assert.Contains("'" + path + "' is damaged: kept as '" + file + ".bad'", error);
        Assert.Equal(bytes, File.ReadAllBytes(path + ".bad"));
    }

    [Fact]
    public void A_damaged_hint_use_file_is_kept_aside_with_one_error_line_and_the_table_is_written_out_unchanged()
    {
        Boot();
        // Replaces the good file that Boot wrote with one whose ID is text where a number belongs.
        global::Veskaro.FileManager.WriteFile(GameDataManager.strTipName, "{\"tipConsume\":[{\"ID\":\"x\"}]}");
        int before = Host.Log.Entries.Count;

        GameDataManager.InitTipData();

        // Counts log entries of every kind, so an additional warning or message would fail the
        // test as well.
        Assert.Equal(before + 1, Host.Log.Entries.Count);
        Assert.Contains("is damaged: kept as '" + GameDataManager.strTipName + ".bad'", Assert.Single(Errors));
        Assert.True(File.Exists(Path.Combine(Host.DataDirectory, GameDataManager.strTipName + ".bad")));
        // With the damaged save set aside, nothing is merged in, and the file is written again
        // exactly as for a new game.
        Assert.Equal(PlaceholderTipFile,
            SaveText(GameDataManager.strTipName));
        Assert.NotNull(GameDataManager.tipData!.GetTipInfoByID(10001));
    }
}
