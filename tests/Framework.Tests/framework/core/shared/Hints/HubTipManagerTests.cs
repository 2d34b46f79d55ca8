/*
 * Tests the hub's hint manager through its shared Instance and the bought list, BoughtTipList,
 * directly. Both work on a small JSON file in the host's data folder, which the tests either read
 * back byte by byte or write beforehand to set up a load.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.SaveData;

/// <summary>The hub-level hint manager and the bought list under it.</summary>
public sealed class HubTipManagerTests : HostTest
{
    private string SavePath => Path.Combine(Host.DataDirectory, TipManager.SaveName);

    [Fact]
    public void A_purchase_is_saved_as_the_target_list_with_a_byte_order_mark_and_a_repeat_keeps_one_entry_with_an_error_line()
    {
        var tips = TipManager.Instance;
        Assert.Equal(TipManager.ObjectName, tips.GameObject.Name);
        Assert.Same(tips, TipManager.Instance);

        Assert.True(tips.AddUnLock("1_2"));
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "{\"target\":[\"1_2\"]}"u8.ToArray()], File.ReadAllBytes(SavePath));
        Assert.True(tips.IsUnLock("1_2"));
        Assert.False(tips.IsUnLock("1_3"));

        // A repeated purchase still answers true; only the unchanged list and the error line tell
        // it from a first one.
        Assert.True(tips.AddUnLock("1_2"));
        Assert.Equal(["1_2"], tips.m_GameTips);
        Assert.Equal(["=====当前提示已经购买过了:1_2======"], Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }

    [Fact]
    public void The_missions_bought_hints_answer_the_mission_number_once_per_hint()
    {
        // The file must exist before Init runs. A hint counts for a mission by the number before
        // its underscore: "2_1" and "2_4" give mission 2 twice, while "x_1" has no number and
        // falls to mission 0. The missing table does not stop the list from loading.
        File.WriteAllText(SavePath, "{\"target\":[\"2_1\",\"12_3\",\"2_4\",\"x_1\"]}");
        TipManager.Instance.Init("NoSuchTable");
        Assert.Null(TipManager.Instance.m_TipData);
        Assert.Equal(["2", "2"], TipManager.Instance.GetMissionAreadyBuyTips(2));
        Assert.Equal(["0"], TipManager.Instance.GetMissionAreadyBuyTips(0));
        Assert.Empty(TipManager.Instance.GetMissionAreadyBuyTips(1));
    }

    [Theory]
    [InlineData("12_3", 12)]
    [InlineData("7", 7)]
    [InlineData("a_1", 0)]
    [InlineData("", 0)]
    public void A_text_id_belongs_to_the_number_before_its_first_underscore(string id, int mission) => Assert.Equal(mission, BoughtTipList.MissionOf(id));

    [Fact]
    public void A_sorting_copy_reads_its_list_in_ordinal_order_and_appends_a_purchase_at_the_end()
    {
        var store = FileManager.Files;
        File.WriteAllText(Path.Combine(Host.DataDirectory, "ZF_GameTips"), "{\"target\":[\"3_2\",\"2_3\",\"3_10\"]}");
        var list = new BoughtTipList(store, "ZF_GameTips", sortOnLoad: true);
        list.Load();
        // Ordinal order compares character by character, so "3_10" comes before "3_2" because 1
        // sorts before 2.
        Assert.Equal(["2_3", "3_10", "3_2"], list.Ids);
        list.Add("2_1");
        // Sorting happens on load alone, so "2_1" stays last although it would sort first.
        Assert.Equal(["2_3", "3_10", "3_2", "2_1"], list.Ids);
        Assert.Equal(["3_10", "3_2"], list.OfMission(3));
    }

    [Fact]
    public void A_missing_or_damaged_list_is_no_hint_bought()
    {
        var list = new BoughtTipList(FileManager.Files, TipManager.SaveName);
        list.Load();
        Assert.Empty(list.Ids);
        File.WriteAllText(SavePath, "{\"target\":[");
        list.Load();
        Assert.Empty(list.Ids);
        // The one error belongs to the damaged file; the missing file must not log any.
        Assert.Single(Host.Log.OfKind(LogKind.Error));
    }
}
