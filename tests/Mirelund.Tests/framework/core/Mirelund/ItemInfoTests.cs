/*
 * Follows one bag item from a fixture table to its finished record. The fixture package and the
 * texture package must lie in the built-in folder before the load, and the save-data manager
 * starts after it. LastMission is then set to 1 to match the loaded chapter 1 textures, from which
 * the item's sprite comes.
 */
using Corvane.Asset;
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>A bag item record built from its table row, its picture taken from the current chapter's texture package.</summary>
public sealed class ItemInfoTests : ContentHostTest
{
    /// <summary>
    /// Type is text in the table: "3" becomes Combi, while "x", which is no number, falls back to
    /// Normal.
    /// </summary>
    private const string Rows = """
        {"bagItem":[
          {"Name":"Probe","Type":"3","SecondaryCompound":["MRL_1DM_Rope"],"CompoundName":"MRL_1DM_Grapple","ChatId":"D1_005","TipType":2},
          {"Name":"Plain","Type":"x"}]}
        """;

    [Fact]
    public void An_item_takes_its_rows_fields_and_its_picture_from_the_chapters_textures()
    {
        AddBuiltIn("dv_textureschapter1");
        var set = new ContentSet(new ContentTypes());
        set.Package("dv_gamedatas").Text("BagItem", Rows);
        Write(set, BuiltInFolder);
        MirelundPackages.Load(Host, "dv_textureschapter1");
        GameDataManager.Init(new RecordingServices());
        Assert.Null(GameDataManager.GetItemInfo("Nowhere"));

        GameDataManager.LastMission = 1;
        var item = GameDataManager.GetItemInfo("Probe")!;

        Assert.Equal(("Probe", ItemType.Combi, "MRL_1DM_Grapple", "D1_005", 2), (item.m_ItemName, item.m_ItemType, item.m_compoundName, item.m_ChatId, item.m_TipType));
        Assert.Equal(["MRL_1DM_Rope"], item.m_SecondaryCompound);
        Assert.Equal(("built-in", true), (Where(item.m_Sprite), item.m_BigSprite == null));
        Assert.Equal(ItemType.Normal, GameDataManager.GetItemInfo("Plain")!.m_ItemType);
        // Comes from the earlier "Nowhere" lookup, which returned null and logged this warning
        // instead of throwing.
        Assert.Equal("没有道具: Nowhere 的信息", Lines(LogKind.Warning).Last(l => l.StartsWith("没有道具", StringComparison.Ordinal)));
    }
}
