/*
 * Drives the settings window through real taps and checks three results of each switch: its label,
 * its knob position and its stored text. The constructor opens the chapter, reaches the window
 * through the HUD and clears the log and audio, and it runs before each test case because xUnit
 * builds a new instance for each. Tap adds one step after the touch, so a test sees the state just
 * after it, while longer waits let the knob or a fade finish.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund settings window opened from the HUD over chapter 0's street and tapped as a player
/// taps it: the four switches and what they store, the language row, the hidden test control and Home.
/// </summary>
public sealed class WindowSettingTests : MirelundControllerTest
{
    private const string HudPath = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Common(Clone)";
    private const string Path = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Setting(Clone)/Panel";

    /// <summary>
    /// Looked up again at each use, so it needs the window to be open; a test that closes the
    /// window must keep its own reference.
    /// </summary>
    private Window_Setting Window => Windows.Existing<Window_Setting>(WindowName.Window_Setting)!;

    public WindowSettingTests()
    {
        OpenChapter(MissionName.Mission0);
        // The chapter gets 2.5 s to settle before the HUD is tapped, and the window 0.6 s to open
        // before a test touches it.
        Host.StepSeconds(2.5);
        Host.Ui().Tap(HudPath + "/Btn_BackToStart");
        Host.StepSeconds(0.6);
        Host.Log.Clear();
        Audio.Clear();
    }

    private void Tap(string part)
    {
        Host.Ui().Tap(Path + "/" + part);
        Host.Step();
    }

    private static string Setting(string key) => GameDataManager.GetSetttingData(key, "");

    [Fact]
    public void From_the_hud_it_shows_the_home_row_and_with_nothing_stored_every_switch_but_the_automatic_bag_is_on()
    {
        Assert.True(Window.m_HomeGo!.ActiveInHierarchy, "the home row is hidden in play");
        Assert.Equal(("ON", "ON", "ON", "OFF"), (Window.m_SoundBgText!.Content, Window.m_SoundText!.Content, Window.m_ShakeText!.Content, Window.m_AutoBgText!.Content));
        // A knob rests at x -34 for ON and at 34 for OFF, so the automatic bag, off by default,
        // has the opposite sign.
        Assert.Equal((-34f, -34f, -34f, 34f), (Window.m_SoundBgBtnTrans!.AnchoredPosition.x, Window.m_SoundBtnTrans!.AnchoredPosition.x,
            Window.m_ShakeBgBtnTrans!.AnchoredPosition.x, Window.m_AutoBgBtnTrans!.AnchoredPosition.x));
        Assert.Equal("Settings", Window.m_TitleText!.Content);
    }

    [Fact]
    public void The_music_switch_slides_its_knob_reads_off_stores_false_and_ignores_taps_while_sliding()
    {
        Tap("Music/Btn_Music");
        // Label and stored value change at once, before the knob arrives; a second tap counts only
        // after the 0.3 s slide, when the switch takes raycasts again.
        Assert.Equal("OFF", Window.m_SoundBgText!.Content);
        Assert.Equal("False", Setting("OpenSoundBg"));
        Assert.False(Window.m_SoundBgTrigger!.RaycastTarget, "the switch takes taps while its knob slides");
        Assert.True(Host.Ui().TapBlocked(Path + "/Music/Btn_Music"), "a tap reached the sliding switch");
        Host.StepSeconds(0.3);

        Assert.Equal(34f, Window.m_SoundBgBtnTrans!.AnchoredPosition.x, 0.01f);
        Assert.True(Window.m_SoundBgTrigger.RaycastTarget);
        Assert.Equal("False", Setting("OpenSoundBg"));

        Tap("Music/Btn_Music");
        Host.StepSeconds(0.3);
        Assert.Equal(("ON", "True", -34f), (Window.m_SoundBgText.Content, Setting("OpenSoundBg"), Window.m_SoundBgBtnTrans.AnchoredPosition.x));
    }

    [Fact]
    public void Vibration_turned_back_on_vibrates_once_and_turned_off_not_at_all()
    {
        Tap("Shake/Btn_Shake");
        // The log was cleared in the constructor, so the count is 0 after switching off and 1 in
        // total after switching on.
        Assert.Equal(0, Host.Log.Entries.Count(e => e.Text == "Vibrate"));
        Host.StepSeconds(0.3);
        Tap("Shake/Btn_Shake");
        Assert.Equal(1, Host.Log.Entries.Count(e => e.Text == "Vibrate"));
        Assert.Equal("True", Setting("OpenShake"));
    }

    [Fact]
    public void The_automatic_bag_turned_on_puts_the_bag_arrow_away_and_off_shows_it_again()
    {
        // The bag must be open here, since the switch's effect is read from its m_IsShowArrow: 0
        // while automatic, 1 otherwise.
        var bag = Window_Bag.OpenWindow()!;
        Tap("Auto/Btn_Auto");
        Assert.Equal(("True", 0), (Setting("BagAuto"), bag.m_IsShowArrow));
        Host.StepSeconds(0.5);
        Tap("Auto/Btn_Auto");
        Assert.Equal(("False", 1), (Setting("BagAuto"), bag.m_IsShowArrow));
    }

    [Theory]
    [InlineData("Btn_LanguageClick")]
    [InlineData("Btn_LanguageReduct")]
    public void Both_language_arrows_set_chinese(string arrow)
    {
        // Starting from 3 makes the change to 1 visible for both arrows.
        GameDataManager.Language = 3;
        Tap("Language/" + arrow);
        Assert.Equal("1", Setting("Language"));
    }

    [Fact]
    public void Outside_developer_mode_the_hidden_test_control_does_nothing_however_often_it_is_tapped()
    {
        for (int i = 0; i < 12; i++) Tap("Btn_Test");

        Assert.False(GameDataManager.IsDubug);
        Assert.Equal(0, Window.m_TouchCoun);
    }

    [Fact]
    public void Home_fades_to_black_then_leaves_the_chapter_and_closes_without_an_error()
    {
        var window = Window;
        var missions = Missions;
        Tap("HomeRow/Btn_Home");
        // The mission is still there after 0.5 s and gone by 1.1 s, which places the exit behind
        // the fade. The last 1.1 s gives late callbacks time to log an error.
        Host.StepSeconds(0.5);
        Assert.NotNull(missions.m_MissionNow);
        Host.StepSeconds(0.6);

        Assert.Null(missions.m_MissionNow);
        Assert.False(window.IsOpen, "the settings window is still open");
        Host.StepSeconds(1.1);
        Assert.Empty(Errors);
    }
}
