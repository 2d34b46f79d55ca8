/*
 * Opens the hint viewer through the HUD's help button and checks what it shows, sells and saves.
 * The constructor gives 2 gold and opens the sample chapter, and the first tests use that
 * chapter's built hints. The later ones replace the table through Table and Row before opening the
 * viewer, since opening is what picks a hint, offers one or shows the empty panel. Progress is
 * kept as saved flags: a hint's condition names the flags that make its step done.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund hint viewer over chapter 0's street, opened by the HUD's help button and tapped as
/// a player taps it: the built hints of chapter 0 (the free first one given at once, the next ones
/// sold for gold, the door's retired by the key's), and small hint tables for the first-buy panel,
/// the skip rows, the scene pairs and marking a hint done by hand.
/// </summary>
public sealed class WindowAlreadyBuyTipTests : MirelundControllerTest
{
    private const string Layer = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1";
    /// <summary>
    /// The tips and first-buy panels are siblings under the viewer's bg, so the tests tell the
    /// viewer's state by which of them is active.
    /// </summary>
    private const string ViewerPath = Layer + "/Window_AlreadyBuyTip(Clone)", Tips = ViewerPath + "/bg/TipsPanel", FirstBuy = ViewerPath + "/bg/FirstBuyPanel";
    private const string BoxPath = WindowCWTests.BoxPath;

    /// <summary>
    /// xUnit creates the class anew for each test, so all of them start with 2 gold. The 2.5 s let
    /// the opening settle before the first tap, and the cleared log keeps start-up lines out of the
    /// error check.
    /// </summary>
    public WindowAlreadyBuyTipTests()
    {
        Game.DataManager.Gold = 2;
        OpenSamples();
        Host.StepSeconds(2.5);
        Host.Log.Clear();
    }

    /// <summary>
    /// Asks for the window on each use; it has to exist already, so the viewer must have been
    /// opened before.
    /// </summary>
    private static Window_AlreadyBuyTip Viewer => Window_AlreadyBuyTip.GetWindow()!;

    private static TipManager Hints => TipManager.Instance;

    /// <summary>
    /// A path that does not exist counts as not shown, and an object under an inactive parent does
    /// too. A misspelt path therefore passes a check for false unnoticed.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    private string TextAt(string path) => Host.World.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Steps one frame after the tap so that what it caused is in place before the next check.
    /// </summary>
    private void Tap(string path)
    {
        Host.Ui().Tap(path);
        Host.Step();
    }

    private void OpenViewer() => Tap(Layer + "/Window_Common(Clone)/Help/Btn_Help");

    /// <summary>The shown hint: its ID, its picture, its words, whether its check mark shows.</summary>
    private (string Id, string? Picture, string Words, bool Done) Shown() =>
        (Viewer.m_PicName!.Content, Viewer.m_TipImage!.Sprite?.Name, Viewer.m_TipText!.Content, Shows(Tips + "/Completed"));

    /// <summary>The controls: previous, next, the next-buy marker with its price.</summary>
    private (bool Pre, bool Next, string Marker) Controls() =>
        (Shows(Tips + "/Btn_Pre"), Shows(Tips + "/Btn_Next"), Shows(Tips + "/NextBuy") ? TextAt(Tips + "/NextBuy/NextTipGold") : "");

    /// <summary>
    /// All rows share one picture, because these tests tell hints apart by ID. An empty inScene
    /// puts no scene condition on the row.
    /// </summary>
    private static TipsInfo Row(string id, int gold, string condition, string inScene = "") =>
        new() { ID = id, PicName = "Hint0_1", UseGold = gold, Condition = condition, InScene = inScene };

    /// <summary>
    /// Replaces the whole table, so the built hints no longer count. Hints already given are kept
    /// elsewhere and need Clear.
    /// </summary>
    private static void Table(params TipsInfo[] rows) => Hints.m_TipData = new TipData { tipConfig = [.. rows] };

    /// <summary>
    /// The gold goes 2, 2, 1, 1: the first hint is free, the second costs 1, and the third at 2 is
    /// more than the 1 left. That refusal closes the viewer, opens the gold box and leaves the two
    /// hints already given.
    /// </summary>
    [Fact]
    public void In_chapter_0_help_gives_the_first_hint_at_once_and_next_sells_the_following_until_the_gold_runs_short()
    {
        OpenViewer();
        Assert.Equal(("0_1", "Hint0_1", "The street is dark: tap the lamp to light it.", false), Shown());
        Assert.Equal((false, true, "x 1"), Controls());
        Assert.Equal("2", Viewer.m_TotalGoldText!.Content);

        Tap(Tips + "/Btn_Next");
        Assert.Equal(("0_2", "Hint0_2", false), (Shown().Id, Shown().Picture, Shown().Done));
        Assert.Equal((true, true, "x 2"), Controls());
        Assert.Equal((1, "1"), (Game.DataManager.Gold, Viewer.m_TotalGoldText.Content));
        Assert.True(DataMgr.IsDo(TipManager.BuyTipFlag), "the paid hint did not save BuyTip");

        Tap(Tips + "/Btn_Next");
        Assert.Equal((false, true, "Not enough gold.", "Get gold"), (Viewer.IsOpen, Shows(BoxPath), TextAt(BoxPath + "/Panel/Content"), TextAt(BoxPath + "/Panel/OkRow/Btn_CWOk/Label")));
        Assert.Equal((1, 2), (Game.DataManager.Gold, Hints.m_GameTips.Count));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The lamp is tapped in the scene itself, so the flag is saved by the real step. The viewer
    /// then skips the finished 0_1 and opens on 0_2, and going back shows 0_1 with its check mark.
    /// </summary>
    [Fact]
    public void A_step_done_shows_its_check_mark_and_the_viewer_opens_on_the_first_step_not_done()
    {
        OpenViewer();
        Tap(Tips + "/Btn_Next");
        Tap(Tips + "/Btn_Close");
        // The viewer was closed in the line before, so the tap reaches the street.
        Tap("Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/" + GameContent.MirelundStory.MainPanel + "/" + GameContent.MirelundHints.LampSpot);
        Assert.True(DataMgr.IsDo("M0_DM_Lamp"), "the lamp did not save its flag");

        OpenViewer();
        Assert.Equal(("0_2", false), (Shown().Id, Shown().Done));
        Tap(Tips + "/Btn_Pre");
        Assert.Equal(("0_1", true), (Shown().Id, Shown().Done));
        Assert.True(Hints.GetAlreadyBuyTip("0_1")!.IsComplete);
    }

    /// <summary>
    /// A third hint is on sale for 2 until the key's flag is saved. After that no marker is left
    /// and CheckBuy returns null, and the viewer opens on 0_2 although that step is done.
    /// </summary>
    [Fact]
    public void The_doors_hint_is_retired_once_the_keys_hint_has_its_step_done()
    {
        OpenViewer();
        Tap(Tips + "/Btn_Next");
        Assert.Equal("x 2", Controls().Marker);
        Tap(Tips + "/Btn_Close");

        // Saved directly instead of playing the steps, because the hint logic looks at the flags
        // alone.
        DataMgr.SaveDo("M0_DM_Lamp");
        DataMgr.SaveDo("M0_DM_Key");
        OpenViewer();
        Assert.Equal(("0_2", true), (Shown().Id, Shown().Done));
        Assert.Equal((true, false, ""), Controls());
        Assert.Null(Viewer.CheckBuy());
    }

    /// <summary>
    /// Mind the direction of m_isShowTipAnimation: true is the quiet state while the viewer is
    /// open, false the one in which the button calls for attention.
    /// </summary>
    [Fact]
    public void The_hud_stops_calling_for_attention_while_the_viewer_is_open_and_again_after_one_that_closes_at_once()
    {
        var hud = Window_Common.GetWindow()!;
        OpenViewer();
        Assert.True(hud.m_isShowTipAnimation, "the HUD's hint button still calls for attention under the viewer");
        Tap(Tips + "/Btn_Close");
        Assert.False(hud.m_isShowTipAnimation, "the HUD's hint button did not call for attention again");

        // With no gold and a price of 3 the viewer closes in the same tap that opened it, and the
        // flag must still return to false.
        Game.DataManager.Gold = 0;
        // Forgets the hints given above; otherwise the viewer would have one to show and would
        // stay open.
        Hints.Clear();
        Table(Row("0_1", 3, "A"));
        OpenViewer();
        Assert.Equal((false, true, false), (Viewer.IsOpen, Shows(BoxPath), hud.m_isShowTipAnimation));
    }

    /// <summary>
    /// The flag Never is not saved by anything in this test, so the check mark can come from the
    /// button alone. The done hint stays on view, as there is no other to move to.
    /// </summary>
    [Fact]
    public void Marking_the_only_hint_done_keeps_it_shown_with_its_check_mark()
    {
        Table(Row("0_1", 0, "Never"));
        OpenViewer();
        Assert.Equal(("0_1", false), (Shown().Id, Shown().Done));

        Tap(Tips + "/Btn_CompleteTips");
        Assert.Equal((true, "0_1", true), (Viewer.IsOpen, Shown().Id, Shown().Done));
    }

    /// <summary>
    /// In chapter 1 a hint with a price is offered on the first-buy panel, and buying takes 2 - 2 =
    /// 0 gold. A free one skips the panel and is shown straight away.
    /// </summary>
    [Fact]
    public void After_the_tutorial_chapter_the_first_hint_is_offered_for_its_price_and_a_free_one_is_given_at_once()
    {
        // Set before opening, because in chapter 0 the first hint is handed over without the
        // offer.
        GameDataManager.NowChapter = 1;
        Table(Row("0_1", 2, "A"), Row("0_2", 0, "B"));
        OpenViewer();
        Assert.Equal((false, true, "Show a hint for 2 gold?", "x 2"), (Shows(Tips), Shows(FirstBuy), TextAt(FirstBuy + "/Content"), TextAt(FirstBuy + "/Btn_Buy/Price")));
        Tap(FirstBuy + "/Btn_Buy");
        Assert.Equal((0, true, false, "0_1"), (Game.DataManager.Gold, Shows(Tips), Shows(FirstBuy), Shown().Id));
        Tap(Tips + "/Btn_Close");

        // Clears the bought hint so that the free one is again the first.
        Hints.Clear();
        Table(Row("0_2", 0, "B"));
        OpenViewer();
        Assert.Equal((true, "0_2"), (Shows(Tips), Shown().Id));
    }

    /// <summary>
    /// The row's step is done before the viewer ever opened, so even a free hint is not given and
    /// the third panel shows.
    /// </summary>
    [Fact]
    public void A_mission_with_nothing_to_offer_shows_the_no_hint_panel()
    {
        DataMgr.SaveDo("X");
        Table(Row("0_1", 0, "X"));
        OpenViewer();
        Assert.Equal((false, false, true), (Shows(Tips), Shows(FirstBuy), Shows(ViewerPath + "/bg/NoTipPanel")));
    }

    /// <summary>The flags done, the row's condition and scene pair, a skip row's closer; whether the hint is on offer.</summary>
    public static TheoryData<string[], string, string, bool> Offers() => new()
    {
        { [], "A", "", true },
        { ["A"], "A", "", false },
        { ["A"], "A,", "", true },
        { ["A", "B"], "A,B", "", false },
        { [], "C", "In,Out", false },
        { ["In"], "C", "In,Out", true },
        { ["In", "Out"], "C", "In,Out", false },
        { ["K"], "C", "", false },
        { [], "C", "", true },
    };

    /// <summary>
    /// The cases turn on small differences. With A done, condition "A" is finished but "A," is
    /// still open, because the empty part after the comma does not count as done. For "A,B" both
    /// flags are needed. The pair "In,Out" holds from the moment In is saved until Out is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offers))]
    public void A_hint_is_on_offer_while_its_step_is_open_no_skip_row_retires_it_and_its_scene_pair_holds(string[] done, string condition, string inScene, bool offered)
    {
        // Hint 0_5 has condition K, so saving K finishes its step, and the skip row below then
        // retires 0_6. In the other cases K is open and the skip row has no effect.
        Table(Row("0_5", 1, "K"), Row("0_6", 1, condition, inScene));
        Hints.m_NeedSkipTip = new NeedSkipTip { needSkipTip = [new SkipTip { ID = "0_5", CloseTips = "0_4,0_6" }] };
        foreach (var flag in done) DataMgr.SaveDo(flag);
        // In chapter 1 the viewer offers a priced hint instead of giving it, so 0_6 is not already
        // owned when it is asked about.
        GameDataManager.NowChapter = 1;
        OpenViewer();
        Assert.Equal(offered, Viewer.IsCanBuy(Hints.GetTipInfoByID("0_6")!));
    }
}
