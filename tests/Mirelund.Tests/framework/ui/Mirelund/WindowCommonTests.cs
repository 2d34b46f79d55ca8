/*
 * Exercises the HUD window mostly over a running chapter 0, where OpenStreet sets the gold, opens
 * the chapter, waits for it and clears the log and the sounds, so that later checks see only what
 * the test caused. A test then taps by path or calls the window directly, and steps the host long
 * enough for the animation it checks. Tests of other chapters, or of a HUD without a panel, skip
 * that helper and prepare the saved data themselves before opening the window.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund HUD over chapter 0's street, made by the first panel and tapped as a player taps
/// it: the gold, the burst, the skip's payment, the buttons' shift beside the bag, the clue book
/// by chapter, the call for attention and the flip to the cat's view.
/// </summary>
public sealed class WindowCommonTests : MirelundControllerTest
{
    private const string HudPath = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Common(Clone)";

    /// <summary>
    /// Looks the window up on every read and does not open it, so the result is null until
    /// something, such as the first panel, has made the HUD.
    /// </summary>
    private Window_Common Hud => Window_Common.GetWindow()!;

    /// <summary>
    /// With unlocked set, the flag is saved after the chapter opens but before ResetHandstand, so
    /// the flip button is reset with the flag already in place.
    /// </summary>
    private void OpenStreet(bool unlocked = false)
    {
        Game.DataManager.Gold = 5;
        OpenChapter(MissionName.Mission0);
        if (unlocked) DataMgr.SaveDo(GameDataManager.GetDuVChild);
        Host.StepSeconds(2.5);
        Hud.ResetHandstand(false);
        Host.Log.Clear();
        Audio.Clear();
    }

    private void Tap(string button)
    {
        Host.Ui().Tap(HudPath + "/" + button);
        Host.Step();
    }

    /// <summary>
    /// False for a missing part as well as a hidden one, so a negative check also passes when the
    /// part does not exist.
    /// </summary>
    private static bool Shown(Component? part) => part != null && part.GameObject.ActiveInHierarchy;

    [Fact]
    public void The_first_panel_makes_the_hud_which_shows_the_gold_and_follows_every_change()
    {
        OpenStreet();

        Assert.True(Hud.IsOpen, "the HUD did not open with the street");
        Assert.Equal("5", Hud.m_GoldText!.Content);
        // No step follows the change, so the label has to be updated by the setting of the gold
        // itself and not on a later tick.
        Game.DataManager.Gold = 12;
        Assert.Equal("12", Hud.m_GoldText.Content);
        Assert.False(Shown(Hud.m_ClueTrans), "the clue book shows in chapter 0");
        Assert.False(Shown(Hud.m_SkipImage) || Shown(Hud.m_ResetImage) || Shown(Hud.m_GamePlayImage), "a puzzle offer shows before any puzzle offers it");
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tap_on_the_scene_plays_the_burst_there_and_a_tap_on_a_button_none()
    {
        OpenStreet();
        var burst = Hud.m_ClickEffectTrans!;

        Host.Ui().TapAt(new Vector2(300, 200));
        Host.Step();
        Assert.True(Hud.m_ClickTweener!.IsPlaying, "the burst did not play on a scene tap");
        Assert.Equal(new Vector2(300, 200), new Vector2(burst.Position.x, burst.Position.y));

        // Lets the first burst run out; otherwise it could still be playing and be taken for one
        // started by the button.
        Host.StepSeconds(1);
        Tap("Btn_Lucky");
        Assert.False(Hud.m_ClickTweener.IsPlaying, "a button tap played the burst");
    }

    public static TheoryData<int, int, bool, string> Skips => new()
    {
        // gold, price, skip runs, gold after
        { 30, 30, true, "0" },
        { 31, 30, true, "1" },
        { 29, 30, false, "29" },
    };

    /// <summary>
    /// The callback notes the gold it sees. With 31 gold and a price of 30 it must see 31 and the
    /// label must then read 1, which proves that payment follows the action. The touch sound is
    /// expected even when the gold is short.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skips))]
    public void The_skip_runs_first_then_takes_its_price_and_short_gold_runs_nothing(int gold, int price, bool runs, string after)
    {
        OpenStreet();
        Game.DataManager.Gold = gold;
        // No row has this amount of gold, so an unchanged -1 means the skip never ran.
        int goldWhenRun = -1;
        Hud.ShowSkipBtn(price, () => goldWhenRun = GameDataManager.Gold);
        // The label is fixed here, so each row in the table has to keep a price of 30.
        Assert.Equal("x30", Hud.m_SkipNumText!.Content);

        Tap("Btn_Skip");

        Assert.Equal(runs ? gold : -1, goldWhenRun);
        Assert.Equal(after, Hud.m_GoldText!.Content);
        Assert.Contains(nameof(SoundName.TouchButton), string.Join(",", Played));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, -120f)]
    [InlineData(2, 0f)]
    public void The_hint_and_flip_buttons_shift_120_left_only_while_the_bag_shows_its_arrows(int state, float shift)
    {
        OpenStreet();
        // Taken before the move, because the shift is checked relative to wherever the buttons
        // start.
        var (help, flip) = (Hud.m_HelpTrans!.AnchoredPosition, Hud.m_OverturnTrans!.AnchoredPosition);

        Hud.MoveHelp(true, state);
        Host.StepSeconds(0.2);
        // At 0.2 seconds the button must still be on its way, which proves that it slides and does
        // not jump; by 0.5 seconds in all it must have arrived.
        if (state == 1) Assert.NotEqual(help.x + shift, Hud.m_HelpTrans.AnchoredPosition.x);
        Host.StepSeconds(0.3);

        Assert.Equal(help.x + shift, Hud.m_HelpTrans.AnchoredPosition.x, 0.01f);
        Assert.Equal(flip.x + shift, Hud.m_OverturnTrans.AnchoredPosition.x, 0.01f);
    }

    /// <summary>
    /// Chapter 1 is the only one tried both ways: hidden without the story flag, shown with it. The
    /// flag is saved before the window opens, and no step follows, so the book's visibility has to
    /// be settled within OpenWindow.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void The_clue_book_shows_from_chapter_2_and_in_chapter_1_once_the_story_completes_it(int chapter, bool complete, bool shown)
    {
        GameDataManager.LastMission = chapter;
        GameDataManager.GetMissionDatas(chapter);
        if (complete) DataMgr.SaveDo(Window_Common.ClueComplete);

        var hud = Window_Common.OpenWindow()!;

        Assert.Equal(shown, Shown(hud.m_ClueTrans));
    }

    /// <summary>
    /// Each opening restarts the minute. The second comes 30 seconds after the first, so 59 seconds
    /// later 89 have passed since the first; a timer that was not restarted would already have
    /// called. Two more seconds make 61 since the second, and the call must be playing.
    /// </summary>
    [Fact]
    public void The_call_for_attention_comes_a_minute_after_the_last_opening_and_not_while_suspended()
    {
        OpenStreet();
        Host.StepSeconds(6);
        Hud.PlayTipsAnimation();
        Host.StepSeconds(30);
        Hud.PlayTipsAnimation();
        Host.StepSeconds(59);
        Assert.False(Hud.m_isShowTipAnimation, "the call came before a quiet minute after the second opening");
        Host.StepSeconds(2);
        Assert.True(Hud.m_tipsSequence!.IsPlaying, "no call a minute after the second opening");

        Hud.StopTipsAnimation();
        // Twice the quiet minute, so a call that was only delayed would show up as well.
        Host.StepSeconds(120);
        Assert.False(Hud.m_tipsSequence.IsPlaying, "a call came while the hint viewer was open");
        Hud.PlayTipsAnimation();
        Host.StepSeconds(61);
        Assert.True(Hud.m_tipsSequence.IsPlaying, "no call a minute after the hint viewer closed");
    }

    [Fact]
    public void Locked_the_flip_button_shows_the_tip_140_and_flips_nothing()
    {
        OpenStreet();
        Assert.True(Shown(Hud.m_OverturnLockBg), "the lock does not show");

        Tap("Btn_Overturn");

        Assert.Equal(LanguageManager.GetText("140"), Canvas.m_TopText!.Content);
        // The saved view must still be unflipped, so the tap on the locked button gave the tip and
        // nothing more.
        Assert.False(DataMgr.GetBool(MPanelBase.CatKey, false));
    }

    /// <summary>
    /// Follows one flip along its timeline. Right after the tap UI taps are blocked and the view
    /// waves, at about 0.6 seconds the cat eyes are nearly opaque, and by about 3.1 seconds taps
    /// are allowed, the button is back at full width and the cat view is saved as "1". The head
    /// sprite changes from index 1 to index 0.
    /// </summary>
    [Fact]
    public void Unlocked_the_flip_turns_to_the_cat_with_its_eyes_and_back_blocking_ui_taps_until_done()
    {
        OpenStreet(unlocked: true);
        Assert.True(Shown(Hud.m_OverturnHeadImage), "the head does not show once unlocked");
        Assert.Same(Hud.m_OverturnSprite[1], Hud.m_OverturnHeadImage!.Sprite);

        Tap("Btn_Overturn");
        Assert.Contains("Toy", string.Join(",", Played));
        Assert.False(Hud.CanUITouch, "UI taps are allowed while the view flips");
        Assert.True(Canvas.m_Drunk!.Enabled, "the view does not wave");
        Host.StepSeconds(0.6);
        Assert.True(Hud.m_CatImage!.Color.a > 0.9f, "the cat eyes did not show; alpha " + Hud.m_CatImage.Color.a);
        Host.StepSeconds(2.5);

        Assert.True(Hud.CanUITouch, "UI taps stay blocked after the flip");
        Assert.Same(Hud.m_OverturnSprite[0], Hud.m_OverturnHeadImage.Sprite);
        Assert.Equal(1f, Hud.m_OverturnTrans!.LocalScale.x, 0.01f);
        Assert.Equal("1", GameDataManager.GetData(MPanelBase.CatKey, ""));
        Assert.True(Hud.IsCat());
        Assert.Empty(Errors);
    }
    [Fact]
    public void In_chapter_1_a_found_clue_flies_into_the_book_which_shows_with_the_red_dot_saved()
    {
        GameDataManager.LastMission = 1;
        // Past the ward's cut-scene, which hides the HUD.
        GameDataManager.GetMissionDatas(1);
        // Saved before the chapter opens, so that the cut-scene is already counted as seen when
        // the panel starts.
        DataMgr.SaveDo(MrKeys.Chapter1.BedRoomCG);
        OpenChapter(MissionName.Mission1);
        Host.StepSeconds(2.5);
        Host.Log.Clear();
        Assert.False(Shown(Hud.m_ClueTrans), "the clue book shows in chapter 1 before its first clue");
        Hud.FloatingImage(new ClueInfo { ImageName = "MRL_1DM_Photo" });
        // Checked without a step in between, so the block has to be set within the call that
        // starts the flight.
        Assert.False(Hud.CanTouch, "the scene takes taps while the clue flies");
        Host.StepSeconds(4);

        Assert.True(Hud.CanTouch, "the scene stays blocked after the flight");
        Assert.False(Shown(Hud.m_ClueImage), "the flying clue stayed");
        Assert.Equal((1, true), (DataMgr.GetClueRedDot(), Shown(Hud.m_RedDotImage)));
        // Comparing the joined text instead of a count makes a failure print the errors
        // themselves.
        Assert.Equal("", string.Join(" | ", Errors));
    }

    /// <summary>
    /// The flip is unlocked here on purpose, so the lock cannot be what stops it; no chapter was
    /// opened, and only the missing panel remains as the cause.
    /// </summary>
    [Fact]
    public void Without_a_current_panel_the_flip_does_nothing()
    {
        GameDataManager.GetMissionDatas(0);
        DataMgr.SaveDo(GameDataManager.GetDuVChild);
        var hud = Window_Common.OpenWindow()!;
        // Drops any sound made by opening the window, so the empty list at the end speaks for the
        // flip alone.
        Audio.Clear();

        hud.AnimHandstand();

        Assert.Equal((true, false), (hud.CanUITouch, Canvas.m_Drunk!.Enabled));
        Assert.Empty(Played);
    }

    [Fact]
    public void The_title_of_chapter_1_is_text_151()
    {
        var hud = Window_Common.OpenWindow()!;
        var mission = new SceneObject("Mission1").AddComponent<Mission1>();
        // Set by hand because the component is added to a bare object, and RefreshName is given
        // nothing but this mission to pick the title from.
        mission.m_MissionName = MissionName.Mission1;

        hud.RefreshName(mission);

        Assert.Equal("151", hud.m_MissionNameID);
    }
}
