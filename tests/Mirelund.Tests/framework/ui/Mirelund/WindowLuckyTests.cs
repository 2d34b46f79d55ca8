/*
 * Plays the lucky wheel as opened by a tap on the HUD's button. Open saves the spin count and 5
 * gold before the chapter starts, then waits for the window, and the tests compare the labels with
 * the saved count as spins are used or refilled.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund lucky wheel opened from the HUD over chapter 0's street: its spins from the
/// setting "LuckyCount", a spin taken at Start, the close button hidden while the disc turns,
/// the prize in the hub's gold, and the wheel back with the daily refill while it stays open.
/// </summary>
public sealed class WindowLuckyTests : MirelundControllerTest
{
    private const string WindowPanel = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/";
    private const string Path = WindowPanel + "Window_Lucky(Clone)";

    private Window_Lucky Window => Windows.Existing<Window_Lucky>(WindowName.Window_Lucky)!;

    private void Open(int spins)
    {
        // Written before the window opens, because its first label is expected to show this count.
        GameDataManager.SaveSetting("LuckyCount", spins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Game.DataManager.Gold = 5;
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(2.5);
        Host.Ui().Tap(WindowPanel + "Window_Common(Clone)/Btn_Lucky");
        Host.StepSeconds(0.6);
    }

    private static bool Shown(Component? part) => part != null && part.GameObject.ActiveInHierarchy;

    [Fact]
    public void Start_takes_a_spin_hides_close_while_turning_and_the_prize_goes_to_the_hub_gold()
    {
        Open(5);
        Assert.Equal("剩余抽奖次数:5", Window.m_SyCountText!.Content);
        Assert.Equal(Window_Lucky.VideoLabel, Window.m_LockVidoBtn!.Transform.Find("Text")!.GetComponent<Text>()!.Content);

        // Swaps the video button for Start by hand, so the spin can be tapped without going
        // through a video.
        Window.m_LockVidoBtn.GameObject.SetActive(false);
        Window.m_BtnStart!.GameObject.SetActive(true);
        Host.Ui().Tap(Path + "/Btn_Start");
        Host.Step();
        // The spin is taken from both the label and the saved setting within one step of the tap,
        // long before the disc stops.
        Assert.Equal(("剩余抽奖次数:4", "4"), (Window.m_SyCountText.Content, GameDataManager.GetSetttingData("LuckyCount", "")));
        Host.StepSeconds(1);
        Assert.False(Shown(Window.m_CloseBtn), "the close button shows while the disc turns");
        Host.StepSeconds(12);

        Assert.True(Shown(Window.m_CloseBtn), "the close button did not come back");
        // The test does not fix where the disc stops, so the expected prize is worked out from the
        // id the wheel landed on.
        int prize = LuckyDraw.Amount(Window.Core.GetLuckyID);
        Assert.Equal(5 + prize, Game.DataManager.Gold);
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_no_spin_left_the_wheel_comes_back_when_the_daily_refill_arrives_while_it_stays_open()
    {
        GameDataManager.LuckyTime = 0;
        Open(0);
        Assert.Equal(LuckyWheelCore.OutOfSpinsText, Window.m_NotCountText!.Content);
        Assert.False(Shown(Window.m_LockVidoBtn));

        // Changes only the saved setting and calls nothing on the window, so the open wheel has to
        // notice the refill by itself within 1.5 seconds.
        GameDataManager.SaveSetting("LuckyCount", "5");
        Host.StepSeconds(1.5);

        Assert.True(Shown(Window.m_LockVidoBtn), "the wheel did not come back with the refill");
        Assert.Equal("剩余抽奖次数:5", Window.m_SyCountText!.Content);
    }
}
