/*
 * Checks when the idle finger appears by stepping the world's clock and reading the finger's
 * picture on the canvas. A test opens the bag and the HUD, marks the arrival remarks as heard and
 * opens the ticket lobby, whose start begins the 30 s countdown. The first test sets the guide
 * step beforehand and follows the countdown through taps, a pop-up and the settings window; the
 * second leaves the step out and expects no finger.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Framework.Ui;

using global::Veskaro;

/// <summary>
/// The idle finger on the Veskaro road: a scene's start switches it on; past the guide
/// step "guid06" it shows after 30 quiet seconds, taps in the scene change nothing, and the HUD's
/// settings window stops it until its close button restarts the 30 s. Without the step it never shows.
/// </summary>
public sealed class FingerHintRoadTests : VeskaroSceneHostTest
{
    private Image Finger => Canvas.m_fingerHint!.fingerImage!;

    /// <summary>
    /// Visibility is judged by alpha, since the finger fades; above one half counts as shown.
    /// </summary>
    private bool FingerShows => Finger.Color.a > 0.5f;

    private Window_Common OpenPlay()
    {
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        return WindowManager.Instance!.OpenWindow<Window_Common>(WindowName.Window_Common)!;
    }

    /// <summary>
    /// Looks the button up by name among the window's descendants, so it works only while the
    /// settings window is open. The caller therefore evaluates it inside its step and not when the
    /// script is built.
    /// </summary>
    private string SettingsClose()
    {
        var window = WindowManager.Instance!.GetWindow<WindowBase>(WindowName.Window_Setting)!;
        return window.GetComponentsInChildren<Transform>().First(t => t.GameObject.Name == "Btn_Close").Path;
    }

    /// <summary>
    /// The countdown is bracketed: 20 s, 1 s in the pop-up and 8.4 s make 29.4 s with no finger,
    /// and 1.5 s more make 30.9 s with it. Had the tap or the pop-up restarted it, the finger would
    /// still be missing then. After the settings close, 29.5 s and 31 s bracket it again.
    /// </summary>
    [Fact]
    public void Past_the_guide_step_the_finger_shows_after_30_quiet_seconds_and_only_the_windows_restart_it()
    {
        Window_Common hud = null!;
        new StepScript(Host)
            .Step("mark the guide step done and open the bag and the HUD", () =>
            {
                GameDataManager.SaveSetting(FingerHintCore.GateStep, "1");
                hud = OpenPlay();
            })
            .Step("open the ticket lobby, its remark heard before", () =>
            {
                ArrivalRemarksHeard();
                Open(MissionName.VkTicketLobby);
            })
            .Check("no finger", () => !FingerShows && Canvas.m_fingerHint!.isShowFinger)
            .Wait("20 s", 20)
            .Step("tap the scene where nothing is, and open and close a pop-up of the scene", () =>
            {
                Host.Ui().TapAt(new Vector2(400, 320));
                Missions.OpenPop(Pop(MissionName.VkTicketLobby, "PopA"));
                // This second counts towards the 30, which is why the next wait is 8.4 s.
                Host.StepSeconds(1);
                Missions.ClosePop();
            })
            .Wait("8.4 s more", 8.4)
            .Check("still no finger", () => !FingerShows)
            .Wait("1.5 s", 1.5)
            .Check("the finger shows at its place, 30 s after the scene's start", () =>
                FingerShows && Vector2.Distance(Finger.Transform.AnchoredPosition, FingerHintCore.RestPosition) < 22)
            .Wait("8 s", 8)
            .Check("it has faded", () => !FingerShows)
            .Step("tap the HUD's settings button", () => Host.Ui().Tap(hud.Transform.Path + "/Btn_BackToStart"))
            .Wait("60 s", 60)
            .Check("no finger while the settings are open", () => !FingerShows && Canvas.m_fingerHint!.m_fingerTimer == 30f)
            .Step("tap the settings' close button", () => Host.Ui().Tap(SettingsClose()))
            .Wait("29.5 s", 29.5)
            .Check("no finger yet", () => !FingerShows)
            .Wait("1.5 s", 1.5)
            .Check("the finger shows 30 s after the close", () => FingerShows)
            .Run();
    }

    [Fact]
    public void Without_the_guide_step_no_finger_ever_shows()
    {
        OpenPlay();
        ArrivalRemarksHeard();
        Open(MissionName.VkTicketLobby);
        // Looks once a second for 100 s, more than three full countdowns, so a late or repeated
        // showing would be caught too.
        for (int i = 0; i < 100; i++)
        {
            Host.StepSeconds(1);
            Assert.False(FingerShows, $"at {i + 1} s");
        }
        // The hint was switched on by the scene, so its absence comes from the missing guide step
        // and not from a countdown that never began.
        Assert.True(Canvas.m_fingerHint!.isShowFinger);
    }
}
