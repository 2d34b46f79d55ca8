/*
 * Two rows share the id "7" with different UseGold values, so the value found shows which row a
 * lookup or removal took.
 */
namespace Game.Tests.Framework.Core.SaveData;

public class GlobalTipDataTests
{
    [Fact]
    public void Hints_are_found_and_removed_by_text_id_first_match_only()
    {
        var table = new TipData { TipConsume = [new TipsInfo { ID = "7", UseGold = 1 }, new TipsInfo { ID = "7", UseGold = 2 }, new TipsInfo { ID = "8" }] };

        Assert.Equal(1, table.GetTipInfoByID("7")!.UseGold);
        Assert.Null(table.GetTipInfoByID("07"));

        table.RemoveTipInfoByID("7");
        // No row has this id, so the removal must change nothing.
        table.RemoveTipInfoByID("9");

        Assert.Equal(2, table.GetTipInfoByID("7")!.UseGold);
        Assert.Equal(2, table.TipConsume.Count);
    }
}
