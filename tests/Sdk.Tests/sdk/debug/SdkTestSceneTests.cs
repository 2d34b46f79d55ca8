/*
 * Runs the SDK test scene the way a developer uses it, by tapping buttons and reading the status
 * text. Each test boots the scene first, which also starts the SDK, so the advert manager and its
 * controller can be used afterwards. One test walks through the buttons and the debug panel as a
 * script; the others check that the back key and the advert and notification callbacks arrive.
 */
using C_SDK;
using Engine;

namespace Game.Tests.Sdk.Debug;

public class SdkTestSceneTests : SdkSceneTest
{
    [Fact]
    public void A_developer_taps_through_the_test_scene_and_its_debug_panel()
    {
        var ui = Host.Ui();
        // Checks return null to pass or a text with the value found. The panel's count of 6 takes
        // in active children only, so an inactive object under the group does not disturb it.
        new StepScript(Host)
            .Step("open the SDK test scene", BootTestScene)
            .Check("the SDK started with its objects", () => CSDK.Instance!.IsSdkInit && SceneObject.Find("C_SDK/NativeCallBack") != null)
            .Step("tap the notification button", () => ui.Tap(Scene + "Buttons/Btn_IsNotificationOpen"))
            .Check("the status says notifications are on", () => Status == "通知打开了" ? null : $"status '{Status}'")
            .Step("tap the level button three times", () =>
            {
                // The three taps share one step, and the level is expected to count from zero.
                for (int i = 0; i < 3; i++) ui.Tap(Scene + "Buttons/Btn_updateLevelEvent");
            })
            .Check("the level button counted to 3", () => Test.level == 3 ? null : $"level {Test.level}")
            .Step("tap the quest report and the fourth tracker report", () =>
            {
                ui.Tap(Scene + "Buttons/Btn_questEvent");
                ui.Tap(Scene + "Buttons/Btn_GDTActionTrack4");
            })
            .Check("the trackers, built without a tracker service, took both quietly", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Step("open the debug panel", () => ui.Tap(Scene + "Buttons/Btn_DebugPanel"))
            .Check("the panel is filled with buttons", () => Host.World.Find(Panel + "BtnGroup")!.Transform.Children.Count(c => c.GameObject.ActiveSelf) == 6)
            .Step("tap its channel button", () => ui.Tap(Panel + "BtnGroup/Channel"))
            .Check("the status shows the channel", () => Status == "C_GooglePlay (40)" ? null : $"status '{Status}'")
            .Step("close the panel", () => ui.Tap(Panel + "Btn_Close"))
            .Check("the panel is gone", () => Host.World.Find("CorvaneDebugPanel") == null)
            .Check("the test scene takes taps again", () =>
            {
                // A tap that changes the status shows that nothing of the closed panel still
                // covers the scene's buttons.
                ui.Tap(Scene + "Buttons/Btn_HideBanner");
                return Status == "隐藏底部广告" ? null : $"status '{Status}'";
            })
            .Run();
    }

    [Fact]
    public void The_back_key_in_the_test_scene_reaches_the_advert_exit()
    {
        BootTestScene();
        // Registered after the boot, because the controller it is added to comes with the started
        // SDK.
        var exits = new ExitProbe { adType = ADTYPE.A_Admob };
        AdManager.Instance.AdCtr!.RegisterAd(exits);

        Host.Ui().Key(Key.Escape);

        Assert.Equal(1, exits.Exits);
    }

    /// <summary>
    /// The scene listens for RewardClose as well, and its registration must not displace the advert
    /// manager's. The manager is therefore looked up by reference both before and after the event
    /// is sent.
    /// </summary>
    [Fact]
    public void The_scene_keeps_the_advert_managers_close_listener_and_shows_notification_clicks()
    {
        BootTestScene();
        Assert.Contains(EventCenter.Registrations(nameof(EventCenterName.RewardClose)), r => ReferenceEquals(r.regTaget, AdManager.Instance));

        EventCenter.SendEvent(EventCenterName.RewardClose);
        Host.Step(); // the advert manager runs close hooks at its next frame
        Assert.Equal("激励视频关闭了", Status);
        Assert.Contains(EventCenter.Registrations(nameof(EventCenterName.RewardClose)), r => ReferenceEquals(r.regTaget, AdManager.Instance));

        // Invoked directly, as a click would; the status changes at once, without a step.
        LocalNotification.OnNotificationClick!("7");
        Assert.Equal("这是点击通知的ID:7", Status);
    }

    /// <summary>
    /// Counts exit calls and leaves the rest to AdBase, so the test can tell that the key reached a
    /// registered network exactly once.
    /// </summary>
    private sealed class ExitProbe : AdBase
    {
        public int Exits;

        public override void OnExitGame() => Exits++;
    }
}
