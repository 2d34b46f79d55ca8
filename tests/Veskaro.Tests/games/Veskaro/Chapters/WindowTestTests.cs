/*
 * Taps the buttons of the developer window in a hosted game and checks the save, the open windows,
 * the log and the texts on the canvas. Each test opens the window through OpenWindow, and has to
 * call it again after a button that closes it. Index jumps and the end-of-story button close the
 * window and show a confirming line, while the buttons for the game, gold, ads and settings leave
 * it open. The last test switches developer mode off once the window is up and expects the same
 * taps to do nothing.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Games.Veskaro.Chapters;

using global::Veskaro;

/// <summary>The developer test window on the placeholder title, tapped as a developer taps it: the save each jump prepares, which buttons close it, and nothing outside developer mode.</summary>
public sealed class WindowTestTests : VeskaroSceneHostTest
{
    private Window_Start? _title;

    private Window_Start Title => _title ??= WindowManager.Instance!.OpenWindow<Window_Start>(WindowName.Window_Start)!;

    private string WindowPath => Title.Transform.Path + "/WindowTest";

    private bool WindowShows => Title.Transform.Find("WindowTest")!.GameObject.ActiveInHierarchy;

    private void Tap(string path)
    {
        Host.Ui().Tap(path);
        Host.Step();
    }

    /// <summary>Developer mode on and the test window opened by its seven taps.</summary>
    private void OpenWindow(bool dev = true)
    {
        // The mode is on during the seven taps and takes the wanted value afterwards, so with dev
        // false the window is open while its buttons must refuse.
        Host.World.App.IsDeveloperMode = true;
        for (int i = 0; i < 7; i++) Tap(Title.Transform.Path + "/TestButton");
        Assert.True(WindowShows);
        Host.World.App.IsDeveloperMode = dev;
    }

    /// <summary>
    /// A missing key falls back to "", so it counts as not set.
    /// </summary>
    private static bool Set(string key) => GameDataManager.GetSetttingData(key, "") == "1";

    /// <summary>What the chain of jumps up to the index leaves: the first role's and second role's last scenes, the role, and keys of every earlier part.</summary>
    public static TheoryData<string, int, int, int, string, string> Chains => new()
    {
        { "Btn_Jump4", 21, 26, 0, "P1Over,P2Over,P2_1Over,P2_2Over,VkUsePoliceWorkPermit", "P1Over,VkGetNewSteelPipe" },
        { "Btn_Jump11", 50, 0, 0, "P1Over,P4_3over,P5_1over,P5_2over,P6_1over", "" },
        { "Btn_Jump12", 58, 54, 1, "P5_2over,P6_1over,P6_2over", "VkUse6LabKey,VkLRPhoneLock" },
        { "Btn_Jump16", 82, 85, 1, "P1Over,P3_over,P6_2over,P7over,P8over,P9over,P10_P1Over", "VkUse6LabKey" },
        { "Btn_Game", 84, 87, 1, "P1Over,P6_2over,P7over,P8over,P9over,P10_P1Over", "VkUse6LabKey,VkUse10M3Key,VkUse10W3Key2" },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_jump_prepares_the_save_of_its_part_with_every_earlier_parts_keys_and_flags(string button, int last, int lastSecond, int role, string keys, string flags)
    {
        // Jumps add up: Btn_Jump16 must also leave P1Over and P3_over, keys of parts long before
        // its own.
        OpenWindow();
        Tap(WindowPath + "/" + button);
        Assert.Equal(last, GameDataManager.LastMission);
        Assert.Equal(lastSecond, GameDataManager.LastRDXMission);
        Assert.Equal(role, GameDataManager.RoleSwitching);
        // Each key is passed as the message too, so a failure names the one that is missing. This
        // split keeps empty entries, so a row needs at least one key, whereas the flags may be
        // empty, as for Btn_Jump11.
        Assert.All(keys.Split(','), key => Assert.True(Set(key), key));
        Assert.All(flags.Split(',', StringSplitOptions.RemoveEmptyEntries), flag => Assert.True(GameDataManager.GetOpreationData(flag), flag));
        // Even the furthest jumps stop short of the flag for the end of the story.
        Assert.False(Set("P10_P2Over"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_index_jump_clears_the_chapter_flags_first_closes_and_confirms_while_the_other_buttons_leave_it_open()
    {
        // Set beforehand, so that finding it unset after the jump proves the clearing.
        GameDataManager.SaveSetting("P10_P2Over", "1");
        OpenWindow();
        Tap(WindowPath + "/Btn_Jump0");
        Assert.False(WindowShows);
        Assert.False(Set("P10_P2Over"));
        Assert.True(Set("P1Over") && Set("VkUsePoliceWorkPermit"));
        Assert.Equal(11, GameDataManager.LastMission);
        Assert.Contains(WindowTest.JumpTop, Texts());

        // The jump closed the window, so the other buttons need it opened again.
        OpenWindow();
        int gold = GameDataManager.Gold;
        foreach (var button in new[] { "Btn_Game", "Btn_addGold", "Btn_Ad0", "Btn_Ad2" })
        {
            Tap(WindowPath + "/" + button);
            Assert.True(WindowShows, button);
        }
        // Gold is compared after all four buttons, so 100 is their total and the other three must
        // add none.
        Assert.Equal(gold + 100, GameDataManager.Gold);
        Assert.Contains(Lines(LogKind.Message), l => l == "interstitial A_Admob not ready");
        Tap(WindowPath + "/Btn_Setting");
        var setting = WindowManager.Instance!.GetWindow<Window_Setting>(WindowName.Window_Setting)!;
        Assert.True(setting.GameObject.ActiveInHierarchy && setting.m_HorizontalGo!.ActiveSelf);
        // The settings window opens while the test window stays active beneath the title.
        Assert.True(WindowShows);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_index_past_the_parts_runs_no_jump_but_still_closes_and_confirms()
    {
        OpenWindow();
        // A scene that the test picks itself: it must still be 3 afterwards, which shows that no
        // jump wrote to the save.
        GameDataManager.LastMission = 3;
        // Calls the handler directly, because the index is what matters here and not a button. The
        // step that follows stands in for the one in Tap.
        Title.Transform.Find("WindowTest")!.GetComponent<WindowTest>()!.OnClickButton(17);
        Host.Step();
        Assert.False(WindowShows);
        Assert.Equal(3, GameDataManager.LastMission);
        Assert.Contains(WindowTest.JumpTop, Texts());
    }

    [Fact]
    public void End_story_sets_every_chapter_over_at_the_hand_over_scene_and_the_credits_open_from_the_top()
    {
        OpenWindow();
        Tap(WindowPath + "/Btn_OverGame");
        Assert.False(WindowShows);
        Assert.True(Set("P10_P2Over"));
        // Checked before the credits are opened, so the scene comes from the end-of-story button
        // alone.
        Assert.Equal((int)MissionName.VkAdvance, GameDataManager.LastMission);
        Assert.Contains(ChapterSaveOperations.OverTop, Texts());

        OpenWindow();
        Tap(WindowPath + "/Btn_OpenEnd");
        var end = WindowManager.Instance!.GetWindow<Window_End>(WindowName.Window_End)!;
        Assert.True(end.GameObject.ActiveInHierarchy);
        // The credits must start at their top position with the close button still hidden.
        Assert.Equal(Window_End.TopY, end.m_Content!.AnchoredPosition.y);
        Assert.False(end.m_CloseBtn!.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Outside_developer_mode_no_button_acts()
    {
        OpenWindow(dev: false);
        int gold = GameDataManager.Gold;
        // One button of each kind, including the one that deletes the save. Since none may act,
        // the window stays open through the whole loop and each tap finds its target.
        foreach (var button in new[] { "Btn_Jump16", "Btn_Game", "Btn_addGold", "Btn_OverGame", "Btn_DeleteSave", "Btn_OpenEnd", "Btn_Ad1", "Btn_Setting" })
            Tap(WindowPath + "/" + button);
        Assert.True(WindowShows);
        Assert.Equal(gold, GameDataManager.Gold);
        // The scene is still 0, where Btn_Jump16 would have left 82 and Btn_Game 84.
        Assert.Equal(0, GameDataManager.LastMission);
        Assert.False(Set("P1Over") || Set("P10_P2Over"));
        // Existing gives null for both windows, which shows that the credits and settings buttons
        // opened nothing.
        Assert.Null(WindowManager.Instance!.Existing<Window_End>(WindowName.Window_End));
        Assert.Null(WindowManager.Instance.Existing<Window_Setting>(WindowName.Window_Setting));
    }

    /// <summary>Every text shown under the root canvas (the top bar's line among them).</summary>
    private string[] Texts() => [.. Canvas.GetComponentsInChildren<Text>(true).Select(t => t.Content)];
}
