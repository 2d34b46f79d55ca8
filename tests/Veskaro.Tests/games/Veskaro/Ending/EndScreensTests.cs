/*
 * Checks the credits window opened on its own and through the VkAdvance scene, by reading object
 * state after measured amounts of host time. Window tests call Window_End.OpenWindow and usually
 * pick a type with OpenTyep, while scene tests open the mission and reach the credits through its
 * windoEnd. Tests that look at the HUD or bag call HudAndBag first, because the Hud and Bag
 * properties find existing windows and do not open them. The channel set through Tools outlasts a
 * single call, so tests that change it put C_None back in a finally block.
 */
using C_SDK;
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Games.Veskaro.Ending;

using global::Veskaro;

/// <summary>The credits window and the between-chapters scene on the placeholder content: where the credits stand by type, when the close button and gold counter come, and the way back to the hub.</summary>
public sealed class EndScreensTests : VeskaroSceneHostTest
{
    private Window_Common Hud => WindowManager.Instance!.GetWindow<Window_Common>(WindowName.Window_Common)!;

    private Window_Bag Bag => WindowManager.Instance!.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    private VkAdvance Advance => (VkAdvance)Missions.m_MissionDic[MissionName.VkAdvance];

    /// <summary>
    /// Both windows start open, so a later check that one is hidden or back reflects what the scene
    /// or credits did to it.
    /// </summary>
    private void HudAndBag()
    {
        WindowManager.Instance!.OpenWindow<Window_Common>(WindowName.Window_Common);
        WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(1, 640f, true)]
    [InlineData(7, 1280f, true)]
    public void A_credits_type_places_the_content_and_shows_its_parts(int type, float y, bool closeShown)
    {
        var end = Window_End.OpenWindow()!;
        end.OpenTyep(type);
        // After one frame type 0 still stands at 0 because its scroll has not begun, while types 1
        // and 7 are already at 640 and 1280 with the close button showing.
        Host.Step();
        Assert.Equal(y, end.m_Content!.AnchoredPosition.y);
        Assert.True(end.m_Obj1!.ActiveSelf && end.m_Obj2!.ActiveSelf);
        Assert.Equal(closeShown, end.m_CloseBtn!.ActiveSelf);
    }

    [Theory]
    [InlineData(ChannelID.C_TapTap, true)]
    [InlineData(ChannelID.C_IOS, true)]
    [InlineData(ChannelID.C_GooglePlay, true)]
    [InlineData(ChannelID.C_HuaWei, false)]
    public void The_more_games_button_shows_on_the_three_store_channels_and_stays_as_laid_out_on_others(ChannelID channel, bool shown)
    {
        // The channel has to be set before the window opens, since the button's state is read
        // straight after OpenWindow with no frame in between.
        Tools.SetChannelID(channel);
        try
        {
            var end = Window_End.OpenWindow()!;
            Assert.Equal(shown, end.m_moreGame!.GameObject.ActiveSelf);
        }
        finally
        {
            Tools.SetChannelID(ChannelID.C_None);
        }
    }

    [Fact]
    public void Type_0_waits_3_s_scrolls_for_10_s_then_shows_the_close_button_and_gold_and_closing_during_the_wait_stops_it()
    {
        HudAndBag();
        var end = Window_End.OpenWindow()!;
        end.OpenTyep(0);
        // 2.9 s stays just inside the 3 s wait. The next 5.1 s reach 8.0 s, halfway through the 10
        // s scroll, where an even move from 0 to 640 would stand near 320.
        Host.StepSeconds(2.9);
        Assert.Equal(0f, end.m_Content!.AnchoredPosition.y);
        Host.StepSeconds(5.1);
        Assert.InRange(end.m_Content.AnchoredPosition.y, 250f, 390f);
        Assert.False(end.m_CloseBtn!.ActiveSelf);
        // This brings the total to 13.2 s, just past the 3 s wait plus the 10 s scroll.
        Host.StepSeconds(5.2);
        Assert.Equal(640f, end.m_Content.AnchoredPosition.y);
        Assert.True(end.m_CloseBtn.ActiveSelf && Hud.GameObject.ActiveInHierarchy && !Bag.GameObject.ActiveInHierarchy);

        // Opening type 0 again must put the content back from 640 to 0 at once, before another
        // frame runs.
        end.OpenTyep(0);
        Assert.Equal(0f, end.m_Content.AnchoredPosition.y);
        Host.StepSeconds(1);
        Host.Ui().Tap(end.Transform.Path + "/Btn_Taptap");
        // Closing after about 1 s falls inside the 3 s wait. The following 15 s would cover a
        // whole run, so content still at 0 shows that the pending scroll was dropped.
        end.Btn_Close();
        Host.StepSeconds(15);
        Assert.False(end.GameObject.ActiveSelf);
        Assert.Equal(0f, end.m_Content.AnchoredPosition.y);
        Assert.Contains(Lines(LogKind.Message), l => l.Contains("empty", StringComparison.OrdinalIgnoreCase) || l.Contains("link", StringComparison.OrdinalIgnoreCase));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Before_the_end_the_scene_shows_gold_and_no_credits()
    {
        HudAndBag();
        Open(MissionName.VkAdvance);
        Assert.False(Advance.windoEnd!.GameObject.ActiveSelf);
        Assert.True(Hud.GameObject.ActiveInHierarchy && !Bag.GameObject.ActiveInHierarchy);
        Assert.True(Advance.m_Text2!.GameObject.ActiveSelf && !Advance.m_Text1!.GameObject.ActiveSelf && !Advance.m_TaptapGo!.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void After_the_end_the_credits_roll_over_a_hidden_hud_and_closing_the_scene_brings_hud_bag_and_help_back()
    {
        HudAndBag();
        // The end has to be recorded before the scene opens, because the scene's choice between
        // gold and credits is checked directly after Open.
        GameDataManager.SeveP10_P2Over();
        Open(MissionName.VkAdvance);
        var end = Advance.windoEnd!;
        Assert.True(end.GameObject.ActiveInHierarchy && !Hud.GameObject.ActiveInHierarchy && !Bag.GameObject.ActiveInHierarchy);
        // 12.9 s and then 13.2 s bracket the 13 s run, so the close button and HUD must appear
        // between the two checks.
        Host.StepSeconds(12.9);
        Assert.False(end.m_CloseBtn!.ActiveSelf);
        Host.StepSeconds(0.3);
        Assert.True(end.m_CloseBtn.ActiveSelf && Hud.GameObject.ActiveInHierarchy);
        // The magnifier is switched off by hand so that finding it active later proves that
        // opening VkPolice turned it back on.
        Hud.m_magnifierImage!.GameObject.SetActive(false);
        Open(MissionName.VkPolice);
        Assert.True(Hud.GameObject.ActiveInHierarchy && Bag.GameObject.ActiveInHierarchy && Hud.m_magnifierImage.GameObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Game_over_fades_the_shade_once_however_often_it_is_tapped()
    {
        HudAndBag();
        Open(MissionName.VkAdvance);
        var shade = Canvas.m_shadeImage!;
        TapInScene("Btn_GameOver");
        Host.StepSeconds(0.5);
        // The second tap lands while the first fade is still running, and the count of 1 shows
        // that no second tween was stacked on the shade. At 1.1 s after the first tap the shade
        // must be fully opaque.
        TapInScene("Btn_GameOver");
        Assert.Equal(1, Tweens.PlayingCount(shade));
        Host.StepSeconds(0.6);
        Assert.Equal(1f, shade.Color.a);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(ChannelID.C_IOS, "https://apps.example/maker")]
    [InlineData(ChannelID.C_GooglePlay, "https://play.example/maker")]
    [InlineData(ChannelID.C_HuaWei, "https://taptap.example/maker")]
    public void The_credits_links_open_the_configured_pages_by_channel_and_only_as_http_or_https(ChannelID channel, string moreGames)
    {
        // The Weibo entry has a scheme other than http or https, so its tap must open nothing
        // while the other pages open normally.
        foreach (var (key, url) in new[] { ("veskaro.taptap", "https://taptap.example/maker"), ("veskaro.weibo", "javascript:alert(1)"),
                     ("veskaro.appstore", "https://apps.example/maker"), ("veskaro.googleplay", "https://play.example/maker") })
            Host.World.Endpoints.Set(AppLinks.Prefix + key, url);
        Tools.SetChannelID(channel);
        try
        {
            var end = Window_End.OpenWindow()!;
            // The window does not show this button on C_HuaWei, so it is switched on by hand to
            // make it tappable on all three channels.
            end.m_moreGame!.GameObject.SetActive(true);
            Host.Step();
            foreach (var button in new[] { "Btn_Weibo", "Btn_Taptap", "Btn_MoreGame" }) Host.Ui().Tap(end.Transform.Path + "/" + button);
            // Three taps give two addresses because Weibo is refused. On C_HuaWei the more-games
            // button uses the TapTap page, so the same address appears twice. The button sound
            // still plays three times.
            Assert.Equal(["https://taptap.example/maker", moreGames], Host.World.App.OpenedUrls);
            Assert.Equal(3, Played.Count(p => p.EndsWith("/button", StringComparison.Ordinal)));
        }
        finally
        {
            Tools.SetChannelID(ChannelID.C_None);
        }
    }
}
