/*
 * Pins down the built-in game list that DataManager.Init fills and the lookups GameConfig offers.
 * Two tests read the built-in list, one comparing it entry by entry and one looking up its package
 * names in the enumerations. The third parses a small list of its own, so that it can hold a
 * duplicate and a nearly empty entry.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

public class GameConfigTests : HostTest
{
    [Fact]
    public void The_built_in_list_holds_the_eight_sub_games_in_order_with_quellin_first()
    {
        DataManager.Init();
        var list = DataManager.gameConfig!.list;

        // The tuples are compared in order, so a moved entry fails like a changed one. The last
        // number is NeedDown, which is 1 for Brasko and Ostrevik only.
        Assert.Equal(
            [
                (1, "PX_Game", "Quellin", "pic_px", "PX_Over", "Hot", 0), (2, "WD_Game", "Brasko", "pic_wd", "WD_Over", "Hot", 1),
                (3, "TV_Game", "Tolvann", "pic_tv", "TV_Over", "New", 0), (4, "KWPT_Game", "KWPT", "pic_kwpt", "KWPT_Over", "New", 0),
                (5, "ZF_Game", "ZFQ7", "pic_zf", "ZF_Over", "New", 0), (6, "OV_Game", "Ostrevik", "pic_ov", "OV_Over", "New", 1),
                (7, "VSK_Game", "Veskaro", "pic_vsk", "VSK_Over", "New", 0), (8, "Mir_Game", "Mirelund", "pic_mir", "Mir_Over", "New", 0),
            ],
            list.Select(i => (i.ID, i.GameID, i.GameName, i.PicName, i.OverKey, i.Tag, i.NeedDown)));
        Assert.Equal("PX_Game", DataManager.gameConfig.GetFirstItem()!.GameID);
        Assert.Equal(["px_gamedata", "px_textures", "px_prefabs", "px_sounds", "px_other"], list[0].ABNames);
        Assert.Equal(["ostrevikgamedata", "ostreviktextures", "ostrevikprefabs", "ostreviksounds"], list[5].ABNames);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Every_listed_package_is_a_member_of_its_package_enumeration()
    {
        DataManager.Init();
        // The four enumerations are merged into one set, so a name counts as known when any of
        // them holds it.
        var known = Enum.GetNames<AssetBundleNames>().Concat(Enum.GetNames<Ostrevik.AssetBundleNames>())
            .Concat(Enum.GetNames<Veskaro.AssetBundleNames>()).Concat(Enum.GetNames<Mirelund.AssetBundleNames>()).ToHashSet();

        foreach (var item in DataManager.gameConfig!.list)
        {
            Assert.NotEmpty(item.ABNames);
            Assert.All(item.ABNames, name => Assert.Contains(name, known));
        }
    }

    [Fact]
    public void Lookups_take_the_first_match_and_answer_none_for_an_unknown_game_or_a_list_without_entry_1()
    {
        // No entry has ID 1, so GetFirstItem must give null although the list is not empty: it
        // goes by ID, not by position. WD_Game stands twice, and the entry with ID 2 wins because
        // it comes first.
        var config = FieldJson.FromJson<GameConfig>(
            "{\"list\":[{\"ID\":2,\"GameID\":\"WD_Game\",\"NeedDown\":1},{\"ID\":3,\"GameID\":\"WD_Game\"},{\"ID\":4}]}");

        Assert.Null(config.GetFirstItem());
        Assert.Equal(2, config.GetItemData("WD_Game")!.ID);
        Assert.Null(config.GetItemData("XX_Game"));
        // The third entry gives only its ID, so its missing texts must read as empty, its number
        // as 0 and its package list as empty rather than null.
        var bare = config.list[2];
        Assert.Equal(("", "", "", "", 0), (bare.GameID, bare.PicName, bare.Tag, bare.OverKey, bare.NeedDown));
        Assert.Empty(bare.ABNames);
    }
}
