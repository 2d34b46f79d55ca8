/*
 * Plays the SDK test scene's rewarded advert twice, closed at once the first time and after 6
 * seconds the second, and follows the scene's status text to see whether the reward was given. In
 * between it checks that the advert covers the scene's buttons, and at the end that they work
 * again. The advert is installed before the scene starts, while the close hook is wrapped only
 * once the scene is open.
 */
using C_SDK;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Sdk.Debug;

namespace Game.Tests.Services.Desktop;

/// <summary>The desktop advert in the SDK test scene, registered as the desktop program registers it.</summary>
public class DesktopAdvertSceneTests : SdkSceneTest
{
    private const string Reward = "服务器配置广告->发放了奖励";
    private const string Close = "DesktopAdvert/Btn_Close";

    [Fact]
    public void The_test_scenes_rewarded_advert_covers_everything_and_pays_only_after_its_countdown()
    {
        // The check that the engine network plays the advert looks for its line in the log, which
        // is forced on for it.
        Log.ForceOpenLog = true;
        GetServerTime.NTPServerTime = 1_772_000_000;
        DesktopAdvert.Install(Host.World);
        var ui = Host.Ui();
        var statusAtClose = new List<string>();
        new StepScript(Host)
            .Step("open the SDK test scene", BootTestScene)
            .Step("follow the status as the close hook finds it", () =>
            {
                // The hook already in place is kept and called last, because it leaves the closing
                // text in the status; recorded after it, the reward text would already be gone.
                var shown = AdManager.OnRewardClose;
                AdManager.OnRewardClose = () =>
                {
                    statusAtClose.Add(Status);
                    shown?.Invoke();
                };
            })
            .Step("tap the rewarded-video button", () => ui.Tap(Scene + "Buttons/Btn_ShowRewardAd"))
            .Check("the engine network plays it", () => Host.Log.Texts.Contains("CSDK====播放激励 A_EngineAd 广告"))
            .Check("the advert's canvas draws above every other", () =>
                Host.World.Find("DesktopAdvert")!.GetComponent<Canvas>()!.SortingOrder == short.MaxValue)
            .Check("the scene's buttons are covered", () =>
                Xunit.Record.Exception(() => ui.Tap(Scene + "Buttons/Btn_HideBanner")) is UiDriverException e
                && e.Message.Contains("covered by 'DesktopAdvert/Panel'", StringComparison.Ordinal) ? null : "reachable")
            .Step("tap where the banner button is", () => ui.TapAt(ui.CenterOf(Scene + "Buttons/Btn_HideBanner")))
            .Check("the tap did not reach the scene", () => Status != "隐藏底部广告" ? null : Status)
            .Step("close at once", () => ui.Tap(Close))
            .Check("closed without the reward", () =>
                statusAtClose.Count == 1 && statusAtClose[0] != Reward && Status == "激励视频关闭了" ? null : string.Join(" | ", statusAtClose))
            .Step("tap the rewarded-video button again", () => ui.Tap(Scene + "Buttons/Btn_ShowRewardAd"))
            .Wait("watch it for 6 s", 6)
            .Step("close it", () => ui.Tap(Close))
            .Check("the reward showed, then the close", () =>
                statusAtClose.Count == 2 && statusAtClose[1] == Reward ? null : string.Join(" | ", statusAtClose))
            .Check("the scene takes taps again", () =>
            {
                // The same tap was blocked while the advert showed, so the status text can only
                // come from this one.
                ui.Tap(Scene + "Buttons/Btn_HideBanner");
                return Status == "隐藏底部广告" ? null : Status;
            })
            .Run();
    }
}
