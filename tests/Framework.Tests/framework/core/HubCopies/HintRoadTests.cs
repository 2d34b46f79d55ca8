/*
 * Plays the hint purchase of both sub-games through real taps, then checks labels, gold, analytics
 * calls and the saved hint tables. The two long roads are `StepScript` chains in which each step
 * relies on the gold, open windows and flags left by the ones before, so steps cannot be reordered
 * or dropped on their own. The two shorter tests call the window and tip managers directly to
 * reach states that tapping would make slow to set up. Paths to windows come from the base class
 * and are built from the sub-game's root name, which lets both games share the helpers here.
 */
using Engine;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Core;

/// <summary>The hint roads of Quellin and Brasko as a player meets them: the HUD's help button, the first purchase, paging, a relaunch.</summary>
public sealed class HintRoadTests : HubCopyHostTest
{
    /// <summary>Long enough for the loading cover's fade, which blocks taps while it runs.</summary>
    private const double CoverFade = 2.1;

    /// <summary>
    /// The message box sits on layer 2, while `Window` builds paths on layer 0, so this path is
    /// joined to a root with `InCanvas`.
    /// </summary>
    private const string Box = "WindowPanel2/Window_CW(Clone)";

    private string Viewer(string root) => Window(root, "Window_AlreadyBuyTip");

    /// <summary>
    /// A missing object, component or text gives "(missing)", so a check on it turns false instead
    /// of throwing.
    /// </summary>
    private string Text(string path) => Host.World.Find(path)?.GetComponent<Text>()?.Content ?? "(missing)";

    private string SavedText(string file) => File.ReadAllText(Path.Combine(Host.DataDirectory, file));

    private void Tap(string path) => Host.Ui().Tap(path);

    /// <summary>
    /// Set in the first step of each long road, once the hub is up; null before that and in the
    /// tests that do not look at analytics.
    /// </summary>
    private RecordingAnalyticsService _analytics = null!;

    /// <summary>Quellin's hints after the tutorial's: the story chain's first two.</summary>
    private static readonly Scrpts.Game01.QuellinRoad.ChainHint Second = Scrpts.Game01.QuellinRoad.ChainHints[0], Third = Scrpts.Game01.QuellinRoad.ChainHints[1];

    /// <summary>
    /// The same digits are expected in the price label and in the saved JSON, so the culture of the
    /// machine must not affect them.
    /// </summary>
    private static string Gold(Scrpts.Game01.QuellinRoad.ChainHint hint) => hint.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Hands the controller back through `ref` because the test's local is declared before the
    /// script and filled inside a step.
    /// </summary>
    private void StartQuellin(ref Scrpts.Game01.GameManager quellin)
    {
        quellin = Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        quellin.StartGame();
    }

    [Fact]
    public void Quellin_sells_its_first_hint_on_the_first_buy_panel_pages_and_buys_on_and_keeps_what_was_bought_after_a_relaunch()
    {
        // Holds the first controller only. After the return to the hub the script goes through
        // `GameManager.Instance`, because another controller has taken over by then.
        Scrpts.Game01.GameManager quellin = null!;
        // The viewer window has two faces: the first-buy panel while nothing is bought, and the
        // tips panel once a hint is owned. The checks look at both so that they are never seen
        // together.
        string tips = Viewer(QuellinRoot) + "/TipsPanel", first = Viewer(QuellinRoot) + "/FirstBuyPanel";
        // Gold runs 0, 10, 9 and then 9 minus the price of 1002. Next on the last bought page buys
        // the hint on offer, whereas next from 1001 to the already bought 1002 only turns the
        // page, which is why the gold is checked again after paging back and forth.
        new StepScript(Host)
            .Step("start the hub with no gold", () =>
            {
                StartHub();
                _analytics = RecordingAnalyticsService.Install(Host);
                // With no gold the first attempt must fail: the viewer gives way to the box, the
                // row stays locked and `OtherOpen` drops back to false.
                DataManager.Gold = 0;
            })
            .Step("Quellin starts at Mission1", () => StartQuellin(ref quellin))
            .Wait("the cover fades", CoverFade)
            .Step("tap the HUD's help", () => Tap(Window(QuellinRoot, "Window_Common") + "/Btn_Help"))
            .Check("the first-buy panel offers hint 1001 for 1 gold and the scene counts as covered", () =>
                Shows(first) && !Shows(tips) && Text(first + "/Content") == "Buy this hint for 1 gold?" && Scrpts.Game01.GameDataManager.OtherOpen)
            .Step("tap buy with no gold", () => Tap(first + "/Btn_Buy"))
            .Check("the not-enough box shows and the viewer is closed, nothing bought", () =>
                Shows(InCanvas(QuellinRoot, Box)) && Text(InCanvas(QuellinRoot, Box) + "/Panel/Content") == "Not enough gold." && !Shows(Viewer(QuellinRoot))
                && !Scrpts.Game01.GameDataManager.tipData!.GetTipInfoByID(1001)!.unlock && !Scrpts.Game01.GameDataManager.OtherOpen)
            .Step("tap OK and earn 10 gold", () =>
            {
                Tap(InCanvas(QuellinRoot, Box) + "/Panel/OkRow/Btn_CWOk");
                // Covers the price of 1 for hint 1001 and the price of 1002 after it.
                DataManager.Gold = 10;
            })
            .Step("tap help, then buy", () =>
            {
                // The failed purchase closed the viewer, so help has to be tapped again before
                // buying.
                Tap(Window(QuellinRoot, "Window_Common") + "/Btn_Help");
                Tap(first + "/Btn_Buy");
            })
            .Check("the tips panel shows hint 1001's picture and ID and offers 1002 at its price", () =>
                Shows(tips) && !Shows(first) && Text(tips + "/PicName") == "1001" && Text(tips + "/NextBuy/NextTipGold") == Gold(Second)
                && Host.World.Find(tips + "/TipImageContent/TipImage")!.GetComponent<Image>()!.Sprite is { Name: "tip1001" })
            .Check("1 gold is spent and the item use reported", () => DataManager.Gold == 9 && _analytics.Calls.Contains("OnUse(PX_1001, 1)"))
            .Step("tap next past the last", () => Tap(tips + "/Btn_Next"))
            .Check("1002 is bought and shown, 1003 is offered at its price", () =>
                Text(tips + "/PicName") == "1002" && DataManager.Gold == 9 - Second.Price && Text(tips + "/NextBuy/NextTipGold") == Gold(Third) && _analytics.Calls.Contains("OnUse(PX_1002, 1)"))
            .Step("tap previous, then next", () => Tap(tips + "/Btn_Pre"))
            .Check("1001 shows without a previous control", () => Text(tips + "/PicName") == "1001" && !Shows(tips + "/Btn_Pre") && !Shows(tips + "/NextBuy"))
            .Step("tap next", () => Tap(tips + "/Btn_Next"))
            .Check("1002 shows and nothing more was bought", () => Text(tips + "/PicName") == "1002" && DataManager.Gold == 9 - Second.Price)
            .Step("close, and 1001's step is done", () =>
            {
                Tap(tips + "/Btn_Close");
                // Marks the step behind hint 1001 as done. The viewer then opens on 1002, the
                // first bought hint still open, and 1001 gets its check mark.
                Scrpts.Game01.GameDataManager.SaveOperationData(Scrpts.Game01.QuellinRoad.GetShovel);
            })
            .Step("tap help again", () => Tap(Window(QuellinRoot, "Window_Common") + "/Btn_Help"))
            .Check("the viewer opens on 1002, the first hint whose step is open", () => Text(tips + "/PicName") == "1002" && !Shows(tips + "/Completed"))
            .Step("tap previous", () => Tap(tips + "/Btn_Pre"))
            .Check("1001 shows its check mark", () => Text(tips + "/PicName") == "1001" && Shows(tips + "/Completed"))
            .Step("close and go home through the settings", () =>
            {
                Tap(tips + "/Btn_Close");
                Tap(Window(QuellinRoot, "Window_Common") + "/Btn_BackToStart");
                Tap(Window(QuellinRoot, "Window_Setting") + "/HorizontalGo/Btn_Home");
                // Runs one frame after the tap on home, before the saved table is read.
                Host.Step();
            })
            .Check("the saved table holds both purchases", () =>
                SavedText(Scrpts.Game01.GameDataManager.TipFile).Contains("\"ID\":1002,\"picName\":\"tip1002\",\"useGold\":" + Gold(Second) + ",\"unlock\":true", StringComparison.Ordinal))
            .Wait("the hub's title and game list come back", 0.2)
            .Step("the player picks Quellin in the list: the new controller continues", () => Scrpts.Game01.GameManager.Instance!.StartGame())
            .Wait("the cover fades", CoverFade)
            .Step("tap help", () => Tap(Window(QuellinRoot, "Window_Common") + "/Btn_Help"))
            .Check("the bought hints are there", () => Shows(tips) && Text(tips + "/PicName") == "1002"
                && ((Scrpts.Game01.Window_AlreadyBuyTip)Host.World.Find(Viewer(QuellinRoot))!.GetComponent<Scrpts.Game01.WindowBase>()!).Viewer.imageStrList.SequenceEqual(["1001", "1002"]))
            .Run();
        // The road includes a refused purchase and a relaunch, and neither may log an error.
        Assert.Empty(Errors);
    }

    [Fact]
    public void Quellin_never_lists_the_rows_outside_1001_to_1999()
    {
        StartHub();
        var quellin = Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        quellin.StartGame();
        // Buys the whole table in memory, including rows outside the range such as the one with
        // the picture "tip1000", so that a row missing from the list is missing because of its ID
        // and not because it is locked.
        foreach (var row in Scrpts.Game01.GameDataManager.tipData!.TipConsume) row.unlock = true;
        var viewer = Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_AlreadyBuyTip>(Scrpts.Game01.WindowName.Window_AlreadyBuyTip)!;
        // The expected list is the tutorial's hint followed by the chain in its own order, taken
        // from the road's table, so a change to the chain does not need a change here.
        Assert.Equal(["1001", .. Scrpts.Game01.QuellinRoad.ChainHints.Select(h => h.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))], viewer.Viewer.imageStrList);
        // With the listed hints bought there is nothing left to offer, whatever other rows the
        // table has.
        Assert.Null(viewer.Viewer.CheckBuy());
    }

    [Fact]
    public void Brasko_sells_its_first_hint_through_the_prompt_then_help_goes_straight_to_the_viewer_which_buys_the_next()
    {
        // The prompt and the viewer are separate windows in Brasko, unlike Quellin's two panels in
        // one window.
        string prompt = Window(BraskoRoot, "Window_Tips") + "/Panel", viewer = Viewer(BraskoRoot) + "/Panel", help = Window(BraskoRoot, "Window_Common") + "/Btn_Help";
        // Gold runs 2, 0, 5 and then 3. Hints 1001 and 1999 cost 2 each, and the failed attempt at
        // 0 must neither charge nor unlock anything.
        new StepScript(Host)
            .Step("start the hub with exactly the first hint's price", () =>
            {
                // The seed goes into the data folder before the hub and Brasko start, so they meet
                // it as an existing save.
                BraskoSeed.Mission1(Host.DataDirectory);
                StartHub();
                _analytics = RecordingAnalyticsService.Install(Host);
                // Exactly the price, which checks that having as much gold as the hint costs is
                // enough.
                DataManager.Gold = 2;
            })
            .Step("Brasko's title, then Start", () =>
            {
                // `StartGame` only brings up the title here; the mission begins with the tap on
                // Start.
                Launch<Game02.GameManager>(BraskoRoot, 2).StartGame();
                Tap(Window(BraskoRoot, "Window_Start") + "/Btn_Start");
            })
            .Wait("the cover fades", CoverFade)
            .Step("tap the HUD's help", () => Tap(help))
            .Check("the prompt offers hint 1001 for 2 gold", () =>
                Shows(prompt) && !Shows(Viewer(BraskoRoot)) && Text(prompt + "/Count") == "Buy this hint for 2 gold?" && Text(prompt + "/Gold/Amount") == "2"
                && Text(prompt + "/Btn_Buy/Price") == "2")
            .Step("tap buy", () => Tap(prompt + "/Btn_Buy"))
            .Check("the gold is spent, the prompt closed and the viewer shows 1001 offering 1999 for 2", () =>
                DataManager.Gold == 0 && !Shows(prompt) && Shows(viewer) && Text(viewer + "/PicName") == "1001" && Shows(viewer + "/NextBuy") && Text(viewer + "/NextBuy/NextTipGold") == "2")
            .Check("\"Game2TipConsume\" holds 1001 bought", () =>
                SavedText(Game02.GameDataManager.TipFile).Contains("\"ID\":1001,\"picName\":\"tip1\",\"useGold\":2,\"condition\":\"PCM0Step\",\"unlock\":1", StringComparison.Ordinal))
            .Step("tap next with no gold", () => Tap(viewer + "/Btn_Next"))
            .Check("the viewer closed and the not-enough box shows, nothing bought", () =>
                !Shows(viewer) && Shows(InCanvas(BraskoRoot, Box)) && Game02.GameDataManager.getMissionTipUnlock().Length == 1)
            .Step("tap OK, earn 5 gold and tap help", () =>
            {
                Tap(InCanvas(BraskoRoot, Box) + "/Panel/OkRow/Btn_CWOk");
                DataManager.Gold = 5;
                // The viewer has already been opened once on this road, so the log is emptied to
                // prove that the two markers checked next come from this opening.
                Host.Log.Clear();
                Tap(help);
            })
            .Check("the viewer opens at once with its marker", () => Shows(viewer) && !Shows(prompt) && Host.Log.Contains("windowsTrue") && Host.Log.Contains("windows++True"))
            .Step("tap next", () => Tap(viewer + "/Btn_Next"))
            .Check("1999 is bought and shown, nothing more to offer", () =>
                Text(viewer + "/PicName") == "1999" && DataManager.Gold == 3 && !Shows(viewer + "/NextBuy") && _analytics.Calls.Contains("OnUse(WD_1999, 1)")
                && Game02.GameDataManager.getMissionTipUnlock().Length == 2)
            .Step("tap previous", () => Tap(viewer + "/Btn_Pre"))
            .Check("1001 shows", () => Text(viewer + "/PicName") == "1001" && !Shows(viewer + "/Btn_Pre"))
            .Run();
        Assert.Empty(Errors);
    }

    [Fact]
    public void Brasko_help_opens_the_viewer_with_bought_hints_the_prompt_with_a_next_hint_and_nothing_without_either()
    {
        StartHub();
        var brasko = Launch<Game02.GameManager>(BraskoRoot, 2);
        brasko.StartMission(1);
        // Mission index 1 owns the IDs from 2000. None of its hints is bought and 2001 is still to
        // be done, so the prompt is chosen.
        Game02.TipManager.showTip();
        var prompt = Game02.WindowManager.Instance!.Existing<Game02.Window_Tips>(Game02.WindowName.Window_Tips)!;
        Assert.Equal((true, 2001), (prompt.GameObject.ActiveSelf, prompt.showTipsInfo!.ID));
        // Closed here so that the inactive prompt asserted later shows that help did not open it
        // again.
        prompt.Close();

        // A condition may name several flags separated by commas, and a hint counts as done when
        // all of them are saved. Saving each one leaves no next hint while none is bought.
        foreach (var hint in Game02.GameDataManager.getMissionTipData(1))
            foreach (var flag in hint.condition.Split(',')) Game02.GameDataManager.SaveOperationData(flag);
        Game02.TipManager.showTip();
        Assert.False(prompt.GameObject.ActiveSelf);
        // `Existing` gives null for a window that has not been built, so the viewer was not even
        // created, let alone shown.
        Assert.Null(Game02.WindowManager.Instance!.Existing<Game02.Window_AlreadyBuyTip>(Game02.WindowName.Window_AlreadyBuyTip));

        // Set in memory without a save, which is enough for `showTip`. A bought hint opens the
        // viewer even though its step is done and nothing is left to buy.
        Game02.GameDataManager.tipData!.tipConsume.First(r => r.ID == 2001).unlock = 1;
        Game02.TipManager.showTip();
        Assert.True(Game02.WindowManager.Instance!.Existing<Game02.Window_AlreadyBuyTip>(Game02.WindowName.Window_AlreadyBuyTip)!.GameObject.ActiveSelf);
        Assert.False(prompt.GameObject.ActiveSelf);
    }
}
