/*
 * Buys hints through the shared manager and checks the list in memory, the bought file and the
 * flags in chapter 0's mission store. Some tests use the built tables, and others put their own
 * rows in m_TipData and m_NeedSkipTip before buying. Reload initialises the manager again from the
 * file, so tests that plant a file write it first and then reload. The scene lists depend on flags
 * set with DataMgr.SaveDo.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund hint manager over the built hint tables and chapter 0's mission store: purchases
/// and what they save (the bought file, "BuyTip", the flags of retired hints), the lists the viewer
/// reads, and a bought file that is damaged or holds repeats.
/// </summary>
public sealed class TipManagerTests : MirelundSaveTest
{
    private const string BoughtFile = "Mirelund_TipsInfo";

    /// <summary>
    /// The purchases set flags and the lists read them, so the mission store is loaded before each
    /// test.
    /// </summary>
    public TipManagerTests() => GameDataManager.GetMissionDatas(0);

    private static TipManager Tips => TipManager.Instance;

    /// <summary>
    /// Condition is one or more flags separated by commas. InScene is empty for a hint that is
    /// always in the scene, or a pair of flags that bring it in and take it out.
    /// </summary>
    private static TipsInfo Row(string id, int gold, string condition, string inScene = "") =>
        new() { ID = id, PicName = "P" + id, UseGold = gold, Condition = condition, InScene = inScene };

    /// <summary>Starts the manager again on the file as written, as the next start of the sub-game does.</summary>
    private void Reload() => Tips.Init("TipConfig", "Tipsword", BoughtFile);

    [Fact]
    public void A_purchase_is_written_in_order_as_compact_json_and_only_a_paid_one_saves_buy_tip()
    {
        // In the built tables 0_1 is free and 0_2 costs gold, so "BuyTip" must appear only after
        // the second purchase.
        Assert.True(Tips.AddUnLock("0_1", 0));
        Assert.False(DataMgr.IsDo(TipManager.BuyTipFlag), "the free hint saved BuyTip");
        Assert.True(Tips.AddUnLock("0_2", 0));

        Assert.Equal("""[{"ID":"0_1","IsComplete":false},{"ID":"0_2","IsComplete":false}]""", Json(BoughtFile));
        Assert.True(DataMgr.IsDo(TipManager.BuyTipFlag), "the paid hint did not save BuyTip");
        Reload();
        Assert.Equal(["0_1", "0_2"], Tips.GetMissionAreadyBuyTips(0));
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void A_repeat_purchase_is_an_error_line_that_changes_nothing_and_an_empty_id_is_refused()
    {
        Tips.AddUnLock("0_1", 0);
        string written = Raw(BoughtFile);

        // A repeat answers true, as the hint is owned, while an empty id answers false. Neither
        // touches the file or the count.
        Assert.True(Tips.AddUnLock("0_1", 0));
        Assert.False(Tips.AddUnLock("", 0));
        Assert.Equal(["=====当前提示已经购买过了:0_1======"], Lines(LogKind.Error));
        Assert.Equal((written, 1), (Raw(BoughtFile), Tips.m_GameTips.Count));
    }

    [Fact]
    public void A_changed_mark_reaches_the_file_with_the_next_purchase()
    {
        Tips.AddUnLock("0_1", 0);
        // The mark changes only the entry in memory. It reaches the file because the next purchase
        // writes the whole list.
        Tips.GetAlreadyBuyTip("0_1")!.IsComplete = true;
        Assert.Contains("\"IsComplete\":false", Json(BoughtFile));
        Tips.AddUnLock("0_2", 0);
        Assert.StartsWith("""[{"ID":"0_1","IsComplete":true}""", Json(BoughtFile));
    }

    [Fact]
    public void Buying_a_hint_with_a_skip_row_marks_the_conditions_of_the_listed_hints_that_are_not_bought()
    {
        Tips.m_TipData = new TipData { tipConfig = [Row("2_1", 1, "A"), Row("2_2", 1, "B,C"), Row("2_3", 1, "D"), Row("2_4", 1, "E")] };
        // Buying 2_1 walks its CloseTips: 2_2 marks both B and C, the empty part is skipped, 2_3
        // is already bought so D stays open, 2_4 marks E, and 2_9 has no row and is passed over. A
        // stays open because 2_1 itself was bought.
        Tips.m_NeedSkipTip = new NeedSkipTip { needSkipTip = [new SkipTip { ID = "2_1", CloseTips = "2_2,,2_3,2_4,2_9" }, new SkipTip { ID = "2_2", CloseTips = "2_4" }] };
        Tips.AddUnLock("2_3", 2);

        Tips.AddUnLock("2_1", 2);

        Assert.Equal((false, true, true, false, true), (DataMgr.IsDo("A"), DataMgr.IsDo("B"), DataMgr.IsDo("C"), DataMgr.IsDo("D"), DataMgr.IsDo("E")));
        Assert.False(DataMgr.IsDo(""), "the empty part saved an empty flag");
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void The_lists_keep_the_present_scene_and_a_mission_without_rows_answers_none()
    {
        Tips.m_TipData = new TipData { tipConfig = [Row("3_1", 1, "X"), Row("3_2", 1, "Y", "In,Out"), Row("12_1", 0, "Z"), Row("Q_1", 0, "")] };
        Tips.AddUnLock("3_1", 3);
        Tips.AddUnLock("3_2", 3);
        // This id has no row. It counts among the three bought hints but does not appear in the
        // lists.
        Tips.AddUnLock("3_9", 3);

        Assert.Null(Tips.GetNowMissionAllTipsInfo(4));
        Assert.Equal(["3_1"], Tips.GetNowMissionAllTipsInfo(3)!.Select(r => r.ID));
        Assert.Equal(["3_1"], Tips.GetMissionAreadyBuyTips(3));
        Assert.Equal(3, Tips.GetMissionAreadyBuyTipsCount(3));
        // The mission is the whole number before the underscore, 12 for "12_1", and 0 when that
        // part is not a number.
        Assert.Equal((12, 0), (Tips.m_TipData.GetTipInfoByID("12_1")!.GetMissionId(), Tips.m_TipData.GetTipInfoByID("Q_1")!.GetMissionId()));

        // "In" brings 3_2 into the scene, and "Out" takes it away again.
        DataMgr.SaveDo("In");
        Assert.Equal(["3_1", "3_2"], Tips.GetMissionAreadyBuyTips(3));
        DataMgr.SaveDo("Out");
        Assert.False(Tips.IsCurrMisson("3_2"));
    }

    [Fact]
    public void A_file_with_repeats_reads_each_hint_once_in_file_order()
    {
        // The second 0_2 is dropped and the first keeps its place, so the order is 0_2, 0_1.
        WriteRaw(BoughtFile, """[{"ID":"0_2","IsComplete":false},{"ID":"0_1","IsComplete":true},{"ID":"0_2","IsComplete":false}]""");
        Reload();
        Assert.Equal(["0_2", "0_1"], Tips.GetMissionAreadyBuyTips(0));
        Assert.Equal(2, Tips.GetBuyTipsCount(0));
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("eyJJRCI6")]
    [InlineData("")]
    public void An_unreadable_or_empty_file_is_no_hint_bought(string stored)
    {
        WriteRaw(BoughtFile, stored);
        Reload();
        Assert.Empty(Tips.m_GameTips);
        // A purchase must still work after the file could not be used.
        Assert.True(Tips.AddUnLock("0_1", 0));
    }

    [Fact]
    public void Clearing_a_mission_tests_the_first_character_only_and_rewrites_the_file()
    {
        // The table is empty, so these purchases also show that an id needs no row to be bought.
        Tips.m_TipData = new TipData();
        foreach (var id in new[] { "1_1", "12_3", "2_1", "1" }) Tips.AddUnLock(id, 1);

        Tips.ClearDataByMission(1);

        Assert.Equal(["2_1", "1"], Tips.m_GameTips.Select(t => t.ID));
        Assert.Equal("""[{"ID":"2_1","IsComplete":false},{"ID":"1","IsComplete":false}]""", Json(BoughtFile));
    }

    [Fact]
    public void The_manager_takes_a_numbered_name_when_another_object_holds_its_own()
    {
        Tips.Dispose();
        // The old object must be gone before another takes its name. The manager made next then
        // finds the name in use and adds one to three digits.
        Host.Step();
        _ = new SceneObject(TipManager.ObjectName);
        Assert.Matches(@"^TipManager\d{1,3}$", TipManager.Instance.GameObject.Name);
    }
}
