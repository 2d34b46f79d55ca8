/*
 * Drives one session from the program's boot through the Quellin title, the hub's list, the
 * opening and the tutorial skip to the HUD's free gold button, finding its targets mostly by
 * object path. The steps build on each other: the first video makes the count 1, the test raises
 * it to 9, and the next video is then the tenth, which starts the waiting period. Only after that
 * does the button bring up the countdown box. Remaining turns the box's text into seconds so that
 * two readings can be compared.
 */
using System.Text.RegularExpressions;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Framework.Ui;
using Game.Tests.Walkthrough;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's free gold from the program's boot, entered from its cell: the HUD's button plays a
/// video at once and pays for one watched to its end, up to ten per period; at the cap the box
/// counts down to the next period.
/// </summary>
public sealed partial class FreeGoldRoadTests : WalkthroughTest
{
    private const string QuellinTitle = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";
    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    private const string Canvas = "GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string Hud = Canvas + "/RegionResolution/WindowPanel0/Window_Common(Clone)";
    /// <summary>
    /// The same box asks the tutorial's skip question and later shows the countdown, so the path
    /// serves both, with different button rows.
    /// </summary>
    private const string Box = Canvas + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// A missing object and an inactive one both give false, so this can be asked before a window
    /// has ever been opened.
    /// </summary>
    private static bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Needs an object with a Text at the path and throws otherwise, so it suits texts that are
    /// already known to be there.
    /// </summary>
    private static string TextAt(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Content;

    [GeneratedRegex(@"^Video limit reached\. Next in (\d\d):(\d\d):(\d\d)$")]
    private static partial Regex Countdown();

    /// <summary>The seconds the box's countdown shows; -1 when it shows none.</summary>
    private static int Remaining()
    {
        var match = Countdown().Match(TextAt(Box + "/Panel/Content"));
        // "11:59:58" gives 39600 + 3540 + 58 = 43198. The result of -1 for other text fails both
        // range checks that use it.
        return match.Success ? int.Parse(match.Groups[1].Value) * 3600 + int.Parse(match.Groups[2].Value) * 60 + int.Parse(match.Groups[3].Value) : -1;
    }

    [Fact]
    public void From_its_cell_free_gold_plays_at_once_pays_up_to_the_tenth_video_and_then_counts_down_to_the_next_period()
    {
        // Shared by two checks: one stores the first countdown reading here and a later one
        // compares against it.
        int first = 0;
        ReadyHub()
            .Step("wait for the Quellin title and its overlay", () =>
            {
                WaitUntil(QuellinTitle + "/Btn_Start", 20);
                // The overlay blocks raycasts while it runs, so a tap made earlier would not reach
                // the Start button beneath it.
                Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the loading overlay has run out", 5);
            })
            .Step("tap Start", () => Tap(QuellinTitle + "/Btn_Start"))
            .Step("move the list on to the Veskaro cell", () =>
            {
                WaitUntil(Select + "/View/Content/Veskaro");
                // Waiting for the cell shows that it exists, not that it is within reach, so the
                // list is moved on before the cell is tapped.
                for (int i = 0; i < 24; i++) Tap(Select + "/Btn_Right");
            })
            .Step("tap the Veskaro cell", () => TapAt(Select + "/View/Content/Veskaro", 0, -40))
            .Step("tap the opening's light switch once the finger points at it", () =>
            {
                const string opening = "GameRoot/VSK_GameManager/StartCG(Clone)/ParkStartAnim";
                WaitUntil(opening + "/Finger", 20);
                Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the loading overlay has run out", 5);
                Tap(opening + "/Switch");
            })
            .Step("wait for the HUD and the sub-game's time", () =>
            {
                WaitUntil(Hud + "/Btn_FreeGold", 20);
                // The countdown depends on the sub-game's time, so the test waits for the manager
                // to finish initialising before it uses free gold.
                Play.WaitUntil(() => Vsk.GameManager.Instance!.IsGameManagerInit, "the sub-game's time", 15);
                Play.Wait(4);
            })
            .Step("skip the tutorial: its skip button, then Yes", () =>
            {
                TapAt(Vsk.UIRoot.Instance!.m_breakButton!.Transform.Path, 0, 0);
                WaitUntil(Box + "/Panel/YesNoRow/Btn_CWYes", 2);
                Tap(Box + "/Panel/YesNoRow/Btn_CWYes");
                // The entrance has to be the current mission before its remark can be tapped away,
                // and that remark must be gone before the HUD's button is used.
                Play.WaitUntil(() => Vsk.MissionManager.Instance!.m_MissionNow is { m_MissionName: Vsk.MissionName.VkInlet }, "the park entrance", 5);
                Play.Wait(1);
            })
            .Step("tap the entrance's remark away", () => Dialogues.TapThrough(MiddleCanvasHostTest.Veskaro, Tap))
            .Check("no gold yet", () => TextAt(Hud + "/Gold/GoldText") == "0")
            .Step("tap free gold", () => Tap(Hud + "/Btn_FreeGold"))
            .Check("the advert plays at once, with no box", () => Shows(DesktopAdvertPanel.ObjectName) && !Shows(Box))
            .Step("watch it to its end and close it", () => WaitUntilText(Hud + "/Gold/GoldText", "1", 8))
            .Check("one gold, one view, and the text at size 50", () =>
                DataManager.Gold == 1 && Vsk.GameDataManager.AdCount == 1 && TextAt(Canvas + "/FloatingBg/FloatingText") == "You got 1 gold!"
                && SceneObject.Find(Canvas + "/FloatingBg/FloatingText")!.GetComponent<Text>()!.FontSize == 50)
            .Step("nine views are counted in this period", () => Vsk.GameDataManager.AdCount = 9)
            .Step("tap free gold and watch the tenth", () =>
            {
                // With the count set to 9 this view is the tenth. It still pays, and it sets the
                // refresh time 12 hours ahead: 43200 s, or 43199 if a second has passed by the
                // time of the check.
                Tap(Hud + "/Btn_FreeGold");
                WaitUntilText(Hud + "/Gold/GoldText", "2", 8);
            })
            .Check("the tenth pays and starts a period of 12 hours", () =>
                Vsk.GameDataManager.AdCount == 10 && Vsk.GameDataManager.AdRefenshTime - Corvane.SDK.Tools.Timestamp is >= 43199 and <= 43200)
            .Step("tap free gold again", () => Tap(Hud + "/Btn_FreeGold"))
            .Check("the box counts down from 12 hours, with no advert", () =>
            {
                // Kept for the check two seconds later, which accepts a drop of 1 to 3 seconds. A
                // first reading of 43199 allows 43196 to 43198.
                first = Remaining();
                return Shows(Box) && TextAt(Box + "/Panel/Title") == "" && first is > 43190 and <= 43200 && !Shows(DesktopAdvertPanel.ObjectName);
            })
            .Wait("two seconds", 2)
            .Check("it ticked down in hh:mm:ss", () => Remaining() is var now && now < first && now >= first - 3 ? null : TextAt(Box + "/Panel/Content"))
            .Step("tap OK", () => Tap(Box + "/Panel/OkRow/Btn_CWOk"))
            .Check("the box is gone and nothing more was paid", () => !Shows(Box) && DataManager.Gold == 2 && Adverts.Closed == 2)
            .Run();
        // Covers the whole road, including the boot, both adverts and the closing of the box.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
