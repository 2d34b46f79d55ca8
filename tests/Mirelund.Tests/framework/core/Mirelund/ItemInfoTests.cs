using System.Collections;
using Corvane.Asset;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>A bag item record built from its table row, its picture taken from the current chapter's texture package.</summary>
public sealed class ItemInfoTests : ContentHostTest
{
    [Fact]
    public void An_item_takes_its_rows_fields_and_its_picture_from_the_chapters_textures()
    {
        AssetUtility.IsAssetBundles = true;
        AddBuiltIn("dv_textureschapter1");
        var routine = Host.World.Routines.Start(Init());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
        AssetBundleManager.Instance.LoadAssetBundleAsync(["dv_textureschapter1"], null);
        Host.Step(3);
        GameDataManager.Init(new RecordingServices());
        Assert.Null(GameDataManager.GetItemInfo("Probe"));

        GameDataManager.LastMission = 1;
        GameDataManager.ConfigBagData = new Config_BagData
        {
            bagItem =
            [
                new Config_BagInfo { Name = "Probe", Type = "3", SecondaryCompound = ["MRL_1DM_Rope"], CompoundName = "MRL_1DM_Grapple", ChatId = "D1_005", TipType = 2 },
                new Config_BagInfo { Name = "Plain", Type = "x" },
            ],
        };
        var item = GameDataManager.GetItemInfo("Probe")!;

        Assert.Equal(("Probe", ItemType.Combi, "MRL_1DM_Grapple", "D1_005", 2), (item.m_ItemName, item.m_ItemType, item.m_compoundName, item.m_ChatId, item.m_TipType));
        Assert.Equal(["MRL_1DM_Rope"], item.m_SecondaryCompound);
        Assert.Equal(("built-in", true), (Where(item.m_Sprite), item.m_BigSprite == null));
        Assert.Equal(ItemType.Normal, GameDataManager.GetItemInfo("Plain")!.m_ItemType);
        Assert.Null(GameDataManager.GetItemInfo("Nowhere"));
    }

    private static IEnumerator Init()
    {
        yield return AssetBundleManager.Instance.Init();
    }
}
