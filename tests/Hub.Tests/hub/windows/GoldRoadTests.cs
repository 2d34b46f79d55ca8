/*
 * Plays two roads from the program's boot to gold paid for watched videos, by tapping real scene
 * paths. ToCell starts the script up to a game's cell in the list, and each test adds its own
 * steps and ends with Run. Saved progress has to be seeded before the boot: the constructor does
 * so for Quellin, and the Brasko test adds its own seed before calling ToCell. Checks compare the
 * texts on screen with DataManager, and Adverts counts the videos closed at their end.
 */
using System.Globalization;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Walkthrough;

namespace Game.Tests.Hub;

/// <summary>
/// Gold for rewarded videos, played from the program's boot with its desktop advert: the daily
/// lucky wheel from Quellin's HUD, and Brasko's free-gold offer, which asks first.
/// </summary>
public sealed class GoldRoadTests : WalkthroughTest
{
    private const string QuellinTitle = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";
    private const string QuellinHud = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Common(Clone)";
    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    private const string Wheel = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Lucky(Clone)";
    /// <summary>
    /// The advert is looked up by its own object name at the top of the path, outside the hub's and
    /// the games' canvases.
    /// </summary>
    private const string AdvertClose = DesktopAdvertPanel.ObjectName + "/" + DesktopAdvertPanel.CloseName;
    private const string BraskoCanvas = "GameRoot/WD_GameManager/UIRoot(Clone)";
    private const string BraskoHud = BraskoCanvas + "/RegionResolution/WindowPanel0/Window_Common(Clone)";

    /// <summary>These roads check the gold and the wheel, not Quellin's opening.</summary>
    public GoldRoadTests() => QuellinSeed.FinishedOpening(DataFolder);
    private const string BraskoBox = BraskoCanvas + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// The pattern also fails on null, so a missing object counts as not shown.
    /// </summary>
    private static bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Throws when the object or its Text is missing, so the path has to exist before it is read.
    /// </summary>
    private static string TextAt(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Content;

    private static Window_Lucky Lucky => SceneObject.Find(Wheel)!.GetComponent<Window_Lucky>()!;

    /// <summary>
    /// While the overlay blocks raycasts it would catch the taps meant for the buttons beneath it,
    /// so the title's Start is tapped only after this.
    /// </summary>
    private void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the loading overlay has run out", 5);

    /// <summary>The boot to the Quellin title, its Start, and the list's cell of <paramref name="game"/>.</summary>
    private StepScript ToCell(string game) => ReadyHub()
        .Step("wait for the Quellin title", () => WaitUntil(QuellinTitle + "/Btn_Start", 20))
        .Step("wait for the overlay", WaitForOverlay)
        .Step("tap Start", () => Tap(QuellinTitle + "/Btn_Start"))
        .Step("wait for the list", () => WaitUntil(Select + "/View/Content/" + game))
        .Step("tap the cell's picture", () => TapAt(Select + "/View/Content/" + game, 0, -40));

    [Fact]
    public void Five_watched_videos_unlock_five_spins_of_the_wheel_whose_prizes_join_the_gold_and_the_next_day_brings_five_again()
    {
        // The expected total over all spins. The prize check of each spin adds to it, so those
        // checks depend on running once each and in order.
        int gold = 0;
        var script = ToCell("Quellin")
            .Step("wait for Mission1 and its cover", () =>
            {
                WaitUntil("GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/MissionPanel/Mission1(Clone)", 20);
                Play.Wait(3);
            })
            .Check("the HUD shows no gold", () => TextAt(QuellinHud + "/Gold/GoldText") == "0")
            .Step("tap the HUD's lucky button", () => Tap(QuellinHud + "/" + Scrpts.Game01.Window_Common.LuckyChild))
            .Check("the wheel shows five spins and the video button over the scene", () =>
                Shows(Wheel) && TextAt(Wheel + "/SyCountText") == "剩余抽奖次数:5" && Shows(Wheel + "/Btn_LockVideo") && !Shows(Wheel + "/Btn_Start"))
            .Step("tap the video button and close the advert at once", () =>
            {
                // Switched off so that the test's own tap closes the advert early, and on again
                // afterwards, because the spins below only tap the video button and wait for
                // Start. A video closed early must neither unlock Start nor cost a spin.
                Adverts.Enabled = false;
                Tap(Wheel + "/Btn_LockVideo");
                Tap(AdvertClose);
                Play.Wait(0.5);
                Adverts.Enabled = true;
            })
            .Check("Start stays hidden and no spin is used", () => !Shows(Wheel + "/Btn_Start") && Shows(Wheel + "/Btn_LockVideo") && DataManager.LuckyCount == 5);
        for (int spin = 1; spin <= 5; spin++)
        {
            // Declared inside the loop so that each round's lambdas keep their own value. The
            // counter itself is one variable shared by all rounds, so it is used only in the step
            // names, which are formed at once. Spin 1 leaves 4 and spin 5 leaves 0.
            int left = 5 - spin;
            string line = "剩余抽奖次数:" + left.ToString(CultureInfo.InvariantCulture);
            script = script
                .Step($"spin {spin}: tap the video button and watch the advert to its end", () =>
                {
                    Tap(Wheel + "/Btn_LockVideo");
                    WaitUntil(Wheel + "/Btn_Start", 2);
                })
                .Check($"spin {spin}: the video button made way for Start", () => !Shows(Wheel + "/Btn_LockVideo"))
                .Step($"spin {spin}: tap Start", () => Tap(Wheel + "/Btn_Start"))
                .Check($"spin {spin}: the spin is taken and saved, and every button hides", () =>
                    DataManager.LuckyCount == left && TextAt(Wheel + "/SyCountText") == line
                    && !Shows(Wheel + "/Btn_Start") && !Shows(Wheel + "/Btn_LockVideo") && !Shows(Wheel + "/Btn_Close"))
                .Wait($"spin {spin}: three seconds of turning", 3)
                .Check($"spin {spin}: it still turns", () => !Shows(Wheel + "/Btn_Close"))
                .Step($"spin {spin}: wait for the disc to stop", () => WaitUntil(Wheel + "/Btn_Close", 15))
                .Check($"spin {spin}: the prize floats and joins the gold the HUD shows", () =>
                {
                    // The draw is random to the test, so the prize is read from the wheel once the
                    // disc has stopped.
                    int prize = LuckyDraw.Amount(Lucky.Core.GetLuckyID);
                    gold += prize;
                    string floating = TextAt("PlatformRoot/UIRoot/FloatingBg/FloatingText");
                    // A prize of 0 joins the total without effect, and the floating text is then
                    // not compared.
                    string? wrong = prize > 0 && floating != "获得" + prize.ToString(CultureInfo.InvariantCulture) + "金币" ? "floating " + floating : null;
                    // Null means the check passed; any other text is the reason it failed. Saved
                    // gold and the HUD's text must both equal the running total.
                    return wrong ?? (DataManager.Gold == gold && TextAt(QuellinHud + "/Gold/GoldText") == gold.ToString(CultureInfo.InvariantCulture)
                        ? null : $"gold {DataManager.Gold}, HUD {TextAt(QuellinHud + "/Gold/GoldText")}, expected {gold}");
                });
            // While spins are left, the video button returns and the line keeps its count, so each
            // spin needs its own video. After the fifth both hide.
            script = left > 0
                ? script.Check($"spin {spin}: the next spin waits for its video", () => Shows(Wheel + "/Btn_LockVideo") && TextAt(Wheel + "/SyCountText") == line)
                : script.Check("the last spin hides the video button and the line", () => !Shows(Wheel + "/Btn_LockVideo") && !Shows(Wheel + "/SyCountText"));
        }
        // The count of 5 shows that the video closed early was not counted. Adding 24 * 3600
        // seconds moves the hub's clock one day on, and the open wheel has to notice that by
        // itself, within the wait and without being reopened.
        script
            .Wait("a second", 1.1)
            .Check("the spins are used up until the next day", () => TextAt(Wheel + "/NotCountText") == "抽奖次数已用完（每日0点刷新）" && Shows(Wheel + "/NotCountText"))
            .Check("the five videos were watched to their end and the first closed early", () => Adverts.Closed == 5)
            .Step("the hub's clock reaches the next local day", () => DataManager.ServerTime += 24 * 3600)
            .Step("wait for the wheel to come back", () => WaitUntilText(Wheel + "/SyCountText", "剩余抽奖次数:5", 3))
            .Check("five spins again, the video button back", () => DataManager.LuckyCount == 5 && Shows(Wheel + "/Btn_LockVideo") && !Shows(Wheel + "/NotCountText"))
            .Run();
        // Checked after the whole road, so an error logged at any point of it fails the test.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Braskos_free_gold_asks_first_and_pays_one_gold_for_a_video_watched_to_its_end()
    {
        // Seeded before ToCell boots the program, so that Brasko starts with this progress.
        BraskoSeed.Mission1(DataFolder);
        ToCell("Brasko")
            .Step("download and go", () =>
            {
                // Brasko has to be downloaded first, and its window goes on only from the Go
                // button, so the step waits for that before tapping.
                WaitUntil("PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)/Panel/Btn_GoGame", 30);
                Tap("PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)/Panel/Btn_GoGame");
            })
            .Step("wait for the Brasko title", () =>
            {
                // Waits for the title's text and not just for the window, then gives the title
                // four more seconds before Start is tapped.
                WaitUntilText(BraskoCanvas + "/RegionResolution/WindowPanel0/Window_Start(Clone)/MissionName", "Mission 1", 20);
                Play.Wait(4);
            })
            .Step("tap Start", () => Tap(BraskoCanvas + "/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start"))
            .Step("wait for G2_Mission1 and its cover", () =>
            {
                // The mission object is there before its cover has gone, so the HUD is tapped only
                // after a further wait.
                WaitUntil(BraskoCanvas + "/RegionResolution/MissionPanel/G2_Mission1(Clone)", 20);
                Play.Wait(2.5);
            })
            .Step("tap the HUD's free gold", () => Tap(BraskoHud + "/Btn_FreeGold"))
            .Check("the box asks first", () => Shows(BraskoBox) && TextAt(BraskoBox + "/Panel/Title") == "Free gold"
                && TextAt(BraskoBox + "/Panel/Content") == "Watch a video for 1 gold?" && SceneObject.Find(DesktopAdvertPanel.ObjectName) == null)
            .Step("tap Yes", () => Tap(BraskoBox + "/Panel/YesNoRow/Btn_CWYes"))
            .Check("the box closed and the advert plays", () => !Shows(BraskoBox) && Shows(DesktopAdvertPanel.ObjectName))
            .Step("watch it to its end and close it", () => WaitUntilText(BraskoHud + "/Gold/GoldText", "1", 8))
            .Check("one gold is paid, counted and said", () => Adverts.Closed == 1 && DataManager.Gold == 1 && Game02.GameDataManager.AdCount == 1
                && TextAt(BraskoCanvas + "/FloatingBg/FloatingText") == "You got 1 gold!")
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
