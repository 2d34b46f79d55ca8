/*
 * Exercises two hint windows through taps on scene paths, from the window manager down to saved
 * state. The first half feeds Ostrevik's viewer a table, written as JSON and loaded by
 * InitTipData, then follows the gold, the bought rows, the saved file and the closing dialogue.
 * The second half opens Quellin's list for a chosen mission and reads each row's look back from
 * the scene. Tests that open a window set things up in one order: the canvas, then the table, gold
 * or settings, then the window.
 */
using Engine;
using Game.Tests.Services.Analytics;
using Ov = Ostrevik;
using Px = Scrpts.Game01;

namespace Game.Tests.Framework.Ui.Hints;

/// <summary>Ostrevik's step-by-step viewer and Quellin's mission hint list on their built templates, over placed root canvases.</summary>
public sealed class HintWindowCopiesTests : MiddleCanvasHostTest
{
    private string WindowPath(string window) => CanvasPath + "/RegionResolution/WindowPanel0/" + window + "(Clone)";

    private string BoxPath => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// A missing object counts as not shown, so a false result alone does not prove that the path
    /// exists.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// A missing object or text component yields "(missing)" instead of null, so a failed
    /// comparison names the cause.
    /// </summary>
    private string Text(string path) => Host.World.Find(path)?.GetComponent<Text>()?.Content ?? "(missing)";

    // ---- Ostrevik ----

    private Ov.Window_AlreadyBuyTip OpenOstrevik() => Ov.WindowManager.Instance!.OpenWindow<Ov.Window_AlreadyBuyTip>(Ov.WindowName.Window_AlreadyBuyTip)!;

    private static Ov.TipsInfo OvRow(int id, int gold, bool bought = false) => new() { ID = id, picName = "tip" + id, useGold = gold, unlock = bought, condition = "OV" + id };

    [Fact]
    public void Without_a_hint_table_ostrevik_shows_the_no_hint_panel()
    {
        Place(Ostrevik);
        Ov.GameDataManager.tipData = null;
        OpenOstrevik();
        string first = WindowPath("Window_AlreadyBuyTip") + "/FirstBuyPanel";
        Assert.True(Shows(first + "/NoHintPanel"));
        Assert.Equal("No hint to offer here.", Text(first + "/NoHintPanel/Title"));
        // Merely opening the window must not create the table's save file.
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, Ov.GameDataManager.strTipName)));
    }

    [Fact]
    public void With_nothing_bought_ostrevik_offers_its_first_hint_and_buys_pages_reports_and_plays_its_closing_dialogue()
    {
        Place(Ostrevik);
        var analytics = RecordingAnalyticsService.Install(Host);
        // The file has to exist before InitTipData reads it. The prices use up the 6 gold exactly
        // over three purchases: 2 for 1001, 1 for 500 and 3 for 1002.
        File.WriteAllText(Path.Combine(Host.DataDirectory, Ov.GameDataManager.strTipName),
            FieldJson.ToJson(new Ov.TipData { tipConsume = [OvRow(500, 1), OvRow(1001, 2), OvRow(1002, 3), OvRow(1003, 0)] }));
        Ov.GameDataManager.InitTipData();
        DataManager.Gold = 6;
        string viewer = WindowPath("Window_AlreadyBuyTip"), tips = viewer + "/TipsPanel", first = viewer + "/FirstBuyPanel";

        OpenOstrevik();
        Assert.True(Shows(first) && !Shows(tips));
        // The first offer is 1001, not the cheaper row 500 that stands before it in the table. Row
        // 500 only comes up as the next hint, hence the price of 1 shown after this purchase.
        Assert.Equal("Buy this hint for 2 gold?", Text(first + "/Content"));

        Host.Ui().Tap(first + "/Btn_Buy");
        Assert.True(Shows(tips));
        Assert.Equal(("1001", "The first cell", "4"), (Text(tips + "/PicName"), Text(tips + "/Caption"), Text(tips + "/TotalGold/Amount")));
        Assert.Equal("1", Text(tips + "/NextBuy/NextTipGold"));
        Assert.Contains("OnPurchase(提示ID1001, 1, 2)", analytics.Calls);

        Host.Ui().Tap(tips + "/Btn_Next");
        Host.Ui().Tap(tips + "/Btn_Next");
        Assert.Equal(["500", "1001", "1002"], Ov.GameDataManager.tipData!.tipConsume.Where(r => r.unlock).Select(r => r.ID.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The next hint is any row from 1, so 500 (1 gold) came before 1002 (3 gold).
        Assert.Equal((0, "1002"), (DataManager.Gold, Text(tips + "/PicName")));
        // Matches the raw JSON text, so it depends on the field order as well as on the purchase
        // having reached the disk.
        Assert.Contains("\"ID\":1002,\"picName\":\"tip1002\",\"useGold\":3,\"unlock\":true", File.ReadAllText(Path.Combine(Host.DataDirectory, Ov.GameDataManager.strTipName)), StringComparison.Ordinal);

        Host.Ui().Tap(tips + "/Btn_Pre");
        Host.Ui().Tap(tips + "/Btn_Pre");
        // Two steps back lead from the third bought hint to the first. Clearing the log here ties
        // the message to the next tap, which lands on the second of three, one before the last.
        Host.Log.Clear();
        Host.Ui().Tap(tips + "/Btn_Next");
        Assert.Contains(StepHintViewer.BeforeLastLog, Host.Log.Texts);

        Host.Ui().Tap(tips + "/Btn_Close");
        Assert.False(Shows(viewer));
        Assert.Equal(Ov.Window_AlreadyBuyTip.CloseChat, Dialogues.Playing(Ostrevik));
    }

    // ---- Quellin's mission hint list ----

    private Px.Window_Tips OpenList(int mission)
    {
        // The mission is set before opening, because the call that opens the window carries none.
        Px.GameDataManager.LastMission = mission;
        return Px.WindowManager.Instance!.OpenWindow<Px.Window_Tips>(Px.WindowName.Window_Tips)!;
    }

    private string Row(int index) => WindowPath("Window_Tips") + "/SelectionPanel/TipItemContent/TipItem" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A row's look: "bought" or its price, its name; "hidden" when it does not show.</summary>
    private string Look(int index)
    {
        var row = Host.World.Find(Row(index));
        if (row is not { ActiveInHierarchy: true }) return "hidden";
        var item = row.GetComponent<Px.TipItem>()!;
        // A row counts as for sale only when both its price text and its gold background are
        // enabled: "2 The stove" is a row priced 2, "bought The well" a row with at least one of
        // them off.
        return (item.m_ConsumeText!.Enabled && item.m_GoldBg!.Enabled ? item.m_ConsumeText.Content : "bought") + " " + item.m_NameText!.Content;
    }

    [Fact]
    public void The_list_shows_a_row_per_hint_of_the_mission_hides_the_surplus_and_brings_them_back_as_they_were()
    {
        Place(Quellin);
        // The key joins the mission and the row's index counted from 0, so this marks the second
        // row of mission 2 as bought.
        Px.GameDataManager.SaveSetting("Level2Tip1", "1");
        var list = OpenList(2);
        Assert.Equal(("Tip", "2 The stove", "bought The well", "3 The tower"), (list.m_TitleText!.Content, Look(0), Look(1), Look(2)));

        list.Close();
        // Mission 1 has one hint, so two of the three rows used for mission 2 must hide. Going
        // back to mission 2 must restore them with the pool still at 3.
        OpenList(1);
        Assert.Equal(("2 The bookcase", "hidden", "hidden"), (Look(0), Look(1), Look(2)));

        list.Close();
        OpenList(2);
        Assert.Equal(("2 The stove", "bought The well", "3 The tower"), (Look(0), Look(1), Look(2)));
        Assert.Equal(3, list.m_TipItemPool.Count);
    }

    [Fact]
    public void A_row_for_sale_asks_to_pay_its_price_then_opens_its_picture_and_takes_the_bought_look_and_a_bought_row_opens_at_once()
    {
        Place(Quellin);
        DataManager.Gold = 5;
        var list = OpenList(0);
        Assert.Equal("5", Text(WindowPath("Window_Tips") + "/SelectionPanel/Gold/Amount"));

        Host.Ui().Tap(Row(1));
        Assert.Equal("Buy this hint for 3 gold?", Text(BoxPath + "/Panel/Content"));
        Host.Ui().Tap(BoxPath + "/Panel/YesNoRow/Btn_CWYes");

        // Five gold less the price of 3 leaves 2, and the purchase is kept as the setting "1"
        // under the same name that the picture carries.
        Assert.Equal((2, "1"), (DataManager.Gold, Px.GameDataManager.GetSetttingData("Level0Tip1", "")));
        Assert.True(Shows(WindowPath("Window_Tips") + "/TipPanel") && !Shows(WindowPath("Window_Tips") + "/SelectionPanel"));
        Assert.Equal("Level0Tip1", list.m_TipPic!.Sprite!.Name);

        Host.Ui().Tap(WindowPath("Window_Tips") + "/TipPanel/Btn_CloseTip");
        Assert.Equal(("2 The crate", "bought The chest"), (Look(0), Look(1)));

        // The row is bought by now, so this second tap must skip the box and leave the gold at 2.
        Host.Ui().Tap(Row(1));
        Assert.False(Shows(BoxPath));
        Assert.True(Shows(WindowPath("Window_Tips") + "/TipPanel"));
        Assert.Equal(2, DataManager.Gold);
    }

    [Fact]
    public void Prices_read_from_the_row_table_and_a_table_without_rows_gives_no_hints()
    {
        // An unreadable price keeps its position as 0, so "2;x;4" gives 2, 0, 4 and later prices
        // keep their index. An empty cell gives an empty list, not a list with one entry.
        var table = new RowTable(new GameDatas { Infos = [new GameData { Texts = ["0", "2;x;4", "a;b"] }, new GameData { Texts = ["1", "", ""] }] });
        var read = HintPrices.Read<Px.TipConsume>(table);
        Assert.Equal([2, 0, 4], read[0].m_TipConsumes);
        Assert.Equal(["a", "b"], read[0].m_TipNamesID);
        Assert.Empty(read[1].m_TipConsumes);
        Assert.Empty(HintPrices.Read<Px.TipConsume>(new RowTable(null)));
    }
}
